namespace Wendlow.Engine.Drawing;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int Start, int Count);

/// <summary>Triangles that never change. For a triangle (a, b, c), Cross(b - a, c - a) points out of its visible side.</summary>
public sealed partial class Mesh : Asset
{
    private sealed record Shape(Vertex[] Vertices, int[] Indices, SubMesh[] SubMeshes, Matrix4x4[] BindPoses, Bounds Bounds);

    private readonly Lazy<Shape> shape;
    private readonly Bounds? knownBounds;
    private Bounds?[]? boneBounds;

    public Mesh(Vertex[] vertices, int[] indices, SubMesh[]? subMeshes = null, Matrix4x4[]? bindPoses = null)
    {
        shape = new(new Shape(vertices, indices, subMeshes ?? [new(0, indices.Length)], bindPoses ?? [], Enclose(vertices)));
    }

    private Mesh(Func<Mesh> build, Bounds? bounds)
    {
        shape = new(() => build().shape.Value);
        knownBounds = bounds;
    }

    /// <summary>A mesh that is built when something first looks at its triangles. Give the bounds if they are known.</summary>
    public static Mesh Deferred(Func<Mesh> build, Bounds? bounds = null) => new(build, bounds);

    public bool IsBuilt => shape.IsValueCreated;
    public Vertex[] Vertices => shape.Value.Vertices;
    public int[] Indices => shape.Value.Indices;
    public SubMesh[] SubMeshes => shape.Value.SubMeshes;

    /// <summary>For each bone, the matrix from the mesh's space into that bone's space at rest. Empty unless skinned.</summary>
    public Matrix4x4[] BindPoses => shape.Value.BindPoses;

    public Bounds Bounds => knownBounds ?? shape.Value.Bounds;
    public int TriangleCount => Indices.Length / 3;

    /// <summary>For each bone, the box around its vertices in its own space; null for a bone without any.</summary>
    public Bounds?[] BoneBounds => boneBounds ??= EncloseBones();

    private Bounds?[] EncloseBones()
    {
        var boxes = new Bounds?[BindPoses.Length];
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            if (vertex.Bone >= boxes.Length)
                continue;
            var point = Vector3.Transform(vertex.Position, BindPoses[vertex.Bone]);
            boxes[vertex.Bone] = boxes[vertex.Bone]?.Including(point) ?? new Bounds(point, Vector3.Zero);
        }

        return boxes;
    }

    private static Bounds Enclose(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds((min + max) / 2, max - min);
    }
}
