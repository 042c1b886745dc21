using System.Runtime.InteropServices;

namespace Wendlow.Engine.Drawing;

/// <summary>Unlit, two-sided triangles in world space, gathered for one view: particles, lines, trails, decals, text.</summary>
public sealed class TriangleBatch
{
    /// <summary>Vertices, three to a triangle, that share a material.</summary>
    public record struct Stretch(Material Material, int Start, int Count);

    private readonly List<BatchVertex> vertices = [];
    private readonly List<Stretch> stretches = [];
    private Material current = Material.Plain;

    public Vector3 Eye { get; private set; }
    public Vector3 ViewRight { get; private set; } = Vector3.UnitX;
    public Vector3 ViewUp { get; private set; } = Vector3.UnitY;
    public Vector3 ViewForward { get; private set; } = Vector3.UnitZ;

    public ReadOnlySpan<BatchVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Stretch> Stretches => CollectionsMarshal.AsSpan(stretches);

    /// <summary>Empties the batch for a view from this place.</summary>
    public void Begin(Vector3 eye, Quaternion facing)
    {
        vertices.Clear();
        stretches.Clear();
        Eye = eye;
        ViewRight = Vector3.Transform(Vector3.UnitX, facing);
        ViewUp = Vector3.Transform(Vector3.UnitY, facing);
        ViewForward = Vector3.Transform(Vector3.UnitZ, facing);
    }

    /// <summary>Sets the material of what is added next. Its picture, colour, blend, fog and "on top" count.</summary>
    public void Use(Material material) => current = material;

    public void Triangle(BatchVertex a, BatchVertex b, BatchVertex c)
    {
        if (stretches.Count == 0 || !DrawsAlike(stretches[^1].Material, current))
            stretches.Add(new Stretch(current, vertices.Count, 0));

        CollectionsMarshal.AsSpan(stretches)[^1].Count += 3;
        Add(a);
        Add(b);
        Add(c);
    }

    /// <summary>Four corners, in order round the edge.</summary>
    public void Quad(BatchVertex a, BatchVertex b, BatchVertex c, BatchVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A rectangle that reaches <paramref name="right"/> and <paramref name="up"/> to each side of its centre.</summary>
    public void Quad(Vector3 centre, Vector3 right, Vector3 up, Colour colour, UvRect uv) => Quad(
        new(centre - right - up, uv.BottomLeft, colour),
        new(centre - right + up, uv.TopLeft, colour),
        new(centre + right + up, uv.TopRight, colour),
        new(centre + right - up, uv.BottomRight, colour));

    /// <summary>A rectangle that faces the view, turned anticlockwise by <paramref name="degrees"/>.</summary>
    public void Facing(Vector3 centre, Vector2 size, float degrees, Colour colour, UvRect uv)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Quad(centre, (ViewRight * cos + ViewUp * sin) * (size.X / 2), (ViewUp * cos - ViewRight * sin) * (size.Y / 2), colour, uv);
    }

    /// <summary>A strip between two points, turned to the view. The picture's left edge lies at the start.</summary>
    public void Streak(Vector3 start, Vector3 end, float width, Colour colour, UvRect uv)
    {
        var centre = (start + end) / 2;
        Quad(centre, end - centre, Across(centre, end - start) * (width / 2), colour, uv);
    }

    /// <summary>The unit direction in which a strip that runs <paramref name="along"/> must widen to face the view.</summary>
    public Vector3 Across(Vector3 point, Vector3 along)
    {
        var across = Vector3.Cross(point - Eye, along);
        return across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) : ViewUp;
    }

    private void Add(BatchVertex vertex)
    {
        vertex.Colour *= current.Colour;
        vertex.Uv = vertex.Uv * current.Tiling + current.Offset;
        vertices.Add(vertex);
    }

    /// <summary>Whether triangles of these two materials can share a draw call.</summary>
    public static bool DrawsAlike(Material a, Material b) =>
        a == b || (a.Picture == b.Picture && a.Blend == b.Blend && a.Fogged == b.Fogged && a.OnTop == b.OnTop);
}
