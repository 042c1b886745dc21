/*
 * Switches on movement, aiming and weapon motion options one test at a time and checks their
 * effect in a running game. The options are plain fields on the player, its stats, its weapons and
 * the bob and sway components, so a test sets them on its own TestGame before it provokes the
 * move. Results are physical quantities such as speed, angle or offset, and are mostly compared
 * within a range or a tolerance.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The moves that the player's tuning leaves switched off.</summary>
public class TuningOptionTests
{
    [Fact]
    public void A_fall_hurts_by_its_height_once_it_passes_the_threshold()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        (game.Stats.takesFallDamage, game.Stats.minimumHeightDifferenceToApplyDamage, game.Stats.fallDamageMultiplier) = (true, 5, 0.5f);

        // A drop of 4 stays under the threshold of 5, so the shield keeps its 20.
        game.StandAt(new(0, 4, 20));
        game.RunFor(1);
        Assert.Equal(20, game.Stats.shield);

        game.StandAt(new(0, 12, 20));
        game.RunFor(1.5f);
        // The drop of 12 at a multiplier of 0.5 is expected to cost 60. The 120 counts the shield
        // of 20 together with the health, so the shield is used up first and about 60 health is
        // left.
        Assert.Equal(120 - 60, game.Stats.health, tolerance: 2);
    }

    [Fact]
    public void Crouch_sprint_and_aim_can_each_be_switched_instead_of_held()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Wield(Armoury.Pistol);
        game.Player.alternateCrouch = game.Player.alternateSprint = game.Weapons.alternateAiming = true;

        // The same short presses are made twice: the first round must switch the three states on
        // and the second off. The half second after the release shows that they last without the
        // key.
        foreach (bool expected in (bool[])[true, false])
        {
            game.Hold(Key.LeftCtrl, 0.1f);
            game.Hold(Key.LeftShift, 0.1f);
            game.Hold(MouseButton.Right, 0.1f);
            game.RunFor(0.5f);
            Assert.Equal((expected, expected, expected), (game.Player.isCrouching, InputManager.sprinting, game.Weapons.isAiming));
        }
    }

    [Fact]
    public void A_jump_in_the_air_is_pushed_along_the_stick_or_bounces_off_a_wall_ahead()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var player = game.Player;
        (player.canWallRun, player.canWallBounce, player.wallBounceForce) = (false, true, 4);
        // The wall is 1 thick and centred at 21.3, so its near face is at 20.8, just ahead of the
        // player at 20. The player hangs at height 20 and is therefore in the air when the jump
        // comes.
        game.Place(new SceneObject { Layer = Tags.RoomObjectsLayerNumber }.Add(new BoxCollider { Size = new(9, 40, 1) }).Object, new(0, 20, 21.3f));
        game.StandAt(new(0, 20, 20));
        game.Hold(Key.Space, 0.1f);
        Assert.InRange(player.rb.Velocity.Z, -12, -3);

        (player.directionalJumpMethod, player.directionalJumpForce) = (PlayerMovement.DirectionalJumpMethod.InputBased, 5 * player.rb.Mass);
        // From 10 the wall is more than 10 away, which leaves only the push along the stick. D has
        // to be down already when the jump is pressed.
        game.StandAt(new(0, 20, 10));
        InputFeed.Key(Key.D, held: true);
        game.Hold(Key.Space, 0.05f);
        Assert.InRange(player.rb.Velocity.X, 9, 20);
    }

    [Fact]
    public void Aim_assist_turns_the_view_towards_an_enemy_near_the_crosshair()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.StandAt(new(0, 0, 20));
        var enemy = new SceneObject { Tag = Tags.EnemyTag, Layer = Tags.FighterEnemyLayerNumber };
        game.Place(enemy.Add(new SphereCollider { Radius = 0.8f }).Object, new(1, 1.5f, 30));
        (game.Player.aimAssistSensitivity, game.Player.aimAssistSpeed, game.Player.maximumDistanceToAssistAim) = (0.7f, 6, 20);

        game.Player.applyAimAssist = true;
        game.RunFor(1);

        // The enemy is 1 to the side and 10 ahead of the player, so the view should turn by atan(1
        // / 10), about 5.7 degrees. At that distance it is well inside the limit of 20.
        Assert.Equal(MathF.Atan2(1, 10) * Maths.ToDegrees, game.Player.desiredX, tolerance: 0.3);
    }

    [Fact]
    public void The_other_bob_and_sway_move_the_weapon_a_little_and_bring_it_back()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var (bob, sway) = (Scenes.Find<WeaponBob>()!, Scenes.Find<WeaponSway>()!);
        bob.bobMethod = WeaponBob.BobMethod.Original;
        (sway.swayMethod, sway.swaySpeed, sway.swayMovementAmount) = (WeaponSway.SwayMethod.PivotBased, 8, new(0.2f));
        sway.swayRotationAmount = new(1);

        game.Hold(Key.W, 0.3f);
        game.MoveMouse(60, 0);
        // The lower bound proves that the walk and the mouse moved both components, the upper one
        // that the motion stays small.
        Assert.All<Component>([bob, sway], motion => Assert.InRange(motion.Object.LocalPosition.Length(), 0.005f, 0.1f));

        game.RunFor(1.5f);
        Assert.All<Component>([bob, sway], motion => Assert.InRange(motion.Object.LocalPosition.Length(), 0, 0.001f));
    }
}
