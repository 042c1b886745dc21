/*
 * Starts the grenade throw on entry, holds aiming off and adds up frame time until throwDuration
 * plus throwDelay has passed. Then it switches to a default state, and its exit calls FinishThrow.
 */
namespace skarvel;

/// <summary>A grenade thrown with the free hand.</summary>
public sealed class ThrowState(WeaponStates context, WeaponStateFactory factory) : WeaponBaseState(context, factory)
{
    private float timer;

    public override void EnterState() => controller.SecondaryThrowAttack();

    public override void UpdateState()
    {
        controller.StopAim();
        CheckSwitchState();
    }

    public override void CheckSwitchState()
    {
        timer += Clock.Delta;
        if (timer >= controller.throwDuration + controller.throwDelay)
            SwitchState(_factory.Default());
    }

    public override void ExitState() => controller.FinishThrow();
}
