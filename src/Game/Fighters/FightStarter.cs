/*
 * Holds the room's one fight state and moves every enemy and ally fighter along with it. OnFrame
 * drives it: in Sandbox it waits for an attack and calls OnFight, and during a fight it gathers
 * time until CheckState looks for a living enemy that still fights. Listeners hear of both changes
 * through events, raised after GameState is set but before the fighters are told. Construct must
 * have supplied the factory and auto shooting before frames run.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Whether the room's fighters stand idle or hunt.</summary>
public enum GameState
{
    Sandbox,
    Fight,
}

/// <summary>Switches the room to fight on the player's first attack, and back once no enemy is left fighting.</summary>
public sealed class FightStarter : Component
{
    private const float CheckPeriod = 1f;

    public WeaponController weaponController = null!;
    public GameState GameState;

    /// <summary>Keeps the room from returning to sandbox by itself.</summary>
    public bool isAlwaysFight;

    private float _checkTime;
    private SpawnableObjectsFactory _spawnableObjectsFactory = null!;
    private AutoShooting _autoShooting = null!;

    public event Action? OnFightStarted;
    public event Action? OnFightStopped;

    public static FightStarter Instance { get; private set; } = null!;

    private static bool IsPlayerAttacking => InputManager.shooting || InputManager.throwing || InputManager.melee
        || InputManager.secondFire || InputManager.thirdFire || InputManager.fourthFire;

    [Injected]
    public void Construct(SpawnableObjectsFactory spawnableObjectsFactory, AutoShooting autoShooting) =>
        (_spawnableObjectsFactory, _autoShooting) = (spawnableObjectsFactory, autoShooting);

    public void OnFight()
    {
        GameState = GameState.Fight;
        OnFightStarted?.Invoke();
        ForEach(_spawnableObjectsFactory.EnemyFightObject, static fighter => fighter.StartFight());
        ForEach(_spawnableObjectsFactory.AliasFightObject, static fighter => fighter.StartFight());
    }

    /// <summary>
    /// EndFight does nothing for a fighter under player control, so such a one goes on fighting
    /// after this call.
    /// </summary>
    public void StopFight()
    {
        ReturnToSandbox();
        ForEach(_spawnableObjectsFactory.EnemyFightObject, static fighter => fighter.EndFight());
        ForEach(_spawnableObjectsFactory.AliasFightObject, static fighter => fighter.EndFight());
    }

    /// <summary>
    /// Only enemies can prolong the fight; allies are stood down once no enemy holds it. An enemy
    /// that the player drives counts too while it lives and fights.
    /// </summary>
    public void CheckState()
    {
        _checkTime = 0f;
        foreach (FightObject enemy in _spawnableObjectsFactory.EnemyFightObject)
        {
            if (enemy.Exists() && enemy.Damageable.IsAlive && enemy.isFighting)
                return;
        }
        ReturnToSandbox();
        ForEach(_spawnableObjectsFactory.AliasFightObject, static fighter => fighter.EndFight());
    }

    protected override void OnWake()
    {
        Instance = this;
        GameState = GameState.Sandbox;
    }

    // With empty hands nothing starts a fight, and a running one waits for a weapon before it can end.
    protected override void OnFrame()
    {
        if (weaponController.weapon is not { } weapon)
            return;
        if (GameState == GameState.Sandbox)
        {
            // A tool in hand starts no fight on foot, whatever is pressed. In a transport the tool
            // is ignored, and an attack button or auto shooting is enough.
            if (weapon.isTools && !InputManager.inTransport || !(IsPlayerAttacking || _autoShooting.CanShoot))
                return;
            OnFight();
        }

        if (isAlwaysFight)
            return;
        // The time must exceed the period, so a check falls on the first frame after more than a
        // second has been gathered; CheckState then restarts the count.
        if (_checkTime > CheckPeriod)
            CheckState();
        else
            _checkTime += Clock.Delta;
    }

    protected override void OnDestroyed()
    {
        // A newer instance may have taken the place already, and its reference must survive the
        // end of this one.
        if (Instance == this)
            Instance = null!;
    }

    /// <summary>
    /// Skips fighters that are already destroyed but still in the set. The action must not add to
    /// the set, as that would break the enumeration.
    /// </summary>
    private static void ForEach(HashSet<FightObject> fighters, Action<FightObject> action)
    {
        foreach (FightObject fighter in fighters)
        {
            if (fighter.Exists())
                action(fighter);
        }
    }

    private void ReturnToSandbox()
    {
        GameState = GameState.Sandbox;
        OnFightStopped?.Invoke();
    }
}
