/*
 * Collects one side of a slice: MeshSlicer adds whole and clipped triangles, then caps, and ToMesh
 * joins the per-part index lists into one mesh.
 */
namespace Wendlow.Engine.Cutting;

/// <summary>The triangles on one side of a cut, as they are collected.</summary>
internal sealed class MeshHalf(Vertex[] source, int subMeshCount)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int>[] _parts = [.. Enumerable.Range(0, subMeshCount).Select(_ => new List<int>())];
    /// <summary>
    /// Zero means not copied yet, so a new array needs no filling: if source vertex 7 is kept
    /// first, it stores 1 and Keep returns 0.
    /// </summary>
    private readonly int[] _keptPlusOne = new int[source.Length];

    public bool IsEmpty => _vertices.Count == 0;

    /// <summary>The index here of a vertex of the whole mesh.</summary>
    public int Keep(int index)
    {
        if (_keptPlusOne[index] == 0)
            _keptPlusOne[index] = Add(source[index]) + 1;
        return _keptPlusOne[index] - 1;
    }

    public int Add(in Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int part, int a, int b, int c) => _parts[part].AddRange([a, b, c]);

    /// <summary>
    /// Corners get vertices of their own, so the cap's flat normal leaves the surface's shading
    /// alone.
    /// </summary>
    public void AddCap(int part, Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        AddTriangle(part, Add(new Vertex(a, normal)), Add(new Vertex(b, normal)), Add(new Vertex(c, normal)));

    public Mesh ToMesh()
    {
        var indices = new List<int>();
        var subMeshes = new SubMesh[_parts.Length];
        for (int part = 0; part < _parts.Length; part++)
        {
            // An empty part still gets an entry, with count 0, so sub-mesh numbers keep matching
            // the materials.
            subMeshes[part] = new SubMesh(indices.Count, _parts[part].Count);
            indices.AddRange(_parts[part]);
        }

        return new Mesh([.. _vertices], [.. indices], subMeshes);
    }
}
