namespace Wendlow.Engine.Physics;

/// <summary>Where a body's object is in the world.</summary>
internal readonly record struct BodyPose(Vector3 Position, Quaternion Rotation)
{
    public bool IsFinite => Position.IsFinite() && Rotation.IsFinite() && Rotation.LengthSquared() > 0.5f;

    public static BodyPose Of(SceneObject sceneObject) => new(sceneObject.Position, sceneObject.Rotation);

    /// <summary>The same but for the rounding of a trip through a parent's space.</summary>
    public static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) <= 1e-9f + 1e-13f * a.LengthSquared();

    public static bool Same(Quaternion a, Quaternion b) => MathF.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < 1e-9f;

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public BodyPose Towards(in BodyPose other, float share) =>
        new(Vector3.Lerp(Position, other.Position, share), Quaternion.Lerp(Rotation, other.Rotation, share));
}
