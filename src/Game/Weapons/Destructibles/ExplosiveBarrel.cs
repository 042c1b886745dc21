/*
 * Takes the barrel from its first hits to its end. Damage lowers health and, at 60 percent, starts
 * BurnDown, which keeps a fire going and drains health until Die. Die, in Destructible, then calls
 * Break, which explodes. Both factories must be injected before that, since Break uses them.
 */
namespace skarvel;

/// <summary>A barrel that catches fire when badly damaged, burns down, and explodes.</summary>
public sealed partial class ExplosiveBarrel : Destructible, IConstructable
{
    private const float EffectDuration = 15;
    private const float EffectForce = 5;
    private const float InheritSpeed = 0.05f;
    private const float OwnFireForce = 10;
    private const float OwnFireDuration = 50;
    private const float BurnsAtPercent = 60;
    private const float LiftOnWake = 0.5f;

    public float explosionRadius;
    public ParticleEmitter fireParticles = null!;
    public Material effectMaterial = null!;
    public Collider collider = null!;
    public float explosionForce;
    public bool hurtPlayer = true;

    /// <summary>The damage at one metre.</summary>
    public float damage;
    public SceneObject? destroyedObject;
    public SceneObject? explosionVFX;
    public float explosionSize = 1;
    public float fireSize = 3;

    private FlameHandlerFactory _flameHandlerFactory = null!;
    private FireStatusFactory _fireStatusFactory = null!;

    public bool IsBurning { get; private set; }

    [Injected]
    public void Construct(FlameHandlerFactory flameHandlerFactory, FireStatusFactory fireStatusFactory)
    {
        _flameHandlerFactory = flameHandlerFactory;
        _fireStatusFactory = fireStatusFactory;
    }

    public void Construct(Container container) => container.Inject(this);

    /// <summary>
    /// The parameter hides the field of the same name, which is the strength of the barrel's own
    /// explosion.
    /// </summary>
    public override void Damage(float damage, DeathFrom deathFrom)
    {
        if (!IsAlive)
            return;

        health -= damage;
        // With a maxHealth of 100, burning starts at 60. A single hit from 80 to below zero also
        // takes this branch, not the one that calls Die; the death is then left to BurnDown or to
        // the base's frame check.
        if (health * 100 <= maxHealth * BurnsAtPercent && !IsBurning)
        {
            IsBurning = true;
            StartRoutine(BurnDown());
        }
        else if (health <= 0)
        {
            Die(deathFrom);
        }
    }

    protected override void OnWake()
    {
        // Fills health from maxHealth; left at zero, it would make the base's frame check kill the
        // barrel.
        base.OnWake();
        Object.Position += Vector3.Up * LiftOnWake;
    }

    private IEnumerator BurnDown()
    {
        // The fire starts with a force limit of 0.05 × 10 = 0.5 and a duration of 0.05 × 50 = 2.5
        // seconds, so the loop feeds it every second, before that time is up.
        var fire = FireStatusEffect.Ignite(
            Object, collider, InheritSpeed * OwnFireForce, InheritSpeed * OwnFireDuration, fireParticles, effectMaterial, DeathFrom.Player);
        while (health > 0)
        {
            yield return Wait.Seconds(1);

            // This drain comes on top of whatever the fire and other hits take: from 60 health it
            // alone needs about a minute.
            health -= 1;
            fire.Inherit(InheritSpeed, OwnFireDuration, OwnFireForce);
        }

        Die(DeathFrom.Player);
    }
}
