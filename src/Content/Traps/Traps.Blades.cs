/*
 * Assembles the scene templates of the beat-driven traps. Each public property gives Once.Template
 * a name and a function that fills a root with a mesh, solid colliders and damaging parts, then
 * adds a trap component holding references to the pieces it has to drive. Nothing here runs the
 * motion; the code only sets places, sizes and starting values. Meshes and colliders are written
 * in the same local coordinates, so a number that appears in both has to change in both. Mesh
 * properties keep their result in the backing field, so later reads reuse the first one.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Traps that move a dangerous part on a fixed beat: spiked walls, floor spikes, a hammer, a saw and a spiked roller.</summary>
public static partial class Traps
{
    /// <summary>
    /// Distance of each wall from the middle, not from the other wall: 3.3 puts them at x = -3.3
    /// and 3.3, and makes the floor 2 * 3.3 + 1 = 7.6 wide, which leaves 0.5 beyond each wall's
    /// centre.
    /// </summary>
    private const float WallsApart = 3.3f;
    private const float WallsSpeed = 1.2f;
    private const float WallDamage = 45;
    private const float SpikeDamage = 30;
    private const float HammerDamage = 40;
    /// <summary>
    /// Height of the axle and of the posts. The hammer hangs from it by fixed lengths, so a lower
    /// pivot brings the head nearer the plate: 4.2 - 3.25 - 0.375 leaves the underside at 0.575,
    /// over a plate 0.2 high.
    /// </summary>
    private const float HammerPivot = 4.2f;
    private const float SawDamage = 35;
    /// <summary>
    /// Measured from the middle, so it counts for both directions: the rail is 2 * 2.4 + 1 = 5.8
    /// long and reaches 0.5 past this mark at either end.
    /// </summary>
    private const float SawRun = 2.4f;
    private const float SawPace = 1.3f;
    private const float RollerDamage = 25;

    public static SceneObject SpikeWalls => Once.Template(root =>
    {
        root.AsTrap().Shows("Floor", WallsFloorMesh);
        root.Add(new BoxCollider { Centre = new(0, 0.05f, 0), Size = new(2 * WallsApart + 1, 0.1f, 2.6f) });
        var left = Wall(root, "Left", -1);
        var right = Wall(root, "Right", 1);
        root.Voice(Sounds.WallGrind, 4, loop: true, playOnEnable: true).Volume = 0.6f;
        root.Add(new SpikeWallsTrap
        {
            leftTrap = left, rightTrap = right, speed = WallsSpeed,
            backSideColliderLeft = Backing(root, "LeftBacking", -1), backSideColliderRight = Backing(root, "RightBacking", 1),
        });
        root.Boxed();
    }, "SpikeWallsPrefab");

    /// <summary>
    /// SpikeBed builds the plate, the damage and the sound, and hands back just the three pieces
    /// that the component needs.
    /// </summary>
    public static SceneObject RisingSpikes => Once.Template(root =>
    {
        var (points, spikes, rise) = SpikeBed(root);
        root.Add(new DynamicSpickesTrap { spickesCollider = points, spickesTransform = spikes, riseSound = rise });
        root.Boxed();
    }, "RisingSpikesPrefab");

    public static SceneObject Hammer => Once.Template(root =>
    {
        root.AsTrap().Shows("Frame", HammerFrameMesh);
        root.Add(new BoxCollider { Centre = new(0, 0.1f, 0), Size = new(3.6f, 0.2f, 1.2f) });
        root.Mirror(side => root.Add(new BoxCollider { Centre = new(side * 1.6f, HammerPivot / 2, 0), Size = new(0.3f, HammerPivot, 0.3f) }));
        // The body sits at the axle rather than at the head, so turning it swings the mesh and
        // both colliders, whose offsets are measured down from here.
        var head = root.MovingPart("Swing", new(0, HammerPivot, 0));
        head.Object.Shows("Hammer", HammerMesh);
        head.Object.Add(new BoxCollider { Centre = new(0, -3.25f, 0), Size = new(1.2f, 0.75f, 0.75f) });
        // The handle's box runs from -0.1 to -3.1 and the head's from -2.875 to -3.625, so they
        // overlap and leave no gap between them.
        head.Object.Add(new BoxCollider { Centre = new(0, -1.6f, 0), Size = new(0.16f, 3, 0.16f) });
        head.Object.Strikes(HammerDamage, push: 11, Sounds.Clang, lift: 0.5f);
        root.Add(new HammerTrap { rigidBody = head, swingSound = root.Voice(Sounds.HeavySwish, 8) });
        root.Boxed();
    }, "HammerPrefab");

    public static SceneObject Saw => Once.Template(root =>
    {
        root.AsTrap().Shows("Rail", SawRailMesh);
        root.Add(new BoxCollider { Centre = new(0, 0.12f, 0), Size = new(2 * SawRun + 1, 0.24f, 0.6f) });
        var rail = root.Part("Line", new(0, 0.45f, 0));
        // Starts exactly on the "Line" marker. Both hang from the root, so the marker stays behind
        // as a fixed reference when the saw moves away from it.
        var saw = root.MovingPart("Saw", rail.LocalPosition);
        // The disc is a child of the moving body, so it can spin while the box collider on the
        // body keeps its angle.
        var blade = saw.Object.Part("Blade");
        blade.Shows("Disc", SawBladeMesh);
        saw.Object.Add(new BoxCollider { Size = new(1.24f, 1.24f, 0.14f) });
        saw.Object.Strikes(SawDamage, push: 7, Sounds.SawStuck, lift: 0.7f).hitVFX = Effects.SawSparks;
        saw.Object.Voice(Sounds.SawWhine, 5, loop: true, playOnEnable: true).Volume = 0.5f;
        root.Add(new LinearSawTrap { rb = saw, _rotationAnimation = blade, baseTransform = rail, boundary = SawRun, forceMagnitude = SawPace });
        root.Boxed();
    }, "SawPrefab");

    public static SceneObject Roller => Once.Template(root =>
    {
        root.AsTrap().Shows("Stand", RollerStandMesh);
        root.Add(new BoxCollider { Centre = new(0, 0.1f, 0), Size = new(3.2f, 0.2f, 1.4f) });
        // Mesh and capsule are both built along Y; the quarter turn about Z lays them along X,
        // between the brackets of the stand.
        var roller = root.MovingPart("Roller", new(0, 0.95f, 0), new(0, 0, 90));
        roller.Object.Shows("Drum", RollerMesh);
        // Slightly slimmer than the spikes, whose tips reach 0.66. With the axle at 0.95 the
        // capsule's underside is at 0.33, clear of the 0.2 high plate.
        roller.Object.Add(new CapsuleCollider { Radius = 0.62f, Height = 3.1f });
        roller.Object.Strikes(RollerDamage, push: 8, Sounds.MetalImpact, lift: 1);
        root.Voice(Sounds.RollerRumble, 4, loop: true, playOnEnable: true).Volume = 0.6f;
        root.Add(new RotationSpikesTrap { rb = roller });
        root.Boxed();
    }, "RollerPrefab");

    private static RigidBody Wall(SceneObject root, string name, int side)
    {
        // The spikes are modelled pointing along +X, which is inwards for the left wall. The right
        // wall gets a half turn, so the same mesh and collider offsets serve both.
        var wall = root.MovingPart(name, new(side * WallsApart, 0, 0), new(0, side > 0 ? 180 : 0, 0));
        wall.Object.Shows("Spikes", SpikeWallMesh);
        wall.Object.Add(new BoxCollider { Centre = new(0, 1.1f, 0), Size = new(0.3f, 2.1f, 2.4f) });
        // The first box is the slab, 0.15 to either side of the centre; this one covers the spikes
        // from 0.15 to 0.55, just short of their tips at 0.56.
        wall.Object.Add(new BoxCollider { Centre = new(0.35f, 1.1f, 0), Size = new(0.4f, 1.8f, 2.2f) });
        wall.Object.Strikes(WallDamage, push: 9, Sounds.Clang, lift: 0.4f);
        return wall;
    }

    // Blocks behind each wall keep what is thrown out from slipping in behind it.
    private static SceneObject Backing(SceneObject root, string name, int side)
    {
        // Hangs from the root and not from the wall, so it stays where it is when the wall moves.
        // It is not turned either, so the offset carries the sign: the right block spans x = 3.5
        // to 3.7, behind the wall's back at 3.45.
        var backing = root.Part(name, new(side * WallsApart, 0, 0));
        backing.Add(new BoxCollider { Centre = new(side * 0.3f, 1.1f, 0), Size = new(0.2f, 2.1f, 2.4f) });
        return backing;
    }

    /// <summary>
    /// Runs the action at once for -1 and then 1; the caller multiplies its x offsets by that sign,
    /// as the hammer's posts do to stand at -1.6 and 1.6.
    /// </summary>
    private static void Mirror(this SceneObject root, Action<int> side)
    {
        side(-1);
        side(1);
    }

    /// <summary>A plate with a bed of spikes in it, and the collider that hurts while they stand out.</summary>
    private static (Collider points, SceneObject spikes, SoundSource rise) SpikeBed(SceneObject root)
    {
        root.AsTrap().Shows("Plate", SpikePlateMesh);
        root.Add(new BoxCollider { Centre = new(0, 0.05f, 0), Size = new(2, 0.1f, 2) });
        var spikes = root.Part("Spikes", new(0, 0.08f, 0));
        // Mesh and collider are both 0.3 high in this part's own space, so the scale of 3
        // stretches the spikes to 0.9 and puts their tips at 0.08 + 0.9 = 0.98.
        spikes.LocalScale = new(1, 3, 1);
        spikes.Shows("Points", SpikesMesh);
        var points = spikes.Add(new BoxCollider { Centre = new(0, 0.15f, 0), Size = new(1.7f, 0.3f, 1.7f) });
        root.Strikes(SpikeDamage, push: 5, Sounds.BodyImpact, lift: 1.2f);
        return (points, spikes, root.Voice(Sounds.SpikesShoot, 8));
    }

    private static Mesh WallsFloorMesh => field ??= MeshBuilder.Deferred("WallsFloor", m => m
        .BasePlate(new(2 * WallsApart + 1, 0.1f, 2.6f), Palette.Charcoal)
        .Paint(TrapParts.Hazard, 0.4f).Mirrored(side => side.Box(new(1.8f, 0.11f, 0), new(0.12f, 0.02f, 2.3f), 0.01f))
        .Paint(Palette.Steel, 0.8f).Mirrored(side => side.Box(new(WallsApart - 1.3f, 0.11f, 1.15f), new(3, 0.04f, 0.08f), 0.01f)
            .Box(new(WallsApart - 1.3f, 0.11f, -1.15f), new(3, 0.04f, 0.08f), 0.01f)));

    private static Mesh SpikeWallMesh => field ??= MeshBuilder.Deferred("SpikeWall", m =>
    {
        m.Paint(Palette.Crimson, 0.45f).Box(new(0, 1.1f, 0), new(0.3f, 2.1f, 2.4f), 0.06f)
            .Paint(TrapParts.Hazard, 0.4f).Box(new(-0.02f, 2.12f, 0), new(0.34f, 0.1f, 2.44f), 0.03f)
            .Paint(TrapParts.Darker, 0.4f).Box(new(-0.02f, 0.1f, 0), new(0.34f, 0.16f, 2.44f), 0.03f);
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 5; column++)
            {
                // Feet start at x = 0.14, just inside the slab's face at 0.15, so no gap shows.
                // Odd rows shift by 0.1: row 0 runs from z = -0.9 to 0.9, row 1 from -0.8 to 1.
                var foot = new Vector3(0.14f, 0.45f + row * 0.45f, -0.9f + column * 0.45f + (row % 2) * 0.1f);
                m.Paint(Palette.Silver, 0.9f).Cone(foot, foot + Vector3.UnitX * 0.42f, 0.09f, 0, 8);
            }
        }
    });

    private static Mesh SpikePlateMesh => field ??= MeshBuilder.Deferred("SpikePlate", m =>
    {
        m.BasePlate(new(2, 0.08f, 2), Palette.Crimson).Paint(TrapParts.Darker, 0.3f);
        // Uses the same feet as SpikesMesh, so each socket stays under its spike when the grid
        // changes.
        foreach (var foot in SpikeFeet)
            m.Cylinder(foot + Vector3.UnitY * 0.08f, foot + Vector3.UnitY * 0.102f, 0.1f, sides: 10);
    });

    private static Mesh SpikesMesh => field ??= MeshBuilder.Deferred("Spikes", m =>
    {
        m.Paint(Palette.Silver, 0.9f);
        foreach (var foot in SpikeFeet)
            m.Cone(foot, foot + Vector3.UnitY * 0.3f, 0.075f, 0, 8);
    });

    /// <summary>
    /// A grid of four by four, 0.44 apart and centred on the plate. The remainder gives the column
    /// and the whole-number division the row: i = 6 gives x = -0.66 + 2 * 0.44 = 0.22 and z = -0.66
    /// + 1 * 0.44 = -0.22.
    /// </summary>
    private static Vector3[] SpikeFeet => field ??= [.. Enumerable.Range(0, 16).Select(i => new Vector3(-0.66f + i % 4 * 0.44f, 0, -0.66f + i / 4 * 0.44f))];

    private static Mesh HammerFrameMesh => field ??= MeshBuilder.Deferred("HammerFrame", m => m
        .BasePlate(new(3.6f, 0.2f, 1.2f), Palette.Charcoal)
        .Paint(Palette.Wood, 0.3f).Mirrored(side => side.Box(new(1.6f, HammerPivot / 2, 0), new(0.3f, HammerPivot, 0.3f), 0.04f)
            .Beam(new(1.6f, 0.2f, 0.5f), new(1.6f, 1.4f, 0.02f), 0.14f).Beam(new(1.6f, 0.2f, -0.5f), new(1.6f, 1.4f, -0.02f), 0.14f))
        .Paint(Palette.DarkWood, 0.3f).Box(new(0, HammerPivot + 0.12f, 0), new(3.6f, 0.3f, 0.36f), 0.05f)
        .Paint(Palette.Steel, 0.8f).Cylinder(new(-0.25f, HammerPivot, 0), new(0.25f, HammerPivot, 0), 0.09f, 0.01f, 12));

    /// <summary>
    /// Modelled around the axle at the origin, with the head at -3.25 like its collider in Hammer;
    /// move the two together.
    /// </summary>
    private static Mesh HammerMesh => field ??= MeshBuilder.Deferred("Hammer", m => m
        .Paint(Palette.Steel, 0.7f).Cylinder(new(0, 0, 0), new(0, -3, 0), 0.08f, 0.01f, 10)
        .Paint(Palette.Gold, 0.6f).Torus(new(0, 0, 0), 0.13f, 0.05f, new(0, 0, 90), sides: 12)
        .Paint(Palette.Crimson, 0.5f).Cylinder(new(-0.55f, -3.25f, 0), new(0.55f, -3.25f, 0), 0.36f, 0.06f, 16)
        .Paint(Palette.Steel, 0.85f).Mirrored(side => side.Cylinder(new(0.5f, -3.25f, 0), new(0.62f, -3.25f, 0), 0.39f, 0.03f, 16))
        .Paint(TrapParts.Hazard, 0.4f).Cylinder(new(-0.15f, -3.25f, 0), new(0.15f, -3.25f, 0), 0.37f, 0.01f, 16));

    private static Mesh SawRailMesh => field ??= MeshBuilder.Deferred("SawRail", m => m
        .Paint(TrapParts.Dark, 0.45f).Box(new(0, 0.12f, 0), new(2 * SawRun + 1, 0.24f, 0.6f), 0.06f)
        .Paint(TrapParts.Darker, 0.3f).Box(new(0, 0.245f, 0), new(2 * SawRun + 0.6f, 0.02f, 0.14f), 0.005f)
        .HazardStripes(new(0, 0.245f, 0.22f), 2 * SawRun + 0.8f).HazardStripes(new(0, 0.245f, -0.22f), 2 * SawRun + 0.8f)
        .Paint(Palette.Steel, 0.8f).Mirrored(side => side.Cylinder(new(SawRun + 0.35f, 0.24f, 0), new(SawRun + 0.35f, 0.32f, 0), 0.1f, 0.02f, 10)));

    /// <summary>
    /// The disc is turned to face along Z, so it stands upright in line with the rail. Starting at
    /// -0.025 centres its 0.05 thickness on the body.
    /// </summary>
    private static Mesh SawBladeMesh => field ??= MeshBuilder.Deferred("SawBlade", m => m
        .Paint(Palette.Silver, 0.95f).Slab(Outlines.Cog(24, 0.64f, 0.56f), 0.05f, 0, new(0, 0, -0.025f), new(90, 0, 0))
        .Paint(Palette.Red, 0.5f).Cylinder(new(0, 0, -0.06f), new(0, 0, 0.06f), 0.18f, 0.02f, 14)
        .Paint(TrapParts.Hazard, 0.4f).Cylinder(new(0, 0, -0.035f), new(0, 0, 0.035f), 0.42f, 0, 20)
        .Paint(Palette.Steel, 0.8f).Cylinder(new(0, 0, -0.08f), new(0, 0, 0.08f), 0.06f, 0.01f, 8));

    /// <summary>
    /// The axle stubs sit at 0.95, the height at which Roller places the drum.
    /// </summary>
    private static Mesh RollerStandMesh => field ??= MeshBuilder.Deferred("RollerStand", m => m
        .BasePlate(new(3.2f, 0.2f, 1.4f), Palette.Charcoal)
        .Paint(Palette.Orange, 0.45f).Mirrored(side => side.Taper(new(1.5f, 0.6f, 0), new(0.18f, 0.8f, 0.9f), new(1, 0.35f), bevel: 0.03f))
        .Paint(Palette.Steel, 0.8f).Mirrored(side => side.Cylinder(new(1.42f, 0.95f, 0), new(1.62f, 0.95f, 0), 0.14f, 0.02f, 12)));

    private static Mesh RollerMesh => field ??= MeshBuilder.Deferred("RollerDrum", m =>
    {
        m.Paint(TrapParts.Dark, 0.5f).Cylinder(new(0, -1.3f, 0), new(0, 1.3f, 0), 0.4f, 0.05f, 16)
            .Paint(TrapParts.Hazard, 0.4f).Cylinder(new(0, -1.32f, 0), new(0, -1.2f, 0), 0.42f, 0.02f, 16).Cylinder(new(0, 1.2f, 0), new(0, 1.32f, 0), 0.42f, 0.02f, 16);
        for (int ring = 0; ring < 5; ring++)
        {
            float y = -1 + ring * 0.5f;
            // Each ring is turned 18 degrees further than the last. With eight spikes 45 degrees
            // apart, the five rings start at 0, 18, 36, 9 and 27 degrees, so no two line up. Pop
            // has to match Push, or the offsets would add up from ring to ring.
            m.Push(new(0, y, 0), new(0, ring * 18, 0)).Paint(Palette.Silver, 0.9f)
                .Around(8, spike => spike.Cone(new(0, 0, 0.36f), new(0, 0, 0.66f), 0.08f, 0, 6)).Pop();
        }
    });
}
