/*
 * Builds one canvas holding a window with two halves: a 720-wide column of sample controls on the
 * left and a scrolling grid of icons on the right. The samples are put into states worth seeing,
 * such as a disabled button, a ticked box and part-filled bars. The finished canvas goes back to
 * the caller.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>A panel with one of every themed widget, for judging the look.</summary>
public static class WidgetSheet
{
    public static UiCanvas Build(SceneObject parent)
    {
        UiCanvas canvas = Theme.Canvas(parent, "Widgets");
        UiRect body = canvas.Window("Sheet", "WIDGETS", 1500f, 880f).Body;
        UiStack left = body.Column("Controls", 22f, Anchor.TopLeft).Along(Anchor.Left, 720f);

        UiStack buttons = left.Row("Buttons").At(Anchor.Top).Sized(720f, 104f);
        buttons.Button("Play", "PLAY", Theme.Green, "play").Grows();
        buttons.Button("Locked", "Locked").Sized(220f, 104f).Interactable = false;
        buttons.IconButton("Settings", "gear", Theme.Yellow).WithKey("Esc");

        UiStack switches = left.Row("Switches", 24f, Anchor.Left).At(Anchor.Top).Sized(720f, 84f);
        switches.TickBox("Tick", isOn: true);
        switches.Switch("Switch", out UiRect knob, out _);
        // Negating the position carries the knob to the opposite side of its origin, which shows
        // the switch's other look without a click.
        knob.Position = -knob.Position;
        switches.DropDown("Quality", "Low", "Medium", "High");

        left.Slider("Volume", value: 0.6f).Sized(720f, 64f);
        left.TextField("Name", "Type a name").Sized(720f, 80f);
        left.Meter("Health", Theme.Red, out UiImage health).Sized(720f, 40f);
        health.Fill = 0.7f;

        UiStack small = left.Row("Small", 16f, Anchor.Left).At(Anchor.Top).Sized(720f, 80f);
        // The radial fill of 0.7 set below covers 252 of the ring's 360 degrees, so both its
        // filled and empty parts show.
        UiImage ring = small.Image("Ring", Theme.RingArt, Theme.Yellow).Sized(76f);
        (ring.FillStyle, ring.Fill) = (FillStyle.Radial, 0.7f);
        small.Badge("NEW").Tilted(8f);
        small.KeyCap("E");
        small.KeyCap("Shift");
        small.Label("Score <color=#FFD23A>12 480</color>", 44f).Snug();
        left.Paragraph("Running text wraps at the edge of its rectangle, and shrinks when there is too much of it.", 30f, Anchor.TopLeft);

        // The area starts 750 in, which leaves a gap of 30 beside the 720-wide column; widen one
        // and the other must move.
        body.Area("Right").Inset(750f, 0f, 0f, 0f).ScrollGrid("Icons", 100f, 100f, out UiGrid icons);
        // Sorting keeps the icons in the same places from run to run, so two pictures of the sheet
        // can be compared.
        foreach (string path in Art.All.Where(path => path.StartsWith("Icons/")).Order())
            icons.IconButton(path, path, Theme.Sky);
        return canvas;
    }
}
