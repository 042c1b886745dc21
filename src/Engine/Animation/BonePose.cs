/*
 * Carries one bone's transform from authored offsets through baked frames to scene objects, as a
 * local pose or an offset from rest; Blend needs two of the same kind.
 */
namespace Wendlow.Engine.Animation;

/// <summary>A bone's position, rotation and scale, either local or relative to its rest pose.</summary>
internal readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Of(SceneObject bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

    /// <summary>
    /// Growth counts from zero: 0.5 becomes scale 1.5, which BoundBones multiplies into the rest
    /// scale.
    /// </summary>
    public static BonePose Of(BoneOffset offset) => new(offset.Shift, Quaternion.Euler(offset.Turn), Vector3.One + offset.Growth);

    public static BonePose Blend(in BonePose from, in BonePose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));
}
