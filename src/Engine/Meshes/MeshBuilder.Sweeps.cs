/*
 * Makes solids by laying a skin over a row of hoops. Tube and Loft each turn their input into
 * hoops, and Skin puts a ring of vertices on each one, joins neighbouring rings, closes both ends
 * with flat lids and reports the solid through EndSolid. Skin's normals point outward only when a
 * hoop's X, the direction of travel and its Z lie to each other as +X, +Y and +Z do, so both
 * callers arrange that.
 */
namespace Wendlow.Engine.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A hose, horn or tail along a path. <paramref name="smooth"/> above 1 curves it, with that many pieces between two points.
    /// </summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, float? endRadius = null, int sides = 8, int smooth = 1)
    {
        var line = Curved(path, smooth);
        var hoops = new Hoop[line.Length];
        var x = Vector3.UnitX;
        for (int i = 0; i < line.Length; i++)
        {
            var along = Unit(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
            float size = float.Lerp(radius, endRadius ?? radius, (float)i / (line.Length - 1));
            // Each hoop's x axis is worked out from the one before, so the hoops must be made in
            // path order.
            x = Across(along, x);
            hoops[i] = new Hoop(line[i], x * size, Vector3.Cross(x, along) * size);
        }

        return Skin(hoops, sides);
    }

    /// <summary>A body through level oval sections (centre; radii in x and z), such as a torso, a robe or a boot.</summary>
    public MeshBuilder Loft(ReadOnlySpan<LoftSection> sections, int sides = 12)
    {
        var hoops = sections.ToArray().Select(s => new Hoop(s.Centre, Vector3.UnitX * s.Radii.X, Vector3.UnitZ * s.Radii.Y)).ToArray();
        // UnitX and UnitZ suit only a climb, so sections given from the top down are turned round,
        // or the skin would face inward.
        if (hoops[0].Centre.Y > hoops[^1].Centre.Y)
        {
            Array.Reverse(hoops);
        }

        return Skin(hoops, sides);
    }

    private MeshBuilder Skin(Hoop[] hoops, int sides)
    {
        // The widest hoop sets the texture's width for the whole skin, which keeps its columns in
        // line from ring to ring.
        float girth = MathF.Tau * hoops.Max(hoop => hoop.X.Length()), travelled = 0;
        int start = points.Count, previous = 0;
        for (int i = 0; i < hoops.Length; i++)
        {
            Hoop before = hoops[Math.Max(i - 1, 0)], after = hoops[Math.Min(i + 1, hoops.Length - 1)];
            // A hoop shrunk to a point has no direction around it, so a tip borrows its
            // neighbour's.
            var wide = hoops[i].X != default ? hoops[i] : i == 0 ? after : before;
            travelled += Vector3.Distance(before.Centre, hoops[i].Centre);
            int first = points.Count;
            // The last vertex repeats the first one's place, because the seam needs two different
            // u values.
            for (int s = 0; s <= sides; s++)
            {
                var normal = Vector3.Cross(wide.At(s + 1, sides) - wide.At(s - 1, sides), after.At(s, sides) - before.At(s, sides));
                AddVertex(hoops[i].At(s, sides), Unit(normal), new Vector2(-girth * s / sides, travelled));
            }

            if (i > 0)
            {
                JoinRings(previous, first, sides);
            }

            previous = first;
        }

        // The first lid runs backwards round its hoop, so that it faces away from the solid as the
        // last one does.
        Lid([.. Enumerable.Range(0, sides).Select(s => hoops[0].At(-s, sides))]);
        Lid([.. Enumerable.Range(0, sides).Select(s => hoops[^1].At(s, sides))]);
        return EndSolid(start);
    }

    /// <summary>One flat convex face.</summary>
    private MeshBuilder Lid(ReadOnlySpan<Vector3> corners)
    {
        var normal = Facing(corners[0], corners[1], corners[2]);
        int first = points.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner, normal);
        }

        for (int i = 2; i < corners.Length; i++)
        {
            Triangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>
    /// A Catmull-Rom curve through the path's own points; 3 points with 4 pieces give 9. With 1
    /// piece, t stays 0 and the path comes back unchanged.
    /// </summary>
    private static Vector3[] Curved(ReadOnlySpan<Vector3> path, int pieces)
    {
        var line = new Vector3[(path.Length - 1) * pieces + 1];
        for (int i = 0; i < line.Length - 1; i++)
        {
            int span = i / pieces;
            float t = (float)(i % pieces) / pieces;
            Vector3 a = path[Math.Max(span - 1, 0)], b = path[span], c = path[span + 1], d = path[Math.Min(span + 2, path.Length - 1)];
            line[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        line[^1] = path[^1];
        return line;
    }

    private readonly record struct Hoop(Vector3 Centre, Vector3 X, Vector3 Z)
    {
        /// <summary>
        /// Step may run from -sides upwards: with 12 sides, -1 is 11 and 13 is 1. Step 0 lies at
        /// the end of Z, step 3 at the end of X.
        /// </summary>
        public Vector3 At(int step, int sides)
        {
            var (sin, cos) = float.SinCosPi(2f * ((step + sides) % sides) / sides);
            return Centre + X * sin + Z * cos;
        }
    }
}
