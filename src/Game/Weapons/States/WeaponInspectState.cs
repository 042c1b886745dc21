/*
 * Shows the weapon for inspection and takes control from the player if attachments can be changed
 * in real time. EnterState opens the view, UpdateState counts time and looks for a reason to end,
 * and ExitState undoes both.
 */
namespace skarvel;

/// <summary>Holds the weapon up to be looked at, and lets the player change its attachments.</summary>
public sealed class WeaponInspectState(WeaponStates context, WeaponStateFactory factory) : WeaponBaseState(context, factory)
{
    private const float ShortestInspection = 1;

    private readonly InteractManager interact = context.Object.Require<InteractManager>();
    private readonly PlayerMovement player = context.Object.Require<PlayerMovement>();
    private float timer;
    private bool isDismissed;

    public override void EnterState()
    {
        controller.InitializeInspection();
        interact.inspecting = true;
        if (!interact.realtimeAttachmentCustomization)
            return;

        _ctx.inspectionUI?.Object.Active = true;
        _ctx.inspectionUI?.Alpha = 0;
        interact.GenerateInspectionUI();
        // The callback just sets a flag, so a dismissal also waits for the shortest time and
        // leaves through CheckSwitchState.
        PointerCapture.Claim(_ctx, () => isDismissed = true);
    }

    public override void UpdateState()
    {
        // Must come before CheckSwitchState: the exit asks for control to be given back, and
        // setting this afterwards would take it away again.
        if (interact.realtimeAttachmentCustomization)
            stats.controllable = false;

        if (timer <= ShortestInspection)
            timer += Clock.Delta;

        controller.StopAim();
        CheckSwitchState();
    }

    public override void CheckSwitchState()
    {
        // Running at full speed ends the inspection as well.
        bool isDone = isDismissed || InputManager.inspecting || InputManager.shooting || player.currentSpeed == player.runSpeed;
        if (timer >= ShortestInspection && isDone)
            SwitchState(_factory.Default());
    }

    public override void ExitState()
    {
        interact.inspecting = false;
        controller.DisableInspection();
        stats.CheckIfCanGrantControl();
        // Called even when EnterState claimed nothing because real-time customization was off.
        PointerCapture.Release(_ctx);
        UIEvents.onEnableAttachmentUI?.Invoke(null);
    }
}
