namespace Wendlow.Games.Zentrova.Content;

/// <summary>Building blocks of tiling pictures: each takes a point of the unit square and repeats without a seam.</summary>
internal static class Patterns
{
    /// <summary>A piece of a pattern: its own random number, the distance to its border, and where in it the point lies (0 to 1).</summary>
    public readonly record struct Piece(float Id, float Edge, Vector2 Inside);

    /// <summary>Cloudy noise from about -0.5 to 0.5.</summary>
    public static float Mottle(Vector2 p, int cells, int layers = 2, int seed = 0) =>
        Noise.Layered(p.X * cells, p.Y * cells, layers, cells, seed) - 0.5f;

    /// <summary>Noise drawn out along x, as in wood and brushed metal.</summary>
    public static float Grain(Vector2 p, int length, int lines) => Noise.At(p.X * length, p.Y * lines, length) - 0.5f;

    /// <summary>Sharp specks from -0.5 to 0.5.</summary>
    public static float Speckle(Vector2 p, int cells) => Noise.Cell((int)(p.X * cells), (int)(p.Y * cells), 7) - 0.5f;

    /// <summary>0 before one value, 1 after the other, smooth between.</summary>
    public static float Step(float from, float to, float value) => Maths.SmoothStep(0, 1, Maths.InverseLerp(from, to, value));

    /// <summary>Rows of rectangles, each row shifted against the last by a share of a rectangle.</summary>
    public static Piece Bond(Vector2 p, int columns, int rows, float shift = 0)
    {
        int row = (int)(p.Y * rows);
        float x = Maths.Repeat(p.X * columns + row * shift, columns);
        var inside = new Vector2(x % 1, p.Y * rows - row);
        float edge = MathF.Min((0.5f - MathF.Abs(inside.X - 0.5f)) / columns, (0.5f - MathF.Abs(inside.Y - 0.5f)) / rows);
        return new Piece(Noise.Cell((int)x, row, columns), edge, inside);
    }

    /// <summary>Irregular cells, like cobbles or leaves.</summary>
    public static Piece Cells(Vector2 p, int cells)
    {
        var point = p * cells;
        var (nearest, second, id, inside) = (9f, 9f, 0f, Vector2.Zero);
        for (int i = 0; i < 9; i++)
        {
            int x = (int)point.X + i % 3 - 1, y = (int)point.Y + i / 3 - 1;
            int wrappedX = (x + cells) % cells, wrappedY = (y + cells) % cells;
            var offset = point - new Vector2(x + 0.15f + 0.7f * Noise.Cell(wrappedX, wrappedY, 1),
                y + 0.15f + 0.7f * Noise.Cell(wrappedX, wrappedY, 2));
            float distance = offset.Length();
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
            {
                (nearest, id, inside) = (distance, Noise.Cell(wrappedX, wrappedY, 3), offset + new Vector2(0.5f));
            }
        }

        return new Piece(id, (second - nearest) / (2 * cells), inside);
    }

    /// <summary>The brightness of a laid piece: dark in the joint, lit along its top, each piece a little different.</summary>
    public static float Laid(Piece piece, float joint, float jointShade, float variety)
    {
        float lip = (1 - Step(joint, joint * 3, piece.Edge)) * (piece.Inside.Y < 0.5f ? 0.05f : -0.07f);
        return float.Lerp(jointShade, 0.96f - variety * piece.Id + lip, Step(joint * 0.5f, joint * 1.2f, piece.Edge));
    }

    public static Colour Shade(float value) => new(value, value, value);
}
