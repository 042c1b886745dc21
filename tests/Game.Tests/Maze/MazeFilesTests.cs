/*
 * Follows the files through the life of an installation: their first contents, damage between two
 * runs, many changes within one run and a change of data version. Each test runs the game on one
 * folder, disposes it and then reads the files from outside or starts the game again to see what
 * it loads. An empty using block is a complete run, since starting and disposing are enough to
 * write the files. Damaged contents are looked for beside the file under its name with .damaged
 * added.
 */
using System.Text.Json.Nodes;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The maze mode's three files: the shop, the loadout's weapons and the daily missions.</summary>
public sealed class MazeFilesTests : IDisposable
{
    private const string Shop = "maze-shop/maze-shop-data";
    private const string Weapons = "match-weapons/match-weapons-data";
    private const string Missions = "daily-missions/daily-missions-data";

    private readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    private string Text(string file) => File.ReadAllText(installation.PathOf(file));

    [Fact]
    public void A_first_run_writes_the_three_first_records()
    {
        using (TestGame _ = installation.InMenu())
        {
        }

        // Compared as a whole, so a renamed, moved or added member fails here. There is no
        // coinsSpent while nothing has been spent.
        Assert.Equal("""{"nextbots":[],"cameramens":[],"toilets":[],"horrors":[],"skins":["DefaultPlayerPrefab"],"rewards":[],"weaponSkins":[]}""", Text(Shop));
        JsonArray weapons = JsonNode.Parse(Text(Weapons))!["weapons"]!.AsArray();
        Assert.Contains(weapons, row => row!["name"]!.GetValue<string>() == Armoury.Grenade.Data.Name);
        Assert.Contains(weapons, row => row!["name"]!.GetValue<string>() == Armoury.Katana.Data.Name);
        // The two Contains checks before this keep All from passing on an empty array.
        Assert.All(weapons, row => Assert.False(row!["available"]!.GetValue<bool>()));
        JsonNode missions = JsonNode.Parse(Text(Missions))!;
        Assert.Equal([0, 1, 2], missions["missions"]!.AsArray().Select(row => row!["id"]!.GetValue<int>()));
        Assert.Equal(2, missions["lastMissionId"]!.GetValue<int>());
        Assert.Matches(@"^\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d$", missions["timeToRefresh"]!.GetValue<string>());
        // Only the beginning is compared, because the time to refresh comes later in the text and
        // differs between runs.
        Assert.StartsWith("""{"missions":[{"id":0,"targetType":0,"currentTargetValue":0,"targetValue":1,"level":0,"finished":false,"rewardCount":250,""", Text(Missions));
    }

    [Theory]
    [InlineData(Shop, "cut short")]
    [InlineData(Weapons, "empty")]
    [InlineData(Missions, "junk")]
    [InlineData(Shop, "junk")]
    [InlineData(Missions, "cut short")]
    [InlineData(Weapons, "cut short")]
    public void A_damaged_file_is_set_aside_replaced_by_the_first_record_and_told_once(string file, string damage)
    {
        using (TestGame _ = installation.InMenu())
        {
        }
        string first = Text(file);
        byte[] whole = File.ReadAllBytes(installation.PathOf(file));
        // Half the bytes, say 50 of 101, break the JSON off in the middle. The other two kinds are
        // a file with nothing in it and text that is not JSON.
        byte[] spoilt = damage switch
        {
            "cut short" => whole[..(whole.Length / 2)],
            "empty" => [],
            _ => [.. "{ not a record ]"u8],
        };
        File.WriteAllBytes(installation.PathOf(file), spoilt);

        using (TestGame game = installation.InMenu())
        {
            string name = Path.GetFileName(file);
            // The notice names the file without its folder, hence GetFileName.
            game.RunUntil(() => game.Sees($"{name} is damaged and was set aside as {name}.damaged."), 10);
            Assert.NotNull(game.Get<MazeShopDatabase>().Data);
            Assert.NotNull(game.Get<DailyMissionsDatabase>().Data);
        }

        Assert.Equal(spoilt, File.ReadAllBytes(installation.PathOf(file + ".damaged")));
        // The missions file holds its time to refresh, which the replacement sets anew, so only
        // the other two can be compared with their first text.
        if (file != Missions)
            Assert.Equal(first, Text(file));
        using (TestGame _ = installation.InMenu())
        {
        }
        // The last run must find the replacement valid. A second copy set aside would mean that it
        // was taken for damaged in its turn.
        Assert.False(File.Exists(installation.PathOf(file + ".damaged-2")));
    }

