namespace Wendlow.Engine.Particles;

/// <summary>Random points on a renderer's mesh as it is posed now.</summary>
internal static class MeshSurface
{
    // Taking the largest of a few triangles keeps fine details, such as faces, from drawing most of the particles.
    private const int Tries = 6;

    public static bool TryPick(MeshRenderer renderer, RandomSource random, out Vector3 point)
    {
        point = default;
        if (renderer.Mesh is not { TriangleCount: > 0 } mesh)
            return false;

        var (picked, largest) = (0, -1f);
        for (int i = 0; i < Tries; i++)
        {
            int first = random.Range(0, mesh.TriangleCount) * 3;
            float area = Vector3.Cross(AtRest(first + 1) - AtRest(first), AtRest(first + 2) - AtRest(first)).LengthSquared();
            if (area > largest)
                (picked, largest) = (first, area);
        }

        point = Vector3.Lerp(Posed(picked), Vector3.Lerp(Posed(picked + 1), Posed(picked + 2), random.Value), MathF.Sqrt(random.Value));
        return true;

        Vector3 AtRest(int corner) => mesh.Vertices[mesh.Indices[corner]].Position;

        Vector3 Posed(int corner) => renderer.VertexInWorld(mesh.Indices[corner]);
    }
}
