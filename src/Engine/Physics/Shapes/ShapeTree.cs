using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Wendlow.Engine.Physics;

/// <summary>Finds shapes in the solver's tree without allocating.</summary>
internal static class ShapeTree
{
    private static readonly Comparison<RigidBodyShape> ByAge = static (a, b) => a.ShapeId.CompareTo(b.ShapeId);

    public static Collider OwnerOf(IDynamicTreeProxy shape) => shape is SolidShape solid ? solid.Owner : ((FacetShape)shape).Owner;

    /// <summary>
    /// Fills the list with the shapes of the kind, on the layers of the mask, whose boxes meet the bounds, oldest first. The
    /// tree's branches depend on the order in which the solver wakes bodies, which follows hashes that are seeded anew in every
    /// process, so the order of the branches would differ between runs.
    /// </summary>
    public static void Gather(Bounds bounds, List<RigidBodyShape> found, int mask = Layers.All, Predicate<RigidBodyShape>? kind = null)
    {
        found.Clear();
        DynamicTree tree = PhysicsWorld.Solver.DynamicTree;
        if (tree.Root != DynamicTree.NullNode)
            Gather(tree.Nodes, tree.Root, new Query(new TreeBox(bounds.Min, bounds.Max), mask, kind), found);
        found.Sort(ByAge);
    }

    /// <summary>As <see cref="Gather"/>, but only the shapes that these bodies carry, in their order.</summary>
    public static void GatherCarried(Bounds bounds, List<RigidBody> bodies, List<RigidBodyShape> found)
    {
        found.Clear();
        var box = new TreeBox(bounds.Min, bounds.Max);
        for (int i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].Solver is not { } solver)
                continue;
            for (int j = 0; j < solver.Shapes.Count; j++)
            {
                if (!TreeBox.Disjoint(new TreeBox(solver.Shapes[j].WorldBoundingBox), box))
                    found.Add(solver.Shapes[j]);
            }
        }
    }

    public static bool Overlaps(RigidBodyShape shape, in PlacedSolid solid)
    {
        if (shape is not SolidShape convex)
            return solid.Overlaps(shape, shape.RigidBody.Position, shape.RigidBody.Orientation);
        return Overlaps(convex.InWorld, solid);
    }

    public static bool Overlaps(in PlacedSolid one, in PlacedSolid other)
    {
        bool isSphere = other.Solid.Half == Vector3.Zero;
        return isSphere
            ? Vector3.DistanceSquared(one.ClosestPoint(other.Position), other.Position) <= other.Solid.Radius * other.Solid.Radius
            : one.Overlaps(other.Solid, other.Position, other.Rotation);
    }

    private static void Gather(ReadOnlySpan<DynamicTree.Node> nodes, int index, in Query query, List<RigidBodyShape> found)
    {
        ref readonly DynamicTree.Node node = ref nodes[index];
        if (TreeBox.Disjoint(node.ExpandedBox, query.Box))
            return;
        if (!node.IsLeaf)
        {
            Gather(nodes, node.Left, query, found);
            Gather(nodes, node.Right, query, found);
        }
        else if (!TreeBox.Disjoint(new TreeBox(node.Proxy!.WorldBoundingBox), query.Box) && (query.Mask & (1 << OwnerOf(node.Proxy).Object.Layer)) != 0
            && (query.Kind is null || query.Kind((RigidBodyShape)node.Proxy)))
        {
            found.Add((RigidBodyShape)node.Proxy);
        }
    }

    private readonly record struct Query(TreeBox Box, int Mask, Predicate<RigidBodyShape>? Kind);
}
