namespace Wendlow.Games.Zentrova.Content;

public static partial class Tanks
{
    public static SceneObject Template => Once.Template(root =>
    {
        var body = VehicleFrame.Body(root, new(0, 1.3f, 0.2f), new(3.6f, 2.6f, 6.6f), mass: 3000)
            .Feels(new(0, 1.05f, 0), new(3.4f, 0.85f, 5.4f)).Feels(new(0, 1.85f, -0.2f), new(1.9f, 0.75f, 2.4f));
        body.Require<RigidBody>().CentreOfMass = new Vector3(0, 0.6f, 0);
        body.Part("Hull", Hull);
        var tracks = Side(body, -1).Concat(Side(body, 1)).ToArray();
        var tower = body.Part("Tower", Turret, new(0, 1.47f, -0.3f));
        var gun = tower.Part("Gun", Barrel, new(0, 0.42f, 1.25f));
        gun.Point("Muzzle", new(0, 0, 3.2f));
        Riders.Seat(tower, new(-0.35f, 0.05f, -0.5f), astride: false, scale: 0.8f);
    }, "TankPrefab");

    private static IEnumerable<SceneObject> Side(SceneObject body, int side)
    {
        var track = body.AddChild(side < 0 ? "TrackL" : "TrackR", new(side * TrackX, 0, 0));
        track.Layer = body.Layer;
        track.Add(new MeshRenderer { Mesh = TrackBelt, Material = Tread.Copy() });
        foreach (var (i, z) in WheelZ.Index())
        {
            var wheel = body.Part($"Wheel{(side < 0 ? 'L' : 'R')}{i}", RoadWheel, new(side * TrackX, WheelY, z));
            yield return wheel;
        }
    }
}
