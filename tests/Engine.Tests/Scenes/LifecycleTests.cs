/*
 * Checks when components are injected, woken, stepped, disabled and destroyed, and in which order.
 * Probe and Service write a line to the shared Heard list from their hooks, and the tests compare
 * that list, or its tail, with the expected order. Because the list is static, the constructor
 * empties it, which xUnit runs anew for each test. Reparenting is checked here too, without a
 * running engine.
 */
namespace Wendlow.Engine.Tests;

public sealed class LifecycleTests
{
    private static readonly List<string> Heard = [];

    public LifecycleTests() => Heard.Clear();

    [Fact]
    public void A_copy_wakes_inside_the_call_and_gets_its_first_frame_before_any_other_hook()
    {
        using var run = new EngineRun();
        var template = new SceneObject("a");
        template.Add(new Probe());
        Assert.Empty(Heard);

        SceneObject copy = template.Instantiate();
        Assert.Equal(["a(Clone) wake", "a(Clone) on"], Heard);

        // Probe reads the object's name at the time of the hook, so renaming shortens the lines
        // that follow.
        copy.Name = "a";
        Heard.Clear();
        run.Step(2);
        // The first frame brings no fixed step; in the second, the step comes before the frame
        // hook.
        Assert.Equal(["a first", "a frame", "a late", "a step", "a frame", "a late"], Heard);
    }

    [Fact]
    public void A_copy_under_an_inactive_parent_wakes_with_it()
    {
        using var run = new EngineRun();
        SceneObject parent = Scenes.Create("parent");
        parent.Active = false;
        new SceneObject("a").Add(new Probe()).Instantiate(parent);
        run.Step();
        Assert.Empty(Heard);

        parent.Active = true;
        // No frame runs between activation and this check, so waking has to happen inside the
        // assignment to Active.
        Assert.Equal(["a(Clone) wake", "a(Clone) on"], Heard);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        using var run = new EngineRun();
        SceneObject doomed = Scenes.Create("root");
        // Held through an interface to show that Exists also works on a reference that is not
        // typed as a component.
        IProbe probe = doomed.AddChild("a").Add(new Probe());
        doomed.Destroy(1f);
        // The second call overtakes the delayed one. Running for 2 seconds then passes the first
        // call's due time, where a second round of hooks would show up in Heard.
        doomed.Destroy();
        Assert.True(probe.Exists());

        run.RunFor(2f);

        Assert.False(probe.Exists());
        Assert.Equal(["a off", "a destroyed"], Heard[^2..]);
        Assert.Single(Heard, "a destroyed");
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_throwing_hook_is_logged_by_name_and_the_others_still_run()
    {
        using var run = new EngineRun(scene =>
        {
            // Added ahead of the probe, so the exception comes while the probe's own hook is still
            // to be shown to run.
            scene.AddChild("broken").Add(new Thrower());
            scene.AddChild("a").Add(new Probe());
        });

        run.ExpectError("broken", () => run.Step());

        Assert.Contains("a frame", Heard);
    }

    [Fact]
    public void A_scene_change_ends_the_old_scene_before_the_new_one_is_injected_woken_and_initialised()
    {
        using var run = new EngineRun(scene =>
        {
            scene.AddChild("a").Add(new Probe());
            SceneObject context = scene.AddChild("context");
            context.Add(new SceneContainer());
            context.Add(new ProbeInstaller());
        });
        SceneObject survivor = Scenes.Create("survivor");
        survivor.SurvivesSceneLoads = true;
        // Subscribed after the first scene has loaded, so only the change below writes this line.
        Scenes.Loaded += _ => Heard.Add("loaded");

        Scenes.Load("Test");
        run.Step();

        // The last eight lines cover the change alone: the old scene's container is disposed after
        // its components are destroyed, and the new service is initialised only after Loaded is
        // raised. Lines from the first load come earlier and are cut off.
        Assert.Equal(["a off", "a destroyed", "disposed", "a injected", "a wake", "a on", "loaded", "initialised"], Heard[^8..]);
        Assert.True(survivor.Exists());
        run.ExpectError("../Test", () => Scenes.Load("../Test"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_one()
    {
        var parent = new SceneObject { Position = new(1, 2, 3), Euler = new(0, 90, 0), LocalScale = new(2) };
        var kept = new SceneObject { Position = Vector3.Forward };
        kept.SetParent(parent);

        Assert.True(Vector3.Distance(Vector3.Forward, kept.Position) < 1e-5f);
        Assert.Equal(Vector3.One, kept.WorldScale);
        // The child's local (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees to (2, 0, 0)
        // and moved by (1, 2, 3), which gives (3, 2, 3).
        Assert.True(Vector3.Distance(new(3, 2, 3), parent.AddChild("moved", Vector3.Forward).Position) < 1e-5f);
    }

    private interface IProbe;

    private sealed class Probe : Component, IProbe
    {
        /// <summary>
        /// Called by injection, so the line is heard only in the test whose scene has a container.
        /// </summary>
        [Injected]
        private void Construct() => Say("injected");

        protected override void OnWake() => Say("wake");
        protected override void OnEnabled() => Say("on");
        protected override void OnFirstFrame() => Say("first");
        protected override void OnStep() => Say("step");
        protected override void OnFrame() => Say("frame");
        protected override void OnLateFrame() => Say("late");
        protected override void OnDisabled() => Say("off");
        protected override void OnDestroyed() => Say("destroyed");

        private void Say(string hook) => Heard.Add($"{Object.Name} {hook}");
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class ProbeInstaller : Installer
    {
        public override void InstallBindings() => Container.Add<Service>().AndInterfaces();
    }

    private sealed class Service : IInitialiseHook, IDisposable
    {
        public void Initialize() => Heard.Add("initialised");

        public void Dispose() => Heard.Add("disposed");
    }
}
