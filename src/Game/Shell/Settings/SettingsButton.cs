namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Makes the button on its object open the settings panel.</summary>
public sealed class SettingsButton : Component
{
    private SettingsPanelController settings = null!;

    [Injected]
    public void Construct(SettingsPanelController settings) => this.settings = settings;

    protected override void OnWake() => Require<UiButton>().Clicked.Listen(() => settings.Show());
}
