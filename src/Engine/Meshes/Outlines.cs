/*
 * Generates arcs, stars and cogs, and prepares closed outlines for filling and shrinking.
 * Anticlockwise drops repeated points and settles the direction that the rest depends on: Outward
 * takes the right of an edge as outside, and IsEar takes a left turn as a convex corner. Inset and
 * Triangles keep the outline's numbering, so their results can be matched to its points by index.
 */
namespace Wendlow.Engine.Meshes;

/// <summary>Makes and measures flat closed outlines for extrusions.</summary>
public static class Outlines
{
    /// <summary>Points on a circle's arc, in degrees from +x towards +y, both ends included.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps = 8) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Heading(float.Lerp(fromDegrees, toDegrees, (float)i / steps)) * radius)];

    /// <summary>A star with one tip straight up.</summary>
    public static Vector2[] Star(int tips, float radius, float innerRadius) =>
        [.. Enumerable.Range(0, tips * 2).Select(i => Heading(90 + 180f * i / tips) * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>A cog with square teeth.</summary>
    public static Vector2[] Cog(int teeth, float radius, float innerRadius) =>
        [.. Enumerable.Range(0, teeth * 4).Select(i => Heading(90f * i / teeth) * (i % 4 < 2 ? radius : innerRadius))];

    /// <summary>
    /// Positive for anticlockwise outlines and negative for clockwise ones: the square (0,0),
    /// (1,0), (1,1), (0,1) gives 1.
    /// </summary>
    internal static float Area(List<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    internal static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    internal static List<Vector2> Anticlockwise(ReadOnlySpan<Vector2> shape)
    {
        List<Vector2> outline = [];
        for (int i = 0; i < shape.Length; i++)
        {
            // The last point is compared with the first, so an outline that ends by repeating its
            // start loses the repeat. Outward could not normalise an edge without length.
            if (Vector2.DistanceSquared(shape[i], shape[(i + 1) % shape.Length]) > 1e-12f)
            {
                outline.Add(shape[i]);
            }
        }

        if (Area(outline) < 0)
        {
            outline.Reverse();
        }

        return outline;
    }

    internal static Vector2[] Inset(List<Vector2> outline, float distance)
    {
        var inset = new Vector2[outline.Count];
        for (int i = 0; i < inset.Length; i++)
        {
            var before = Outward(outline[(i + inset.Length - 1) % inset.Length], outline[i]);
            var after = Outward(outline[i], outline[(i + 1) % inset.Length]);
            // Dividing by 1 + dot moves both edges by the full distance: the square's corner (1,0)
            // inset by 0.1 lands on (0.9, 0.1). The floor of 0.15 limits how far a sharp spike's
            // tip moves.
            inset[i] = outline[i] - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.15f);
        }

        return inset;
    }

    /// <summary>Fills an anticlockwise outline by clipping ears. One that crosses itself is still filled, though not exactly.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(List<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        while (left.Count >= 3)
        {
            // With no ear left this falls back to corner 0, so each round removes one corner and n
            // corners give n - 2 triangles.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(outline, left, Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(List<Vector2> outline, List<int> left, (int A, int B, int C) corner)
    {
        Vector2 a = outline[corner.A], b = outline[corner.B], c = outline[corner.C];
        // A point on an edge counts as covered, but one that shares a place with a corner does
        // not.
        bool Covers(Vector2 p) =>
            p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
        return Cross(b - a, c - b) > 0 && !left.Exists(i => Covers(outline[i]));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
