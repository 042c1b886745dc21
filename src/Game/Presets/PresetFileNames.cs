using System.Globalization;

namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>How a preset's files are named: "preset_Room_name_yyyy-MM-dd_HH-mm-ss.json", and its preview beside it in the other folder.</summary>
public static class PresetFileNames
{
    public const string Prefix = "preset";
    public const string Extension = ".json";
    public const string DateFormat = "yyyy-MM-dd_HH-mm-ss";

    /// <summary>A name part that keeps every file name well under the longest that any system takes.</summary>
    private const int LongestName = 80;

    public static string GetFileName(PresetState state) =>
        $"{Prefix}_{state.mapName}_{NamePart(state.presetName)}_{state.date}{Extension}";

    /// <summary>The preview's file name, ".jpg" as of old although it holds a PNG.</summary>
    public static string GetTextureName(string name) => Path.GetFileNameWithoutExtension(Path.GetFileName(name)) + ".jpg";

    /// <summary>Whether a file is a preset by its name: ".json", at least four parts, "preset" and a room of the game first.</summary>
    public static bool CheckPresetName(string path)
    {
        if (Path.GetExtension(path) != Extension)
            return false;
        string[] parts = Path.GetFileNameWithoutExtension(path).Split('_');
        return parts.Length > 3 && parts[0] == Prefix && RoomsExtensions.IsScene(parts[1]);
    }

    public static string FormatDate(DateTime local) => local.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// The typed name as it stands in a file name: spaces become "-", and so does whatever a file name cannot hold on some system.
    /// "_" is kept, as the screen's reading of the name's parts allows for it.
    /// </summary>
    public static string NamePart(string presetName)
    {
        char[] letters = [.. presetName.Select(letter => letter == ' ' || !SafeNames.IsPlainLetter(letter) ? '-' : letter)];
        string part = new(letters);
        return part.Length > LongestName ? part[..LongestName] : part;
    }

    /// <summary>The texts of a tile, from a file name: the name, "yyyy.MM.dd HH:mm:ss" and the room's title. Empty where a part is missing.</summary>
    public static (string Name, string Date, string Room) Captions(string fileName)
    {
        string[] parts = Path.GetFileNameWithoutExtension(Path.GetFileName(fileName)).Split('_');
        string Part(int index) => index < parts.Length ? parts[index] : "";

        // A name that holds "_" spreads over several parts; the date and the time are always the last two.
        int timeAt = Math.Max(3, parts.Length - 1);
        string name = parts.Length > 4 ? string.Join("_", parts[2..(parts.Length - 2)]) : Part(2);
        string date = parts.Length > 4 ? $"{Part(timeAt - 1).Replace('-', '.')} {Part(timeAt).Replace('-', ':')}" : Part(3).Replace('-', '.');
        string room = RoomsExtensions.IsScene(Part(1)) ? RoomsExtensions.SceneTitle(Part(1)) : "";
        return (name, date, room);
    }
}
