/*
 * Holds the event names that GameAnalyticsImpl sends, and two pure text filters for placements.
 * The filters match upper-case words exactly, so text in another case passes through their
 * replacements unchanged.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>The names of the game's events, and the filters that make placements out of object names.</summary>
public static class PemblowEventNames
{
    /// <summary>
    /// These strings reach the analytics plugins as they are, so changing one makes later events
    /// count under a new name.
    /// </summary>
    public const string GameStart = "game_start";
    public const string LevelStart = "level_start";
    public const string LevelRestart = "level_restart";
    public const string MainMenu = "main_menu";
    public const string PlayerKilled = "player_killed";
    public const string ObjectSpawned = "object_spawned";
    public const string ObjectSelected = "object_selected";
    public const string WeaponPickedUp = "weapon_picked_up";
    public const string WeaponSelected = "weapon_selected";
    public const string SceneClearClicked = "scene_clear_clicked";
    public const string IntStarted = "int_started";
    public const string IntCompleted = "int_completed";
    public const string RvStarted = "rv_started";
    public const string RvCompleted = "rv_completed";
    public const string MapSelected = "map_selected";
    public const string SavedPreset = "saved_preset";
    public const string ExportedPreset = "exported_preset";
    public const string ImportedPreset = "imported_preset";
    public const string LoadedPreset = "loaded_preset";
    public const string AppliedPreset = "applied_preset";
    public const string YoutubeClicked = "youtube_clicked";
    public const string StartSurvive = "start_survive";
    public const string StartWave = "start_wave";
    public const string StartPrepareWave = "start_prepare_wave";
    public const string YoutubeSpawnObject = "youtube_spawn_object";
    public const string Refill = "refill";
    public const string GrenadesRefill = "grenades_refill";

    /// <summary>
    /// Covers the ending "_(1)": underscore, bracket, one digit, bracket.
    /// </summary>
    private const int CopySuffixLength = 4;

    /// <summary>
    /// Removes the two markers wherever they occur, so "OBJECT_SPAWN_BARREL" gives "BARREL"; text
    /// without them is returned unchanged.
    /// </summary>
    public static string FilterRvPlacement(string placement) => placement.Replace("OBJECT_SPAWN_", "").Replace("WEAPON_PICK_UP_", "");

    /// <summary>Expects upper case: "BARREL PREFAB (1)" becomes "BARREL".</summary>
    public static string FilterPlacement(string placement)
    {
        // Removing the word leaves the spaces on both sides of it, so "BARREL PREFAB (1)" becomes
        // "BARREL__(1)" here. The cut below makes it "BARREL_", and the last line drops the
        // remaining underscore.
        var text = placement.Replace("PREFAB", "").Replace("PICKABLE", "").Trim().Replace(' ', '_');
        // Max keeps the cut from going below zero: text shorter than four characters, such as
        // "A)", becomes empty.
        if (text.EndsWith(')'))
            text = text[..Math.Max(0, text.Length - CopySuffixLength)];
        return text.EndsWith('_') ? text[..^1] : text;
    }
}
