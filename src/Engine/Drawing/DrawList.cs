using System.Runtime.InteropServices;

namespace Wendlow.Engine.Drawing;

/// <summary>Flat triangles laid over the finished scene, in order. Units are screen pixels from the bottom left corner.</summary>
public sealed class DrawList
{
    /// <summary>Vertices, three to a triangle, that share a picture and a clip rectangle.</summary>
    public record struct Stretch(Picture Picture, Vector2 ClipMin, Vector2 ClipMax, int Start, int Count);

    private const float Unbounded = 1e6f;

    private readonly List<BatchVertex> vertices = [];
    private readonly List<Stretch> stretches = [];
    private readonly Stack<(Vector2 Min, Vector2 Max)> outerClips = [];

    public Vector2 ClipMin { get; private set; } = new(-Unbounded);
    public Vector2 ClipMax { get; private set; } = new(Unbounded);

    public ReadOnlySpan<BatchVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Stretch> Stretches => CollectionsMarshal.AsSpan(stretches);

    /// <summary>The largest upright rectangle, in pixels, that something opaque covers: the scene behind it need not be drawn.</summary>
    public (Vector2 Min, Vector2 Max)? Covered { get; private set; }

    public void Clear()
    {
        vertices.Clear();
        stretches.Clear();
        Covered = null;
        while (outerClips.Count > 0)
            PopClip();
    }

    /// <summary>Narrows what is drawn to a rectangle, until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Vector2 min, Vector2 max)
    {
        outerClips.Push((ClipMin, ClipMax));
        ClipMin = Vector2.Max(ClipMin, min);
        ClipMax = Vector2.Min(ClipMax, max);
    }

    public void PopClip() => (ClipMin, ClipMax) = outerClips.Pop();

    /// <summary>Tells that an opaque rectangle is drawn there; only its part within the clip rectangle counts.</summary>
    public void Covers(Vector2 min, Vector2 max)
    {
        (min, max) = (Vector2.Max(min, ClipMin), Vector2.Min(max, ClipMax));
        Vector2 size = max - min;
        if (size.X > 0f && size.Y > 0f && (Covered is not var (oldMin, oldMax) || size.X * size.Y > (oldMax - oldMin).X * (oldMax - oldMin).Y))
            Covered = (min, max);
    }

    /// <summary>An upright rectangle. Without a picture it is plain colour.</summary>
    public void Rectangle(Picture? picture, Vector2 min, Vector2 max, UvRect uv, Colour colour) =>
        Quad(picture, min, new(min.X, max.Y), max, new(max.X, min.Y), uv, colour);

    public void Quad(Picture? picture, Vector2 bottomLeft, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, UvRect uv, Colour colour)
    {
        var first = Corner(bottomLeft, uv.BottomLeft, colour);
        var opposite = Corner(topRight, uv.TopRight, colour);
        Triangle(picture, first, Corner(topLeft, uv.TopLeft, colour), opposite);
        Triangle(picture, first, opposite, Corner(bottomRight, uv.BottomRight, colour));
    }

    /// <summary>Triangles that are wholly transparent or clipped away cost nothing.</summary>
    public void Triangle(Picture? picture, BatchVertex a, BatchVertex b, BatchVertex c)
    {
        var min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        var clipped = max.X < ClipMin.X || max.Y < ClipMin.Y || min.X > ClipMax.X || min.Y > ClipMax.Y;
        if (clipped || a.Colour.A + b.Colour.A + c.Colour.A <= 0)
            return;

        picture ??= Picture.White;
        if (Stretches is not [.., var last] || last.Picture != picture || last.ClipMin != ClipMin || last.ClipMax != ClipMax)
            stretches.Add(new Stretch(picture, ClipMin, ClipMax, vertices.Count, 0));

        CollectionsMarshal.AsSpan(stretches)[^1].Count += 3;
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    public static BatchVertex Corner(Vector2 position, Vector2 uv, Colour colour) => new(new Vector3(position, 0), uv, colour);
}
