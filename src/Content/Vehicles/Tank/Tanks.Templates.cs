/*
 * Assembles the tank prefab out of the class's own meshes and measurements. The body comes first,
 * because the later pieces hang from it or ask it for its rigidbody. Turret, gun and muzzle form a
 * chain, so a turn of one carries the next. Side makes the belt and wheels of one flank, and Tank
 * receives both flanks along with the turret and the camera.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Tanks
{
    public static SceneObject Template => Once.Template(root =>
    {
        // The two felt boxes meet at 1.475 m (1.05 + 0.425 and 1.85 - 0.375). The lower one starts
        // 0.625 m up, which leaves the ground to the wheels.
        var body = MountFrame.Body(root, new(0, 1.92f, 0.65f), new(3.75f, 3.9f, 6.9f), mass: 3000)
            .Feels(new(0, 1.05f, 0), new(3.4f, 0.85f, 5.4f)).Feels(new(0, 1.85f, -0.2f), new(1.9f, 0.75f, 2.4f));
        (body.Require<RigidBody>().CentreOfMass, body.Require<RigidBody>().AngularDrag) = (new Vector3(0, 0.6f, 0), 0.1f);
        body.Shows("Hull", Hull);
        var tower = body.Shows("Tower", Turret, new(0, 1.47f, -0.3f));
        var gun = tower.Shows("Gun", Barrel, new(0, 0.42f, 1.25f));
        var muzzle = gun.Point("Muzzle", new(0, 0, 3.2f));
        var rig = MountFrame.Rig<TankCamera>(root, body, new(0, 4.2f, -12f), tilt: 9);
        var (left, right) = (Side(body, -1), Side(body, 1));
        // trackScroll comes to -1.68: a radian of roll moves 0.42 m of belt, at four ribs a metre.
        var tank = body.Add(new Tank
        {
            maxTorque = 2400, maxSpeed = 20, tower = tower, camera = rig.camera.Object,
            leftWheels = left.Visuals, rightWheels = right.Visuals, leftWheelColliders = left.Wheels, rightWheelColliders = right.Wheels,
            leftTrack = left.Track, rightTrack = right.Track, trackScroll = -WheelRadius * TreadRibs,
        });
        // The seat hangs from the turret, not the body, so the rider turns with it; its x and z
        // are those of the hatch in the Turret mesh.
        MountFrame.Seat(tower, tank, new(-0.35f, 0.45f, -0.5f), MountFrame.Cockpit, scale: 0.8f);
        MountFrame.Door(body, tank, rig.camera, "Drive");
        MountFrame.Engine(body, MountSounds.TankEngine, maxEngine: 9, minPitch: 0.6f, maxPitch: 1.3f, volume: 0.7f);
        // Clearing the transport bit from shootMask leaves out everything on that layer, other
        // vehicles as well.
        body.Add(new TransportWeaponController
        {
            camera = rig.camera, weapon = VehicleGuns.TankCannon, firePoint = [muzzle], transportRigidbody = body.Require<RigidBody>(),
            shootMask = Tags.ProjectileBulletLayerMask & ~(1 << Tags.TransportLayerNumber), shootDelay = 1.1f, backForce = 9000,
            muzzleFlash = VehicleGuns.CannonFlash,
        });
    }, "TankPrefab");

    /// <summary>
    /// Both arrays run from front to back, but five wheels are drawn and four are sprung, at
    /// different places, so an index into Visuals does not fit Wheels.
    /// </summary>
    private static (SceneObject[] Visuals, Wheel[] Wheels, MeshRenderer Track) Side(SceneObject body, int side)
    {
        char letter = side < 0 ? 'L' : 'R';
        var track = body.AddChild($"Track{letter}", new(side * TrackX, 0, 0));
        track.Layer = body.Layer;
        var belt = track.Add(new MeshRenderer { Mesh = TrackBelt, Material = Tread });
        var visuals = WheelZ.Select((z, i) => body.Shows($"Wheel{letter}{i}", RoadWheel, new(side * TrackX, WheelY, z))).ToArray();
        var wheels = ColliderZ.Select((z, i) =>
        {
            // The axle sits at 0.45 + 0.3 = 0.75 m, one full suspension travel above the drawn
            // wheel's centre.
            var mount = body.Point($"Axle{letter}{i}", new(side * TrackX, WheelY + Suspension, z));
            return mount.Add(new Wheel
            {
                Radius = WheelRadius, SuspensionLength = Suspension, Spring = 60_000, Damper = 7_000, Mass = 40, ForwardGrip = 1.6f, SideGrip = 1.0f, SideStiffness = 0.08f,
                Mask = Layers.All & ~(1 << Tags.TransportLayerNumber | 1 << Tags.PlayerLayerNumber),
            });
        }).ToArray();
        return (visuals, wheels, belt);
    }
}
