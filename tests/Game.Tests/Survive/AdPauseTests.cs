namespace Wendlow.Games.Zentrova.Tests;

/// <summary>A full-screen ad holds the survive room: no countdown and no harm goes on behind it.</summary>
public sealed class AdPauseTests
{
    [Fact]
    public void The_countdown_holds_behind_the_reroll_ad_and_the_enemies_behind_the_legendary_trap_ad()
    {
        using var game = TestGame.InRoom(Rooms.WaveMode);
        game.Stats.isInvulnerability = true;
        var banner = game.Get<SurviveUISettings>();
        var holder = game.Get<TrapSelectionScreenReferenceHolder>();
        Vector3 spot = game.Get<TrapsSettings>().TrapPlaceHolderReferenceHolders[0].Object.Position;
        game.StandAt(spot);
        game.RunUntil(() => holder.RerollButton.Interactable, 3);
        string countdown = banner.WaveText.Text;
        game.Click(holder.RerollButton);
        game.RunUntil(() => Scenes.Find<AdCard>() is not null, 1);
        game.RunFor(1.5f);
        Assert.Equal(countdown, banner.WaveText.Text);
        game.RunUntil(() => Scenes.Find<AdCard>() is null, 10);
        Assert.Equal(countdown, banner.WaveText.Text);

        // The cards are put away when the wave begins, so the enemies come to the player while they are still up, clear of the trap.
        game.StandAt(spot + Vector3.Back * 6);
        for (int i = 0; i < 4; i++)
            game.SpawnFighter("ZombiePrefab", ahead: 20).Object.Position = game.Ahead(1.2f);
        game.RunFor(1);
        game.Stats.isInvulnerability = false;
        float before = game.Stats.health + game.Stats.shield;
        game.RunUntil(() => holder.TrapSelectionCardReferenceHolders[2].Button.Interactable, 3);
        game.Click(holder.TrapSelectionCardReferenceHolders[2].Button);
        game.RunUntil(() => Scenes.Find<AdCard>() is not null, 1);
        game.RunUntil(() => Scenes.Find<AdCard>() is null, 10);
        Assert.Equal(before, game.Stats.health + game.Stats.shield);
        game.RunUntil(() => game.Stats.health + game.Stats.shield < before, 3, "the enemies hurt the player once the ad is over");
    }
}
