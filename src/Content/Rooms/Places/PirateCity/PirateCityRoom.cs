namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A pirates' city at sundown: crooked timber streets climb from a busy harbour to the skull rock where the catfish captain keeps
/// watch, a battery guards the bay, hulks lie at anchor, and brigs and a shark haunt the orange water.
/// </summary>
public sealed class PirateCityRoom : SeaRoomDesign
{
    private static readonly Colour Sea = Colour.Hex(0x2a7fa8);
    private static readonly Colour Rock = Colour.Hex(0x8b7767);
    private static readonly Vector2 City = new(-560, -40);

    private static readonly Terrain Land = Seafront.Islands(default, 1800,
        (City, 200, Seafront.WaterLevel + 3.5f),
        (new(-730, -160), 80, 66),
        (new(-260, -330), 80, 44),
        (new(-300, 260), 50, Seafront.WaterLevel + 3.5f),
        (new(150, 120), 90, 52),
        (new(320, -280), 60, Seafront.WaterLevel + 3.5f));

    /// <summary>Where the city's beach meets the water on its +x side, along the harbour.</summary>
    private static readonly float Shore = Enumerable.Range(0, 400).Select(x => City.X + x).First(x => Land.HeightAt(x, City.Y) < Seafront.WaterLevel + 0.4f);

    public override Spot Start => new(OnLand(Land, -415, -20), 90);
    public override Spot WeaponStand => new(OnLand(Land, -421, -36), 0);
    public override Bounds Bounds => Outdoors(default, SeaWidth + 200);
    public override Viewpoint[] Views =>
    [
        new(new(-545, 52, -60), new(Shore + 30, 32, -20)),
        new(new(-380, 120, 150), new(-600, 40, -80)),
        new(new(Shore + 150, 38, 40), new(-600, 45, -80)),
    ];

