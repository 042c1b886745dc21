/*
 * Builds the title room by adding shapes and fixtures to one Site. Draw lays the land and
 * mountains, calls a method for each set piece, then puts up the bunting and scatters the plants.
 * Several of those methods open a Place in a using declaration, which makes the coordinates after
 * it local to that spot and turn until the method returns. Pieces that touch, such as a ramp and
 * its block, are matched only by their numbers, so moving one means working out the other again.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The title room: a playground of giant toys under a rainbow, with one of every pickup and zone to try.</summary>
internal sealed class ZentrovaRoom : RoomDesign
{
    private static readonly Vector3 Middle = new(0, 0, 40);
    private static readonly Colour[] Rainbow = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Violet];

    public override Spot Start => new(new(0, 0, 4));
    public override Bounds Bounds => Outdoors(Middle, 520);
    public override Viewpoint[] Views => [new(new(5, 6, 20), new(0, 16, 70)), new(new(-4, 12, 50), new(44, 10, 40))];
    protected override Atmosphere Sky() => Skies.Day(0.35f);

    protected override void Draw(Site s)
    {
        s.Land(Landscape.Meadow with { Centre = Middle, Rise = Terrain.Hills(new(-90, -40, 180, 180), 36) });
        // The mountains share their centre and their 520 with Bounds, so change the two together.
        s.Mountains(Middle, 520, 140, Colour.Hex(0x7f9ad0), Palette.Snow);
        Plaza(s);
        TitleStage(s);
        PlayCastle(s);
        Toys(s);
        BigWheel(s, new(62, 0, 104));
        Games(s);
        // Eight posts stand 32 from the plaza's centre, just outside its radius of 31. Their
        // angles run from 60 to about 300 degrees in steps of 34.3, which leaves an opening of
        // some 120 degrees. The 94.3 below is 60 + 34.3, the angle of the next post.
        for (int i = 0; i < 8; i++)
        {
            Vector3 post = new Vector3(0, 0, 24) + Shapes.Towards(60 + i * 34.3f) * 32,
                next = new Vector3(0, 0, 24) + Shapes.Towards(94.3f + i * 34.3f) * 32;
            s.Solid(Palette.White).Post(post, 0.18f, 8).Paint(Clutter.Bright[i % 6], 0.5f).Sphere(post.WithY(8.3f), 0.5f, 8);
            // Eight posts have seven spans between them; an eighth would hang past the last post,
            // into the opening.
            if (i < 7)
            {
                s.Bunting(post.WithY(7.8f), next.WithY(7.8f));
            }
        }

        s.Balloon(new(-95, 70, 150), 13, Palette.Violet, Palette.Yellow);
        s.Pond(new(-52, 0, 92), 13);
        s.Scatter(26, Middle, 58, 105, at => s.Tree(at, s.Random.Chance(0.3f) ? Plants.Blossom : null, 1.2f), gap: 5);
        s.Scatter(90, Middle, 120, 240, at => s.FarTree(at));
        s.Scatter(20, Middle, 40, 80, at => s.Bush(at));
        s.Scatter(30, Middle, 34, 60, s.Flowers, gap: 0);
    }

    private static void Plaza(Site s)
    {
        s.Plaza(new(0, 0, 24), 31, Surfaces.Tile, Palette.Bone, Palette.Coral);
        // Twelve wedges of 30 degrees go through the six colours twice. Each stops 2 degrees short
        // at both sides, so wedge 3 is green and covers 92 to 118 degrees, with a gap of 4 before
        // the next.
        for (int wedge = 0; wedge < 12; wedge++)
        {
            s.Flat(Surfaces.Tile, Rainbow[wedge % 6].Lighter(0.35f)).Band(new(0, 0, 24), 11, 20, 3, 3, wedge * 30 + 2, wedge * 30 + 28);
        }

        // The star reaches 7, inside the disc of 8 and its white rim up to 8.6. Its rank is raised
        // to 4 for the star alone and then put back to 0.
        s.Flat(Surfaces.Plaster, Palette.Sky).Disc(new(0, 0, 24), 8, 3).Paint(Palette.White).Band(new(0, 0, 24), 8, 8.6f, 3)
            .Paint(Palette.Yellow).Ranked(4).Slab(Outlines.Star(5, 7, 3), 0.02f, at: new(0, 0, 24)).Ranked(0);
    }

    private static void TitleStage(Site s)
    {
        const string title = "ZENTROVA";
        using var place = s.Place(new(0, 0, 70));
        // The stage is 3 high and 14 deep, so its front edge is at z -7. The stairs below start at
        // -14 and are 7 deep, which brings them exactly to that edge.
        s.Solid(Surfaces.Tile, Palette.Sky).Block(default, new(58, 3, 14), bevel: 0.4f);
        s.Stairs(new(0, 0, -14), new(18, 3, 7), 0, Surfaces.Plaster, Palette.Yellow);
        s.Put(FixtureKind.CompassMark, new(0, 3, -4));
        s.Solid(Palette.White).Paint(Palette.White, 0, 0.6f).Block(new(0, 2, 4.6f), new(57, 11.6f, 2), bevel: 0.9f);
        for (int i = 0; i < title.Length; i++)
        {
            // Subtracting 3.5, half of the last index, centres the eight letters: they run from x
            // -23.45 to 23.45. A title of another length needs another offset.
            var centre = new Vector3((i - 3.5f) * 6.7f, 7.6f, 2);
            s.Decor(Rainbow[i % 6], 0.5f)
                .Paint(Rainbow[i % 6], 0.5f, 0.15f).Text(title[i..(i + 1)], centre, 6.8f, round: true, weight: 1.2f);
            // The letter itself is decor; this unseen box stands in the same place, so both must
            // go on using the same centre.
            s.Unseen().Box(centre, new(5.6f, 9, 1.6f), 0);
        }

        // The arches shrink by 2 a band, from red at radius 39 to violet at 29, and stand at z 12,
        // behind the letters.
        for (int band = 0; band < Rainbow.Length; band++)
        {
            s.Crust(Rainbow[band]).Paint(Rainbow[band], 0.3f, 0.45f).Torus(new(0, 0, 12), 39 - band * 2, 1.25f, new(-90, 0, 0), 180, 44);
        }

        // The clouds sit where the arches come down, at x 29 to 39 on either side, and cover their
        // feet.
        s.Mirrored(() => s.Solid(Palette.White).Paint(Palette.White, 0, 0.4f)
            .Sphere(new(35, 2, 11), 6).Sphere(new(41, 1, 10), 4.4f).Sphere(new(29, 1, 12), 4.2f).Sphere(new(37, 0.5f, 5.5f), 3.4f));
    }

    private static void PlayCastle(Site s)
    {
        using var place = s.Place(new(-46, 0, 44), -62);
        // The side walls fill x 8 to 9 on both sides, so the back wall and the doorway, each 16
        // wide, fit exactly between them.
        s.Solid(Surfaces.Stone, Palette.Pink.Lighter(0.45f))
            .Mirrored(m => m.Plate(new(8.5f, 0, 0), new(1, 8, 12))).Plate(new(0, 0, 5.5f), new(16, 8, 1));
        s.Doorway(new(0, 0, -5.5f), 0, new(16, 8, 1), Surfaces.Stone, Palette.Pink.Lighter(0.45f));
        // The roof rests on the walls at 8 and is 0.5 thick. Its top at 8.5 sets the height of the
        // power-up and of the stairs, which run 16.5 from x -26 to the roof's edge at -9.5.
        s.Solid(Surfaces.Plank, Palette.Tan).Block(new(0, 8, 0), new(19, 0.5f, 13));
        s.Put(FixtureKind.LootBox, new(0, 0, 2), 180);
        s.Put(FixtureKind.DamagePowerUp, new(0, 8.5f, 0));
        s.Mirrored(() =>
        {
            s.Banner(new(3.6f, 7.4f, -6.2f), 4.5f, Palette.Violet);
            s.Turret(new(10, 0, -6), 2.4f, 12, Palette.Yellow.Lighter(0.5f), Palette.Blue);
            s.Turret(new(10, 0, 6), 2.4f, 15, Palette.Mint.Lighter(0.3f), Palette.Red);
        });
        s.Stairs(new(-26, 0, 0), new(5, 8.5f, 16.5f), 90, Surfaces.Plank, Palette.Tan);
        // This place is nested in the castle's, so the slide turns with it. Its upper end comes to
        // z -23 + 16.6 = -6.4, just inside the roof's edge at -6.5.
        using var slide = s.Place(new(4.4f, 0, -23));
        s.Solid(Palette.Red, 0.6f).Beam(new(0, -0.2f, 0), new(0, 8.3f, 16.6f), 4, 0.4f)
            .Paint(Palette.White, 0.5f).Mirrored(m => m.Capsule(new(2, 0.3f, 0), new(2, 8.8f, 16.6f), 0.4f));
    }

    private static void Toys(Site s)
    {
        ToyBlock(s, "A", new(34, 0, 46), 35, Palette.Red);
        ToyBlock(s, "B", new(39.5f, 0, 42), 50, Palette.Blue);
        // Block C starts at y 6, the height of a block, and rests across A and B.
        ToyBlock(s, "C", new(36.5f, 6, 44), 40, Palette.Green);
        ToyBlock(s, "1", new(-40, 0, 4), -80, Palette.Violet);
        ToyBlock(s, "2", new(-24, 0, -18), -150, Palette.Orange);
        // The ramp climbs to 6, the height of a block. Its yaw of 230 is half a turn from block
        // B's 50, and its run of 12.6 ends near x 41.8, z 43.9, on the face of B.
        s.Solid(Surfaces.Plank, Palette.Orange).Ramp(new(51.5f, 0, 52), new(5.5f, 6, 12.6f), 230);
        s.Solid(Palette.Cream).Post(new(52, 0, 16), 1, 17, 10).Paint(Palette.Red, 0.6f).Sphere(new(52, 17.5f, 16), 2);
        for (int ring = 0; ring < 5; ring++)
        {
            // Rings start 2.8 apart but are 2.9 high, so they overlap by 0.1 and show no gap. The
            // colours run backwards from violet to orange, which leaves red for the ball on top.
            s.Solid(Rainbow[5 - ring], 0.6f).Cylinder(new(52, ring * 2.8f, 16), new(52, ring * 2.8f + 2.9f, 16), 8 - ring * 1.2f, 1.2f, 20);
        }

        s.Solid(Palette.Teal, 0.6f).Sphere(new(22, 3, -16), 3.2f, 16);
        s.Decor(Palette.White, 0.6f).Torus(new(22, 3, -16), 2.9f, 0.6f, new(30, 0, 20));
    }

    private static void ToyBlock(Site s, string mark, Vector3 at, float yaw, Colour colour)
    {
        using var place = s.Place(at, yaw);
        s.Solid(Surfaces.Plaster, colour).Block(default, new(6), bevel: 0.4f);
        // The panel lies 0.03 outside the block's face, so that the two surfaces don't coincide.
        // Each of the four passes ends in the block's colour, so each has to begin by painting
        // cream again.
        s.Flat(Palette.Cream)
            .Around(4, m => m.Paint(Palette.Cream).Facing(new(0, 3, -3.03f), 4.6f, 4.6f).Paint(colour).Text(mark, new(0, 3, -3), 3));
    }

    private static void BigWheel(Site s, Vector3 at)
    {
        // The rim's lowest point is 27 - 22 = 5 above the ground, and a ball of 2.4 on it still
        // clears the ground by 2.6.
        const float radius = 22, hub = 27;
        using var place = s.Place(at, 25);
        s.Solid(Surfaces.Paving, Palette.Cream).Block(default, new(30, 0.3f, 12));
        s.Around(2, _ => s.Solid(Palette.White).Mirrored(m => m.Beam(new(12, 0, 4.5f), new(0, hub, 3), 1.1f)));
        // The wheel is modelled lying flat about the y axis. The pushed quarter turn about x
        // stands it up, with its axle along z, the axis it spins on; Pop ends that turn.
        s.Spinner(new(0, hub, 0), new(0, 0, 5), m => m.Push(default, new(90, 0, 0))
            .Paint(Palette.Yellow, 0.5f).Cylinder(new(0, -4, 0), new(0, 4, 0), 2.2f, 0.5f)
            .Paint(Palette.Pink).Torus(default, radius, 0.5f, sides: 24).Torus(default, radius * 0.6f, 0.35f, sides: 12)
            .Around(12, arm => arm.Paint(Palette.White).Bar(default, new(0, 0, radius), 0.4f)
                .Paint(s.Random.Pick(Rainbow), 0.5f).Sphere(new(0, 0, radius), 2.4f, 8))
            .Pop());
    }

    private static void Games(Site s)
    {
        s.Row(new(-17, 0, 20), new(-17, 0, 38), 5, at => s.Put(FixtureKind.Coin, at));
        s.Row(new(18, 0, 26), new(18, 0, 38), 3, at => s.Put(FixtureKind.Experience, at));
        s.Put(FixtureKind.Ammo, new(6, 0, 0));
        s.Put(FixtureKind.Attachment, new(4, 0, -2));
        // The weapon and the checkpoint are on the title stage, hence the height of 3, and to
        // either side of its stairs, which are 18 wide.
        s.Put(FixtureKind.Weapon, new(-10, 3, 66));
        s.Put(FixtureKind.Checkpoint, new(12, 3, 66));
        s.Plaza(new(-50, 0, -14), 7, Surfaces.Tile, Palette.Mint, Palette.White);
        s.Put(FixtureKind.CaptureZone, new(-50, 0, -14));

        using var pit = s.Place(new(48, 0, -14), 110);
        // The corners of the 12 by 12 patch are about 8.5 from the middle, so 9 takes in all of
        // it.
        s.Reserve(default, 9);
        s.Flat(Surfaces.Hazard, Colour.White).Patch(default, 12, 12);
        s.Flat(Surfaces.Lava, Colour.White).Patch(default, 10, 10, 2);
        // The zone has the size of the lava, so the hazard border, 1 wide, does no harm. It is 0.6
        // high, and the rock's top at 1 keeps the power-up above it.
        s.Put(FixtureKind.HurtZone, default, size: new(10, 0.6f, 10));
        s.Solid(Surfaces.Rock, Palette.Slate).Post(default, 1.6f, 1);
        s.Put(FixtureKind.HealthPowerUp, new(0, 1, 0));
        s.Solid(Palette.White).Mirrored(m => m.Post(new(2, 0, 7.3f), 0.12f, 4));
        s.Sign("HOT", new(0, 3.6f, 7), 0, 1.2f, Palette.Red, Palette.White);
    }
}
