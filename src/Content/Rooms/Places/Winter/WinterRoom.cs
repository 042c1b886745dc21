/*
 * Sets out a snowy village at fixed room coordinates. Draw lays the land and the mountains, then
 * the landmarks, and towards the end scatters trees, rocks and drifts in rings round Middle, 40
 * ahead of the start. The ski jump has its own method, in coordinates local to its tower.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A mountain village on a bright morning: a giant snowman, a frozen lake and a ski jump.</summary>
internal sealed class WinterRoom : RoomDesign
{
    private static readonly Vector3 Middle = new(0, 0, 40);

    public override Spot Start => new(default);
    public override Bounds Bounds => Outdoors(Middle, 520);
    public override Viewpoint[] Views => [new(new(-14, 6, 18), new(6, 12, 72)), new(new(10, 14, -6), new(-60, 8, 76))];
    public override StandStyle Stand => StandStyle.Chalet;

    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x3b86e6, horizon: 0xbfe2fb, fog: 0xd9ecfb, sun: 0xeee2c8, shade: 0xa9bcd8,
        sunDirection: new(-0.6f, 0.55f, -0.55f), clouds: 0.3f, fogEnd: 1400);

    protected override void Draw(Site s)
    {
        // The rectangle runs from x -80 to 80 and z -30 to 120, and the cottages, forts and ski
        // jump stand within it at y 0. Check the height of the ground before placing anything
        // beyond it.
        s.Land(Landscape.Snowfield with { Centre = Middle, Rise = Terrain.Hills(new(-80, -30, 160, 150), 48) });
        s.Mountains(Middle, 520, 210, Colour.Hex(0x6d83ad), Palette.Snow, 20);
        s.Snowman(new(6, 0, 72), 8, 8);
        s.Put(FixtureKind.CompassMark, new(6, 0, 60));
        s.Snowman(new(-9, 0, 20), -25, 0.9f);
        s.Trail(Surfaces.Cobble, Colour.Hex(0xd6e2ee), 4, new(0, 0, -25), new(0, 0, 10), new(14, 0, 30), new(26, 0, 52), new(30, 0, 90));
        s.FrozenLake(new(-26, 0, 46), 19);
        s.Cottage(new(40, 0, 38), 65, new(14, 6, 16), Surfaces.Plank, Palette.Red, Palette.Forest, snowy: true);
        s.Cottage(new(46, 0, 66), 70, new(16, 9, 18), Surfaces.Plank, Palette.Wood, Palette.Red, snowy: true);
        s.Cottage(new(34, 0, 104), 10, new(14, 6, 16), Surfaces.Plank, Palette.Teal, Palette.Amber, snowy: true);
        s.Cottage(new(-30, 0, 98), -15, new(15, 7, 16), Surfaces.Plank, Palette.Amber, Palette.Navy, snowy: true);
        s.Cottage(new(44, 0, -6), 115, new(13, 6, 14), Surfaces.Plank, Palette.Denim, Palette.Red, snowy: true);
        // Rises over the cottage at (46, 0, 66), but is placed apart from it, so move both
        // together.
        s.Smoke(new(51, 18, 63), 1.2f, Palette.White.WithAlpha(0.7f));
        s.Igloo(new(-34, 0, 8), -80, Palette.Ink);
        s.SnowFort(new(16, 0, 20), 30);
        s.SnowFort(new(-16, 0, -14), 200);
        s.Fence(new(27, 0, 14), new(29, 0, 30), Palette.DarkWood);
        SkiJump(s);
        s.Row(new(20, 0, 30), new(32, 0, 84), 3, at => s.LampPost(at));
        s.Scatter(34, Middle, 42, 100, at => s.Pine(at, snowy: true, 1.2f), gap: 4);
        s.Scatter(190, Middle, 105, 240, at => s.Pine(at, snowy: true, 1.6f));
        s.Scatter(16, Middle, 30, 100, at => s.Boulder(at, s.Random.Range(1, 3f), Palette.Slate.Lighter(0.3f)));
        s.Scatter(24, Middle, 20, 90, s.SnowDrift);
        s.Flurry(new(0, 0, 25), Palette.White, 50);
    }

    private static void SkiJump(Site s)
    {
        using var place = s.Place(new(-64, 0, 76), -20);
        s.Deck(default, new(9, 16, 9), Surfaces.Plank, Palette.Wood, Palette.DarkWood);
        s.Deck(new(0, 0, -20), new(7, 7.2f, 3), Surfaces.Plank, Palette.Wood, Palette.DarkWood);
        // The ends give the beam's centre line, about half its thickness of 0.6 below the snow's
        // surface. So -0.3 brings the foot level with the ground, and 15.7 brings the top level
        // with the deck at 16.
        s.Solid(Surfaces.Snow, Palette.Snow).Beam(new(0, -0.3f, -36), new(0, 15.7f, -4.4f), 7, 0.6f)
            .Ramp(new(0, 0, -42), new(7, 2.4f, 8), 180);
        // Repeats the fence and flag at negative x. The 3.5 is half the slope's width of 7, so the
        // fences follow its edges.
        s.Mirrored(() =>
        {
            s.Fence(new(3.5f, 0, -36), new(3.5f, 16, -4.4f), Palette.Red);
            s.Flag(new(4, 16, 4), 6, Palette.Blue);
        });
        s.Put(FixtureKind.HealthPowerUp, new(0, 16, 0));
    }
}
