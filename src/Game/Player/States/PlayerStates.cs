namespace skarvel;

/// <summary>Runs the player's current state. It goes before the stats, so that the dead state is entered before a death hides the body.</summary>
[HookOrder(Order)]
public sealed class PlayerStates : Component
{
    public const int Order = -20;

    public static PlayerStates? instance { get; private set; }

    public PlayerBaseState CurrentState { get; internal set; } = null!;

    public PlayerStateFactory _States { get; private set; } = null!;

    protected override void OnWake()
    {
        instance = this;
        _States = new PlayerStateFactory(this);
        CurrentState = _States.Default();
        CurrentState.EnterState();
    }

    protected override void OnFrame() => CurrentState.UpdateState();

    protected override void OnStep() => CurrentState.FixedUpdateState();

    [RunReset(EachScene = true)]
    private static void Reset() => instance = null;
}
