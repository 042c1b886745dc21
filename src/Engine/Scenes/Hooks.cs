/*
 * Holds a started component back until its first frame, then feeds it to the step, frame and late
 * lists. Register queues it while HadFirstFrame is unset; RunFirstFrames sets that flag and
 * registers it again. Components that override none of these hooks are not queued.
 */
namespace Wendlow.Engine;

/// <summary>The components that each phase of the frame calls.</summary>
internal static class Hooks
{
    public static readonly HookList Step = new(Hook.Step);
    public static readonly HookList Frame = new(Hook.Frame);
    public static readonly HookList LateFrame = new(Hook.LateFrame);

    private static readonly List<Component> AwaitingFirstFrame = [];

    public static void Register(Component component)
    {
        if (!component.HadFirstFrame)
        {
            if ((component.Kind.Hooks & (Hook.FirstFrame | Hook.Step | Hook.Frame | Hook.LateFrame)) != 0)
                AwaitingFirstFrame.Add(component);
            return;
        }
        Step.Add(component);
        Frame.Add(component);
        LateFrame.Add(component);
    }

    public static void RunFirstFrames()
    {
        // Indexed, because a first-frame hook may start components that append to this list; they
        // get their turn in the same pass.
        for (int i = 0; i < AwaitingFirstFrame.Count; i++)
        {
            Component component = AwaitingFirstFrame[i];
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            // Set before Register, which would otherwise queue the component again.
            component.HadFirstFrame = true;
            Register(component);
            component.CallIfAwake(Hook.FirstFrame);
        }
        AwaitingFirstFrame.Clear();
    }

    [RunReset]
    private static void Reset()
    {
        AwaitingFirstFrame.Clear();
        Step.Clear();
        Frame.Clear();
        LateFrame.Clear();
    }
}
