/*
 * Plays one frame in a fixed order: physics steps, input, game logic, animation, interface and
 * sound, then clean-up. Steps come before input is read, so they work with what the previous
 * frame's update left.
 */
namespace Wendlow.Engine;

/// <summary>The order of everything in a frame.</summary>
internal static class FrameLoop
{
    public static void RunFrame()
    {
        Clock.BeginFrame();
        Hooks.RunFirstFrames();
        // The clock decides how many steps are due, so the body may run several times or not at
        // all.
        while (Clock.NextStep())
            Step();
        AfterSteps();
        ReadInput();
        Think();
        Animate();
        Present();
        EndFrame();
    }

    private static void Step()
    {
        PhysicsWorld.BeginStep();
        // Step hooks and ticks go before the solver, so forces they set count in this same step.
        Hooks.Step.Run();
        Run.Tick(TickPhase.Fixed);
        PhysicsWorld.Step();
        Routines.Resume(RoutinePhase.Step);
    }

    private static void AfterSteps()
    {
        PhysicsWorld.ShowPoses(Clock.StepFraction);
    }

    private static void ReadInput()
    {
        InputFrame.Update();
        UiPointers.Update();
    }

    private static void Think()
    {
        Hooks.Frame.Run();
        Run.Tick(TickPhase.Frame);
        Timers.RunDue();
        Routines.Resume(RoutinePhase.Frame);
        Tasks.CompleteDue();
        Errand.DeliverDue();
        MainThread.RunPosted();
        TweenPlayer.Advance();
    }

    private static void Animate()
    {
        AnimationSystem.Update();
        Hooks.LateFrame.Run();
        Run.Tick(TickPhase.Late);
    }

    private static void Present()
    {
        UiScreen.Update();
        Mixer.Update();
    }

    private static void EndFrame()
    {
        Routines.Resume(RoutinePhase.EndOfFrame);
        Destruction.RunDue();
        // A scene change requested earlier in the frame waits until here, after due destructions.
        Scenes.ChangeIfRequested();
        Preferences.FlushWhenDue();
    }
}
