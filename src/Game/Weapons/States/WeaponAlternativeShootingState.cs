namespace skarvel;

/// <summary>Lasts one update and fires the alternative shot as it is left.</summary>
public sealed class WeaponAlternativeShootingState(WeaponStates context, WeaponStateFactory factory) : WeaponBaseState(context, factory)
{
    public override void UpdateState()
    {
        CheckSwitchState();
        if (stats.controllable)
            FollowAimInput();
    }

    public override void CheckSwitchState() => SwitchState(_factory.Default());

    public override void ExitState() => controller.alternativeShootStyle?.Invoke();
}
