/*
 * Adds natural scenery to a Site: single rocks and peaks, a ring of mountains, and flat water and
 * paving. Mountains calls Mountain for each peak, and Pond calls Boulder for its stones. Pond,
 * Trail and Plaza also call Reserve for the ground they cover, so a change to their size has to
 * change both the drawing and the reserved area. Shapes vary through s.Random, so adding or moving
 * a draw shifts the values that later draws get.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Rocks, water, paths and the horizon.</summary>
public static class Landscape
{
    public static readonly Terrain Meadow = new(Surfaces.Grass, Colour.Hex(0x6dba48), Colour.Hex(0x9bd255));
    public static readonly Terrain Snowfield = new(Surfaces.Snow, Colour.Hex(0xe4eff8), Colour.Hex(0xf8fbff));
    public static readonly Terrain Desert = new(Surfaces.Sand, Colour.Hex(0xe8b872), Colour.Hex(0xf5d695));

    extension(Site s)
    {
        public void Boulder(Vector3 at, float size, Colour? colour = null) =>
            s.Solid(Surfaces.Rock, (colour ?? Palette.Stone) * s.Random.Range(0.9f, 1.08f))
                .Rock(at + Vector3.Up * size * 0.25f,
                    size * new Vector3(s.Random.Range(0.9f, 1.3f), s.Random.Range(0.7f, 1), 1), s.Random.Range(0, 999), 6);

        /// <summary>A tall crag with woods on its shoulders.</summary>
        public void Pinnacle(Vector3 at, float radius, float height, Colour rock, Colour woods)
        {
            using var place = s.Place(at, s.Random.Range(0f, 360));
            // A full crag and a smaller one, 0.6 of its size, one radius to the side. The random
            // yaw of the Place decides which side that is.
            foreach (var (offset, size) in new[] { (Vector3.Zero, 1f), (Vector3.Right * radius, 0.6f) })
            {
                // A lift of a quarter of the height and an upward extent of three quarters add up
                // to the full height, while the underside goes below ground.
                s.Solid(Surfaces.Rock, woods).Fade(rock, 0, height * size * 0.5f)
                    .Rock(offset + Vector3.Up * height * size * 0.25f,
                        new Vector3(radius, height * 0.75f, radius) * size, s.Random.Range(0, 999), 9);
                s.Flat(Surfaces.Leaves, woods).Rock(offset + Vector3.Up * height * size * 0.86f,
                    new Vector3(radius * 0.68f, height * 0.13f, radius * 0.68f) * size, 1);
            }
        }

        /// <summary>A flat-topped stack of weathered strata.</summary>
        public void Mesa(Vector3 at, float radius, float height, Colour colour)
        {
            const int strata = 3;
            for (int i = 0; i < strata; i++)
            {
                // The foot is sunk by 2, so a height of 30 starts layers at -2, 8 and 18. The
                // Place ends with each pass; otherwise the lifts and turns would pile up.
                using var place = s.Place(at + Vector3.Up * (height * i / strata - 2), s.Random.Range(0f, 360));
                float width = radius * (1 - i * 0.13f);
                s.Solid(Surfaces.Rock, colour * (0.88f + i % 2 * 0.14f)).Faceted()
                    .Spire(default, width, height / strata, width * 0.88f, 7).Faceted(false);
            }
        }

        /// <summary>A range of peaks round the horizon.</summary>
        public void Mountains(Vector3 centre, float distance, float height, Colour foot, Colour peak, int count = 26)
        {
            for (int i = 0; i < count; i++)
            {
                // With 26 peaks the step is about 13.8 degrees, so a jitter of 4 either way leaves
                // uneven gaps but keeps the peaks in order.
                var at = centre + Shapes.Towards(360f * i / count + s.Random.Range(-4f, 4)) * distance * s.Random.Range(0.95f, 1.2f);
                s.Mountain(at, height * s.Random.Range(0.55f, 1.15f), foot, peak);
            }
        }

        // One random number seeds the noise and also serves as the yaw, so equal heights still
        // give different peaks.
        public void Mountain(Vector3 at, float height, Colour foot, Colour peak)
        {
            int seed = s.Random.Range(0, 999);
            float radius = height * 1.5f;
            // A cone that reaches zero at the radius, made rough by noise per 9-unit cell. The
            // final -1 sinks the rim, and the corners of the square field lie beyond the radius,
            // where the cone is already negative, so the field's edge stays underground.
            float Shape(float x, float z) =>
                height * (1 - MathF.Sqrt(x * x + z * z) / radius) * (0.72f + 0.5f * Noise.Cell((int)(x / 9), (int)(z / 9), seed)) - 1;

            using var place = s.Place(at, seed);
            s.Crust(Material.Plain, foot, shadows: false).Faceted()
                .HeightField(new(radius * 2), 8, Shape, point => Colour.Lerp(foot, peak, Patterns.Step(0.42f, 0.62f, point.Y / height)))
                .Faceted(false);
        }

        /// <summary>A shallow pool to wade through, with stones round its edge.</summary>
        public void Pond(Vector3 at, float radius, Colour? water = null, Colour? shore = null)
        {
            s.Reserve(at, radius + 1);
            s.Flat(Surfaces.Sand, shore ?? Palette.Sand).Band(at, radius, radius + 2.2f, 2, 24);
            s.Flat(Surfaces.Water, water ?? Palette.Water.Lighter(0.15f)).Disc(at, radius, 2);
            // The count rounds up: a radius of 6 gives 4.2, so 5 stones.
            for (int i = 0; i < radius * 0.7f; i++)
            {
                s.Boulder(at + Shapes.Towards(s.Random.Range(0f, 360)) * (radius + 1), s.Random.Range(0.4f, 1.1f));
            }
        }

        /// <summary>A way over level ground that curves through some points.</summary>
        public void Trail(Material surface, Colour colour, float width, params Vector3[] points)
        {
            for (int pass = 0; pass < 3; pass++)
            {
                // Cuts the corners: each stretch is replaced by the points a quarter and three
                // quarters along it, and both ends are kept. Each pass doubles the count, so 3
                // points become 6, 12, then 24. At least one point is needed, as the first and
                // last are read directly.
                points = [points[0], .. points.Zip(points[1..], (a, b) => new[] { Vector3.Lerp(a, b, 0.25f), Vector3.Lerp(a, b, 0.75f) })
                    .SelectMany(p => p), points[^1]];
            }

            // The edge is set square to the line between both neighbours, clamped at the ends.
            // Adjoining quads ask for the same edge points, so they meet without gaps at bends.
            Vector3 Edge(int i, float side) => points[i]
                + Vector3.Cross(Vector3.Up,
                    points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalised() * side * width / 2;

            for (int i = 1; i < points.Length; i++)
            {
                s.Flat(surface, colour).Marking(1, Edge(i - 1, -1), Edge(i, -1), Edge(i, 1), Edge(i - 1, 1));
                s.Row(points[i - 1], points[i], 3, at => s.Reserve(at, width / 2));
            }
        }

        /// <summary>A round paved place with a border.</summary>
        public void Plaza(Vector3 at, float radius, Material surface, Colour colour, Colour border)
        {
            s.Reserve(at, radius);
            // The disc stops 1 short and the border fills that last unit, so the whole matches the
            // reserved radius.
            s.Flat(surface, colour).Disc(at, radius - 1, 2, 32).Paint(border).Band(at, radius - 1, radius);
        }
    }
}
