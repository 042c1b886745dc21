using Jitter2.Collision.Shapes;

namespace Wendlow.Engine.Physics;

/// <summary>A surface of triangles, solid from the side that Cross(b - a, c - a) points to. On a body or as a trigger it counts as its hull.</summary>
public abstract class TriangleCollider : Collider
{
    private protected abstract Vector3[] Corners();

    private protected abstract int[] CornerIndices();

    private protected sealed override PlacedSolid Describe(Vector3 scale) => PlacedSolid.HullOf(HullPoints.Outline(Corners()), Quaternion.Identity, scale);

    private protected sealed override TriangleMesh Triangles(Vector3 scale)
    {
        // Corners in one place become one, so that triangles know their neighbours across the hard edges of a drawn mesh.
        Vector3[] corners = Array.ConvertAll(Corners(), corner => corner * scale);
        var firstAt = new Dictionary<Vector3, int>();
        int[] indices = Array.ConvertAll(CornerIndices(), index => firstAt.TryAdd(corners[index], index) ? index : firstAt[corners[index]]);
        if (scale.X * scale.Y * scale.Z < 0f)
            Array.Reverse(indices);
        return TriangleMesh.Create<Vector3>(corners, indices, ignoreDegenerated: true);
    }
}
