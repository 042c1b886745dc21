namespace Quorvela.Packages.Analytics.Core.Events;

/// <summary>Events about the first launch, settings, rating and consent.</summary>
public interface OtherEvents
{
    void FirstLaunch();
    void SoundChanged(string value);
    void VibrationChanged(string value);
    void SettingsClicked();
    void RateUsShown(int level, int score);
    void RateUsNo(int level);
    void RateUsYes(int level);
    void ConsentWindowShown();
    void ConsentReceived();
    void ConsentMoreInformation();
}
