namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>Turns a name that a player typed, or that a file held, into one plain file name inside its folder, or says why it cannot be.</summary>
public static class SafeNames
{
    public static bool IsPlainLetter(char letter) => DataFolder.IsPlainLetter(letter) && !char.IsSurrogate(letter);

    /// <summary>
    /// Letters that no file name may hold become "-", and leading dots and spaces and trailing ones go. Null, with a sentence for
    /// the player, when nothing is left or the name is one that a system keeps for a device.
    /// </summary>
    public static string? Clean(string typed, string extension, out string? problem)
    {
        string name = new string([.. typed.Select(letter => IsPlainLetter(letter) ? letter : '-')]).Trim().TrimStart('.').TrimEnd('.', ' ').TrimStart(' ');
        problem = name.Length == 0 ? "Type a name with letters or digits"
            : DataFolder.IsDeviceName(name) ? $"\"{name}\" is kept by the system. Choose another name"
            : !DataFolder.IsSafeName(name + extension) ? "That name is too long"
            : null;
        return problem is null ? name : null;
    }

    /// <summary>Whether a file of the name is in the folder, whatever the case of its letters, so that no system overwrites another.</summary>
    public static bool IsTaken(string folder, string fileName) =>
        Directory.Exists(folder) && Directory.EnumerateFiles(folder).Any(path => string.Equals(Path.GetFileName(path), fileName, StringComparison.OrdinalIgnoreCase));
}
