using System.Text.Json;
using static Wendlow.Engine.Storage.Preferences;

namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Keeps each game property under a key of the preference store. Players' files hold these keys, oddities included.</summary>
public sealed class GamePropertiesImpl : GameProperties
{
    private const string GdprKey = "IsApplicableGdprField";
    private const string MazeStatisticKey = "MazeStatistic";

    public static GDPRStatus IsGdprApplicableStatic { get => (GDPRStatus)GetInt(GdprKey); set => SetInt(GdprKey, (int)value); }

    public GDPRStatus GdprStatus { get => IsGdprApplicableStatic; set => IsGdprApplicableStatic = value; }
    public bool FirstLaunch { get => GetFlag("FirstLaunch", true); set => SetFlag("FirstLaunch", value); }
    public bool InstallReferrerSet { get => GetFlag("InstallReferrerSetField"); set => SetFlag("InstallReferrerSetField", value); }
    public string UtmAdNetwork { get => GetText("UtmAdNetworkField"); set => SetText("UtmAdNetworkField", value); }
    public string UtmCampaignName { get => GetText("UtmCampaignNameField"); set => SetText("UtmCampaignNameField", value); }
    public bool VibrationOn { get => GetFlag("VibrationOnField", true); set => SetFlag("VibrationOnField", value); }
    public float LookSensitivity { get => GetFloat("LookSensitivityField", 50); set => SetFloat("LookSensitivityField", value); }
    public float MasterVolume { get => GetFloat("MasterVolumeField", 100); set => SetFloat("MasterVolumeField", value); }
    public bool TutorialCompleted { get => GetFlag("TutorialCompletedField"); set => SetFlag("TutorialCompletedField", value); }
    public bool IsYoutubeSubscribe { get => GetFlag("IsYoutubeSubscribeField"); set => SetFlag("IsYoutubeSubscribeField", value); }
    public bool AutoShoot { get => GetFlag("AutoShootField", true); set => SetFlag("AutoShootField", value); }
    public int DartsHighScore { get => GetInt("DartsHighScore"); set => SetInt("DartsHighScore", value); }
    public int DailyMissionsDataVersion { get => GetInt("DailyMissionsDataVersion"); set => SetInt("DailyMissionsDataVersion", value); }
    public int MazeCoinsAmount { get => GetInt("MazeCoinsAmount"); set => SetInt("MazeCoinsAmount", value); }
    public int MazeKillsAmount { get => GetInt("MazeKillsAmount"); set => SetInt("MazeKillsAmount", value); }
    public int MazeLastRank { get => GetInt("MazeLastRank"); set => SetInt("MazeLastRank", value); }
    public string MazeSelectedSkin { get => GetText("MazeSelectedSkin", "DefaultPlayerPrefab"); set => SetText("MazeSelectedSkin", value); }
    public int MazeLastMapOpened { get => GetInt("int MazeLastMapOpened"); set => SetInt("int MazeLastMapOpened", value); }
    public bool MazeTutorialCompleted { get => GetFlag("MazeTutorialCompletedField"); set => SetFlag("MazeTutorialCompletedField", value); }

    public MazeStatisticData? MazeStatisticData
    {
        get => ReadStatistic(GetText(MazeStatisticKey));
        set => SetText(MazeStatisticKey, value is null ? "" : RecordJson.Write(value));
    }

    private static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    private static MazeStatisticData? ReadStatistic(string text)
    {
        try
        {
            return text == "" ? null : RecordJson.Read<MazeStatisticData>(text);
        }
        catch (JsonException)
        {
            Refuse(MazeStatisticKey, "a maze statistics record");
            return null;
        }
    }
}
