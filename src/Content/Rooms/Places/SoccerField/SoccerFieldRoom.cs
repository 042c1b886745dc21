/*
 * Lays out the whole room in one Draw pass, mostly in a frame centred on the pitch, where x runs
 * across it and z from goal to goal. What the two halves share is written once and repeated by
 * Around, with the side number choosing blue or red. Trophy opens a further frame of its own
 * inside the pitch's.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A striped pitch on cup day, with a golden trophy behind the far goal.</summary>
internal sealed class SoccerFieldRoom : RoomDesign
{
    private const float Width = 80;
    private const float Length = 120;
    /// <summary>
    /// Fourteen stripes of 10 give 140 units of grass, 10 more than the pitch at either end.
    /// </summary>
    private const int Stripes = 14;

    private static readonly Vector3 CentreSpot = new(50, 0, 100);

    public override Spot Start => new(new(50, 0, 76));
    public override Bounds Bounds => Outdoors(CentreSpot, 460);
    public override Viewpoint[] Views => [new(new(66, 9, 122), new(46, 11, 176)), new(new(26, 26, 26), new(56, 0, 108))];
    public override RoomTheme Theme => RoomTheme.School;
    protected override Atmosphere Sky() => Skies.Day(0.3f);

    protected override void Draw(Site s)
    {
        s.Land(Landscape.Meadow with { Centre = CentreSpot, Cells = 36, Rise = Terrain.Hills(new(-50, -20, 200, 250), 34) });
        s.Mountains(CentreSpot, 540, 110, Colour.Hex(0x6f9f8a), Colour.Hex(0xa9c6b4));
        s.Pitch(CentreSpot, Width, Length);
        using (s.Place(CentreSpot))
        {
            // The centres run from -65 to 65, so they lie 130 / 13 = 10 apart and the patches meet
            // edge to edge. Adding 65.5 instead of 65 keeps rounding from dropping a centre into
            // the stripe before: -55 gives 10.5, cut to 10, which is stripe 1.
            s.Row(new(0, 0, -65), new(0, 0, 65), Stripes, at =>
                s.Flat(Surfaces.Grass, Colour.Hex((int)(at.Z + 65.5f) / 10 % 2 == 0 ? 0x4fae45u : 0x72c653u)).Patch(at, Width + 20, 10));
            s.Around(2, side =>
            {
                s.Row(new(52, 0, -45), new(52, 0, 45), 4, at => s.Stand(at, 90, 30, 8, side == 0 ? Palette.Blue : Palette.Red));
                s.Row(new(46, 0.9f, -50), new(46, 0.9f, 50), 7, at =>
                    s.Sign(s.Random.Pick(["GOAL", "KICK", "FIZZ", "TEAM"]), at, 90, 1, s.Random.Pick(Clutter.Bright), Palette.White));
                s.Row(new(22, 0, 6), new(22, 0, 30), 5, s.TrafficCone);
                s.Barrier(new(-18, 0, 22), 10, side == 0 ? Palette.Blue : Palette.Red);
                s.Row(new(43, 0, 8), new(43, 0, 11.2f), 2, at => s.Bench(at, -90));
                s.Mirrored(() =>
                {
                    s.Floodlight(new(54, 0, 72), 35, 34);
                    s.Stand(new(31, 0, 72), 0, 30, 5, Palette.Amber, roofed: false);
                });
            });
            Trophy(s, new(0, 0, 84));
            s.Solid(Palette.Gunmetal).Mirrored(m => m.Plate(new(9, 0, -79), new(1, 14, 1)));
            s.Sign("2:1", new(0, 17, -78), 180, 6, Palette.Ink, Palette.Amber, 1.5f);
            s.Put(FixtureKind.HealthPowerUp, new(0, 0, 62));
        }

        // This comes after the pitch's frame has closed, because CentreSpot is a room position and
        // would be shifted twice inside it.
        s.Scatter(110, CentreSpot, 105, 220, at => s.FarTree(at), gap: 6);
    }

    private static void Trophy(Site s, Vector3 at)
    {
        using var place = s.Place(at);
        s.Solid(Surfaces.Stone, Palette.White).Block(default, new(18, 3, 18));
        s.Stairs(new(0, 0, -16), new(10, 3, 7), 0, Surfaces.Carpet, Palette.Red);
        s.Solid(Palette.Navy, 0.5f).Block(new(0, 3, 0), new(9, 5, 9));
        s.Solid(Palette.Gold, 0.8f).Spire(new(0, 8, 0), 4, 5, 0.9f, 16)
            .Lathe([new(0.9f, 12.5f), new(4.2f, 15), new(6, 19), new(6.6f, 24)], sides: 20);
        s.Decor(Palette.Gold, 0.8f)
            .Mirrored(m => m.Torus(new(6.6f, 20, 0), 2.8f, 0.5f, new(90, 0, 0))).Text("CUP", new(0, 5.5f, -4.5f), 2.2f);
        s.Solid(Palette.White, 0.5f).Sphere(new(0, 26.5f, 0), 5.4f, 20);
        var patches = s.Decor(Palette.Ink, 0.5f).Push(new(0, 26.5f, 0), new(20, 10, 0));
        foreach (float pitch in (float[])[0, 63.4f, 116.6f])
        {
            // One patch on top and two rings of five follow the faces of a dodecahedron, the lower
            // ring turned by 36, half of its 72 degree step. The twelfth would point straight down
            // into the cup.
            patches.Around(pitch == 0 ? 1 : 5, m => m.Push(default, new(pitch, pitch > 90 ? 36 : 0, 0))
                .Spire(new(0, 5, 0), 2, 0.45f, 1.1f, 5).Pop());
        }

        patches.Pop();
        s.Put(FixtureKind.CompassMark, new(0, 3, -7));
    }
}
