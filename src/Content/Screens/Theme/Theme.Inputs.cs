/*
 * Builds the controls the player works by hand. Each builder adds a control under the component it
 * is called on, puts images and labels inside it, and stores the ones that must move or change in
 * the control's properties; the switch hands them to its caller instead. Sizes set here are
 * starting ones, since the returned part can be sized and placed again in the same chain.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Theme
{
    /// <summary>
    /// A slider keeps half of this free at each end, so at 480 units wide the knob's centre can run
    /// from 30 to 450 without leaving the control.
    /// </summary>
    private const float KnobSize = 60f;
    private const int PopupOrder = 5000;

    private static readonly ControlLook Steady = Springy with { Swell = 0f };

    extension(Component parent)
    {
        /// <summary>480 by 64 until sized.</summary>
        public UiSlider Slider(string name, float min = 0f, float max = 1f, float value = 0f)
        {
            UiImage reach = parent.Part(name, new UiImage { Colour = Colour.Clear, CatchesPointer = true }).Sized(480f, 64f);
            // Inset replaces the 400 by 36 that Meter sets: 15 off the top and bottom of 64 leaves
            // a track 34 high, while the clear image still catches the pointer over the full
            // height.
            reach.Meter("Track", Yellow, out UiImage bar).Inset(0f, 15f, 0f, 15f);
            UiImage knob = reach.Area("Travel").Inset(KnobSize / 2f, 0f, KnobSize / 2f, 0f).Image("Knob", KnobArt).Sized(KnobSize);
            reach.Object.Add(new ClickSound());
            return reach.Object.Add(new UiSlider { Min = min, Max = max, Value = value, Bar = bar, Handle = knob.Rect, Target = knob, Look = Steady });
        }

        /// <summary>A box with a tick, 72 units square.</summary>
        public UiToggle TickBox(string name, bool isOn = false)
        {
            UiToggle toggle = parent.BlankButton<UiToggle>(name, Paper).Sized(72f);
            toggle.Mark = toggle.Icon("check", 54f).At(Anchor.Centre, 0f, 4f).Coloured(Green);
            toggle.IsOn = isOn;
            return toggle;
        }

        /// <summary>A sliding switch for a game component to drive: the knob rests at x = -32 or +32, and the light shows when it is on.</summary>
        public UiButton Switch(string name, out UiRect knob, out UiImage light)
        {
            UiButton button = parent.BlankButton(name, Ink, PillArt).Sized(132f, 64f);
            light = button.Image("Light", BarArt, Green).Inset(5f);
            // Half the button is 66 and half the knob 34, so an offset of 32 brings the knob
            // exactly to the button's end.
            knob = button.Image("Knob", KnobArt).At(Anchor.Centre, -32f).Sized(KnobSize + 8f).Rect;
            return button;
        }

        /// <summary>400 by 80 until sized.</summary>
        public UiDropDown DropDown(string name, params IEnumerable<string> options)
        {
            UiDropDown dropDown = parent.BlankButton<UiDropDown>(name).Sized(400f, 80f);
            dropDown.Options = [.. options];
            // The 70 units on the right clear the chevron, which is 40 wide and stands 20 in.
            dropDown.Caption = dropDown.Label("", 32f, Anchor.Left).Inset(26f, 0f, 70f, Lip);
            dropDown.Icon("chevron", 40f).At(Anchor.Right, -20f, Lip / 2f);

            SceneObject popup = Canvas(dropDown.Object, "Popup", PopupOrder).Hidden().Object;
            popup.Add(new UiImage { Colour = Colour.Clear, CatchesPointer = true });
            dropDown.Popup = popup.Add(new UiButton());
            UiImage list = dropDown.Popup.Chip("List", Ink).At(Anchor.Top);
            list.Object.Add(new UiStack { Vertical = true, Stretches = true, FitsContent = true, Spacing = 4f, Padding = new Vector2(8f) });
            dropDown.List = list.Rect;
            // One hidden row is built, whatever the number of options. Its width can be 0 because
            // the stack stretches its children.
            dropDown.Row = list.Button("Option", "", Blue, textSize: 28f).Sized(0f, 64f).Hidden();
            dropDown.Row.Icon("check", 32f).Called(dropDown.ChosenMark).At(Anchor.Right, -20f, Lip / 2f);
            return dropDown;
        }

        /// <summary>560 by 80 until sized.</summary>
        public UiTextField TextField(string name, string placeholder = "")
        {
            UiTextField input = parent.BlankButton<UiTextField>(name, Paper, WellArt).Sized(560f, 80f);
            input.Look = Steady with { Selected = Steady.Highlighted };
            input.Placeholder = input.Paragraph(placeholder, 34f, Anchor.Left).Called("Placeholder").Inset(24f, 4f, 24f, 0f).Coloured(Muted.Darker(0.25f));
            input.Label = input.Paragraph("", 34f, Anchor.Left).Inset(24f, 4f, 24f, 0f).Coloured(Ink);
            // Paragraph turns wrapping on, and a field keeps to one line.
            input.Label.Wraps = false;
            input.Caret = input.Label.Image("Caret", colour: Ink).At(Anchor.Left).Sized(3f, 40f);
            return input;
        }
    }
}
