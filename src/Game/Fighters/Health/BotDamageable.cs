namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>A fighter's health and death. The player's kills of enemies count towards the saved kill total.</summary>
public class BotDamageable : Component, IDamageable, IConstructable
{
    public bool exlodeOnDeath;
    public SceneObject? explosionPrefab;
    public SceneObject? explosionPoint;
    public float destroyDelay = 10f;
    public float health = 100f;

    private FightObject _fightObject = null!;
    private RigidBody? _rigidbody;
    private DailyMissionsGameCounter _dailyMissionsGameCounter = null!;
    private GameProperties _gameProperties = null!;
    private bool _hasDied;

    public event Action? OnDamage;
    public event Action? OnDied;
    public event Action<DeathFrom>? OnDiedFrom;

    public bool IsAlive => health > 0f;
    public float CurrentHealth => health;
    [Transient] public bool NeedCustomDeath { get; set; }

    /// <summary>Set while the fighter blocks: a hit then costs no health and does not move the body.</summary>
    [Transient] public bool LockDamage { get; set; }

    public virtual void Construct(Container container)
    {
        _dailyMissionsGameCounter = container.Get<DailyMissionsGameCounter>();
        _gameProperties = container.Get<GameProperties>();
    }

    public virtual void Damage(float damage, DeathFrom deathFrom)
    {
        if (!IsAlive)
            return;
        if (LockDamage && _rigidbody is not null)
            _rigidbody.Kinematic = true;
        else
            health -= damage;
        OnDamage?.Invoke();
        if (NeedCustomDeath || IsAlive || _hasDied)
            return;

        if (exlodeOnDeath)
            Explode();
        _fightObject.SetActiveEntityInteract(false);
        AnnounceDeath(deathFrom);
        Object.Destroy(exlodeOnDeath ? 0f : destroyDelay);
    }

    /// <summary>Kills at once and leaves the body to the caller.</summary>
    public virtual void Die(DeathFrom deathFrom)
    {
        if (_hasDied)
            return;
        health = 0f;
        AnnounceDeath(deathFrom);
    }

    protected override void OnWake()
    {
        _rigidbody = Get<RigidBody>();
        _fightObject = Require<FightObject>();
    }

    private void Explode()
    {
        SceneObject? explosion = explosionPrefab?.Instantiate((explosionPoint ?? Object).Position, Quaternion.Identity);
        if (explosion is not null && Get<SizeController>() is { } sizeController)
            explosion.LocalScale = new Vector3(sizeController.CurrentScale);
    }

    private void AnnounceDeath(DeathFrom deathFrom)
    {
        _hasDied = true;
        OnDied?.Invoke();
        OnDiedFrom?.Invoke(deathFrom);
        if (deathFrom != DeathFrom.Player || !_fightObject.fightTeam.isEnemy)
            return;
        _dailyMissionsGameCounter.KillEnemy();
        _gameProperties.MazeKillsAmount++;
    }
}
