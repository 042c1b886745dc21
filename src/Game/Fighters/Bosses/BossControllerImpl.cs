/*
 * Initialize hides the health panel and spawns the boss that the room's type calls for; a cyborg
 * comes only through CreateCyborgBoss. TakeOn then subscribes to the boss's events, which drive
 * the rest: damage moves the bar and starts the fight, death pays the prize, and removal
 * unsubscribes. StartFight needs a boss to have been taken on first.
 */
namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>A room's boss fight.</summary>
public interface BossController
{
    void CreateCyborgBoss();

    void StartFight();
}

/// <summary>Spawns the room's boss, shows its health from the first hit on, and has the prize paid at its death.</summary>
public sealed class BossControllerImpl(BossFightHolder holder, BossSpawner bossSpawner, BossFightCanvasHolder uiHolder, BossPrizes prizes)
    : BossController, IInitialiseHook, IDisposable
{
    private BossFightObject? _boss;
    private float _maxHealth;

    private static Vector3 BossPoint => BossSpawnConfig.GetPosition(Scenes.ActiveName);

    public void Initialize()
    {
        uiHolder.Panel.Active = false;
        if (holder.BossType == BossType.Teacher)
            TakeOn(bossSpawner.CreateTeacher(BossPoint));
        else if (holder.BossType == BossType.CatfishAndShark)
        {
            // The shark has no bar and no prize: only the catfish is taken on.
            if (bossSpawner.CreateShark() is { } shark)
                shark.rb.Turn(Quaternion.Euler(0, -90, 0));
            TakeOn(bossSpawner.CreateCatfish());
        }
    }

    public void CreateCyborgBoss() => TakeOn(bossSpawner.CreateCyborg(BossPoint));

    public void StartFight()
    {
        _boss!.CustomStartFight();
        uiHolder.Panel.Active = true;
    }

    /// <summary>
    /// There may be no boss yet, and BossRemoved may have been here before; removing a handler that
    /// is not subscribed does nothing.
    /// </summary>
    public void Dispose()
    {
        _boss?.Damageable.OnDamage -= OnDamage;
        _boss?.Damageable.OnDied -= BossDied;
        _boss?.OnDestroyEvent -= BossRemoved;
    }

    private void TakeOn(BossFightObject boss)
    {
        _boss = boss;
        // Health at this moment counts as the full bar: a boss taken on at 200 and now at 50 shows
        // 0.25.
        _maxHealth = boss.Damageable.CurrentHealth;
        boss.Damageable.OnDamage += OnDamage;
        boss.Damageable.OnDied += BossDied;
        boss.OnDestroyEvent += BossRemoved;
    }

    private void OnDamage()
    {
        uiHolder.HpSlider.Value = _boss!.Damageable.CurrentHealth / _maxHealth;
        // This runs on every hit, not just the first; repeating it only sets the same values
        // again.
        StartFight();
    }

    private void BossDied()
    {
        uiHolder.Panel.Active = false;
        prizes.Pay(_boss!);
    }

    private void BossRemoved()
    {
        uiHolder.Panel.Active = false;
        Dispose();
    }
}
