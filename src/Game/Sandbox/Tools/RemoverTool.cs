namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>Removes a spawned object.</summary>
public sealed class RemoverTool : RayTool
{
    // Without the attached layer, a shot at a spawner on a roof would take the whole house.
    protected override int Mask => Tags.BulletLayerMask | Tags.OnlyGravityLayerMask | 1 << Tags.AttachedLayerNumber;

    protected override bool HitsTriggers => true;

    protected override void Act(in RayHit hit)
    {
        if (Target(hit) is not { } target)
            return;

        Require<ToolWeapon>().removalEffect?.Instantiate(hit.Collider.Bounds.Centre, Quaternion.Identity);
        target.Destroy();
    }

    /// <summary>A spawned thing, or the whole of a vehicle, whose body is a child of its root.</summary>
    private static SceneObject? Target(in RayHit hit)
    {
        if (hit.Body is not { } body)
            return null;
        if ((body.Get<SpawnableObject>() ?? hit.Object.Get<SpawnableObject>()) is not null)
            return body.Object;
        if (body.Object.Layer == Tags.TransportLayerNumber && body.Get<ITransport>() is not null)
            return body.Object.Parent;
        return MachineOf(body);
    }

    // A trap's saw or hammer is a body of its own, which the trap moves; a shot at it takes the whole trap.
    private static SceneObject? MachineOf(RigidBody body) => body.Kinematic ? body.Object.Parent?.InParents<SpawnableObject>()?.Object : null;
}
