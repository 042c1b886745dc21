namespace Wendlow.Engine.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>A lathe's profile keeps a hard edge where it bends by more than the angle with this cosine (about 50 degrees).</summary>
    private const float CreaseCosine = 0.64f;

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12) => Ellipsoid(centre, new Vector3(radius), default, sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, Vector3 turn = default, int sides = 12) =>
        Push(centre, turn, radii).Revolve([.. Arc(0, 1, -90, 90, Math.Max(2, (sides + 1) / 2))], sides).Pop();

    /// <summary>The upper half of an ellipsoid, standing on its flat side.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, Vector3 turn = default, int sides = 12)
    {
        Ring[] floor = [new(Vector2.Zero, -Vector2.UnitY), new(Vector2.UnitX, -Vector2.UnitY)];
        return Push(foot, turn, radii).Revolve([.. floor, .. Arc(0, 1, 0, 90, Math.Max(2, (sides + 3) / 4))], sides).Pop();
    }

    /// <summary>A limb: two balls, centred on the two points, and the skin between them.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10)
    {
        float length = Vector3.Distance(from, to), end = endRadius ?? radius;
        float waist = float.RadiansToDegrees(MathF.Asin(Math.Clamp((radius - end) / MathF.Max(length, 1e-6f), -0.95f, 0.95f)));
        int steps = Math.Max(2, sides / 4);
        return PushAlong(from, to).Revolve([.. Arc(0, radius, -90, waist, steps), .. Arc(length, end, waist, 90, steps)], sides).Pop();
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float bevel = 0, int sides = 12)
    {
        float length = Vector3.Distance(from, to);
        bevel = MathF.Min(bevel, MathF.Min(radius, length / 2) * 0.98f);
        Ring[] rings =
        [
            new(new(0, 0), -Vector2.UnitY), new(new(radius - bevel, 0), -Vector2.UnitY),
            new(new(radius, bevel), Vector2.UnitX), new(new(radius, length - bevel), Vector2.UnitX),
            new(new(radius - bevel, length), Vector2.UnitY), new(new(0, length), Vector2.UnitY),
        ];
        return PushAlong(from, to).Revolve(rings, sides).Pop();
    }

    /// <summary>A spike, or with an end radius a tapering cylinder.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = 12) =>
        PushAlong(from, to).Revolve(Rings([new(radius, 0), new(endRadius, Vector3.Distance(from, to))], 1), sides).Pop();

    /// <summary>A ring that lies flat, of a tube with the radius <paramref name="thickness"/>. A part of one is centred on +z.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, Vector3 turn = default, float arc = 360, int sides = 16)
    {
        int tubeSides = Math.Clamp(sides / 3 + 1, 4, 8);
        Push(centre, turn);
        if (arc >= 360)
        {
            var rings = Arc(0, thickness, 0, 360, tubeSides).Select(ring => ring with { At = ring.At + new Vector2(radius, 0) }).ToArray();
            rings[^1] = rings[0];
            return Revolve(rings, sides).Pop();
        }

        int steps = Math.Max(3, (int)(sides * arc / 360));
        var path = Enumerable.Range(0, steps + 1).Select(i => float.DegreesToRadians(arc * ((float)i / steps - 0.5f)));
        return Tube([.. path.Select(angle => new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius)],
            thickness, sides: tubeSides).Pop();
    }

    /// <summary>Turns a profile of (radius, height) points about y. Its ends are closed to the axis, unless they meet each other.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, Vector3 at = default, Vector3 turn = default, int sides = 12) =>
        Push(at, turn).Revolve(Rings(profile, CreaseCosine), sides).Pop();

    private static Ring[] Rings(ReadOnlySpan<Vector2> profile, float creaseCosine)
    {
        List<Vector2> line = profile[0] == profile[^1] ? [.. profile] : [new(0, profile[0].Y), .. profile, new(0, profile[^1].Y)];
        line = [.. line.Where((point, i) => i == 0 || point != line[i - 1])];
        if (Outlines.Area(line) < 0)
        {
            line.Reverse();
        }

        List<Ring> rings = [];
        for (int i = 0; i < line.Count; i++)
        {
            var before = i > 0 ? Outlines.Outward(line[i - 1], line[i]) : Outlines.Outward(line[0], line[1]);
            var after = i < line.Count - 1 ? Outlines.Outward(line[i], line[i + 1]) : before;
            bool smooth = before == after || Vector2.Dot(before, after) > creaseCosine;
            rings.AddRange(smooth ? [new(line[i], before + after)] : [new(line[i], before), new(line[i], after)]);
        }

        return [.. rings];
    }

    private static IEnumerable<Ring> Arc(float height, float radius, float fromDegrees, float toDegrees, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi((i == steps ? toDegrees : float.Lerp(fromDegrees, toDegrees, (float)i / steps)) / 180);
            yield return new Ring(new Vector2(cos * radius, height + sin * radius), new Vector2(cos, sin));
        }
    }

    private MeshBuilder Revolve(Ring[] rings, int sides)
    {
        // A whole number of metres round the widest ring hides the seam of most textures.
        float girth = MathF.Tau * rings.Max(ring => ring.At.X), travelled = rings[0].At.Y;
        girth = girth > 8 ? MathF.Round(girth / 4) * 4 : girth;
        int start = points.Count, previous = 0;
        for (int r = 0; r < rings.Length; r++)
        {
            var (at, normal) = rings[r];
            travelled += r > 0 ? Vector2.Distance(at, rings[r - 1].At) : 0;
            int first = points.Count;
            for (int s = 0; s <= sides; s++)
            {
                var (sin, cos) = float.SinCosPi(2f * (s % sides) / sides);
                var position = new Vector3(at.X * sin, at.Y, at.X * cos);
                var uv = normal.X == 0 ? new Vector2(position.X, position.Z) : new Vector2(-girth * s / sides, travelled);
                AddVertex(position, new Vector3(normal.X * sin, normal.Y, normal.X * cos), uv);
            }

            if (r > 0)
            {
                JoinRings(previous, first, sides);
            }

            previous = first;
        }

        return EndSolid(start);
    }

    private void JoinRings(int lower, int upper, int sides)
    {
        for (int s = 0; s < sides; s++)
        {
            Face(lower + s, lower + s + 1, upper + s + 1, upper + s);
        }
    }

    /// <summary>One point of a profile: radius and height, and the normal in the same plane.</summary>
    private readonly record struct Ring(Vector2 At, Vector2 Normal);
}
