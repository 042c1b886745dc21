namespace Wendlow.Games.Zentrova.Content;

public sealed partial class Hud
{
    private const string ResetCarName = "ResetCarOnTramplin";
    private const string ResetCarControl = "<Keyboard>/6";
    private const string ResetCarPad = "X";

    /// <summary>
    /// The ramp track's buttons that put the car, or the player on foot, back at the top: one among the abilities and one beside the
    /// ride's exit. Held to repeat, hidden until the track shows them. On foot the gamepad's buttons are all taken, so it is reached
    /// with the gamepad's pointer; in the car its own button presses it.
    /// </summary>
    public void AddResetCarButtons()
    {
        var onFoot = Holding(Abilities.IconButton(ResetCarName, "Hud/flag", Theme.Orange, AbilitySize), ResetCarControl).WithKey(HudKeys.ResetCar.Caption());
        var driving = Holding(Drive.Button(ResetCarName, "RESET", Theme.Orange, "Hud/flag", 30), ResetCarControl);
        driving.Object.Add(new KeyShortcut { key = HudKeys.ResetCar });
        driving.WithKey(HudKeys.ResetCar.Caption(), ResetCarPad).At(Anchor.Bottom, -300, 50).Sized(220, 84);
        onFoot.Object.Active = driving.Object.Active = false;
        Controller.resetCarOnTramplin = [onFoot.Object, driving.Object];
    }

    /// <summary>
    /// The label of a throw's score at the darts board, which floats up the screen. It has a layer of its own over the tutorial's
    /// hints, whose bubble by the toolbar it passes on its way up.
    /// </summary>
    public void AddPlayerScore()
    {
        UiCanvas layer = Theme.Canvas(Canvas.Object, "PlayerScoreLayer", SortOrders.RisingScore);
        var plate = SnugPlate(layer.Area("PlayerScore").At(Anchor.Centre, 0, -65).Sized(640, 120), "Plate").At(Anchor.Centre);
        var text = plate.Title("YOUR SCORE 0", 72).Coloured(Theme.Yellow);
        plate.Object.Parent!.Active = false;
        Controller.PlayerScore = plate.Object.Parent!.Add(new PlayerScoreHolder { rectTransform = plate.Object.Parent!.Rect, text = text });
    }
}
