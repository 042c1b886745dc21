/*
 * Cuts at the end of a swing rather than on contact. SwordAnimation's start event opens the
 * trigger and notes where the tip is, OnTriggerEnter gathers targets in _meshTargets, and the end
 * event cuts them along one plane. Bosses take their damage at the moment of contact. Rest closes
 * the trigger and empties the list, and runs at wake, after the cuts, on interruption and when
 * disabled, so no target carries over into the next swing.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Collects what a blade passes through, and cuts it all along the plane of the swing when that ends.</summary>
public sealed class SwordCutter : BodyCutter, IConstructable, ITriggerEnter
{
    private const float AmmoSpendDelay = 0.25f;
    private const int SparksPerStep = 30;

    public WeaponIdentification weaponId = null!;
    public SceneObject swordEnd = null!;
    public SceneObject swordStart = null!;
    public SwordAnimation swordAnimation = null!;
    public Collider trigger = null!;
    public ParticleEmitter hitVFX = null!;
    public ParticleEmitter wallVFX = null!;

    /// <summary>Dealt to bosses, which cannot be cut.</summary>
    public float damage;

    private readonly List<CutTarget> _meshTargets = [];
    private DailyMissionsGameCounter _dailyMissionsCounter = null!;
    private Vector3 _startCutPosition;
    private bool _isCutting;
    private float _lastTimeCut = float.NegativeInfinity;

    /// <summary>
    /// With a last cut at 3.0 the next charge can go after 3.25. OnCut renews the time even for
    /// cuts that cost nothing, so cuts that follow closely on each other share one charge.
    /// </summary>
    public bool CanSpendAmmo => Clock.Time > _lastTimeCut + AmmoSpendDelay;

    public void Construct(Container container) => _dailyMissionsCounter = container.Get<DailyMissionsGameCounter>();

    public void OnTriggerEnter(Collider other)
    {
        other.TryGetFromRigidbody(out FightObject? fighter);
        if (fighter is { CanMove: false })
        {
            fighter.Damageable.Damage(0, DeathFrom.Player);
            return;
        }

        if (fighter is BossFightObject)
        {
            fighter.Damageable.Damage(damage, DeathFrom.Player);
            // Not held back by CanSpendAmmo, so each such contact with a boss costs a charge, down
            // to 0.
            SpendCharge();
        }

        if (TargetOf(other) is not { } target)
            return;

        // A body with several colliders can enter more than once, but is listed for one cut per
        // swing.
        if (!_meshTargets.Contains(target))
            _meshTargets.Add(target);

        Sparkle(hitVFX, Tags.CutLayerMask);
        if (fighter is { fightTeam.isEnemy: true })
            _dailyMissionsCounter.GetKillsWithMeleeWeapon();
    }

    protected override void OnWake()
    {
        swordAnimation.OnStartAttack += OnStartSlice;
        swordAnimation.OnEndAttack += OnEndSlice;
        swordAnimation.OnInterrupted += Rest;
        Rest();
    }

    protected override void OnDestroyed()
    {
        swordAnimation.OnStartAttack -= OnStartSlice;
        swordAnimation.OnEndAttack -= OnEndSlice;
        swordAnimation.OnInterrupted -= Rest;
    }

    // A sword that is put away in mid-swing never hears the swing end.
    protected override void OnDisabled() => Rest();

    protected override void OnStep()
    {
        if (!_isCutting)
            return;

        Sparkle(hitVFX, Tags.CutLayerMask);
        Sparkle(wallVFX, Tags.WallLayerMask);
    }

    private void OnStartSlice()
    {
        _meshTargets.Clear();
        _startCutPosition = swordEnd.Position;
        trigger.Enabled = _isCutting = true;
    }

    private void OnEndSlice()
    {
        // The tip at the start, the tip now and swordStart now span the plane that the swing
        // passed over. It is worked out before the loop, so the targets share it.
        var normal = NormalThrough(_startCutPosition, swordEnd.Position, swordStart.Position);
        foreach (var target in _meshTargets)
            Cut(target, swordStart.Position, normal, OnCut, OnCreated);

        Rest();
    }

    private void Rest()
    {
        _meshTargets.Clear();
        trigger.Enabled = _isCutting = false;
    }

    private void OnCut(bool success, CutRequest request)
    {
        if (!success)
            return;

        if (CanSpendAmmo)
            SpendCharge();

        _lastTimeCut = Clock.Time;
    }

    private void SpendCharge() => weaponId.bulletsLeftInMagazine = Math.Max(0, weaponId.bulletsLeftInMagazine - 1);

    private void Sparkle(ParticleEmitter sparks, int mask)
    {
        if (!Casts.Line(swordStart.Position, swordEnd.Position, out var hit, mask))
            return;

        sparks.Object.Position = hit.Point;
        sparks.Emit(SparksPerStep);
    }
}
