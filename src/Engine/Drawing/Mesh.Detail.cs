namespace Wendlow.Engine.Drawing;

public sealed partial class Mesh
{
    private const float FinestCell = 0.03f;
    private const int CoarseLevels = 7;
    private const int FewTriangles = 300;

    private Mesh?[]? coarser;

    /// <summary>A stand-in with fewer triangles, for when details under <paramref name="size"/> cannot be seen. It may be this mesh.</summary>
    public Mesh Coarser(float size)
    {
        if (!(size >= FinestCell) || TriangleCount < FewTriangles)
            return this;
        int level = (int)MathF.Min(2f * MathF.Log2(size / FinestCell), CoarseLevels - 1);
        coarser ??= new Mesh?[CoarseLevels];
        return coarser[level] ??= Collapse(FinestCell * MathF.Pow(2f, level / 2f));
    }

    // The vertices in each cell of a grid move to their centre, and the triangles that this flattens are dropped.
    private Mesh Collapse(float cellSize)
    {
        var cells = new Dictionary<(Vector3 Place, int Bone), int>();
        var sums = new List<Vector4>();
        var cellOf = new int[Vertices.Length];
        for (int i = 0; i < Vertices.Length; i++)
        {
            // Adding zero turns a negative zero, which would hash differently, into a plain one.
            var key = (Vector3.Round(Vertices[i].Position / cellSize) + Vector3.Zero, Vertices[i].Bone);
            if (cells.TryAdd(key, sums.Count))
                sums.Add(Vector4.Zero);
            cellOf[i] = cells[key];
            sums[cellOf[i]] += new Vector4(Vertices[i].Position, 1f);
        }

        var kept = new List<int>();
        var parts = new List<SubMesh>();
        foreach (var (start, count) in SubMeshes)
        {
            int first = kept.Count;
            for (int i = start; i < start + count; i += 3)
            {
                var (a, b, c) = (cellOf[Indices[i]], cellOf[Indices[i + 1]], cellOf[Indices[i + 2]]);
                if (a != b && b != c && a != c)
                    kept.AddRange(Indices.AsSpan(i, 3));
            }
            parts.Add(new SubMesh(first, kept.Count - first));
        }
        bool worthIt = kept.Count > 0 && kept.Count < Indices.Length * 0.85f;
        if (!worthIt)
            return this;

        // Only the vertices that are still in use stay, in the order of their first use.
        var (numbers, indices) = (new int[Vertices.Length], new int[kept.Count]);
        var used = new List<int>();
        for (int i = 0; i < kept.Count; i++)
        {
            if (numbers[kept[i]] == 0)
            {
                used.Add(kept[i]);
                numbers[kept[i]] = used.Count;
            }
            indices[i] = numbers[kept[i]] - 1;
        }
        Vertex[] moved = Array.ConvertAll([.. used], old => Vertices[old] with { Position = sums[cellOf[old]].AsVector3() / sums[cellOf[old]].W });
        return new Mesh(moved, indices, [.. parts], BindPoses) { Name = Name };
    }
}
