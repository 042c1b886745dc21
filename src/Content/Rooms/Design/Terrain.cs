namespace Wendlow.Games.Zentrova.Content;

/// <summary>A square of land whose level ground lies at the height of its centre, with a plain beyond it that runs into the fog.</summary>
public sealed record Terrain(Material Surface, Colour Low, Colour High)
{
    public const float Reach = 1400;
    private const float Border = 70;

    public Vector3 Centre { get; init; }
    public float Size { get; init; } = 720;
    public int Cells { get; init; } = 48;

    /// <summary>Land that lies wholly below this height is never seen, as under the sea, and is not drawn.</summary>
    public float HiddenBelow { get; init; } = float.NegativeInfinity;

    /// <summary>How far the land rises above its level ground at a point of the world.</summary>
    public Func<float, float, float> Rise { get; init; } = (_, _) => 0;

    /// <summary>Rolling hills around a level rectangle of x and z.</summary>
    public static Func<float, float, float> Hills(Rect level, float height) => (x, z) =>
    {
        var point = new Vector2(x, z);
        float outside = Vector2.Distance(point, Vector2.Clamp(point, level.Min, level.Max));
        return height * Patterns.Step(12, 100, outside) * MathF.Max(0.1f, Noise.Layered(x / 90, z / 90, 2) * 2.6f - 0.6f);
    };

    public float Height(float x, float z)
    {
        float toBorder = Size / 2 - MathF.Max(MathF.Abs(x - Centre.X), MathF.Abs(z - Centre.Z));
        return Centre.Y + Rise(x, z) * Patterns.Step(0, Border, toBorder);
    }

    /// <summary>The height of the drawn triangles, which only sample <see cref="Height"/>.</summary>
    public float HeightAt(float x, float z)
    {
        float u = ((x - Centre.X) / Size + 0.5f) * Cells, v = ((z - Centre.Z) / Size + 0.5f) * Cells;
        int column = (int)MathF.Floor(u), row = (int)MathF.Floor(v);
        (u, v) = (u - column, v - row);
        float near = Corner(column, row).Y, far = Corner(column + 1, row + 1).Y;
        float side = (u > v ? Corner(column + 1, row) : Corner(column, row + 1)).Y;
        return near + (side - near) * MathF.Max(u, v) + (far - side) * MathF.Min(u, v);
    }

    /// <summary>Paints the land by height and place instead of the mottle of its two colours.</summary>
    public Func<Vector3, Colour>? Paint { get; init; }

    public Colour ColourAt(Vector3 point) => Paint?.Invoke(point) ?? Colour.Lerp(Low, High, (Noise.Layered(point.X / 45, point.Z / 45, 2, seed: 5) - 0.4f) * 2.6f + (point.Y - Centre.Y) / 160);

    /// <summary>The triangles that are not level ground.</summary>
    internal (Vector3[] Vertices, int[] Indices) Slopes()
    {
        int width = Cells + 1;
        var vertices = Enumerable.Range(0, width * width).Select(i => Corner(i % width, i / width)).ToArray();
        var indices = Enumerable.Range(0, Cells * Cells)
            .Select(cell => cell / Cells * width + cell % Cells)
            .SelectMany(i => new int[][] { [i, i + width, i + width + 1], [i, i + width + 1, i + 1] })
            .Where(triangle => triangle.Any(i => vertices[i].Y > Centre.Y + 0.01f))
            .SelectMany(triangle => triangle);
        return (vertices, [.. indices]);
    }

    private Vector3 Corner(int column, int row)
    {
        float x = Centre.X + ((float)column / Cells - 0.5f) * Size, z = Centre.Z + ((float)row / Cells - 0.5f) * Size;
        return new Vector3(x, Height(x, z), z);
    }
}
