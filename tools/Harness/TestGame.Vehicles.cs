namespace Wendlow.Games.Zentrova.Harness;

public sealed partial class TestGame
{
    /// <summary>Places a vehicle from the catalogue on the ground ahead, facing away as the spawn gun places it, and lets it settle.</summary>
    public TransportBase SpawnVehicle(string name, float ahead = 8f, float aside = 0f)
    {
        Vector3 spot = Ahead(ahead) + Player.orientation.Right * aside;
        if (Casts.Ray(spot + Vector3.Up * 2f, Vector3.Down, out RayHit ground, 20f, Tags.RoomObjectsLayerMask))
            spot = ground.Point;
        SpawnableObject? selected = Factory.selectedPrefab;
        Factory.selectedPrefab = SpawnCatalog.Named(name);
        SpawnableObject spawned = Factory.CreateSpawnableObject(spot, Quaternion.Look(Player.orientation.Forward.Flat()))!;
        Factory.selectedPrefab = selected;
        RunFor(1f);
        return spawned.Object.InChildren<TransportBase>()!;
    }

    /// <summary>Places a vehicle from the catalogue on the ground just off the tree crown nearest the player, facing away from it, and lets it settle.</summary>
    public TransportBase SpawnVehicleByATree(string name)
    {
        Vector3 start = Ahead(0);
        Collider crown = Overlaps.Sphere(start, 200, Layers.SightMask).MinBy(leaves => Vector3.Distance(leaves.Bounds.Centre.Flat(), start.Flat()))
            ?? throw new InvalidOperationException($"No tree grows within 200 m of {start}.");
        Vector3 away = (start - crown.Bounds.Centre).Flat().Normalised();
        Vector3 spot = crown.Bounds.Centre.Flat() + away * (crown.Bounds.Extents.X + 2);
        if (Casts.Ray(spot + Vector3.Up * 100, Vector3.Down, out RayHit ground, 200, Tags.RoomObjectsLayerMask))
            spot = ground.Point;
        StandAt(spot + away * 10);
        LookAt(spot);
        TransportBase vehicle = SpawnVehicle(name, ahead: 0.1f);
        vehicle.Rigidbody.Move(spot + Vector3.Up * 0.5f, Quaternion.Look(away));
        RunFor(1);
        return vehicle;
    }

    /// <summary>
    /// Walks up to the vehicle's side, its left unless another vehicle stands there, looks at its door and holds interact until the
    /// player sits in it.
    /// </summary>
    public void Board(TransportBase vehicle)
    {
        Collider door = vehicle.Object.Child(TransportInteractable.DoorName)!.Require<Collider>();
        Vector3 side = vehicle.Object.Right.Flat().Normalised();
        Vector3 beside = door.Bounds.Centre - side * (Vector3.Dot(door.Bounds.Extents, Vector3.Abs(side)) + 1.5f);
        if (Overlaps.AnySphere(beside, 0.6f, 1 << Tags.TransportLayerNumber))
            beside = 2 * door.Bounds.Centre - beside;
        StandAt(Casts.Ray(beside + Vector3.Up * 3f, Vector3.Down, out RayHit ground, 10f, Tags.RoomObjectsLayerMask) ? ground.Point : beside);
        LookAt(door.Bounds.Centre);
        Hold(Key.E, 0.6f);
        Release(Key.E);
        Step(2);
    }

    /// <summary>Presses interact to get out, and waits the two frames that leaving takes.</summary>
    public void Leave()
    {
        Press(Key.E);
        Step(3);
    }
}
