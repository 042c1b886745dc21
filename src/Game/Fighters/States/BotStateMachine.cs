namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Runs a spawned fighter: forwards frames and steps to its current state.</summary>
public sealed class BotStateMachine : Component, IConstructable
{
    public const string PlayerId = "Player";

    private FightObject? _fightObject;

    [Transient] public BotBaseState CurrentState { get; set; } = null!;
    public BotStateFactory Factory { get; private set; } = null!;

    public void Construct(Container container)
    {
        _fightObject = Require<FightObject>();
        var spawnables = container.Get<SpawnableObjectsFactory>();
        Factory = new BotStateFactory(this, spawnables, _fightObject, Get<BotDamageable>(), container.Get<SceneObject>(PlayerId));
        CurrentState = Factory.GetState<BotIdleState>();
        CurrentState.EnterState();
    }

    public void SwitchToIdle() => EnterState<BotIdleState>();

    public void EnterState<T>() where T : BotBaseState
    {
        CurrentState.ExitState();
        CurrentState = Factory.GetState<T>();
        CurrentState.EnterState();
    }

    protected override void OnFrame()
    {
        if (_fightObject is { IsActive: true })
            CurrentState.UpdateState();
    }

    protected override void OnStep()
    {
        if (_fightObject is { IsActive: true })
            CurrentState.FixedUpdateState();
    }
}
