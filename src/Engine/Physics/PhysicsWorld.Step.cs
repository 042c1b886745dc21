namespace Wendlow.Engine.Physics;

public static partial class PhysicsWorld
{
    /// <summary>Those that the solver holds, parents before their children, so that showing one never moves one already shown.</summary>
    private static readonly List<RigidBody> Bodies = [];

    private static readonly List<RigidBody> Unordered = [];
    private static readonly HashSet<RigidBody> Listed = [];
    private static bool _orderIsStale;

    /// <summary>Those that the solver holds; a body whose solver body has just gone stays until the next step.</summary>
    internal static List<RigidBody> SolvedBodies => Bodies;

    internal static List<RigidBody> StaleBodies { get; } = [];
    internal static List<Collider> StaleColliders { get; } = [];
    internal static List<RigidBody> ReformedBodies { get; } = [];
    internal static List<Joint> StaleJoints { get; } = [];

    /// <summary>The step hooks are running.</summary>
    internal static bool IsBeforeSolving { get; private set; }

    internal static void Add(RigidBody body)
    {
        if (Listed.Add(body))
            Bodies.Add(body);
    }

    internal static void BodyOrderChanged() => _orderIsStale = true;

    /// <summary>Tells the solver of everything that has changed in the scene.</summary>
    internal static void CatchUp()
    {
        if (StaleBodies.Count + StaleColliders.Count + ReformedBodies.Count == 0)
            return;
        Drain(StaleBodies, static body => body.CatchUp());
        Drain(StaleColliders, static collider => collider.CatchUp());
        Drain(ReformedBodies, static body => body.Reform());
    }

    /// <summary>Before the step hooks, which see the simulated poses.</summary>
    internal static void BeginStep()
    {
        ShowPoses(1f);
        foreach (RigidBody body in Bodies)
            body.RememberPose();
        IsBeforeSolving = true;
    }

    internal static void Step()
    {
        Prepare();
        Drain(StaleJoints, static joint => joint.CatchUp());
        IsBeforeSolving = false;
        TriggerVolume.BeginStep();
        Wheel.SolveAll(Clock.StepLength);
        foreach (RigidBody body in Bodies)
            body.BeforeSolving(Clock.StepLength);
        Solver.Step(Clock.StepLength, multiThread: false);

        // Setting the solved bodies down moves no fixed collider.
        Casts.FixedScenery.Holds = true;
        foreach (RigidBody body in Bodies)
            body.AfterSolving();
        Casts.FixedScenery.Holds = false;
        ShowPoses(1f);
        CollisionEvents.Raise();
        TriggerVolume.RaiseEvents();
    }

    /// <summary>Puts every object a share of the way from its pose before the last step to its pose after it.</summary>
    internal static void ShowPoses(float share)
    {
        Prepare();
        foreach (RigidBody body in Bodies)
            body.Show(share);
        RigidBody.FinishShowing();
    }

    private static void Prepare()
    {
        CatchUp();
        if (!_orderIsStale)
            return;
        _orderIsStale = false;
        foreach (RigidBody body in Bodies)
        {
            if (body.Solver is null)
                Listed.Remove(body);
            else
                Unordered.Add(body);
        }

        Bodies.Clear();
        for (int depth = 0; Bodies.Count < Unordered.Count; depth++)
        {
            foreach (RigidBody body in Unordered)
            {
                if (body.Depth == depth)
                    Bodies.Add(body);
            }
        }

        Unordered.Clear();
    }

    private static void Drain<T>(List<T> queue, Action<T> catchUp) where T : Component
    {
        for (int i = 0; i < queue.Count; i++)
        {
            try
            {
                catchUp(queue[i]);
            }
            catch (Exception exception)
            {
                Log.Error(queue[i].ToString(), exception);
            }
        }

        queue.Clear();
    }

    private static void ForgetBodies()
    {
        Bodies.Clear();
        Listed.Clear();
        StaleBodies.Clear();
        StaleColliders.Clear();
        ReformedBodies.Clear();
        StaleJoints.Clear();
        IsBeforeSolving = false;
    }
}
