using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

/// <summary>One triangle of a mesh or terrain collider.</summary>
internal sealed class FacetShape(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    /// <summary>How far, as a share of the triangle, a ray may pass outside an edge and still hit it.</summary>
    private const float EdgeSlack = 1e-5f;

    public Collider Owner { get; } = owner;

    // The library's own test misses a ray that passes exactly through an edge or a corner, so a ray straight down a seam of
    // level ground would find neither of the triangles beside it. Here the edges belong to both, and the back face is ignored.
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        (normal, lambda) = (JVector.Zero, 0f);
        ref readonly TriangleMesh.Triangle triangle = ref Mesh.Indices[Index];
        JVector a = Mesh.Vertices[triangle.IndexA];
        JVector along = Mesh.Vertices[triangle.IndexB] - a, across = Mesh.Vertices[triangle.IndexC] - a;
        JVector facing = JVector.Cross(along, across);
        float toward = -JVector.Dot(direction, facing);
        if (toward <= 0f)
            return false;

        JVector offset = origin - a;
        float distance = JVector.Dot(offset, facing) / toward;
        JVector side = JVector.Cross(direction, offset);
        float u = -JVector.Dot(across, side) / toward, v = JVector.Dot(along, side) / toward;
        if (distance < 0f || u < -EdgeSlack || v < -EdgeSlack || u + v > 1f + EdgeSlack)
            return false;
        (normal, lambda) = (JVector.Normalize(facing), distance);
        return true;
    }
}
