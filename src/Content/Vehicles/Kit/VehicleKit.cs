/*
 * Turns a VehicleFrame's numbers and a VehicleModel's drawing into a vehicle ready to spawn. Build
 * makes the root, body and wheels, then calls the drive callback with the Parts so that it can add
 * the vehicle's own component; the skull, camera and door come after, since they need that
 * component. The callback may call AddPart, which grows Parts.Look, and the later steps read the
 * grown box. Two spaces are in play: the root's, with the ground at 0, and the body's, whose
 * origin is one wheel radius higher. Most height sums here convert between them.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// Builds a vehicle's template: a root that the sandbox places, sizes and removes, a body on the vehicles' layer that rides on
/// its wheels, the door by which the player boards, and a follow camera. The whole vehicle is one skinned mesh, its wheels bones.
/// </summary>
public static class VehicleKit
{
    public const string BodyName = "Body";
    /// <summary>
    /// Added to the whole size, so half falls on each side: a vehicle 2 wide gets a door box 2.5
    /// wide, reaching 0.25 past either flank.
    /// </summary>
    private const float DoorMargin = 0.5f;

    /// <summary>
    /// The wall tag is already a mask, while the others are layer numbers and must be shifted into
    /// bits first. The shift binds tighter than the bar, so no brackets are needed.
    /// </summary>
    private static int WheelGround => Tags.WallLayerMask | 1 << Tags.ObjectLayerNumber | 1 << Tags.AttachedLayerNumber | 1 << Tags.DefaultLayerNumber;

    private static int Victims => 1 << FightTeam.LayerOf(true) | 1 << FightTeam.LayerOf(false);

    /// <summary>The parts that a vehicle's component is wired to.</summary>
    public sealed record Parts(SceneObject Root, SceneObject Body, Wheel[] Colliders, SceneObject[] Visuals, VehicleFrame Frame)
    {
        /// <summary>The drawn vehicle's box in the root's space, which its door covers.</summary>
        public Bounds Look { get; set; }

        public Wheel Collider(int axle, bool left) => Colliders[Index(axle, left)];

        public SceneObject Visual(int axle, bool left) => Visuals[Index(axle, left)];

        /// <summary>
        /// Gives the wheels of every axle on one side, in the frame's order. A wheel at x 0 counts
        /// as right, because IsLeft asks for x below 0.
        /// </summary>
        public Wheel[] Side(bool left) => [.. Colliders.Where((_, i) => Frame.Wheels[i].IsLeft == left)];

        /// <summary>
        /// Filtered just as Side is, so the same position in both arrays means the same wheel.
        /// </summary>
        public SceneObject[] VisualSide(bool left) => [.. Visuals.Where((_, i) => Frame.Wheels[i].IsLeft == left)];

        /// <summary>
        /// One index serves colliders and visuals because AddWheels fills both in the frame's
        /// order. The first match wins, and a missing wheel gives -1, which makes the array access
        /// throw: a Car asks for axles 0 and 1 on both sides, so its frame must list all four.
        /// </summary>
        private int Index(int axle, bool left) => Array.FindIndex(Frame.Wheels, wheel => wheel.Axle == axle && wheel.IsLeft == left);
    }

    /// <summary>The template of a vehicle; <paramref name="drive"/> adds the vehicle's own component and wires it.</summary>
    public static SceneObject Build(VehicleFrame frame, VehicleModel model, Func<Parts, TransportBase> drive, string? title = null)
    {
        var root = new SceneObject($"{frame.Name}Prefab");
        // The posed mesh stands with the ground at 0, so its bounds are already in the root's
        // space. The model keeps meshes by frame name, so Preview gets this same mesh back.
        Bounds look = model.Posed(frame).Bounds;
        root.Add(new PropsObject { center = look.Centre, size = look.Size, previewObject = Preview(frame, model, look) });

        // Raises the body's origin to axle height. Heights from the frame must then lose one wheel
        // radius: with a radius of 0.4, a box centred at 1.0 goes to 0.6 in the body.
        SceneObject body = root.AddChild(BodyName, Vector3.Up * frame.WheelRadius);
        body.Layer = Tags.TransportLayerNumber;
        // The centre of mass is in the body's space, so the drop counts down from the axles. Front
        // to back it follows the main box, not the wheels.
        var rigidbody = body.Add(new RigidBody
        {
            Mass = frame.Mass, AngularDrag = 0.6f, Drag = 0.02f, CentreOfMass = new Vector3(0, -frame.CentreOfMassDrop, frame.BoxCentre.Z),
        });
        foreach (var (centre, box) in (IEnumerable<(Vector3, Vector3)>)[(frame.BoxCentre, frame.BoxSize), .. frame.MoreBoxes])
            body.Add(new BoxCollider { Centre = centre - Vector3.Up * frame.WheelRadius, Size = box, Friction = 0.4f });

        var (colliders, visuals) = AddWheels(body, frame);
        // The order of the bones is a contract with VehicleModel, which ties the body to bone 0
        // and wheel i to bone i + 1. A wheel that is not drawn still keeps its bone, so the
        // numbers never shift.
        body.Add(new SkinnedRenderer
        {
            Mesh = model.Skin(frame), Material = Material.Plain, Bones = [body, .. visuals],
        });
        var parts = new Parts(root, body, colliders, visuals, frame) { Look = look };
        // Look has to be set before this call, since AddPart widens it. From here on read
        // parts.Look, because the local look stays at the size without added parts.
        TransportBase vehicle = drive(parts);
        body.Add(new TransportDamageable());
        body.Add(new DamagingObject
        {
            rigidbody = rigidbody, damageLayers = Victims,
            minSpeed = 4, minDamage = 15, minPushForce = 4, maxSpeed = 16, maxDamage = 120, maxPushForce = 12, upPush = 0.7f,
        });
        // A frame without an engine sound gets neither the source nor the component that pitches
        // it.
        if (frame.Engine is { } engine)
        {
            var source = body.Add(new SoundSource { Clip = engine, Loop = true, Volume = 0.55f, NearDistance = 4, FarDistance = 60 });
            body.Add(new TransportAudio { audioSource = source, maxEngine = frame.TopEngine, minPitch = frame.Pitch.Low, maxPitch = frame.Pitch.High });
        }

        // Look is in the root's space and the skull hangs in the body's, hence the radius taken
        // off. With a top at 1.8 and a radius of 0.4 it sits at 2.3 in the body, which is 0.9
        // above the highest part, turrets included.
        if (vehicle is EvilCarBehaviourBase chaser)
            chaser.evilSkull = EvilSkull(body, parts.Look.Max.Y - frame.WheelRadius + 0.9f);
        Camera camera = AddRig(root, body, rigidbody, frame, vehicle as Ship);
        AddDoor(body, vehicle, camera, parts.Look);
        return root;
    }

    /// <summary>A part that moves on its own, such as a turret: drawn apart from the skin, and in the menu's picture, and inside the boxes.</summary>
    public static SceneObject AddPart(Parts parts, string name, Vector3 at, Mesh mesh, Material? material = null)
    {
        // The position is in the body's space, and the part is a child of the body so that it
        // rides along. It gets no collider here.
        SceneObject part = parts.Body.AddChild(name, at);
        part.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain });
        var spawnable = parts.Root.Require<PropsObject>();
        // The preview has no raised body, so its copy of the part needs the height that the body
        // adds.
        Vector3 inRoot = at + parts.Body.LocalPosition;
        spawnable.previewObject!.AddChild(name, inRoot).Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain });

        // Moves the mesh's box into the root's space and widens Look to hold it. With a radius of
        // 0.4, a part at height 1 whose mesh is 0.5 tall about its own origin covers 1.15 to 1.65.
        // The spawn data and the preview's box take the same numbers below, so that all three
        // agree.
        Bounds grown = parts.Look = parts.Look.Including(new Bounds(mesh.Bounds.Centre + inRoot, mesh.Bounds.Size));
        (spawnable.center, spawnable.size) = (grown.Centre, grown.Size);
        var previewBox = spawnable.previewObject.Require<BoxCollider>();
        (previewBox.Centre, previewBox.Size) = (grown.Centre, grown.Size);
        return part;
    }

    /// <summary>The springs below a body and the bones that its wheels are drawn on.</summary>
    public static (Wheel[], SceneObject[]) AddWheels(SceneObject body, VehicleFrame frame)
    {
        // Sets the top of the spring so that, once the weight has pressed it, the axle rests at
        // the body's origin. With the default 0.3 travel and 1.4 bounces, the sag is 9.81 / (2π ×
        // 1.4)² = 0.127 and the mount is 0.173 up. Once the spring meets its cap of 10,000, more
        // weight sags it further and the mount comes lower, down to 0 when the whole travel is
        // used.
        float mount = (1 - frame.RestShare) * frame.Suspension;
        var colliders = new Wheel[frame.Wheels.Length];
        var visuals = new SceneObject[frame.Wheels.Length];
        for (int i = 0; i < frame.Wheels.Length; i++)
        {
            WheelSpot spot = frame.Wheels[i];
            string name = $"{(spot.IsLeft ? "Left" : "Right")}{spot.Axle}";
            // A wheel weighs a fortieth of the vehicle but at least 4: a mass of 1200 gives 30, a
            // mass of 100 gives 4 instead of 2.5.
            colliders[i] = body.AddChild($"Mount{name}", new Vector3(spot.X, mount, spot.Z)).Add(new Wheel
            {
                Radius = frame.WheelRadius, SuspensionLength = frame.Suspension, Spring = frame.Spring, Damper = frame.Damper,
                Mass = MathF.Max(4, frame.Mass / 40), ForwardGrip = frame.ForwardGrip, SideGrip = frame.SideGrip, Mask = WheelGround,
            });
            // An empty object used as a bone, at axle height; the wheel's shape is in the skinned
            // mesh.
            visuals[i] = body.AddChild($"Wheel{name}", new Vector3(spot.X, 0, spot.Z));
        }
        return (colliders, visuals);
    }

    /// <summary>A ship's camera turns with its hull; every other vehicle's drifts back behind the way it goes.</summary>
    private static Camera AddRig(SceneObject root, SceneObject body, RigidBody rigidbody, VehicleFrame frame, Ship? ship)
    {
        // The rig hangs on the root, beside the body, so it does not roll and pitch with the hull;
        // the camera component is given the body to follow.
        SceneObject rig = root.AddChild("Rig", body.LocalPosition);
        // Off from the start, so that the camera and listener of a parked vehicle stay idle.
        rig.Active = false;
        rig.Add(new SoundListener());
        // Inverting the single bit draws every layer but the weapons' one.
        Camera camera = rig.AddChild("Camera", frame.CameraOffset).Add(new Camera { FieldOfView = 62f, Mask = ~(1 << Tags.WeaponsLayerNumber) });
        camera.Object.LocalEuler = new Vector3(12, 0, 0);
        float lookSense = Clock.StepLength / Clock.FrameLength;
        if (ship is not null)
        {
            // Nearly level, so that the middle of the screen reaches across the water to another ship.
            camera.Object.LocalEuler = new Vector3(1.5f, 0, 0);
            // The ship also keeps a reference to its camera component, which other vehicles do not
            // get. The early return keeps CarCamera off the same rig.
            ship.shipCamera = rig.Add(new ShipCamera
            {
                camera = camera, carRigidbody = rigidbody, carTransform = body, carOffset = frame.CameraOffset, lookSenseMult = lookSense,
                wallMask = Tags.CameraWallLayerMask,
            });
            return camera;
        }

        rig.Add(new CarCamera
        {
            camera = camera, carRigidbody = rigidbody, carTransform = body, carOffset = frame.CameraOffset,
            lookSenseMult = lookSense, wallMask = Tags.CameraWallLayerMask, rotateSpeed = 3f,
        });
        return camera;
    }

    /// <summary>
    /// The door is a trigger round the whole vehicle, not a spot on its side, so the player can
    /// board from any direction. It is a child of the body and moves with it.
    /// </summary>
    private static void AddDoor(SceneObject body, TransportBase vehicle, Camera camera, Bounds look)
    {
        SceneObject door = body.AddChild(TransportInteractable.DoorName);
        door.Layer = Tags.OnlyGravityLayerNumber;
        // Look is in the root's space, so the body's own position is taken off to centre the box
        // on the vehicle.
        door.Add(new BoxCollider { IsTrigger = true, Centre = look.Centre - body.LocalPosition, Size = look.Size + new Vector3(DoorMargin) });
        // A ship is also given the Car type; only its prompt differs.
        door.Add(new TransportInteractable
        {
            transportCamera = camera, transport = vehicle, lockedDoorSFX = Sounds.DryFire, transportType = TransportType.Car,
            openInteractionText = vehicle is Ship ? "Sail" : "Drive",
        });
    }

    /// <summary>
    /// The height is in the body's space. The skull is returned hidden, and the caller must hand it
    /// to whatever shows it, as Build does with the chaser.
    /// </summary>
    public static SceneObject EvilSkull(SceneObject body, float height)
    {
        SceneObject skull = body.AddChild("EvilSkull", Vector3.Up * height);
        skull.Active = false;
        skull.Add(new Billboard
        {
            Material = new Material { Picture = Art.Picture("Icons/skull", 128, 128), Blend = Blend.Alpha, Unlit = true },
            Size = new Vector2(1.3f),
            Colour = Palette.NeonOrange,
        });
        // The with expression changes a copy, so the shared fireball style stays as it is.
        skull.Add(new ParticleEmitter
        {
            Style = Motes.Fireball with { Rate = 14, Loop = true, Radius = 0.35f, Size = (0.15f, 0.3f), Gravity = -0.6f, Life = (0.3f, 0.6f) },
        });
        return skull;
    }

    /// <summary>
    /// A still copy for the spawn menu, with the wheels baked into the mesh, so it needs no bones
    /// or springs. AddPart relies on the box collider added here and resizes it.
    /// </summary>
    private static SceneObject Preview(VehicleFrame frame, VehicleModel model, Bounds look)
    {
        var preview = new SceneObject($"{frame.Name}Preview");
        preview.Add(new MeshRenderer { Mesh = model.Posed(frame) });
        preview.Add(new BoxCollider { Centre = look.Centre, Size = look.Size });
        return preview;
    }
}
