/*
 * Lays out a temple avenue that is symmetrical about x 0 and ends at the largest pyramid. Draw
 * writes the guardians, palms, obelisk and temple tower for the +x side and lets Mirrored supply
 * the other; what lies on the centre line, such as the lintel, trail and fixtures, is drawn once
 * outside it. Temple and WingedLintel use room coordinates and must agree on z 82, whereas
 * Pyramid, Obelisk and Guardian work round a given point. The scattered blocks come last, after
 * the things they have to fit between.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>An avenue of guardians and obelisks that leads through a temple gate to the pyramids.</summary>
internal sealed class EgyptRoom : RoomDesign
{
    private static readonly Vector3 Middle = new(0, 0, 90);
    private static readonly Colour Sandstone = Colour.Hex(0xf0cf94);

    public override Spot Start => new(default);
    public override Bounds Bounds => Outdoors(Middle, 600);
    public override Viewpoint[] Views => [new(new(4, 8, 10), new(-2, 18, 100)), new(new(-62, 26, 4), new(-8, 12, 90))];
    public override StandStyle Stand => StandStyle.Bazaar;
    public override RoomTheme Theme => RoomTheme.Dune;
    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x2477d8, horizon: 0xa9daf2, fog: 0xeee3c8, sun: 0xfff0cf, shade: 0xb9b4bd,
        sunDirection: new(-0.7f, 0.62f, -0.45f), clouds: 0.1f, fogEnd: 1600);

    protected override void Draw(Site s)
    {
        s.Land(Landscape.Desert with { Centre = Middle, Rise = Terrain.Hills(new(-150, -40, 300, 320), 20) });
        s.Mountains(Middle, 640, 70, Palette.Tan, Palette.Sand, 18);
        Pyramid(s, new(0, 0, 215), 140);
        Pyramid(s, new(-115, 0, 160), 84);
        Pyramid(s, new(118, 0, 200), 64);
        s.Trail(Surfaces.Stone, Sandstone.Lighter(0.2f), 16, new(0, 0, -14), new(0, 0, 146));
        s.Mirrored(() =>
        {
            // The tiled strip follows the trail's edge: x 8 is half its 16 width, and 160 long
            // round z 66 gives the same run from -14 to 146.
            s.Flat(Surfaces.Tile, Palette.Teal).Patch(new(8, 0, 66), 1, 160, 2);
            s.Row(new(15, 0, 22), new(15, 0, 54), 3, at => Guardian(s, at));
            s.Row(new(26, 0, 14), new(26, 0, 62), 4, at => s.Palm(at, 1.2f));
            Obelisk(s, new(12, 0, 70));
            Temple(s);
        });
        WingedLintel(s);
        s.Put(FixtureKind.CompassMark, new(0, 0, 82));
        s.Put(FixtureKind.LootBox, new(0, 0, 132), 180);
        s.Pond(new(-58, 0, 36), 16, Palette.Cyan, Palette.Grass);
        s.Scatter(10, new(-58, 0, 36), 20, 32, at => s.Palm(at));
        // A gap of 0 lets bushes crowd in among the palms, whose ring they share.
        s.Scatter(12, new(-58, 0, 36), 18, 28, at => s.Bush(at), gap: 0);
        s.Tent(new(52, 0, 30), 4.5f, Palette.Blue);
        s.Crates(new(44, 0, 22), 30);
        s.Scatter(18, Middle, 40, 110, at => s.Solid(Surfaces.Stone, Sandstone)
            .Box(at + Vector3.Up * 0.7f, new(4, 2.4f, 2.6f), turn: new(6, s.Random.Range(0f, 180), 4)), gap: 4);
    }

    private static void Pyramid(Site s, Vector3 at, float width)
    {
        // Share of the height, and of the width, taken by the golden tip. Using one number for
        // both keeps the tip's slope in line with the stone below.
        const float cap = 0.12f;
        float height = width * 0.66f;
        // The placement doubles everything, so the sizes and the tip's position are halved below.
        // For a width of 140 the height is 92.4: stone up to about 81.3, then a tip 16.8 wide and
        // 11.1 high.
        using var place = s.Place(at, 0, 2);
        s.Solid(Surfaces.Stone, Sandstone.Darker(0.05f)).Pylon(default, new Vector3(width, height * (1 - cap), width) / 2, cap, 0);
        s.Solid(Palette.Gold, 0.7f).Pylon(new(0, height * (1 - cap) / 2, 0), new Vector3(width, height, width) * cap / 2, 0, 0);
    }

    private static void WingedLintel(Site s)
    {
        // Bridges the gate between the mirrored towers. At height 13 their sloping sides have
        // drawn back to about x ±7.9, so a width of 16 just reaches into both.
        s.Solid(Surfaces.Stone, Sandstone).Block(new(0, 13, 82), new(16, 3.6f, 7));
        s.Decor(Palette.Red, 0.5f).Sphere(new(0, 15, 78.6f), 1.2f).Paint(Palette.Teal)
            .Mirrored(m => m.Extrude([new(1, 14.2f), new(5, 14.4f), new(7, 15.8f), new(1, 15.8f)], 0.4f, at: new(0, 0, 78.4f)));
    }

    private static void Temple(Site s)
    {
        s.Solid(Surfaces.Stone, Sandstone).Pylon(new(20, 0, 82), new(28, 19, 11), 0.8f)
            .Pylon(new(20, 19, 82), new(22.4f, 1.6f, 8.8f), 1.1f);
        // The bands have to clear a sloping wall. At 17.4 the tower is about 22.9 wide and at 16.4
        // about 23.2, so the lower band is the wider one. Changing the 0.8 taper would bury them
        // or leave them floating.
        s.Decor(Surfaces.Tile, Palette.Blue).Plate(new(20, 17.4f, 82), new(23.2f, 1.2f, 9.3f))
            .Paint(Palette.Red).Plate(new(20, 16.4f, 82), new(23.4f, 0.6f, 9.4f));
        s.Row(new(13, 15.4f, 76.3f), new(27, 15.4f, 76.3f), 2, top => s.Banner(top, 9, Palette.Teal));
        // Climbs from the outer side, from x 74 inwards by 42 to x 32, the rim of the tower's top.
        // The rise of 20.6 is the 19 of the tower plus the 1.6 of its cornice.
        s.Stairs(new(74, 0, 82), new(6, 20.6f, 42), -90, Surfaces.Stone, Sandstone);
        s.Brazier(new(7, 0, 75), pool: false);
        s.Row(new(14, 0, 96), new(14, 0, 136), 5, at =>
        {
            s.Solid(Surfaces.Stone, Sandstone).Spire(at, 1.7f, 10, 1.4f, 10);
            // The outline pairs radius with height: the capital opens from 1.4 at the column's
            // top, y 10, to 2.6 at y 12, where the long beam rests on it.
            s.Decor(Palette.Teal).Lathe([new(1.4f, 10), new(1.7f, 11.2f), new(2.6f, 12)], at, sides: 10)
                .Paint(Palette.Red).Post(at.WithY(9), 1.55f, 0.6f, 10);
        });
        s.Solid(Surfaces.Stone, Sandstone).Block(new(14, 12, 116), new(3.6f, 2, 45));
    }

    private static void Obelisk(Site s, Vector3 at)
    {
        using var place = s.Place(at);
        s.Solid(Surfaces.Stone, Sandstone).Block(default, new(5, 2, 5));
        s.Solid(Surfaces.Plaster, Colour.Hex(0xdf9f78)).Pylon(new(0, 2, 0), new(3, 23, 3), 0.62f);
        s.Decor(Palette.Gold, 0.7f).Pylon(new(0, 25, 0), new(1.9f, 2.4f, 1.9f), 0, 0);
        // The row leans with the shaft. Its face is about 1.43 from the centre at y 5 and 1.00 at
        // y 22, so the signs stay some 0.03 in front of it all the way up.
        s.Row(new(0, 5, -1.45f), new(0, 22, -1.03f), 7, glyph => s.Flat(Palette.Rust)
            .Extrude(Outlines.Star(s.Random.Range(2, 6), 0.6f, 0.3f), 0.12f, at: glyph));
    }

    /// <summary>A black jackal lying on a plinth, looking towards the avenue.</summary>
    private static void Guardian(Site s, Vector3 at)
    {
        // The jackal is modelled facing +z, and -90 turns it to face -x, towards the avenue. On
        // the other side the mirror turns it round.
        using var place = s.Place(at, -90);
        s.Solid(Surfaces.Stone, Sandstone).Block(default, new(3.6f, 1.8f, 8));
        s.Solid(Palette.Ink.Lighter(0.1f), 0.5f).Capsule(new(0, 2.7f, -2.2f), new(0, 3, 0.8f), 1, 1.15f, 8)
            .Capsule(new(0, 3.4f, 1), new(0, 5.3f, 1.5f), 0.75f, sides: 8);
        s.Decor(Palette.Ink.Lighter(0.1f), 0.5f).Cone(new(0, 5.4f, 1.7f), new(0, 5.1f, 3.5f), 0.6f, 0.2f, 6).Mirrored(m => m
            .Capsule(new(0.8f, 2.15f, 1), new(0.8f, 2.1f, 3.4f), 0.36f, sides: 6)
            .Cone(new(0.42f, 5.7f, 1.3f), new(0.62f, 7.5f, 1.2f), 0.36f, sides: 4)
            .Paint(Palette.Gold, 0.7f, 0.4f).Sphere(new(0.48f, 5.6f, 2), 0.14f, 5))
            .Paint(Palette.Gold, 0.7f).Cone(new(0, 3.8f, 1.1f), new(0, 4.5f, 1.3f), 1.15f, 0.8f, 8);
    }
}
