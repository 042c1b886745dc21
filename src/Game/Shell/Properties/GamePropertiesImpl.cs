/*
 * Maps each game property to a key of the preference store, so the object itself holds no state.
 * Flags and the GDPR status are stored as whole numbers, and the maze statistics as JSON text.
 * Kinds states what each key holds and is merged into PreferenceKinds.All, so a new property needs
 * a key, a row in Kinds and accessors that use the matching kind. The statistics go through
 * TryReadStatistic both in that check and in the getter.
 */
using System.Text.Json;
using static Wendlow.Engine.Storage.Preferences;

namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Keeps each game property under a key of the preference store. Players' files hold these keys, oddities included.</summary>
public sealed class GamePropertiesImpl : GameProperties
{
    private const string FirstLaunchKey = "FirstLaunch";
    private const string GdprKey = "IsApplicableGdprField";
    private const string InstallReferrerSetKey = "InstallReferrerSetField";
    private const string UtmAdNetworkKey = "UtmAdNetworkField";
    private const string UtmCampaignNameKey = "UtmCampaignNameField";
    private const string VibrationOnKey = "VibrationOnField";
    private const string LookSensitivityKey = "LookSensitivityField";
    private const string MasterVolumeKey = "MasterVolumeField";
    private const string TutorialCompletedKey = "TutorialCompletedField";
    private const string IsYoutubeSubscribeKey = "IsYoutubeSubscribeField";
    private const string AutoShootKey = "AutoShootField";
    private const string DartsHighScoreKey = "DartsHighScore";
    private const string DailyMissionsDataVersionKey = "DailyMissionsDataVersion";
    private const string MazeCoinsAmountKey = "MazeCoinsAmount";
    private const string MazeKillsAmountKey = "MazeKillsAmount";
    private const string MazeLastRankKey = "MazeLastRank";
    private const string MazeSelectedSkinKey = "MazeSelectedSkin";
    private const string MazeStatisticKey = "MazeStatistic";
    /// <summary>
    /// The leading "int " is part of the stored key. Without it the game would look under another
    /// key and miss the value that players already have.
    /// </summary>
    private const string MazeLastMapOpenedKey = "int MazeLastMapOpened";
    private const string MazeTutorialCompletedKey = "MazeTutorialCompletedField";
    /// <summary>
    /// Shared by the check in Kinds and by Refused, so that both describe the expected content in
    /// the same words.
    /// </summary>
    private const string StatisticKind = "a maze statistics record";

    /// <summary>What each key holds.</summary>
    public static IEnumerable<KeyValuePair<string, PreferenceKind>> Kinds { get; } = new Dictionary<string, PreferenceKind>
    {
        [FirstLaunchKey] = PreferenceKind.WholeNumber,
        [GdprKey] = PreferenceKind.WholeNumber,
        [InstallReferrerSetKey] = PreferenceKind.WholeNumber,
        [UtmAdNetworkKey] = PreferenceKind.Text,
        [UtmCampaignNameKey] = PreferenceKind.Text,
        [VibrationOnKey] = PreferenceKind.WholeNumber,
        [LookSensitivityKey] = PreferenceKind.Number,
        [MasterVolumeKey] = PreferenceKind.Number,
        [TutorialCompletedKey] = PreferenceKind.WholeNumber,
        [IsYoutubeSubscribeKey] = PreferenceKind.WholeNumber,
        [AutoShootKey] = PreferenceKind.WholeNumber,
        [DartsHighScoreKey] = PreferenceKind.WholeNumber,
        [DailyMissionsDataVersionKey] = PreferenceKind.WholeNumber,
        [MazeCoinsAmountKey] = PreferenceKind.WholeNumber,
        [MazeKillsAmountKey] = PreferenceKind.WholeNumber,
        [MazeLastRankKey] = PreferenceKind.WholeNumber,
        [MazeSelectedSkinKey] = PreferenceKind.Text,
        [MazeStatisticKey] = PreferenceKind.TextOf(StatisticKind, text => text == "" || TryReadStatistic(text) is not null),
        [MazeLastMapOpenedKey] = PreferenceKind.WholeNumber,
        [MazeTutorialCompletedKey] = PreferenceKind.WholeNumber,
    };

    /// <summary>
    /// Static, so that code without an instance can reach the status; GdprStatus passes through
    /// here, and both work on one stored number. The cast does not compare that number with the
    /// names of the enumeration.
    /// </summary>
    public static GDPRStatus IsGdprApplicableStatic { get => (GDPRStatus)GetInt(GdprKey); set => SetInt(GdprKey, (int)value); }

