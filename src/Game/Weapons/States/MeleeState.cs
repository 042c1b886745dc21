/*
 * Starts the melee attack on entry, holds aiming off and adds up frame time until meleeDuration
 * plus meleeDelay has passed. Then it switches to a default state, and its exit calls FinishMelee.
 */
namespace skarvel;

/// <summary>A punch, thrown when the weapon has nothing left.</summary>
public sealed class MeleeState(WeaponStates context, WeaponStateFactory factory) : WeaponBaseState(context, factory)
{
    private float timer;

    public override void EnterState() => controller.SecondaryMeleeAttack();

    public override void UpdateState()
    {
        controller.StopAim();
        CheckSwitchState();
    }

    public override void CheckSwitchState()
    {
        timer += Clock.Delta;
        if (timer >= controller.meleeDuration + controller.meleeDelay)
            SwitchState(_factory.Default());
    }

    public override void ExitState() => controller.FinishMelee();
}
