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

        float largest = -1;
        Vertex picked = default;
        for (int i = 0; i < Tries; i++)
        {
            int first = random.Range(0, mesh.TriangleCount) * 3;
            var (a, b, c) = (mesh.Vertices[mesh.Indices[first]], mesh.Vertices[mesh.Indices[first + 1]], mesh.Vertices[mesh.Indices[first + 2]]);
            float area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared();
            if (area <= largest)
                continue;

            largest = area;
            picked = Vertex.Lerp(a, Vertex.Lerp(b, c, random.Value), MathF.Sqrt(random.Value));
        }

        point = renderer is SkinnedRenderer skin && picked.Bone < skin.Bones.Length && picked.Bone < mesh.BindPoses.Length
            ? skin.Bones[picked.Bone].PointToWorld(Vector3.Transform(picked.Position, mesh.BindPoses[picked.Bone]))
            : renderer.Object.PointToWorld(picked.Position);
        return true;
    }
}