    public GDPRStatus GdprStatus { get => IsGdprApplicableStatic; set => IsGdprApplicableStatic = value; }
    /// <summary>
    /// Reads as true until false is stored, so a fresh installation counts as a first launch.
    /// FirstSessionControllerImpl reads it once and then writes false.
    /// </summary>
    public bool FirstLaunch { get => GetFlag(FirstLaunchKey, true); set => SetFlag(FirstLaunchKey, value); }
    public bool InstallReferrerSet { get => GetFlag(InstallReferrerSetKey); set => SetFlag(InstallReferrerSetKey, value); }
    public string UtmAdNetwork { get => GetText(UtmAdNetworkKey); set => SetText(UtmAdNetworkKey, value); }
    public string UtmCampaignName { get => GetText(UtmCampaignNameKey); set => SetText(UtmCampaignNameKey, value); }
    public bool VibrationOn { get => GetFlag(VibrationOnKey, true); set => SetFlag(VibrationOnKey, value); }
    /// <summary>
    /// Falls back to 50, and MasterVolume to 100, while nothing is stored. Neither setter limits
    /// its value, so any range is for the caller to keep.
    /// </summary>
    public float LookSensitivity { get => GetFloat(LookSensitivityKey, 50); set => SetFloat(LookSensitivityKey, value); }
    public float MasterVolume { get => GetFloat(MasterVolumeKey, 100); set => SetFloat(MasterVolumeKey, value); }
    public bool TutorialCompleted { get => GetFlag(TutorialCompletedKey); set => SetFlag(TutorialCompletedKey, value); }
    public bool IsYoutubeSubscribe { get => GetFlag(IsYoutubeSubscribeKey); set => SetFlag(IsYoutubeSubscribeKey, value); }
    public bool AutoShoot { get => GetFlag(AutoShootKey, true); set => SetFlag(AutoShootKey, value); }
    public int DartsHighScore { get => GetInt(DartsHighScoreKey); set => SetInt(DartsHighScoreKey, value); }
    public int DailyMissionsDataVersion { get => GetInt(DailyMissionsDataVersionKey); set => SetInt(DailyMissionsDataVersionKey, value); }
    public int MazeCoinsAmount { get => GetInt(MazeCoinsAmountKey); set => SetInt(MazeCoinsAmountKey, value); }
    public int MazeKillsAmount { get => GetInt(MazeKillsAmountKey); set => SetInt(MazeKillsAmountKey, value); }
    public int MazeLastRank { get => GetInt(MazeLastRankKey); set => SetInt(MazeLastRankKey, value); }
    /// <summary>
    /// The fallback gives a player who has never chosen a skin a named one.
    /// </summary>
    public string MazeSelectedSkin { get => GetText(MazeSelectedSkinKey, "DefaultPlayerPrefab"); set => SetText(MazeSelectedSkinKey, value); }
    public int MazeLastMapOpened { get => GetInt(MazeLastMapOpenedKey); set => SetInt(MazeLastMapOpenedKey, value); }
    public bool MazeTutorialCompleted { get => GetFlag(MazeTutorialCompletedKey); set => SetFlag(MazeTutorialCompletedKey, value); }

    public MazeStatisticData? MazeStatisticData
    {
        // The setter's text for null reads back as null without any report. Other text is parsed,
        // and if that fails, Refused reports the key and also gives null, so the caller cannot
        // tell the two cases apart.
        get => GetText(MazeStatisticKey) is var text && text == "" ? null : TryReadStatistic(text) ?? Refused();
        // The text written for null is the one that the getter and the check in Kinds accept as no
        // record, so all three must change together.
        set => SetText(MazeStatisticKey, value is null ? "" : RecordJson.Write(value));
    }

    /// <summary>
    /// Only a stored 1 reads as true; 0 and any other number read as false, whatever the fallback.
    /// The fallback itself becomes 1 or 0 first, so a missing key with a fallback of true compares
    /// 1 with 1 and gives true.
    /// </summary>
    private static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Answers unreadable JSON with null instead of an exception, so that the check in Kinds can
    /// use it as a plain test. It reports nothing itself, and exceptions other than JsonException
    /// pass through.
    /// </summary>
    private static MazeStatisticData? TryReadStatistic(string text)
    {
        try
        {
            return RecordJson.Read<MazeStatisticData>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Always returns null; the return type lets the getter report and answer in one expression, to
    /// the right of its ?? operator.
    /// </summary>
    private static MazeStatisticData? Refused()
    {
        Refuse(MazeStatisticKey, StatisticKind);
        return null;
    }
}
