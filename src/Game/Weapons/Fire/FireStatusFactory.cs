namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Sets bodies on fire.</summary>
public sealed class FireStatusFactory(EffectsSettings effectsSettings)
{
    /// <summary>Ignites the damageable body behind a collider, feeds its fire, or thaws it.</summary>
    public void CreateFireStatus(Collider collider, float inheritSpeed, float effectDuration, float effectForce, DeathFrom deathFrom)
    {
        if (collider.Body?.Object is not { } body)
            return;

        if (body.Get<IStatusEffect>() is { } effect)
            effect.Inherit(effect.Type == EffectType.Fire ? inheritSpeed : -inheritSpeed, effectDuration, effectForce);
        else if (HitTarget.Find(collider, HitPlace.Body) is not null)
            CreateFireStatusWithoutDamage(collider, inheritSpeed, effectDuration, effectForce, deathFrom);
    }

    /// <summary>Ignites any body, whether or not it can be hurt or already burns.</summary>
    public void CreateFireStatusWithoutDamage(Collider collider, float inheritSpeed, float effectDuration, float effectForce, DeathFrom deathFrom)
    {
        if (collider.Body?.Object is not { } body)
            return;

        FireStatusEffect.Ignite(body, collider, inheritSpeed * effectForce, inheritSpeed * effectDuration,
            effectsSettings.FireStatusVFX, effectsSettings.FireStatusMaterial, deathFrom);
    }
}
