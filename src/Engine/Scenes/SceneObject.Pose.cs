/*
 * Stores an object's pose relative to its parent and derives the world pose from it on demand.
 * World setters convert to local values, and a changed local value marks the object and its
 * subtree stale. The next world reading goes through Refresh, which recomputes a stale object
 * after bringing its parents up to date. Many writes between two readings therefore cost one
 * recomputation.
 */
namespace Wendlow.Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private uint poseVersion;

    // While an object is stale, so is everything below it.
    private bool stale = true;

    /// <summary>Raised when the world pose changes, also through a parent; not again until the pose has been read.</summary>
    public event Action? Moved;

    /// <summary>Differs from its last reading whenever the world pose was changed in between.</summary>
    public uint PoseVersion => Refresh().poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value || Refuses(value.IsFinite()))
                return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // The parent's PointToLocal gives the position in the parent's space; a root's local
        // position is its world position.
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refresh().worldRotation;
        set => LocalRotation = RotationInParent(value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a turned child lies under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Refresh().worldScale;

    /// <summary>
    /// The reference is to the cached field, so a caller that must keep the present matrix should
    /// copy it.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Refresh().worldMatrix;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.UnitY;
        // Built from the world Y axis alone, so the previous heading is not kept.
        set => Rotation = Quaternion.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        // An unchanged pose raises no event. A pose that is not finite is logged and dropped,
        // leaving the old one in force.
        if (localPosition == position && localRotation == rotation || Refuses(position.IsFinite() && rotation.IsFinite()))
            return;
        localPosition = position;
        localRotation = rotation;
        MarkMoved();
    }

    /// <summary>
    /// Sets both parts in one write, so a Moved handler does not see the new position with the old
    /// rotation.
    /// </summary>
    public void SetPose(Vector3 position, Quaternion rotation) => SetLocalPose(Parent?.PointToLocal(position) ?? position, RotationInParent(rotation));

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    public void LookAt(Vector3 point, Vector3 up)
    {
        // Without a direction to look in, as when the point is the object's own position, the
        // rotation stays as it is.
        if ((point - Position).Normalised() != Vector3.Zero)
            Rotation = Quaternion.Look(point - Position, up);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(angles));

    public void RotateAround(Vector3 point, Vector3 worldAxis, float degrees)
    {
        var turn = Quaternion.Around(worldAxis, degrees);
        // Turns the offset from the point as well as the object: half a turn about Y around the
        // origin takes (1, 0, 0) to (-1, 0, 0).
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// Undoes each level from the root down: translation, then rotation, then scale. With no
    /// rotation, position (10, 0, 0) and scale 2, the world point (14, 0, 0) becomes (2, 0, 0).
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) =>
        (localRotation.Inverted() * ((Parent?.PointToLocal(world) ?? world) - localPosition)).DivideSafely(localScale);

    /// <summary>
    /// Applies rotation only, so scale and position do not affect the result.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted() * world;

    private Quaternion RotationInParent(Quaternion world) => Quaternion.Normalize(Parent is null ? world : Parent.Rotation.Inverted() * world);

    private bool Refuses(bool finite)
    {
        if (!finite)
            Log.Error($"'{Path}' was given a pose that is not finite.\n{Environment.StackTrace}");
        return !finite;
    }

    private void MarkMoved()
    {
        // Everything below a stale object is stale already, so the walk can end here, and Moved
        // stays quiet until a reading clears the flag.
        if (stale)
            return;
        stale = true;
        foreach (SceneObject child in children)
            child.MarkMoved();
        Moved?.Invoke();
    }

    private SceneObject Refresh()
    {
        if (stale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        stale = false;
        worldMatrix = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows of the rotation applies scale before rotation, since vectors multiply
        // from the left.
        worldMatrix.X *= localScale.X;
        worldMatrix.Y *= localScale.Y;
        worldMatrix.Z *= localScale.Z;
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        worldScale = localScale;
        if (Parent is { } parent)
        {
            // Reading WorldMatrix refreshes the parent; the two lines below use its raw fields and
            // so must come after this.
            worldMatrix *= parent.WorldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }
        poseVersion++;
    }
}
