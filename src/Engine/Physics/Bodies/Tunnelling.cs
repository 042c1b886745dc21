using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

/// <summary>
/// Finds what a fast body ran into during a step. The body is put back to where it just touches, with all its speed, and the next
/// step makes an ordinary impact of it. The solver's own sweep would brake it in mid-air instead, and lose the bounce.
/// </summary>
internal static class Tunnelling
{
    /// <summary>The solver deals with overlaps of this depth by itself.</summary>
    private const float HarmlessDepth = 0.04f;

    /// <summary>How far inside the body is left, so that the contact is found.</summary>
    private const float Bite = 0.005f;

    private static readonly List<RigidBodyShape> Nearby = [];

    private static readonly Predicate<RigidBodyShape> IsNoLimb = static other => ShapeTree.OwnerOf(other).Carrier is not { Joints.Count: > 0 };

    /// <summary>The shift that takes a shape back to the first thing it met on its way here; zero when it met nothing.</summary>
    public static Vector3 Setback(SolidShape shape, Vector3 travel)
    {
        PlacedSolid end = shape.InWorld;
        ShapeTree.Gather(end.Bounds.Including(end.Bounds with { Centre = end.Position - travel }), Nearby);
        (float first, Vector3 setback) = (float.PositiveInfinity, Vector3.Zero);
        foreach (RigidBodyShape other in Nearby)
        {
            if (other.RigidBody == shape.RigidBody || !PairFilter.Collide(shape.Owner, ShapeTree.OwnerOf(other)))
                continue;
            Vector3 relative = travel - (Vector3)other.RigidBody.Velocity * Clock.StepLength;
            if (!Meets(shape, end, relative, other, out float share, out Vector3 normal) || share >= first)
                continue;
            float closing = -Vector3.Dot(relative, normal);
            float depth = closing * (1f - share);
            if (depth < HarmlessDepth)
                continue;

            // After a shallow overlap the body keeps its way along the surface, so that a running landing does not stutter.
            first = share;
            setback = depth < end.Solid.Thinnest ? normal * (depth - Bite) : -relative * ((depth - Bite) / closing);
        }

        return setback;
    }

    /// <summary>As <see cref="Setback"/>, but only when the shape's middle has passed into fixed scenery.</summary>
    public static Vector3 SetbackOfMiddle(SolidShape shape, Vector3 travel)
    {
        PlacedSolid end = shape.InWorld;
        bool passed = Casts.FixedBetween(end.Position - travel, end.Position, shape.Owner, out RayHit hit);
        return passed ? hit.Point + hit.Normal * (end.Solid.Thinnest - Bite) - end.Position : Vector3.Zero;
    }

    /// <summary>Whether this travel would take a shape into something other than a limb.</summary>
    public static bool HasObstacleAhead(SolidShape shape, Vector3 travel)
    {
        PlacedSolid start = shape.InWorld;
        ShapeTree.Gather(start.Bounds.Including(start.Bounds with { Centre = start.Position + travel }), Nearby, kind: IsNoLimb);
        PlacedSolid end = start with { Position = start.Position + travel };
        foreach (RigidBodyShape other in Nearby)
        {
            if (PairFilter.Collide(shape.Owner, ShapeTree.OwnerOf(other)) && Meets(shape, end, travel, other, out _, out _))
                return true;
        }

        return false;
    }

    private static bool Meets(SolidShape shape, in PlacedSolid end, Vector3 travel, RigidBodyShape other, out float share, out Vector3 normal)
    {
        SolverBody body = other.RigidBody;
        bool meets = NarrowPhase.Sweep(
            other, end.Solid, body.Orientation, end.Rotation, body.Position, end.Position - travel, JVector.Zero, travel,
            out JVector onOther, out _, out JVector outwards, out share);
        (JVector onShape, float depth) = (onOther, 0f);
        meets = meets && share is > 0f and < 1f && PhysicsWorld.Solver.NarrowPhaseFilter!.Filter(other, shape, ref onOther, ref onShape, ref outwards, ref depth);
        normal = outwards;
        return meets;
    }

    [RunReset(EachScene = true)]
    private static void ForgetNearby() => Nearby.Clear();
}
