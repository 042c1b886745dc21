/*
 * Translates SDL events into InputFeed calls. Report handles keyboard, mouse, touch, dropped files
 * and focus itself, and hands whatever matches no case to Gamepads. SDL counts y downwards from
 * the top, so positions and movements are flipped here to count upwards, and positions are scaled
 * to pixels.
 */
using static SDL.SDL_EventType;

namespace Wendlow.Desktop.Devices;

/// <summary>Passes what the keyboard, mouse, touch screen and gamepads do on to the engine's input layer.</summary>
internal sealed class DeviceEvents(GameWindow window)
{
    private readonly Gamepads gamepads = new();

    public void Report(in SDL_Event e)
    {
        switch (e.Type)
        {
            // A key that KeyMap does not know fails this guard and falls through to the default
            // case, where Gamepads ignores it.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Find(e.key.scancode) is var key and not Key.None:
                if (e.key.repeat)
                    InputFeed.KeyRepeat(key);
                else
                    InputFeed.Key(key, e.key.down);
                break;
            case SDL_EVENT_DROP_FILE:
                window.Dialogs.ReportDrop(e);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // Aiming goes by the hand's movement, whatever the screen's density.
                float scale = PointerCapture.IsCaptured ? 1f : window.Density;
                InputFeed.MouseMove(InPixels(e.motion.x, e.motion.y), new Vector2(e.motion.xrel, -e.motion.yrel) * scale);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                // The pointer is moved to the press first, so the button lands in the right place
                // even if no motion event came before. The zero movement keeps this from counting
                // as aiming.
                if (e.button.down)
                    InputFeed.MouseMove(InPixels(e.button.x, e.button.y), Vector2.Zero);
                InputFeed.MouseButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                InputFeed.FingerDown((long)e.tfinger.fingerID, PlaceOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                InputFeed.FingerMove((long)e.tfinger.fingerID, PlaceOf(e.tfinger));
                break;
            // A cancelled touch ends like a lifted finger, otherwise it would stay down in the
            // input layer.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                InputFeed.FingerUp((long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                InputFeed.Focus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            default:
                gamepads.Report(e);
                break;
        }
    }

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Touch positions are fractions of the window: (0.25, 0.25) on an 800 by 600 display becomes
    /// (200, 450).
    /// </summary>
    private static Vector2 PlaceOf(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1f - finger.y) * Display.Size;

    private Vector2 InPixels(float x, float y) => new(x * window.Density, Display.Size.Y - y * window.Density);
}
