namespace Wendlow.Engine.Physics;

/// <summary>Where a cast met a collider. The default value, which a miss leaves, has no collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public RigidBody? Body => Collider?.Body;

    /// <summary>The collider's own object.</summary>
    public SceneObject Object => Collider.Object;
}
