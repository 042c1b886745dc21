/*
 * On each input read, Publish finds the player's body and writes look, movement and hands, then
 * lets the desktop layer overrule them. Held actions are read afresh, while dashing and the
 * toggled forms of crouching, sprinting and aiming rely on start and cancel events. One instance
 * holds the subscriptions and survives scene loads. A duplicate destroys itself, and the identity
 * checks keep it from subscribing or from disabling the shared actions.
 */
namespace skarvel;

/// <summary>Turns the action map and the devices into the static input state that the rest of the game reads.</summary>
public sealed partial class InputManager : Component
{
    /// <summary>
    /// Presses waiting to be used: set by the start event, cleared by the release or by
    /// HoldOrToggle.
    /// </summary>
    private bool toggleCrouching, toggleSprinting, toggleAiming;
    private PlayerMovement? player;

    private static PlayerActions.GameControlsActions Actions => inputActions!.GameControls;

    protected override void OnWake()
    {
        if (inputManager.Exists())
        {
            Object.Destroy();
        }
        else
        {
            Object.SurvivesSceneLoads = true;
            inputManager = this;
        }
        // OnEnabled uses the action set made here, so this has to come first.
        Init();
    }

    protected override void OnEnabled()
    {
        if (inputManager != this)
            return;
        Latch(Actions.Crouching, held => toggleCrouching = held);
        Latch(Actions.Sprinting, held => toggleSprinting = held);
        Latch(Actions.Aiming, held => toggleAiming = held);
        // Written by the event itself and not by Publish, so an open panel has to be checked here.
        Latch(Actions.Dashing, held => dashing = held && !PointerCapture.HasPanel);
        Scenes.Loaded += OnSceneChange;
        InputFrame.Read += Publish;
        inputActions!.Enable();
    }

    protected override void OnDisabled()
    {
        if (inputManager != this)
            return;
        Scenes.Loaded -= OnSceneChange;
        InputFrame.Read -= Publish;
        inputActions!.Disable();
    }

    /// <summary>
    /// Only a new press raises the flag again, so holding the key does not prolong a dash.
    /// </summary>
    protected override void OnStep() => dashing = false;

    private static void Init()
    {
        inputActions ??= new PlayerActions();
        inputActions.Enable();
        InitStatic();
    }

    private static void InitStatic() => inTransport = false;

    private static void Latch(MappedAction action, Action<bool> set)
    {
        action.Started += _ => set(true);
        action.Canceled += _ => set(false);
    }

    private static bool HoldOrToggle(MappedAction action, bool toggles, ref bool latch, bool current)
    {
        if (!toggles)
            return action.IsHeld;
        // A waiting press flips the state and no press keeps it: off with a press gives on, on
        // without one stays on, on with a press gives off. The latch is then cleared, or the state
        // would flip again on the next read.
        bool flipped = current != latch;
        latch = false;
        return flipped;
    }

    private void OnSceneChange(string scene)
    {
        inputActions!.Disable();
        inputActions.Enable();
        // Also clears the states that HoldOrToggle starts from, so a crouch toggled on in the old
        // scene ends here.
        ReleaseEverything();
        PointerCapture.Lent = false;
    }

    private void Publish()
    {
        if (!player.Exists())
            player = PlayerStates.instance.Exists() ? PlayerStates.instance.Object.Get<PlayerMovement>() : null;
        // With no body nothing is published, and the static state keeps its last values.
        if (player is null)
            return;

        PublishLook(player);
        PublishMovement(player);
        PublishHands(player);
        // Has to run last, because it corrects the shooting, look and attack values that the calls
        // above have just written.
        ApplyDesktopLayer();
    }

    private void PublishMovement(PlayerMovement body)
    {
        // Two keys together are no faster than a stick pushed all the way.
        var stick = Actions.Movement.Vector.ClampLength(1);
        // Can only switch the hold off: one reading of zero frees the walk until the flag is set
        // anew.
        walkHeldBack &= stick != Vector2.Zero;
        (x, y) = walkHeldBack ? (0f, 0f) : (stick.X, stick.Y);
        steering = Actions.Steering.Value;
        // Gas at 1 and brake at 0.4 give 0.6; both fully pressed cancel out to 0.
        drive = Maths.Clamp(Actions.Gas.Value - Actions.Brake.Value, -1f, 1f);
        restore = Actions.Restore.WentDown;
        yMovementActioned = y > 0;
        crouchingDown = crouching = HoldOrToggle(Actions.Crouching, body.alternateCrouch, ref toggleCrouching, crouching);
        sprinting = HoldOrToggle(Actions.Sprinting, body.alternateSprint, ref toggleSprinting, sprinting);
        jumping = Actions.Jumping.IsHeld;
        restartCarOnTramplin = Actions.RestartCarOnTramplin.IsHeld;

        if (inTransport && Actions.Interacting.WentDown)
        {
            // Falls before the event, so its handlers already find the player on foot.
            inTransport = false;
            UIEvents.onTransportExit?.Invoke();
        }
    }

    private void PublishHands(PlayerMovement body)
    {
        reloading = Actions.Reloading.IsHeld;
        melee = Actions.Melee.IsHeld;
        shooting = Actions.Firing.IsHeld;
        secondFire = Actions.FireSecond.IsHeld;
        thirdFire = Actions.FireThird.IsHeld;
        fourthFire = Actions.FireFourth.IsHeld;
        kick = Actions.Kick.IsHeld;
        hookFire = Actions.HookFire.IsHeld;
        shieldLift = Actions.ShieldLift.IsHeld;
        alternateShooting = Actions.AlternativeShoot.IsHeld;

        // A bumper counts once a press, like one notch of the wheel; held, it would run through every slot in a blink.
        scrolling = Actions.Scrolling.Vector.Y + (Actions.ChangeWeapons.WentDown ? Actions.ChangeWeapons.Value : 0);
        aiming = HoldOrToggle(Actions.Aiming, body.TogglesAim, ref toggleAiming, aiming);
        interacting = Actions.Interacting.IsHeld;
        dropping = Actions.Drop.IsHeld;
        // True only on the read that sees the press, unlike the held actions around it.
        throwing = Actions.Throw.WentDown;
        inspecting = Actions.Inspect.IsHeld;
        toggleFlashLight = Actions.ToggleFlashLight.WentDown;
    }
}
