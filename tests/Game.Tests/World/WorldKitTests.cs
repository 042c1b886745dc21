/*
 * Small room components are checked in two rooms. In the first a key press drives the imp's
 * animation, then its orb is moved by hand to either side of its limit and the shards get time to
 * gather. In the second the transport events are raised directly to switch the crosshair, and a
 * water camera is built from scratch and compared with the main one. State is read after at least
 * one step, since the components act during steps.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The small room components: the dungeon's imp, its orb and shards, the crosshair switch and the water's mirror camera.</summary>
public class WorldKitTests
{
    [Fact]
    public void The_imp_poses_at_a_press_and_settles_its_orb_comes_back_from_five_metres_only_and_its_shards_gather()
    {
        using var game = TestGame.InRoom(Rooms.PlatformFlatgrass);
        var imp = Scenes.FindAll<DemonMovement>().Single();
        var animator = imp.Require<Animator>();
        game.Press(Key.S);
        game.Step(3);
        Assert.True(animator.IsIn("Attack"), animator.State.Name);
        game.RunFor(1.6f);
        Assert.True(animator.IsIn(DemonMovement.Idles), animator.State.Name);

        var orb = Scenes.FindAll<ResetPosition>().Single();
        Vector3 start = orb.startPosition;
        // Scaling to length 4.99 keeps the orb just inside the limit, at about (4.28, 2.57) from
        // its start, where it must be left alone.
        orb.Object.Position = start + new Vector3(4.99f, 3, 0).Normalised() * 4.99f;
        game.Step();
        Assert.True(Vector3.Distance(orb.Object.Position, start) > 4.5f, $"The orb is at {orb.Object.Position}, near {start}.");
        // At 5.01 it is just past the limit, and one step has to bring it home.
        orb.Object.Position = start + Vector3.Up * 5.01f;
        game.Step();
        Assert.True(Vector3.Distance(orb.Object.Position, start) < 0.2f, $"The orb is at {orb.Object.Position}, not {start}.");

        game.RunFor(14);
        Assert.All(Scenes.FindAll<TweenFragment>(), shard => Assert.True(Vector3.Distance(shard.Object.Position, shard.TargetPos.Position) < 0.01f));
    }

    [Fact]
    public void The_crosshair_goes_with_the_walking_controls_and_the_water_camera_sits_mirrored_under_the_plane()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        SceneObject crosshair = game.Ui("Crosshair");
        // The event is raised with no vehicle about, so the crosshair is shown to follow the event
        // alone.
        UIEvents.onTransportEnter?.Invoke(TransportType.Car);
        game.Step();
        Assert.False(crosshair.Active);
        UIEvents.onTransportExit?.Invoke();
        game.Step();
        Assert.True(crosshair.Active);

        // The plane is turned about the upright axis only, so it stays level and the turn must not
        // affect the reflection.
        var plane = Scenes.Add(new SceneObject("Water") { Position = new(0, 2, 0), Rotation = Quaternion.Euler(0, 30, 0) });
        var mirror = new SceneObject("Reflection");
        mirror.Add(new Camera { OnScreen = false });
        var water = mirror.Add(new WaterReflection { reflectionPlane = plane, verticalOffset = 0.5f, copyCameraParamerers = true });
        game.Place(mirror, default);
        game.LookAt(game.Ahead(10));
        game.Step();

        SceneObject eye = Camera.Main!.Object;
        Assert.True(water.isReady);
        // The eye, raised by the offset of 0.5, is mirrored in the plane at height 2. An eye at 3
        // counts as 3.5, which is 1.5 above, so the mirror sits at 0.5.
        Assert.Equal(2 - (eye.Position.Y + 0.5f - 2), mirror.Position.Y, tolerance: 0.01);
        Assert.Equal(eye.Position.X, mirror.Position.X, tolerance: 0.01);
        // Only the slope of the view is reversed; its level part stays the same, as the last check
        // shows.
        Assert.Equal(-eye.Forward.Y, mirror.Forward.Y, tolerance: 0.01);
        Assert.True(Vector3.Distance(eye.Forward.WithY(0), mirror.Forward.WithY(0)) < 0.01f);
    }
}
