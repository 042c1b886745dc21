/*
 * Builds the spawnable prefabs of two wheeled vehicles, one of which tows a second body. Each
 * template hands VehicleKit.Build a frame with the numbers for the physics, a model that draws the
 * shell, and a callback that turns the built parts into a driven vehicle with a rider. The truck's
 * callback also goes through Hitched, which adds the trailer with its own wheels and rigidbody,
 * and then through Lengthen, which stretches the truck's box and preview over it. Frames and
 * drawing methods share one space, with heights from the ground and the front along +z, but repeat
 * their numbers separately, so a change of shape has to be made in both.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The buggy, open to the sky on fat tyres, and the truck that pulls a trailer.</summary>
public static partial class Vehicles
{
    public static SceneObject Buggy => BuggyTemplate.Value;

    public static SceneObject Truck => TruckTemplate.Value;

    /// <summary>
    /// Each wheel is given as its x, its z and the number of its axle, 0 being the front one. The
    /// callback runs on the finished parts: Car makes the drive first, and Rider then receives it
    /// together with the same parts.
    /// </summary>
    private static readonly PerRun<SceneObject> BuggyTemplate = new(() => VehicleKit.Build(
        new VehicleFrame("Buggy", 420, new(0, 0.72f, -0.1f), new(1.5f, 0.45f, 3.0f), 0.52f,
            [new(-0.95f, 1.15f, 0), new(0.95f, 1.15f, 0), new(-0.95f, -1.1f, 1), new(0.95f, -1.1f, 1)])
        {
            Engine = VehicleSounds.Buzzy, TopEngine = 24, Pitch = (0.8f, 2.0f), Suspension = 0.42f, Springing = 1.2f, WheelWidth = 0.44f,
            Seat = new(0, 0.95f, -0.25f), SideGrip = 1.6f,
        },
        new VehicleModel(DuneBuggy, WheelModel.Chunky(Palette.Orange, Palette.Yellow)),
        parts => Rider(parts, VehicleDrives.Car<Buggy>(parts, torque: 560, topSpeed: 24, steer: 34, DriveType.Full))));

    /// <summary>
    /// The lambda reads TrailerFrame, a static set further down, so it must not run while the class
    /// is still being initialised; it has to wait until the template is first asked for.
    /// </summary>
    private static readonly PerRun<SceneObject> TruckTemplate = new(() =>
    {
        // The extra box is the cab: centred at 2.05 and 1.2 high, it starts at 1.45, just where
        // the main box (1.0 plus half of 0.9) ends. The camera stands 12 back because the trailer
        // behind reaches to about z -7.
        var frame = new VehicleFrame("Truck", 1400, new(0, 1.0f, 0.4f), new(2.0f, 0.9f, 4.2f), 0.55f,
            [new(-0.9f, 1.75f, 0), new(0.9f, 1.75f, 0), new(-0.9f, -0.55f, 1), new(0.9f, -0.55f, 1), new(-0.9f, -1.6f, 2), new(0.9f, -1.6f, 2)])
        {
            Engine = VehicleSounds.Diesel, TopEngine = 18, Pitch = (0.6f, 1.4f), Suspension = 0.35f, Springing = 1.1f, WheelWidth = 0.4f,
            Seat = new(-0.35f, 1.55f, 1.1f), CameraOffset = new(0, 3.6f, -12), CentreOfMassDrop = 0.35f,
            MoreBoxes = [(new(0, 2.05f, 1.35f), new(2.0f, 1.2f, 1.6f))],
        };
        // The calls run from the inside out: Car makes the drive, Hitched adds the third axle and
        // the trailer to it and returns the same truck, and Rider comes last.
        return VehicleKit.Build(frame, new VehicleModel(Tractor, WheelModel.Chunky(Palette.Silver, Palette.Red)),
            parts => Rider(parts, Hitched(parts, VehicleDrives.Car<Truck>(parts, torque: 1300, topSpeed: 18, steer: 28))));
    });

    /// <summary>
    /// The z values count from the truck's origin, not from the trailer's middle, since the trailer
    /// object is placed at z 0 too. The box therefore runs from -1.8 to -7.0, and the wheels stand
    /// under its rear half.
    /// </summary>
    private static readonly VehicleFrame TrailerFrame = new("Trailer", 500, new(0, 1.55f, -4.4f), new(2.1f, 1.6f, 5.2f), 0.55f,
        [new(-0.9f, -5.2f, 0), new(0.9f, -5.2f, 0), new(-0.9f, -6.3f, 1), new(0.9f, -6.3f, 1)])
    {
        Suspension = 0.35f, Springing = 1.1f, WheelWidth = 0.4f, CentreOfMassDrop = -0.6f,
    };

    /// <summary>Hangs the trailer behind the cab on a pin that lets it swing, and wires its wheels to the truck.</summary>
    private static Truck Hitched(VehicleKit.Parts parts, Truck truck)
    {
        (truck.backLeftWheelCollider2, truck.backRightWheelCollider2) = (parts.Collider(2, true), parts.Collider(2, false));
        (truck.backLeftWheel2, truck.backRightWheel2) = (parts.Visual(2, true), parts.Visual(2, false));

        // Raised by one wheel radius, 0.55, so heights taken from the frame must lose that much to
        // become local.
        SceneObject trailer = parts.Root.AddChild("Trailer", Vector3.Up * TrailerFrame.WheelRadius);
        trailer.Layer = Tags.TransportLayerNumber;
        // The centre of mass lies at axle height and at z -4.6, ahead of both axles (-5.2 and
        // -6.3) and behind the pin, so the wheels and the hitch share the load. A point further
        // back than the axles would lift the hitch instead.
        var body = trailer.Add(new RigidBody { Mass = TrailerFrame.Mass, AngularDrag = 0.6f, CentreOfMass = new Vector3(0, 0, -4.6f) });
        // The frame's height of 1.55 becomes 1.0 here, because the trailer's origin is already
        // 0.55 up.
        trailer.Add(new BoxCollider { Centre = TrailerFrame.BoxCentre - Vector3.Up * TrailerFrame.WheelRadius, Size = TrailerFrame.BoxSize, Friction = 0.4f });
        var (colliders, visuals) = VehicleKit.AddWheels(trailer, TrailerFrame);
        // The order of the bones must match the skin's indices: the trailer itself first, then its
        // wheels as AddWheels returned them.
        trailer.Add(new SkinnedRenderer { Mesh = TrailerModel.Skin(TrailerFrame), Bones = [trailer, .. visuals] });
        // Turning about the vertical axis only, the trailer can swing 75 degrees to either side
        // but neither pitch nor roll against the cab. The anchor's 0.5 plus the trailer's 0.55
        // puts the pin 1.05 above the ground, by the plate that Tractor draws at z -1.55; move
        // both together.
        trailer.Add(new HingeJoint { Connected = parts.Body.Require<RigidBody>(), Anchor = new Vector3(0, 0.5f, -1.55f), Axis = Vector3.UnitY, Min = -75, Max = 75 });
        // With the trailer as its body, this second set of parts makes axles 0 and 1 mean the
        // trailer's wheels; the truck's own parts would answer with the truck's.
        var trailerParts = new VehicleKit.Parts(parts.Root, trailer, colliders, visuals, TrailerFrame);
        // Needs the root's PropsObject, its preview and the preview's box to exist by now, so
        // Build must have made them before it runs the callback.
        Lengthen(parts.Root.Require<PropsObject>(), trailer.LocalPosition);
        (truck.trailerWheelColliderFL, truck.trailerWheelColliderFR) = (trailerParts.Collider(0, true), trailerParts.Collider(0, false));
        (truck.trailerWheelColliderBL, truck.trailerWheelColliderBR) = (trailerParts.Collider(1, true), trailerParts.Collider(1, false));
        (truck.trailerWheelFL, truck.trailerWheelFR) = (trailerParts.Visual(0, true), trailerParts.Visual(0, false));
        (truck.trailerWheelBL, truck.trailerWheelBR) = (trailerParts.Visual(1, true), trailerParts.Visual(1, false));
        return truck;
    }

    /// <summary>
    /// Made on first use and then shared by the live trailer's skin and the preview's posed mesh.
    /// </summary>
    private static VehicleModel TrailerModel => field ??= new VehicleModel(TrailerBox, WheelModel.Chunky(Palette.Silver, Palette.Red));

    /// <summary>The truck's box, as the spawn gun and the menu see it, reaches to the end of the trailer.</summary>
    private static void Lengthen(PropsObject truck, Vector3 hitch)
    {
        // Gives -4.4 - 2.6 - 0.2 = -7.2; the last 0.2 takes in the tail lamps, which stick out
        // behind the box.
        float back = TrailerFrame.BoxCentre.Z - TrailerFrame.BoxSize.Z / 2 - 0.2f;
        // The front edge must be read before centre and size are overwritten below. If it were at
        // 2.5, the new centre would be -2.35 and the length 9.7.
        float front = truck.center.Z + truck.size.Z / 2;
        (truck.center.Z, truck.size.Z) = ((front + back) / 2, front - back);
        SceneObject preview = truck.previewObject!;
        // Taking the wheel radius off again brings the mesh back to ground level, since the posed
        // mesh is drawn with heights from the ground.
        preview.AddChild("Trailer", hitch - Vector3.Up * TrailerFrame.WheelRadius).Add(new MeshRenderer { Mesh = TrailerModel.Posed(TrailerFrame) });
        var box = preview.Require<BoxCollider>();
        (box.Centre, box.Size) = (box.Centre with { Z = truck.center.Z }, box.Size with { Z = truck.size.Z });
    }

    private static void DuneBuggy(MeshBuilder m)
    {
        var paint = Palette.Orange;
        m.Paint(Palette.Charcoal, 0.3f).Box(new(0, 0.6f, -0.1f), new(1.3f, 0.16f, 2.9f), 0.06f);
        m.Paint(paint, 0.55f).Taper(new(0, 0.82f, 0.95f), new(1.4f, 0.34f, 1.1f), new(0.8f, 0.7f), new(0, -0.1f), 0.12f);
        m.Paint(paint, 0.55f).Box(new(0, 0.88f, -1.15f), new(1.3f, 0.5f, 0.8f), 0.14f);
        m.Paint(Palette.Gunmetal, 0.7f).Box(new(0, 1.18f, -1.2f), new(0.8f, 0.16f, 0.5f), 0.05f)
            .Mirrored(s => s.Cylinder(new(0.3f, 1.0f, -1.55f), new(0.3f, 1.25f, -1.85f), 0.07f, 0.01f, 8));
        m.Paint(Palette.Ink, 0.2f).Box(new(0, 0.85f, -0.25f), new(0.6f, 0.16f, 0.6f), 0.07f).Box(new(0, 1.2f, -0.55f), new(0.6f, 0.6f, 0.14f), 0.07f);
        // The brace starts at the hoop's second point, and the cross bars below lie at the heights
        // of its second and third points, so moving the hoop means moving all of them.
        m.Paint(Palette.Yellow, 0.6f).Mirrored(s => s
            .Tube([new(0.62f, 0.7f, 0.55f), new(0.6f, 1.55f, 0.1f), new(0.55f, 1.75f, -0.45f), new(0.6f, 1.55f, -0.95f), new(0.62f, 0.75f, -1.4f)], 0.055f, sides: 8, smooth: 3)
            .Tube([new(0.6f, 1.55f, 0.1f), new(0.62f, 0.72f, -0.4f)], 0.045f, sides: 8));
        m.Paint(Palette.Yellow, 0.6f).Cylinder(new(-0.57f, 1.75f, -0.45f), new(0.57f, 1.75f, -0.45f), 0.055f, 0, 8)
            .Cylinder(new(-0.6f, 1.55f, 0.1f), new(0.6f, 1.55f, 0.1f), 0.05f, 0, 8);
        m.Paint(Palette.Charcoal, 0.4f).Cylinder(new(0, 1.0f, 0.3f), new(0, 1.12f, 0.12f), 0.04f, 0, 6).Torus(new(0, 1.13f, 0.1f), 0.17f, 0.03f, new(-60, 0, 0), sides: 14);
        m.Paint(Palette.Steel, 0.8f).Box(new(0, 0.6f, 1.55f), new(1.2f, 0.12f, 0.12f), 0.04f);
        m.Glow(Palette.Lamplight, 1.5f).Mirrored(s => s.Cylinder(new(0.35f, 1.58f, 0.14f), new(0.35f, 1.58f, 0.24f), 0.09f, 0.02f, 12));
        m.Paint(Palette.White, 0.4f).Mirrored(s => s.Box(new(0.71f, 0.85f, 0.95f), new(0.02f, 0.16f, 0.5f), 0.01f));
    }

    private static void Tractor(MeshBuilder m)
    {
        var paint = Palette.Blue;
        m.Paint(Palette.Charcoal, 0.3f).Box(new(0, 0.75f, -0.1f), new(1.3f, 0.3f, 4.6f), 0.06f);
        m.Paint(paint, 0.55f).Box(new(0, 1.15f, 1.9f), new(2.0f, 0.8f, 1.0f), 0.18f);
        m.Paint(paint, 0.55f).Box(new(0, 2.0f, 1.35f), new(2.0f, 1.3f, 1.6f), 0.2f);
        // The panes stand slightly proud of the cab, the windscreen by 0.01 and the side windows
        // by 0.025, so that they don't flicker against its faces.
        m.Paint(new Colour(0.55f, 0.8f, 0.95f), 0.95f).Box(new(0, 2.2f, 2.12f), new(1.75f, 0.62f, 0.08f), 0.05f)
            .Mirrored(s => s.Box(new(1.0f, 2.2f, 1.5f), new(0.05f, 0.55f, 0.8f), 0.03f));
        m.Paint(Palette.Silver, 0.8f).Box(new(0, 1.05f, 2.42f), new(1.4f, 0.5f, 0.06f), 0.03f).Box(new(0, 0.62f, 2.42f), new(2.05f, 0.22f, 0.2f), 0.08f);
        m.Paint(Palette.Charcoal, 0.3f).Spaced(-1, 1, 5, (g, t) => g.Box(new(t * 0.55f, 1.05f, 2.46f), new(0.06f, 0.42f, 0.03f), 0));
        m.Glow(Palette.Lamplight, 1.5f).Mirrored(s => s.Box(new(0.78f, 1.05f, 2.43f), new(0.26f, 0.2f, 0.06f), 0.04f));
        m.Glow(Palette.Amber, 1.2f).Spaced(-1, 1, 4, (g, t) => g.Box(new(t * 0.55f, 2.72f, 2.05f), new(0.16f, 0.08f, 0.08f), 0.02f));
        m.Paint(Palette.Steel, 0.8f).Mirrored(s => s.Cylinder(new(1.08f, 0.9f, 0.35f), new(1.08f, 3.0f, 0.35f), 0.09f, 0.02f, 10)
            .Cylinder(new(1.05f, 0.95f, -0.2f), new(1.05f, 0.95f, 0.45f), 0.28f, 0.05f, 14));
        m.Paint(Palette.Charcoal, 0.3f).Mirrored(s => s.Box(new(1.12f, 2.25f, 2.0f), new(0.08f, 0.35f, 0.1f), 0.02f));
        // The plate the trailer rests on, at the same z as the hinge's anchor.
        m.Paint(Palette.Gunmetal, 0.5f).Puck(new(0, 1.0f, -1.55f), 0.45f, 0.1f, 16);
    }

    /// <summary>The trailer's box on its own frame, drawn from its hitch.</summary>
    private static void TrailerBox(MeshBuilder m)
    {
        m.Paint(Palette.Charcoal, 0.3f).Box(new(0, 0.82f, -4.2f), new(1.2f, 0.24f, 5.6f), 0.06f);
        // Length, width and z repeat TrailerFrame's box, which is what the trailer collides with.
        m.Paint(Palette.White, 0.45f).Box(new(0, 1.72f, -4.4f), new(2.1f, 1.6f, 5.2f), 0.16f);
        // Reaches x 1.07, 0.02 outside the box's side at 1.05, so the stripe isn't buried in it.
        m.Paint(Palette.Red, 0.5f).Mirrored(s => s.Box(new(1.055f, 1.72f, -4.4f), new(0.03f, 0.5f, 4.6f), 0.02f));
        m.Paint(Palette.Yellow, 0.5f).Mirrored(s => s.Puck(new(1.07f, 1.72f, -3.2f), 0.35f, 0.03f, 16));
        m.Paint(Palette.Silver, 0.7f).Box(new(0, 1.72f, -7.01f), new(1.9f, 1.4f, 0.04f), 0.02f).Box(new(0, 0.95f, -1.4f), new(0.3f, 0.2f, 0.4f), 0.05f);
        m.Glow(Palette.Red, 1.2f).Mirrored(s => s.Box(new(0.85f, 1.05f, -7.05f), new(0.25f, 0.12f, 0.05f), 0.02f));
    }
}
