/*
 * Connects the settings panel's controls to the stored game properties. Initialize pushes each
 * stored value through the same handler that later serves the player's changes, so readouts, mixer
 * volume and IsAutoShoot are right from the start. Show and Close are a guarded pair: they move
 * the panel, fade the scrim, claim or release the pointer and raise the popup events. Initialize
 * must run before either, because it creates the sliding panel both of them test.
 */
using System.Globalization;

namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Slides the settings panel in and out, and stores every change at once.</summary>
public sealed class SettingsPanelControllerImpl(
    SettingsPanelReferenceHolder holder, GameProperties properties, Toggle.Factory toggles, Links links, ServiceSettings services)
    : SettingsPanelController, IInitialiseHook, IDisposable
{
    private const float SlideDistance = 3000f;
    private const float NeutralVolume = 50f;
    private const float LoudestDecibels = 7f;
    private const float QuietestDecibels = -80f;

    private SlidingPanel panel = null!;

    public event Action<float>? OnLookSensitivityChanged;
    public event Action? OnScreenHidden;

    public bool IsAutoShoot { get; private set; }
    public bool ShowMenuAfterHide { get; set; } = true;

    public void Initialize()
    {
        StartSwitch(holder.VibrationToggle, properties.VibrationOn, on => properties.VibrationOn = on);
        // IsAutoShoot is set here even before any click, since StartSwitch replays the stored
        // value through this handler.
        StartSwitch(holder.AutoShootToggle, properties.AutoShoot, on => IsAutoShoot = properties.AutoShoot = on);
        holder.AutoShootToggleGameObject.Active = false;
        panel = new SlidingPanel(holder.Rt, SlidingPanel.Left, shown: false, SlideDistance);

        StartSlider(holder.LookSensitivitySlider, properties.LookSensitivity, SetSensitivity);
        StartSlider(holder.MasterVolumeSlider, properties.MasterVolume, SetVolume);
        holder.Menu.Clicked.Listen(() => Scenes.Load(RoomsExtensions.MenuSceneIndex));
        holder.TermsOfService.Clicked.Listen(() => links.Open(services.Addresses.TermsOfService));
        holder.PrivacyPolicy.Clicked.Listen(PrivacyPolicyButtonPressed);
        holder.CloseButton.Clicked.Listen(Close);
    }

    public void Dispose()
    {
        // Covers a scene that is left with the panel still open, when Close has not released the
        // claim.
        PointerCapture.Release(this);
        holder.LookSensitivitySlider.Changed.UnlistenAll();
        holder.MasterVolumeSlider.Changed.UnlistenAll();
        foreach (UiButton button in new[] { holder.Menu, holder.TermsOfService, holder.PrivacyPolicy, holder.CloseButton })
            button.Clicked.UnlistenAll();
    }

    public void Show()
    {
        if (panel.IsShown)
            return;
        // The close button comes alive only when the slide-in reports its end; Close disables it
        // again for the next showing.
        panel.Show(() => holder.CloseButton.Interactable = true);
        Dim(true);
        PointerCapture.Claim(this, Close, shown: holder.Rt.Object);
        UIEvents.onPopupShow?.Invoke();
    }

    public void PrivacyPolicyButtonPressed() => links.Open(services.Addresses.PrivacyPolicy);

    public void ShowAutoAimToggle() => holder.AutoShootToggleGameObject.Active = true;

    /// <summary>
    /// Rounds down, so 49.9 reads 49, and ignores the device's number format.
    /// </summary>
    private static string Readout(float value) => MathF.Floor(value).ToString(CultureInfo.InvariantCulture);

    // The handler runs even if the slider already stands at the stored value, and gets that value clamped.
    private static void StartSlider(UiSlider slider, float stored, Action<float> changed)
    {
        slider.SetQuietly(stored);
        slider.Changed.Listen(changed);
        changed(slider.Value);
    }

    private void StartSwitch(SceneObject control, bool stored, Action<bool> switched)
    {
        Toggle toggle = toggles.Create(control);
        // Subscribed before SetValue, which raises the event; the other order would lose the
        // stored value's first report.
        toggle.OnToggleSwitched += switched;
        toggle.Initialize();
        toggle.SetValue(stored);
    }

    private void Close()
    {
        if (!panel.IsShown)
            return;
        holder.CloseButton.Interactable = false;
        panel.Hide();
        Dim(false);
        PointerCapture.Release(this);
        // Clearing ShowMenuAfterHide silences both events for one close only; the panel still
        // slides out and the pointer is still released.
        if (ShowMenuAfterHide)
        {
            OnScreenHidden?.Invoke();
            UIEvents.onPopupHide?.Invoke();
        }
        ShowMenuAfterHide = true;
    }

    private void Dim(bool dimmed)
    {
        holder.Scrim.CatchesPointer = dimmed;
        holder.Scrim.KillTweens();
        // Unscaled, so the fade does not depend on the game's time scale.
        holder.Scrim.TweenAlpha(dimmed ? 1f : 0f, SlidingPanel.Seconds).Unscaled();
    }

    private void SetSensitivity(float value)
    {
        properties.LookSensitivity = value;
        holder.LookSensitivityText.Text = Readout(value);
        OnLookSensitivityChanged?.Invoke(value);
    }

    private void SetVolume(float value)
    {
        properties.MasterVolume = value;
        holder.MasterVolumeText.Text = Readout(value);
        // Maps the volume to decibels in two straight slopes that meet at 0 dB for 50. A value of
        // 100 gives share 1 and 7 dB, 25 gives share -0.5 and -40 dB, and 0 gives share -1 and -80
        // dB. QuietestDecibels is negated because the share already carries the minus sign.
        float share = (value - NeutralVolume) / NeutralVolume;
        Mixer.Volume = share * (share > 0f ? LoudestDecibels : -QuietestDecibels);
    }
}
