/*
 * Measures that an idle frame allocates no managed memory on the thread that runs it. The test
 * fills a scene with a resting crate, a looping sound, a canvas with a button, enabled input
 * actions, waiting routines, pending timers and a ticking service, lets it run for 3 seconds, then
 * adds up the bytes allocated over 30 frames. Watcher and TickingService count their hook calls,
 * so that a result of zero cannot come from a scene in which nothing ran.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Engine.Tests;

public sealed class QuietFrameTests
{
    private const string Controls = """
        { "name": "Quiet", "controlSchemes": [], "maps": [{ "name": "Map",
          "actions": [{ "name": "Fire", "type": "Button" }, { "name": "Move", "type": "Value" }],
          "bindings": [{ "action": "Fire", "path": "<Mouse>/leftButton", "groups": "" },
                       { "action": "Move", "path": "2DVector(mode=2)", "isComposite": true },
                       { "action": "Move", "path": "<Keyboard>/w", "name": "up", "isPartOfComposite": true },
                       { "action": "Move", "path": "<Keyboard>/s", "name": "down", "isPartOfComposite": true }] }] }
        """;

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        using var run = new EngineRun(scene =>
        {
            // The installer sits beside the container and binds TickingService, which Watcher then
            // receives through Construct.
            SceneObject context = scene.AddChild("Context");
            context.Add(new SceneContainer());
            context.Add(new WatchInstaller());
            scene.AddChild("Ears").Add(new SoundListener());
            scene.AddChild("Watcher").Add(new Watcher());
        });
        Watcher watcher = Scenes.Find("Watcher")!.Require<Watcher>();
        Scenes.Create("Ground").Add(new BoxCollider { Size = new Vector3(20f, 1f, 20f) }).Object.Position = Vector3.Down * 0.5f;
        SceneObject crate = Scenes.Create("Crate");
        crate.Position = Vector3.Up;
        crate.Add(new RigidBody());
        crate.Add(new BoxCollider());
        Scenes.Create("Hum").Add(new SoundSource { Clip = new Sound("Hum", Tone(0.5f, 220)), Loop = true, PlayOnEnable = true });
        SceneObject canvas = Scenes.Create("Canvas").Add(new UiCanvas()).Object;
        SceneObject button = canvas.AddChild("Button").Add(new UiImage { CatchesPointer = true }).Object;
        button.Rect.Size = new Vector2(300f, 100f);
        button.Add(new UiButton());
        button.Add(new UiText { Text = "Play <color=#FF0000>now</color>", Outline = 0.1f });
        var actions = new ActionAsset(Controls);
        actions.Enable();
        MappedAction fire = actions.Map("Map")["Fire"];
        // The pointer moves but no button is pressed, which is why Fire must read as not held at
        // the end.
        InputFeed.MouseMove(Display.Size / 2f, Vector2.One);
        // Gives the crate time to land and lets work done only in the first frames finish, so that
        // neither is counted.
        run.RunFor(3f);

        long allocated = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            // The counter covers the current thread alone, and the difference is taken around Step
            // so that nothing else in the test is included.
            long before = GC.GetAllocatedBytesForCurrentThread();
            run.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0L, allocated);
        // At fifty steps a second the first 3 seconds give about 150, so passing 150 takes steps
        // from the measured frames as well.
        Assert.True(watcher.Frames > 200 && watcher.Steps > 150 && watcher.Service.Ticks > 200, "the hooks ran");
        Assert.False(fire.IsHeld);
    }

    private sealed class Watcher : Component
    {
        /// <summary>
        /// Far longer than the whole run, so the routine is still waiting while the frames are
        /// measured.
        /// </summary>
        private static readonly Wait Long = Wait.Seconds(100f);
        private readonly Func<bool> never = () => false;

        public int Frames { get; private set; }
        public int Steps { get; private set; }
        public TickingService Service { get; private set; } = null!;

        [Injected]
        private void Construct(TickingService service) => Service = service;

        protected override void OnWake()
        {
            StartRoutine(Sleep());
            StartRoutine(Watch());
            // Both timers first fall due long after the run of a few seconds has ended, so a call
            // to Ring means that one came early.
            After(100f, Ring);
            Every(50f, 50f, Ring);
        }

        protected override void OnFrame() => Frames++;
        protected override void OnStep() => Steps++;

        private void Ring() => throw new InvalidOperationException("No timer is due.");

        private IEnumerator Sleep()
        {
            yield return Long;
        }

        private IEnumerator Watch()
        {
            yield return Wait.Until(never);
        }
    }

    private sealed class WatchInstaller : Installer
    {
        public override void InstallBindings() => Container.Add<TickingService>().AndInterfaces();
    }

    /// <summary>
    /// Bound together with its interfaces, so the container can find and call the three hooks. Only
    /// Tick counts; the empty ones are there so that calling them is part of what is measured.
    /// </summary>
    private sealed class TickingService : ITickHook, IFixedTickHook, ILateTickHook
    {
        public int Ticks { get; private set; }

        public void Tick() => Ticks++;
        public void FixedTick() { }
        public void LateTick() { }
    }
}
