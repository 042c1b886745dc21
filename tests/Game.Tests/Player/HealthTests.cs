/*
 * Covers damage, healing, death, restart and revival, mostly as seen through the HUD's text. The
 * death tests share one pattern: keep the current stats object, deal 100 damage, let the death
 * screen come up and then press a key or click Revive. A restart is recognised when the kept
 * object no longer exists and the HUD shows full health again, whereas a revive goes on with the
 * same room.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class HealthTests
{
    [Fact]
    public void A_hurt_zone_takes_the_shield_first_and_a_pack_fills_health_first_and_comes_back()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Place(Fittings.HurtZone(new(2)), game.Ahead(0));
        game.RunFor(1);
        Assert.True(game.Sees("HEALTH 90") && game.Sees("SHIELD 0"));

        var pack = game.Place(Pickups.HealthPack(reappears: true), game.Player.Object.Position);
        game.RunFor(1);
        // From 90 and 0 the pack leads to 100 and 40, so the missing ten of health are made good
        // before the shield gains anything.
        Assert.True(game.Sees("HEALTH 100") && game.Sees("SHIELD 40"));

        // The player still stands where the pack was placed, so its return shows as a second
        // helping that lifts the shield from 40 to 50.
        game.RunUntil(() => game.Sees("SHIELD 50"), seconds: pack.Require<Healthpack>().reappearTime);
    }

    [Fact]
    public void The_reload_input_on_the_death_screen_starts_the_room_again()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // Kept from before the restart, because its disappearance is what tells a new room from
        // the old one.
        var fallen = game.Stats;
        fallen.Damage(100, DeathFrom.Bot);
        game.RunFor(0.5f);

        game.Press(PadButton.West);

        game.RunUntil(() => !fallen.Exists() && game.Sees("HEALTH 100"), seconds: 1);
    }

    [Fact]
    public void On_the_death_screen_the_reload_key_starts_again_quietly_and_the_respawn_key_with_notice()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        Assert.Equal(0, KnockOutAndPress(Key.R));
        Assert.Equal(1, KnockOutAndPress(HudKeys.Respawn));

        // Returns how often OnRestarted was raised. Stats and DeathRestart are looked up afresh in
        // every call, as the first call's restart has replaced the room that they belonged to.
        int KnockOutAndPress(Key key)
        {
            var fallen = game.Stats;
            fallen.Damage(100, DeathFrom.Bot);
            game.RunFor(0.5f);
            int restarts = 0;
            Scenes.Find<DeathRestart>()!.OnRestarted += () => restarts++;

            game.Press(key);

            game.RunUntil(() => !fallen.Exists() && game.Sees("HEALTH 100"), seconds: 1);
            return restarts;
        }
    }

    [Theory]
    [InlineData("from before the fall")]
    [InlineData("through a skipped revive ad")]
    public void A_held_reload_key_does_not_start_the_room_again_and_a_fresh_press_does(string held)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var fallen = game.Stats;
        if (held == "from before the fall")
            game.Hold(Key.R);
        fallen.Damage(100, DeathFrom.Bot);
        game.RunFor(0.5f);
        if (held == "through a skipped revive ad")
        {
            game.Click("LoseScreen/Choices/Revive");
            game.RunUntil(() => Scenes.Find<AdCard>() is not null, 1);
            // The key goes down while the ad is up, so the death screen returns with it already
            // held and sees no new press.
            game.Hold(Key.R);
            game.SkipAd();
        }

        game.RunFor(1);
        Assert.True(fallen.Exists() && game.Sees("LoseScreen"), $"a reload key held {held} started the room again");

        // The release has to come first, since a key that is already down cannot give the fresh
        // press that starts the room again.
        game.Release(Key.R);
        game.Press(Key.R);
        game.RunUntil(() => !fallen.Exists() && game.Sees("HEALTH 100"), seconds: 1);
    }

    /// <summary>
    /// Each key is held through the death and let go on the death screen, to show that none leaves
    /// movement stuck after the revive. Key.None is the plain case with nothing held.
    /// </summary>
    [Theory]
    [InlineData(Key.None)]
    [InlineData(Key.Space)]
    [InlineData(Key.LeftCtrl)]
    [InlineData(Key.R)]
    public void A_death_is_reported_once_and_a_revive_gives_health_movement_and_a_moment_of_safety(Key held)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Hold(held);
        game.RunFor(0.3f);
        game.Stats.Damage(100, DeathFrom.Bot);
        game.RunFor(0.5f);
        game.Release(held);
        game.Press(Key.Escape);

        game.Click("LoseScreen/Choices/Revive");
        game.WatchAd();
        // This hit lands just after the revive and must neither take health nor report a second
        // death.
        game.Stats.Damage(100, DeathFrom.Bot);
        game.RunFor(2);
        Assert.True(game.Sees("HEALTH 100"));
        Assert.Single(game.Reported("player_killed"));
        Assert.True(PointerCapture.IsCaptured);

        var revivedAt = game.Ahead(0);
        game.Hold(Key.S, 0.5f);
        Assert.True(Vector3.Distance(revivedAt, game.Ahead(0)) > 2);

        // With the 2 and 0.5 seconds already run, about 5.1 seconds have passed since the ignored
        // hit, and by then the protection must be over.
        game.RunFor(2.6f);
        game.Stats.Damage(1, DeathFrom.Bot);
        // A hit of 1 leaves 90 and not 99, so the number given to Damage is not taken off health
        // one for one.
        Assert.Equal(90, game.Stats.health);
    }
}
