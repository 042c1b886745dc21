/*
 * Describes the desert room and draws its fixed scenery, while a Desert feature adds what moves.
 * Draw puts down the land first, with Dunes as its height function, then the skeleton, trading
 * post and mesas, and scatters plants and boulders last into the space that remains. The land
 * stays flat round Middle and swells into ridges further out, and the start, the worm and the
 * tumbleweeds all rely on that flat basin.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A sea of red sand at sundown, with the bones of something huge and a trading post. The basin is left open for what burrows.
/// </summary>
internal sealed class DuneRoom : RoomDesign
{
    private static readonly Vector3 Middle = new(0, 0, 50);
    private static readonly Colour RedRock = Colour.Hex(0xc9693f);
    private static readonly Colour Clay = Colour.Hex(0xe6b585);

    public override Spot Start => new(default);

    /// <summary>Where the great worm lies with its mouth open on the sand, facing the start.</summary>
    public Vector3 WormMouth => new(0, 0, 32);

    /// <summary>Where tumbleweed starts to roll.</summary>
    public Vector3[] Tumbleweeds => [new(22, 1, 58), new(-26, 1, 72), new(34, 1, 22), new(-32, 1, 34), new(12, 1, 96), new(-8, 1, 112)];

    /// <summary>
    /// Keeps the base features and adds the worm and weeds. Desert gets this room so that it can
    /// read the positions above.
    /// </summary>
    public override IEnumerable<IRoomFeature> Features => [.. base.Features, new Desert(this)];
    public override Bounds Bounds => Outdoors(Middle, 600);
    public override Viewpoint[] Views => [new(new(10, 6, 22), new(-18, 11, 76)), new(new(18, 12, 20), new(40, 6, 70))];
    public override StandStyle Stand => StandStyle.Bazaar;
    public override RoomTheme Theme => RoomTheme.Dune;
    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x4a5fb4, horizon: 0xffb877, fog: 0xf6bd8a, sun: 0xffeabf, shade: 0xb0a2b8,
        sunDirection: new(0.75f, 0.45f, -0.4f), clouds: 0.2f, fogEnd: 1200);

    protected override void Draw(Site s)
    {
        s.Land(new Terrain(Surfaces.Sand, Colour.Hex(0xeca95f), Colour.Hex(0xfad08c)) { Centre = Middle, Cells = 72, Rise = Dunes });
        s.Mountains(Middle, 600, 90, RedRock, Clay, 16);
        Skeleton(s);
        TradingPost(s);
        s.Mesa(new(-120, 0, 190), 34, 66, RedRock);
        s.Mesa(new(90, 0, 230), 44, 84, RedRock);
        s.Mesa(new(150, 0, 170), 16, 60, RedRock);
        s.Mesa(new(-180, 0, 30), 36, 54, RedRock);
        s.Mesa(new(120, 0, -110), 40, 60, RedRock);
        using (s.Place(new(10, 0, 150), 10))
        {
            // Two pillars 42 high stand at x ±24, and the flat rock laid at y 42 reaches 38 to
            // each side, so together they form a natural arch.
            s.Mirrored(() => s.Mesa(new(24, 0, 0), 11, 42, RedRock));
            s.Solid(Surfaces.Rock, RedRock).Rock(new(0, 42, 0), new(38, 7, 10), 4, 9);
        }

        // Must come before the scatters. The worm is not drawn on this Site, so nothing else here
        // claims its ground; the circle runs from z 7 to 43 and covers the mouth at z 32.
        s.Reserve(new(0, 0, 25), 18);
        s.Scatter(22, Middle, 30, 130, s.Cactus);
        s.Scatter(30, Middle, 25, 170, at => s.Boulder(at, s.Random.Range(0.8f, 4), RedRock));
        s.Scatter(20, Middle, 20, 90, at => s.Bush(at, Palette.Khaki, 0.6f));
    }

    /// <summary>Wandering ridges, gentle on the windward side.</summary>
    private static float Dunes(float x, float z)
    {
        // Position within one dune, 0 to 1, repeating each 75 units along the direction (0.8,
        // 0.6). The noise shifts it by place, which bends the crests.
        float wave = Maths.Repeat((x * 0.8f + z * 0.6f) / 75 + Noise.At(x / 110, z / 110) * 1.6f, 1);
        // Rises over the first 62% of the dune and falls over the other 38%, with the crest at 1.
        // A wave of 0.31 and one of 0.81 both give 0.5, but the second lies on the steeper side.
        float ridge = MathF.Min(wave / 0.62f, (1 - wave) / 0.38f);
        // The distance factor is zero up to 72 from Middle and full from 150. Out there the sand
        // stands between 4 in the troughs and 23 on the crests.
        return Patterns.Step(72, 150, Vector2.Distance(new(x, z), new(Middle.X, Middle.Z))) * (4 + ridge * 19);
    }

    private static void Skeleton(Site s)
    {
        using var place = s.Place(new(-20, 0, 54), -32);
        for (int i = 0; i < 8; i++)
        {
            // Half a sine wave makes the ribs largest in the middle: about 0.76 at the first, 1.10
            // at the fifth and 0.84 at the last.
            float size = 0.6f + 0.5f * float.SinPi((i + 1) / 9.5f), z = 6 + i * 5.5f;
            // Declared inside the loop, so the scale ends with the rib and does not multiply into
            // the next. It shrinks heights too: the first vertebra sits at 18 × 0.76, about 13.7.
            using var rib = s.Place(new(0, 0, z), 0, size);
            s.Solid(Surfaces.Plaster, Palette.Bone).Capsule(new(0, 18, -2.4f), new(0, 18, 2.4f), 1.5f, sides: 8)
                .Spire(new(0, 18.5f, 0), 1, 4.5f, sides: 5);
            s.Crust(Surfaces.Plaster, Palette.Bone)
                .Mirrored(m => m.Tube([new(0, 18, 0), new(7, 16, 0), new(11, 9, 0), new(10, -1, 0)], 1.1f, 0.6f, 6, 3));
        }

        // The tail starts at y 14 and the neck at 13.5, near the heights of the scaled end
        // vertebrae. Changing the size formula would pull them apart.
        s.Crust(Surfaces.Plaster, Palette.Bone).Tube([new(0, 14, 45), new(2, 9, 55), new(9, 2, 64), new(20, -0.5f, 68)], 1.4f, 0.4f, 6, 3)
            .Tube([new(0, 13.5f, 5), new(0, 11, 0), new(0, 6, -4)], 1.2f, sides: 6);
        s.Solid(Surfaces.Plaster, Palette.Bone).Ellipsoid(new(0, 3.6f, -7), new(5, 4.8f, 5.4f))
            .Taper(new(0, 3, -13.5f), new(6, 3.4f, 11), new(0.7f, 0.9f), bevel: 0.8f);
        s.Crust(Palette.Bone).Mirrored(m =>
        {
            m.Tube([new(3.5f, 6, -6), new(8, 8, -6), new(9.5f, 12.5f, -9), new(8, 15, -12)], 1.2f, 0.05f, 6, 3);
            s.Row(new(2.6f, 1.6f, -18), new(2.6f, 1.6f, -12), 4, tooth => m.Cone(tooth, tooth.WithY(-0.4f), 0.55f, sides: 5));
            m.Paint(Palette.DarkWood.Darker(0.4f)).Sphere(new(2.7f, 5.3f, -10), 1.35f, 8).Sphere(new(1, 3.8f, -18.3f), 0.5f, 6);
        });
        s.Put(FixtureKind.DamagePowerUp, new(0, 0, 24));
        s.Put(FixtureKind.CompassMark, new(0, 0, 14));
    }

    private static void TradingPost(Site s)
    {
        using var place = s.Place(new(40, 0, 56), 50);
        s.Solid(Surfaces.Plaster, Clay).Pylon(default, new(16, 6, 12), 0.92f, 0.4f)
            .Pylon(new(-13, 0, 3), new(8, 15, 8), 0.75f, 0.4f).Post(new(15, 0, 4), 5, 5, 14);
        s.Solid(Surfaces.Tile, Palette.Teal).Dome(new(15, 5, 4), new(4.8f)).Dome(new(-13, 15, 3), new(3, 3.6f, 3));
        // The steps start at z 17 and, turned by 180, run 11.5 back to z 5.5. The house is 12 deep
        // and tapers to 0.92, so that is its roof edge at height 6, where the ammo lies.
        s.Stairs(new(0, 0, 17), new(4, 6, 11.5f), 180, Surfaces.Plaster, Clay);
        s.Decor(Palette.DarkWood).Block(new(0, 0, -5.8f), new(2.6f, 3.8f, 0.6f)).Block(new(-13, 10, -0.2f), new(1.4f, 2.4f, 0.6f));
        s.Row(new(-6, 5, -6.6f), new(6, 5, -6.6f), 6, end => s.Decor(Palette.DarkWood).Bar(end, end.WithZ(-5), 0.35f));
        s.Awning(new(0, 4.9f, -5.6f), 9, 3.5f, Palette.Crimson);
        s.Stall(new(13, 0, -9), 20, Palette.Teal);
        s.Tent(new(-22, 0, -8), 4, Palette.Crimson);
        s.Crates(new(-10, 0, -7), 10);
        s.Barrel(new(7, 0, -8), Palette.Blue);
        s.Put(FixtureKind.Ammo, new(0, 6, 0));
        s.Flag(new(5, 6, 3), 7, Palette.Teal);
    }
}
