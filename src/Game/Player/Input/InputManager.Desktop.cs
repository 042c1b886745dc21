namespace skarvel;

// The captured mouse stands in for the look area and the fire button of the touch controls.
public sealed partial class InputManager
{
    /// <summary>Gives 0.12° a pixel at the default sensitivity.</summary>
    private const float MousePixelsPerInch = 366.7f;

    private bool _wasCaptured;
    private bool _mouseFires;

    private void ApplyDesktopLayer()
    {
        LendPointer();

        // The frame that takes the pointer back still carries the movement and the click that closed a panel.
        bool steers = _wasCaptured && PointerCapture.IsCaptured;
        _wasCaptured = PointerCapture.IsCaptured;

        _mouseFires = steers && (Mouse.WentDown(MouseButton.Left) || (_mouseFires && Mouse.IsHeld(MouseButton.Left)));
        // The map gives the mouse no firing: its left button fires only when it went down while the pointer steered the view.
        shooting = (shooting && !Mouse.IsHeld(MouseButton.Left)) || _mouseFires;
        if (steers && !_isTouching)
            SetLook(Mouse.Delta / MousePixelsPerInch * editorSensitivity, turnsCar: true);

        // On foot these keys pick a slot, which must not count as an attack and start the fight.
        if (!inTransport)
            secondFire = thirdFire = fourthFire = false;
        if (PointerCapture.HasPanel)
            BlockForPanel();
        if (PadPointer.IsShown)
            BlockForPadPointer();
    }

    private static void LendPointer()
    {
        // One thumb cannot both hold a gamepad's button and steer its pointer, so there it is a switch.
        if (InputFrame.Device == InputDevice.Gamepad)
            PointerCapture.Lent = PointerCapture.Lent != HudKeys.WentDown(HudKeys.FreePointer) && !PointerCapture.HasPanel;
        else
            PointerCapture.Lent = Keyboard.IsHeld(HudKeys.FreePointer) && !Keyboard.IsTyping;
    }

    private static void BlockForPadPointer()
    {
        x = y = steering = drive = 0;
        jumping = yMovementActioned = false;
    }

    private static void BlockForPanel()
    {
        SetLook(Vector2.Zero, turnsCar: false);
        controllerx = controllery = scrolling = 0;
        looking = shooting = alternateShooting = aiming = melee = throwing = dropping = interacting = false;
        secondFire = thirdFire = fourthFire = kick = hookFire = shieldLift = false;

        // The key that ends an inspection must not begin one behind another panel.
        inspecting &= PointerCapture.IsOnTop(WeaponStates.instance);
    }
}
