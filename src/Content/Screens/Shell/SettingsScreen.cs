namespace Wendlow.Games.Zentrova.Content;

/// <summary>The settings panel of the menu and of the rooms.</summary>
public static class SettingsScreen
{
    private const float Width = 860f;
    private const float SliderRowHeight = 156f;
    private const float RowHeight = 96f;

    public static SettingsPanelReferenceHolderMono Build(SceneObject root, bool inRoom)
    {
        UiCanvas canvas = Theme.Canvas(root, "SettingsCanvas", SortOrders.Settings);
        UiGroup scrim = canvas.Backdrop("Scrim", 0.45f).Object.Add(new UiGroup { Alpha = 0f, CatchesPointer = false });
        ThemeWindow window = canvas.Window("Settings", "SETTINGS", Width, 0f);
        window.Panel.At(Anchor.Left, 90f, -14f);

        // The panel is as tall as the rows that it shows, and its trimmings keep their places.
        foreach (SceneObject trimming in window.Panel.Object.Children)
            trimming.Rect.Floating();
        UiStack rows = window.Panel.Object.Add(
            new UiStack { Vertical = true, Stretches = true, FitsContent = true, Spacing = 14f, Padding = new(40f, 52f) });
        rows.Area("Gap").At(Anchor.Centre).Sized(0f, 16f);

        UiSlider sensitivity = SliderRow(rows, "Sensitivity", "LOOK SENSITIVITY", "eye", out UiText sensitivityText);
        UiSlider volume = SliderRow(rows, "Volume", "VOLUME", "sound", out UiText volumeText);
        SceneObject vibration = SwitchRow(rows, "Vibration", "VIBRATION", "bell");
        SceneObject autoShoot = SwitchRow(rows, "AutoShoot", "AUTO SHOOT", "star");
        UiStack links = rows.Row("Links", 14f).At(Anchor.Centre).Sized(0f, 80f);
        UiButton menu = rows.Button("Menu", "MAIN MENU", Theme.Orange, "home");
        menu.Object.Active = inRoom;
        if (!inRoom)
        {
            rows.Button("Channel", "OUR VIDEO CHANNEL", Theme.Purple, "video", 32f).Sized(0f, 84f)
                .Object.Add(new YoutubeSubscribeButton { subscribeButtonPlaceName = SubscribeButtonPlaceName.Settings });
        }

        return canvas.Object.Add(new SettingsPanelReferenceHolderMono
        {
            Rt = window.Panel.Rect,
            Scrim = scrim,
            LookSensitivitySlider = sensitivity,
            LookSensitivityText = sensitivityText,
            MasterVolumeSlider = volume,
            MasterVolumeText = volumeText,
            VibrationToggle = vibration,
            AutoShootToggle = autoShoot,
            AutoShootToggleGameObject = autoShoot.Parent!,
            PrivacyPolicy = links.Button("PrivacyPolicy", "PRIVACY POLICY", textSize: 28f).Sized(0f, 76f).Grows(),
            TermsOfService = links.Button("Terms", "TERMS OF SERVICE", textSize: 28f).Sized(0f, 76f).Grows(),
            Menu = menu,
            CloseButton = window.Close,
        });
    }

    private static UiImage Row(UiStack rows, string name, string caption, string icon, float height)
    {
        UiImage row = rows.Well($"{name}Row").Sized(0f, height);
        row.Icon(icon, 58f).At(Anchor.TopLeft, 24f, -20f);
        row.Label(caption, 36f, Anchor.Left).At(Anchor.TopLeft, 98f, -23f).Sized(460f, 52f);
        return row;
    }

    private static UiSlider SliderRow(UiStack rows, string name, string caption, string icon, out UiText readout)
    {
        UiImage row = Row(rows, name, caption, icon, SliderRowHeight);
        readout = row.Label("", 42f, Anchor.Right).Called($"{name}Value").At(Anchor.TopRight, -32f, -20f).Sized(140f, 58f).Coloured(Theme.Yellow);
        return row.Slider(name, 0f, 100f).Along(Anchor.Bottom, 64f, gap: 12f, margin: 28f);
    }

    private static SceneObject SwitchRow(UiStack rows, string name, string caption, string icon)
    {
        UiRect control = Row(rows, name, caption, icon, RowHeight).Area(name).At(Anchor.Right, -28f).Sized(132f, 64f);
        control.Switch(Toggle.ButtonName, out UiRect knob, out UiImage light);
        knob.Called(Toggle.CircleName).At(Anchor.Centre, 32f).Sized(52f).Object.SetParent(control.Object, keepWorldPose: false);
        light.Object.Add(new SwitchLight { Knob = knob, Light = light });
        return control.Object;
    }

    /// <summary>Turns a switch's track green as its knob moves to the on side.</summary>
    private sealed class SwitchLight : Component
    {
        public UiRect Knob = null!;
        public UiImage Light = null!;

        protected override void OnLateFrame() => Light.Colour = Colour.Lerp(Theme.Muted, Theme.Green, Maths.InverseLerp(-32f, 32f, Knob.Position.X));
    }
}
