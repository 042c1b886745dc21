/*
 * Lists the map's actions as names, as notification methods and as the delegates that lead to
 * those methods. Names and delegates keep one common order, which the indexes of the typed view
 * follow too. AddCallbacks and UnregisterCallbacks pair actions with delegates purely by position,
 * so a change to one list has to be made in the others.
 */
namespace skarvel;

public sealed partial class PlayerActions
{
    /// <summary>
    /// The position is what counts: "Pause" stands at index 13, where the typed view reads Pause. A
    /// name put in the middle shifts all those after it, so the indexes and the delegates must move
    /// with it.
    /// </summary>
    private static readonly string[] ActionNames =
    [
        "Jumping", "Dashing", "Reloading", "Melee", "Crouching", "Sprinting", "Firing", "Scrolling", "Aiming", "Interacting",
        "Inspect", "Drop", "ChangeWeapons", "Pause", "Movement", "ToggleFlashLight", "AlternativeShoot", "AlternativeRotate",
        "Freeze", "Steering", "Gas", "Brake", "Looking", "Active", "Throw", "FireSecond", "FireThird", "FireFourth", "Kick",
        "RestartCarOnTramplin", "DevModeStartFight", "DevModeSelect", "DevModePlayerNeutral", "HookFire", "ShieldLift", "Restore",
    ];

    /// <summary>Receives the press, change and release notifications of every action.</summary>
    public interface IGameControlsActions
    {
        /// <summary>
        /// The same method is subscribed to start, performance and cancellation, so an implementer
        /// that cares which one happened has to ask the action.
        /// </summary>
        void OnJumping(MappedAction action);
        void OnDashing(MappedAction action);
        void OnReloading(MappedAction action);
        void OnMelee(MappedAction action);
        void OnCrouching(MappedAction action);
        void OnSprinting(MappedAction action);
        void OnFiring(MappedAction action);
        void OnScrolling(MappedAction action);
        void OnAiming(MappedAction action);
        void OnInteracting(MappedAction action);
        void OnInspect(MappedAction action);
        void OnDrop(MappedAction action);
        void OnChangeWeapons(MappedAction action);
        void OnPause(MappedAction action);
        void OnMovement(MappedAction action);
        void OnToggleFlashLight(MappedAction action);
        void OnAlternativeShoot(MappedAction action);
        void OnAlternativeRotate(MappedAction action);
        void OnFreeze(MappedAction action);
        void OnSteering(MappedAction action);
        void OnGas(MappedAction action);
        void OnBrake(MappedAction action);
        void OnLooking(MappedAction action);
        void OnActive(MappedAction action);
        void OnThrow(MappedAction action);
        void OnFireSecond(MappedAction action);
        void OnFireThird(MappedAction action);
        void OnFireFourth(MappedAction action);
        void OnKick(MappedAction action);
        void OnRestartCarOnTramplin(MappedAction action);
        void OnDevModeStartFight(MappedAction action);
        void OnDevModeSelect(MappedAction action);
        void OnDevModePlayerNeutral(MappedAction action);
        void OnHookFire(MappedAction action);
        void OnShieldLift(MappedAction action);
        void OnRestore(MappedAction action);
    }

    /// <summary>
    /// Entry n belongs to action n, so OnMovement at index 14 hears the action Movement. Zip stops
    /// at the shorter sequence: an entry missing at the end would leave its action silent without
    /// an error, and one missing in the middle would send later actions to the wrong methods. Each
    /// call makes new delegates, yet they still serve to unsubscribe, because delegates with the
    /// same target and method are equal.
    /// </summary>
    private static Action<MappedAction>[] CallbacksOf(IGameControlsActions to) =>
    [
        to.OnJumping, to.OnDashing, to.OnReloading, to.OnMelee, to.OnCrouching, to.OnSprinting, to.OnFiring, to.OnScrolling,
        to.OnAiming, to.OnInteracting, to.OnInspect, to.OnDrop, to.OnChangeWeapons, to.OnPause, to.OnMovement,
        to.OnToggleFlashLight, to.OnAlternativeShoot, to.OnAlternativeRotate, to.OnFreeze, to.OnSteering, to.OnGas, to.OnBrake,
        to.OnLooking, to.OnActive, to.OnThrow, to.OnFireSecond, to.OnFireThird, to.OnFireFourth, to.OnKick,
        to.OnRestartCarOnTramplin, to.OnDevModeStartFight, to.OnDevModeSelect, to.OnDevModePlayerNeutral, to.OnHookFire,
        to.OnShieldLift, to.OnRestore,
    ];
}
