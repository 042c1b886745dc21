namespace Wendlow.Engine.Drawing;

/// <summary>Triangles from many meshes, heaped together in world space and then dealt into compact meshes.</summary>
internal sealed class TrianglePile
{
    private sealed record Part(Vertex[] Vertices, ArraySegment<int> Indices, Matrix4x4 Pose);

    /// <summary>The triangle that starts at one of a part's indices.</summary>
    private readonly record struct Triangle(int Part, int Start) : IComparable<Triangle>
    {
        public int CompareTo(Triangle other) => Part != other.Part ? Part - other.Part : Start - other.Start;
    }

    private readonly List<Part> parts = [];

    public void Add(Mesh mesh, SubMesh part, in Matrix4x4 pose) => parts.Add(new Part(mesh.Vertices, new(mesh.Indices, part.Start, part.Count), pose));

    /// <summary>Halves the pile across its longer side until every piece is small enough. It touches no scene, so any thread may call it.</summary>
    public IEnumerable<Mesh> Split(int mostTriangles)
    {
        var triangles = new Triangle[parts.Sum(part => part.Indices.Count / 3)];
        for (int part = 0, next = 0; part < parts.Count; part++)
        {
            for (int start = 0; start < parts[part].Indices.Count; start += 3)
                triangles[next++] = new Triangle(part, start);
        }
        return Split(triangles, mostTriangles);
    }

    private Mesh[] Split(Triangle[] triangles, int most)
    {
        if (triangles.Length <= most)
            return triangles.Length == 0 ? [] : [Extract(triangles)];
        Vector3[] places = Array.ConvertAll(triangles, PlaceOf);
        Vector3 size = Bounds.Around(places).Size;
        Array.Sort(Array.ConvertAll(places, place => size.X > size.Z ? place.X : place.Z), triangles);
        Mesh[] first = [], second = [];
        int half = triangles.Length / 2;
        Parallel.Invoke(() => first = Split(triangles[..half], most), () => second = Split(triangles[half..], most));
        return [.. first, .. second];
    }

    private Vector3 PlaceOf(Triangle triangle)
    {
        Part part = parts[triangle.Part];
        return Vector3.Transform(part.Vertices[part.Indices[triangle.Start]].Position, part.Pose);
    }

    private Mesh Extract(Triangle[] triangles)
    {
        // In their first order, neighbouring triangles share vertices that the renderer has just processed.
        Array.Sort(triangles);
        var numbers = new Dictionary<long, int>();
        var used = new List<(Part Part, int Vertex)>();
        var indices = new int[triangles.Length * 3];
        for (int i = 0; i < triangles.Length; i++)
        {
            Part part = parts[triangles[i].Part];
            bool mirrored = part.Pose.GetDeterminant() < 0f;
            for (int corner = 0; corner < 3; corner++)
            {
                int vertex = part.Indices[triangles[i].Start + (mirrored ? (3 - corner) % 3 : corner)];
                long key = (long)triangles[i].Part << 32 | (uint)vertex;
                if (numbers.TryAdd(key, used.Count))
                    used.Add((part, vertex));
                indices[i * 3 + corner] = numbers[key];
            }
        }
        return new Mesh([.. used.Select(old => old.Part.Vertices[old.Vertex].Transformed(old.Part.Pose))], indices) { Name = "Scenery" };
    }
}
