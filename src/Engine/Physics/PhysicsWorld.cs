using Jitter2;
using Jitter2.Dynamics;

namespace Wendlow.Engine.Physics;

/// <summary>The simulation of a run. It steps on one thread, so that the same inputs always give the same motion.</summary>
public static partial class PhysicsWorld
{
    public const int Substeps = 2;
    public static readonly (int Solver, int Relaxation) Iterations = (4, 2);

    private static readonly Vector3 EarthGravity = new(0f, -9.81f, 0f);
    private static readonly int[] IgnoredLayers = new int[Layers.Count];
    private static World? _solver;

    public static Vector3 Gravity
    {
        get => Solver.Gravity;
        set => Solver.Gravity = value;
    }

    /// <summary>How many bodies and fixed colliders the solver holds.</summary>
    public static int BodyCount => Solver.RigidBodies.Count - 1;

    internal static World Solver => _solver ??= CreateSolver();

    public static bool LayersCollide(int a, int b) => (IgnoredLayers[a] & (1 << b)) == 0;

    /// <summary>All layers but the sight layer collide when a run starts, and that one never does. Triggers heed this too.</summary>
    public static void SetLayersCollide(int a, int b, bool collide)
    {
        collide &= a != Layers.Sight && b != Layers.Sight;
        IgnoredLayers[a] = collide ? IgnoredLayers[a] & ~(1 << b) : IgnoredLayers[a] | (1 << b);
        IgnoredLayers[b] = collide ? IgnoredLayers[b] & ~(1 << a) : IgnoredLayers[b] | (1 << a);
        foreach (RigidBody body in Bodies)
        {
            if (body.Solver is { } solver)
                Contacts.Drop(solver);
        }
    }

    internal static SolverBody CreateFixedBody()
    {
        SolverBody body = Solver.CreateRigidBody();
        body.MotionType = MotionType.Static;
        return body;
    }

    private static World CreateSolver()
    {
        var world = new World
        {
            Gravity = EarthGravity,
            SubstepCount = Substeps,
            SolverIterations = Iterations,
            BroadPhaseFilter = new PairFilter(),
            NarrowPhaseFilter = new SeamFilter(),
            CcdRelaxationFactor = 1f,

            // Even on one thread the regular mode orders contacts differently in every process.
            SolveMode = SolveMode.Deterministic,
        };
        world.DynamicTree.Filter = PairFilter.MayEverMeet;
        return world;
    }

    /// <summary>The solver's scratch lists keep shapes that have left it, and through them whole scenes.</summary>
    private static void RenewIfEmpty()
    {
        if (_solver is null)
            return;
        CatchUp();
        if (BodyCount > 0)
            return;

        Vector3 gravity = Gravity;
        _solver.Dispose();
        _solver = null;
        Gravity = gravity;
    }

    [RunReset]
    private static void Reset()
    {
        _solver?.Dispose();
        _solver = null;
        for (int layer = 0; layer < Layers.Count; layer++)
            IgnoredLayers[layer] = layer == Layers.Sight ? ~0 : Layers.SightMask;
        ForgetBodies();
        Scenes.Unloaded += _ => RenewIfEmpty();
    }
}
