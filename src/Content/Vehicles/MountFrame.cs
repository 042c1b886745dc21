using static Wendlow.Games.Zentrova.Content.Limbs;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// The parts of the vehicles that do not roll on a car's wheels (the fliers, the tank and the spider): a root to spawn, a body
/// that moves, a camera rig, a door, a rider and an engine.
/// </summary>
public static class MountFrame
{
    public const float FieldOfView = 60f;
    private const float FlierLookDown = 14f;
    private const float DoorMargin = 0.5f;

    /// <summary>Astride a saddle, leaning forward, hands on its horn.</summary>
    public static RiderPose Saddle { get; } = new("Saddle",
        _ => KeyPose.Rest.Move(Hips, 0, -0.4f, 0).Reach(Left, 0.3f, 0.5f, 34).Reach(Right, 0.3f, 0.5f, 34).Lean(16).Arms(48, 18, 52))
    { Drop = 0.4f };

    /// <summary>Upright in a seat, hands forward on the controls.</summary>
    public static RiderPose Cockpit { get; } = new("Cockpit",
        _ => KeyPose.Rest.Move(Hips, 0, -0.45f, 0).Reach(Left, 0.7f, 0.5f, 8).Reach(Right, 0.7f, 0.5f, 8).Lean(-2).Arms(54, 8, 46));

    private static int Victims => 1 << FightTeam.LayerOf(true) | 1 << FightTeam.LayerOf(false);

    /// <summary>The body with its rigidbody, on the vehicles' layer, under a spawnable root.</summary>
    public static SceneObject Body(SceneObject root, Vector3 centre, Vector3 size, float mass, bool ownGravity = false)
    {
        root.Layer = Tags.TransportLayerNumber;
        root.Add(new PropsObject { center = centre, size = size });
        var body = root.AddChild(VehicleKit.BodyName);
        body.Layer = Tags.TransportLayerNumber;
        var rigidbody = body.Add(new RigidBody { Mass = mass, UsesGravity = !ownGravity, AngularDrag = 2f, Drag = 0.05f });
        body.Add(new TransportDamageable());
        body.Add(new DamagingObject
        {
            rigidbody = rigidbody, damageLayers = Victims,
            minSpeed = 4, minDamage = 15, minPushForce = 4, maxSpeed = 16, maxDamage = 120, maxPushForce = 12, upPush = 0.7f,
        });
        return body;
    }

    /// <summary>A shape the body is felt by.</summary>
    public static SceneObject Feels(this SceneObject body, Vector3 centre, Vector3 size, float friction = 0.6f)
    {
        body.Add(new BoxCollider { Centre = centre, Size = size, Friction = friction });
        return body;
    }

    /// <summary>An empty child that marks where something leaves the body.</summary>
    public static SceneObject Point(this SceneObject body, string name, Vector3 at, Vector3 turn = default)
    {
        var point = body.AddChild(name, at);
        point.LocalEuler = turn;
        return point;
    }

    /// <summary>An inactive rig with its camera, tilted down by so many degrees, and its listener; the rig component is the caller's.</summary>
    public static T Rig<T>(SceneObject root, SceneObject body, Vector3 offset, float tilt = 0) where T : VehicleCamera, new()
    {
        var rig = root.AddChild("Rig");
        rig.Active = false;
        rig.Add(new SoundListener());
        var camera = rig.AddChild("Camera", offset).Add(new Camera { FieldOfView = FieldOfView, Mask = ~(1 << Tags.WeaponsLayerNumber), Far = 400f });
        camera.Object.LocalEuler = new Vector3(tilt, 0, 0);
        return rig.Add(new T
        {
            camera = camera, carRigidbody = body.Require<RigidBody>(), carTransform = body, carOffset = offset,
            lookSenseMult = Clock.StepLength / Clock.FrameLength, wallMask = Tags.CameraWallLayerMask,
        });
    }

    /// <summary>A flier's rig, which starts looking a little down past the vehicle.</summary>
    public static FlyCamera FlyRig(SceneObject root, SceneObject body, Vector3 offset)
    {
        var rig = Rig<FlyCamera>(root, body, offset);
        rig.xRotation = FlierLookDown;
        return rig;
    }

    /// <summary>
    /// The door the player boards by: a box round the body, or round all that is drawn of it where that reaches far beyond, as a
    /// spider's legs do, and the controls that the HUD shows inside.
    /// </summary>
    public static void Door(
        SceneObject body, TransportBase vehicle, Camera camera, string verb, TransportType controls = TransportType.Fly, bool coversLook = false)
    {
        var door = body.AddChild(TransportInteractable.DoorName);
        door.Layer = Tags.OnlyGravityLayerNumber;
        Bounds? all = null;
        if (coversLook && body.Parent!.Get<PropsObject>() is { } drawn)
            all = new Bounds(drawn.center - body.LocalPosition, drawn.size);
        foreach (var box in body.GetAll<BoxCollider>())
            all = all?.Including(new Bounds(box.Centre, box.Size)) ?? new Bounds(box.Centre, box.Size);
        door.Add(new BoxCollider { IsTrigger = true, Centre = all!.Value.Centre, Size = all.Value.Size + new Vector3(DoorMargin) });
        door.Add(new TransportInteractable
        {
            transportCamera = camera, transport = vehicle, lockedDoorSFX = Sounds.DryFire, transportType = controls, openInteractionText = verb,
        });
    }

    /// <summary>The rider at the seat, shown only while the vehicle is ridden.</summary>
    public static SceneObject Seat(SceneObject body, TransportBase vehicle, Vector3 hips, RiderPose pose, float scale = 1)
    {
        var rider = Riders.Seated(body, hips, pose).Object;
        rider.Parent!.LocalScale = new Vector3(scale);
        body.Add(new TransportCharacterAnimation { player = rider, transport = vehicle });
        return rider;
    }

    /// <summary>The engine's loop, which starts on boarding and rises in pitch with the vehicle's engine value.</summary>
    public static void Engine(SceneObject body, Sound sound, float maxEngine, float minPitch, float maxPitch, float volume = 0.55f)
    {
        var source = body.Add(new SoundSource { Clip = sound, Loop = true, Volume = volume, NearDistance = 4, FarDistance = 70 });
        body.Add(new TransportAudio { audioSource = source, maxEngine = maxEngine, minPitch = minPitch, maxPitch = maxPitch });
    }
}
