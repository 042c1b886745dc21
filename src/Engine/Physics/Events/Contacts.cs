using Jitter2.Dynamics;

namespace Wendlow.Engine.Physics;

/// <summary>Looks after the solver's records of which shapes touch.</summary>
internal static class Contacts
{
    private static readonly List<Arbiter> Dropped = [];

    /// <summary>The collider of each shape, by the shape's id.</summary>
    public static Dictionary<ulong, Collider> Owners { get; } = [];

    /// <summary>The colliders on the arbiter's first and second body.</summary>
    public static (Collider First, Collider Second) CollidersOf(Arbiter arbiter)
    {
        ArbiterKey key = arbiter.Handle.Data.Key;
        (Collider a, Collider b) = (Owners[key.Key1], Owners[key.Key2]);
        return a.SolverBody == arbiter.Body1 ? (a, b) : (b, a);
    }

    public static void MixFriction(Arbiter arbiter)
    {
        var (a, b) = CollidersOf(arbiter);
        arbiter.Handle.Data.Friction = MathF.Min(a.Friction, b.Friction);
    }

    public static void WakeNeighbours(SolverBody body)
    {
        foreach (Arbiter arbiter in body.Contacts)
            (arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1).SetActivationState(true);
    }

    /// <summary>Ends those contacts of a body that the rules no longer allow.</summary>
    public static void Drop(SolverBody body)
    {
        foreach (Arbiter arbiter in body.Contacts)
        {
            var (a, b) = CollidersOf(arbiter);
            if (!PairFilter.Collide(a, b))
                Dropped.Add(arbiter);
        }

        if (Dropped.Count > 0)
            WakeNeighbours(body);
        body.SetActivationState(true);
        foreach (Arbiter arbiter in Dropped)
            PhysicsWorld.Solver.Remove(arbiter);
        Dropped.Clear();
    }

    [RunReset]
    private static void Reset() => Owners.Clear();
}
