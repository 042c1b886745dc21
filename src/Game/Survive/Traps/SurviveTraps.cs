namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>Floor spikes that shoot up once for each visitor, and wear out: every thrust costs a charge.</summary>
public sealed class SurviveDynamicSpikesTrap : Component, ITriggerEnter
{
    private const float Raised = 5;

    public Collider spickesCollider = null!;
    public SceneObject spickesTransform = null!;
    public float speed = 1;
    public SoundSource? riseSound;

    private Routine? _shootCoroutine;
    private ObjectSpending _objectSpending = null!;

    /// <summary>Whether the spikes can hurt just now.</summary>
    public bool IsArmed => spickesCollider.Enabled;

    /// <summary>Scenery that the trap is built on or against never sets it off: only what moves can step in.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Body is not null && _shootCoroutine is null or { IsOver: true })
            _shootCoroutine = StartRoutine(Shoot());
    }

    protected override void OnWake()
    {
        _objectSpending = Require<ObjectSpending>();
        spickesCollider.Enabled = false;
    }

    protected override void OnFirstFrame() => spickesTransform.TweenScaleY(0, 0.01f);

    private IEnumerator Shoot()
    {
        spickesTransform.TweenScaleY(Raised, speed * 0.25f);
        riseSound?.Play();
        yield return Wait.Seconds(speed / 10);
        spickesCollider.Enabled = true;
        spickesTransform.TweenScaleY(0, speed * 0.25f);
        yield return Wait.Seconds(speed * 0.25f);
        spickesCollider.Enabled = false;
        _objectSpending.Spend();
    }
}

/// <summary>A jet that blows once for each visitor and rests as long; each shot costs a charge where the trap wears out.</summary>
public abstract class SurviveStatusEffect : Component, ITriggerEnter, ITriggerStay
{
    public ParticleEmitter particleSystem = null!;

    /// <summary>The seconds of the shot, and of the rest after it.</summary>
    public float speed = 1;

    public Collider collider = null!;
    public SoundSource? jetSound;
    public float duration = 10;
    public float inheritSpeed = 0.05f;
    public float force = 3;

    private Routine? _effectCoroutine;

    public event Action? OnInteracted;

    /// <summary>Whether the jet is blowing just now.</summary>
    public bool IsOn => collider.Enabled;

    protected JetDose Dose => new(inheritSpeed, duration, force);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body is not null && _effectCoroutine is null or { IsOver: true })
            _effectCoroutine = StartRoutine(Shot());
    }

    public void OnTriggerStay(Collider other)
    {
        if (collider.Enabled && JetTrap.IsFighterLayer(other.Object.Layer))
            Expose(other);
    }

    protected abstract void Expose(Collider other);

    protected override void OnWake()
    {
        if (Get<ObjectSpending>() is { } spending)
            OnInteracted += spending.Spend;
        collider.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        particleSystem.Stop();
        particleSystem.Clear();
    }

    private IEnumerator Shot()
    {
        OnInteracted?.Invoke();
        yield return JetTrap.Burst(particleSystem, collider, jetSound, speed);
    }
}

/// <summary>Sets the fighters in its jet alight; a death by that fire is put down to no one in particular.</summary>
public sealed class SurviveFireStatusEffectTrap : SurviveStatusEffect
{
    public Material fireMaterial = null!;
    public ParticleEmitter fireParticles = null!;

    protected override void Expose(Collider other) => FireTrap.Burn(other, other.Object, Dose, fireMaterial, fireParticles, DeathFrom.Default);
}

/// <summary>Freezes the fighters in its jet.</summary>
public sealed class SurviveIceStatusEffectTrap : SurviveStatusEffect
{
    public Material iceMaterial = null!;
    public ParticleEmitter iceParticles = null!;
    public SceneObject? shatterVFX;

    protected override void Expose(Collider other) => IceTrap.Freeze(other, other.Object, Dose, iceMaterial, iceParticles, shatterVFX);
}

/// <summary>Wears a contact trap out: every strike of its blade costs a charge.</summary>
public sealed class SurviveDamageObjectSpending : ObjectSpendingMono
{
    public TrapContact damagingObject = null!;

    protected override void OnWake()
    {
        damagingObject.OnStrike += Spend;
        base.OnWake();
    }
}
