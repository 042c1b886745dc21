/*
 * Builds a walled garden along the z axis: a paved path, a canal with bridges, then stairs up to a
 * terrace with a pavilion and a gong. Draw puts down land, pinnacles and walls, calls Canal and
 * Gong among the fixed pieces, and leaves the scatters until the canal has reserved its ground.
 * Mirrored blocks repeat the side pavilions, lanterns and trees on the other side of the path.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A walled palace garden at dusk: pavilions, lanterns and bridges over a lotus canal, among stone pinnacles.</summary>
internal sealed class AsianPavilionsRoom : RoomDesign
{
    /// <summary>
    /// Canal sets its frame here and the motes drift round the same line. The lanterns and trees
    /// beside the water have their own numbers, so moving this alone pulls them apart.
    /// </summary>
    private const float CanalZ = 34;

    private static readonly Vector3 Middle = new(0, 0, 45);
    private static readonly Vector2 Garden = new(140, 150);

    public override Spot Start => new(new(0, 0, 2));
    public override Bounds Bounds => Outdoors(Middle, 480);
    public override Viewpoint[] Views => [new(new(14, 7, 14), new(-6, 11, 84)), new(new(52, 16, 24), new(-16, 6, 76))];
    public override StandStyle Stand => StandStyle.Shrine;
    public override RoomTheme Theme => RoomTheme.Asian;
    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x5a56a8, horizon: 0xffb08a, fog: 0xf2b59c, sun: 0xffe4b4, shade: 0xa9a4c4,
        sunDirection: new(-0.55f, 0.55f, -0.6f), clouds: 0.35f, fogEnd: 850);

    protected override void Draw(Site s)
    {
        s.Land(Landscape.Meadow with { Centre = Middle, Cells = 36, Rise = Terrain.Hills(new(-85, -45, 170, 180), 20) });
        for (int i = 0; i < 20; i++)
        {
            s.Pinnacle(Middle + Shapes.Towards(i * 18 + 7) * s.Random.Range(190f, 320), s.Random.Range(24f, 38),
                s.Random.Range(70f, 140), Colour.Hex(0xb0b2b4), Plants.Needles);
        }

        s.Walls(Middle, Garden, (side, length) =>
        {
            s.Archway(default, 0, new(length, 9, 1.6f), new(8, 7.5f), Surfaces.Plaster, Palette.Cream);
            // The gable's length runs along its z and the wall's along x, hence the quarter turn.
            // using closes the frame before the next side is drawn.
            using var coping = s.Place(new(0, 9, 0), 90);
            s.Gable(default, new(2, 0.9f, length), Surfaces.Plaster, Pavilions.Lacquer, Surfaces.Roof, Palette.Slate);
        });
        s.Trail(Surfaces.Paving, Palette.Concrete, 14, new(0, 0, -30), new(0, 0, 70));
        s.Plaza(new(0, 0, 4), 16, Surfaces.Paving, Palette.Concrete, Pavilions.Lacquer);
        Canal(s);
        // The terrace spans z = 75 to 113 and is 4 high. The stairs therefore rise 4 between z =
        // 65 and 75, and the pavilion, fences and compass mark stand at y = 4.
        s.Solid(Surfaces.Stone, Forts.Masonry).Block(new(0, 0, 94), new(60, 4, 38));
        s.Stairs(new(0, 0, 65), new(16, 4, 10), 0, Surfaces.Paving, Forts.Masonry);
        s.Pavilion(new(0, 4, 95), 0, 34, 18, Palette.Amber);
        Gong(s);
        s.Put(FixtureKind.DamagePowerUp, new(0, 5, 92));
        s.Put(FixtureKind.CompassMark, new(0, 4, 78));
        s.Pagoda(new(-50, 0, 98), 4, 10, Pavilions.Jade);
        s.Mirrored(() =>
        {
            s.Pavilion(new(38, 0, 60), 0, 12, 12, Pavilions.Jade);
            s.Pavilion(new(46, 0, 2), 90, 22, 12, Pavilions.Jade);
            // With its mirror image this leaves x = -9 to 9 open for the stairs, which are 16
            // wide.
            s.Fence(new(9, 4, 75.5f), new(29.5f, 4, 75.5f), Pavilions.Lacquer, 1.3f, 0.22f);
            s.Row(new(9, 0, 50), new(9, 0, 62), 2, s.StoneLantern);
            s.StoneLantern(new(8, 0, 21));
            s.Tree(new(20, 0, 52), Palette.Red.Lighter(0.15f));
            s.Tree(new(24, 0, 18), Plants.Blossom);
        });
        s.Scatter(10, new(52, 0, 100), 0, 16, s.Bamboo, gap: 1);
        s.Scatter(14, Middle, 25, 70, at => s.Boulder(at, s.Random.Range(1, 2.4f)));
        s.Scatter(22, Middle, 20, 70, at => s.Bush(at, s.Random.Pick([Plants.Leaf, Palette.Pink])));
        s.Scatter(80, Middle, 105, 200, at => s.Pine(at, scale: 1.7f));
        s.Motes(new(0, 2, CanalZ), new(100, 2, 40), Palette.Lamplight);
    }

    private static void Gong(Site s)
    {
        // The posts rise from 5 to 12.4 and so meet the bar at 12.2. At x = 3.2 either side they
        // clear the disc, whose radius is 2.6.
        s.Solid(Palette.Gold, 0.7f).Cylinder(new(0, 9, 98), new(0, 9, 98.4f), 2.6f, 0.15f, 18)
            .Sphere(new(0, 9, 98.2f), 0.7f).Bar(new(-3.8f, 12.2f, 98.2f), new(3.8f, 12.2f, 98.2f), 0.5f)
            .Paint(Pavilions.Lacquer).Mirrored(m => m.Post(new(3.2f, 5, 98.2f), 0.3f, 7.4f));
    }

    private static void Canal(Site s)
    {
        using var place = s.Place(new(0, 0, CanalZ));
        s.Flat(Surfaces.Water, Palette.Teal.Lighter(0.2f)).Patch(default, Garden.X, 16, 2);
        s.Flat(Surfaces.Stone, Forts.Masonry).Around(2, m => m.Plate(new(0, 0, 8.5f), new(Garden.X, 0.12f, 1.4f)));
        // Eight circles of radius 9 stand 18 apart, so they touch and reach past both ends of the
        // canal, which keeps the later scatters off the water.
        s.Row(new(-63, 0, 0), new(63, 0, 0), 8, at => s.Reserve(at, 9));
        s.Row(new(-38, 0, 0), new(38, 0, 0), 3, at => s.MoonBridge(at, 0, 22));
        for (int i = 0; i < 44; i++)
        {
            // Pad centres stay within 6.5 of the middle line, so even the largest, of radius 1.2,
            // reaches only 7.7 of the 8 to the water's edge.
            var pad = new Vector3(s.Random.Range(-66f, 66), 0, s.Random.Range(-6.5f, 6.5f));
            s.Flat(Plants.Leaf).Disc(pad, s.Random.Range(0.6f, 1.2f), 3, 7);
            if (i % 2 == 0)
            {
                s.Glow(Palette.Pink, 1.2f).Spire(pad, 0.15f, 0.5f, 0.45f, 5);
            }
        }
    }
}
