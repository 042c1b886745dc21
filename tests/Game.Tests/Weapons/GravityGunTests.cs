/*
 * The gravity gun is tested by lifting crates and fighters and watching their height, rotation and
 * physics flags. A typical run is Grab, which draws the gun, aims and keeps the right button down,
 * then Lift, which raises the view so that the held thing follows. The button stays down until a
 * test releases it or a change of weapon breaks the hold. Heights are noted before the grab,
 * because the later checks are relative to them.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class GravityGunTests
{
    [Fact]
    public void A_crate_is_carried_on_a_curved_beam_turned_and_left_hanging()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var gun = game.Player.Require<GravitonWeapon>();
        var crate = game.Spawn("CratePrefab", ahead: 5).Require<RigidBody>();
        float ground = crate.Position.Y;

        Grab(game, crate.WorldCentreOfMass);
        // So short a lift catches the crate lagging behind the aim, which is when the beam bends.
        Lift(game, seconds: 0.05f);
        var beam = gun.beams[0].Points;
        // The part along the line between the beam's ends is taken away, so what remains is how
        // far point 5 bulges from a straight beam.
        Assert.True((beam[5] - beam[0]).ProjectOnPlane(beam[^1] - beam[0]).Length() > 0.1f);
        game.RunFor(1);

        var before = crate.Rotation;
        game.Hold(Key.Left, seconds: 0.15f);
        // One turn is 5 degrees, as another test here shows, so this allows for nine to eleven of
        // them.
        Assert.InRange(Quaternion.Angle(before, crate.Rotation), 44, 56);

        game.Hold(HudKeys.Freeze, seconds: 0.15f);
        Assert.True(game.Sees("Frozen"));
        game.Release(MouseButton.Right);
        game.RunFor(2);
        Assert.InRange(crate.Position.Y - ground, 3, 6);
        // This is the list taken earlier, so the beam has to clear its points in place.
        Assert.Empty(beam);

        Grab(game, crate.WorldCentreOfMass);
        // The crate is already frozen, so this press undoes it, and letting go must now drop it.
        game.Press(HudKeys.Freeze);
        game.Release(MouseButton.Right);
        game.RunUntil(() => crate.Position.Y < ground + 1, seconds: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_fighter_is_lifted_standing_or_lying_and_dropped_by_a_change_of_weapon(bool lying)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var fighter = game.SpawnFighter("SamuraiPrefab", ahead: 5);
        // The first bone is followed because the body can move as a ragdoll apart from the
        // fighter's root.
        var hips = ((RagdollSwitcher)fighter.Ragdoll!).Bones[0].Object;
        if (lying)
            fighter.Damageable.Die(DeathFrom.Default);
        // A standing fighter settles and a killed one falls flat, so the height noted next fits
        // either case.
        game.RunFor(2);
        float height = hips.Position.Y;

        Grab(game, hips.Position);
        Lift(game, seconds: 1.5f);
        Assert.False(fighter.IsActive);
        Assert.True(hips.Position.Y > height + 2, $"Only lifted to {hips.Position}.");

        game.Press(HudKeys.Slot(WeaponController.MainSlot));
        // Both rows expect this, so a fighter laid out by Die before the grab is active again as
        // well.
        Assert.True(fighter.IsActive);
        Assert.False(game.Sees("GrabButton"));
        game.RunUntil(() => hips.Position.Y < height + 0.3f, seconds: 3);
    }

    [Fact]
    public void Any_change_of_weapon_lets_go_even_the_gun_in_hand_chosen_again()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var gun = game.Player.Require<GravitonWeapon>();
        var crate = game.Spawn("CratePrefab", ahead: 5).Require<RigidBody>();
        Grab(game, crate.WorldCentreOfMass);
        Lift(game, seconds: 0.5f);

        // Choosing the current slot would normally be skipped; skipSame is off to force the change
        // through.
        game.Weapons.SelectWeapon(game.Weapons.currentWeapon, skipSame: false, skipAnimation: true);
        game.Step();
        Assert.Null(gun.Held);
    }

    [Fact]
    public void A_held_crate_turns_about_its_own_origin()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var gun = game.Player.Require<GravitonWeapon>();
        var crate = game.Spawn("CratePrefab", ahead: 5).Require<RigidBody>();
        Grab(game, crate.WorldCentreOfMass);
        Lift(game, seconds: 1);
        var (origin, rotation) = (crate.Position, crate.Rotation);
        // If origin and centre coincided, turning about either would look the same and the test
        // would prove nothing.
        Assert.True(Vector3.Distance(origin, crate.WorldCentreOfMass) > 0.1f, "The crate's origin must lie off its centre.");

        gun.Rotate(Vector3.Right);

        Assert.Equal(5, Quaternion.Angle(rotation, crate.Rotation), 0.01f);
        // No step is run after the turn, so physics cannot account for any movement.
        Assert.True(Vector3.Distance(origin, crate.Position) < 0.001f, $"Moved from {origin} to {crate.Position}.");
    }

    [Fact]
    public void A_trap_is_refused_and_a_kinematic_prop_is_kinematic_again_afterwards()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var gun = game.Player.Require<GravitonWeapon>();
        var crate = game.Spawn("CratePrefab", ahead: 5).Require<RigidBody>();
        crate.Kinematic = true;

        Grab(game, crate.WorldCentreOfMass);
        Assert.False(crate.Kinematic);
        game.Release(MouseButton.Right);
        Assert.True(crate.Kinematic);

        // The same crate was held a moment ago; the added trap is the only difference, so it must
        // be the reason for the refusal.
        crate.Object.Add(new Snare());
        Grab(game, crate.WorldCentreOfMass);
        Assert.Null(gun.Held);
    }

    private static void Grab(TestGame game, Vector3 point)
    {
        game.Wield(Armoury.GravityGun);
        game.LookAt(point);
        // Without a duration the button stays down, and the caller has to end the hold.
        game.Hold(MouseButton.Right);
    }

    private static void Lift(TestGame game, float seconds)
    {
        game.LookAt(game.Ahead(4) + Vector3.Up * 5);
        game.RunFor(seconds);
    }

    private sealed class Snare : Component, Trap;
}
