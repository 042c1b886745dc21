/*
 * Builds a neon plain around a straight lit road that runs along z towards a huge sun. The
 * properties give the fixed settings, and Draw issues the building calls on one Site: ground, road
 * and arches, then Sun and two calls to Pyramid, then a block with a ramp and a scatter of small
 * blocks. Sun and Pyramid keep no state and only add to the Site they receive.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>An endless shining grid before a striped sun.</summary>
internal sealed class FlatGrassNeonRoom : RoomDesign
{
    private static readonly Vector3 Middle = new(0, 0, 60);
    private static readonly Material Sunlight = new() { Name = "Striped sun", Unlit = true, Fogged = false };

    public override Spot Start => new(default);
    public override Bounds Bounds => Outdoors(Middle, 560);
    public override Viewpoint[] Views => [new(new(6, 5, 16), new(-2, 15, 110)), new(new(70, 10, 20), new(40, 6, 80))];
    public override StandStyle Stand => StandStyle.Neon;
    public override RoomTheme Theme => RoomTheme.Cyberpunk;
    protected override Atmosphere Sky() => Skies.Neon();

    protected override void Draw(Site s)
    {
        var hills = Terrain.Hills(new(-110, -60, 220, 260), 70);
        s.Land(new Terrain(Surfaces.NeonGrid, Palette.NeonPink, Palette.NeonViolet)
        {
            Centre = Middle, Rise = (x, z) =>
            hills(x, z) * Patterns.Step(30, 120, MathF.Abs(x))
        });
        s.Flat(Surfaces.NeonGrid, Palette.NeonCyan).Patch(new(0, 0, 200), 16, 480);
        s.Mirrored(() =>
        {
            s.Glow(Palette.NeonCyan, 2).Patch(new(8, 0, 200), 0.5f, 480, 2);
            s.Row(new(22, 0, 24), new(22, 0, 184), 7, at => s.NeonPalm(at, Palette.NeonGreen, 1.3f));
        });
        s.Reserve(new(0, 0, 30), 26);
        // The arches stand at z = 80, 120, 160 and 200, where the remainder by 80 is 0, 40, 0 and
        // 40, so cyan and pink alternate only at this spacing.
        s.Row(new(0, 0, 80), new(0, 0, 200), 4, at => s.Solid(Palette.Navy).Glow(at.Z % 80 == 0 ? Palette.NeonCyan : Palette.NeonPink, 2)
            .Mirrored(m => m.Bar(at.WithX(17), at.WithY(28), 0.7f)));
        Sun(s);
        Pyramid(s, new(-72, 0, 112), 44, Palette.NeonCyan);
        Pyramid(s, new(80, 0, 160), 56, Palette.NeonOrange);
        s.NeonBlock(new(52, 0, 62), new(18, 6, 18), Palette.NeonGreen);
        // The ramp climbs 6 from z = 38 to z = 53, the near face of the block, whose top at 6 also
        // carries the power-up.
        s.NeonRamp(new(52, 0, 38), new(8, 6, 15), 0, Palette.NeonGreen);
        s.Put(FixtureKind.DamagePowerUp, new(52, 6, 62));
        s.Put(FixtureKind.CompassMark, new(0, 0, 80));
        s.Scatter(26, Middle, 40, 100, at =>
        {
            var colour = s.Random.Pick(Towers.Neons);
            // Pushes the point 12 further from x = 0 on its own side, so 3 becomes 15 and -3
            // becomes -15. This keeps block centres clear of the road, whose edge is at 8.
            at = at.WithX(at.X + MathF.CopySign(12, at.X));
            s.NeonBlock(at, new(s.Random.Range(2.5f, 5)), colour, s.Random.Range(0f, 90));
            s.Pool(at, 8, colour);
        }, gap: 9);
    }

    private static void Sun(Site s)
    {
        const float radius = 210, distance = 900;
        const int slices = 14;
        var centre = new Vector3(0, 150, distance);
        for (int i = 0; i < slices; i++)
        {
            // Heights are fractions of the radius, from -1 to 1. Raising the bottom leaves a gap
            // that shrinks upwards: slice 0 runs from -0.91 to -0.857, and from slice 10 on there
            // is none. The largest gap, 0.09, must stay below the slice height of 0.143.
            float bottom = 2f * i / slices - 1 + MathF.Max(0, 10 - i) * 0.009f, top = 2f * (i + 1) / slices - 1;
            float from = MathF.Asin(bottom) * Maths.ToDegrees, to = MathF.Asin(top) * Maths.ToDegrees;
            s.Flat(Sunlight, Palette.NeonPink).Glow(Palette.NeonPink, 1).Fade(Palette.Yellow, 60, 320)
                .Extrude([.. Outlines.Arc(default, radius, from, to, 4), .. Outlines.Arc(default, radius, 180 - to, 180 - from, 4)],
                    1, at: centre);
        }
    }

    private static void Pyramid(Site s, Vector3 at, float width, Colour colour)
    {
        using var place = s.Place(at, 20);
        s.Solid(Surfaces.NeonGrid, colour).Pylon(default, new(width, width * 0.6f, width), 0, 0);
        // One turn draws a base edge and the slope from its end to the apex, so four turns give
        // all eight edges.
        s.Around(4, _ =>
            s.NeonLine(colour, 0.6f, new(-width / 2, 0.2f, width / 2), new(width / 2, 0.2f, width / 2), new(0, width * 0.6f, 0)));
        s.Spinner(new(0, width * 0.6f + 8, 0), new(0, 25, 0), m => m.Glow(colour, 1.5f)
            .Fade(Palette.White, 0, 8).Lathe([new(0, -5), new(3, 0), new(0, 5)], sides: 4));
    }
}
