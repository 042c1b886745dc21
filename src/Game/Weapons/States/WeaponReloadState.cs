/*
 * Starts the reload on entry and watches controller.reloading until it turns false, then returns
 * to a default state.
 */
namespace skarvel;

/// <summary>Waits for the magazine to be changed.</summary>
public sealed class WeaponReloadState(WeaponStates context, WeaponStateFactory factory) : WeaponBaseState(context, factory)
{
    public override void EnterState() => controller.StartReload();

    public override void UpdateState()
    {
        CheckSwitchState();
        if (stats.controllable && !(InputManager.aiming && controller.weapon is { allowAimingIfReloading: true }))
            controller.StopAim();
    }

    public override void CheckSwitchState()
    {
        if (!controller.reloading)
            SwitchState(_factory.Default());
    }

    /// <summary>
    /// A request left set would be read by the next default state and could start another reload.
    /// </summary>
    public override void ExitState() => InputManager.reloading = false;
}
