/*
 * Burns one body until its time runs out or it is disabled. Ignite adds the effect and calls
 * Construct, which finds the damageable and the renderer to char. Each OnStep then ages the fire,
 * scales its flames, darkens the material and deals damage, all but the ageing in proportion to
 * CurrentForce. DisposeEffect removes the flames and the effect, but leaves the charred material
 * on the renderer.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>A body on fire: it takes damage every two seconds, and chars for good.</summary>
public sealed class FireStatusEffect : StatusEffect
{
    private const float MaxAlfa = 0.9f;
    private const float CharPerSecond = 0.1f;
    private const float DamagePeriod = 2;
    private const float DamageOnTime = 1;

    private float _lastDamageTime;
    private IDamageable? _damageable;
    private ParticleEmitter? _particles;
    private float _startEmission;
    private Material? _effectMaterial;
    private DeathFrom _deathFrom;
    private float _effectMaterialAlfa;

    public override EffectType Type => EffectType.Fire;

    /// <summary>Adds an effect to <paramref name="host"/>, with its own copy of the <paramref name="flames"/>.</summary>
    public static FireStatusEffect Ignite(
        SceneObject host, Collider collider, float maxForce, float duration, ParticleEmitter flames, Material effectMaterial, DeathFrom deathFrom)
    {
        var effect = host.Add(new FireStatusEffect());
        var particles = flames.Object.Instantiate(collider.Object.Position, Quaternion.Identity, host).Require<ParticleEmitter>();
        effect.Construct(collider, maxForce, duration, particles, effectMaterial, deathFrom);
        return effect;
    }

    /// <summary>
    /// Takes ownership of the particles: their rate is changed as the fire burns and DisposeEffect
    /// destroys their object, so pass a copy and not the template.
    /// </summary>
    public void Construct(Collider collider, float maxForce, float duration, ParticleEmitter particles, Material effectMaterial, DeathFrom deathFrom)
    {
        MaxForce = maxForce;
        Duration = duration;
        _particles = particles;
        // The template's full rate is kept because OnStep scales from it each time; scaling the
        // current rate would compound.
        _startEmission = particles.RateMultiplier;
        _deathFrom = deathFrom;

        // A collider without a rigid body stands for itself.
        var body = collider.Body?.Object ?? collider.Object;
        _damageable = body.Get<IDamageable>();
        particles.Surface = body.InChildren<SkinnedRenderer>() ?? body.InChildren<MeshRenderer>();
        if (particles.Surface is { } renderer)
            Char(renderer, effectMaterial);
        else
            particles.Stop();
    }

    public void DisposeEffect()
    {
        _particles?.Object.Destroy();
        Destroy();
    }

    /// <summary>
    /// Disabling ends the fire for good instead of pausing it.
    /// </summary>
    protected override void OnDisabled() => DisposeEffect();

    protected override void OnStep()
    {
        LifeTime += Clock.Delta;
        if (LifeTime >= Duration)
            DisposeEffect();

        if (_effectMaterial != null)
        {
            _particles?.RateMultiplier = _startEmission * CurrentForce;
            // At a force of 1 the body is fully charred after 10 seconds, at 0.05 after 200.
            SetColor(_effectMaterialAlfa + Clock.Delta * CurrentForce * CharPerSecond);
        }

        // The last damage time starts at zero, so once the clock is past 2 seconds a new fire
        // hurts on its first step. At a force of 0.5 each hit takes 0.5 health.
        if (Clock.Time > _lastDamageTime + DamagePeriod)
        {
            _lastDamageTime = Clock.Time;
            _damageable?.Damage(DamageOnTime * CurrentForce, _deathFrom);
        }
    }

    private void Char(MeshRenderer renderer, Material burn)
    {
        // The burn material's name marks a renderer that has been charred before. The new fire
        // goes on from there: a wash alpha of 0.45 is read back as 0.45 / 0.9 = 0.5.
        if (renderer.Material.Name.Contains(burn.Name))
        {
            _effectMaterial = renderer.Material;
            _effectMaterialAlfa = _effectMaterial.Wash.A / MaxAlfa;
            return;
        }

        // Copied so that other users of the same material stay unburnt, then given the burn name
        // so that the next fire recognises it.
        _effectMaterial = renderer.Material = renderer.Material.Copy();
        _effectMaterial.Name = burn.Name;
        _effectMaterial.Wash = burn.Wash;
        SetColor(0);
    }

    // Two fires may share one material, so neither may lighten what the other has darkened.
    private void SetColor(float alfa)
    {
        if (_effectMaterial == null)
            return;

        // The value runs from 0 to 1, and the wash alpha is 0.9 of it. If 0.3 is asked for while
        // the alpha is 0.45, the result stays at 0.5. Zero skips the comparison, which lets Char
        // start a fresh copy without any charring.
        _effectMaterialAlfa = Maths.Clamp01(alfa > 0 ? MathF.Max(alfa, _effectMaterial.Wash.A / MaxAlfa) : 0);
        _effectMaterial.Wash = _effectMaterial.Wash.WithAlpha(_effectMaterialAlfa * MaxAlfa);
    }
}
