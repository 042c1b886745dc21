/*
 * Builds the meters for health, shield, fuel and stamina, with the dash pips and key hints.
 * AddVitals starts it all and calls the other methods. The bars go to Controller, to the player's
 * movement or to a view component, which drive them from then on. The main plate hangs from
 * Container, while dashes, stamina and hints hang from Walk. The player must be set first, as his
 * stats and number of dashes are read here.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class Hud
{
    private const float VitalsWidth = 440;

    private void AddVitals()
    {
        var plate = Container.Chip("Vitals").At(Anchor.BottomLeft, Margin, Margin).Sized(VitalsWidth, 172);
        Controller.barHealthDisplay = Controller.numericHealthDisplay = true;
        (Controller.healthSlider, Controller.healthTextDisplay) = Vital(plate, "Health", "heart", Theme.Red, y: 104, height: 52);
        (Controller.shieldSlider, Controller.shieldTextDisplay) = Vital(plate, "Shield", "shield", Theme.Sky, y: 58, height: 40);

        plate.Icon("Hud/jet", 38).At(Anchor.BottomLeft, 20, 14);
        // The bar is 440 - 206 = 234 wide and ends at 304, which leaves the right of the plate to
        // the Space cap.
        var fuel = plate.Meter("Fuel", Theme.Orange, out var fuelBar).At(Anchor.BottomLeft, 70, 19).Sized(VitalsWidth - 206, 28);
        Add(fuel, new JetPackProgressView { playerStats = _player.Stats, fill = fuelBar });
        // On a touch screen the bar widens to 352, the width of the health and shield bars.
        Add(fuel, new InputModeView { touchWidth = VitalsWidth - 88 });
        plate.KeyCap("Space").At(Anchor.BottomRight, -16, 10);

        AddDashPips();
        AddStamina();
        AddKeyHints();
    }

    private static (UiSlider Bar, UiText Text) Vital(UiImage plate, string name, string icon, Colour colour, float y, float height)
    {
        // Centres the icon on x = 39 whatever its size: 52 starts at 13 and 40 at 19, in line with
        // the jet icon, which is 38 wide from 20.
        plate.Icon(icon, height).Coloured(colour).At(Anchor.BottomLeft, 39 - height / 2, y);
        var track = plate.Meter(name, colour, out var bar).At(Anchor.BottomLeft, 70, y).Sized(VitalsWidth - 88, height);
        var text = track.Label("", height * 0.52f, Anchor.Left).Inset(20, 0, 12, 2);
        // The slider only displays, so it wears its disabled colour; white leaves the meter's own
        // colour as it is.
        return (Add(track, new UiSlider { Bar = bar, Interactable = false, Look = new ControlLook { Disabled = Colour.White } }), text);
    }

    private void AddDashPips()
    {
        var plate = Walk.Chip("Dashes").At(Anchor.BottomLeft, Margin, Margin + 182).Sized(316, 52);
        // Each dash takes a socket of 44 and a gap of 6, so three dashes give 70 + 150 + 12 = 232.
        Add(plate, new InputModeView { touchWidth = 70 + _player.Movement.amountOfDashes * 50 + 12 });
        plate.Icon("Hud/dash", 36).At(Anchor.Left, 21).Coloured(Theme.Yellow);
        var sockets = plate.Row("Sockets", 6, Anchor.Left).Inset(70, 0, 0, 0);
        for (int i = 0; i < _player.Movement.amountOfDashes; i++)
            sockets.Image("Socket", Theme.PillArt, Theme.Ink).Sized(44, 26);

        // Pips step by 36 + 14 = 50, as the sockets do by 44 + 6, and start 4 further in, which
        // centres each pip in its socket.
        Controller.dashUIContainer = plate.Row("Pips", 14, Anchor.Left).Inset(74, 0, 0, 0).Object;
        Controller.dashUIElement = Template().Image("Pip", Theme.BarArt, Theme.Yellow).Sized(36, 18).Object;

        plate.KeyCap(HudKeys.Dash.Caption()).At(Anchor.Right, -12);
        Holding(plate, DashControl).Object.Add(new KeyShortcut { key = HudKeys.Dash });
    }

    /// <summary>The keys whose buttons are there only on a touch screen.</summary>
    private void AddKeyHints()
    {
        var row = Walk.Row("KeyHints", 6, Anchor.Left).At(Anchor.BottomLeft, Margin, Margin + 240).Sized(700, 46);
        // The view sits on Walk so that it stays active while the row is hidden.
        Add(Walk, new InputModeView { desktopOnly = [row.Object] });
        (Key Key, string Does)[] hints = [(Key.R, "Reload"), (Key.G, "Drop"), (Key.I, "Inspect"), (HudKeys.FreePointer, "Pointer")];
        foreach (var (key, does) in hints)
        {
            row.KeyCap(key.Caption());
            // The trailing spaces set one pair of cap and word apart from the next, beyond the
            // row's spacing of 6.
            row.Label(does + "  ", 20).Snug();
        }
    }

    private void AddStamina()
    {
        var track = Walk.Meter("Stamina", Theme.Green, out var bar).At(Anchor.Bottom, 0, 190).Sized(300, 22).Hidden();
        _player.Movement.staminaSlider = Add(track, new UiSlider { Bar = bar, Interactable = false });
    }

    /// <summary>A parent outside the scene, for parts that the HUD copies while it runs.</summary>
    private static UiRect Template() => new SceneObject("Templates").Rect;
}
