namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>The brain of a spawned fighter. It starts in idle once the spawn factory has constructed it.</summary>
public sealed class BotStateMachine : FighterStateMachine, IConstructable
{
    public const string PlayerId = "Player";

    private FightObject? _fightObject;

    public BotStateFactory Factory { get; private set; } = null!;
    public override bool CanDance => true;

    protected override bool IsTicking => _fightObject is { IsActive: true };

    public void Construct(Container container)
    {
        _fightObject = Require<FightObject>();
        Factory = new BotStateFactory(this, container.Get<SpawnableObjectsFactory>(), _fightObject, container.Get<SceneObject>(PlayerId));
        SwitchToIdle();
    }

    public override BotBaseState GetState<T>() => Factory.GetState<T>();
}
