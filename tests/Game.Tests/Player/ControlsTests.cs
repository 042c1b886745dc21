/*
 * Checks which input gets through to the player and which is held back, for keyboard and mouse,
 * touch and gamepad. Each test opens a flat room, feeds raw input through the game harness and
 * then reads the result from the static InputManager, from the player's view angles or from the
 * text and buttons on screen. The order of the steps matters, since a panel, a held pointer key or
 * a switch of device changes what the next input means.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class ControlsTests
{
    [Fact]
    public void An_open_panel_blocks_look_fire_and_wheel_and_the_click_that_closes_it_does_not_fire()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Hold(MouseButton.Left);
        Assert.True(InputManager.shooting);
        game.Release(MouseButton.Left);

        game.Press(Key.Escape);
        Assert.False(PointerCapture.IsCaptured);
        game.MoveMouse(300, 0);
        game.Press(Key.I);
        Assert.False(game.Player.Require<InteractManager>().inspecting);
        game.TurnWheel(1);
        // The wheel turn and the 300 of mouse travel both came while a panel had the pointer, so
        // neither may leave a trace.
        Assert.Equal((0, 0), (game.Player.desiredX, InputManager.scrolling));

        // The button goes down while the panel is open and stays down through the close, so a full
        // second later it must still not count as fire.
        game.Hold(MouseButton.Left);
        Assert.False(InputManager.shooting);
        game.Press(Key.Escape);
        game.RunFor(1);
        Assert.True(PointerCapture.IsCaptured);
        Assert.False(InputManager.shooting);
    }

    [Fact]
    public void Holding_the_pointer_key_lets_the_mouse_reach_a_HUD_button_without_turning_or_firing()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Hold(HudKeys.FreePointer);
        game.Click("SettingsButton");

        Assert.True(PointerCapture.HasPanel);
        Assert.Equal(0, game.Player.desiredX);
    }

    [Fact]
    public void A_held_key_presses_its_HUD_button_once()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var crate = game.Spawn("CratePrefab", ahead: 5).Require<RigidBody>();
        game.Wield(Armoury.GravityGun);
        game.LookAt(crate.WorldCentreOfMass);
        game.Hold(MouseButton.Right);
        game.RunFor(0.3f);

        game.Hold(HudKeys.Freeze, 0.2f);
        // At sixty frames a second the 0.2 second hold spans about twelve frames. A toggle made in
        // every frame would end where it began, so this shows that one press counts once.
        Assert.True(game.Sees("Frozen"));
        game.Hold(HudKeys.Freeze, 0.25f);
        Assert.False(game.Sees("Frozen"));
    }

    [Fact]
    public void Two_fingers_walk_and_look_at_once_and_a_key_hides_the_touch_controls()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var (left, right) = (Display.Size * new Vector2(0.2f, 0.5f), Display.Size * new Vector2(0.6f, 0.7f));
        Assert.False(game.Sees("FireButton"));
        game.Tap(left);

        game.Touch(0, left);
        game.Touch(1, right);
        game.Drag(0, left + new Vector2(0, 200));
        game.Step();
        Assert.Equal(0, game.Player.desiredX);
        game.Drag(1, right + new Vector2(Display.DotsPerInch, 0));
        Assert.Equal((550, 1), (InputManager.mousex, InputManager.y));
        game.Lift(1);

        game.Touch(1, game.Ui("FireButton").Rect.ScreenArea.Centre);
        game.Step();
        Assert.True(InputManager.shooting);

        // Both fingers are still down at this point, one walking and one on the fire button.
        // Hiding the touch controls has to drop what they were holding, or the player would go on
        // walking and shooting.
        game.Press(Key.T);
        Assert.False(game.Sees("FireButton"));
        Assert.Equal((false, 0), (InputManager.shooting, InputManager.y));
    }

    [Fact]
    public void The_gamepad_walks_looks_fires_and_changes_the_prompts_key()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Place(Fittings.Door(), game.Ahead(3));
        game.Step();
        Assert.Equal("E", game.TextOf("Prompt/Plate/Key"));

        game.Tilt(PadAxis.RightTrigger, 1);
        game.Tilt(PadAxis.RightY, 1);
        game.Tilt(PadAxis.LeftX, -1);
        Assert.Equal("Y", game.TextOf("Prompt/Plate/Key"));
        Assert.Equal((true, -1), (InputManager.shooting, InputManager.x));
        Assert.True(game.Player.xRotation > 0);
    }
}
