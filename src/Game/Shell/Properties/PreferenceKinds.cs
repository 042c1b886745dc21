using Quorvela.Packages.Analytics.Core.Internal;

namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Every key of the preferences that the game reads, with what it holds, so that the file is checked whole as it is read.</summary>
public static class PreferenceKinds
{
    public static IReadOnlyDictionary<string, PreferenceKind> All { get; } = new Dictionary<string, PreferenceKind>(
    [
        .. GamePropertiesImpl.Kinds,
        .. PemblowGamePropertiesImpl.Kinds,
        .. PackageAnalyticsEventsDatabaseImpl.Kinds,
        .. LocalAppAnalytics.Kinds,
        .. GameSettingsManager.Kinds,
        new(MazeShopDatabaseImpl.SettledKey, PreferenceKind.WholeNumber),
        new(DailyMissionsDatabaseImpl.SettledKey, PreferenceKind.WholeNumber),
    ]);
}
