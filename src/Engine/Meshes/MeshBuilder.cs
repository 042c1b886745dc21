namespace Wendlow.Engine.Meshes;

/// <summary>
/// Builds one mesh from a recipe of painted solids. Lengths are metres, turns are Euler degrees, and UVs are metres of surface.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float MatteGloss = 0.15f;

    private readonly List<Vertex> points = [];
    private readonly List<int> indices = [];
    private Finish finish = new(Colour.White, MatteGloss, 0);
    private int bone;
    private int rank;
    private bool faceted;

    /// <summary>
    /// Raised for each closed shape with placed points that span it; for a box, its eight corners (bits 0 to 2: +x, +y, +z).
    /// </summary>
    public event Action<Vector3[]>? SolidAdded;

    public int VertexCount => points.Count;
    public int TriangleCount => indices.Count / 3;

    /// <summary>Sets the look of the shapes that follow.</summary>
    public MeshBuilder Paint(Colour colour, float gloss = MatteGloss, float glow = 0)
    {
        finish = new Finish(colour, gloss, glow);
        return this;
    }

    /// <summary>Paints the shapes that follow so that they shine by themselves.</summary>
    public MeshBuilder Glow(Colour colour, float strength = 1) => Paint(colour, 0, strength);

    /// <summary>Blends the current paint into another colour between two heights of the current placement, until the next paint.</summary>
    public MeshBuilder Fade(Colour colour, float fromY, float toY)
    {
        finish = finish with { Fade = (colour, Placed(new Vector3(0, fromY, 0)).Y, Placed(new Vector3(0, toY, 0)).Y) };
        return this;
    }

    /// <summary>Ties the shapes that follow to a bone of the skin.</summary>
    public MeshBuilder Bone(int index)
    {
        bone = index;
        return this;
    }

    /// <summary>Shades the shapes that follow face by face, as for gems and crags.</summary>
    public MeshBuilder Faceted(bool on = true)
    {
        faceted = on;
        return this;
    }

    /// <summary>
    /// Adds what another builder holds, with its own paint, at the current placement and on the current bone unless told otherwise.
    /// </summary>
    public MeshBuilder Merge(MeshBuilder other, bool keepBones = false)
    {
        int first = points.Count;
        foreach (var point in other.points)
        {
            points.Add(point with
            {
                Position = Placed(point.Position),
                Normal = Turned(point.Normal),
                Bone = keepBones ? point.Bone : (ushort)bone
            });
        }

        for (int i = 0; i < other.indices.Count; i += 3)
        {
            Triangle(first + other.indices[i], first + other.indices[i + 1], first + other.indices[i + 2]);
        }

        return this;
    }

    /// <summary>A mesh that follows a recipe when something first looks at its triangles.</summary>
    public static Mesh Deferred(string name, Action<MeshBuilder> recipe)
    {
        var mesh = Mesh.Deferred(() =>
        {
            var builder = new MeshBuilder();
            recipe(builder);
            return builder.Build(name);
        });
        mesh.Name = name;
        return mesh;
    }

    public Mesh Build(string name = "Mesh", Matrix4x4[]? bindPoses = null) =>
        new([.. points], [.. indices], bindPoses: bindPoses) { Name = name };

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        var placed = Placed(position);
        var fromTop = new Vector2(uv.X, -uv.Y) * frame.UvScale;
        points.Add(new Vertex(placed, Turned(normal), fromTop, finish.At(placed.Y))
        {
            Gloss = finish.Gloss,
            Glow = finish.Glow,
            Rank = rank,
            Bone = (ushort)bone,
        });
        return points.Count - 1;
    }

    /// <summary>
    /// Adds a vertex of a flat face. Its UVs run level and uphill, so that bricks and planks lie right on any wall or roof.
    /// </summary>
    private int AddVertex(Vector3 position, Vector3 normal)
    {
        var across = MathF.Abs(normal.Y) > 0.999f ? Vector3.UnitX : Unit(Vector3.Cross(normal, Vector3.UnitY));
        var uphill = Vector3.Cross(across, normal);
        return AddVertex(position, normal, new Vector2(Vector3.Dot(position, across), Vector3.Dot(position, uphill)));
    }

    /// <summary>Adds a triangle whose front is the side that the cross product of its first two edges points to.</summary>
    private void Triangle(int a, int b, int c)
    {
        if (points[a].Position == points[b].Position || points[b].Position == points[c].Position || points[c].Position == points[a].Position)
        {
            return;
        }

        if (frame.Flipped)
        {
            (b, c) = (c, b);
        }

        if (faceted)
        {
            var normal = Facing(points[a].Position, points[b].Position, points[c].Position);
            points.AddRange([points[a] with { Normal = normal }, points[b] with { Normal = normal }, points[c] with { Normal = normal }]);
            (a, b, c) = (points.Count - 3, points.Count - 2, points.Count - 1);
        }

        indices.AddRange([a, b, c]);
    }

    private MeshBuilder EndSolid(int firstVertex)
    {
        SolidAdded?.Invoke([.. points[firstVertex..].Select(point => point.Position).Distinct()]);
        return this;
    }

    private void Face(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    private static Vector3 Facing(Vector3 a, Vector3 b, Vector3 c) => Unit(Vector3.Cross(b - a, c - a));

    private static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-24f ? Vector3.Normalize(v) : Vector3.UnitY;

    private readonly record struct Finish(Colour Colour, float Gloss, float Glow, (Colour To, float FromY, float ToY)? Fade = null)
    {
        public Colour At(float y) => Fade is { } fade ? Colour.Lerp(Colour, fade.To, Maths.InverseLerp(fade.FromY, fade.ToY, y)) : Colour;
    }
}
