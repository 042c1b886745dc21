namespace Wendlow.Games.Zentrova.Content;

/// <summary>The parts every ridden vehicle of ours is made of: a root to spawn, a body that moves, and a camera rig.</summary>
public static class VehicleFrame
{
    public const float FieldOfView = 60f;
    private const float FlierLookDown = 14f;

    /// <summary>The body with its rigidbody, on the vehicles' layer, under a spawnable root.</summary>
    public static SceneObject Body(SceneObject root, Vector3 centre, Vector3 size, float mass, bool ownGravity = false)
    {
        root.Layer = Tags.TransportLayerNumber;
        root.Add(new PropsObject { center = centre, size = size });
        var body = root.AddChild("Body");
        body.Layer = Tags.TransportLayerNumber;
        body.Add(new RigidBody { Mass = mass, UsesGravity = !ownGravity, AngularDrag = 2f, Drag = 0.05f });
        return body;
    }

    /// <summary>A shape the body is felt by.</summary>
    public static SceneObject Feels(this SceneObject body, Vector3 centre, Vector3 size, float friction = 0.6f)
    {
        body.Add(new BoxCollider { Centre = centre, Size = size, Friction = friction });
        return body;
    }

    /// <summary>A child of the body that shows a mesh.</summary>
    public static SceneObject Part(this SceneObject body, string name, Mesh mesh, Vector3 at = default)
    {
        var part = body.AddChild(name, at);
        part.Layer = body.Layer;
        part.Add(new MeshRenderer { Mesh = mesh });
        return part;
    }

    /// <summary>An inactive rig with its camera, and its listener unless the boarding brings one.</summary>
    public static T Rig<T>(SceneObject root, SceneObject body, Vector3 offset, float lookSense = 1f, bool listens = true)
        where T : VehicleCameraRig, new()
    {
        var rig = root.AddChild("Rig");
        rig.Active = false;
        if (listens)
            rig.Add(new SoundListener());
        var camera = rig.AddChild("Camera", offset).Add(new Camera { FieldOfView = FieldOfView, Mask = ~(1 << Tags.WeaponsLayerNumber), Far = 400f });
        return rig.Add(new T
        {
            camera = camera, carRigidbody = body.Require<RigidBody>(), carTransform = body, carOffset = offset, lookSenseMult = lookSense,
            wallMask = Tags.RoomObjectsLayerMask,
        });
    }

    /// <summary>A flier's rig, which starts looking a little down past the vehicle.</summary>
    public static FlyCamera FlyRig(SceneObject root, SceneObject body, Vector3 offset)
    {
        var rig = Rig<FlyCamera>(root, body, offset);
        rig.xRotation = FlierLookDown;
        return rig;
    }

    /// <summary>An empty child that marks where something leaves the body.</summary>
    public static SceneObject Point(this SceneObject body, string name, Vector3 at, Vector3 turn = default)
    {
        var point = body.AddChild(name, at);
        point.LocalEuler = turn;
        return point;
    }
}
