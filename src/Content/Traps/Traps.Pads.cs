/*
 * Assembles the pads that move bodies. Each template pairs a solid block to stand on or bump into
 * with a separate trigger volume that marks where the pad takes effect, and adds a component that
 * is given the force or target and the parts to animate. The heights are chained: a trigger begins
 * at or near the top of its block, and the visible parts are stacked to meet it. When one height
 * changes, the mesh, block and trigger need to move together.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Pads that move bodies instead of hurting them: the jump pad, the fan, the speed pad and the teleport.</summary>
public static partial class Traps
{
    private const int JumpPadUses = 40;
    // Throws a fighter about eight metres up and the player, whom the pad throws five times as hard, about twelve.
    private const int JumpForce = 24;
    // Lifts a fighter slowly, a crate briskly and the player, who falls faster than anything, about as fast as a fighter.
    private const float FanForce = 800;
    /// <summary>
    /// Height of the column in which the fan blows. The streaks in Fan have their own speed and
    /// life, so they need tuning again when this changes.
    /// </summary>
    private const float FanReach = 7;
    private const float SpeedPadForce = 0.25f;
    /// <summary>
    /// Distance between the two pads' centres, along the root's -Z.
    /// </summary>
    private const float TeleportReach = 9;

    public static SceneObject JumpPad => Once.Template(root =>
    {
        root.AsTrap().Shows("Base", JumpBaseMesh);
        // Felt as one block up to the plate, so that the plate's bounce shows the launch without flinging what waits on it.
        root.Add(new BoxCollider { Centre = new(0, 0.26f, 0), Size = new(1.6f, 0.52f, 1.6f) });
        // The coil is 40 * 0.006 = 0.24 high, so from 0.18 it ends at 0.42, exactly where the
        // plate begins.
        var spring = root.Part("Spring", new(0, 0.18f, 0));
        spring.Shows("Coil", JumpSpringMesh);
        var plate = root.Part("Plate", new(0, 0.42f, 0));
        plate.Shows("Top", JumpPlateMesh);
        // Begins at 0.5, a little below the block's top at 0.52, so whoever stands on the plate is
        // already inside. It is 0.3 narrower than the block, which leaves the outer edge without
        // effect.
        root.Part("Landing").Add(new BoxCollider { Centre = new(0, 0.75f, 0), Size = new(1.3f, 0.5f, 1.3f), IsTrigger = true });
        root.Add(new ObjectSpendingMono { value = JumpPadUses, destroyParticles = Effects.Poof.Require<ParticleEmitter>() });
        // The qualified name picks the component, which shares its name with this property.
        root.Add(new Runtime.World.JumpPad { force = JumpForce, jumpPadTransform = plate, jumpSpring = spring, launchSound = root.Voice(Sounds.PadLaunch, 8) });
        root.Boxed();
    }, "JumpPadPrefab");

    public static SceneObject Fan => Once.Template(root =>
    {
        root.AsTrap().Shows("Housing", FanHousingMesh);
        root.Add(new BoxCollider { Centre = new(0, 0.25f, 0), Size = new(1.9f, 0.5f, 1.9f) });
        var blades = root.Part("Blades", new(0, 0.42f, 0));
        blades.Shows("Rotor", FanBladesMesh);
        // Spans y = 0.55 to 7.55: half of FanReach is added because the box is placed by its
        // centre, and 0.55 is the housing's lip.
        root.Part("Stream").Add(new BoxCollider { Centre = new(0, 0.55f + FanReach / 2, 0), Size = new(1.8f, FanReach, 1.8f), IsTrigger = true });
        root.Part("Wind", new(0, 0.5f, 0)).Emits(Motes.Of(MoteShape.Streak).Streaming(22).Upwards(6) with
        {
            Radius = 0.7f,
            Speed = (7, 11),
            Life = (0.5f, 0.8f),
            Size = (0.05f, 0.09f),
            Facing = ParticleFacing.Flight,
            Stretch = 0.08f,
            Colours = Motes.Fading(Colour.White.WithAlpha(0.55f)),
        });
        root.Voice(Sounds.FanHum, 5, loop: true, playOnEnable: true);
        root.Add(new Runtime.World.Fan { funTransform = blades, force = FanForce });
        root.Boxed();
    }, "FanPrefab");

    /// <summary>Pushes along the way that its arrows point: away from whoever put it down, who can then run onto it.</summary>
    public static SceneObject SpeedPad => Once.Template(root =>
    {
        root.AsTrap().Shows("Pad", SpeedPadMesh);
        root.Add(new BoxCollider { Centre = new(0, 0.06f, 0), Size = new(1.8f, 0.12f, 3) });
        // Turned so that its forward side is the root's -Z, where the arrows of SpeedPadMesh
        // point. The trigger is centred in z, so the turn changes the direction and not the area
        // covered.
        var boost = root.Part("Boost", default, new(0, 180, 0));
        boost.Add(new BoxCollider { Centre = new(0, 0.6f, 0), Size = new(1.7f, 1, 2.9f), IsTrigger = true });
        boost.Add(new IncreaseSpeedBlock { force = SpeedPadForce });
        // In the turned part z = -1.2 is the near end, at 1.2 from the root. Streaks fly 6.5 *
        // 0.375 = 2.4 on average, which carries them about to the far end.
        boost.Part("Glint", new(0, 0.15f, -1.2f)).Emits(Motes.Of(MoteShape.Streak, shines: true).Streaming(14).Forwards(4) with
        {
            Radius = 0.6f,
            Speed = (5, 8),
            Life = (0.3f, 0.45f),
            Size = (0.05f, 0.08f),
            Facing = ParticleFacing.Flight,
            Stretch = 0.06f,
            Colours = Motes.Fading(Palette.NeonCyan),
        });
        root.Voice(Sounds.SpeedPadHum, 3, loop: true, playOnEnable: true).Volume = 0.5f;
        root.Boxed();
    }, "SpeedPadPrefab");

    /// <summary>Two pads: stepping onto the near one sends the player to the far one.</summary>
    public static SceneObject Teleport => Once.Template(root =>
    {
        root.AsTrap().Shows("Gate", PortalMesh);
        root.Add(new BoxCollider { Centre = new(0, 0.08f, 0), Size = new(1.6f, 0.16f, 1.6f) });
        // A child of the root, so it keeps its distance and direction wherever the trap is put and
        // however it is turned.
        var exit = root.Part("Exit", new(0, 0, -TeleportReach));
        exit.Shows("Gate", PortalMesh);
        exit.Add(new BoxCollider { Centre = new(0, 0.08f, 0), Size = new(1.6f, 0.16f, 1.6f) });
        // Gives both pads the same gem and motes. The cast is there because a collection
        // expression has no type of its own to loop over.
        foreach (var pad in (SceneObject[])[root, exit])
        {
            var gem = pad.Part("Gem", new(0, 1.6f, 0));
            gem.Shows("Crystal", PortalGemMesh);
            gem.Add(new MovingObstacle
            {
                isMoving = true, isRotating = true, moveAmplitude = new(0, 0.12f, 0), movePeriod = 1.2f, _forwardPause = 0, _backwardPause = 0,
                rotateAxis = Vector3.UnitY, rotateSpeed = 90,
            });
            pad.Part("Motes", new(0, 0.2f, 0)).Emits(Motes.Star.Streaming(10).Upwards(10) with
            {
                Radius = 0.55f,
                Speed = (0.6f, 1.4f),
                Gravity = -0.5f,
                Colours = Motes.Fading(Palette.NeonViolet),
            });
        }

        // Only the near pad gets a trigger, so the trip goes one way and arriving at the exit does
        // not send the player back. It begins at 0.2, just over the pad's top at 0.16.
        root.Part("Step").Add(new BoxCollider { Centre = new(0, 0.9f, 0), Size = new(1.2f, 1.4f, 1.2f), IsTrigger = true });
        root.Voice(Sounds.PortalHum, 3, loop: true, playOnEnable: true).Volume = 0.4f;
        root.Add(new Runtime.World.Teleport
        {
            targetPoint = exit.Part("Arrival", new(0, 1.2f, 0)), sendSound = root.Voice(Sounds.Warp, 10), arrivalVFX = Effects.Arrival,
        });
        root.Boxed();
    }, "TeleportPrefab");

    private static Mesh JumpBaseMesh => field ??= MeshBuilder.Deferred("JumpBase", m => m
        .Paint(TrapParts.Dark, 0.45f).Lathe([new(0, 0), new(0.8f, 0), new(0.82f, 0.05f), new(0.76f, 0.2f), new(0, 0.2f)], sides: 24)
        .HazardRing(0.04f, 0.815f, 0.08f, 14));

    private static Mesh JumpSpringMesh => field ??= MeshBuilder.Deferred("JumpSpring", m =>
    {
        // Makes 41 points half a radian apart: 40 * 0.5 = 20 radians, a little over three turns,
        // at a radius of 0.48.
        var coil = Enumerable.Range(0, 41).Select(i => new Vector3(MathF.Sin(i * 0.5f) * 0.48f, i * 0.006f, MathF.Cos(i * 0.5f) * 0.48f)).ToArray();
        m.Paint(Palette.Steel, 0.85f).Tube(coil, 0.045f, sides: 6);
    });

    private static Mesh JumpPlateMesh => field ??= MeshBuilder.Deferred("JumpPlate", m => m
        .Paint(Palette.Blue, 0.5f).Cylinder(default, new(0, 0.1f, 0), 0.74f, 0.03f, 24)
        .Paint(Palette.Yellow, 0.4f).Cylinder(new(0, 0.1f, 0), new(0, 0.115f, 0), 0.6f, 0.01f, 24)
        .Glow(Palette.NeonOrange, 1.2f).Slab(Outlines.Star(5, 0.42f, 0.18f), 0.02f, 0, new(0, 0.115f, 0)));

    /// <summary>
    /// The floor at 0.3 and the bars at 0.52 leave the space in which Fan sets the blades, at 0.42.
    /// </summary>
    private static Mesh FanHousingMesh => field ??= MeshBuilder.Deferred("FanHousing", m => m
        .Paint(Palette.Teal, 0.45f).Lathe([new(0, 0), new(0.95f, 0), new(0.95f, 0.5f), new(0.88f, 0.55f), new(0.82f, 0.5f), new(0.82f, 0.3f), new(0, 0.3f)], sides: 28)
        .HazardRing(0.02f, 0.955f, 0.08f, 16)
        .Paint(TrapParts.Darker, 0.3f).Cylinder(new(0, 0.3f, 0), new(0, 0.31f, 0), 0.8f, sides: 24)
        .Paint(Palette.Steel, 0.8f).Around(8, bar => bar.Beam(new(0, 0.52f, 0), new(0, 0.52f, 0.86f), 0.04f, 0.04f))
        .Torus(new(0, 0.52f, 0), 0.45f, 0.025f, sides: 20).Torus(new(0, 0.52f, 0), 0.7f, 0.025f, sides: 24)
        .Paint(TrapParts.Dark, 0.5f).Cylinder(new(0, 0.3f, 0), new(0, 0.4f, 0), 0.16f, 0.03f, 14));

    private static Mesh FanBladesMesh => field ??= MeshBuilder.Deferred("FanBlades", m => m
        .Paint(Palette.White, 0.5f).Sphere(default, 0.14f, 12)
        .Paint(Palette.Orange, 0.45f).Around(5, blade => blade.Box(new(0, 0.02f, 0.45f), new(0.26f, 0.04f, 0.62f), 0.02f, new(0, 0, 22))));

    private static Mesh SpeedPadMesh => field ??= MeshBuilder.Deferred("SpeedPad", m =>
    {
        m.BasePlate(new(1.8f, 0.12f, 3), Palette.Charcoal).Paint(Palette.Magenta, 0.45f)
            .Box(new(0.82f, 0.1f, 0), new(0.14f, 0.08f, 3), 0.03f).Box(new(-0.82f, 0.1f, 0), new(0.14f, 0.08f, 3), 0.03f);
        m.Glow(Palette.NeonCyan, 1.4f);
        for (int i = 0; i < 3; i++)
        {
            float z = -0.85f + i * 0.85f;
            // Two strokes meet in a tip at x = 0, 0.44 further towards -Z than their outer ends;
            // for i = 0 they run from z = -0.53 to -0.97. Reversing them would make the arrows
            // disagree with the boost.
            m.Beam(new(0.5f, 0.13f, z + 0.32f), new(0, 0.13f, z - 0.12f), 0.16f, 0.025f).Beam(new(-0.5f, 0.13f, z + 0.32f), new(0, 0.13f, z - 0.12f), 0.16f, 0.025f);
        }
    });

    private static Mesh PortalMesh => field ??= MeshBuilder.Deferred("Portal", m => m
        .Paint(TrapParts.Dark, 0.45f).Lathe([new(0, 0), new(0.8f, 0), new(0.8f, 0.12f), new(0.7f, 0.16f), new(0, 0.16f)], sides: 24)
        .Glow(Palette.NeonViolet, 1.3f).Cylinder(new(0, 0.16f, 0), new(0, 0.175f, 0), 0.62f, sides: 24)
        .Paint(Palette.Purple, 0.5f).Torus(new(0, 1.25f, 0), 0.95f, 0.09f, new(-90, 0, 0), arc: 200, sides: 20)
        .Paint(Palette.Gold, 0.7f).Mirrored(side => side.Cylinder(new(0.9f, 0, 0), new(0.9f, 0.95f, 0), 0.1f, 0.02f, 10)));

    /// <summary>
    /// Two cones share their base at the origin, so the gem turns about its own middle.
    /// </summary>
    private static Mesh PortalGemMesh => field ??= MeshBuilder.Deferred("PortalGem", m => m
        .Glow(Palette.NeonViolet, 1.6f).Cone(default, new(0, 0.25f, 0), 0.16f, 0, 6).Cone(default, new(0, -0.25f, 0), 0.16f, 0, 6));
}
