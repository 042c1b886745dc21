namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>Whether a car or the player fits at a pose without standing in anything solid but its own parts.</summary>
public static class ClearSpace
{
    public const int SolidLayers = Layers.All & ~(1 << Tags.WeaponsLayerNumber | 1 << Tags.IgnoreCastsLayerNumber);

    // The test starts this far above the lowest point, so that the ground under the feet or the wheels does not count.
    private const float Lift = 0.1f;

    /// <summary>The box round the solid colliders of the bodies, in the space of the first of them.</summary>
    public static Bounds Around(IReadOnlyList<RigidBody> bodies)
    {
        RigidBody main = bodies[0];
        Quaternion toLocal = main.Rotation.Inverted();
        Span<Vector3> corners = stackalloc Vector3[8];
        Bounds? box = null;
        foreach (RigidBody body in bodies)
        {
            foreach (Collider collider in body.Object.AllInChildren<Collider>())
            {
                if (collider.IsTrigger || collider.Body != body)
                    continue;
                Bounds world = collider.Bounds;
                for (int i = 0; i < 8; i++)
                {
                    var corner = new Vector3((i & 1) == 0 ? world.Min.X : world.Max.X, (i & 2) == 0 ? world.Min.Y : world.Max.Y, (i & 4) == 0 ? world.Min.Z : world.Max.Z);
                    corners[i] = toLocal * (corner - main.Position);
                }
                Bounds local = Bounds.Around(corners);
                box = box?.Including(local) ?? local;
            }
        }

        return box ?? new Bounds(Vector3.Zero, Vector3.One);
    }

    /// <summary>Whether the box, turned and placed with its space's origin at the position, meets nothing solid but the bodies.</summary>
    public static bool Fits(Bounds box, Vector3 position, Quaternion rotation, IReadOnlyList<RigidBody> own)
    {
        var tested = Bounds.Between(box.Min + Vector3.Up * Lift, box.Max);
        foreach (Collider found in Overlaps.Box(position + rotation * tested.Centre, tested.Extents, rotation, SolidLayers))
        {
            if (found.Body is not { } body || !own.Contains(body))
                return false;
        }

        return true;
    }
}
