namespace Wendlow.Games.Zentrova.Runtime.Transport;

public sealed partial class TransportInteractable
{
    private const float Clearance = 0.4f;
    private const float LookDown = 4f;

    private static int Ground => Tags.WallLayerMask | 1 << Tags.ObjectLayerNumber;

    private static int GroundOrWater => Ground | 1 << Tags.WaterLayerNumber;

    private static int Blocking => Ground | Tags.OnlyBotsLayerMask;

    /// <summary>The vehicle as the sandbox places it: its body, and whatever else it brings, such as a trailer.</summary>
    private SceneObject Whole => transport.Object.Parent ?? transport.Object;

    /// <summary>
    /// The middle of the player's body beside the vehicle, the driver's side first, clear of all that it is drawn with: on free
    /// ground, or floating in water where there is no ground. On its roof when there is neither.
    /// </summary>
    private Vector3 ExitPoint(SceneObject player)
    {
        Bounds solid = SolidBounds(), drawn = DrawnBounds(solid);
        var capsule = player.Get<CapsuleCollider>();
        float radius = (capsule?.Radius ?? 0.5f) * player.WorldScale.X;
        float height = (capsule?.Height ?? 2f) * player.WorldScale.Y;
        Vector3 centre = solid.Centre;
        Vector3 right = transport.Object.Right.Flat().Normalised();
        Vector3 forward = transport.Object.Forward.Flat().Normalised();
        foreach (Vector3 way in (Vector3[])[-right, right, -forward, forward])
        {
            // How far the drawn vehicle reaches out that way from the middle of its solid part.
            float reach = Vector3.Dot(drawn.Centre - centre, way) + Vector3.Dot(drawn.Extents, Vector3.Abs(way));
            Vector3 beside = centre + way * (reach + radius + Clearance);
            if (Casts.Line(centre, beside, out _, Tags.RoomObjectsLayerMask))
                continue;
            if (StandingAt(beside, height) is { } middle
                && !Overlaps.AnyBox(middle, new Vector3(radius, height / 2f, radius), Quaternion.Identity, Blocking))
            {
                return middle;
            }
        }

        return new Vector3(centre.X, solid.Max.Y + height / 2f + 0.05f, centre.Z);
    }

    /// <summary>Where the middle of a body of this height stands on the ground below a point, or floats in water over ground too deep to stand on.</summary>
    private Vector3? StandingAt(Vector3 point, float height)
    {
        if (!Casts.Ray(point + Vector3.Up * height, Vector3.Down, out RayHit below, height + LookDown, GroundOrWater) || IsPart(below))
            return null;
        float standing = below.Point.Y + height / 2f + 0.05f;
        if (below.Object.Layer != Tags.WaterLayerNumber)
            return below.Point with { Y = standing };

        float floating = below.Point.Y - PlayerMovement.FloatDepth;
        if (Casts.Ray(below.Point, Vector3.Down, out RayHit bed, height, Ground) && !IsPart(bed))
            floating = MathF.Max(floating, bed.Point.Y + height / 2f + 0.05f);
        return below.Point with { Y = floating };
    }

    private bool IsPart(RayHit hit) => hit.Object.IsWithin(Whole);

    /// <summary>The box round the vehicle's colliders: what can be stood on.</summary>
    private Bounds SolidBounds()
    {
        Bounds? all = null;
        foreach (Collider collider in transport.Object.AllInChildren<Collider>())
        {
            if (!collider.IsTrigger)
                all = all?.Including(collider.Bounds) ?? collider.Bounds;
        }
        return all ?? new Bounds(transport.Object.Position, Vector3.One);
    }

    /// <summary>
    /// The box round all that the vehicle is drawn with: its sails, guns, rotors, wings and legs reach past its colliders. Only
    /// models that cast shadows count, which leaves out marks and effects, such as a gun's aim laid on the water far away.
    /// </summary>
    private Bounds DrawnBounds(Bounds solid)
    {
        Bounds all = solid;
        foreach (MeshRenderer model in Whole.AllInChildren<MeshRenderer>())
        {
            if (model.Enabled && model.CastsShadows && model.Mesh is not null)
                all = all.Including(model.Bounds);
        }
        return all;
    }
}
