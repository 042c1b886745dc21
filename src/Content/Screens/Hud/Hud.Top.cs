/*
 * Builds the upper part of the HUD: toolbar, settings button, no-clip controls, frame rate,
 * compass, coins and kill feed. AddToolbar has to run before AddNoClip, AddFrameRate and any other
 * caller of ToolbarButton, as they add to the row it creates. Parts under Container can be hidden
 * together for a clean view, so the settings button and the switch that brings the HUD back hang
 * from ScreenInput.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class Hud
{
    private const float ToolbarButtonSize = 84;

    /// <summary>
    /// Loaded at first use and shared from then on. The picture repeats, so a view that runs past
    /// its end carries on from its start.
    /// </summary>
    private static readonly Lazy<Picture> CompassStrip = new(() =>
    {
        var strip = Art.Picture("Hud/compass", 2048, 128);
        strip.Repeats = true;
        return strip;
    });

    /// <summary>
    /// Set by AddToolbar; before that, ToolbarButton has no row to add to.
    /// </summary>
    private UiStack _toolbar = null!;

    public UiButton SpawnButton { get; private set; } = null!;

    public UiButton ClearButton { get; private set; } = null!;

    public UiButton PresetsButton { get; private set; } = null!;

    /// <summary>Adds a button to the row at the top left.</summary>
    public UiButton ToolbarButton(string name, string icon, Key key, Colour? colour = null) =>
        Keyed(_toolbar.IconButton(name, icon, colour, ToolbarButtonSize), key);

    private void AddToolbar()
    {
        // Outside what a clean view hides, as it is the way out of the room.
        var settings = ScreenInput.IconButton("SettingsButton", "gear", Theme.Blue, ToolbarButtonSize).At(Anchor.TopRight, -Margin, -28);
        Keyed(settings, HudKeys.Settings).Object.Add(new SettingsButton());

        _toolbar = Container.Row("Toolbar", 16, Anchor.Left).At(Anchor.TopLeft, Margin, -28).Sized(700, ToolbarButtonSize);
        // The row shows its buttons in the order they are added, so these three come before the
        // no-clip and frame-rate buttons.
        SpawnButton = Keyed(_toolbar.Button("SpawnButton", "SPAWN", Theme.Green, "cube", 34).Sized(236, ToolbarButtonSize), HudKeys.SpawnMenu);
        ClearButton = ToolbarButton("ClearButton", "trash", HudKeys.Clear, Theme.Red);
        PresetsButton = ToolbarButton("PresetsButton", "folder", HudKeys.Presets, Theme.Yellow);
    }

    /// <summary>
    /// The move panel goes to NoClipMode twice, as its object and as the group on it. The title and
    /// the switch start hidden.
    /// </summary>
    private void AddNoClip(UiGroup movePanel)
    {
        var button = ToolbarButton("NoClipButton", "Hud/wings", HudKeys.NoClip, Theme.Purple);
        // The extra 110 clears the settings button, which is 84 wide at the same margin, and
        // leaves a gap of 26.
        var toggle = ScreenInput.Area("HudSwitch").At(Anchor.TopRight, -Margin - 110, -36).Sized(132, 64).Hidden();
        var slide = toggle.Switch("ToggleButton", out var knob, out var light);
        // The knob gets its new parent before it is placed, so that the offset of 32 counts from
        // the centre of the light.
        knob.Object.SetParent(light.Object, keepWorldPose: false);
        knob.Called("ToggleCircle").At(Anchor.Centre, 32).Icon("eye", 40);
        Keyed(slide, HudKeys.HideHud);

        Add(Canvas, new NoClipMode
        {
            button = button,
            rewardIcon = RewardBadge(button),
            uiToggle = toggle.Object,
            uiContainer = Container.Object,
            title = Container.Title("NO-CLIP MODE", 60).At(Anchor.Centre, 0, 190).Hidden().Object,
            movePanel = movePanel.Object,
            movePanelCanvasGroup = movePanel,
            bannerSafeArea = SafeArea.Object,
            screenInput = ScreenInput.Object,
        });
    }

    private void AddFrameRate()
    {
        // Low enough to leave room for the first-run hint that points at the spawn button.
        var plate = Container.Chip("FrameRate").At(Anchor.TopLeft, Margin, -330).Sized(220, 146).Hidden();
        // The button and the plate start hidden and the counter disabled, so nothing shows until
        // something switches them on.
        Holder.FPSCounterHolderMono = Add(Canvas, new FPSCounterHolderMono
        {
            Button = ToolbarButton("FrameRateButton", "Hud/gauge", HudKeys.FrameRate).Hidden(),
            FPS = Add(plate, new GetGameInformation
            {
                Enabled = false,
                fpsRefreshRate = 0.5f,
                fpsObject = plate.Paragraph("", 24, Anchor.TopLeft).Inset(20, 14, 0, -40),
                appropriateValueColor = Theme.Green,
                intermediateValueColor = Theme.Yellow,
                badValueColor = Theme.Red,
            }),
        });
    }

    private void AddCompass()
    {
        var plate = Walk.Chip("Compass").At(Anchor.Top, 0, -32).Sized(608, 46);
        // 576 within a plate of 608 leaves 16 at each end.
        var strip = plate.Image("Strip").Sized(576, 36);
        strip.Picture = CompassStrip.Value;
        strip.FadedEnds = 0.12f;
        plate.Icon("chevron", 22).At(Anchor.Top, 0, 12).Coloured(Theme.Yellow);

        // Compass gets the pin as a pattern to copy, so it is kept off the plate.
        var marker = Template().Area("Marker");
        marker.Icon("Hud/pin", 38);
        Add(plate, new Compass
        {
            compass = strip,
            player = _player.Movement.orientation,
            compassText = plate.Label("0", 22).At(Anchor.Bottom, 0, -32),
            compassElementIcon = marker.Object,
        });

        // The coins hang from Container and not from Walk, so they do not depend on the walking
        // controls being shown.
        var purse = Container.Chip("Coins").At(Anchor.TopRight, -Margin, -150).Sized(140, 52);
        purse.Icon("Hud/coin", 44).At(Anchor.Left, 8);
        Controller.coinsUI = purse.Object;
        // The coin covers 8 to 52 from the left, so the number's space begins at 54.
        Controller.coinsText = purse.Label("0", 30, Anchor.Right).Inset(54, 0, 18, 2);
    }

    private void AddKillFeed()
    {
        // The coins end 150 + 52 = 202 below the top, so the feed starts 14 under them.
        Controller.killfeedContainer = Container.Column("KillFeed", 8, Anchor.TopRight).At(Anchor.TopRight, -Margin, -216).Sized(440, 260).Object;
        Controller.killfeedContainer.Add(new InputModeView { touchShift = new(-500, 60) });
        var entry = Template().Area("Kill").At(Anchor.Centre).Sized(440, 46);
        var plate = entry.Chip("Plate").Inset();
        plate.Icon("skull", 34).At(Anchor.Left, 12);
        plate.Label("", 24, Anchor.Left).Called("Text").Inset(56, 0, 16, 2);
        // One group over the plate, icon and text gives the entry a single alpha to fade by.
        Add(entry, new UiGroup());
        Controller.killfeedObject = Add(entry, new FadeAway { startScale = 0.7f, staySeconds = 3, fadeSeconds = 0.5f }).Object;
    }
}
