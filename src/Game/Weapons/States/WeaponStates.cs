/*
 * Owns the current weapon state and passes each frame and each step on to it. The states replace
 * CurrentState themselves through SwitchState.
 */
namespace skarvel;

/// <summary>Decides, frame by frame, what the player's hands do.</summary>
public sealed class WeaponStates : Component
{
    public UiGroup? inspectionUI;

    private AutoShooting _autoShooting = null!;

    public static WeaponStates instance { get; private set; } = null!;

    public WeaponBaseState CurrentState { get; internal set; } = null!;

    public WeaponStateFactory _States { get; private set; } = null!;

    [Injected]
    public void Construct(AutoShooting autoShooting) => _autoShooting = autoShooting;

    /// <summary>
    /// Goes through the current state so that its exit runs; needs OnWake to have set CurrentState.
    /// </summary>
    public void SetDefaultState() => CurrentState.SwitchState(_States.Default());

    protected override void OnWake()
    {
        instance = this;
        // The factory takes the value of _autoShooting here, so Construct must have run before.
        _States = new WeaponStateFactory(this, _autoShooting);
        CurrentState = _States.Default();
        // Entered directly, as there is no earlier state to leave.
        CurrentState.EnterState();
    }

    // Dying or leaving the room in mid-inspection must give the pointer back.
    protected override void OnDisabled()
    {
        if (CurrentState is WeaponInspectState)
            SetDefaultState();
    }

    protected override void OnFrame() => CurrentState.UpdateState();

    protected override void OnStep() => CurrentState.FixedUpdateState();

    [RunReset(EachScene = true)]
    private static void Reset() => instance = null!;
}
