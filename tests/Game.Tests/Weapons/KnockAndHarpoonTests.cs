/*
 * Plays the bat, the kick and the harpoon through simulated input in a running room and checks
 * what they do to fighters, crates and vehicles. Each test owns a TestGame for its own length,
 * aims with LookAt, presses a button and then steps the game, either for a fixed time or until a
 * state is reached within a limit. Positions, health and body locks are recorded before the blow,
 * because the assertions compare against them. The harpoon is followed by two signs: its hook
 * being active, and IsActive, which can outlast the hook.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class KnockAndHarpoonTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bat_and_the_kick_knock_a_fighter_down_where_it_stands_and_it_stands_up_again(bool bat)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var held = game.Wield(Armoury.BaseballBat);
        var fighter = game.SpawnFighter("ZombiePrefab", ahead: 3);
        // Both values are taken before the blow, as the checks below are relative: exactly 2
        // health may go, so a second hit during the following second would fail the test.
        var (start, health) = (fighter.Object.Position, fighter.Damageable.CurrentHealth);
        game.LookAt(fighter.Collider.Bounds.Centre);

        if (bat)
            game.Press(MouseButton.Left);
        else
            game.Press(HudKeys.Kick);
        game.RunUntil(() => fighter.Ragdoll!.State == RagdollState.Ragdoll, seconds: 0.6f);
        game.RunFor(1);

        // One shove shared between all its bones: it falls where it stood rather than flying off.
        Assert.InRange(Vector3.Distance(start, fighter.Object.Position), 0, 2.5f);
        Assert.Equal(health - 2, fighter.Damageable.CurrentHealth);
        // A swing uses up one from the bat's magazine, while a kick with the bat in hand must
        // leave it full, so the expected difference is 1 or 0.
        Assert.Equal(bat ? 1 : 0, held.magazineSize - held.bulletsLeftInMagazine);
        Assert.Equal(GameState.Fight, FightStarter.Instance.GameState);
        game.RunUntil(() => fighter.Ragdoll!.State == RagdollState.Animator, seconds: 8);
    }

    [Fact]
    public void The_harpoon_drags_a_crate_back_and_leaves_a_kinematic_one()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var harpoon = game.Player.Require<HarpoonController>();
        var crate = game.Spawn("CratePrefab", ahead: 14).Require<RigidBody>();
        // The fighter cannot walk and stands 8 m to the side, clear of the line between player and
        // crate.
        game.SpawnFighter("ZombiePrefab", ahead: 30, aside: -8).moveSpeed = 0;
        var standing = game.Player.Object.Position;

        // The kinematic case has to come first. It must leave the crate about 14 m away, and the
        // same crate is then freed and pulled in; in the other order it would already lie near the
        // player when a distance over 3 m is demanded.
        foreach (bool kinematic in (bool[])[true, false])
        {
            crate.Kinematic = kinematic;
            game.LookAt(crate.WorldCentreOfMass);
            game.Press(HudKeys.Harpoon);
            game.RunUntil(() => !harpoon.IsActive, seconds: 3);
            Assert.Equal(kinematic, Vector3.Distance(crate.Position, standing) > 3);
        }

        Assert.Equal(BodyLocks.None, crate.Locks);
        Assert.InRange(Vector3.Distance(game.Player.Object.Position, standing), 0, 0.6f);
        Assert.Equal(GameState.Fight, FightStarter.Instance.GameState);
    }

    [Theory]
    [InlineData(Rooms.FlatgrassScene, "CarPrefab", "Body")]
    [InlineData(Rooms.FlatgrassScene, "TruckPrefab", "Trailer")]
    [InlineData(Rooms.IslandsScene, Brig, "Body")]
    public void The_harpoon_reaches_a_vehicle_and_leaves_it_where_it_stands(Rooms room, string vehicle, string part)
    {
        using var game = TestGame.InRoom(room);
        var harpoon = game.Player.Require<HarpoonController>();
        // SpawnVehicle gives a component on a child of the vehicle, so its parent is the root,
        // whereas BrigOffThePier returns the root itself.
        SceneObject root = vehicle == Brig ? BrigOffThePier(game) : game.SpawnVehicle(vehicle, ahead: 16).Object.Parent!;
        List<RigidBody> bodies = root.AllInChildren<RigidBody>();
        Vector3[] parked = [.. bodies.Select(body => body.Position)];
        BodyLocks[] locks = [.. bodies.Select(body => body.Locks)];
        Vector3 standing = game.Player.Object.Position;
        RigidBody aimed = root.Child(part)!.Require<RigidBody>();
        game.LookAt(aimed.Object.InChildren<Collider>()!.Bounds.Centre);
        SceneObject eye = harpoon.cam.Object;
        // Proves the aim before the shot: the view ray must meet the chosen body within 100 m. The
        // point it strikes is also where the hook is awaited.
        Assert.True(Casts.Ray(new Ray(eye.Position, eye.Forward), out RayHit struck, 100, Tags.ProjectileBulletLayerMask) && struck.Body == aimed);

        game.Press(HudKeys.Harpoon);
        // Three stages with limits of their own: the hook comes within 0.5 m of the struck point,
        // vanishes within 0.1 s, and the harpoon is done 1.5 s after that at the latest.
        game.RunUntil(() => harpoon.hook.Active && Vector3.Distance(harpoon.hook.Position, struck.Point) < 0.5f, seconds: 3);
        game.RunUntil(() => !harpoon.hook.Active, seconds: 0.1f);
        game.RunUntil(() => !harpoon.IsActive, seconds: 1.5f);

        Assert.All(bodies.Zip(parked), pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second), 0, 0.3f));
        Assert.Equal(locks, bodies.Select(body => body.Locks));
        Assert.True(harpoon.loadedHook.Active);
        Assert.InRange(Vector3.Distance(game.Player.Object.Position, standing), 0, 0.3f);
    }

    private const string Brig = "ShipBotPrefab";

    /// <summary>An enemy brig lying still in the water some 45 m off the end of the sloop's pier, where the player stands.</summary>
    private static SceneObject BrigOffThePier(TestGame game)
    {
        Ship sloop = game.Get<PlayerTracking>().ships.Single();
        Vector3 pierEnd = sloop.Object.Position - sloop.Object.Forward * 7;
        // The ray starts 3 m above the sloop's height and is 5 m long, so it finds a pier surface
        // from 3 m above that height to 2 m below it.
        Assert.True(Casts.Ray(pierEnd + Vector3.Up * 3, Vector3.Down, out RayHit pier, 5, Tags.RoomObjectsLayerMask));
        game.StandAt(pier.Point);
        SceneObject brig = game.Get<ShipBotSpawnerImpl>().SpawnShip((pier.Point + sloop.Object.Right * 45).WithY(sloop.Object.Parent!.Position.Y));
        brig.Require<ShipBotMove>().moveSpeed = 0;
        game.RunFor(1);
        return brig;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_the_player_or_the_target_in_mid_pull_leaves_both_limbs_usable(bool player)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var harpoon = game.Player.Require<HarpoonController>();
        var kick = game.Player.Require<KickWeapon>();
        var bat = game.Wield(Armoury.BaseballBat);
        var crate = game.Spawn("CratePrefab", ahead: 14).Require<RigidBody>();
        game.LookAt(crate.WorldCentreOfMass);
        game.Press(HudKeys.Harpoon);
        // The rotation lock on the crate shows that the pull has begun; interrupting earlier would
        // only catch the hook on its way out.
        game.RunUntil(() => crate.Locks == BodyLocks.Rotation, seconds: 2);
        game.Press(HudKeys.Kick);
        Assert.Null(game.Weapons.Shown);

        if (player)
        {
            game.Player.Object.Active = false;
            // One step has to run while the player is inactive, or switching off and on again
            // would pass between two frames. The crate's lock must already be gone before the next
            // step.
            game.Step();
            game.Player.Object.Active = true;
            Assert.Equal(BodyLocks.None, crate.Locks);
        }
        else
        {
            crate.Object.Destroy();
        }

        game.RunFor(1.3f);
        Assert.Same(bat, game.InHand);
        Assert.False(harpoon.hook.Active || kick.character.Active);
        // Using both limbs again shows that neither still counts itself as busy after the broken
        // pull.
        game.Press(HudKeys.Harpoon);
        game.Press(HudKeys.Kick);
        Assert.True(harpoon.IsActive && kick.character.Active);
    }
}
