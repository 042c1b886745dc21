namespace Wendlow.Engine.Cutting;

/// <summary>Splits a mesh along a plane and closes both halves. It touches no scene, so it may run on any thread.</summary>
public sealed class MeshSlicer
{
    /// <summary>Cuts stay this share of an edge away from its ends, so that no two of them fall on one point.</summary>
    private const float EdgeMargin = 1e-4f;

    private readonly Vertex[] _vertices;
    private readonly float[] _heights;
    private readonly MeshHalf _above;
    private readonly MeshHalf _below;
    private readonly List<(Vector3 From, Vector3 To)> _rim = [];

    private MeshSlicer(Mesh mesh, Vector3 point, Vector3 normal, int subMeshCount)
    {
        _vertices = mesh.Vertices;
        _heights = Array.ConvertAll(_vertices, vertex => Vector3.Dot(vertex.Position - point, normal));
        _above = new MeshHalf(_vertices, subMeshCount);
        _below = new MeshHalf(_vertices, subMeshCount);
    }

    /// <summary>The half that the normal points to, then the other; null when the plane misses or has no normal.</summary>
    /// <param name="capSubMesh">The sub-mesh that takes the caps; it may be one past the mesh's last.</param>
    public static (Mesh Above, Mesh Below)? Slice(Mesh mesh, Vector3 point, Vector3 normal, int capSubMesh)
    {
        normal = normal.Normalised();
        if (normal == Vector3.Zero || !normal.IsFinite() || !point.IsFinite())
            return null;

        var slicer = new MeshSlicer(mesh, point, normal, Math.Max(mesh.SubMeshes.Length, capSubMesh + 1));
        if (!slicer._heights.Any(height => height > Solid.LeastSize) || !slicer._heights.Any(height => height < -Solid.LeastSize))
            return null;
        for (int part = 0; part < mesh.SubMeshes.Length; part++)
        {
            (int start, int count) = mesh.SubMeshes[part];
            for (int i = start; i < start + count; i += 3)
                slicer.Split(part, mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        }

        if (slicer._above.IsEmpty || slicer._below.IsEmpty)
            return null;
        foreach (var (a, b, c) in CutCaps.Fill(slicer._rim, normal))
        {
            slicer._below.AddCap(capSubMesh, a, b, c, normal);
            slicer._above.AddCap(capSubMesh, a, c, b, -normal);
        }

        return (slicer._above.ToMesh(), slicer._below.ToMesh());
    }

    private bool IsAbove(int vertex) => _heights[vertex] >= 0f;

    private void Split(int part, int a, int b, int c)
    {
        if (IsAbove(a) == IsAbove(b) && IsAbove(b) == IsAbove(c))
        {
            MeshHalf half = IsAbove(a) ? _above : _below;
            half.AddTriangle(part, half.Keep(a), half.Keep(b), half.Keep(c));
            return;
        }

        // Turn the corners until the first is the one alone on its side.
        while (IsAbove(b) != IsAbove(c))
            (a, b, c) = (b, c, a);
        (MeshHalf tip, MeshHalf foot) = IsAbove(a) ? (_above, _below) : (_below, _above);
        Vertex ab = Crossing(a, b);
        Vertex ca = Crossing(c, a);
        tip.AddTriangle(part, tip.Keep(a), tip.Add(ab), tip.Add(ca));
        int footStart = foot.Add(ab);
        foot.AddTriangle(part, footStart, foot.Keep(b), foot.Keep(c));
        foot.AddTriangle(part, footStart, foot.Keep(c), foot.Add(ca));
        _rim.Add(IsAbove(a) ? (ab.Position, ca.Position) : (ca.Position, ab.Position));
    }

    // Always measured from the upper end, so that the two triangles on an edge get the very same point.
    private Vertex Crossing(int from, int to)
    {
        if (!IsAbove(from))
            (from, to) = (to, from);
        float share = _heights[from] / (_heights[from] - _heights[to]);
        return Vertex.Lerp(_vertices[from], _vertices[to], Maths.Clamp(share, EdgeMargin, 1f - EdgeMargin));
    }
}
