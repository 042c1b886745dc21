/*
 * Corrects or drops contacts where a neighbour hides the face that a contact normal leans out of.
 * Filter sends pairs with a triangle to the library's edge filter, and pairs with a fixed box to
 * Smooth, which probes just beyond each such face with IsInsideNeighbour. Other pairs pass
 * unchanged.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

/// <summary>Keeps bodies from catching on the edges where fixed boxes or triangles adjoin.</summary>
internal sealed class SeamFilter : INarrowPhaseFilter
{
    private const float NearEdge = 0.05f;
    private const float ProbeDepth = 0.02f;

    /// <summary>A normal that leans less than this out of a face is the face's own, with rounding noise.</summary>
    private const float LeastLean = 0.01f;

    private readonly TriangleEdgeCollisionFilter _triangleEdges = new();
    private static readonly List<RigidBodyShape> Neighbours = [];

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (shapeA is not SolidShape a || shapeB is not SolidShape b)
            return _triangleEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
        if (IsFixedBox(a))
            return Smooth(a, b, pointA, ref pointB, ref normal);
        if (!IsFixedBox(b))
            return true;
        // Smooth expects a normal that points out of the box, so it is turned for the call and
        // turned back after.
        normal = -normal;
        bool keep = Smooth(b, a, pointB, ref pointA, ref normal);
        normal = -normal;
        return keep;
    }

    private static bool IsFixedBox(SolidShape shape) => shape.Owner.Carrier is null && shape.Local.Solid.IsBox;

    /// <summary>Takes out of the normal every face that a neighbour covers at this point. With none left there is no contact.</summary>
    private bool Smooth(SolidShape box, SolidShape visitor, Vector3 onBox, ref JVector onVisitor, ref JVector outwards)
    {
        PlacedSolid placed = box.InWorld;
        Vector3 half = placed.Solid.Half;
        Vector3 point = placed.ToLocal(onBox);
        Vector3 normal = placed.Rotation.Inverted() * (Vector3)outwards;
        // On an edge, at least two axes lie near a face. With a half size of 1, the point (0.97,
        // 1, 0) is 0.03 and 0 from two faces, so it counts.
        bool onEdge = Vector3.CountWhereAllBitsSet(Vector3.LessThan(half - Vector3.Abs(point), new Vector3(NearEdge))) > 1;
        Vector3 inner = Vector3.Max(half - new Vector3(ProbeDepth), Vector3.Zero);
        bool covered = false;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(normal[axis]) < LeastLean)
            {
                normal[axis] = 0f;
            }
            else if (onEdge)
            {
                Vector3 probe = Vector3.Clamp(point, -inner, inner);
                // For that point and the normal (0.6, 0.8, 0), the X probe is (1.02, 0.98, 0):
                // outside this box, but inside a level neighbour. X is then dropped and the normal
                // becomes (0, 1, 0).
                probe[axis] = MathF.CopySign(half[axis] + ProbeDepth, normal[axis]);
                if (IsInsideNeighbour(placed.Position + placed.Rotation * probe, visitor.Owner))
                    (normal[axis], covered) = (0f, true);
            }
        }

        // Exact comparison works, because dropped parts were set to zero outright.
        if (normal == Vector3.Zero)
            return false;
        Vector3 smoothed = placed.Rotation * Vector3.Normalize(normal);
        outwards = smoothed;
        // Moves the visitor's point so that the two points are again apart along the new normal
        // only.
        if (covered)
            onVisitor = onBox + ((Vector3)onVisitor - onBox).ProjectOn(smoothed);
        return true;
    }

    private bool IsInsideNeighbour(Vector3 point, Collider visitor)
    {
        ShapeTree.Gather(new Bounds(point, Vector3.Zero), Neighbours);
        foreach (RigidBodyShape shape in Neighbours)
        {
            // ClosestPoint returns the point itself only when it lies inside. A neighbour that the
            // visitor does not meet cannot cover a face for it.
            if (shape is SolidShape { Owner.Carrier: null } solid && solid.InWorld.ClosestPoint(point) == point && PairFilter.Meet(solid.Owner, visitor))
                return true;
        }

        return false;
    }

    [RunReset(EachScene = true)]
    private static void ForgetNeighbours() => Neighbours.Clear();
}
