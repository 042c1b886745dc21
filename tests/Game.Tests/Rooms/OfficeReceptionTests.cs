namespace Wendlow.Games.Zentrova.Tests;

public class OfficeReceptionTests
{
    [Fact]
    public void Walking_on_from_the_start_stops_at_the_reception_counter_below_the_eyes_and_turning_walks_away()
    {
        using var game = TestGame.InRoom(Rooms.OfficeScene);
        float floor = game.Player.Object.Position.Y;
        game.Hold(Key.W);
        game.RunFor(6);
        Vector3 stopped = game.Player.Object.Position;
        Assert.Equal(floor, stopped.Y, tolerance: 0.05);
        Assert.InRange(stopped.Z, 215, 221.5f);

        // Pressed against it, the counter's top must lie clearly below the eyes, or it fills the view like more floor.
        Vector3 eye = game.Player.playerCam.Position;
        Assert.True(Casts.Ray(eye + Vector3.UnitZ * 0.8f, Vector3.Down, out var top, 3));
        Assert.InRange(eye.Y - top.Point.Y, 0.45f, 1);

        game.LookAt(stopped + new Vector3(0, 0.7f, -20));
        game.RunFor(1);
        Assert.True(game.Player.Object.Position.Z < stopped.Z - 5, $"still at {game.Player.Object.Position}");
    }
}
