/*
 * Turns held buttons and arrow keys into Rotate calls on the gravity gun, repeated in every frame
 * while they are down. The pointer handlers only set flags, which OnFrame reads together with the
 * keyboard. The weapon's OnCathObject event shows the pad on a grab and hides it on release.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The pad that turns and freezes what the gravity gun holds. The arrow keys turn it too.</summary>
public sealed class GravitonRotationController : Component
{
    public float rotationSpeed = 1;
    public CallbackButton buttonUp = null!, buttonDown = null!, buttonLeft = null!, buttonRight = null!;
    public UiButton buttonCenter = null!;
    public GravitonWeapon gravitonWeapon = null!;

    /// <summary>Shown while the held body is set to freeze.</summary>
    public SceneObject frozenMark = null!;

    private bool _isButtonUpDown, _isButtonDownDown, _isButtonLeftDown, _isButtonRightDown;

    public void OnCathObject(bool caught)
    {
        Object.Active = caught;
        // A button that is hidden while pressed may never report its release; a flag left set
        // would start turning the next body by itself.
        _isButtonUpDown = _isButtonDownDown = _isButtonLeftDown = _isButtonRightDown = false;
    }

    public void OnButtonUpPressed(bool pressed) => _isButtonUpDown = pressed;

    public void OnButtonDownPressed(bool pressed) => _isButtonDownDown = pressed;

    public void OnButtonLeftPressed(bool pressed) => _isButtonLeftDown = pressed;

    public void OnButtonRightPressed(bool pressed) => _isButtonRightDown = pressed;

    /// <summary>
    /// The vector is an axis in the camera's space, not a direction of movement: turning about the
    /// right axis tips the body up or down.
    /// </summary>
    public void OnButtonUp() => gravitonWeapon.Rotate(Vector3.Right * rotationSpeed);

    public void OnButtonDown() => gravitonWeapon.Rotate(Vector3.Left * rotationSpeed);

    public void OnButtonLeft() => gravitonWeapon.Rotate(Vector3.Up * rotationSpeed);

    public void OnButtonRight() => gravitonWeapon.Rotate(Vector3.Down * rotationSpeed);

    /// <summary>
    /// Only flips the choice; the weapon applies it to the body when it lets go.
    /// </summary>
    public void OnButtonCenter() => gravitonWeapon.ChangeKinamatic();

    protected override void OnWake()
    {
        buttonUp.OnPointerPressed += OnButtonUpPressed;
        buttonDown.OnPointerPressed += OnButtonDownPressed;
        buttonLeft.OnPointerPressed += OnButtonLeftPressed;
        buttonRight.OnPointerPressed += OnButtonRightPressed;

        gravitonWeapon.OnCathObject += OnCathObject;
        buttonCenter.Clicked.Listen(OnButtonCenter);
        // Starts hidden. The subscription above must outlast this, as the grab event is what
        // switches the pad on again.
        OnCathObject(false);
    }

    protected override void OnDestroyed() => gravitonWeapon.OnCathObject -= OnCathObject;

    protected override void OnFrame()
    {
        // Flag and key share one test, so pressing both still turns by a single notch in the
        // frame.
        if (_isButtonUpDown || Keyboard.IsHeld(Key.Up))
            OnButtonUp();
        if (_isButtonDownDown || Keyboard.IsHeld(Key.Down))
            OnButtonDown();
        if (_isButtonLeftDown || Keyboard.IsHeld(Key.Left))
            OnButtonLeft();
        if (_isButtonRightDown || Keyboard.IsHeld(Key.Right))
            OnButtonRight();

        frozenMark.Active = gravitonWeapon.WillFreeze;
    }
}
