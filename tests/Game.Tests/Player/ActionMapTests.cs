/*
 * Checks which keys, mouse buttons and pad buttons reach which actions in a flat room, reading the
 * action map directly after each input.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class ActionMapTests
{
    [Fact]
    public void The_map_gives_the_left_button_to_activity_alone_and_lets_the_letter_keys_alone_drive_walking_and_driving_at_once()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var map = InputManager.inputActions!.GameControls;

        game.Hold(MouseButton.Left);
        Assert.Equal((false, true), (map.Firing.IsHeld, map.Active.IsHeld));
        game.Release(MouseButton.Left);

        game.Hold(Key.W);
        game.Hold(Key.D);
        Assert.Equal((new Vector2(1, 1), 1f, 1f), (map.Movement.Vector, map.Gas.Value, map.Steering.Value));
        game.Release(Key.W);
        game.Release(Key.D);

        // The arrow keys must leave driving alone, unlike W and D above.
        game.Hold(Key.Up);
        game.Hold(Key.Right);
        Assert.Equal((0f, 0f), (map.Gas.Value, map.Steering.Value));
        game.Release(Key.Up);
        game.Release(Key.Right);

        // One pad button feeds two actions: crouching and freezing.
        InputFeed.PadButton(PadButton.East, held: true);
        game.Step();
        Assert.Equal((true, true), (map.Crouching.IsHeld, map.Freeze.IsHeld));
    }
}
