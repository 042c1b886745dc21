/*
 * Builds lamps, flames and neon from glowing shapes, and fakes the light they cast with additive
 * patches instead of lamps. Pool and WallWash draw those patches with the shared Spill material;
 * LampPost and Brazier use Pool, and Torch uses WallWash. The neon shapes all go through a Glow
 * builder, with NeonLine as the common stroke for rims, ramps and their arrows. Methods that open
 * a Place draw in local coordinates until they return.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Lamps, fires and neon. Their light on floors and walls is painted on, which costs far less than real lamps.</summary>
public static class Lights
{
    /// <summary>
    /// The rank Pool gives its patch on the flat builder. Pool sets it back to 0 afterwards, so
    /// that later flat shapes are not ranked with the light.
    /// </summary>
    private const int TopRank = 5;

    /// <summary>
    /// Additive blending can only brighten what lies behind, and being unlit keeps the patch
    /// independent of the scene's lighting. Strength comes in through the colour's alpha.
    /// </summary>
    private static readonly Material Spill = new()
    {
        Name = "Light spill",
        Picture = SoftLights.Dot.Picture, Blend = Blend.Additive, Unlit = true
    };

    extension(Site s)
    {
        /// <summary>A pool of light on a floor.</summary>
        public void Pool(Vector3 at, float radius, Colour colour, float strength = 0.45f) =>
            s.Flat(Spill, colour.WithAlpha(strength)).Ranked(TopRank)
                .Panel(at + Vector3.Up * 0.03f, new(radius * 2), new(-90, 0, 0)).Ranked(0);

        /// <summary>A patch of light on a wall that looks along -z.</summary>
        public void WallWash(Vector3 centre, float radius, Colour colour, float strength = 0.5f) =>
            s.Flat(Spill, colour.WithAlpha(strength)).Panel(centre + Vector3.Back * 0.08f, new(radius * 2), new(0, 180, 0));

        // The lantern stands on the 4.6 high post and ends at 5.4, where its cap begins. Unlit, it
        // still glows at 0.6 but casts no pool.
        public void LampPost(Vector3 at, bool lit = false)
        {
            using var place = s.Place(at);
            s.Solid(Palette.Gunmetal).Spire(default, 0.2f, 4.6f, 0.09f, 6);
            s.Decor(Palette.Gunmetal).Spire(default, 0.36f, 0.9f, 0.2f, 6).Pylon(new(0, 5.4f, 0), new(1.1f, 0.45f, 1.1f), 0.1f, 0);
            s.Glow(Palette.Lamplight, lit ? 2 : 0.6f).Pylon(new(0, 4.6f, 0), new(0.45f, 0.8f, 0.45f), 1.6f, 0);
            if (lit)
            {
                s.Pool(default, 8, Palette.Amber);
            }
        }

        // Modelled 1.5 high and scaled by the Place, so a size of 1.5 gives a flame 2.25 high. The
        // random yaw keeps neighbouring flames from looking alike.
        public void Flame(Vector3 at, float size)
        {
            using var place = s.Place(at, s.Random.Range(0f, 360), size);
            s.Glow(Palette.Yellow, 2).Fade(Colour.Hex(0xff5a1f), 0, 1.2f)
                .Lathe([new(0.2f, 0), new(0.42f, 0.35f), new(0.24f, 0.85f), new(0, 1.5f)], sides: 5)
                .Around(3, m => m.Cone(new(0, 0, 0.2f), new(0.1f, 0.9f, 0.5f), 0.22f, sides: 3));
        }

        public void Brazier(Vector3 at, bool pool = true)
        {
            s.Solid(Surfaces.Stone, Palette.Iron).Pylon(at, new(1.5f, 1.8f, 1.5f), 0.6f);
            s.Decor(Palette.Bronze, 0.4f).Lathe([new(0.4f, 1.8f), new(1.1f, 2.3f), new(1.2f, 2.6f)], at, sides: 8);
            // The flame starts 0.1 below the bowl's rim at 2.6, so its foot is hidden inside.
            s.Flame(at + Vector3.Up * 2.5f, 1.5f);
            if (pool)
            {
                s.Pool(at, 10, Palette.Flame);
            }
        }

        /// <summary>A torch on a wall that looks along -z.</summary>
        public void Torch(Vector3 at)
        {
            // The handle leans out from the wall, 1.4 below the given point, to a tip 0.7 in front
            // of it, where the flame sits. The wash stays on the wall itself.
            s.Flat(Palette.DarkWood).Cone(at + new Vector3(0, -1.4f, 0), at + new Vector3(0, 0, -0.7f), 0.1f, 0.3f, 5);
            s.Flame(at + new Vector3(0, 0, -0.7f), 1);
            s.WallWash(at + Vector3.Up * 0.5f, 6, Palette.Flame);
        }

        /// <summary>Shining lines through some points.</summary>
        public void NeonLine(Colour colour, float thickness, params ReadOnlySpan<Vector3> points)
        {
            // Joins each point to the one before it, so fewer than two points draw nothing, and a
            // closed shape must repeat its first point.
            for (int i = 1; i < points.Length; i++)
            {
                s.Glow(colour, 2).Bar(points[i - 1], points[i], thickness);
            }
        }

        /// <summary>A shining level rectangle.</summary>
        public void NeonRim(Vector3 centre, float width, float length, Colour colour, float thickness = 0.2f)
        {
            Vector3 x = Vector3.Right * width / 2, z = Vector3.Forward * length / 2;
            // Five points for four sides: the first corner comes again to close the loop.
            s.NeonLine(colour, thickness, centre - x - z, centre + x - z, centre + x + z, centre - x + z, centre - x - z);
        }

        /// <summary>A dark block with shining edges.</summary>
        public void NeonBlock(Vector3 at, Vector3 size, Colour colour, float yaw = 0)
        {
            using var place = s.Place(at, yaw);
            s.Solid(Surfaces.Metal, Colour.Lerp(Palette.Navy, colour, 0.3f)).Fade(Palette.Navy, 0, size.Y).Plate(default, size);
            s.NeonRim(new(0, size.Y, 0), size.X, size.Z, colour);
            // Only the two uprights at positive x are given; mirroring adds the other two.
            // Together with the rim they outline the block except along its foot.
            s.Glow(colour, 2).Mirrored(m => m.Plate(new(size.X / 2, 0, size.Z / 2), new(0.2f, size.Y, 0.2f))
                .Plate(new(size.X / 2, 0, -size.Z / 2), new(0.2f, size.Y, 0.2f)));
        }

        public void NeonPalm(Vector3 at, Colour colour, float scale = 1)
        {
            using var place = s.Place(at, s.Random.Range(0f, 360), scale);
            s.Solid(Palette.Navy).Spire(default, 0.45f, 9, 0.25f, 5);
            s.Row(new(0, 1.5f, 0), new(0, 7.5f, 0), 4, ring => s.Glow(Palette.NeonPink, 2).Post(ring, 0.48f, 0.14f, 4));
            // Fronds start at y = 9, the top of the trunk, rise to 10.2 and droop to 8 at 4.8 out.
            // A new trunk height needs new frond points.
            s.Glow(colour, 2)
                .Around(7, m => m.Tube([new(0, 9, 0), new(0, 10.2f, 1.8f), new(0, 9.8f, 3.6f), new(0, 8, 4.8f)], 0.22f, 0.05f, 3));
        }

        public void NeonRamp(Vector3 foot, Vector3 size, float yaw, Colour colour)
        {
            using var place = s.Place(foot, yaw);
            s.Solid(Surfaces.Metal, Colour.Lerp(Palette.Navy, colour, 0.2f)).Ramp(default, size);
            s.Mirrored(() => s.NeonLine(colour, 0.2f, new(size.X / 2, 0, 0), size with { X = size.X / 2 }));
            // Measures for arrows that point up the ramp. Each arm goes a quarter of the width
            // aside and a fifth back down the slope: a width of 10 gives 2.5 and 2.
            Vector3 slope = size with { X = 0 }, side = Vector3.Right * size.X / 4, back = slope.Normalised() * size.X / 5;
            s.Row(slope * 0.25f, slope * 0.85f, 3, tip => s.NeonLine(colour, 0.15f, tip - side - back, tip, tip + side - back));
        }
    }
}
