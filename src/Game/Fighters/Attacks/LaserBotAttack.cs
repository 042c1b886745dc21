/*
 * Strike discards the beams of the previous attack, then launches one beam per fire point, each
 * driven by a coroutine of its own. Every frame that coroutine moves its beam to the fire point,
 * turns it by a part of the sweep and lets Burn find what it touches, which decides where the
 * drawn beam ends. The beams are kept in _lasers, so that Clear can remove them from outside the
 * coroutines. The two factories must be injected before the first strike, since Burn uses them
 * without a check.
 */
namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>A beam from every fire point that sweeps across the target and sets alight what it touches.</summary>
public sealed class LaserBotAttack : RangedBotAttack, IConstructable
{
    private const float BeamReachFactor = 4f;
    private const float BurnSeconds = 5f;
    private const int SparksPerFrame = 10;

    public float attackTime = 1f;
    public SceneObject laserPrefab = null!;
    public float laserScale = 1f;
    public ParticleEmitter hitVFX = null!;

    private readonly List<SceneObject> _lasers = [];
    private FireStatusFactory _fireStatusFactory = null!;
    private FlameHandlerFactory _flameHandlerFactory = null!;

    public LaserBotAttack() => attackDamage = 1f;

    public float Duration => attackTime * ScaleFactor;

    protected override int ShootType => 1;
    protected override bool MeasuresOwnBodyOnly => true;

    public void Construct(Container container) => container.Inject(this);

    [Injected]
    public void Construct(FireStatusFactory fireStatusFactory, FlameHandlerFactory flameHandlerFactory) =>
        (_fireStatusFactory, _flameHandlerFactory) = (fireStatusFactory, flameHandlerFactory);

    /// <summary>
    /// While the player drives the fighter no target is needed, because CurrentAim is then the
    /// point given to SetTargetPosition.
    /// </summary>
    public bool ClosestEnemy() => PlayerControl || Target.Exists();

    public override void Clear()
    {
        foreach (SceneObject laser in _lasers)
            laser.Destroy();
        _lasers.Clear();
    }

    protected override void OnDisabled() => Clear();

    protected override void Strike()
    {
        // The old coroutines are stopped before their beams are destroyed, so none goes on
        // steering a beam of the last attack.
        StopAllRoutines();
        Clear();
        foreach (SceneObject firePoint in firePoints)
        {
            SceneObject laser = Launch(laserPrefab, firePoint);
            laser.LocalScale = new Vector3(RangeFactor * laserScale);
            _lasers.Add(laser);
            StartRoutine(AttackWait(laser, firePoint));
        }
    }

    /// <summary>A beam whose target is gone before it opens stays as it was aimed until the attack is cleared.</summary>
    private IEnumerator AttackWait(SceneObject laser, SceneObject firePoint)
    {
        if (!ClosestEnemy())
            yield break;
        laser.LookAt(CurrentAim);
        var (toSide, upwards) = (Dice.Value > 0.5f, Dice.Value > 0.5f);
        float side = Dice.Range(30f, 60f) * (toSide ? 1f : -1f);
        float lift = Dice.Range(5f, 10f) * (upwards ? 1f : -1f);
        var sweep = new Vector3(lift, side, 0f);
        // Turning back by half the sweep first puts the aim near the middle of the stroke: with a
        // side of 40 the beam starts 20 to one side of the aim and ends about 20 to the other.
        laser.Rotate(-sweep / 2f);
        GlowBeam beam = laser.InChildren<GlowBeam>()!;
        ParticleEmitter sparks = hitVFX.Instantiate(laser.Position, Quaternion.Identity, laser);
        float strength = attackDamage * Clock.Delta;

        // Progress is a share of Duration: at 2 seconds and frames of 0.02, each frame adds 0.01,
        // so the sweep takes about 100 frames. Losing the target, the beam or the Attack state
        // ends it early.
        for (float progress = 0f; progress < 1f && ClosestEnemy() && laser.Exists() && State == BotState.Attack; progress += Clock.Delta / Duration)
        {
            // Only the position follows the fire point, which may move with the fighter; the
            // direction comes from the sweep alone.
            laser.Position = firePoint.Position;
            laser.Rotate(sweep * (Clock.Delta / Duration));
            Vector3 end = laser.Position + laser.Forward * (maxAttackRange * BeamReachFactor);
            if (Burn(laser.Position, end, strength) is { } touched)
            {
                // The drawn beam stops at the touched point instead of running on to its full
                // reach.
                sparks.Object.Position = end = touched;
                sparks.Emit(SparksPerFrame);
            }
            (beam.From, beam.To) = (Vector3.Zero, beam.Object.PointToLocal(end));
            yield return null;
        }
        laser.Destroy();
    }

    /// <summary>Burns the first fighter along the line or, failing that, the first wall, and tells where.</summary>
    private Vector3? Burn(Vector3 from, Vector3 to, float strength)
    {
        if (Casts.Line(from, to, out RayHit hit, Tags.BotsLayerMask))
        {
            IDamageable? victim = HitTarget.Find(hit.Collider, HitPlace.Body)?.Target;
            // A fighter with LockDamage still stops the beam, but takes 0 damage and is not set
            // alight. A collider with no victim counts as not blocking, so it does get the fire
            // status.
            bool blocks = victim is BotDamageable { LockDamage: true };
            victim?.Damage(blocks ? 0f : strength * attackDamage, DeathFrom.Bot);
            if (!blocks)
                _fireStatusFactory.CreateFireStatus(hit.Collider, strength, BurnSeconds, 1f, DeathFrom.Bot);
            return hit.Point;
        }
        if (!Casts.Line(from, to, out hit, Tags.WallLayerMask))
            return null;
        _flameHandlerFactory.CreateFlameHandler(hit, strength, BurnSeconds, 1f, DeathFrom.Bot);
        return hit.Point;
    }
}
