namespace Wendlow.Games.Zentrova.Content;

public static partial class Spiders
{
    private const float WheelRadius = 0.45f;

    // The spider rolls on four hidden wheels under its body; its legs only seem to carry it.
    private static readonly VehicleFrame Wheels = new("Spider", 900, new(0, 1.6f, -0.6f), new(2.6f, 1.9f, 4.2f), WheelRadius,
        [new(-1.1f, 1.0f, 0), new(1.1f, 1.0f, 0), new(-1.1f, -1.6f, 1), new(1.1f, -1.6f, 1)])
    {
        SideGrip = 1.8f, Springing = 1.2f,
    };

    public static SceneObject Template => Once.Template(root =>
    {
        var body = MountFrame.Body(root, new(0, 1.66f, -0.22f), new(8.4f, 3.7f, 6.85f), mass: Wheels.Mass)
            .Feels(new(0, 1.75f - WheelRadius, -0.7f), new(2.6f, 1.9f, 4.2f));
        body.LocalPosition = Vector3.Up * WheelRadius;

        // Low and between the axles, as a car's: the boxes alone would put it high over the hind legs, and the drive would rear it up.
        body.Require<RigidBody>().CentreOfMass = new Vector3(0, -Wheels.CentreOfMassDrop, Wheels.Wheels.Average(wheel => wheel.Z));
        var animator = Look.Build(body);
        animator.Object.LocalPosition = Vector3.Down * WheelRadius;
        var (colliders, visuals) = VehicleKit.AddWheels(body, Wheels);
        var spider = VehicleDrives.Car<Car>(new VehicleKit.Parts(root, body, colliders, visuals, Wheels), torque: 1300, topSpeed: 13, steer: 34);
        spider.verticalInputIsInputY = true;

        var rig = MountFrame.Rig<CarCamera>(root, body, new(0, 7.5f, -13f), tilt: 12);
        rig.rotateSpeed = 3;
        var rider = Riders.Seated(body, new(0, SaddleHeight * Unit - WheelRadius + 0.15f, 0.1f), MountFrame.Saddle).Object;
        body.Add(new SpiderController
        {
            spider = spider, animator = animator, character = rider, shootPoint = body.Point("Strike", new(0, 1.2f, 4.5f)),
            rb = body.Require<RigidBody>(), carCamera = rig,
        });
        MountFrame.Door(body, spider, rig.camera, "Ride", TransportType.Car, coversLook: true);
        spider.evilSkull = VehicleKit.EvilSkull(body, 3.4f);
        MountFrame.Engine(body, MountSounds.Skitter, maxEngine: 8, minPitch: 0.7f, maxPitch: 1.6f, volume: 0.6f);
    }, "SpiderPrefab");
}
