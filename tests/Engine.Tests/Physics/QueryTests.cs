/*
 * Checks rays, swept shapes and overlaps against solids, triggers, terrain and meshes. Many
 * queries run straight after a scene is built or changed, with no step between, so they also show
 * that changes count at once. Where physics does run, the same shapes must carry or let through
 * real bodies. Sheet builds the flat mesh for the seam test, and Cube holds the points of the
 * convex solid.
 */
using static Wendlow.Engine.Tests.Physics.Things;

namespace Wendlow.Engine.Tests.Physics;

public sealed class QueryTests
{
    /// <summary>
    /// The three bits of the index choose the corner: 5 is binary 101, so it gives (1, 0, 1) and,
    /// once centred, (0.5, -0.5, 0.5).
    /// </summary>
    private static readonly Vector3[] Cube = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))];

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("convex")]
    public void Every_solid_follows_its_parents_scale_and_is_ignored_from_inside(string kind)
    {
        using var run = new EngineRun();
        // Puts the floor's upper face at -20, where the casts from inside the solid are expected
        // to land.
        Floor().Object.Position = Vector3.Down * 20.5f;
        SceneObject parent = At(Vector3.Zero);
        // Turned on its side, the capsule has its radius upwards, so its top is at 0.5 like that
        // of the other forms.
        Collider collider = parent.AddChild("Form").Add<Collider>(kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Axis = CapsuleAxis.X, Height = 3f },
            _ => new ConvexCollider { Points = Cube },
        });

        foreach (float scale in (float[])[1f, 0f, 6f])
        {
            // Gives (1, 1, 1), then nothing on any axis, then (1, 6, 1). The tops are expected at
            // 0.5, 0 and 3, so even a form shrunk to a point must still be met by a ray through
            // it.
            parent.LocalScale = new Vector3(1f, scale, 1f) * MathF.Min(scale, 1f);
            Assert.True(Casts.Ray(Vector3.Up * 10f, Vector3.Down, out RayHit hit));
            Assert.Same(collider, hit.Collider);
            Assert.Equal(scale / 2f, hit.Point.Y, 0.01f);
            Assert.Equal(scale / 2f, collider.Bounds.Max.Y, 0.01f);
            AssertNear(hit.Point, collider.ClosestPoint(Vector3.Up * 10f));
            AssertNear(Vector3.Up, hit.Normal);
        }

        Assert.True(Casts.Sphere(Vector3.Up * 10f, 1f, Vector3.Down, out RayHit rolled));
        AssertNear(Vector3.Up * 3f, rolled.Point, 0.05f);
        AssertNear(Vector3.Up, rolled.Normal);
        // The ball of radius 1 stops with its middle at 4, one above the top at 3, so it has
        // travelled 6 from 10.
        Assert.Equal(6f, rolled.Distance, 0.01f);
        // Starts inside the form, which must be passed over in favour of the floor 20 below; the
        // ball meets it one radius sooner, at 19.
        Assert.True(Casts.Ray(Vector3.Zero, Vector3.Down, out RayHit fromInside));
        Assert.Equal(20f, fromInside.Distance, 0.01f);
        Assert.True(Casts.Sphere(Vector3.Zero, 1f, Vector3.Down, out fromInside));
        Assert.Equal(19f, fromInside.Distance, 0.01f);
    }

    [Fact]
    public void Queries_heed_masks_triggers_and_switches_at_once()
    {
        using var run = new EngineRun();
        Collider zone = Block(Vector3.Right * 2f, Vector3.One);
        RigidBody crate = Crate(Vector3.Right * 4f);
        Collider wall = Block(Vector3.Right * 6f, Vector3.One);
        Collider box = crate.Require<Collider>();
        (zone.IsTrigger, wall.Object.Layer) = (true, 3);

        // Along X the zone begins at 1.5, the crate at 3.5 and the wall at 5.5. The zone is
        // nearest, but as a trigger it is skipped unless asked for.
        Assert.Same(box, First());
        Assert.Same(zone, First(triggers: true));
        Assert.Same(wall, First(mask: 1 << 3));
        Assert.Equal(3, Casts.RayAll(Vector3.Zero, Vector3.Right, [], triggers: true));
        Assert.Equal([box], Overlaps.Sphere(Vector3.Right * 3f, 1f));
        // Both the crate and the wall are in reach, but the array has room for one, and the count
        // returned keeps to that.
        Assert.Equal(1, Overlaps.Sphere(Vector3.Zero, 20f, new Collider[1]));
        // The size is given in half extents. Turned by 90 degrees, the long side runs along Z from
        // 0 to 6 and meets the wall; unturned, it would pass beside it at z = 3.
        Assert.Equal([wall], Overlaps.Box(new Vector3(6f, 0f, 3f), new Vector3(3f, 0.1f, 0.1f), Quaternion.Euler(0f, 90f, 0f)));
        // Ends 0.1 short of the crate's face.
        Assert.False(Casts.Line(Vector3.Zero, Vector3.Right * 3.4f, out _));

        crate.Collides = false;
        Assert.Same(wall, First());
        (crate.Collides, crate.Object.Active) = (true, false);
        Assert.Same(wall, First());
        // Moved while inactive, and the bounds must follow all the same.
        crate.Object.Position = Vector3.Right * 9f;
        AssertNear(Vector3.Right * 9f, box.Bounds.Centre);
        (crate.Object.Active, wall.Enabled) = (true, false);
        Assert.True(Casts.Ray(Vector3.Zero, Vector3.Right, out RayHit hit));
        // With the wall switched off, the first solid is the crate at 9, whose near face is at
        // 8.5.
        Assert.Equal(8.5f, hit.Distance, 0.001f);

        static Collider? First(int mask = Layers.All, bool triggers = false) =>
            Casts.Ray(Vector3.Zero, Vector3.Right, out RayHit hit, 50f, mask, triggers) ? hit.Collider : null;
    }

    [Fact]
    public void A_shape_on_the_sight_layer_stops_only_the_casts_that_name_it()
    {
        using var run = new EngineRun();
        Floor();
        SphereCollider crown = At(new Vector3(0f, 3f, 0f)).Add(new SphereCollider { Radius = 2f });
        crown.Object.Layer = Layers.Sight;
        Collider zone = Block(new Vector3(0f, 3f, 0f), Vector3.One);
        zone.IsTrigger = true;
        EventLog log = zone.Object.Add(new EventLog());
        RigidBody ball = Ball(new Vector3(0f, 8f, 0f));
        // Even when the two layers are told to collide, the ball must fall through the crown, as
        // the check of its resting height shows.
        PhysicsWorld.SetLayersCollide(Layers.Sight, 0, true);

        Assert.True(Casts.Line(new Vector3(-5f, 3f, 0f), new Vector3(5f, 3f, 0f), out RayHit seen, Layers.SightMask));
        // The crown's radius of 2 puts the near side at x = -2. The zone in its middle is a
        // trigger and is not reported.
        Assert.Equal((crown, -2f), (seen.Collider, seen.Point.X));
        Assert.True(Casts.Sphere(new Vector3(-5f, 3f, 0f), 0.2f, Vector3.Right, out _, 10f, 1 | Layers.SightMask));
        Assert.Equal([crown], Overlaps.Sphere(new Vector3(0f, 3f, 0f), 0.5f, Layers.SightMask));
        // None of these masks names the sight layer, and Layers.All does not count as naming it.
        foreach (int mask in (int[])[Layers.All, Layers.All & ~1, 1])
        {
            // The line stops at x = -1, inside the crown but short of the zone.
            Assert.False(Casts.Line(new Vector3(-5f, 3f, 0f), new Vector3(-1f, 3f, 0f), out _, mask));
            Assert.False(Casts.Sphere(new Vector3(-5f, 3f, 0f), 0.2f, Vector3.Right, out _, 3f, mask));
            Assert.Empty(Overlaps.Sphere(new Vector3(0f, 5.5f, 0f), 0.2f, mask));
        }

        run.RunFor(2f);
        Assert.Equal(0.5f, ball.Position.Y, 0.05f);
        Assert.DoesNotContain(log.Events, e => e.Other == crown);
    }

    [Fact]
    public void Terrain_is_hit_from_above_and_carries_a_fast_faller()
    {
        using var run = new EngineRun();
        float[,] heights = new float[11, 11];
        // The first index runs along X, so this raises the edge at x = 20. Ten cells over 40 units
        // are 4 wide, and the ground climbs from 0 at x = 16 to 4 at x = 20.
        for (int i = 0; i < 11; i++)
            heights[10, i] = 4f;
        Collider terrain = At(Vector3.Up).Add(new TerrainCollider { Heights = heights, Size = new Vector2(40f) });
        RigidBody walker = Walker(new Vector3(-15f, 30f, 1f));
        // Covers 6 units a step, so the thin surface could be skipped between two steps.
        walker.Velocity = Vector3.Down * 300f;
        run.RunFor(1f);

        walker.Velocity = Vector3.Right * 10f;
        run.RunFor(2f);

        AssertNear(new Vector3(5f, 1f, 1f), walker.Position, 0.3f);
        Assert.True(Casts.Ray(new Vector3(18f, 9f, 1f), Vector3.Down, out RayHit hit));
        // Halfway up the last cell the height is 2, and the object stands at 1, which makes 3.
        // From below the ground is not hit.
        Assert.Equal((terrain, 3f), (hit.Collider, MathF.Round(hit.Point.Y, 2)));
        Assert.False(Casts.Ray(new Vector3(18f, -9f, 1f), Vector3.Up, out _));
        Assert.Equal([terrain], Overlaps.Sphere(new Vector3(-10f, 1f, -10f), 6f));
    }

    [Fact]
    public void A_mesh_is_hit_on_its_seams_and_corners_and_carries_a_walker_across_them()
    {
        using var run = new EngineRun();
        SceneObject ground = At(Vector3.Zero);
        MeshCollider sheet = ground.Add(Sheet(cells: 20, size: 40f));

        // A corner, the middle of a diagonal, an edge between cells and an inner point, before any step.
        foreach (Vector3 above in (Vector3[])[new(0f, 5f, 0f), new(1f, 5f, 1f), new(2f, 5f, 0.5f), new(0.3f, 5f, 0.7f)])
        {
            Assert.True(Casts.Ray(above, Vector3.Down, out RayHit hit), $"Nothing under {above}.");
            Assert.Equal((sheet, 5f), (hit.Collider, hit.Distance));
            AssertNear(Vector3.Up, hit.Normal);
        }

        Assert.False(Casts.Ray(new Vector3(1f, -5f, 1f), Vector3.Up, out _));
        // Walks along z = 0, which is a line of cell edges, and crosses a corner every 2 units.
        RigidBody walker = Walker(new Vector3(-15f, 0.3f, 0f));
        run.RunFor(1f);
        for (int step = 0; step < 100; step++)
        {
            // Y is left as it is, so a kick from a seam would show in the checks below.
            walker.Velocity = walker.Velocity.WithX(10f);
            run.Steps(1);
            Assert.InRange(walker.Position.Y, -0.05f, 0.02f);
            Assert.InRange(walker.Velocity.Y, -0.05f, 0.05f);

        }

        // A negative scale on one axis mirrors the triangles and reverses their winding, yet the
        // sheet must still face up. The ray at x = 30 also needs the doubled width, as the
        // unscaled sheet ends at 20.
        ground.LocalScale = new Vector3(2f, 1f, -1f);
        Assert.True(Casts.Ray(new Vector3(30f, 5f, 3f), Vector3.Down, out RayHit mirrored));
        AssertNear(new Vector3(30f, 0f, 3f), mirrored.Point);
        AssertNear(Vector3.Up, mirrored.Normal);
    }

    /// <summary>A level square of cells, each split along its diagonal, facing up.</summary>
    private static MeshCollider Sheet(int cells, float size)
    {
        Vector3[] corners = new Vector3[(cells + 1) * (cells + 1)];
        // Corners are numbered along Z first: the integer quotient is the column in X, the
        // remainder the row in Z.
        for (int i = 0; i < corners.Length; i++)
            corners[i] = new Vector3((i / (cells + 1) / (float)cells - 0.5f) * size, 0f, (i % (cells + 1) / (float)cells - 0.5f) * size);
        var indices = new List<int>();
        for (int x = 0; x < cells; x++)
        {
            for (int z = 0; z < cells; z++)
            {
                int near = x * (cells + 1) + z;
                // With 20 cells the first square gives 0, 1, 22 and 0, 22, 21, sharing the
                // diagonal from 0 to 22. The winding decides which side is hit, so both triangles
                // must keep this order.
                indices.AddRange([near, near + 1, near + cells + 2, near, near + cells + 2, near + cells + 1]);
            }
        }

        return new MeshCollider { Vertices = corners, Indices = [.. indices] };
    }
}
