/*
 * Builds a sea with seven islands and a harbour town on the one at the origin. Land is the single
 * source of ground heights: Shore, the start, the town and several fixtures are derived from it.
 * Shore in turn places the pier, the dock, the moored ship and two of the views, so reshaping the
 * home island moves them all. Draw lays land and sea, calls Harbour and Rocks for the groups of
 * props, and plants the islands last.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A bright tropical sea dotted with islands. A pirates' harbour town stands on the home island, where a sloop waits at the pier;
/// a stone battery holds the hill island, a wreck lies in the shallows, and enemy brigs prowl the open water.
/// </summary>
internal sealed class IslandsRoom : SeaRoomDesign
{
    private static readonly Colour Sea = Colour.Hex(0x1d9fc8);
    private static readonly Colour Rock = Colour.Hex(0x9a8f80);

    /// <summary>
    /// Each entry holds a centre, a radius and a height, with the home island first. Static
    /// initialisers run in textual order, so this field has to stay above Shore, which samples it
    /// at whole steps of z from 0 to 399. If the ground never fell below the limit there, First
    /// would throw and the type could not be initialised.
    /// </summary>
    private static readonly Terrain Land = Seafront.Islands(default, 1800,
        (new(0, 0), 150, Seafront.WaterLevel + 3.5f),
        (new(-330, 270), 95, 47),
        (new(390, 190), 55, Seafront.WaterLevel + 3.5f),
        (new(260, -310), 75, 41),
        (new(-430, -230), 65, 50),
        (new(620, -60), 40, Seafront.WaterLevel + 3.5f),
        (new(-120, 540), 90, 62));

    /// <summary>Where the home island's beach meets the water on its +z side.</summary>
    private static readonly float Shore = Enumerable.Range(0, 400).Select(z => (float)z).First(z => Land.HeightAt(0, z) < Seafront.WaterLevel + 0.4f);

    public override Spot Start => new(OnLand(Land, 0, 22));
    public override Bounds Bounds => Outdoors(default, SeaWidth + 200);
    public override Viewpoint[] Views =>
    [
        new(new(-30, 50, 10), new(18, 30, Shore + 40)),
        new(new(170, 120, -160), new(0, 30, 70)),
        new(new(70, 36, Shore + 170), new(-10, 36, 40)),
    ];

    public override StandStyle Stand => StandStyle.Rack;
    public override Spot[] Docks => [new(OnWater(4, Shore + 46), 0)];
    /// <summary>
    /// The points lie about 232, 298 and 287 from the nearest island centre other than home, or
    /// closer to 285 for the second, well beyond the largest radius of 150.
    /// </summary>
    public override Vector3[] BrigPoints => [OnWater(420, 420), OnWater(-520, 40), OnWater(120, -560)];

    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x2f86e6, horizon: 0xc4ecff, fog: 0xaadff4, sun: 0xfff1d2, shade: 0x97b9d6,
        sunDirection: new(0.45f, 0.62f, 0.35f), clouds: 0.4f, fogEnd: 1700);

    protected override void Draw(Site s)
    {
        s.Land(Land);
        s.Sea(Sea, Sea.Lighter(0.3f));
        Harbour(s);
        // Placed 20 inland of Shore on the same x = 4 as the dock, so pier and dock have to move
        // together.
        s.Pier(new(4, 0, Shore - 20), 0, 60);
        s.Battery(OnLand(Land, -330, 210), 200, 30, Rock);
        s.Wreck(new(150, Seafront.WaterLevel - 1.5f, 130), 60, Colour.Hex(0x6b4a34));
        s.Moored(OnWater(-70, Shore + 60), 120, new(14, 4.6f, Palette.Blue, Palette.Yellow, Palette.Cream, Palette.Red, Masts: 2, Guns: 0));
        Rocks(s);

        s.Put(FixtureKind.HealthPowerUp, OnLand(Land, -20, 70));
        s.Put(FixtureKind.Ammo, OnLand(Land, 30, 20));
        s.Put(FixtureKind.DamagePowerUp, OnLand(Land, -330, 250));
        s.Put(FixtureKind.CompassMark, OnLand(Land, 0, 90));

        // These centres repeat those in Land, with radii 10 to 20 smaller to stay off the rims. An
        // island that is moved or resized there needs the same change here.
        foreach (var (x, z, radius, count) in (ValueTuple<float, float, float, int>[])
            [(0, 0, 130, 35), (-330, 270, 80, 10), (390, 190, 45, 6), (260, -310, 60, 8), (-430, -230, 50, 7), (620, -60, 30, 4), (-120, 540, 70, 9)])
        {
            s.Scatter(count, new(x, 0, z), radius * 0.3f, radius, at =>
            {
                // Points on the low beach or under water are dropped, so the count is an upper
                // limit and not the number of palms that grow.
                if (at.Y > Seafront.WaterLevel + 1)
                    s.Palm(at, s.Random.Range(0.9f, 1.4f));
            }, gap: 4);
        }

        s.Scatter(26, default, 40, 125, at =>
        {
            if (at.Y > Seafront.WaterLevel + 1)
                s.Bush(at, Palette.Green.Lighter(0.1f), 0.8f);
        });
    }

    /// <summary>Bright wooden houses round a sandy square, a tavern, a lookout over the bay and flags strung across.</summary>
    private static void Harbour(Site s)
    {
        // The whole town stands at this one height, sampled at the origin, so its pieces belong
        // where the island is as high as its middle.
        float y = Land.HeightAt(0, 0);
        s.Plaza(new(0, y, 60), 18, Surfaces.Sand, Colour.Hex(0xe9cd8e), Palette.Wood);
        (Vector3 At, float Yaw, Colour Walls, Colour Roof)[] houses =
        [
            (new(-30, y, 82), 110, Palette.Coral, Palette.Teal), (new(-34, y, 55), 90, Palette.Yellow, Palette.Red),
            (new(-28, y, 28), 70, Palette.Mint, Palette.Navy), (new(34, y, 86), -110, Palette.Sky, Palette.Crimson),
            (new(36, y, 58), -90, Palette.Pink, Palette.Forest), (new(-60, y, 100), 140, Palette.Lime, Palette.Maroon),
            (new(62, y, 104), -140, Palette.Orange, Palette.Navy),
        ];
        // Yaw is positive for houses at negative x and negative for those at positive x, so a
        // house moved across the square needs its sign turned too.
        foreach (var (at, yaw, walls, roof) in houses)
            s.Shack(at, yaw, new(9, 5, 7), walls, roof);

        // The tavern at the head of the square, its sign facing the bay.
        s.Cottage(new(0, y, 0), 180, new(16, 6.5f, 10), Surfaces.Plank, Palette.Red, Palette.DarkWood);
        // The tavern is 10 deep, so its wall is at z = 5 and the sign hangs 0.4 in front of it.
        s.Sign("RUM", new(0, y + 8.4f, 5.4f), 180, 1.6f, Palette.DarkWood, Palette.Yellow);
        s.Stall(new(-14, y, 40), 90, Palette.Red);
        s.Tent(new(20, y, 72), 4, Palette.Yellow);
        s.Lookout(new(40, y, 128), 200, 8, Palette.Red);
        s.Bunting(new(-26, y + 7.5f, 72), new(26, y + 7.5f, 72));
        s.Bunting(new(-26, y + 7.5f, 48), new(26, y + 7.5f, 48));
        s.Flag(new(8, y + 6.5f, -2), 5, Palette.Black);
        s.Crates(new(14, y, 118), 20);
        s.Barrel(new(-10, y, 120), Palette.Blue);
        s.Barrel(new(-12, y, 118.5f), Palette.Red);
        s.LampPost(new(-8, y, 112), lit: true);
        s.LampPost(new(16, y, 112), lit: true);
    }

    private static void Rocks(Site s)
    {
        (float X, float Z, float Size)[] stacks = [(220, 60, 9), (-160, 200, 12), (80, -260, 8), (-250, -80, 10), (330, 330, 14), (-40, 330, 7)];
        // Every measure follows from size: 10 gives a rock 10 by 14 by 9, placed 3 above the water
        // level.
        foreach (var (x, z, size) in stacks)
            s.Solid(Surfaces.Rock, Rock).Rock(new(x, Seafront.WaterLevel + size * 0.3f, z), new(size, size * 1.4f, size * 0.9f), (int)size, 8);
    }
}
