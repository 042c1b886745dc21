/*
 * Checks the hazards of the sand dune room by putting crates and fighters in their way and
 * watching speed, health and ragdoll state. The resident worm's mouth is tested by moving bodies
 * into it, the tumbleweeds by sampling them over ten seconds, and the summoned worm by firing its
 * weapon at a spot and following the worm until it is gone.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The dune's great worm and its tumbleweed.</summary>
public sealed class DuneTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.SandDune);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_worm_bites_at_whatever_enters_its_mouth_goes_limp_in_it_slows_to_a_stop_and_is_eaten()
    {
        var mouth = Scenes.Find<DuneShaiHuludMono>()!;
        Vector3 inside = mouth.Object.Position;
        Assert.False(mouth.IsEating);

        var crate = game.Spawn("CratePrefab", ahead: 3).Require<RigidBody>();
        // Starting 5 units behind the mouth at 8 units a second, the crate arrives in well under a
        // second, inside the 3 allowed.
        crate.Object.Position = inside + Vector3.Back * 5;
        crate.Velocity = Vector3.Forward * 8;
        game.RunUntil(() => mouth.IsEating, seconds: 3);
        game.RunFor(1);
        Assert.True(crate.Velocity.Length() < 1, $"the crate still moves at {crate.Velocity.Length():0.0} m/s");

        FightObject fighter = game.SpawnFighter("SamuraiPrefab", ahead: 3);
        fighter.Object.Position = inside;
        float health = fighter.Damageable.CurrentHealth;
        bool limp = false;
        // The condition also stores its result, so limp records that the fighter did become a
        // ragdoll even if its state changes in the second that follows.
        game.RunUntil(() => limp = fighter.Ragdoll!.State == RagdollState.Ragdoll, seconds: 1);
        game.RunFor(1);
        Assert.True(limp && fighter.Damageable.CurrentHealth < health, $"health {health} became {fighter.Damageable.CurrentHealth}");
    }

    [Fact]
    public void Tumbleweed_rolls_about_the_sand_but_is_never_pushed_about_its_upright()
    {
        var weeds = Scenes.FindAll<Tumbleweed>();
        Assert.Equal(6, weeds.Count);
        Vector3[] from = [.. weeds.Select(weed => weed.Object.Position)];
        // Twenty samples half a second apart. Y is the upright axis, so a torque with any Y part
        // would spin a weed like a top instead of rolling it.
        for (int i = 0; i < 20; i++)
        {
            game.RunFor(0.5f);
            Assert.All(weeds, weed => Assert.Equal(0, weed.NextTorque.Y));
        }

        // One weed that has moved more than 1 unit over the ground is enough, and IndexOf finds
        // the start that belongs to it.
        Assert.Contains(weeds, weed => Vector3.Distance(weed.Object.Position.Flat(), from[weeds.IndexOf(weed)].Flat()) > 1);
    }

    [Fact]
    public void The_worm_summoner_calls_a_worm_out_of_the_sand_where_its_marker_lands_which_throws_fighters_and_sinks_again()
    {
        Assert.Equal(Armoury.WormSummoner, RoomArsenal.Of(Rooms.SandDune).Special);
        game.Wield(Armoury.WormSummoner);
        var fighter = game.SpawnStanding("ZombiePrefab", ahead: 16);
        // Two units to the right of the fighter, so it stands beside the rising worm and not on
        // the marked spot itself.
        Vector3 spot = game.Ahead(16) + game.Player.orientation.Right * 2;
        game.ClickAt(spot);
        Assert.Equal(ShaiHuludWeapon.FullCharges - 1, game.InHand.bulletsLeftInMagazine);
        // A second click straight after the first must not use another charge, so the count below
        // stays one short of full.
        game.ClickAt(spot);
        Assert.Equal(ShaiHuludWeapon.FullCharges - 1, game.InHand.bulletsLeftInMagazine);

        game.RunUntil(() => Scenes.Find<Worm>() is not null, seconds: 3);
        var worm = Scenes.Find<Worm>()!;
        Assert.True(Vector3.Distance(worm.Object.Position.Flat(), spot.Flat()) < 1.5f, $"the worm rose {worm.Object.Position - spot} off");
        // The Worm component appears before its wormObject is active, so the two are waited for
        // separately, and the throw is checked only after the body is out.
        game.RunUntil(() => worm.wormObject.Active, seconds: 6);
        game.RunFor(0.3f);
        // Either outcome counts, since the worm may kill the fighter outright or just throw it.
        Assert.True(fighter.Ragdoll!.State == RagdollState.Ragdoll || !fighter.Damageable.IsAlive, "the worm threw nobody");
        game.RunFor(8);
        Assert.False(worm.Exists());
    }
}
