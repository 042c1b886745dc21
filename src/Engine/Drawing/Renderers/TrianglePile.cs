namespace Wendlow.Engine.Drawing;

/// <summary>Triangles from many meshes, heaped together in world space and then dealt into compact meshes.</summary>
internal sealed class TrianglePile
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> corners = [];

    public void Add(Mesh mesh, SubMesh part, in Matrix4x4 pose)
    {
        ReadOnlySpan<int> indices = mesh.Indices.AsSpan(part.Start, part.Count);
        var (lowest, highest) = (int.MaxValue, -1);
        foreach (int index in indices)
            (lowest, highest) = (Math.Min(lowest, index), Math.Max(highest, index));
        int shift = vertices.Count - lowest;
        for (int index = lowest; index <= highest; index++)
            vertices.Add(mesh.Vertices[index].Transformed(pose));

        var (second, third) = pose.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        for (int i = 0; i < indices.Length; i += 3)
            corners.AddRange([shift + indices[i], shift + indices[i + second], shift + indices[i + third]]);
    }

    /// <summary>Halves the pile across its longer side until every piece is small enough.</summary>
    public IEnumerable<Mesh> Split(int mostTriangles) => Split([.. Enumerable.Range(0, corners.Count / 3)], mostTriangles);

    private IEnumerable<Mesh> Split(int[] triangles, int most)
    {
        if (triangles.Length <= most)
            return triangles.Length == 0 ? [] : [Extract(triangles)];
        Vector3[] places = Array.ConvertAll(triangles, triangle => vertices[corners[triangle * 3]].Position);
        Vector3 size = Bounds.Around(places).Size;
        Array.Sort(Array.ConvertAll(places, place => size.X > size.Z ? place.X : place.Z), triangles);
        int half = triangles.Length / 2;
        return Split(triangles[..half], most).Concat(Split(triangles[half..], most));
    }

    private Mesh Extract(int[] triangles)
    {
        // In their first order, neighbouring triangles share vertices that the renderer has just processed.
        Array.Sort(triangles);
        var renumbered = new int[vertices.Count];
        var used = new List<Vertex>();
        var indices = new int[triangles.Length * 3];
        for (int i = 0; i < indices.Length; i++)
        {
            int old = corners[triangles[i / 3] * 3 + i % 3];
            if (renumbered[old] == 0)
            {
                used.Add(vertices[old]);
                renumbered[old] = used.Count;
            }
            indices[i] = renumbered[old] - 1;
        }
        return new Mesh([.. used], indices) { Name = "Scenery" };
    }
}
