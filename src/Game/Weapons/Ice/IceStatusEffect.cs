/*
 * Freezes the body it is added to: each step ages the effect and passes its current force to Show,
 * which slows the fighter, tints the material and scales the particles. Construct must follow the
 * adding at once, as it sets the collider and looks up the fighter. Damage arrives through
 * OnDamage, which shatters a fighter that can no longer move.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Frost on a body: it slows a fighter to a standstill, and any damage then shatters it.</summary>
public sealed class IceStatusEffect : StatusEffect
{
    private const float MaxAlfa = 0.9f;
    private const float ForceOfFullTint = 3;

    public SceneObject? shatterVFX;

    private Collider _collider = null!;
    private FightObject? _fightObject;
    private IDamageable? _damageable;
    private ParticleEmitter? _iceParticles;
    private Material? _iceMaterial;
    private float _startEmission;

    public override EffectType Type => EffectType.Ice;

    public void Construct(Collider collider, Material iceMaterial, ParticleEmitter iceParticles, float maxForce, float duration)
    {
        (MaxForce, Duration, _collider) = (maxForce, duration, collider);
        (_iceParticles, _startEmission) = (iceParticles, iceParticles.RateMultiplier);
        _fightObject = Get<FightObject>();
        _damageable = Get<IDamageable>();
        _damageable?.OnDamage += OnDamage;

        iceParticles.Surface = Object.InChildren<SkinnedRenderer>() ?? Object.InChildren<MeshRenderer>();
        if (iceParticles.Surface is not { } renderer)
            return;
        // Copied first, so that the tint stays on this body and does not reach others that share
        // the material.
        _iceMaterial = renderer.Material = renderer.Material.Copy();
        (_iceMaterial.Name, _iceMaterial.Wash, _iceMaterial.Rim) = (iceMaterial.Name, iceMaterial.Wash, iceMaterial.Rim);
        SetColor(0);
    }

    public void DisposeEffect()
    {
        _iceParticles?.Object.Destroy();
        Destroy();
    }

    protected override void OnStep()
    {
        LifeTime += Clock.Delta;
        if (LifeTime >= Duration)
            DisposeEffect();
        // Needed on the expiring step too: the force is then 0, which gives back full movement and
        // clears the tint.
        Show(CurrentForce);
        _fightObject?.AcceptFall();
    }

    // A body that is switched off while frozen must not come back as a statue.
    protected override void OnDisabled()
    {
        DisposeEffect();
        // No further step will run to undo the slowing, so it is undone here.
        Show(force: 0);
    }

    protected override void OnDestroyed() => _damageable?.OnDamage -= OnDamage;

    private void Show(float force)
    {
        _fightObject?.SetMoveValue(1 - force);
        SetColor(force / ForceOfFullTint);
        _iceParticles?.RateMultiplier = _startEmission * force;
    }

    // The rim is at its brightest from the moment at which a fighter stands still.
    private void SetColor(float alfa)
    {
        // At force 1, alfa is 1/3: the wash gets 0.3 and the rim already 1. At force 3 the wash
        // reaches its full 0.9.
        _iceMaterial?.Wash = _iceMaterial.Wash.WithAlpha(alfa * MaxAlfa);
        _iceMaterial?.Rim = _iceMaterial.Rim.WithAlpha(Maths.Clamp01(alfa * ForceOfFullTint));
    }

    private void OnDamage()
    {
        // A living boss is spared even when it stands still; so is any fighter that can still
        // move.
        if (_fightObject is not { CanMove: false } fighter || fighter is BossFightObject { Damageable.IsAlive: true })
            return;
        // Unsubscribed before the shattering, so that further damage cannot start a second one.
        fighter.Damageable.OnDamage -= OnDamage;
        var bounds = _collider.Bounds;
        shatterVFX?.Instantiate(bounds.Centre, Quaternion.Identity);
        Shatterer.Instance.FragmentLayer = Tags.DebrisLayerNumber;
        // The radius is the length of the bounds' extents, enough to reach their corners. Death is
        // passed as a callback and waits for the Shatterer to invoke it.
        Shatterer.Instance.Shatter(fighter.Object, bounds.Centre, bounds.Extents.Length(), () => fighter.Damageable.Die(DeathFrom.Player));
    }
}
