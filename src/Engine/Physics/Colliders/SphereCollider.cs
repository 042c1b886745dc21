namespace Wendlow.Engine.Physics;

/// <summary>A ball, which grows with the largest part of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set => Set(ref field, value); }
    public float Radius { get; set => Set(ref field, value); } = 0.5f;

    private protected override PlacedSolid Describe(Vector3 scale) =>
        new(Solid.Sphere(Radius * Vector3.Abs(scale).Largest()), Centre * scale, Quaternion.Identity);
}
