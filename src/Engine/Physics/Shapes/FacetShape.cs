using Jitter2.Collision.Shapes;

namespace Wendlow.Engine.Physics;

/// <summary>One triangle of a mesh or terrain collider.</summary>
internal sealed class FacetShape(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    public Collider Owner { get; } = owner;
}
