/*
 * Turns presses on the screen into input controls for walking, driving and flying. ThumbButton and
 * HalfOfScreen make the surfaces, Holding ties them to control paths, and TouchOnly wraps the
 * parts that are there for touch alone. AddTouchButtons works under Walk, while AddRideLayouts
 * builds the hidden Drive and Fly layouts and gives them to Controller. Drive is set there, so
 * whatever adds to it, such as AddResetCarButtons, has to run later.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class Hud
{
    /// <summary>
    /// The look area holds this path. Jump, aim and fire hold it besides their own, so a thumb that
    /// presses them counts as looking too.
    /// </summary>
    private const string LookControl = "<Gamepad>/dpad/up";
    /// <summary>
    /// The right trigger fires on foot and in flight, while GasControl gives the same path another
    /// meaning in the driving layout.
    /// </summary>
    private const string FireControl = "<Gamepad>/rightTrigger";
    private const string DashControl = "<Mouse>/middleButton";
    private const string InteractControl = "<Gamepad>/buttonNorth";
    private const string GasControl = "<Gamepad>/rightTrigger";
    private const string BrakeControl = "<Gamepad>/leftTrigger";
    private const string SteerLeftControl = "<Gamepad>/leftStick/left";
    private const string SteerRightControl = "<Gamepad>/leftStick/right";
    private const string RestoreControl = "<Keyboard>/y";

    /// <summary>The round button that fires on a touch screen.</summary>
    public UiButton FireButton { get; private set; } = null!;

    /// <summary>The thumb buttons that are shown on foot.</summary>
    public UiRect TouchButtons { get; private set; } = null!;

    /// <summary>A round, see-through button for the right thumb, placed by its centre from the bottom right corner.</summary>
    public static UiButton ThumbButton(Component parent, string name, string icon, float x, float y, float size, params string[] controlPaths)
    {
        // x is negated, so callers give both distances as positive numbers, inwards from the
        // corner.
        var face = parent.Image(name, Art.Icon("Hud/touch-button")).At(Anchor.BottomRight, -x, y).Sized(size);
        // With the pivot in the middle, x and y place the centre whatever the size: the fire
        // button, 210 wide at x = 330, has its right edge 225 from the corner.
        face.Rect.Pivot = Anchor.Centre;
        face.CatchesPointer = true;
        face.Icon(icon, size * 0.55f);
        return Holding(Add(face, new UiButton { Look = Theme.Springy }), controlPaths);
    }

    /// <summary>An area that is there only while the touch controls are.</summary>
    public static UiRect TouchOnly(Component parent, string name)
    {
        var area = parent.Area(name);
        // The view sits on the parent, not on the area, so that it is still active while the area
        // is switched off.
        Add(parent, new InputModeView { touchOnly = [area.Object] });
        return area;
    }

    /// <summary>
    /// The left edge is given as a share of the parent's width: 0 covers the left half, and 0.5
    /// gives anchors from 0.5 to 1, the right half.
    /// </summary>
    private static UiImage HalfOfScreen(Component parent, string name, float from)
    {
        // Clear but still an image, so that there is something for the pointer to hit.
        var half = parent.Image(name, colour: Colour.Clear).Inset();
        (half.Rect.AnchorMin, half.Rect.AnchorMax) = (new(from, 0), new(from + 0.5f, 1));
        half.CatchesPointer = true;
        return half;
    }

    /// <summary>
    /// Hangs from SafeArea and not from Walk, so hiding the walking controls does not take it away.
    /// </summary>
    private void AddLookArea() => Holding(HalfOfScreen(TouchOnly(SafeArea, "Look"), "LookArea", from: 0.5f), LookControl);

    private UiGroup AddMovePanel()
    {
        var panel = ScreenInput.Area("MovePanel");
        var area = HalfOfScreen(TouchOnly(panel, "Move"), "Stick", from: 0);
        // The ring and the knob start hidden and are left to the stick. A range of 110 keeps the
        // knob's centre inside the ring, whose radius is 135.
        Add(area, new FloatingOnScreenStick
        {
            movementRange = 110,
            m_BackgroundTransform = area.Image("Ring", Art.Icon("Hud/touch-button")).Sized(270).Hidden().Rect,
            m_JoystickTransform = area.Image("Knob", Theme.KnobArt).Sized(120).Hidden().Rect,
        });
        return Add(panel, new UiGroup());
    }

    private void AddTouchButtons()
    {
        var pad = TouchButtons = TouchOnly(Walk, "TouchButtons");
        ThumbButton(pad, "JumpButton", "Hud/jump", 120, 300, 150, "<Gamepad>/buttonSouth", LookControl);
        ThumbButton(pad, "CrouchButton", "Hud/crouch", 110, 110, 124, "<Gamepad>/buttonEast");
        ThumbButton(pad, "DashButton", "Hud/dash", 270, 90, 112, DashControl);
        ThumbButton(pad, "ReloadButton", "restart", 420, 90, 112, "<Gamepad>/buttonWest");
        ThumbButton(pad, "AimButton", "Hud/aim", 540, 230, 124, "<Gamepad>/leftTrigger", LookControl);
        ThumbButton(pad, "InspectButton", "Hud/wrench", 520, 400, 92, "<Gamepad>/dpad/down");
        ThumbButton(pad, "DropButton", "down", 470, 505, 92, "<Gamepad>/select");
        FireButton = ThumbButton(pad, "FireButton", "Hud/fire", 330, 290, 210, FireControl, LookControl);
        Add(FireButton, new FollowAimButton());
    }

    private void AddRideLayouts()
    {
        var drive = Drive = Container.Area("Drive").Hidden();
        Controller.playerDriveUI = drive.Object;
        ExitButton(drive);
        AddDriveControls(drive);

        var fly = Container.Area("Fly").Hidden();
        Controller.playerFlyUI = fly.Object;
        ExitButton(fly);
        // Controller gets the icons in this order, fire first and then keys 2 to 4, so a button
        // put in between shifts the places of those after it.
        Controller.shootButtons =
        [
            AttackButton(fly, "Hud/fire", "LMB", 200, 210, 190, FireControl, LookControl),
            AttackButton(fly, "Hud/fist", "2", 400, 130, 124, Controls.PathOf(Key.Digit2)),
            AttackButton(fly, "Hud/laser", "3", 390, 310, 124, Controls.PathOf(Key.Digit3)),
            AttackButton(fly, "Hud/rocket", "4", 230, 410, 124, Controls.PathOf(Key.Digit4)),
        ];
    }

    // The pedals and the wheel are there for thumbs; a keyboard or a gamepad has its own, and the caps say which.
    private void AddDriveControls(UiRect drive)
    {
        Holding(drive.Button("RestoreButton", "FLIP", Theme.Orange, "restart", 30), RestoreControl).WithKey("Y").At(Anchor.Bottom, 300, 50).Sized(200, 84);
        var pedals = TouchOnly(drive, "Pedals");
        ThumbButton(pedals, "GasButton", "up", 130, 230, 170, GasControl);
        ThumbButton(pedals, "BrakeButton", "down", 310, 130, 130, BrakeControl);
        // ThumbButton places from the bottom right, so the steering buttons pass zeros and are
        // then placed from the left.
        ThumbButton(pedals, "LeftButton", "back", 0, 0, 150, SteerLeftControl).At(Anchor.BottomLeft, 120, 320);
        ThumbButton(pedals, "RightButton", "next", 0, 0, 150, SteerRightControl).At(Anchor.BottomLeft, 300, 320);
        // Hangs from the layout and not from the pedals, so it is not limited to touch. It starts
        // switched off, and Holder keeps it for whoever shows it.
        var jump = Keyed(ThumbButton(drive, "SkateJumpButton", "Hud/jump", 130, 440, 140), HudKeys.SkateJump);
        jump.Object.Active = false;
        Holder.SkateJumpButton = jump;
    }

    /// <summary>
    /// Leaving a ride holds the same control as interacting on foot.
    /// </summary>
    private static void ExitButton(UiRect layout) =>
        Holding(layout.Button("ExitButton", "EXIT", Theme.Red, "back", 34), InteractControl).WithKey("E").At(Anchor.Bottom, 0, 50).Sized(220, 84);

    /// <summary>
    /// Returns the icon, not the button. ThumbButton adds the icon before WithKey runs, which keeps
    /// it the first child; another child added before it there would be returned instead.
    /// </summary>
    private static UiImage AttackButton(UiRect layout, string icon, string key, float x, float y, float size, params string[] controlPaths) =>
        ThumbButton(layout, "Attack" + key, icon, x, y, size, controlPaths).WithKey(key).Object.Children[0].Require<UiImage>();
}
