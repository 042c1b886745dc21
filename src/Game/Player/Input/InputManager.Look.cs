/*
 * Works out the look part of the input state. PublishLook copies the body's sensitivities, clears
 * the previous look amount and lets a finger or a dragged mouse write a new one. A drag has to be
 * picked up in the right half of the screen, and a flag then keeps it alive from frame to frame
 * wherever it moves.
 */
namespace skarvel;

public sealed partial class InputManager
{
    private bool _isTouching;
    private Pointer? _ss;

    private static bool IsInLookHalf(Vector2 point) => point.X > Display.Width * 0.5f;

    private static void SetLook(Vector2 amount, bool turnsCar)
    {
        mousex = amount.X;
        mousey = amount.Y;
        carMouseX = turnsCar ? amount.X : 0;
    }

    /// <summary>
    /// Dividing by the density makes the turn depend on inches, not pixels: 80 pixels at 160 dots
    /// per inch and a scale of 10 give 5.
    /// </summary>
    private static void SetDragLook(Vector2 pixels, Vector2 position, float scale) =>
        SetLook(pixels / Display.DotsPerInch * scale, turnsCar: position.Y > Display.Height * 0.5f);

    private void PublishLook(PlayerMovement body)
    {
        sensitivity_x = body.sensitivityX;
        sensitivity_y = body.sensitivityY;
        controllerSensitivityX = body.controllerSensitivityX;
        controllerSensitivityY = body.controllerSensitivityY;
        aimingSensitivityMultiplier = body.aimingSensitivityMultiplier;

        looking = Actions.Looking.IsHeld;
        controllerx = Gamepad.RightStick.X;
        controllery = -Gamepad.RightStick.Y;

        // Without this, the last drag would go on turning the view after it ended.
        SetLook(Vector2.Zero, turnsCar: false);
        if (!looking)
            _isTouching = false;
        else if (Touchscreen.IsPresent)
            LookByFinger();
        else
            LookByMouseDrag();
    }

    private void LookByFinger()
    {
        for (int i = 0; i < Touchscreen.Fingers.Count && !_isTouching; i++)
        {
            _isTouching = Touchscreen.Fingers[i].IsHeld && IsInLookHalf(Touchscreen.Fingers[i].Position);
            if (_isTouching)
                _ss = Touchscreen.Fingers[i];
        }

        // A lifted finger ends the drag, and the next call looks for another.
        _isTouching &= _ss is { IsHeld: true };
        if (_isTouching)
            SetDragLook(_ss!.Delta, _ss.Position, sensitivity);
    }

    private void LookByMouseDrag()
    {
        // The half matters only at the start: a drag begun at 60% of the width may go on at 30%.
        _isTouching = (_isTouching || IsInLookHalf(Mouse.Position)) && Mouse.IsHeld(MouseButton.Left);
        if (_isTouching)
            SetDragLook(Mouse.Delta, Mouse.Position, editorSensitivity);
    }
}
