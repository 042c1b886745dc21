/*
 * Builds a new object on each call, so the timers, hold progress and flags in a state's fields
 * start from their defaults at every switch. Anything that must outlast a switch has to be kept
 * elsewhere, as on the WeaponController.
 */
namespace skarvel;

/// <summary>Makes a fresh state for every switch.</summary>
public sealed class WeaponStateFactory(WeaponStates context, AutoShooting autoShooting)
{
    public WeaponBaseState Default() => new WeaponDefaultState(context, this, autoShooting);

    public WeaponBaseState Reload() => new WeaponReloadState(context, this);

    public WeaponBaseState Shoot() => new WeaponShootingState(context, this);

    public WeaponBaseState Melee() => new MeleeState(context, this);

    public WeaponBaseState Throw() => new ThrowState(context, this);

    public WeaponBaseState Inspect() => new WeaponInspectState(context, this);

    public WeaponBaseState AlternativeShoot() => new WeaponAlternativeShootingState(context, this);
}
