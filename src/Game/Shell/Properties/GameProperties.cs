/*
 * Declares the lasting settings and progress as plain properties, so that callers need not know
 * the keys or the store behind them. GamePropertiesImpl turns each read and write into a call on
 * the preference store.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The settings and progress kept between runs. Nothing is cached: a write is seen by everyone at once.</summary>
public interface GameProperties
{
    bool FirstLaunch { get; set; }
    bool InstallReferrerSet { get; set; }
    string UtmAdNetwork { get; set; }
    string UtmCampaignName { get; set; }
    bool VibrationOn { get; set; }
    float LookSensitivity { get; set; }
    float MasterVolume { get; set; }
    bool TutorialCompleted { get; set; }
    bool IsYoutubeSubscribe { get; set; }
    bool AutoShoot { get; set; }
    int DartsHighScore { get; set; }
    int DailyMissionsDataVersion { get; set; }
    int MazeCoinsAmount { get; set; }
    int MazeKillsAmount { get; set; }
    int MazeLastRank { get; set; }
    string MazeSelectedSkin { get; set; }
    int MazeLastMapOpened { get; set; }
    bool MazeTutorialCompleted { get; set; }
    GDPRStatus GdprStatus { get; set; }
    /// <summary>
    /// Null means that there is no usable record, whether none was saved or the saved text could
    /// not be read.
    /// </summary>
    MazeStatisticData? MazeStatisticData { get; set; }
}
