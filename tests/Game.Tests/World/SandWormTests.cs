/*
 * Spawns the worm from the Cars tab, boards it and checks that the animator's speed follows the
 * body's speed as a share of RidingWorm.FullSpeed, while the rider figure appears only once
 * someone is aboard.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The sand worm of the Cars tab, ridden like the other mounts.</summary>
public sealed class SandWormTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_worm_from_the_cars_tab_carries_its_rider_and_writhes_by_its_speed_over_fifty()
    {
        game.Choose(TabsName.Cars, "SandWormPrefab");
        game.ClickAt(game.Ahead(10));
        var worm = Assert.Single(Scenes.FindAll<RidingWorm>());
        var rider = worm.Object.Require<TransportCharacterAnimation>().player;
        Assert.Equal(0, worm.animator.GetFloat(RidingWorm.Speed), 0.01f);
        Assert.False(rider.ActiveInHierarchy);

        game.RunFor(1.1f);
        game.Board(worm.Object.InParents<TransportBase>()!);
        game.Hold(Key.W, 3);
        float speed = worm.rb.Velocity.Length();
        Assert.True(speed > 8, $"the worm crawls at {speed} m/s");
        // The animator gets a ratio and not metres per second, so its value changes if FullSpeed
        // does.
        Assert.Equal(speed / RidingWorm.FullSpeed, worm.animator.GetFloat(RidingWorm.Speed), 0.001f);
        Assert.True(rider.ActiveInHierarchy, "the rider is not in the saddle");

        // Set by hand to a speed beyond full speed, where the bare ratio would pass 1; the
        // animator must get exactly 1.
        worm.rb.Velocity = worm.Object.Forward * 80;
        game.Step();
        Assert.Equal(1, worm.animator.GetFloat(RidingWorm.Speed));
    }
}
