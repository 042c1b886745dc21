/*
 * Builds a square castle round Court and a tournament field in front of it. Inside the Court
 * frame, Draw turns Curtain through four sides for moat, walls and corner turrets, then adds Keep,
 * the stairs to the walls and Courtyard. Once that frame closes, tents, flags and trees use world
 * coordinates again. Half and WallHeight tie the walls, gate, moat and stairs together, while most
 * pieces in the yard and keep have fixed numbers.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A moated castle on tournament day, with walls to walk and a keep inside them.</summary>
internal sealed class CastleRoom : RoomDesign
{
    /// <summary>
    /// Half the side of the yard, from its centre to the line of the walls, so the yard is 76
    /// across.
    /// </summary>
    private const float Half = 38;
    private const float WallHeight = 12;

    private static readonly Vector3 Court = new(0, 0, 96);

    public override Spot Start => new(default);
    public override Bounds Bounds => Outdoors(Court, 560);
    public override Viewpoint[] Views => [new(new(30, 8, 6), new(-2, 22, 90)), new(new(-22, 15, 62), new(8, 13, 104))];
    public override StandStyle Stand => StandStyle.Armoury;

    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x3474dc, horizon: 0xc4dcf7, fog: 0xd3e2f5, sun: 0xfff0cf, shade: 0xaab2cc,
        sunDirection: new(0.6f, 0.6f, -0.6f), clouds: 0.5f, fogEnd: 1300);

    protected override void Draw(Site s)
    {
        s.Land(Landscape.Meadow with { Centre = Court, Rise = Terrain.Hills(new(-90, -35, 180, 205), 44) });
        s.Mountains(Court, 520, 190, Colour.Hex(0x6b7fae), Palette.Snow, 22);
        s.Trail(Surfaces.Dirt, Palette.Tan, 8, new(0, 0, -30), new(0, 0, 44));
        using (s.Place(Court))
        {
            // The radius of 54 just takes in the corners of the yard, about 53.7 from its centre,
            // so the scatters outside stay clear of it.
            s.Reserve(default, Half + 16);
            s.Flat(Surfaces.Cobble, Palette.Bone.Darker(0.1f)).Patch(default, Half * 2, Half * 2);
            // Side 0 is drawn before any turn, so the gate looks along -z, towards the start.
            s.Around(4, side => Curtain(s, gated: side == 0));
            Keep(s);
            s.Mirrored(() =>
            {
                // The stairs climb from z = -24 to -2, and the block after them carries on to z =
                // 4 at the same height as a landing level with the wall.
                s.Stairs(new(Half - 5, 0, -24), new(5, WallHeight, 22), 0, Surfaces.Stone, Forts.Masonry);
                s.Solid(Surfaces.Stone, Forts.Masonry).Block(new(Half - 5, 0, 1), new(5, WallHeight, 6));
                s.Stall(new(26, 0, -12), 80, Palette.Blue);
            });
            Courtyard(s);
        }

        s.Tent(new(-22, 0, 24), 4.5f, Palette.Red);
        s.Tent(new(-36, 0, 14), 4, Palette.Blue);
        s.Tent(new(48, 0, 32), 4.5f, Palette.Purple);
        // The flags stand at z = 20, 28 and 36, and the exact comparison picks the middle one.
        // With other ends or another count, no flag may land on 28 and the yellow would vanish.
        s.Mirrored(() => s.Row(new(6, 0, 20), new(6, 0, 36), 3, at => s.Flag(at, 6, at.Z == 28 ? Palette.Yellow : Palette.Blue)));
        s.Fence(new(-14, 0, 8), new(-44, 0, 0), Palette.Wood);
        s.Cottage(new(-66, 0, 34), -70, new(12, 6, 14), Surfaces.Plaster, Palette.Cream, Palette.Rust);
        s.Reserve(new(20, 0, 20), 20);
        s.Scatter(20, Court, 66, 120, at => s.Tree(at, scale: 1.2f), gap: 5);
        s.Scatter(150, Court, 120, 250, at => s.Pine(at, scale: 1.6f));
        s.Scatter(30, default, 8, 45, s.Flowers, gap: 0);
    }

    private static void Curtain(Site s, bool gated)
    {
        // Curtain draws one side as if it lay at -z, and its caller turns the frame. The water
        // runs from x = -53 to 43, off centre by 5, so each strip fills one corner and stops where
        // its neighbour begins; four of them close the ring without overlapping.
        s.Flat(Surfaces.Water, Palette.Water).Patch(new(-5, 0, -Half - 10), Half * 2 + 20, 10, 2);
        s.Flat(Surfaces.Cobble, Palette.Stone).Patch(new(0, 0, -Half - 15.5f), Half * 2 + 32, 1, 3);
        // One corner turret for each side is enough, since four turns give the four corners.
        s.Turret(new(Half + 2, 0, -Half - 2), 5.5f, 22, Forts.Masonry, Palette.Blue);
        s.Row(new(-24, 10.5f, -Half - 2.7f), new(24, 10.5f, -Half - 2.7f), 2, top => s.Banner(top, 7, Palette.Crimson));
        if (!gated)
        {
            s.Rampart(new(Half, 0, -Half), new(-Half, 0, -Half), WallHeight, Forts.Masonry);
            return;
        }

        // The two ramparts leave x = -7 to 7 free, which the archway, 14 wide, fills. Its opening
        // is 9 wide, and a low rampart on top carries the parapet across.
        s.Rampart(new(Half, 0, -Half), new(7, 0, -Half), WallHeight, Forts.Masonry);
        s.Rampart(new(-7, 0, -Half), new(-Half, 0, -Half), WallHeight, Forts.Masonry);
        s.Archway(new(0, 0, -Half), 0, new(14, WallHeight, 5.4f), new(9, 9.5f), Surfaces.Stone, Forts.Masonry);
        s.Rampart(new(7, WallHeight, -Half - 2), new(-7, WallHeight, -Half - 2), 2, Forts.Masonry, 1.4f);
        // The bridge covers z = -56 to -40 and so overlaps both edges of the moat, which lies
        // between -53 and -43. The bars at its sides slope from its outer end up to the gate.
        s.Flat(Surfaces.Plank, Palette.Wood).Patch(new(0, 0, -Half - 10), 8.6f, 16, 4);
        s.Mirrored(() =>
        {
            s.Turret(new(10, 0, -Half - 4), 4, 19, Forts.Masonry);
            s.Decor(Palette.Gunmetal).Bar(new(4, 0, -Half - 17), new(4.6f, 10, -Half - 2.6f), 0.18f);
        });
        s.Put(FixtureKind.Ammo, new(0, WallHeight, -Half + 1));
    }

    private static void Courtyard(Site s)
    {
        s.Flat(Surfaces.Grass, Palette.Grass).Mirrored(m => m.Patch(new(14, 0, -17), 18, 24, 2));
        s.Crates(new(-24, 0, -31), 15);
        s.Tree(new(16, 0, -26), Plants.Blossom);
        s.Tent(new(24, 0, 8), 3.4f, Palette.Crimson);
        s.Row(new(8, 0, -2), new(11.4f, 0, -2), 3, at => s.Barrel(at, Palette.Wood));

        // This frame lasts until the method ends, so the lines below are local to the well;
        // anything else for the yard has to go above it.
        using var well = s.Place(new(-11, 0, -14), 30);
        s.Solid(Surfaces.Cobble, Palette.Stone).Post(default, 2, 1.3f, 12, 0.15f);
        s.Flat(Surfaces.Water, Palette.Denim).Disc(new(0, 1.3f, 0), 1.5f);
        // The reflecting surface lies level with the rim at 1.3, and its radius of 1.45 keeps it
        // within the painted disc of 1.5.
        s.Anchor("WellWater", new(0, 1.3f, 0)).Adopt(ReflectingWater.Pool(1.45f, Palette.Sky.Lighter(0.3f)));
        s.Solid(Palette.DarkWood).Around(2, m => m.Plate(new(0, 0, 1.8f), new(0.3f, 4.4f, 0.3f)));
        s.Gable(new(0, 4.2f, 0), new(2.6f, 1.2f, 3.6f), Surfaces.Plank, Palette.Wood, Surfaces.Roof, Palette.Rust);
    }

    private static void Keep(Site s)
    {
        using var place = s.Place(new(0, 0, 16));
        s.HingedDoorway(new(0, 0, -11.5f), 0, new(28, 10, 1), Surfaces.Stone, Forts.Masonry);
        // Only the lowest 10 units are hollow. The side walls are 22 long to fit between the front
        // and back walls, and the plate from 10 to 30 is both the ceiling of the hall and the
        // upper keep, so the gable starts at 30.
        s.Solid(Surfaces.Stone, Forts.Masonry).Mirrored(m => m.Plate(new(13.5f, 0, 0), new(1, 10, 22)))
            .Plate(new(0, 0, 11.5f), new(28, 10, 1)).Plate(new(0, 10, 0), new(28, 20, 24));
        s.Gable(new(0, 30, 0), new(26, 12, 22), Surfaces.Stone, Forts.Masonry, Surfaces.Roof, Palette.Blue);
        s.Around(2, _ => s.Mirrored(() => s.Turret(new(15, 0, 13), 3.6f, 37, Forts.Masonry, Palette.Blue)));
        s.Turret(new(0, 30, 4), 5.5f, 28, Forts.Masonry, Palette.Crimson);
        s.Row(new(-7, 23, -12), new(7, 23, -12), 3, at => s.Window(at, 2.2f, 5, lit: true));
        s.Banner(new(0, 17, -12.3f), 9, Palette.Crimson);
        // Centred at -8 and 32 long, the carpet runs from the foot of the throne at z = 8 out
        // through the door to z = -24 in the yard.
        s.Flat(Surfaces.Carpet, Palette.Crimson).Patch(new(0, 0, -8), 4, 32, 3);
        s.Solid(Palette.Gold, 0.6f).Block(new(0, 0, 9), new(2.6f, 1.2f, 2)).Block(new(0, 0, 10.2f), new(2.6f, 4.6f, 0.6f));
        s.Decor(Surfaces.Carpet, Palette.Crimson).Block(new(0, 1.2f, 9.8f), new(1.9f, 2.9f, 0.4f))
            .Paint(Palette.Gold).Extrude(Outlines.Star(5, 1, 0.5f), 0.4f, at: new(0, 5.2f, 10.2f));
        s.Mirrored(() =>
        {
            s.Brazier(new(5, 0, 8));
            s.Banner(new(8, 9, 10.8f), 6, Palette.Blue);
            s.Solid(Surfaces.Plank, Palette.Wood).Block(new(8, 0, -2), new(2.4f, 1.1f, 9));
            s.Bench(new(10.2f, 0, -2), -90);
            // The quarter turn lays the row of torches along the side wall, whose inner face is at
            // x = 13. The frame closes at the end of the lambda, so it doesn't carry over into the
            // mirrored pass.
            using var wall = s.Place(new(13, 0, 0), 90);
            s.Row(new(-6, 5.5f, 0), new(6, 5.5f, 0), 3, s.Torch);
        });
        s.Put(FixtureKind.LootBox, new(0, 0, 4), 180);
        s.Put(FixtureKind.CompassMark, new(0, 0, -15));
    }
}
