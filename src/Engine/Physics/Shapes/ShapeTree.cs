using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Wendlow.Engine.Physics;

/// <summary>Finds shapes in the solver's tree without allocating.</summary>
internal static class ShapeTree
{
    public static Collider OwnerOf(IDynamicTreeProxy shape) => shape is SolidShape solid ? solid.Owner : ((FacetShape)shape).Owner;

    /// <summary>Fills the list with the shapes whose boxes meet the bounds.</summary>
    public static void Gather(Bounds bounds, List<RigidBodyShape> found)
    {
        found.Clear();
        DynamicTree tree = PhysicsWorld.Solver.DynamicTree;
        if (tree.Root != DynamicTree.NullNode)
            Gather(tree.Nodes, tree.Root, new TreeBox(bounds.Min, bounds.Max), found);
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

    private static void Gather(ReadOnlySpan<DynamicTree.Node> nodes, int index, in TreeBox box, List<RigidBodyShape> found)
    {
        ref readonly DynamicTree.Node node = ref nodes[index];
        if (TreeBox.Disjoint(node.ExpandedBox, box))
            return;
        if (!node.IsLeaf)
        {
            Gather(nodes, node.Left, box, found);
            Gather(nodes, node.Right, box, found);
        }
        else if (!TreeBox.Disjoint(new TreeBox(node.Proxy!.WorldBoundingBox), box))
        {
            found.Add((RigidBodyShape)node.Proxy);
        }
    }
}
