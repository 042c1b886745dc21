/*
 * Builds the template of a helicopter that the player can board, fly and shoot from. The builder
 * in Template makes the body first, then hangs the drawn parts, camera rig and smoke vents on it,
 * because the flight component, seat, door and gun added afterwards are handed those objects. One
 * camera from the rig serves flight, door and gun alike. The meshes and the blur material are made
 * on first use and then shared, so a change to one shows on every helicopter. Positions in the
 * drawing and in Template are separate numbers that have to agree.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The toy helicopter: a round cab on skids, a four-bladed rotor and a pair of chin guns.</summary>
public static class Helicopters
{
    /// <summary>
    /// Places both the rotor and its blur disc. The mast is drawn in Cab with its own heights, 2.45
    /// to 2.6 at z 0.1, so a change here needs the same change there or the rotor floats off it.
    /// </summary>
    private const float RotorHeight = 2.55f;
    private static readonly Colour Livery = Palette.Yellow;
    private static readonly Colour Trim = Palette.Red;

    public static SceneObject Template => Once.Template(root =>
    {
        var body = MountFrame.Body(root, new(0, 1.4f, -0.25f), new(7.7f, 2.85f, 8.4f), mass: 900, ownGravity: true)
            .Feels(new(0, 1.25f, 0.2f), new(2.2f, 1.9f, 3.2f)).Feels(new(0, 1.45f, -2.6f), new(0.7f, 0.8f, 3.2f))
            .Feels(new(0, 0.2f, 0.1f), new(2.6f, 0.4f, 3f), friction: 0.9f);
        body.Shows("Cab", Cab);
        // Only the main rotor is given a blur. Its z of 0.1 matches the mast in Cab.
        var rotor = body.Shows("Rotor", MainRotor, new(0, RotorHeight, 0.1f)).Add(new RotorBlade { blur = Blur(body) });
        // This rotor turns about x, so its mesh is drawn in the upright plane facing sideways. The
        // x of 0.28 holds it clear of the fin, which is only 0.12 thick and centred on x 0.
        var tail = body.Shows("TailRotor", TailRotor, new(0.28f, 1.75f, -4.05f)).Add(new RotorBlade { axis = Vector3.Right });
        var rig = MountFrame.FlyRig(root, body, new(0, 4.2f, -12f));
        var vents = new[] { Exhaust(body, 1), Exhaust(body, -1) };
        // Both rotors go in as blades and both vents as effects, so they must exist before this
        // component is made.
        var copter = body.Add(new Helicopter { maxMoveSpeed = 22, flyCamera = rig.camera, blades = [rotor, tail], vfx = vents });
        MountFrame.Seat(body, copter, new(0, 1.05f, 0.45f), MountFrame.Cockpit, scale: 0.8f);
        MountFrame.Door(body, copter, rig.camera, "Fly");
        MountFrame.Engine(body, MountSounds.Rotor, maxEngine: 1, minPitch: 0.45f, maxPitch: 1.15f, volume: 0.7f);
        // The two fire points sit at x 0.62 either side and z 2.05, where the barrels drawn in Cab
        // end. Move the guns in both places, or the shots leave from empty air.
        body.Add(new TransportMinigunWeapon
        {
            weapon = VehicleGuns.ChinGun, mainCamera = rig.camera, projectilePrefab = VehicleGuns.Round, muzzleFlash = Effects.MuzzleFlash,
            explosionVFX = Effects.WallImpact,
            firePoints = [body.Point("MuzzleR", new(0.62f, 0.45f, 2.05f)), body.Point("MuzzleL", new(-0.62f, 0.45f, 2.05f))],
        });
    }, "HelicopterPrefab");

    private static Material BlurGlass => field ??= new Material { Name = "RotorBlur", Blend = Blend.Alpha, Colour = Colour.White.WithAlpha(0.3f) };

    /// <summary>
    /// Sized from MainRotor: a blade centred at 2.05 and 3.6 long reaches 3.85, and its yellow tip
    /// reaches 3.75 + 0.11 = 3.86, so a disc of 3.9 just covers it. The yellow ring at 3.7 lies
    /// over the painted tips. Longer blades need a wider disc.
    /// </summary>
    private static Mesh BlurDisc => field ??= MeshBuilder.Deferred("HelicopterRotorBlur", m => m
        .Paint(Palette.Slate).Cylinder(new(0, -0.01f, 0), new(0, 0.01f, 0), 3.9f, 0, 32)
        .Paint(Palette.Yellow).Torus(new(0, 0, 0), 3.7f, 0.09f, sides: 40));

    /// <summary>A faint disc where the rotor whirls; it does not turn, so it sits beside the rotor rather than on it.</summary>
    private static SceneObject Blur(SceneObject body)
    {
        var blur = body.AddChild("RotorBlur", new(0, RotorHeight + 0.05f, 0.1f));
        blur.Add(new MeshRenderer { Mesh = BlurDisc, Material = BlurGlass });
        // Starts hidden, and nothing in this class shows it: the main rotor's RotorBlade holds the
        // reference.
        blur.Active = false;
        return blur;
    }

    /// <summary>
    /// Hangs a copy of the shared smoke on the body; side is 1 or -1 and mirrors it across the
    /// middle. The 0.55 and 2.05 repeat the x and height of the exhaust pipes in Cab, and the half
    /// turn about y points the smoke to the tail.
    /// </summary>
    private static ParticleEmitter Exhaust(SceneObject body, int side)
    {
        var vent = Effects.Smoke.Object.Instantiate(body);
        (vent.LocalPosition, vent.LocalEuler) = (new(side * 0.55f, 2.05f, -1.2f), new(-20, 180, 0));
        var emitter = vent.Require<ParticleEmitter>();
        // Keeps the smoke from starting merely because the helicopter is switched on; the
        // Helicopter component receives the emitters through its vfx.
        emitter.PlayOnEnable = false;
        return emitter;
    }

    /// <summary>
    /// Drawn in the body's space with the nose along +z, each Paint or Glow colouring the shapes
    /// after it. The glass shows because it pokes through the shell: its front is at 0.95 + 1.08 =
    /// 2.03, the shell's at 0.2 + 1.75 = 1.95. The two lamps are placed one by one instead of
    /// mirrored, as their colours differ: green on the right, red on the left. They sit at x 1.12,
    /// the shell's half width, so a wider cab would bury them.
    /// </summary>
    private static Mesh Cab => field ??= MeshBuilder.Deferred("HelicopterCab", m => m
        .Paint(Livery, 0.5f).Ellipsoid(new(0, 1.3f, 0.2f), new(1.12f, 1.0f, 1.75f), sides: 18)
        .Paint(Palette.Sky, 0.95f).Ellipsoid(new(0, 1.48f, 0.95f), new(0.98f, 0.78f, 1.08f), new(-8, 0, 0), sides: 18)
        .Paint(Palette.White, 0.6f).Box(new(0, 1.95f, 1.05f), new(0.18f, 0.3f, 0.9f), 0.05f, new(20, 0, 0))
        .Paint(Trim, 0.5f).Taper(new(0, 2.25f, -0.2f), new(1.1f, 0.5f, 1.8f), new(0.6f, 0.7f), bevel: 0.12f)
        .Paint(Palette.Charcoal, 0.5f).Mirrored(side => side.Pipe(2.05f, -1.5f, -0.7f, 0.17f, x: 0.55f, sides: 10))
        .Paint(Livery, 0.5f).Cone(new(0, 1.45f, -1.1f), new(0, 1.6f, -4.0f), 0.5f, 0.18f, 14)
        .Paint(Trim, 0.5f).Row(3, new(0, 1.52f, -1.8f), new(0, 1.58f, -3.2f), (ring, at) => ring.Cylinder(at, at + new Vector3(0, 0, -0.16f), 0.36f, 0.03f, 14))
        .Paint(Livery, 0.5f).Taper(new(0, 2.05f, -3.85f), new(0.12f, 0.9f, 0.7f), new(1, 0.55f), new(0, -0.22f), bevel: 0.04f)
        .Paint(Trim, 0.5f).Box(new(0, 1.62f, -3.5f), new(1.6f, 0.1f, 0.45f), 0.04f)
        .Paint(Palette.Gunmetal, 0.6f).Mirrored(side => side
            .Tube([new(1.05f, 0.1f, 1.35f), new(1.1f, 0.08f, 0.2f), new(1.1f, 0.08f, -1.25f), new(1.05f, 0.22f, -1.5f)], 0.09f, sides: 8, smooth: 2)
            .Rod(new(1.08f, 0.1f, 0.9f), new(0.62f, 0.65f, 0.75f), 0.07f).Rod(new(1.08f, 0.1f, -0.8f), new(0.62f, 0.65f, -0.7f), 0.07f))
        .Paint(Palette.Charcoal, 0.7f).Mirrored(side => side
            .Box(new(0.62f, 0.55f, 1.45f), new(0.26f, 0.26f, 0.7f), 0.07f)
            .Rod(new(0.56f, 0.6f, 1.7f), new(0.56f, 0.6f, 2.05f), 0.035f).Rod(new(0.68f, 0.6f, 1.7f), new(0.68f, 0.6f, 2.05f), 0.035f)
            .Rod(new(0.62f, 0.5f, 1.7f), new(0.62f, 0.5f, 2.05f), 0.035f))
        .Paint(Palette.Steel, 0.8f).Cylinder(new(0, 2.45f, 0.1f), new(0, 2.6f, 0.1f), 0.16f, 0.03f)
        .Glow(Palette.NeonGreen, 1.5f).Bead(new(1.12f, 1.3f, 0.3f), 0.07f).Glow(Palette.Red, 1.5f).Bead(new(-1.12f, 1.3f, 0.3f), 0.07f));

    /// <summary>
    /// Drawn about its own hub, so that turning the object spins it in place. One blade is drawn
    /// along +z and repeated at quarter turns; its length sets the size of BlurDisc.
    /// </summary>
    private static Mesh MainRotor => field ??= MeshBuilder.Deferred("HelicopterRotor", m => m
        .Paint(Palette.Charcoal, 0.6f).Cylinder(new(0, -0.05f, 0), new(0, 0.12f, 0), 0.26f, 0.05f, 14)
        .Paint(Trim, 0.5f).Dome(new(0, 0.12f, 0), new(0.2f, 0.14f, 0.2f))
        .Around(4, blade => blade.Paint(Palette.Slate, 0.5f).Taper(new(0, 0.04f, 2.05f), new(0.36f, 0.05f, 3.6f), new(0.8f, 1), bevel: 0.02f)
            .Paint(Palette.Yellow, 0.5f).Box(new(0, 0.045f, 3.75f), new(0.37f, 0.06f, 0.22f), 0.02f)));

    /// <summary>
    /// The hub is drawn straight along x. The blades are laid out about y, so the push tips them a
    /// quarter turn about z to ring the x axis, the one given to this rotor's RotorBlade. Change
    /// one and the blades tumble instead of spinning flat.
    /// </summary>
    private static Mesh TailRotor => field ??= MeshBuilder.Deferred("HelicopterTailRotor", m => m
        .Paint(Palette.Charcoal, 0.6f).Cylinder(new(-0.05f, 0, 0), new(0.08f, 0, 0), 0.1f, 0.02f, 10)
        .Push(default, new(0, 0, 90)).Around(3, blade => blade.Paint(Palette.Slate, 0.5f).Box(new(0, 0, 0.42f), new(0.05f, 0.14f, 0.75f), 0.02f))
        .Pop());
}
