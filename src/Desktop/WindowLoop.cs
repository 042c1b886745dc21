/*
 * Runs the game from start to stop on the calling thread. Play hooks the ending signals, starts
 * the run, and hands over to Loop, which on each turn reads the waiting events and then naps,
 * waits for the next frame, or runs the frames that are due and shows one picture. Closing the
 * window and the signals both set the ending flag, which Loop checks between turns, so the run is
 * stopped in the ordinary way.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Wendlow.Desktop.Devices;

namespace Wendlow.Desktop;

/// <summary>Plays a run in a window until the game, the player or the system ends it.</summary>
public sealed class WindowLoop(GameWindow window)
{
    private const int MinimisedNapMilliseconds = 50;

    private readonly FramePacer pacer = new();
    private readonly DeviceEvents devices = new(window);
    /// <summary>
    /// Volatile because signal handlers set it from another thread while Loop reads it.
    /// </summary>
    private volatile bool ending;

    /// <param name="started">Called once the run has started, before its first frame.</param>
    public void Play(RunSetup setup, Action? started = null)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, End);
        // Set before the run starts, so that the level is already there when the run begins.
        Quality.StartingLevel = window.Renderer.SuitableQuality;
        Run.Start(setup);
        started?.Invoke();
        Log.Info($"Drawing with {window.Renderer.DeviceName}.");
        // The block closes the sound before the run is stopped. Sound may be null, and the loop
        // then plays on without it.
        using (var sound = SoundOutput.Open())
            Loop(sound);
        Run.Stop();
    }

    private void Loop(SoundOutput? sound)
    {
        var watch = Stopwatch.StartNew();
        double lastTurn = 0;
        double lastPicture = 0;
        while (!ending && !Run.IsQuitRequested)
        {
            ReadEvents(sound);
            double now = watch.Elapsed.TotalSeconds;
            // The pacer is not advanced while paused, yet lastTurn moves on below. After a pause
            // of ten seconds it is therefore given only the time since the last nap, and no burst
            // of frames follows.
            int frames = Run.IsPaused ? 0 : pacer.Advance(now - lastTurn);
            lastTurn = now;
            if (Run.IsPaused)
            {
                Clock.PassRealTime(now - lastPicture);
                lastPicture = now;
                Thread.Sleep(MinimisedNapMilliseconds);
            }
            else if (frames == 0)
            {
                // The delay is in nanoseconds: 0.004 seconds becomes 4,000,000.
                SDL_DelayPrecise((ulong)(pacer.SecondsUntilDue * 1e9));
            }
            else
            {
                Clock.CountPicture(now - lastPicture);
                lastPicture = now;
                window.Synchronise();
                // When several frames are due they all run before a single picture is shown. A
                // request to quit made in one of them takes effect after that picture.
                for (int i = 0; i < frames; i++)
                    Run.Frame();
                window.Show();
            }
        }
    }

    private unsafe void ReadEvents(SoundOutput? sound)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    ending = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true, sound);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetPaused(false, sound);
                    break;
                // Repeats from holding F11 fail this condition and go to the devices like other
                // keys.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !next.key.repeat:
                    Display.Fullscreen = !Display.Fullscreen;
                    break;
                default:
                    devices.Report(next);
                    break;
            }
        }
    }

    private static void SetPaused(bool paused, SoundOutput? sound)
    {
        sound?.SetPaused(paused);
        Run.SetPaused(paused);
    }

    // The first signal ends the run in good order; a second one is left to end the process.
    private void End(PosixSignalContext signal)
    {
        // Cancelling holds back the system's default action. The flag must be read before it is
        // set, or the first signal would already end the process. If closing the window has set
        // it, even a first signal is not held back.
        signal.Cancel = !ending;
        ending = true;
    }
}
