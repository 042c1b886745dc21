/*
 * Builds a bathroom at giant scale, 150 by 130 units of floor under a ceiling 64 up. Draw puts up
 * the floor, ceiling and walls, then calls one method for each group of things, and all of them
 * add to the same Site. Toilet, Bath and Basin each open a Place that lasts until the method ends,
 * so their coordinates, and those of the ShowerCurtain and Mirror calls they make, are local to
 * that piece. Litter, Roll and CeilingLamp work in room coordinates.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A bathroom as a mouse sees it.</summary>
internal sealed class ToiletRoom : RoomDesign
{
    private const float Height = 64;

    /// <summary>
    /// With Size this puts the walls at x -75 and 75 and z -35 and 95. The furniture is placed to
    /// fit by plain numbers, such as the cistern's back at 72 + 18.5 + 4.5 = 95 and the basin's at
    /// 63 + 12 = 75, so it has to be moved by hand if either value changes.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0, 30);
    private static readonly Vector2 Size = new(150, 130);
    private static readonly Colour China = Colour.Hex(0xfbfbf8);
    private static readonly Material FloorTiles = Surfaces.Checker.Enlarged(4);
    private static readonly Material WallTiles = Surfaces.Tile.Enlarged(6);

    public override Spot Start => new(new(4, 0, 8));
    public override Bounds Bounds => Indoors(Middle, Size, Height);
    public override Viewpoint[] Views => [new(new(22, 20, 14), new(-12, 19, 76)), new(new(-28, 38, 80), new(40, 12, 14))];
    public override StandStyle Stand => StandStyle.Cabinet;

    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0xcfeaf5, horizon: 0xcfeaf5, fog: 0xdff3f7, sun: 0xd8cfbd, shade: 0xd0d8e0,
        sunDirection: new(0.45f, 0.8f, -0.5f), clouds: 0, fogEnd: 1400);

    protected override void Draw(Site s)
    {
        s.Floor(Middle, Size, FloorTiles, Colour.Hex(0x8fc8e6));
        s.Ceiling(Middle + Vector3.Up * Height, Size, WallTiles, Palette.White);
        CeilingLamp(s);
        s.Walls(Middle, Size, (side, length) => Wall(s, side, length));
        Toilet(s);
        Bath(s);
        Basin(s);
        Litter(s);
    }

    private static void Litter(Site s)
    {
        Roll(s, new(22, 0, 74));
        Roll(s, new(31, 0, 78));
        // The first two rolls stand about 9.8 apart, more than their width of 8.8, so they do not
        // cut into each other. This one rests on both: its y of 8 is the height Roll gives each.
        Roll(s, new(26, 8, 76));
        s.Flat(Surfaces.Plaster, China).Stripe(new(22, 0, 70), new(14, 0, 40), 7).Stripe(new(14.3f, 0, 42), new(26, 0, 26), 7, 3);
        s.Solid(Palette.Red, 0.3f).Dome(new(-24, 0, 80), new(5, 5.5f, 5), sides: 16);
        s.Solid(Surfaces.Plank, Palette.Tan).Capsule(new(-24, 5, 80), new(-24, 26, 80), 0.8f);
        s.Flat(Surfaces.Carpet, Palette.Pink).Disc(new(-16, 0, 26), 16, 2, 32).Paint(Palette.White).Band(new(-16, 0, 26), 12, 13.5f, 3);
        Duck(s, new(-14, 0, 34), 150, 2.2f);
        s.Solid(Palette.Mint, 0.6f).Block(new(34, 0, 8), new(9, 3, 6), 25, 1.2f);
        s.Solid(Surfaces.Cobble, Palette.Yellow).Block(new(-30, 0, -12), new(12, 4, 8), -20, 0.8f);
        s.Put(FixtureKind.Ammo, new(34, 3, 8));
    }

    private static void Wall(Site s, int side, float length)
    {
        s.WallBand(length, 0, 30, WallTiles, Colour.Hex(0x6fd0c8));
        s.WallBand(length, 0, 1.6f, Material.Plain, China, 0.5f);
        s.WallBand(length, 30, 34, Surfaces.Checker, Palette.Coral, 0.4f);
        s.WallBand(length, 34, Height, WallTiles, Colour.Hex(0xfdf6e6));
        s.WallBand(length, Height - 2.4f, Height, Material.Plain, China, 0.7f);
        s.WallBand(length, Height - 3.2f, Height - 2.4f, Material.Plain, Palette.Coral, 0.35f);
        if (side == 2)
        {
            s.Shell(Surfaces.Plank, Palette.Wood).Block(new(10, 0, 0), new(32, 56, 2))
                .Block(new(10, 5, 0), new(22, 20, 3)).Block(new(10, 30, 0), new(22, 21, 3));
            s.Solid(Palette.Gold, 0.8f).Sphere(new(-3, 27, -2.5f), 1.8f);
            s.Shell(Surfaces.Carpet, Palette.Orange).Block(new(-40, 14, -2), new(18, 26, 2), bevel: 0.9f);
            s.Flat(Palette.Silver).Capsule(new(-53, 39, -1.5f), new(-27, 39, -1.5f), 0.7f);
        }
        else if (side != 1)
        {
            // The scale of 6 turns a 4 by 3 window into one of 24 by 18. Side 1 gets neither door
            // nor window, only the bands.
            using var window = s.Place(new(side == 0 ? -40 : 0, 48, 0), 0, 6);
            s.Window(default, 4, 3);
        }
    }

    private static void Toilet(Site s)
    {
        using var place = s.Place(new(0, 0, 72));
        s.Solid(China, 0.7f).Lathe([new(9, 0), new(8.6f, 1.2f), new(6.6f, 3), new(6.8f, 8)], sides: 24)
            .Block(new(0, 0, 12), new(12, 18, 14), bevel: 2.5f)
            .Block(new(0, 18, 18.5f), new(26, 20, 9), bevel: 2).Block(new(0, 37.5f, 18.2f), new(28, 2.6f, 10.4f), bevel: 1.1f);
        // The outline, in pairs of radius and height, climbs the outside to the rim at 18 and
        // comes back down inside to 12, which leaves the bowl open. It starts half a unit below
        // the top of the foot, so the two overlap.
        s.Crust(China, 0.7f)
            .Lathe([new(6.8f, 7.5f), new(10.4f, 11), new(12.2f, 15), new(12.4f, 18), new(10, 18), new(9.2f, 14.5f), new(7, 12)], sides: 24);
        s.Unseen().Spire(new(0, 8, 0), 6.6f, 5, 8);
        // At this height the bowl's inner radius is about 8.4, so a disc of 8.8 hides its edge in
        // the china.
        s.Flat(Surfaces.Water, Palette.Cyan).Disc(new(0, 13.6f, 0), 8.8f);
        s.Crust(Palette.Blue, 0.6f).Push(new(0, 18.8f, 0), default, new Vector3(1, 0.45f, 1)).Torus(default, 10.8f, 2.3f, sides: 28).Pop();
        s.Solid(Palette.Blue, 0.6f).Cylinder(new(0, 30.5f, 12), new(0, 30.4f, 13.4f), 11.8f, 0.6f, 28);
        s.Decor(Palette.Silver, 0.9f).Capsule(new(-12, 35.5f, 13.4f), new(-16, 34.6f, 13), 0.8f);
        s.Put(FixtureKind.DamagePowerUp, new(0, 13, 0));
        s.Put(FixtureKind.CompassMark, new(0, 0, -14));

        // A toothbrush leans on the seat as the way up.
        s.Solid(Palette.Lime, 0.6f).Beam(new(-31, -0.6f, -33), new(-8.4f, 19.4f, -8.4f), 3.4f, 1.2f, 0.5f);
        // The bristles run about 1.8 below the line of the handle, on its underside, so the top
        // stays a smooth path up to the seat.
        s.Solid(Surfaces.Corrugated, Palette.White).Beam(new(-13.4f, 13.2f, -13.4f), new(-10, 16.1f, -10), 3, 2, 0);
    }

    private static void Bath(Site s)
    {
        using var place = s.Place(new(-56, 0, 55));
        // The walls leave 28 by 70 inside, while the bottom is 30 by 72 and so reaches one unit
        // under each wall. The water has the same size, 0.6 above that bottom.
        s.Solid(China, 0.7f).Mirrored(m => m.Block(new(16, 0, 0), new(4, 17, 78), bevel: 1.8f))
            .Around(2, m => m.Block(new(0, 0, 37), new(36, 17, 4), bevel: 1.8f))
            .Plate(default, new(30, 13, 72));
        s.Solid(WallTiles, Palette.Coral.Lighter(0.35f)).Plate(default, new(36.4f, 12, 78.4f));
        s.Flat(Surfaces.Water, Palette.Sky).Patch(new(0, 13.6f, 0), 30, 72);
        s.Crust(Palette.Silver, 0.9f).Tube([new(0, 16, 37), new(0, 27, 37), new(0, 29, 31), new(0, 25, 27)], 1.2f, smooth: 3);
        Duck(s, new(2, 13, -6), 115, 6);
        for (int i = 0; i < 14; i++)
        {
            s.Decor(Palette.White).Paint(Palette.White, 0.5f, 0.4f)
                .Sphere(new(s.Random.Range(-11f, 11), 15, s.Random.Range(12f, 32)), s.Random.Range(2, 4.5f), 10);
        }

        ShowerCurtain(s);
    }

    /// <summary>Half drawn along the bath's open side: it stops a thrown thing, and lets the player through once pushed aside.</summary>
    private static void ShowerCurtain(Site s)
    {
        // Pleats counts the posts, so the steps between them are one fewer: 37 / 16 = 2.3125,
        // which the rings below use to hang over their pleats.
        const float Rail = 52, Side = 20.5f, From = 1, To = 38, Pleats = 17;
        s.Decor(Palette.Silver, 0.9f).Capsule(new(Side, Rail, -39), new(Side, Rail, 39.4f), 0.6f)
            .Capsule(new(Side, Rail, -39), new(-18, Rail, -39), 0.6f);
        int pleat = 0;
        // The colour reads pleat before the position raises it, so both belong to the same pleat:
        // even ones hang straight in white, odd ones have their foot 0.7 further out. This needs
        // exactly one call for each pleat, in order.
        s.Row(new(Side, 0, From), new(Side, 0, To), (int)Pleats, at => s.Decor(Surfaces.Carpet, pleat % 2 == 0 ? Palette.White : Palette.Sky)
            .Cylinder(at.WithY(0.4f) + Vector3.Right * (pleat++ % 2 * 0.7f), at.WithY(Rail - 1.2f), 1.3f, sides: 10));

        var curtain = s.Anchor("ShowerCurtain", new(Side + 0.35f, (Rail - 0.8f) / 2, (From + To) / 2));
        curtain.Layer = Tags.RoomObjectsLayerNumber;
        // One box stands for the whole curtain: 51.2 high from the floor, and 1.3, a pleat's
        // radius, past each end of the row. The anchor's extra 0.35 is half of the 0.7 shift,
        // which centres the box between straight and shifted feet.
        curtain.Add(new BoxCollider { Size = new(2.6f, Rail - 0.8f, To - From + 2.6f) });
        curtain.Add(new IgnoreCollision());

        var rings = s.Anchor("CurtainRings", new(Side, Rail, From));
        var ring = MeshBuilder.Deferred("CurtainRing", m => m.Paint(Palette.Silver, 0.9f).Torus(default, 1.1f, 0.35f, new(90, 0, 0)));
        var setter = rings.Add(new TargetPointSetter { distance = Vector3.Forward * ((To - From) / (Pleats - 1)) });
        for (int i = 0; i < Pleats; i++)
        {
            var hoop = rings.AddChild($"Ring{i}");
            hoop.Add(new MeshRenderer { Mesh = ring });
            setter.points.Add(hoop);
        }

        // Comes last, once the setter holds the spacing and all the rings.
        setter.Set();
    }

    private static void Basin(Site s)
    {
        // The turn points local z at the wall, so in here and in Mirror a smaller z is nearer the
        // room.
        using var place = s.Place(new(63, 0, 44), 90);
        s.Solid(Surfaces.Plank, Palette.Tan).Block(default, new(44, 24, 22)).Mirrored(m => m.Block(new(10.5f, 2, -11), new(19, 20, 1)));
        s.Solid(China, 0.7f).Block(new(0, 24, 0), new(47, 2.4f, 24), bevel: 1)
            .Lathe([new(6, 26), new(9.5f, 31), new(8.5f, 31), new(6, 29)], sides: 20);
        s.Decor(Palette.Gold, 0.8f).Mirrored(m => m.Sphere(new(3, 15, -12), 1))
            .Tube([new(0, 26, 10), new(0, 36, 10), new(0, 37, 5), new(0, 34, 3)], 0.9f, smooth: 3);
        Mirror(s);
        s.Row(new(-32, 0, -6), new(-28, 0, 4), 2, at => s.Solid(at.Z < 0 ? Palette.Violet : Palette.Orange, 0.6f)
            .Lathe([new(3.6f, 0), new(4, 1), new(4, 13), new(1.6f, 16)], at).Paint(Palette.White).Post(at.WithY(16), 1.8f, 3, 12));
        s.Put(FixtureKind.HealthPowerUp, new(16, 26.4f, 0));
    }

    /// <summary>A mirror over the basin, on a wall that looks along -z, painted with what it would show: the far wall, its window and the ceiling.</summary>
    private static void Mirror(Site s)
    {
        // Height here is the glass's 19 and hides the room's 64. Depth alone decides what covers
        // what: the viewer is on the -z side, so a detail that must lie over another needs the
        // larger step away from Glass, as the sky does over the white of the window.
        const float Y = 49, Width = 29, Height = 19, Glass = 11.4f;
        s.Solid(Palette.Gold, 0.8f).Block(new(0, Y - Height / 2 - 1.6f, 12), new(Width + 3.2f, Height + 3.2f, 1.2f), bevel: 0.6f);
        s.Flat(Palette.Silver).Paint(Palette.Silver, 0.9f).Facing(new(0, Y, Glass + 0.05f), Width + 0.8f, Height + 0.8f);
        s.Glow(Colour.Hex(0xdcebf0), 0.55f).Fade(Colour.Hex(0xf4f0e4), Y - Height / 2, Y + Height / 2).Facing(new(0, Y, Glass), Width, Height);

        // The far wall's tile meets its cornice and the ceiling near the top of the glass.
        s.Glow(Colour.Hex(0xf6f7f4), 0.6f).Facing(new(0, Y + 7.4f, Glass - 0.04f), Width, 4.2f);
        // Covers the seam: the ceiling strip ends at Y + 5.3, and this line spans Y + 4.85 to Y +
        // 5.35. The upright grout lines stop just below, at Y + 4.6.
        s.Glow(Colour.Hex(0xe9928a), 0.5f).Facing(new(0, Y + 5.1f, Glass - 0.06f), Width, 0.5f);
        s.Row(new(-12.6f, Y - 2.2f, Glass - 0.05f), new(12.6f, Y - 2.2f, Glass - 0.05f), 7, grout =>
            s.Glow(Colour.Hex(0xd9d4c6), 0.5f).Facing(grout, 0.12f, Height - 5.4f));
        s.Row(new(0, Y - 5.4f, Glass - 0.05f), new(0, Y + 0.6f, Glass - 0.05f), 3, grout =>
            s.Glow(Colour.Hex(0xd9d4c6), 0.5f).Facing(grout, Width, 0.12f));

        // The window behind the player, with its bars and a slice of sky.
        var pane = new Vector3(-5.5f, Y + 0.4f, Glass - 0.1f);
        s.Glow(Palette.White, 0.7f).Facing(pane, 9.6f, 7.6f);
        s.Glow(Palette.Sky, 0.8f).Fade(Palette.Denim.Lighter(0.3f), pane.Y - 3.4f, pane.Y + 3.4f).Facing(pane + Vector3.Back * 0.04f, 8.4f, 6.4f);
        s.Glow(Palette.White, 0.7f).Facing(pane + Vector3.Back * 0.08f, 0.35f, 6.4f).Facing(pane + Vector3.Back * 0.08f, 8.4f, 0.35f);

        // The streaks, and the bulbs below, have heights in plain numbers, here 41 to 57 within
        // the glass's 39.5 to 58.5, so they do not follow a change of Y.
        s.Glow(Palette.White, 1.1f).Extrude([new(-10, 41), new(-6.5f, 41), new(2.5f, 57), new(-1, 57)], 0.1f, at: new(0, 0, Glass - 0.2f))
            .Extrude([new(-4.2f, 41), new(-3, 41), new(6, 57), new(4.8f, 57)], 0.1f, at: new(0, 0, Glass - 0.2f));

        // A bar of bulbs above it.
        s.Decor(Palette.Silver, 0.9f).Capsule(new(-14, 62, 11.6f), new(14, 62, 11.6f), 0.45f);
        s.Row(new(-12, 62, 10.6f), new(12, 62, 10.6f), 5, bulb => s.Glow(Palette.Lamplight.Lighter(0.55f), 1.8f).Sphere(bulb, 1.1f, 10));
        s.WallWash(new(0, 58, 12), 20, Palette.Lamplight, 0.3f);
    }

    private static void CeilingLamp(Site s)
    {
        var at = Middle + Vector3.Up * Height;
        s.Decor(Palette.Silver, 0.9f).Cylinder(at + Vector3.Down * 0.6f, at, 10.4f, 0.2f, 32);
        // Turned over so that the dome bulges down into the room; Pop then drops the shift and the
        // turn.
        s.Glow(Palette.White, 1.5f).Push(at + Vector3.Down * 0.6f, new(180, 0, 0)).Dome(default, new(9.6f, 3, 9.6f), sides: 24).Pop();
        s.Pool(Middle, 46, Palette.Lamplight, 0.22f);
    }

    private static void Roll(Site s, Vector3 at)
    {
        s.Solid(Surfaces.Plaster, China).Post(at, 4.4f, 8, 20, 0.5f);
        s.Flat(Palette.Tan).Band(at + Vector3.Up * 8, 1.3f, 1.7f, 1, 12).Paint(Palette.DarkWood).Disc(at + Vector3.Up * 8, 1.3f, 1, 12);
    }

    private static void Duck(Site s, Vector3 at, float yaw, float scale)
    {
        // The duck is modelled with its base near y 0, so the caller gives the height of whatever
        // it rests on, and the scale sizes all parts together.
        using var place = s.Place(at, yaw, scale);
        s.Solid(Palette.Yellow, 0.6f).Ellipsoid(new(0, 0.75f, 0), new(1.1f, 0.85f, 1.45f), sides: 16)
            .Sphere(new(0, 1.95f, 0.65f), 0.72f, 16);
        s.Decor(Palette.Yellow, 0.6f).Cone(new(0, 0.9f, -0.9f), new(0, 1.7f, -1.7f), 0.55f).Mirrored(m => m
            .Paint(Palette.Amber, 0.6f).Ellipsoid(new(1, 0.9f, -0.1f), new(0.2f, 0.4f, 0.75f))
            .Paint(Palette.Ink, 0.8f).Sphere(new(0.38f, 2.15f, 1.18f), 0.11f, 8))
            .Paint(Palette.Orange, 0.6f).Ellipsoid(new(0, 1.82f, 1.38f), new(0.38f, 0.14f, 0.38f));
    }
}
