namespace Wendlow.Games.Zentrova.Runtime.Transport;

public sealed partial class TransportInteractable
{
    private const float Clearance = 0.4f;
    private const float LookDown = 4f;

    private static int Ground => Tags.WallLayerMask | 1 << Tags.ObjectLayerNumber;

    private static int Blocking => Ground | Tags.OnlyBotsLayerMask;

    /// <summary>The middle of the player's body on free ground beside the vehicle, the driver's side first; on its roof when there is none.</summary>
    private Vector3 ExitPoint(SceneObject player)
    {
        Bounds vehicle = VehicleBounds();
        var capsule = player.Get<CapsuleCollider>();
        float radius = (capsule?.Radius ?? 0.5f) * player.WorldScale.X;
        float height = (capsule?.Height ?? 2f) * player.WorldScale.Y;
        Vector3 centre = vehicle.Centre;
        Vector3 right = transport.Object.Right.Flat().Normalised();
        Vector3 forward = transport.Object.Forward.Flat().Normalised();
        float side = MathF.Abs(Vector3.Dot(vehicle.Extents, Vector3.Abs(right))) + radius + Clearance;
        float end = MathF.Abs(Vector3.Dot(vehicle.Extents, Vector3.Abs(forward))) + radius + Clearance;
        foreach (Vector3 away in (Vector3[])[-right * side, right * side, -forward * end, forward * end])
        {
            Vector3 beside = centre + away;
            if (Casts.Line(centre, beside, out _, Tags.RoomObjectsLayerMask))
                continue;
            if (!Casts.Ray(beside + Vector3.Up * height, Vector3.Down, out RayHit floor, height + LookDown, Ground) || floor.Body == transport.Rigidbody)
                continue;
            Vector3 middle = floor.Point + Vector3.Up * (height / 2f + 0.05f);
            if (!Overlaps.AnyBox(middle, new Vector3(radius, height / 2f, radius), Quaternion.Identity, Blocking))
                return middle;
        }

        return new Vector3(centre.X, vehicle.Max.Y + height / 2f + 0.05f, centre.Z);
    }

    private Bounds VehicleBounds()
    {
        Bounds? all = null;
        foreach (Collider collider in transport.Object.AllInChildren<Collider>())
        {
            if (!collider.IsTrigger)
                all = all?.Including(collider.Bounds) ?? collider.Bounds;
        }
        return all ?? new Bounds(transport.Object.Position, Vector3.One);
    }
}
