/*
 * Renders a mesh to pixels on the processor. Of fixes the view and passes Paint to the picture as
 * a callback; Paint turns and scales the vertices, has Fill draw each triangle against a depth
 * buffer, then surrounds the result with ink by distance. Colours, depths and gaps share the index
 * y * Size + x, and an alpha above 0 is what marks a pixel as part of the shape.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Draws a painted mesh as an outlined icon, so that an icon always matches its model. It needs no window.</summary>
public static class MeshPortrait
{
    private const int Size = 256;
    private const float Outline = 7;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.25f, 0.8f, -0.55f));

    /// <summary>The mesh seen from its right, pointing right and tilted up by <paramref name="tilt"/> degrees.</summary>
    public static Sprite Of(Mesh mesh, float tilt = 24)
    {
        // The rightmost turn acts first: side view, slight pitch, then the tilt within the picture
        // plane.
        var turn = Quaternion.Euler(0, 0, tilt) * Quaternion.Euler(-10, 0, 0) * Quaternion.Euler(0, 100, 0);
        var picture = Picture.Deferred(Size, Size, () => Paint(mesh, turn));
        picture.Name = mesh.Name;
        return Sprite.Of(picture);
    }

    private static byte[] Paint(Mesh mesh, Quaternion turn)
    {
        Vector3[] points = [.. mesh.Vertices.Select(vertex => turn * vertex.Position)];
        var box = Bounds.Around(points);
        // The longer side gets 256 - 14 - 4 = 238 pixels, leaving 9 at each edge for the outline
        // and a little slack. Fill has no bounds checks and relies on this margin.
        float scale = (Size - 2 * Outline - 4) / MathF.Max(box.Size.X, box.Size.Y);
        // Y is negated because picture rows count downwards.
        foreach (ref var point in points.AsSpan())
            point = (point - box.Centre) * new Vector3(scale, -scale, scale) + new Vector3(Size / 2f);

        var colours = new Colour[Size * Size];
        float[] depths = [.. Enumerable.Repeat(float.MaxValue, colours.Length)];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            Fill(colours, depths, points[a], points[b], points[c], Lit(mesh.Vertices[a], turn), Lit(mesh.Vertices[b], turn),
                Lit(mesh.Vertices[c], turn));
        }

        float[] gaps = DistancesToShape(colours);
        byte[] pixels = new byte[colours.Length * 4];
        for (int i = 0; i < colours.Length; i++)
        {
            // Ink is solid up to a gap of 6 and gone at 7; a gap of 6.41 gives an alpha of 0.59.
            var colour = gaps[i] == 0 ? colours[i] : Theme.Ink.WithAlpha(Maths.Clamp01(Outline - gaps[i]));
            BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), colour.Pack());
        }

        return pixels;
    }

    // Dark paint is lifted, or it would vanish in the outline.
    private static Vector4 Lit(Vertex vertex, Quaternion turn)
    {
        float light = 0.78f + 0.45f * Vector3.Dot(turn * vertex.Normal, ToLight);
        return (vertex.Colour.Lighter(0.14f) * Maths.Lerp(light, 1.15f, vertex.Glow)).WithAlpha(1).ToVector();
    }

    private static void Fill(Colour[] colours, float[] depths, Vector3 a, Vector3 b, Vector3 c, Vector4 atA, Vector4 atB, Vector4 atC)
    {
        // Dividing by the signed area makes inside shares positive for either winding, so depth
        // alone decides what is hidden. Near-zero areas are skipped by the loop's condition.
        float area = Vector3.Cross(b - a, c - a).Z;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (int y = (int)min.Y; y <= max.Y && MathF.Abs(area) > 1e-6f; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var pixel = new Vector3(x + 0.5f, y + 0.5f, 0);
                float shareA = Vector3.Cross(b - pixel, c - pixel).Z / area;
                float shareB = Vector3.Cross(c - pixel, a - pixel).Z / area;
                float shareC = 1 - shareA - shareB;
                float depth = a.Z * shareA + b.Z * shareB + c.Z * shareC;
                // The small tolerance keeps cracks from opening along shared edges.
                if (MathF.Min(shareA, MathF.Min(shareB, shareC)) >= -1e-4f && depth < depths[y * Size + x])
                    (depths[y * Size + x], colours[y * Size + x]) = (depth, Colour.From(atA * shareA + atB * shareB + atC * shareC));
            }
        }
    }

    private static float[] DistancesToShape(Colour[] colours)
    {
        float[] gaps = [.. colours.Select(colour => colour.A > 0 ? 0f : Size)];
        // One pass carries distances right and down. Reversing the array lets the same loop carry
        // them left and up, and the second reversal restores the order.
        for (int sweep = 0; sweep < 2; sweep++)
        {
            for (int i = Size + 1; i < gaps.Length; i++)
            {
                float straight = MathF.Min(gaps[i - 1], gaps[i - Size]) + 1;
                float diagonal = MathF.Min(gaps[i - Size - 1], gaps[i - Size + 1]) + 1.41f;
                gaps[i] = MathF.Min(gaps[i], MathF.Min(straight, diagonal));
            }

            Array.Reverse(gaps);
        }

        return gaps;
    }
}
