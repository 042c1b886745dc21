namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Places the selected template where the player looks. It sits on the player's body.</summary>
public sealed class SpawnGun : Component
{
    public SceneObject playerCamera = null!;
    public float maxDistance;
    public int hitLayer;
    public SpawnableObjectsFactory spawnableObjectsFactory = null!;
    public Signal<SpawnableObject> Placed = new();

    private GameAnalytics _gameAnalytics = null!;
    private ClearScene _clearScene = null!;
    private Vector3 _playerColliderCorrector;

    [Injected]
    public void Construct(GameAnalytics gameAnalytics, ClearScene clearScene)
    {
        _gameAnalytics = gameAnalytics;
        _clearScene = clearScene;
        var capsule = Require<CapsuleCollider>();
        _playerColliderCorrector = new Vector3(capsule.Radius, capsule.Height, capsule.Radius) * 2f;
    }

    public static void ChangeLayer(SceneObject target, int layer) => target.SetLayerOfTree(layer);

    public void Spawn() => TryPlaceObject(out _);

    public bool TryPlaceObject(out SpawnableObject? placed)
    {
        placed = null;
        // The factory makes nothing of a selected template that has been destroyed.
        if (spawnableObjectsFactory.selectedPrefab is not { } template || !template.Exists()
            || !Casts.Ray(playerCamera.Position, playerCamera.Forward, out RayHit hit, maxDistance, hitLayer)
            || (hit.Object.Layer == Tags.WaterLayerNumber) != IsShip(template))
            return false;

        // Vehicles are placed facing away, ready to be boarded and driven off.
        Vector3 ahead = playerCamera.Forward.Flat();
        bool keepsSurface = template.isStatic || template.Object.InChildren<ITransport>(includeInactive: true) is not null;
        Quaternion standing = keepsSurface ? Quaternion.Look(ahead) : Quaternion.Look(-ahead);
        Quaternion rotation = keepsSurface ? Quaternion.Look(AlongSurface(ahead, hit.Normal), hit.Normal) : standing;
        RigidBody? carrier = template.isStatic ? hit.Body : null;
        placed = spawnableObjectsFactory.CreateSpawnableObject(hit.Point, rotation, carrier?.Object)!;
        placed.Object.Active = true;
        if (carrier is null)
            ClearOfBodies.Clear(placed, spawnableObjectsFactory.spawnables, hit, standing, Object, hitLayer);
        PushPlayerOut(placed);
        SetFightersOnTop(placed);
        if (carrier is not null)
            Attach(placed, carrier, hit.Collider);

        _gameAnalytics.ObjectSpawned(placed.Object.Name, spawnableObjectsFactory.TabsName, placed.lockReasonType);
        Placed.Raise(placed);
        return true;
    }

    private static bool IsShip(SpawnableObject template) =>
        template.Object.AllInChildren<TransportBase>(includeInactive: true).Exists(vehicle => vehicle.SailsOnWater);

    // A wall met head-on leaves nothing of the view's direction, and the object must still stand on it.
    private static Vector3 AlongSurface(Vector3 ahead, Vector3 normal) =>
        ahead.ProjectOnPlane(normal).Normalised() is var along && along != Vector3.Zero ? along : normal.Perpendicular();

    private void Attach(SpawnableObject placed, RigidBody carrier, Collider surface)
    {
        carrier.Object.GetOrAdd<ChildObjects>().childrenObjects.Add(placed);

        // The carrier may be part of the room, such as a door, which no clear takes away.
        _clearScene.AddToClear(placed.Object);
        ChangeLayer(placed.Object, Tags.AttachedLayerNumber);
        foreach (Collider collider in placed.Object.AllInChildren<Collider>())
            collider.Ignore(surface);

        if (placed.Get<RigidBody>() is { } body)
            (body.Mass, body.Drag, body.AngularDrag) = (0f, 0f, 0f);
    }

    // The box turns with the object: a ship placed across the view would otherwise close round a player beside its middle.
    private void PushPlayerOut(SpawnableObject placed)
    {
        var box = new Bounds(placed.center, placed.size + _playerColliderCorrector);
        Vector3 player = placed.Object.PointToLocal(Object.Position);
        if (box.Contains(player))
            Require<RigidBody>().Position = placed.Object.PointToWorld(box.ClosestPoint(player + placed.Object.DirectionToLocal(Vector3.Up) * placed.size.Y));
    }

    // A prop that stays where it is put gives way to nobody: a fighter lying where it goes would be wedged between it and the
    // ground and writhe there for good, and one standing would be forced down through the ground. Both are set on top of it.
    private static void SetFightersOnTop(SpawnableObject placed)
    {
        if (placed is FightObject || placed.Get<RigidBody>() is { Kinematic: false })
            return;
        Collider[] solid = [.. placed.Object.AllInChildren<Collider>().Where(collider => !collider.IsTrigger)];
        if (solid.Length == 0)
            return;
        Bounds whole = solid.Skip(1).Aggregate(solid[0].Bounds, (sum, collider) => sum.Including(collider.Bounds));
        foreach (FightObject fighter in Scenes.FindAll<FightObject>())
        {
            if (!fighter.Object.AllInChildren<Collider>().Any(own => !own.IsTrigger && own.Bounds.Overlaps(whole) && Meets(own, placed.Object)))
                continue;
            Vector3 onTop = fighter.Object.Position with { Y = whole.Max.Y };
            if (fighter.Ragdoll is { } ragdoll)
                ragdoll.PlaceOn(onTop);
            else
                fighter.Object.Position = onTop;
        }
    }

    private static bool Meets(Collider own, SceneObject placed)
    {
        Bounds box = own.Bounds;
        return Overlaps.Box(box.Centre, box.Extents, Quaternion.Identity).Any(other => other.Object.IsWithin(placed));
    }
}
