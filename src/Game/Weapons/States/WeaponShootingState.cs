namespace skarvel;

/// <summary>Lasts one update and fires as it is left.</summary>
public sealed class WeaponShootingState(WeaponStates context, WeaponStateFactory factory) : WeaponBaseState(context, factory)
{
    public override void UpdateState()
    {
        CheckSwitchState();
        if (stats.controllable)
            FollowAimInput();
    }

    // The reload is asked of the default state that has just taken over, so that the shot is not fired a second time.
    public override void CheckSwitchState()
    {
        SwitchState(_factory.Default());
        if (controller is { weapon.CanBeReloaded: true, shooting: false } && InputManager.reloading && stats.controllable)
            _ctx.CurrentState.SwitchState(_factory.Reload());
    }

    // A slot chosen since the trigger was pulled must not fire in its forerunner's place.
    public override void ExitState()
    {
        if (!controller.selectingWeapon)
            controller.performShootStyle?.Invoke();
    }
}
