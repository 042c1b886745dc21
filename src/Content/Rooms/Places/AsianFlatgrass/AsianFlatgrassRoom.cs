/*
 * Lays out an outdoor room in Draw: ground and distant mountains first, then the path with its
 * gates, buildings and water, then scattered plants. The fixed pieces and the Reserve call come
 * before the Scatter calls, so that their ground is claimed before random things look for room.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A level meadow in blossom time: red gates, a pagoda and one great mountain.</summary>
internal sealed class AsianFlatgrassRoom : RoomDesign
{
    /// <summary>
    /// Centre of the land, the bounds and the wide scatters. The start is at the origin, 60 units
    /// towards -z from here.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0, 60);

    public override Spot Start => new(default);
    public override Bounds Bounds => Outdoors(Middle, 560);
    public override Viewpoint[] Views => [new(new(20, 6, 12), new(-10, 15, 100)), new(new(66, 9, 58), new(-20, 14, 100))];
    public override StandStyle Stand => StandStyle.Shrine;
    public override RoomTheme Theme => RoomTheme.Asian;
    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x4f93e6, horizon: 0xf8dbe6, fog: 0xf0e0ec, sun: 0xfff0dc, shade: 0xaaaccc,
        sunDirection: new(0.5f, 0.66f, -0.55f), clouds: 0.25f, fogEnd: 1900);

    protected override void Draw(Site s)
    {
        s.Land(Landscape.Meadow with { Centre = Middle, Rise = Terrain.Hills(new(-105, -50, 210, 230), 24) });
        s.Mountains(Middle, 560, 70, Colour.Hex(0x6f9f98), Colour.Hex(0x9db8b8));
        GreatMountain(s);
        s.Trail(Surfaces.Cobble, Palette.Bone, 6, new(0, 0, -10), new(0, 0, 30), new(-12, 0, 52), new(-30, 0, 66), new(-30, 0, 82));
        s.SpiritGate(new(-3, 0, 32), -16, 1.25f);
        s.SpiritGate(new(-13, 0, 51), -38);
        s.SpiritGate(new(-26, 0, 66), -30);
        s.Pagoda(new(-30, 0, 100), 5, 15, Pavilions.Jade);
        s.Put(FixtureKind.CompassMark, new(-30, 2, 89));
        s.Put(FixtureKind.HealthPowerUp, new(-19, 2, 100));
        s.Mirrored(() => s.Row(new(5, 0, 17), new(5, 0, 25), 2, s.StoneLantern));
        s.Pond(new(44, 0, 76), 13);
        s.MoonBridge(new(44, 0, 76), 70, 32, 3);
        s.Pavilion(new(66, 0, 108), 30, 12, 12, Palette.Slate);
        s.Tree(new(-18, 0, 24), Plants.Blossom, 1.2f);
        s.Tree(new(28, 0, 50), Plants.Blossom, 1.2f);
        s.Reserve(new(10, 0, 50), 24);
        s.Scatter(38, Middle, 45, 120, at => s.Tree(at, Plants.Blossom, 1.3f), gap: 5);
        s.Scatter(12, new(-70, 0, 30), 0, 20, s.Bamboo, gap: 1);
        // This band starts at 135, outside the 45 to 120 of the nearer trees. About six in ten are
        // blossom; null leaves the colour to FarTree.
        s.Scatter(110, Middle, 135, 260, at => s.FarTree(at, s.Random.Chance(0.6f) ? Plants.Blossom : null));
        s.Scatter(12, Middle, 30, 100, at => s.Boulder(at, s.Random.Range(1, 2.6f)));
        s.Scatter(30, default, 6, 50, s.Flowers, gap: 0);
        s.Flurry(new(0, 0, 30), Plants.Blossom, 30);
    }

    private static void GreatMountain(Site s)
    {
        // Lathe points are radius and height. The snow starts at radius 121 over the rock's 120,
        // which hides the joint, and its last point drops from 268 to 262 to hollow the summit.
        // Nine cones then run down to radius 170 at height 138, about 1 outside the rock there, as
        // tongues of snow.
        s.Flat(Surfaces.Plaster, Colour.Hex(0x5f74b4)).Faceted()
            .Lathe([new(420, 0), new(230, 85), new(120, 180)], new(130, 0, 760), sides: 18)
            .Paint(Palette.White, 0, 0.5f).Lathe([new(121, 180), new(44, 268), new(24, 262)], new(130, 0, 760), sides: 18)
            .Push(new(130, 0, 760)).Around(9, m => m.Cone(new(0, 182, 100), new(0, 138, 170), 24, sides: 4)).Pop().Faceted(false);
    }
}
