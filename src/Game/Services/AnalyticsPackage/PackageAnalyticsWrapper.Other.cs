/*
 * Forwards reports on settings, rating and consent to the wrapped package without checking or
 * storing them. The methods do not call one another, so an override changes its own report alone,
 * and it must call the base method if the package is still to hear of it.
 */
namespace Quorvela.Packages.Analytics.Core;

public partial class PackageAnalyticsWrapper
{
    public virtual void FirstLaunch() => package.FirstLaunch();
    public virtual void SoundChanged(string value) => package.SoundChanged(value);
    public virtual void VibrationChanged(string value) => package.VibrationChanged(value);
    public virtual void SettingsClicked() => package.SettingsClicked();
    public virtual void RateUsShown(int level, int score) => package.RateUsShown(level, score);
    public virtual void RateUsNo(int level) => package.RateUsNo(level);
    public virtual void RateUsYes(int level) => package.RateUsYes(level);
    public virtual void ConsentWindowShown() => package.ConsentWindowShown();
    public virtual void ConsentReceived() => package.ConsentReceived();
    public virtual void ConsentMoreInformation() => package.ConsentMoreInformation();
}
