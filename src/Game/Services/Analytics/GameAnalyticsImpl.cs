/*
 * Translates game calls into event names from PemblowEventNames plus a parameter map, and passes
 * them to the analytics package. Nearly every method goes through Send, which builds the map and
 * calls LogEvent; the two object events first go through SendAboutObject. Most events carry the
 * installation's age in days, computed anew for each one. The only state kept between calls is the
 * start time of the level and the static Instance.
 */
using static Quorvela.Packages.Analytics.Core.PackageAnalyticsParameter;
using Names = Wendlow.Games.Zentrova.Runtime.Services.PemblowEventNames;

namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Turns each game event into a named analytics event that also says how old the installation is.</summary>
public sealed class GameAnalyticsImpl : GameAnalytics, IInitialiseHook
{
    private readonly PemblowGameProperties properties;
    private readonly PackageAnalytics package;
    /// <summary>
    /// Zero until the first LevelStart; up to then the elapsed times below equal the whole of
    /// Clock.RealTime.
    /// </summary>
    private double levelStartTime;

    public GameAnalyticsImpl(PemblowGameProperties properties, PackageAnalytics package)
    {
        this.properties = properties;
        this.package = package;
        // The constructor publishes the object, so Instance is null until one has been built, and
        // the latest one built replaces any earlier one.
        Instance = this;
    }

    /// <summary>For the few callers that the container does not build.</summary>
    public static GameAnalytics Instance { get; private set; } = null!;

    /// <summary>
    /// The cast drops the fraction: 59.9 seconds since LevelStart gives 59.
    /// </summary>
    public int TimeSpentOnLevelBeforeCompletion => (int)(Clock.RealTime - levelStartTime);
    public int TimeSpentOnLevelBeforeFail => TimeSpentOnLevelBeforeCompletion;

    /// <summary>
    /// Whole days only, rounded towards zero: 36 hours after installation gives 1. Reading
    /// InstallTime can itself store the current time when no valid one is kept, and the age is then
    /// 0.
    /// </summary>
    private PackageAnalyticsParameter Days => Of("days since reg", (int)(Clock.UtcNow - properties.InstallTime).TotalDays);

    /// <summary>
    /// Sends the count as it stands now. PemblowGamePropertiesImpl adds the current run in its own
    /// Initialize, so the order of the two hooks decides whether this run is included.
    /// </summary>
    public void Initialize() => Send(Names.GameStart, Of("count", properties.StartedSessionsCount));

    public void LevelStart()
    {
        levelStartTime = Clock.RealTime;
        Send(Names.LevelStart, Of("level", 1), Days);
    }

    public void LevelRestart(bool rewarded) => Send(Names.LevelRestart, Of("level", 1), Days, Of("rewarded", rewarded));
    public void MainMenu() => Send(Names.MainMenu, Days);
    public void PlayerKilled() => Send(Names.PlayerKilled, Days);
    public void WeaponPickedUp(string name, bool rewarded) => Send(Names.WeaponPickedUp, Days, Of("name", name), Of("rewarded", rewarded));
    public void WeaponSelected(WeaponType type, string name) => Send(Names.WeaponSelected, Days, Of("type", type.ToString()), Of("name", name));
    public void SceneClearClicked(bool rewarded) => Send(Names.SceneClearClicked, Of("rewarded", rewarded), Days);
    public void IntStarted() => Send(Names.IntStarted, Days);
    public void IntCompleted() => Send(Names.IntCompleted, Days);
    public void RvStarted(string placement) => Send(Names.RvStarted, Of("placement", placement), Days);
    public void RvCompleted(string placement) => Send(Names.RvCompleted, Of("placement", placement), Days);
    public void MapSelected(string mapName) => Send(Names.MapSelected, Of("mapName", mapName), Days);
    public void SavedPreset(string presetName) => Send(Names.SavedPreset, Of("presetName", presetName), Days);
    public void ExportedPreset(string presetName) => Send(Names.ExportedPreset, Of("presetName", presetName), Days);
    public void ImportedPreset() => Send(Names.ImportedPreset, Days);
    public void LoadedPreset(string presetName) => Send(Names.LoadedPreset, Of("presetName", presetName), Days);
    public void AppliedPreset(object? presetName) => Send(Names.AppliedPreset, Of("presetName", presetName), Days);
    public void YoutubeSubscribeClicked(string place) => Send(Names.YoutubeClicked, Of("place", place), Days);
    public void StartSurvive() => Send(Names.StartSurvive, Days);
    public void StartWave(int waveNumber) => Send(Names.StartWave, Of("wave number", waveNumber), Days);
    public void StartPrepareWave(int waveNumber) => Send(Names.StartPrepareWave, Of("wave number", waveNumber), Days);
    public void ClickedByYoutubeSpawnObject() => Send(Names.YoutubeSpawnObject, Days);
    /// <summary>
    /// Not part of GameAnalytics, so it can't be called through Instance, which has the interface
    /// type.
    /// </summary>
    public void GrenadesRefill() => Send(Names.GrenadesRefill, Days);

    public void Refill(string weaponName, WeaponType weaponType) =>
        Send(Names.Refill, Of("weapon name", weaponName), Of("weapon type", weaponType.ToString()), Days);

    public void ObjectSpawned(string name, string tabsName, LockReasonType lockReasonType) =>
        SendAboutObject(Names.ObjectSpawned, name, tabsName, lockReasonType);

    public void ObjectSelected(string name, string tabsName, LockReasonType lockReasonType) =>
        SendAboutObject(Names.ObjectSelected, name, tabsName, lockReasonType);

    public void LogEvent(string name, EventParameters map) => package.LogEvent(name, map);

    /// <summary>
    /// Removes the word "Prefab" wherever it occurs in the name, matching case: "BarrelPrefab" is
    /// reported as "Barrel".
    /// </summary>
    private void SendAboutObject(string eventName, string name, string tabsName, LockReasonType lockReasonType) =>
        Send(eventName, Days, Of("name", name.Replace("Prefab", "")), Of("tabsName", tabsName), Of("lockReasonType", lockReasonType));

    /// <summary>
    /// The parameters arrive as a span, which cannot be kept for later, so they are copied into a
    /// map before the event moves on.
    /// </summary>
    private void Send(string name, params ReadOnlySpan<PackageAnalyticsParameter> parameters) => LogEvent(name, ToMap(parameters));
}
