/*
 * Builds a daylit meadow with an open middle, a farm on the -x side and a road with two ramps on
 * the +x side. Draw lays the ground and the paths first, then calls Farm and Runway for the two
 * groups of props, and ends with the random scatter of plants and boulders. The helpers share
 * nothing but the Site passed to them.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A wide, level meadow with a windmill: nothing in the way of a big fight.</summary>
internal sealed class FlatgrassRoom : RoomDesign
{
    private static readonly Vector3 Middle = new(0, 0, 90);

    public override Spot Start => new(default);
    public override Bounds Bounds => Outdoors(Middle, 620);
    public override Viewpoint[] Views => [new(new(-2, 7, 34), new(-42, 12, 88)), new(new(106, 14, 44), new(20, 6, 100))];
    public override StandStyle Stand => StandStyle.Rack;

    protected override Atmosphere Sky() => Skies.Day();

    protected override void Draw(Site s)
    {
        s.Land(Landscape.Meadow with { Centre = Middle, Rise = Terrain.Hills(new(-130, -60, 260, 300), 30) });
        s.Mountains(Middle, 560, 130, Colour.Hex(0x5f9a78), Palette.Snow);
        s.Plaza(default, 5, Surfaces.Cobble, Palette.Bone.Darker(0.08f), Palette.Stone);
        s.Trail(Surfaces.Dirt, Palette.Tan, 4, new(-4, 0, 3), new(-22, 0, 16), new(-26, 0, 50), new(-42, 0, 62), new(-42, 0, 82));
        s.Reserve(new(0, 0, 35), 30);
        s.Reserve(new(0, 0, 200), 25);
        Farm(s);
        s.Lookout(new(48, 0, 70), 25, 7.5f, Palette.Blue);
        s.Put(FixtureKind.Ammo, new(48, 7.5f, 70));
        s.Pond(new(56, 0, 128), 15);
        Runway(s);
        s.Balloon(new(60, 75, 210), 12, Palette.Red, Palette.Cream);
        s.Crates(new(36, 0, 44), 20);

        s.Scatter(22, Middle, 75, 150, at => s.Tree(at, scale: 1.2f), gap: 6);
        // The ring of far trees starts at 165, outside the 150 where the ring of full trees ends,
        // so the two don't mix.
        s.Scatter(130, Middle, 165, 290, at => s.FarTree(at));
        s.Scatter(14, Middle, 60, 150, at => s.Boulder(at, s.Random.Range(1, 2.6f)));
        s.Scatter(18, Middle, 50, 140, at => s.Bush(at));
        s.Row(new(-12, 0, 9), new(-21, 0, 44), 9, at => s.Flowers(at + s.Random.InSphere.Flat() * 3));
        s.Scatter(40, default, 8, 70, s.Flowers, gap: 0);
    }

    private static void Runway(Site s)
    {
        s.Road(new(88, 0, -50), new(88, 0, 230), 14);
        // The first ramp climbs from z = 70 to z = 82. The second is turned round and climbs from
        // z = 112 back to z = 98, which leaves a gap of 16 to jump from either direction.
        s.Solid(Surfaces.Plank, Palette.Wood).Ramp(new(88, 0, 70), new(8, 3, 12)).Ramp(new(88, 0, 112), new(8, 3, 14), 180);
        // The road is 14 wide about x = 88, so its edge is at 81 and the flags stand 2 outside it.
        s.Row(new(79, 0, 60), new(79, 0, 120), 5, at => s.Flag(at, 5, Palette.Orange));
    }

    private static void Farm(Site s)
    {
        s.Windmill(new(-42, 0, 90), -15);
        s.Put(FixtureKind.CompassMark, new(-40, 0, 78));
        s.Cottage(new(-72, 0, 78), -50, new(15, 7, 20), Surfaces.Plank, Palette.Red, Palette.Slate);
        s.Fence(new(-32, 0, 30), new(-33, 0, 54), Palette.White);
        s.Fence(new(-32, 0, 30), new(-66, 0, 34), Palette.White);
        foreach (var at in new Vector3[] { new(-44, 1.3f, 48), new(-48, 1.3f, 45),
            new(-55, 1.3f, 55), new(-20, 1.3f, 84), new(-17, 1.3f, 88) })
        {
            // The bale reaches half to each side of its centre and is 2.4 long in whatever
            // direction it lies. Half a turn of random headings is enough, because its two ends
            // are alike.
            var half = Shapes.Towards(s.Random.Range(0f, 180)) * 1.2f;
            s.Solid(Surfaces.Carpet, Palette.Gold.Lighter(0.2f)).Cylinder(at - half, at + half, 1.4f, 0.25f);
        }
    }
}
