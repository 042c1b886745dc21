/*
 * Hands its arrays on unchanged as a triangle surface; assigning either property queues the
 * collider, but writing to an element of an array goes unnoticed.
 */
namespace Wendlow.Engine.Physics;

/// <summary>Fixed scenery of any form.</summary>
public sealed class MeshCollider : TriangleCollider
{
    public Vector3[] Vertices { get; set => Set(ref field, value); } = [];
    public int[] Indices { get; set => Set(ref field, value); } = [];

    public static MeshCollider Of(Mesh mesh) => new() { Vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex.Position), Indices = mesh.Indices };

    private protected override Vector3[] Corners() => Vertices;

    private protected override int[] CornerIndices() => Indices;
}
