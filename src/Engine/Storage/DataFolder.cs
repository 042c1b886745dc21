namespace Wendlow.Engine.Storage;

/// <summary>The one folder that holds everything the player owns. No name can lead out of it.</summary>
public static class DataFolder
{
    private const int LongestName = 200;

    // Refused on every system, so that a data folder can be carried from one to another.
    private const string ForbiddenCharacters = "/\\:*?\"<>|";
    private static readonly string[] DeviceNames =
        ["CON", "PRN", "AUX", "NUL", .. Enumerable.Range(1, 9).SelectMany(number => new[] { $"COM{number}", $"LPT{number}" })];

    public static string Root => Path.GetFullPath(Run.Setup.DataFolder);

    /// <summary>Where the system keeps a user's data for the application of this name.</summary>
    public static string DefaultRoot(string application) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            application);

    /// <summary>Whether the text is one plain file or folder name.</summary>
    public static bool IsSafeName(string? name) =>
        name is { Length: > 0 and <= LongestName }
        && name[^1] is not ('.' or ' ')
        && name.All(IsPlainLetter)
        && !IsDeviceName(name);

    /// <summary>Whether a file name may hold the letter on every system.</summary>
    public static bool IsPlainLetter(char letter) => !char.IsControl(letter) && !ForbiddenCharacters.Contains(letter);

    /// <summary>Whether the name, up to its first dot, is one that some system keeps for a device, such as "con.txt".</summary>
    public static bool IsDeviceName(string name) => DeviceNames.Contains(name.Split('.')[0].TrimEnd(' '), StringComparer.OrdinalIgnoreCase);

    /// <summary>The full path of, say, ("logs", "game.log"). Throws when a part is not a plain name.</summary>
    public static string PathOf(params ReadOnlySpan<string> names)
    {
        var path = Root;
        foreach (var name in names)
            path = IsSafeName(name) ? Path.Combine(path, name) : throw new ArgumentException($"\"{name}\" cannot be used as a file name.");
        return path;
    }

    /// <summary>A sentence for the player when the folder cannot be made or written; null when all is well.</summary>
    public static string? Problem(string root)
    {
        try
        {
            Directory.CreateDirectory(root);
            File.Create(Path.Combine(root, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception error) when (SafeFile.IsDiskError(error) || error is ArgumentException)
        {
            return $"The data folder \"{root}\" cannot be written ({error.Message.TrimEnd('.')}). Choose another with --data-dir.";
        }
    }
}
