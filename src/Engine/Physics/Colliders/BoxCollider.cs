/*
 * Describes a box whose size is stretched along its own turned axes and then halved, while its
 * centre scales along the object's axes.
 */
namespace Wendlow.Engine.Physics;

/// <summary>A box, in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set => Set(ref field, value); }
    public Vector3 Size { get; set => Set(ref field, value); } = Vector3.One;
    public Quaternion Turn { get; set => Set(ref field, value); } = Quaternion.Identity;

    private protected override PlacedSolid Describe(Vector3 scale) => new(Solid.Box(Size * ScaleAlong(Turn, scale) / 2f), Centre * scale, Turn);
}
