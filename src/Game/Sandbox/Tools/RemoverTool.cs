namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>Removes a spawned object.</summary>
public sealed class RemoverTool : RayTool
{
    // Without the attached layer, a shot at a spawner on a roof would take the whole house.
    protected override int Mask => Tags.BulletLayerMask | Tags.OnlyGravityLayerMask | 1 << Tags.AttachedLayerNumber;

    protected override bool HitsTriggers => true;

    protected override void Act(in RayHit hit)
    {
        if (hit.Body is not { } body || (body.Get<SpawnableObject>() ?? hit.Object.Get<SpawnableObject>()) is null)
            return;

        Require<ToolWeapon>().removalEffect?.Instantiate(hit.Collider.Bounds.Centre, Quaternion.Identity);
        body.Object.Destroy();
    }
}
