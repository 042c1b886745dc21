namespace Quorvela.Packages.Analytics.Core;

/// <summary>Everything that can be reported; each call reaches all analytics services.</summary>
public interface PackageAnalytics : AdsAnalytics, CustomEvents, LevelEvents, OtherEvents, ScreenEvents, UserPropertiesEvents;
