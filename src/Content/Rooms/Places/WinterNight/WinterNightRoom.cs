/*
 * Builds a market in rings round the tree at Tree, with a lit trail leading in from the start.
 * GreatTree and Village both open a Place there, so their z is the distance from the trunk, and
 * Around turns it to each place in the ring. NorthernLights works in room coordinates instead and
 * hangs one curtain of sky per call.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A night market round a great lit tree, under the northern lights.</summary>
internal sealed class WinterNightRoom : RoomDesign
{
    private static readonly Vector3 Tree = new(0, 0, 52);
    /// <summary>
    /// Additive blending brightens the sky where the two curtains overlap, and drawing both sides
    /// makes the winding of the quads irrelevant.
    /// </summary>
    private static readonly Material Aurora =
        new() { Name = "Aurora", Blend = Blend.Additive, Unlit = true, Fogged = false, Sides = Sides.Both };

    public override Spot Start => new(default);
    public override Bounds Bounds => Outdoors(Tree, 520);
    public override Viewpoint[] Views => [new(new(3, 5, 8), new(0, 15, 54)), new(new(-30, 20, 26), new(8, 8, 58))];
    public override StandStyle Stand => StandStyle.Chalet;

    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x070c2a, horizon: 0x1f3a72, fog: 0x24407a, sun: 0x8492c4, shade: 0x6472a8,
        sunDirection: new(-0.5f, 0.6f, -0.5f), clouds: 0).Starry();

    protected override void Draw(Site s)
    {
        s.Land(Landscape.Snowfield with { Centre = Tree, Rise = Terrain.Hills(new(-75, -30, 150, 160), 40) });
        s.Mountains(Tree, 500, 150, Colour.Hex(0x56699a), Palette.Snow, 20);
        s.Plaza(Tree, 30, Surfaces.Cobble, Palette.Silver, Palette.Snow);
        s.Trail(Surfaces.Cobble, Palette.Silver, 8, new(0, 0, -16), new(0, 0, 24));
        GreatTree(s);
        Village(s);
        s.Mirrored(() => s.Row(new(6, 0, -8), new(6, 0, 18), 2, at => s.LampPost(at, lit: true)));
        s.Snowman(new(-10, 0, 12), -35, 1.1f);
        s.Igloo(new(-28, 0, 2), -90, Palette.Amber);
        s.Pool(new(-19, 0, 2), 7, Palette.Amber);
        s.SnowFort(new(20, 0, 6), 40);
        s.Lookout(new(40, 0, 2), 110, 7.5f, Palette.Snow);
        s.Put(FixtureKind.Ammo, new(40, 7.5f, 2));
        NorthernLights(s, 0, Palette.NeonGreen);
        NorthernLights(s, 1, Palette.NeonCyan);
        s.Scatter(170, Tree, 68, 220, at => s.Pine(at, snowy: true, 1.5f), gap: 4);
        s.Scatter(18, Tree, 34, 80, s.SnowDrift);
        s.Flurry(new(0, 0, 25), Palette.Ice);
    }

    private static void GreatTree(Site s)
    {
        using var place = s.Place(Tree);
        s.Solid(Palette.DarkWood).Post(default, 1.6f, 7);
        for (int tier = 0; tier < 5; tier++)
        {
            // Tiers rise by 4.6 but are 8.5 high, so each reaches 3.9 into the next. The last
            // starts at 25.2 with radius 3.1 and ends at 33.7, inside the star centred at 34.
            float y = 6.8f + tier * 4.6f, radius = 10.5f - tier * 1.85f;
            s.Solid(Surfaces.Leaves, Palette.Green)
                .Paint(Palette.Forest, 0, 0.55f).Fade(Palette.Mint, y, y + 12).Spire(new(0, y, 0), radius, 8.5f, sides: 12);
            s.Glow(Palette.Lamplight, 2).Torus(new(0, y + 2, 0), radius * 0.79f, 0.1f, new(5, tier * 90, 0), sides: 12);
            s.Around(12 - tier * 2, i => s.Glow(Clutter.Bright[(i + tier) % 6].Lighter(0.2f), 2)
                .Sphere(new(0, y + 0.2f, radius), 0.55f, 6));
        }

        s.Glow(Palette.Yellow, 2.5f).Extrude(Outlines.Star(5, 2.8f, 1.2f), 0.8f, 0.3f, new(0, 34, 0));
        s.Pool(default, 30, Palette.Amber, 0.6f);
        s.Put(FixtureKind.CompassMark, new(0, 0, -10));
        s.Around(7, i =>
        {
            float size = s.Random.Range(1.6f, 3);
            s.Solid(Clutter.Bright[i % 6]).Paint(Clutter.Bright[i % 6], 0.4f, 0.5f).Block(new(0, 0, 6), new(size));
            // The ribbons stand 0.05 out from the gift's sides, and their heights differ by 0.01
            // so that their tops do not share a plane where they cross.
            s.Glow(Palette.Cream, 0.8f).Plate(new(0, 0, 6), new(0.35f, size + 0.05f, size + 0.1f))
                .Plate(new(0, 0, 6), new(size + 0.1f, size + 0.04f, 0.35f));
        });
    }

    private static void Village(Site s)
    {
        using var place = s.Place(Tree);
        s.Around(9, i =>
        {
            s.Solid(Palette.DarkWood).Post(new(0, 0, 28), 0.2f, 8, 5);
            s.Bunting(new(0, 8, 28), new(0, 14, 5), bulbs: true);
            // Nine places lie 40 degrees apart, so 4 and 5, at 160 and 200, flank the trail from
            // the start. They keep their post and bunting but get no stall or cottage, which
            // leaves the way in open.
            if (i is not (4 or 5))
            {
                s.Stall(new(0, 0, 25), 0, Clutter.Bright[i % 6], lit: true);
                s.Cottage(new(0, 0, 50), 0, new(14, 6 + i % 2 * 3, 15), Surfaces.Plank,
                    s.Random.Pick(Towers.Facades), Palette.Red, snowy: true, lit: true);
                s.Pool(new(0, 0, 39), 10, Palette.Amber);
                s.Bunting(new(-7.5f, 6 + i % 2 * 3, 41.6f), new(7.5f, 6 + i % 2 * 3, 41.6f), bulbs: true);
            }
        });
    }

    private static void NorthernLights(Site s, int curtain, Colour colour)
    {
        const int folds = 60;
        // Gives the lower edge at step i. The curtain covers 60 * 3 = 180 degrees, at a distance
        // of 550 to 690. Each fold ends at Hem(i + 1), where the next begins, so no gaps open.
        Vector3 Hem(int i) =>
            Shapes.Towards(i * 3 - 100 + curtain * 70) * (620 + 70 * MathF.Sin(i * 0.45f)) + Vector3.Up * (190 + curtain * 110 + 45 * MathF.Sin(i * 0.17f + curtain * 2));

        for (int i = 0; i < folds; i++)
        {
            var (a, b, glow) = (Hem(i), Hem(i + 1), colour.WithAlpha(0.5f * float.SinPi((i + 0.5f) / folds) * s.Random.Range(0.8f, 1)));
            var (top, under) = (Vector3.Up * 170, Vector3.Down * 20);
            // Both fades are measured from a.Y, though b can lie up to about 7.7 higher or lower.
            // The quads therefore run on past the point where the colour is gone, 170 against 160
            // above and 20 against 12 below, so no hard edge shows at b.
            s.Flat(Aurora, glow).Fade(Palette.NeonViolet.WithAlpha(0), a.Y, a.Y + 160).Quad(a, a + top, b + top, b);
            s.Flat(Aurora, glow).Fade(colour.WithAlpha(0), a.Y, a.Y - 12).Quad(a + under, a, b, b + under);
        }
    }
}
