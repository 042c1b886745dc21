/*
 * Builds an outdoor arena on two levels: a paved yard at y 0 and a sports field Drop below it,
 * joined by one straight stair. Draw shapes the ground from Hill first, so that paving and stair
 * sit just above it, then adds the buildings and props, and scatters trees last. Playground works
 * in world coordinates, while Schoolhouse and PlayingField move the origin to their own centre.
 * Classroom relies on being called while Schoolhouse's origin is in force.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A school on a hill in autumn. A long stair leads from its yard down to the playing field, where the teacher waits.</summary>
internal sealed class SchoolRoom : RoomDesign
{
    /// <summary>
    /// Height of the yard above the field. The ground, the stair and its fences all use it, so one
    /// change moves the lower level as a whole.
    /// </summary>
    private const float Drop = 47.7f;
    private const float YardEdge = 30;
    private const float StairEnd = 120;

    private static readonly Vector3 Field = new(165, -Drop, 0);
    /// <summary>
    /// Covers x -75 to 30 and z -45 to 90; the Rect's Y and Height serve as world z and depth. Its
    /// far side, -75 + 105, must equal YardEdge, or the stair would not meet the paving.
    /// </summary>
    private static readonly Rect Yard = new(-75, -45, 105, 135);
    private static readonly Colour Bricks = Colour.Hex(0xd9734f);

    public override Spot Start => new(new(-20, 0, 0));
    public override Bounds Bounds => Outdoors(new(45, -Drop, 0), 600);
    public override Viewpoint[] Views => [new(new(-6, 6, 8), new(-23, 12, 58)), new(new(196, -30, -50), new(100, -24, 6))];
    public override StandStyle Stand => StandStyle.Rack;
    public override RoomTheme Theme => RoomTheme.School;
    public override BossType Boss => BossType.Teacher;
    public override BossFightPrize Prize => BossFightPrize.LaserPointer;

    protected override Atmosphere Sky() => Skies.Day(0.4f);

    protected override void Draw(Site s)
    {
        var hills = Terrain.Hills(new(-160, -130, 400, 300), 40);
        // Rise is measured from the centre's y of -Drop, so Hill lifts the ground back up to the
        // yard. Whatever hills adds comes on top: more than 0.4 over the yard would push grass
        // through the paving.
        s.Land(Landscape.Meadow with
        {
            Centre = new(45, -Drop, 0),
            High = Colour.Hex(0xa9c955),
            Rise = (x, z) =>
            Hill(x, z) + hills(x, z)
        });
        s.Mountains(new(45, -Drop, 0), 580, 170, Colour.Hex(0x7f9f88), Palette.Snow);
        // The slab starts at -6 and is 6 thick, so its top is the y 0 that everything in the yard
        // stands on, and its sides reach below the ground at -0.4.
        s.Shell(Surfaces.Paving, Palette.Concrete).Plate(new(Yard.Centre.X, -6, Yard.Centre.Y), new(Yard.Width, 6, Yard.Height));
        Schoolhouse(s);
        Playground(s);
        // Placed by its foot at x 120 and climbing towards negative x, over a run of 90, to the
        // yard's edge at x 30.
        s.Stairs(new(StairEnd, -Drop, 0), new(12, Drop, StairEnd - YardEdge), -90, Surfaces.Paving, Palette.Concrete);
        s.Fence(new(StairEnd, -Drop, 6), new(YardEdge, 0, 6), Palette.Navy);
        s.Fence(new(StairEnd, -Drop, -6), new(YardEdge, 0, -6), Palette.Navy);
        PlayingField(s);
        // PlayingField has already reserved its circle, which reaches back to x 103, while these
        // trees may go as far as x 130. Keep this call after it.
        s.Scatter(70, new(-20, 0, 20), 62, 150, at =>
            s.Tree(at, s.Random.Pick([Plants.Autumn, Palette.Amber, Plants.Leaf, Palette.Coral]), 1.4f), gap: 4);
        s.Scatter(90, new(45, 0, 0), 190, 290, at => s.FarTree(at, s.Random.Pick([Plants.Autumn, Plants.Leaf])));
    }

    /// <summary>The hill's top lies just under the paving, and its side just under the stair.</summary>
    private static float Hill(float x, float z)
    {
        // Clamping finds the nearest point of the yard, so the distance is 0 anywhere on it and
        // the rise is 47.3. The rise falls evenly to 0 at 90 away, the length of the stair.
        // Halfway down, at x 75, it is 23.65, which puts the ground at -24.05, 0.2 below the
        // stair's -23.85.
        var point = new Vector2(x, z);
        return (Drop - 0.4f) * Maths.InverseLerp(StairEnd - YardEdge, 0, Vector2.Distance(point, Vector2.Clamp(point, Yard.Min, Yard.Max)));
    }

    private static void Schoolhouse(Site s)
    {
        using var place = s.Place(new(-20, 0, 60));
        s.Mirrored(() =>
        {
            // The wing is 32 wide around x 26, so it starts at x 10, where the hall's side wall
            // ends. This origin and the roof's are released at the end of each pass, before the
            // mirrored one is drawn.
            using var wing = s.Place(new(26, 0, 0));
            s.Solid(Surfaces.Brick, Bricks).Plate(default, new(32, 13, 18));
            s.Decor(Palette.Cream).Plate(new(0, 6.2f, 0), new(32.3f, 0.5f, 18.3f)).Plate(default, new(32.3f, 1, 18.3f));
            // z -9 is the front face of the 18 deep wing; the half turn repeats both storeys of
            // windows on the back.
            s.Around(2, _ => s.Row(new(-12.5f, 3.4f, -9), new(12.5f, 3.4f, -9), 6, at =>
            {
                s.Window(at, 2.8f, 3.2f);
                s.Window(at + Vector3.Up * 6.2f, 2.8f, 3.2f);
            }));
            s.Hedge(new(-14, 0, -11.5f), new(15, 0, -11.5f), 1.2f);
            // The quarter turn lays the gable's 32 depth along the wing, so the ridge runs
            // lengthwise and the 18 spans front to back.
            using var roof = s.Place(new(0, 13, 0), 90);
            s.Gable(default, new(18, 6, 32), Surfaces.Brick, Bricks, Surfaces.Roof, Palette.Denim);
        });
        s.HingedDoorway(new(0, 0, -12), 0, new(20, 16, 1), Surfaces.Brick, Bricks);
        s.Solid(Surfaces.Brick, Bricks).Mirrored(m => m.Plate(new(9.5f, 0, 0), new(1, 16, 23))).Plate(new(0, 0, 12), new(20, 16, 1));
        s.Gable(new(0, 16, 0), new(20, 6.5f, 25), Surfaces.Plaster, Palette.Cream, Surfaces.Roof, Palette.Denim);
        // The tower starts at y 20, inside the hall's roof. The ridge is at 22.5 and the slope is
        // still at 20.55 beside the tower, at x 3, so no gap shows at its base.
        s.Solid(Surfaces.Plaster, Palette.White)
            .Mirrored(m => m.Post(new(3.6f, 0, -15.5f), 0.55f, 7, 10).Post(new(7.6f, 0, -15.5f), 0.55f, 7, 10))
            .Block(new(0, 7, -14.4f), new(18, 0.9f, 4)).Block(new(0, 20, -5), new(6, 8, 6));
        s.Solid(Surfaces.Roof, Palette.Teal).Pylon(new(0, 28, -5), new(7.6f, 6, 7.6f), 0.02f);
        s.Flag(new(0, 33.5f, -5), 5, Palette.Yellow);
        s.Sign("SCHOOL", new(0, 11.4f, -12.7f), 0, 2.3f, Palette.Navy, Palette.White);
        s.ClockFace(new(0, 25.2f, -8), 2.2f);
        s.Window(new(0, 18.2f, -12.5f), 3, 1.8f);
        Classroom(s);
    }

    private static void Classroom(Site s)
    {
        s.Flat(Surfaces.Plank, Palette.Tan).Paint(Palette.Tan, 0, 0.4f).Patch(default, 18, 23);
        // The linings stand 0.05 in front of the brick, whose inner faces are at x 9 and z 11.5,
        // so that the plaster covers it.
        s.Flat(Surfaces.Plaster, Palette.Cream).Paint(Palette.Cream, 0, 0.5f).Facing(new(0, 8, 11.45f), 18, 16)
            .Mirrored(m => m.Plate(new(9, 0, 0), new(0.1f, 16, 23)));
        s.Sign("2+2=4", new(0, 3.8f, 11.2f), 0, 1.4f, Palette.Forest, Palette.White, 0.8f);
        s.Walls(default, new(17.8f, 22.8f), (side, length) =>
        {
            s.Flat(Surfaces.Plaster, Palette.Teal.Lighter(0.3f)).Facing(new(0, 6.8f, -0.05f), length, 0.8f);
            s.Bunting(new(-length / 2, 8.5f, -0.4f), new(length / 2, 8.5f, -0.4f));
            if (side % 2 == 1)
            {
                s.Row(new(-6, 4.4f, 0), new(6, 4.4f, 0), 3, at => s.Window(at, 3, 3.4f));
            }
        });
        // The row hands out positions relative to the schoolhouse, x -6.2 and 6.2, so the sign of
        // x tells left from right. World x would be negative for both.
        s.Row(new(-6.2f, 4.2f, 11.2f), new(6.2f, 4.2f, 11.2f), 2, at =>
            s.Sign(at.X < 0 ? "ABC" : "123", at, 0, 0.7f, Palette.Coral, Palette.White));
        // Smaller than the 18 by 23 hall, so it hangs as a panel at y 10 with 4 left open on every
        // side.
        s.Ceiling(new(0, 10, 0), new(10, 15), Surfaces.Concrete, Palette.White);
        s.Mirrored(() =>
        {
            s.Row(new(5, 0, -5), new(5, 0, 5), 3, at => s.Desk(at, 0));
            s.Bookcase(new(8.3f, 0, 9), 90);
        });
        s.Put(FixtureKind.LootBox, new(0, 0, 8), 180);
    }

    private static void Playground(Site s)
    {
        // The first path runs to the school's front at z 47. The second starts at x -15.5, the
        // first one's edge, and leads to the stair without overlapping it.
        s.Flat(Surfaces.Brick, Bricks.Lighter(0.3f)).Patch(new(-20, 0, 12), 9, 70).Patch(new(7.2f, 0, 0), 45.4f, 9);
        s.Bus(new(-42, 0, 30), 115, Palette.Amber);
        s.Flat(Surfaces.Asphalt, Palette.Teal).Patch(new(-54, 0, -8), 20, 34).Paint(Palette.Coral).Disc(new(-54, 0, -8), 3.5f, 2)
            .Patch(new(-54, 0, 5), 6, 8, 2).Patch(new(-54, 0, -21), 6, 8, 2);
        s.Hoop(new(-54, 0, 9), 0);
        s.Hoop(new(-54, 0, -25), 180);
        s.Flat(Surfaces.Grass, Palette.Grass).Patch(new(6, 0, 27), 34, 30).Patch(new(4, 0, -25), 40, 28);
        s.Tree(new(14, 0, 34), Plants.Autumn, 1.3f);
        s.Tree(new(12, 0, -24), Palette.Amber, 1.3f);
        s.Tree(new(-66, 0, 36), Palette.Coral, 1.3f);
        s.Row(new(-13.5f, 0, 22), new(-13.5f, 0, 34), 2, at => s.Bench(at, -90));
        s.Row(new(-26, 0, 14), new(-26, 0, 38), 2, at => s.LampPost(at));
        s.Flag(new(-8, 0, 42), 14, Palette.Blue);
        // The block ends the turned origin here; the fence below uses world coordinates and would
        // otherwise be moved and rotated with the swings.
        using (s.Place(new(1, 0, 26), 20))
        {
            s.Solid(Palette.Red, 0.4f).Capsule(new(-4, 5, 0), new(4, 5, 0), 0.18f)
                .Around(2, m => m.Mirrored(leg => leg.Bar(new(4, 5, 0), new(4.4f, 0, 2), 0.25f)));
            s.Decor(Palette.Yellow).Mirrored(m => m.Plate(new(1.8f, 0.9f, 0), new(1.4f, 0.12f, 0.6f))
                .Paint(Palette.Iron).Plate(new(1.2f, 1, 0), new(0.05f, 4, 0.05f)).Plate(new(2.4f, 1, 0), new(0.05f, 4, 0.05f)));
        }

        // An open line: the loop joins neighbours only, never last to first, which leaves z -7 to
        // 7 free at the head of the stair. Brick piers flank that gap.
        Vector3[] fence = [new(29.5f, 0, 7), new(29.5f, 0, 89), new(-74, 0, 89), new(-74, 0, -44), new(29.5f, 0, -44), new(29.5f, 0, -7)];
        for (int i = 1; i < fence.Length; i++)
        {
            s.Fence(fence[i - 1], fence[i], Palette.White, 1.6f);
        }

        s.Solid(Surfaces.Brick, Bricks).Block(new(29, 0, 7), new(1.6f, 9, 1.6f)).Block(new(29, 0, -7), new(1.6f, 9, 1.6f));
        s.Sign("SPORTS DAY", new(28, 8.2f, 0), 90, 1.3f, Palette.Navy, Palette.Yellow);
    }

    private static void PlayingField(Site s)
    {
        // Takes the world position, so it has to come before Place; after it, Field would be added
        // twice.
        s.Pitch(Field, 44, 72);
        using var place = s.Place(Field);
        s.Reserve(default, 62);
        // Each pass draws one straight, x 30 to 38, and the half ring that continues it from z 28
        // with the same radii. The half turn closes the oval.
        s.Around(2, _ =>
        {
            s.Flat(Surfaces.Asphalt, Palette.Brick.Lighter(0.1f)).Patch(new(34, 0, 0), 8, 56).Band(new(0, 0, 28), 30, 38, 1, 16, -90, 90);
            // Includes both edges: five lines at 30, 32, 34, 36 and 38 bound four lanes.
            for (float lane = 30; lane <= 38; lane += 2)
            {
                s.Flat(Palette.White).Patch(new(lane, 0, 0), 0.2f, 56, 2).Band(new(0, 0, 28), lane - 0.1f, lane + 0.1f, 2, 16, -90, 90);
            }
        });
        // Four tents fall at z -30, -10, 10 and 30, which keeps z 0 open where the stair comes
        // down. The barriers leave the same way through to the pitch.
        s.Row(new(-42, 0, -30), new(-42, 0, 30), 4, at => s.Tent(at, 3.2f, s.Random.Pick(Clutter.Bright)));
        s.Row(new(-26, 0, -28), new(-26, 0, 28), 4, at => s.Barrier(at, 90, Palette.Blue));
        s.Stand(new(43, 0, 0), 90, 36, 4, Palette.Navy);
        s.Put(FixtureKind.CompassMark, new(-10, 0, 0));
        s.Put(FixtureKind.HealthPowerUp, new(-34, 0, 14));
        s.Put(FixtureKind.Ammo, new(-34, 0, -14));
    }
}
