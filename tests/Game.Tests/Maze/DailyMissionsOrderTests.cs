/*
 * Draws sets of three missions by calling GetNextSet over and over on one DailyMissionData, whose
 * lastMissionId says where the next draw goes on. The tests compare the ids that come back.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The sets of daily missions drawn one after another from the table.</summary>
public sealed class DailyMissionsOrderTests : IDisposable
{
    private readonly TestGame game = TestGame.InMenu();

    public void Dispose() => game.Dispose();

    private static int[][] Draw(DailyMissionsOrder order, int sets)
    {
        var data = new DailyMissionData { missions = order.GetFirstSet(), lastMissionId = 2 };
        return [.. Enumerable.Range(0, sets).Select(_ => order.GetNextSet(data).Select(mission => mission.id).ToArray())];
    }

    [Fact]
    public void Sets_run_through_the_table_and_wrap_after_the_last_row()
    {
        int[][] sets = Draw(new DailyMissionsOrderImpl(game.Get<GameProperties>()), 11);
        // Set n, counted from 0, starts at 3n + 3, so sets[9] ends the table at 32. The draw after
        // it goes on at 6, not at 0.
        Assert.Equal([3, 4, 5], sets[0]);
        Assert.Equal([30, 31, 32], sets[9]);
        Assert.Equal([6, 7, 8], sets[10]);
    }

    [Fact]
    public void Missions_that_cannot_be_done_are_swapped_for_later_rows_of_other_types()
    {
        game.Get<GameProperties>().MazeLastRank = 31;
        int[][] sets = Draw(new DailyMissionsOrderImpl(game.Get<GameProperties>()), 10);
        // Here 14 gives way to 16, and in the next set 18 gives way to 20. The draw then goes on
        // at 21, so the wrap to 6 comes one set sooner.
        Assert.Equal([12, 13, 16], sets[3]);
        Assert.Equal([17, 20, 19], sets[4]);
        Assert.Equal([6, 7, 8], sets[^1]);

        game.Get<GameProperties>().MazeLastRank = 0;
        var order = new DailyMissionsOrderImpl(game.Get<GameProperties>()) { IsWeaponSkinsForBought = false };
        Assert.Equal([9, 10, 14], Draw(order, 3)[2]);
    }

    [Fact]
    public void A_row_drawn_again_starts_afresh()
    {
        var order = new DailyMissionsOrderImpl(game.Get<GameProperties>());
        var data = new DailyMissionData { lastMissionId = 29 };
        DailyMission first = order.GetNextSet(data)[0];
        (first.currentTargetValue, first.finished, first.rewardCollected, first.tripleReward) = (1, true, true, true);
        // Going back to 29 draws row 30 again, which must not bring along the progress written on
        // the first object.
        data.lastMissionId = 29;
        DailyMission again = order.GetNextSet(data)[0];
        Assert.Equal((30, 0, false, false, false), (again.id, again.currentTargetValue, again.finished, again.rewardCollected, again.tripleReward));
    }
}
