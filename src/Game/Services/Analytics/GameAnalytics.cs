/*
 * Declares the calls by which game code reports play, from level starts to presets, weapons and
 * waves. No call returns a result, so callers learn nothing about delivery. GameAnalyticsImpl
 * implements them and turns each into one named event.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>The game's one way to report what the player does.</summary>
public interface GameAnalytics
{
    /// <summary>
    /// Besides reporting, the implementation restarts its level clock here, so call it when play
    /// begins.
    /// </summary>
    void LevelStart();
    void LevelRestart(bool rewarded);
    void MainMenu();
    void PlayerKilled();
    void ObjectSpawned(string name, string tabsName, LockReasonType lockReasonType);
    void ObjectSelected(string name, string tabsName, LockReasonType lockReasonType);
    void WeaponPickedUp(string name, bool rewarded);
    void WeaponSelected(WeaponType type, string name);
    void SceneClearClicked(bool rewarded);
    void IntStarted();
    void IntCompleted();
    void RvStarted(string placement);
    void RvCompleted(string placement);
    void MapSelected(string mapName);
    void SavedPreset(string presetName);
    void ExportedPreset(string presetName);
    void ImportedPreset();
    void LoadedPreset(string presetName);
    /// <summary>
    /// Unlike the other preset calls, this one accepts null and values that are not text.
    /// </summary>
    void AppliedPreset(object? presetName);
    void YoutubeSubscribeClicked(string place);
    void StartSurvive();
    void StartWave(int waveNumber);
    void StartPrepareWave(int waveNumber);
    void ClickedByYoutubeSpawnObject();
    void Refill(string weaponName, WeaponType weaponType);
}