    [Fact]
    public void Every_change_made_while_writes_run_reaches_the_file_before_the_run_ends()
    {
        using (TestGame game = installation.InMenu())
        {
            MazeShopDatabase shop = game.Get<MazeShopDatabase>();
            // Eighty changes follow each other without a step of the game between them, so writes
            // are asked for faster than the game runs, and the disposal has to see the last one
            // through.
            for (int i = 0; i < 40; i++)
            {
                shop.AddSkin(MazeShopCategory.Nextbot, $"bot{i}", save: true);
                shop.ShownRewardForWeaponSkin("Gold");
            }
            DailyMissionsDatabase missions = game.Get<DailyMissionsDatabase>();
            missions.SetTargetValue(DailyMissionType.KillEnemies, 5);
            missions.SaveData();
            MatchWeaponsRecord weapons = game.Get<MatchWeaponsRecord>();
            weapons.MakeAvailable(Armoury.Katana.Data.Name);
            weapons.MakeAvailable(Armoury.Grenade.Data.Name);
        }

        using (TestGame game = installation.InMenu())
        {
            MazeShopData shop = game.Get<MazeShopDatabase>().Data!;
            Assert.Equal(40, shop.nextbots.Count);
            // Single demands one Gold row counted up to 40, not 40 rows.
            Assert.Equal(40, shop.weaponSkins.Single().rewardCount);
            Assert.Equal(5, game.Get<DailyMissionsDatabase>().Data!.missions[2].currentTargetValue);
            MatchWeaponData weapons = game.Get<MatchWeaponsRecord>().Data;
            // Sorted by ordinal, so the order of the rows in the file does not matter.
            Assert.Equal([Armoury.Grenade.Data.Name, Armoury.Katana.Data.Name],
                weapons.weapons.Where(row => row.available).Select(row => row.name).Order(StringComparer.Ordinal));
        }
        // A temporary file left behind would mean that a write was not carried to its end.
        Assert.Empty(Directory.GetFiles(installation.Folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void Missions_kept_for_another_version_are_set_aside_whole_and_a_first_set_is_drawn_in_their_place()
    {
        using (TestGame game = installation.InMenu())
        {
            game.Get<DailyMissionsDatabase>().SetTargetValue(DailyMissionType.TakePartInRound, 1);
            // Moves on from the first set, so ids 0 to 2 in the next run can only come from a new
            // first draw.
            game.Get<DailyMissionsDatabase>().GetNextSet();
            // The version is kept in GameProperties and not in the missions file, so changing it
            // here leaves the file itself well formed. Flush comes after the change, so that the
            // next run reads the 3.
            game.Get<GameProperties>().DailyMissionsDataVersion = 3;
            Preferences.Flush();
        }
        string kept = Text(Missions);

        using (TestGame game = installation.InMenu())
        {
            game.RunUntil(() => game.Sees("daily-missions-data is damaged and was set aside as daily-missions-data.damaged."), 10);
            Assert.Equal([0, 1, 2], game.Get<DailyMissionsDatabase>().Data!.missions.Select(mission => mission.id));
            Assert.Equal(DailyMissionsDatabaseImpl.DataVersion, game.Get<GameProperties>().DailyMissionsDataVersion);
        }
        // The text set aside must still hold the progress and the later set, not an emptied
        // record.
        Assert.Equal(kept, Text(Missions + ".damaged"));

        using (TestGame game = installation.InMenu())
            Assert.Equal([0, 1, 2], game.Get<DailyMissionsDatabase>().Data!.missions.Select(mission => mission.id));
        // The run before brought the stored version up to DataVersion, so a further start keeps
        // the new set and sets nothing aside.
        Assert.False(File.Exists(installation.PathOf(Missions + ".damaged-2")));
    }
}
