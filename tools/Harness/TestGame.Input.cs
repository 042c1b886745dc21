/*
 * Turns a test's verbs into reports of keys, mouse, gamepad and fingers. Most go through Feed,
 * which sends one report and then steps, so a press is two reports with a step after each, and the
 * game gets to see the button down before it goes up. A Hold without a time leaves the button down
 * until its Release.
 */
namespace Wendlow.Games.Zentrova.Harness;

// Every verb goes through the same feed as the window's devices, and steps until the game has seen it.
public sealed partial class TestGame
{
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(Key key) => Feed(() => InputFeed.Key(key, held: true));

    public void Hold(Key key, float seconds)
    {
        // Skips Feed because RunFor does the stepping; Feed would add a step to the seconds held.
        InputFeed.Key(key, held: true);
        RunFor(seconds);
        Release(key);
    }

    public void Release(Key key) => Feed(() => InputFeed.Key(key, held: false));

    public void Type(string text) => Feed(() => InputFeed.Text(text));

    public void Press(MouseButton button)
    {
        Hold(button);
        Release(button);
    }

    public void Hold(MouseButton button) => Feed(() => InputFeed.MouseButton(button, held: true));

    public void Hold(MouseButton button, float seconds)
    {
        InputFeed.MouseButton(button, held: true);
        RunFor(seconds);
        Release(button);
    }

    public void Release(MouseButton button) => Feed(() => InputFeed.MouseButton(button, held: false));

    /// <summary>Moves the mouse by so many pixels, with y up.</summary>
    public void MoveMouse(float x, float y) => MoveMouseTo(Mouse.Position + new Vector2(x, y));

    /// <summary>
    /// The feed takes the new position and the travel to it. The travel is read from Mouse.Position
    /// before the step: going from (100, 50) to (108, 50) reports (8, 0).
    /// </summary>
    public void MoveMouseTo(Vector2 position) => Feed(() => InputFeed.MouseMove(position, position - Mouse.Position));

    public void TurnWheel(float notches) => Feed(() => InputFeed.Wheel(new Vector2(0, notches)));

    public void Press(PadButton button)
    {
        Feed(() => InputFeed.PadButton(button, held: true));
        Feed(() => InputFeed.PadButton(button, held: false));
    }

    public void Tilt(PadAxis axis, float value) => Feed(() => InputFeed.PadAxis(axis, value));

    public void Touch(int finger, Vector2 position) => Feed(() => InputFeed.FingerDown(finger, position));

    public void Drag(int finger, Vector2 position) => Feed(() => InputFeed.FingerMove(finger, position));

    public void Lift(int finger) => Feed(() => InputFeed.FingerUp(finger));

    public void Tap(Vector2 position)
    {
        Touch(0, position);
        Lift(0);
    }

    private void Feed(Action report)
    {
        // The report must come before the step, or that step would run without it.
        report();
        Step();
    }
}
