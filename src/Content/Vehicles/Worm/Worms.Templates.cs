/*
 * Assembles the rideable sand worm: a car in its physics, with the animated model laid over hidden
 * wheels. The body is raised by one wheel radius, so heights measured from the ground have
 * WheelRadius taken off before they are used on it. The wheels and the animator are made before
 * the components that are handed them. A second, still copy of the model serves as the preview.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Worms
{
    private const float WheelRadius = 0.45f;
    private const float PreviewYaw = 28;

    // From the mouth to the tail's tip, in the worm's own space.
    private static readonly Vector3 Middle = new(0, 1.2f, -1.2f);

    // The worm rolls on four hidden wheels under its front half; its rings only seem to carry it.
    private static readonly VehicleFrame Wheels = new("SandWorm", 1100, new(0, 1.1f, -0.4f), new(2.2f, 1.8f, 4.4f), WheelRadius,
        [new(-0.9f, 1.6f, 0), new(0.9f, 1.6f, 0), new(-0.9f, -2.0f, 1), new(0.9f, -2.0f, 1)])
    {
        SideGrip = 1.8f, Springing = 1.2f,
    };

    public static SceneObject Template => Once.Template(root =>
    {
        var body = MountFrame.Body(root, new(0, 1.2f, -0.6f), new(2.4f, 2.6f, 8.3f), mass: Wheels.Mass)
            .Feels(new(0, 1.15f - WheelRadius, 0.9f), new(2.1f, 2f, 4.4f)).Feels(new(0, 0.95f - WheelRadius, -2.9f), new(1.6f, 1.6f, 3.2f));
        body.LocalPosition = Vector3.Up * WheelRadius;
        // Needs the PropsObject already on the root, so it must follow MountFrame.Body.
        root.Require<PropsObject>().previewObject = Preview();
        var animator = Look.Build(body);
        // Undoes the body's lift, so that the model, drawn from the ground up, stands on the
        // ground again.
        animator.Object.LocalPosition = Vector3.Down * WheelRadius;
        var (colliders, visuals) = VehicleKit.AddWheels(body, Wheels);
        var worm = VehicleDrives.Car<Car>(new VehicleKit.Parts(root, body, colliders, visuals, Wheels), torque: 1800, topSpeed: 26, steer: 30);

        var rig = MountFrame.Rig<CarCamera>(root, body, new(0, 8f, -13.5f), tilt: 17);
        rig.rotateSpeed = 3;
        // 106 units are 2.12 m; less 0.45 and plus 0.2, the seat is 1.87 m up in the body's space.
        MountFrame.Seat(body, worm, new(0, SaddleHeight * Unit - WheelRadius + 0.2f, 0.05f), MountFrame.Saddle);
        body.Add(new RidingWorm { rb = body.Require<RigidBody>(), animator = animator });
        MountFrame.Door(body, worm, rig.camera, "Ride", TransportType.Car);
        worm.evilSkull = VehicleKit.EvilSkull(body, 3.2f);
        MountFrame.Engine(body, MountSounds.Slither, maxEngine: 20, minPitch: 0.6f, maxPitch: 1.5f, volume: 0.6f);
    }, "SandWormPrefab");

    // Turned to show its length and its face: head-on, the card would show only a mouth.
    private static SceneObject Preview()
    {
        var preview = new SceneObject("SandWormPreview");
        var turned = preview.AddChild("Turned");
        turned.LocalRotation = Quaternion.Euler(0, PreviewYaw, 0);
        // Shifts the turned worm so that its middle, not its saddle, stands over the origin: (0,
        // 0, -1.2) turned by 28 degrees is undone by about 1.06 forward and 0.56 sideways. The box
        // below relies on this when it drops Middle's z.
        turned.LocalPosition = -(turned.LocalRotation * Middle.WithY(0));
        Look.Build(turned);
        preview.Add(new BoxCollider { Centre = Middle.WithZ(0), Size = new(5.8f, 2.8f, 4.6f) });
        return preview;
    }
}
