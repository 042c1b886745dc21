namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Lays burning patches where fire meets a wall or floor, or feeds those already there.</summary>
public sealed class FlameHandlerFactory(EffectsSettings effectsSettings)
{
    public const float FeedRadius = 0.4f;

    private readonly Collider[] _colliders = new Collider[10];

    /// <summary>Feeds the patches around a point, and answers whether anything lay there.</summary>
    public static bool FeedPatches(Vector3 point, int layers, Collider[] buffer, float inheritSpeed, float effectDuration, float effectForce)
    {
        int count = Overlaps.Sphere(point, FeedRadius, buffer, layers, triggers: true);
        for (int i = 0; i < count; i++)
        {
            if (buffer[i].Object.Get<IStatusEffect>() is { Type: EffectType.Fire } patch)
                patch.Inherit(inheritSpeed, effectDuration, effectForce);
        }

        return count > 0;
    }

    /// <summary>The new patch, or none when one was fed instead or the surface does not burn.</summary>
    public FlameHandler? CreateFlameHandler(RayHit raycastHit, float inheritSpeed, float effectDuration, float effectForce, DeathFrom deathFrom)
    {
        var template = effectsSettings.FlameHandlerPrefab.Object;
        if (FeedPatches(raycastHit.Point, 1 << template.Layer, _colliders, inheritSpeed, effectDuration, effectForce)
            || !Checks.Contains(Tags.WallLayerMask, raycastHit.Object.Layer))
        {
            return null;
        }

        var patch = template.Instantiate(raycastHit.Point, Quaternion.Look(raycastHit.Normal), raycastHit.Object).Require<FlameHandler>();
        patch.Construct(inheritSpeed * effectForce, effectDuration, deathFrom);
        return patch;
    }

    public FlameHandler? CreateFlameHandler(
        RayHit raycastHit, float inheritSpeed, float effectDuration, float effectForce, float size, DeathFrom deathFrom)
    {
        var patch = CreateFlameHandler(raycastHit, inheritSpeed, effectDuration, effectForce, deathFrom);
        patch?.Object.LocalScale *= size;
        return patch;
    }
}
