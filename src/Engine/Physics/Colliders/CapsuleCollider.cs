/*
 * Describes a capsule as a turned upright solid, with its scale measured along the axes it has
 * after that turn.
 */
namespace Wendlow.Engine.Physics;

/// <summary>The axis that a capsule lies along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends, in its object's space.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; set => Set(ref field, value); }
    public float Radius { get; set => Set(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Set(ref field, value); } = 2f;

    public CapsuleAxis Axis { get; set => Set(ref field, value); } = CapsuleAxis.Y;
    public Quaternion Turn { get; set => Set(ref field, value); } = Quaternion.Identity;

    private protected override PlacedSolid Describe(Vector3 scale)
    {
        // The height below is measured along Y, so a capsule along X or Z gets a quarter turn that
        // acts before its own Turn.
        Quaternion turn = Axis switch
        {
            CapsuleAxis.X => Turn * Quaternion.Euler(0f, 0f, 90f),
            CapsuleAxis.Z => Turn * Quaternion.Euler(90f, 0f, 0f),
            _ => Turn,
        };
        Vector3 stretch = ScaleAlong(turn, scale);
        float radius = Radius * MathF.Max(stretch.X, stretch.Z);
        // The round ends are taken off the half height: 2 high with radius 0.5, unscaled, gives
        // 0.5.
        return new PlacedSolid(Solid.Capsule(radius, Height * stretch.Y / 2f - radius), Centre * scale, turn);
    }
}
