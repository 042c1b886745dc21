namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Places the selected template where the player looks. It sits on the player's body.</summary>
public sealed class SpawnGun : Component
{
    private const float Gap = 0.05f;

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
        if (!box.Contains(player))
            return;
        RigidBody body = Require<RigidBody>();
        body.Position = GivesWay(placed, body) && Beside(placed, box, player) is { } beside
            ? beside
            : placed.Object.PointToWorld(box.ClosestPoint(player + placed.Object.DirectionToLocal(Vector3.Up) * placed.size.Y));
    }

    // A loose thing lighter than the player gives way under them: a lens or a mirror that they were set on would be thrown over.
    private static bool GivesWay(SpawnableObject placed, RigidBody player) =>
        placed.Object.InChildren<RigidBody>() is { Kinematic: false } own && own.Mass < player.Mass;

    /// <summary>The nearest place at the player's height just outside a side of the box, where the player's body has room.</summary>
    private Vector3? Beside(SpawnableObject placed, Bounds box, Vector3 player)
    {
        Vector3[] sides =
        [
            player with { X = box.Max.X + Gap }, player with { X = box.Min.X - Gap },
            player with { Z = box.Max.Z + Gap }, player with { Z = box.Min.Z - Gap },
        ];
        var capsule = Require<CapsuleCollider>();
        var half = new Vector3(capsule.Radius, capsule.Height / 2 - Gap, capsule.Radius);
        foreach (Vector3 side in sides.OrderBy(side => Vector3.DistanceSquared(side, player)))
        {
            Vector3 spot = placed.Object.PointToWorld(side);
            if (!Overlaps.Box(spot, half, Object.Rotation).Any(other => !other.Object.IsWithin(Object) && !other.Object.IsWithin(placed.Object)))
                return spot;
        }

        return null;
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
