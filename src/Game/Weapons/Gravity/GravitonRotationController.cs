namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The pad that turns and freezes what the gravity gun holds. The arrow keys turn it too.</summary>
public sealed class GravitonRotationController : Component
{
    private static readonly (Key Key, Vector3 Axis)[] Turns =
        [(Key.Up, Vector3.Right), (Key.Down, Vector3.Left), (Key.Left, Vector3.Up), (Key.Right, Vector3.Down)];

    public float rotationSpeed = 1;
    public CallbackButton buttonUp = null!, buttonDown = null!, buttonLeft = null!, buttonRight = null!;
    public UiButton buttonCenter = null!;
    public GravitonWeapon gravitonWeapon = null!;

    /// <summary>Shown while the held body is set to freeze.</summary>
    public SceneObject frozenMark = null!;

    private readonly bool[] _isButtonDown = new bool[Turns.Length];

    public void OnCathObject(bool caught)
    {
        Object.Active = caught;
        Array.Clear(_isButtonDown);
    }

    protected override void OnWake()
    {
        CallbackButton[] buttons = [buttonUp, buttonDown, buttonLeft, buttonRight];
        foreach (var (index, button) in buttons.Index())
            button.OnPointerPressed += pressed => _isButtonDown[index] = pressed;

        gravitonWeapon.OnCathObject += OnCathObject;
        buttonCenter.Clicked.Listen(gravitonWeapon.ChangeKinamatic);
        OnCathObject(false);
    }

    protected override void OnDestroyed() => gravitonWeapon.OnCathObject -= OnCathObject;

    protected override void OnFrame()
    {
        for (int i = 0; i < Turns.Length; i++)
        {
            if (_isButtonDown[i] || Keyboard.IsHeld(Turns[i].Key))
                gravitonWeapon.Rotate(Turns[i].Axis * rotationSpeed);
        }

        frozenMark.Active = gravitonWeapon.WillFreeze;
    }
}
