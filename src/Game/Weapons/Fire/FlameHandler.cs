namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>A burning patch on a wall or floor, which ignites what stands in it.</summary>
public sealed class FlameHandler : StatusEffect, ITriggerStay
{
    private const float InheritSpeed = 0.05f;

    public ParticleEmitter flameVFX = null!;
    public ParticleEmitter particlesPrefab = null!;

    /// <summary>The patch's strength over its life.</summary>
    public Curve lifeTimeValue = Curve.Linear((0, 1), (1, 0));
    public SoundSource? audioSource;
    public Material effectMaterial = null!;

    private DeathFrom _deathFrom;
    private float _startEmission;

    public override EffectType Type => EffectType.Fire;

    public override float CurrentForce => MaxForce * lifeTimeValue.At(LifeTime / Duration);

    public void Construct(float maxForce, float duration, DeathFrom deathFrom)
    {
        _deathFrom = deathFrom;
        MaxForce = maxForce;
        Duration = duration;
        Object.LocalScale = Object.LocalScale.DivideSafely(Object.WorldScale);
        _startEmission = flameVFX.RateMultiplier;
    }

    public void OnTriggerStay(Collider other)
    {
        // Patches that fed one another would burn for ever.
        if (other.IsTrigger)
            return;

        // A fighter's collider may sit below its body; its health and its fire are on the body.
        var host = other.Body?.Object;
        if ((other.Object.Get<IStatusEffect>() ?? host?.Get<IStatusEffect>()) is { } effect)
        {
            effect.Inherit(effect.Type == EffectType.Fire ? InheritSpeed : -InheritSpeed, Duration * CurrentValue, CurrentForce);
        }
        else if (host?.Get<IDamageable>() != null)
        {
            float duration = CurrentValue * Duration * InheritSpeed;
            FireStatusEffect.Ignite(host, other, InheritSpeed * CurrentForce, duration, particlesPrefab, effectMaterial, _deathFrom);
        }
    }

    protected override void OnStep()
    {
        LifeTime += Clock.Delta;
        if (LifeTime >= Duration)
            Object.Destroy();

        flameVFX.RateMultiplier = _startEmission * CurrentForce;
        audioSource?.Volume = CurrentValue;
    }
}
