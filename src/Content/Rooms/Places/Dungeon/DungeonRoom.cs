/*
 * Builds a closed vault 110 by 130 with its contents laid out along z. Draw makes the shell,
 * pillars and galleries, then calls River at z 42 and Hoard at z 88, and lastly adds props and the
 * demon. Bay and Pillar are repeated along the walls and aisles by Draw, and Skull is drawn by
 * Hoard inside its placement. The galleries' height of 8 is repeated in the wall bays, stairs,
 * bridges and coins, so a change to it touches all of them.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A vast torch-lit vault: bridges over a river of lava, galleries along the walls and a horned skull over the hoard.</summary>
internal sealed class DungeonRoom : RoomDesign
{
    private const float Height = 38;
    /// <summary>
    /// The river, its banks and its bridges follow this value, but the gap between the gallery
    /// blocks is written out in numbers and has to be moved by hand.
    /// </summary>
    private const float RiverZ = 42;

    private static readonly Vector3 Middle = new(0, 0, 35);
    private static readonly Vector2 Size = new(110, 130);
    private static readonly Colour Basalt = Colour.Hex(0x9a94aa);

    public override Spot Start => new(new(0, 0, 8));
    public override Bounds Bounds => Indoors(Middle, Size, Height);
    public override Viewpoint[] Views => [new(new(8, 8, 22), new(-2, 13, 96)), new(new(-20, 18, 2), new(30, 2, 62))];
    public override StandStyle Stand => StandStyle.Armoury;

    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x1a1226, horizon: 0x1a1226, fog: 0x2a1830, sun: 0xe0b088, shade: 0x9a92b8,
        sunDirection: new(0.2f, 0.9f, -0.4f), clouds: 0, fogEnd: 420);

    protected override void Draw(Site s)
    {
        s.Floor(Middle, Size, Surfaces.Cobble, Basalt);
        s.Ceiling(Middle + Vector3.Up * Height, Size, Surfaces.Rock, Palette.Ink.Lighter(0.08f));
        s.Walls(Middle, Size, (side, length) =>
        {
            // Sitting at z 2 with a depth of 4, the wall lies wholly behind the room's edge,
            // leaving its face at 0. The extra 4 of length makes neighbouring walls overlap at the
            // corners.
            s.Shell(Surfaces.Stone, Basalt).Fade(Basalt * 0.45f, 6, Height).Plate(new(0, 0, 2), new(length + 4, Height, 4));
            // Side 0 gets two bays at its ends, which leaves its middle bare. Odd sides lift their
            // bays by 8, so they stand on the galleries instead of being hidden behind them.
            s.Row(new(-44, 0, 0), new(44, 0, 0), side == 0 ? 2 : 5, at => Bay(s, at, side % 2 == 1 ? 8 : 0));
        });
        s.Mirrored(() =>
        {
            s.Row(new(26, 0, -12), new(26, 0, 82), 4, at => Pillar(s, at));
            // The two blocks end at z 35 and 49, leaving a gap for the lava. The slab across it is
            // 15 long, so it rests 0.5 on each side, and its top at 7 + 1 is flush with theirs.
            s.Solid(Surfaces.Stone, Basalt).Block(new(50, 0, 4), new(10, 8, 62))
                .Block(new(50, 0, 74.5f), new(10, 8, 51)).Block(new(50, 7, RiverZ), new(10, 1, 15));
            // The flight starts at x 29 and runs 16 to x 45, the gallery's inner edge, while
            // climbing its full 8.
            s.Stairs(new(29, 0, 4), new(7, 8, 16), 90, Surfaces.Stone, Basalt);
            s.Brazier(new(8, 0, 28));
            s.Brazier(new(14, 3, 80));
            s.Put(FixtureKind.Coin, new(50, 8, 30));
        });
        River(s);
        Hoard(s);
        s.Flat(Surfaces.Carpet, Palette.Crimson).Patch(new(0, 0, 6), 6, 52).Patch(new(0, 0, 60), 6, 16);
        s.Crates(new(-16, 0, 16), 20);
        s.Row(new(16, 0, 12), new(18, 0, 15), 3, at => s.Barrel(at, Palette.Wood));
        Crystals(s);
        using (s.Place(new(-13, 0, 30), -90))
            s.Anchor("PosingDemon", default).Adopt(PosingDemon.Build());
    }

    private static void Crystals(Site s)
    {
        foreach (var at in new Vector3[] { new(-36, 0, 26), new(38, 0, 60), new(-38, 0, 66), new(34, 0, -20), new(-14, 0, -22) })
        {
            // Push moves the builder to the crystal's spot, so the spire and the four shards
            // leaning round it can use local coordinates. Pop has to follow to undo it.
            s.Solid(Palette.NeonCyan).Glow(Palette.Blue, 1.2f).Fade(Palette.NeonCyan, 0, 3).Push(at).Spire(default, 1, 5, 0.1f, 5)
                .Around(4, m => m.Cone(default, new(0.4f, 2.8f, 2), 0.8f, 0.05f, 5)).Pop();
            s.Pool(at, 9, Palette.NeonCyan);
        }
    }

    private static void Bay(Site s, Vector3 at, float floor)
    {
        using var place = s.Place(at + Vector3.Up * floor);
        // A half circle of radius 3 round y 5, closed by two floor corners, gives an arched niche
        // 6 wide and 8 high. The bars stand 0.3 in front of its black face.
        s.Flat(Palette.Black).Extrude([.. Outlines.Arc(new(0, 5), 3, 0, 180), new(-3, 0), new(3, 0)], 0.3f);
        s.Row(new(-2.2f, 0, -0.3f), new(2.2f, 0, -0.3f), 5, bar => s.Flat(Palette.Iron).Plate(bar, new(0.2f, 7.2f, 0.2f)));
        s.Mirrored(() => s.Torch(new(6, 5.5f, 0)));
        s.Banner(new(0, 20, -0.3f), 9, Palette.Crimson);
    }

    private static void Pillar(Site s, Vector3 at)
    {
        using var place = s.Place(at);
        s.Solid(Surfaces.Stone, Basalt).Pylon(default, new(7, 3, 7), 0.75f);
        // The shaft runs the whole room height. Its capital starts 9 below the ceiling and widens
        // threefold on the way up, from 4.4 to 13.2.
        s.Shell(Surfaces.Stone, Basalt).Fade(Basalt * 0.4f, 6, Height).Plate(default, new(4.4f, Height, 4.4f))
            .Pylon(new(0, Height - 9, 0), new(4.4f, 9, 4.4f), 3);
        s.Torch(new(0, 7, -2.2f));
    }

    private static void River(Site s)
    {
        using var place = s.Place(new(0, 0, RiverZ));
        s.Flat(Surfaces.Lava, Colour.White).Patch(default, Size.X, 13);
        // The harmful box is 11 deep against 13 of visible lava, so the outer 1 on each bank does
        // not hurt. It is 0.3 high, well under the bridge tops at 1.2.
        s.Put(FixtureKind.HurtZone, default, size: new(Size.X, 0.3f, 11));
        s.Row(new(-48, 0, 0), new(48, 0, 0), 7, at => s.Pool(at, 17, Palette.Flame, 0.35f));
        s.Flat(Surfaces.Rock, Palette.Charcoal).Around(2, m => m.Plate(new(0, 0, 7), new(Size.X, 0.1f, 1.4f)));
        s.Row(new(-36, 0, 0), new(36, 0, 0), 3, at =>
        {
            using var bridge = s.Place(at);
            // The top is 0.6 of the 22 length, so 13.2 stays level, just enough to cross the 13 of
            // lava, and the ends slope down as ramps. The bridge at x 0 lies on the main path and
            // is 12 wide, the others 7.
            s.Solid(Surfaces.Stone, Basalt.Lighter(0.2f)).Taper(new(0, 0.6f, 0), new(at.X == 0 ? 12 : 7, 1.2f, 22), new(1, 0.6f));
        });
        s.Motes(default, new(100, 1, 10), Palette.Amber);
    }

    private static void Hoard(Site s)
    {
        using var place = s.Place(new(0, 0, 88));
        s.Solid(Surfaces.Stone, Basalt).Block(default, new(40, 3, 24));
        s.Stairs(new(0, 0, -20), new(18, 3, 8), 0, Surfaces.Stone, Basalt);
        s.Solid(Surfaces.Cobble, Palette.Gold).Paint(Palette.Gold, 0.6f, 0.7f).Mirrored(m => m.Spire(new(12, 3, 2), 6, 3, 0.6f, 9));
        // Has to run while this placement is open, since the skull's coordinates count from the
        // hoard's centre.
        Skull(s);
        s.Put(FixtureKind.LootBox, new(0, 3, 2), 180);
        s.Put(FixtureKind.CompassMark, new(0, 3, -4));
        s.Row(new(-5, 3, -6), new(5, 3, -6), 4, at => s.Put(FixtureKind.Coin, at));
    }

    private static void Skull(Site s)
    {
        s.Solid(Surfaces.Rock, Palette.Bone).Paint(Palette.Bone, 0, 0.25f).Ellipsoid(new(0, 21, 11), new(11, 10, 8), sides: 16)
            .Taper(new(0, 13.5f, 7.5f), new(12, 5, 8), new(1.3f, 1), bevel: 1);
        // The six teeth stand at ±0.96, ±2.88 and ±4.8. Those beyond 4 reach down to y 6 as fangs,
        // the rest stop at 8.6.
        s.Row(new(-4.8f, 11.4f, 4.4f), new(4.8f, 11.4f, 4.4f), 6, tooth => s.Decor(Palette.Bone)
            .Cone(tooth, tooth.WithY(MathF.Abs(tooth.X) > 4 ? 6 : 8.6f), 0.95f, sides: 5));
        // The features are layered towards the viewer at -z. The black sockets reach out to about
        // z 3, and the green eyes go further, to 2.3, so they are not swallowed by the black.
        s.Flat(Palette.Black).Extrude([new(-1.4f, 15.6f), new(1.4f, 15.6f), new(0, 18.4f)], 1, at: new(0, 0, 3.7f)).Mirrored(m => m
            .Paint(Palette.Black).Ellipsoid(new(4.4f, 21, 4.4f), new(3.1f, 2.5f, 1.4f), new(0, -18, 20))
            .Glow(Palette.NeonGreen, 2.2f).Sphere(new(4.2f, 20.8f, 3.3f), 1));
        s.Crust(Palette.Tan).Paint(Palette.Tan, 0, 0.2f)
            .Mirrored(m => m.Tube([new(8, 26, 9), new(15, 27, 7), new(19, 31, 5), new(17, 36, 3)], 2.4f, 0.1f, 8, 3));
        s.WallWash(new(0, 7, 11.8f), 13, Palette.NeonGreen, 0.9f);
    }
}
