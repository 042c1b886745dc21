namespace Wendlow.Engine.Animation;

/// <summary>How far a bone is from its rest pose, as authored: Euler degrees (so that full spins survive), a shift and a growth.</summary>
public readonly record struct BoneOffset(Vector3 Turn, Vector3 Shift, Vector3 Growth)
{
    public static BoneOffset operator +(BoneOffset a, BoneOffset b) => new(a.Turn + b.Turn, a.Shift + b.Shift, a.Growth + b.Growth);

    public static BoneOffset operator *(BoneOffset a, float weight) => new(a.Turn * weight, a.Shift * weight, a.Growth * weight);
}
