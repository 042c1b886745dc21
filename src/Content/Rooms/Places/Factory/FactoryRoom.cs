/*
 * Builds a walled works yard round a brick hall with machines inside. Draw sets out the ground,
 * walls, road and loose props, and calls AcidPool, Hall and Gantry for the larger groups. Hall
 * works from its own centre at z 82 and repeats one half of its walls and contents by a half turn;
 * AcidPool and Gantry use yard coordinates. Several pieces meet by matching numbers alone, such as
 * pipes with tanks, stairs with decks and the two cogs with each other, so moving one means moving
 * its partner.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A works yard: a saw-toothed hall with turning cogs, chimneys, tanks, pipes, a conveyor and a pool of something green.</summary>
internal sealed class FactoryRoom : RoomDesign
{
    private static readonly Vector3 Middle = new(0, 0, 45);

    public override Spot Start => new(default);
    public override Bounds Bounds => Outdoors(Middle, 460);
    public override Viewpoint[] Views => [new(new(20, 9, 4), new(-4, 16, 74)), new(new(-60, 30, 14), new(14, 4, 56))];
    public override StandStyle Stand => StandStyle.Workshop;

    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x3f80cc, horizon: 0xf5dfb4, fog: 0xe8dcc0, sun: 0xffe9bd, shade: 0xaeb4c0,
        sunDirection: new(0.55f, 0.6f, -0.6f), clouds: 0.4f, fogEnd: 1000);

    protected override void Draw(Site s)
    {
        s.Land(new Terrain(Surfaces.Grass, Colour.Hex(0x93a558), Palette.Khaki)
        {
            Centre = Middle,
            Cells = 30, Rise = Terrain.Hills(new(-110, -60, 220, 220), 22)
        });
        s.Skyline(Middle, 370, 22, 90);
        s.Shell(Surfaces.Concrete, Palette.Concrete).Patch(Middle, 170, 160);
        s.Reserve(Middle, 85);
        s.Walls(Middle, new(170, 160), (_, length) =>
        {
            s.Archway(default, 0, new(length, 9, 1), new(10, 7.5f), Surfaces.Brick, Palette.Brick.Lighter(0.1f));
            s.Solid(Surfaces.Concrete, Palette.Concrete).Plate(new(0, 9, 0), new(length, 0.5f, 1.6f))
                .Mirrored(m => s.Row(new(9, 0, 0), new(length / 2, 0, 0), 6, at => m.Plate(at, new(1.8f, 10.2f, 2))));
            s.Pipe(Palette.Amber, 0.4f, new(9, 6, -1.3f), new(length / 2, 6, -1.3f));
        });
        s.Flat(Surfaces.Asphalt, Palette.Asphalt.Lighter(0.12f)).Patch(new(0, 0, 14), 14, 98, 2)
            .Paint(Palette.Yellow).Mirrored(m => m.Patch(new(6.6f, 0, 14), 0.35f, 98, 3));
        Hall(s);
        // Height falls with distance from x 0: the chimneys at -32, -8 and 16 come out 46.4, 53.6
        // and 51.2 tall.
        s.Row(new(-32, 0, 112), new(16, 0, 112), 3, at => s.Chimney(at, 4, 56 - MathF.Abs(at.X) * 0.3f));
        s.Tank(new(56, 0, 62), 9, 18, Palette.White, Palette.Blue);
        s.Tank(new(60, 0, 88), 9, 24, Palette.White, Palette.Red);
        s.Tank(new(-54, 0, 74), 8, 22, Palette.Amber, Palette.Charcoal);
        // Rises from above the first blue-trimmed tank, crosses at y 25 and drops to 18 over the
        // hall, which covers z 64 to 100, so that it ends in the roof.
        s.Pipe(Palette.Teal, 1.1f, new(56, 20, 62), new(56, 25, 62), new(28, 25, 62), new(28, 25, 72), new(28, 18, 72));
        AcidPool(s);
        Gantry(s);
        s.Container(new(34, 0, 22), 10, Palette.Red);
        s.Container(new(39, 0, 21), 8, Palette.Blue);
        s.Container(new(36.5f, 4, 22), 14, Palette.Amber);
        s.Container(new(-52, 0, -8), 80, Palette.Green);
        s.Crane(new(66, 0, -8), -60, 34, 36, Palette.Yellow);
        s.Crates(new(-14, 0, 26), -20);
        // The belt begins at x -50, which is the side of the 12 wide shed centred on -56.
        s.Conveyor(new(-50, 1.2f, 20), new(-22, 1.2f, 20));
        s.Solid(Surfaces.Corrugated, Palette.Teal).Block(new(-56, 0, 20), new(12, 7, 10))
            .Paint(Palette.Steel).Pylon(new(-56, 7, 20), new(3, 5, 3), 2.4f);
        s.Lorry(new(-16, 0, 8), 15, Palette.Red);
        s.Lorry(new(26, 0, -16), 100, Palette.Blue);
        s.Digger(new(52, 0, 36), -110);
        s.Mirrored(() => s.Row(new(8.5f, 0, 20), new(8.5f, 0, 56), 3, at => s.LampPost(at)));
        s.Barrier(new(13, 0, 26), 70, Palette.Red);
        foreach (var at in new Vector3[] { new(-21, 0, 30), new(-19.4f, 0, 31), new(-21, 0, 32), new(14, 0, 52), new(15.6f, 0, 53) })
        {
            s.Barrel(at, s.Random.Pick([Palette.Blue, Palette.Yellow, Palette.Green]));
        }

        s.Scatter(60, Middle, 110, 220, at => s.FarTree(at, Palette.Olive.Lighter(0.2f)));
    }

    private static void AcidPool(Site s)
    {
        // Leads from within the amber tank, over the yard and down to y 4 above the pool. The
        // glowing column beneath is 4 high, so the liquid appears to pour from the pipe's end.
        s.Pipe(Palette.Red, 0.9f, new(-54, 12, 68), new(-54, 12, 40), new(-34, 12, 40), new(-34, 4, 40));
        s.Glow(Palette.NeonGreen, 1.2f).Post(new(-34, 0, 40), 0.6f, 4);
        // The striped square is 18 wide under a pool of 15, leaving a warning border of 1.5. The
        // harmful box has the pool's size, so the border can be walked on.
        s.Flat(Surfaces.Hazard, Colour.White).Patch(new(-34, 0, 40), 18, 18, 2);
        s.Flat(Surfaces.Water, Palette.Lime).Paint(Palette.Lime, 0, 1.1f).Patch(new(-34, 0, 40), 15, 15, 3);
        s.Put(FixtureKind.HurtZone, new(-34, 0, 40), size: new(15, 0.4f, 15));
    }

    private static void Hall(Site s)
    {
        const float height = 16;
        using var place = s.Place(new(0, 0, 82));
        // The half turn supplies the opposite walls, so this describes one gable, one side wall
        // and half the contents. The tank at (29, 9) appears again at (-29, -9).
        s.Around(2, _ =>
        {
            s.Archway(new(0, 0, -18), 0, new(72, height, 1), new(14, 12), Surfaces.Brick, Palette.Brick.Lighter(0.08f));
            s.Solid(Surfaces.Brick, Palette.Brick).Plate(new(35.5f, 0, 0), new(1, height, 35));
            // Dark windows for the inner face. The gable here stands at z -18, but its turned copy
            // is at 18 and 1 thick, so 17.5 is that copy's inside. The lit ones at -18.5 are on
            // the outside.
            s.Mirrored(() => s.Row(new(14, 6.5f, 17.5f), new(31, 6.5f, 17.5f), 3, at => s.Window(at, 5, 7)));
            s.Tank(new(29, 0, 9), 3.6f, 8, Palette.Copper, Palette.Charcoal);
            s.Crates(new(29, 0, -10), 80);
            s.Flat(Surfaces.Hazard, Colour.White).Patch(new(9, 0, 0), 0.8f, 35, 2);
            s.Mirrored(() => s.Row(new(14, 6.5f, -18.5f), new(31, 6.5f, -18.5f), 3, at => s.Window(at, 5, 7, lit: true)));
        });
        // Four wedges 18 wide, centred 18 apart, cover the hall's 72 and make the saw teeth. Being
        // 7 high and placed by their middle, they are raised 3.5 to rest on the walls.
        s.Row(new(-27, height + 3.5f, 0), new(27, height + 3.5f, 0), 4, at =>
            s.Shell(Surfaces.Corrugated, Palette.Denim.Lighter(0.2f)).Wedge(at, new(38, 7, 18), new(0, 90, 0)));
        s.Row(new(0, height - 1, -12), new(0, height - 1, 12), 3, at => s.Truss(at.WithX(-35), at.WithX(35), 1.8f, Palette.Amber));
        s.Sign("FACTORY", new(-14, height + 1, -19.4f), 0, 2.6f, Palette.Navy, Palette.Yellow);
        // The two cogs mesh. Their centres are about 10 apart, less than the radii's sum of 10.8
        // but more than the 9.6 at which tips would touch the bottom of the gaps. Speeds are
        // opposite and fit the teeth: 12 × 14 = 8 × 21 = 168.
        Cog(s, new(14, height + 4, -20), 6.5f, 12, Palette.Amber, 14);
        Cog(s, new(23.4f, height + 0.6f, -20), 4.3f, 8, Palette.Steel, -21);
        s.Mirrored(() =>
        {
            s.Conveyor(new(18, 1.2f, -15), new(18, 1.2f, 15));
            // The press straddles the belt: its legs hold the body at y 4, above the belt at 1.2,
            // and the pipe leaves from its top at 4 + 5 = 9.
            s.Solid(Surfaces.Metal, Palette.Teal).Block(new(18, 4, 0), new(8, 5, 7))
                .Block(new(14.6f, 0, 0), new(1.2f, 4, 7)).Block(new(21.4f, 0, 0), new(1.2f, 4, 7));
            s.Pipe(Palette.Steel, 0.8f, new(18, 9, 0), new(18, height, 0));
        });
        s.Put(FixtureKind.CompassMark, default);
        s.Put(FixtureKind.Weapon, new(0, 0, 6));
    }

    private static void Cog(Site s, Vector3 at, float radius, int teeth, Colour colour, float speed) =>
        s.Spinner(at, new(0, 0, speed), m => m
        .Paint(colour, 0.5f).Extrude(Outlines.Cog(teeth, radius, radius - 1.2f), 1, 0.15f)
        .Paint(Palette.Gunmetal).Cylinder(new(0, 0, -0.8f), new(0, 0, 2), radius * 0.3f, 0.2f, 6));

    private static void Gantry(Site s)
    {
        const float height = 8, z = 46;
        // Spans x -18 to 22, which are the facing edges of the two 5 wide decks, and crosses high
        // over the road.
        s.Catwalk(new(-18, height, z), new(22, height, z), 4, Palette.Yellow);
        s.Deck(new(-20.5f, 0, z), new(5, height, 5), Surfaces.Metal, Palette.Steel, Palette.Blue);
        s.Deck(new(24.5f, 0, z), new(5, height, 5), Surfaces.Metal, Palette.Steel, Palette.Blue);
        // Starts at z 28.5 and runs 15 to 43.5, the front edge of the right-hand deck. The
        // power-up lies on the other deck, so reaching it from these stairs means crossing the
        // catwalk.
        s.Stairs(new(24.5f, 0, z - 17.5f), new(4, height, 15), 0, Surfaces.Metal, Palette.Steel);
        s.Put(FixtureKind.HealthPowerUp, new(-20.5f, height, z));
    }
}
