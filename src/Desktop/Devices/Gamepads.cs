/*
 * Merges the connected gamepads into one for InputFeed. Report receives the events that
 * DeviceEvents does not handle, opens and closes pads as they come and go, and passes on buttons
 * and axes without saying which pad they came from. Events and controls that it does not map are
 * dropped.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Wendlow.Desktop.Devices;

/// <summary>Opens gamepads as they are plugged in. To the game they are all one.</summary>
internal sealed unsafe class Gamepads
{
    /// <summary>
    /// Holds the ids of pads that were opened successfully, so that a removal closes only those and
    /// the count tells whether one is left.
    /// </summary>
    private readonly HashSet<SDL_JoystickID> connected = [];

    public Gamepads()
    {
        // A failure is only logged, and the game carries on without gamepads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    public void Report(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) is not null:
                connected.Add(e.gdevice.which);
                InputFeed.PadConnected(true);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED when connected.Remove(e.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                // Unplugging one of two pads still reports true; only the last one reports false.
                InputFeed.PadConnected(connected.Count > 0);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when ButtonOf(e.gbutton.Button) is { } button:
                InputFeed.PadButton(button, e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when AxisOf(e.gaxis.Axis) is { } axis:
                // SDL gives positive y for a stick pulled down, while the input layer takes up as
                // positive.
                float upwards = axis is PadAxis.LeftY or PadAxis.RightY ? -1f : 1f;
                // A short reaches -32768 but only 32767, so the lowest value divides to just under
                // -1 and is clamped before the sign is flipped.
                InputFeed.PadAxis(axis, Math.Max(e.gaxis.value / (float)short.MaxValue, -1f) * upwards);
                break;
        }
    }

    private static PadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };

    private static PadAxis? AxisOf(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => PadAxis.LeftX,
        SDL_GAMEPAD_AXIS_LEFTY => PadAxis.LeftY,
        SDL_GAMEPAD_AXIS_RIGHTX => PadAxis.RightX,
        SDL_GAMEPAD_AXIS_RIGHTY => PadAxis.RightY,
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => PadAxis.LeftTrigger,
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => PadAxis.RightTrigger,
        _ => null,
    };
}