    public override StandStyle Stand => StandStyle.Rack;
    public override BossType Boss => BossType.CatfishAndShark;
    public override BossFightPrize Prize => BossFightPrize.SixWeapons;
    public override Spot[] Docks => [new(OnWater(Shore + 42, 20), 90), new(OnWater(Shore + 42, -60), 90)];
    public override Vector3[] BrigPoints => [OnWater(200, 420), OnWater(-150, -560), OnWater(450, 40)];

    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x4b5fc4, horizon: 0xffb36b, fog: 0xf2a878, sun: 0xffd9a0, shade: 0x9f8fb8,
        sunDirection: new(0.8f, 0.32f, 0.2f), clouds: 0.45f, fogEnd: 1500);

    protected override void Draw(Site s)
    {
        s.Land(Land);
        s.Sea(Sea, Sea.Lighter(0.3f));
        float y = Land.HeightAt(City.X, City.Y);
        Streets(s, y);
        SkullRock(s);
        s.Pier(new(Shore - 22, 0, 20), 90, 58);
        s.Pier(new(Shore - 22, 0, -60), 90, 58);
        s.Battery(OnLand(Land, -430, 120), 20, 36, Rock);
        s.Wreck(new(-250, Seafront.WaterLevel - 1.2f, 140), -30, Colour.Hex(0x5a3c2a));
        s.Moored(OnWater(Shore + 70, 60), 200, new(18, 5.6f, Palette.Maroon, Palette.Gold, Palette.Cream, Palette.Black, Masts: 3, Guns: 0));
        s.Moored(OnWater(Shore + 80, -130), 160, new(13, 4.2f, Palette.Forest, Palette.Yellow, Palette.White, Palette.Red, Masts: 2, Guns: 0));

        s.Put(FixtureKind.HealthPowerUp, OnLand(Land, -482, -24));
        s.Put(FixtureKind.Ammo, OnLand(Land, -500, -70));
        s.Put(FixtureKind.DamagePowerUp, OnLand(Land, -620, 40));
        s.Put(FixtureKind.CompassMark, OnLand(Land, -470, -30));

        foreach (var (x, z, radius, count) in (ValueTuple<float, float, float, int>[])
            [(City.X, City.Y, 190, 36), (-260, -330, 60, 7), (-300, 260, 40, 6), (150, 120, 70, 8), (320, -280, 45, 6)])
        {
            s.Scatter(count, new(x, 0, z), radius * 0.45f, radius, at =>
            {
                if (at.Y > Seafront.WaterLevel + 1 && at.Y < 50)
                    s.Palm(at, s.Random.Range(0.9f, 1.4f));
            }, gap: 4);
        }
    }

    /// <summary>Rows of tall, bright timber houses along two streets down to the harbour, with lanterns, stalls and flags between.</summary>
    private static void Streets(Site s, float y)
    {
        Colour[] walls = [Palette.Coral, Palette.Yellow, Palette.Mint, Palette.Sky, Palette.Pink, Palette.Orange, Palette.Lime, Palette.Cream];
        Colour[] roofs = [Palette.Navy, Palette.Red, Palette.Forest, Palette.Maroon, Palette.Teal, Palette.DarkWood];
        int n = 0;
        foreach (float z in (float[])[-62, 2])
        {
            for (float x = -620; x <= -440; x += 20)
            {
                foreach (float side in (float[])[-1, 1])
                {
                    float tall = 5 + (n * 7 % 3) * 2.5f;
                    s.Shack(new(x + side * 3, y, z + side * 17), side > 0 ? 180 : 0, new(12, tall, 9), walls[n % walls.Length], roofs[n % roofs.Length]);
                    n++;
                }

                s.LampPost(new(x + 10, y, z - 8), lit: true);
                s.LampPost(new(x + 10, y, z + 8), lit: true);
            }

            s.Trail(Surfaces.Cobble, Palette.Stone, 9, new(-640, y, z), new(Shore - 6, y, z));
            s.Bunting(new(-560, y + 8, z - 9), new(-560, y + 8, z + 9));
            s.Bunting(new(-500, y + 8, z - 9), new(-500, y + 8, z + 9));
        }

        s.Plaza(new(-470, y, -30), 16, Surfaces.Cobble, Palette.Stone.Lighter(0.1f), Palette.DarkWood);
        s.Cottage(new(-440, y, -30), -90, new(16, 7, 11), Surfaces.Plank, Palette.Red, Palette.DarkWood);
        s.Sign("GROG", new(-445.6f, y + 9, -30), -90, 1.6f, Palette.DarkWood, Palette.Yellow);
        s.Stall(new(-470, y, -48), 0, Palette.Crimson, lit: true);
        s.Stall(new(-470, y, -12), 180, Palette.Teal, lit: true);
        s.Flag(new(-470, y, -30), 12, Palette.Black);
        s.Crates(new(Shore - 14, y, 8), 30);
        s.Crates(new(Shore - 14, y, -52), -20);
        s.Barrel(new(Shore - 16, y, 12), Palette.Red);
        s.Barrel(new(Shore - 17, y, -56), Palette.Blue);
        s.Lookout(new(Shore - 20, y, -100), 90, 10, Palette.Red);
    }

    /// <summary>The rock of a skull on the hill over the city, the catfish's lair, with braziers at its jaw.</summary>
    private static void SkullRock(Site s)
    {
        var turn = Quaternion.Euler(new Vector3(0, SkullYaw, 0));
        Vector3 at = SkullSeat;
        using var place = s.Place(at, SkullYaw);
        s.Solid(Surfaces.Rock, Palette.Bone.Darker(0.15f)).Ellipsoid(new(0, 14, 0), new(16, 15, 14), sides: 10)
            .Box(new(0, 3, -6), new(18, 6, 14), 2);
        s.Flat(Palette.Ink).Mirrored(m => m.Ellipsoid(new(6, 16, -13.2f), new(4, 4.5f, 1.5f)));
        s.Flat(Palette.Ink).Ellipsoid(new(0, 10, -13.6f), new(2, 2.5f, 1));
        foreach (float x in (float[])[-9, 9])
        {
            Vector3 local = new(x, 0, -16);
            Vector3 world = at + Vector3.Transform(local, turn);
            s.Brazier(local with { Y = Land.HeightAt(world.X, world.Z) - Sink - at.Y });
        }
    }

    private const float SkullYaw = 90;
    private const float Sink = 0.4f;

    /// <summary>
    /// Where the skull rock stands, beside the summit: as high as lets its underside meet the hill all round, sunk a little, so
    /// no sky shows under it on the downhill side.
    /// </summary>
    public static readonly Vector3 SkullSeat = Seat(-730 - 22, -160);

    /// <summary>How high above its seat the rock's underside is, this far out from its middle: the jaw's block, then the skull's curve.</summary>
    public static float SkullUnderside(float r) => r <= 11.5f ? 0 : r >= 16 ? float.PositiveInfinity : 14 - 15 * MathF.Sqrt(1 - r * r / 256);

    private static Vector3 Seat(float x, float z)
    {
        float seat = float.PositiveInfinity;
        foreach (float r in (float[])[0, 4, 8, 11.5f])
            for (int i = 0; i < 24; i++)
            {
                float a = i * MathF.Tau / 24;
                seat = MathF.Min(seat, Land.HeightAt(x + r * MathF.Cos(a), z + r * MathF.Sin(a)) - SkullUnderside(r));
            }
        return new(x, seat - 0.8f, z);
    }

    /// <summary>The ground under the skull rock's footprint, for checks that it sits on the hill.</summary>
    public static float GroundAt(float x, float z) => Land.HeightAt(x, z);
}
