namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>The root of every character that fights: it finds and wires its health, body, animation, ragdoll, attacks and scanner.</summary>
public partial class FightObject : SpawnableObject
{
    private const double JetpackRestSeconds = 5;

    public FightTeam fightTeam = null!;
    public float moveSpeed = 5f;
    public bool IsHurtResistance;
    public bool HasDefense;
    public bool HasDodge;
    public bool HasJetpack;

    [Transient] public bool isFighting;

    /// <summary>While it is not fighting, the fighter walks to <see cref="MovingTarget"/>.</summary>
    [Transient] public bool IsMovingTarget;

    [Transient] public Vector3 MovingTarget;

    /// <summary>The state machine ticks only while this is set.</summary>
    [Transient] public bool IsActive = true;

    private SceneObject? _entityInteract;
    private double? _lastTimeRunningJetpack;

    /// <summary>Raised each time a blow lands.</summary>
    public event Action? OnAttack;

    public event Action<FightObject>? OnDied;

    public IDamageable Damageable { get; private set; } = null!;
    public IRagdoll? Ragdoll { get; private set; }
    public SceneObject? player { get; private set; }
    public RigidBody rb { get; private set; } = null!;
    public FightAnimation fightAnimation { get; private set; } = null!;
    public Collider Collider { get; private set; } = null!;
    [Transient] public BotScanner BotScanner { get; set; } = null!;

    /// <summary>The close attack first, then the ranged one if there is any.</summary>
    public IBotAttack[] BotAttacks { get; private set; } = [];

    /// <summary>The movement factor, from 0 (frozen) to 1.</summary>
    public float MoveValue { get; private set; }

    public bool IsDance { get; private set; }

    public float MoveSpeed
    {
        get => moveSpeed;
        set => moveSpeed = value;
    }

    public bool CanMove => MoveValue > 0f;
    public bool HasRangeAttack => BotAttacks.Length > 1;
    public bool JetpackReady => _lastTimeRunningJetpack is not { } last || Clock.RealTime - last >= JetpackRestSeconds;

    public virtual void CreateBotScanner() => BotScanner = new BotScannerImpl(Collider, player, fightTeam, BotAttacks);

    public virtual void StartFight() => isFighting = true;

    /// <summary>A fighter that the player drives fights on: going idle would cut its attack short.</summary>
    public void EndFight()
    {
        if (!isFighting || BotScanner.PlayerControl)
            return;
        fightAnimation.Idle();
        isFighting = false;
    }

    /// <summary>A frozen fighter does not run its own death: whatever froze it ends it.</summary>
    public void SetMoveValue(float value)
    {
        MoveValue = Maths.Clamp01(value);
        Damageable.NeedCustomDeath = !CanMove;
    }

    public void Attack() => OnAttack?.Invoke();

    public void JetpackDisable() => _lastTimeRunningJetpack = Clock.RealTime;

    public void EnterInDance(Vector3 point, int type)
    {
        fightAnimation.Dance(type);
        IsDance = true;
        BotScanner.SetDancePoint(point, true);
    }

    public void ExitFromDance(Vector3 point)
    {
        fightAnimation.StopDance();
        IsDance = false;
        BotScanner.SetDancePoint(point, false);
    }

    public void AddEntityInteract(SceneObject interaction) => _entityInteract = interaction;

    public void SetActiveEntityInteract(bool value)
    {
        if (_entityInteract.Exists())
            _entityInteract.Active = value;
    }

    public void StopMoveAnimation() => fightAnimation.Idle();

    protected override void OnWake()
    {
        player = Scenes.FindTagged(Tags.Player);
        Damageable = Require<IDamageable>();
        Damageable.OnDied += Died;
        rb = Require<RigidBody>();
        fightAnimation = Object.InChildren<FightAnimation>()!;
        Ragdoll = Object.InChildren<IRagdoll>();
        Collider = (Ragdoll as RagdollSwitcher)?.mainCollider ?? Object.InChildren<Collider>()!;
        BotAttacks = [.. Object.GetAll<IBotAttack>()];
        foreach (IBotAttack attack in BotAttacks)
            attack.Construct(Collider, fightAnimation);
        MoveValue = 1f;
        foreach (BotActivate trimming in Object.GetAll<BotActivate>())
            trimming.Activate();
        CreateBotScanner();
    }

    protected override void OnFirstFrame()
    {
        if (FightStarter.Instance is { GameState: GameState.Fight })
            StartFight();
    }

    // Enlarged fighters step more slowly.
    protected override void OnStep() => fightAnimation.SetMoveValue(MoveValue / MathF.Sqrt(MathF.Max(Object.LocalScale.X, 0.01f)));

    protected override void OnDestroyed() => Damageable.OnDied -= Died;

    private void Died() => OnDied?.Invoke(this);
}
