/*
 * Sends the events for first launch, settings, rating and consent, each as one Send that reaches
 * every plugin.
 */
using static Quorvela.Packages.Analytics.Core.PackageAnalyticsParameter;

namespace Quorvela.Packages.Analytics.Core.Internal;

public sealed partial class PackageAnalyticsImpl
{
    /// <summary>
    /// ZentrovaScreenAnalyticsImpl calls this in a first session. AmplitudeInitializer logs the
    /// same name directly to its own service, so renaming it here leaves that event as it is.
    /// </summary>
    public void FirstLaunch() => Send("First Launch");
    public void SoundChanged(string value) => Send("Sound Changed", Of("value", value));
    public void VibrationChanged(string value) => Send("Vibration Changed", Of("value", value));
    public void SettingsClicked() => Send("Settings Clicked");
    public void RateUsShown(int level, int score) => Send("RateUs Shown", Of("level", level), Of("score", score));
    public void RateUsNo(int level) => Send("RateUs No", Of("level", level));
    public void RateUsYes(int level) => Send("RateUs Yes", Of("level", level));
    public void ConsentWindowShown() => Send("Consent Window Shown");
    public void ConsentReceived() => Send("Consent Received");
    public void ConsentMoreInformation() => Send("Consent More Information");
}
