namespace Wendlow.Engine.Physics;

/// <summary>The convex hull of some points. Of very many, the few dozen outermost are kept.</summary>
public sealed class ConvexCollider : Collider
{
    public Vector3[] Points { get; set => Set(ref field, HullPoints.Outline(value)); } = [];
    public Quaternion Turn { get; set => Set(ref field, value); } = Quaternion.Identity;

    public static ConvexCollider Around(Mesh mesh) => new() { Points = Array.ConvertAll(mesh.Vertices, vertex => vertex.Position) };

    private protected override PlacedSolid Describe(Vector3 scale) => PlacedSolid.HullOf(Points, Turn, scale);
}
