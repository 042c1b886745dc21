namespace Wendlow.Games.Zentrova.Content;

public sealed partial class Hud
{
    private const string ResetCarControl = "<Keyboard>/6";

    /// <summary>The ramp track's button that puts the car back at the top, held to repeat, hidden until the track shows it.</summary>
    public SceneObject AddResetCarButton()
    {
        var button = Holding(Abilities.IconButton("ResetCarOnTramplin", "restart", Theme.Orange, AbilitySize), ResetCarControl).WithKey("6");
        button.Object.Active = false;
        return button.Object;
    }

    /// <summary>
    /// The label of a throw's score at the darts board, which floats up the screen. It has a layer of its own over the tutorial's
    /// hints, whose bubble by the toolbar it passes on its way up.
    /// </summary>
    public PlayerScoreHolder AddPlayerScore()
    {
        UiCanvas layer = Theme.Canvas(Canvas.Object, "PlayerScoreLayer", SortOrders.RisingScore);
        var plate = SnugPlate(layer.Area("PlayerScore").At(Anchor.Centre, 0, -65).Sized(640, 120), "Plate").At(Anchor.Centre);
        var text = plate.Title("YOUR SCORE 0", 72).Coloured(Theme.Yellow);
        plate.Object.Parent!.Active = false;
        return plate.Object.Parent!.Add(new PlayerScoreHolder { rectTransform = plate.Object.Parent!.Rect, text = text });
    }
}
