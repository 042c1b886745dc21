namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>Whether a car or the player fits at a pose without standing in anything solid but its own parts.</summary>
public static class ClearSpace
{
    public const int SolidLayers = Layers.All & ~(1 << Tags.WeaponsLayerNumber | 1 << Tags.IgnoreCastsLayerNumber);

    // The test starts this far above the lowest point, so that the ground under the feet or the wheels does not count.
    private const float Lift = 0.1f;

    // A moving thing near the pose keeps this much room from all that it is drawn with: a car's bumpers, mirrors and pipes reach
    // past its colliders. Things further than the reach are not looked at.
    private const float Clearance = 0.5f;
    private const float Reach = 2f;

    /// <summary>
    /// The box round the solid colliders of the bodies, in the space of the first of them; with <paramref name="drawn"/> it takes in
    /// all that they are drawn with too, except below: the wheels hang under the colliders to the ground.
    /// </summary>
    public static Bounds Around(IReadOnlyList<RigidBody> bodies, bool drawn = false)
    {
        RigidBody main = bodies[0];
        Quaternion toLocal = main.Rotation.Inverted();
        Bounds? solid = null, models = null;
        foreach (RigidBody body in bodies)
        {
            foreach (Collider collider in body.Object.AllInChildren<Collider>())
            {
                if (!collider.IsTrigger && collider.Body == body)
                    solid = Including(solid, Turned(collider.Bounds, toLocal, -main.Position));
            }
            if (drawn && DrawnBounds(body.Object) is { } world)
                models = Including(models, Turned(world, toLocal, -main.Position));
        }

        if (solid is not { } box)
            return new Bounds(Vector3.Zero, Vector3.One);
        if (models is { } all)
            box = Bounds.Between(Vector3.Min(box.Min, all.Min) with { Y = box.Min.Y }, Vector3.Max(box.Max, all.Max));
        return box;
    }

    private static Bounds Including(Bounds? box, Bounds added) => box?.Including(added) ?? added;

    /// <summary>
    /// Whether the box, turned and placed with its space's origin at the position, meets nothing solid but the bodies, and comes no
    /// nearer than the clearance to what any other moving thing is drawn with.
    /// </summary>
    public static bool Fits(Bounds box, Vector3 position, Quaternion rotation, IReadOnlyList<RigidBody> own)
    {
        var tested = Bounds.Between(box.Min + Vector3.Up * Lift, box.Max);
        Vector3 centre = position + rotation * tested.Centre;
        foreach (Collider found in Overlaps.Box(centre, tested.Extents, rotation, SolidLayers))
        {
            if (found.Body is not { } body || !IsOwn(body, own))
                return false;
        }

        Bounds turned = Turned(new Bounds(Vector3.Zero, tested.Size), rotation, Vector3.Zero);
        var placed = new Bounds(centre, turned.Size).Grown(Clearance);
        foreach (Collider found in Overlaps.Box(centre, tested.Extents + new Vector3(Reach), rotation, SolidLayers))
        {
            if (found.Body is { Kinematic: false } moving && !IsOwn(moving, own) && DrawnBounds(moving.Object) is { } drawn && drawn.Overlaps(placed))
                return false;
        }

        return true;
    }

    private static bool IsOwn(RigidBody body, IReadOnlyList<RigidBody> own)
    {
        foreach (RigidBody part in own)
        {
            if (body == part || body.Object.IsWithin(part.Object))
                return true;
        }
        return false;
    }

    /// <summary>The world box round the models of an object that cast shadows, which leaves out marks and effects.</summary>
    private static Bounds? DrawnBounds(SceneObject thing)
    {
        Bounds? all = null;
        foreach (MeshRenderer model in thing.AllInChildren<MeshRenderer>())
        {
            if (model.Enabled && model.CastsShadows && model.Mesh is not null)
                all = all?.Including(model.Bounds) ?? model.Bounds;
        }
        return all;
    }

    /// <summary>The box round a box's corners once shifted and then turned.</summary>
    private static Bounds Turned(Bounds box, Quaternion rotation, Vector3 shift)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            corners[i] = rotation * (corner + shift);
        }
        return Bounds.Around(corners);
    }
}
