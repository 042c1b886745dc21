using System.Diagnostics.CodeAnalysis;

namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>The player's pictures for custom nextbots, each a PNG named after it in "nexbot_editor".</summary>
public interface ModEditorIconLoader
{
    bool Loaded { get; }

    IReadOnlyList<Picture> Icons { get; }

    /// <summary>Deletes the picture and its file.</summary>
    void Remove(Picture picture);

    /// <summary>Whether a picture of the name exists, whatever the case of its letters.</summary>
    bool CheckOverwrite(string name);

    void AddNew(Picture picture);

    bool TryGetSprite(string name, [NotNullWhen(true)] out Picture? picture);
}

public sealed class ModEditorIconLoaderImpl : ModEditorIconLoader, IInitialiseHook
{
    public const string Folder = "nexbot_editor";
    public const string Extension = ".png";

    private readonly List<Picture> _icons = [];
    private readonly Dictionary<string, Picture> _byName = new(StringComparer.OrdinalIgnoreCase);

    public bool Loaded { get; private set; }

    public IReadOnlyList<Picture> Icons => _icons;

    public static string FolderPath => DataFolder.PathOf(Folder);

    /// <summary>The file of a picture: its name and ".png", so "my.bot" is "my.bot.png" and comes back as "my.bot".</summary>
    public static string PathOf(string name) => Path.Combine(FolderPath, name + Extension);

    // Read at once: the files are small, and the spawn menu, the editor and the presets wait for them.
    public void Initialize()
    {
        if (Directory.Exists(FolderPath))
        {
            foreach (string file in Directory.EnumerateFiles(FolderPath).Where(file => file.EndsWith(Extension, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
                Load(file);
        }

        Loaded = true;
    }

    public void Remove(Picture picture)
    {
        SafeFile.Delete(PathOf(picture.Name));
        _byName.Remove(picture.Name);
        _icons.Remove(picture);
    }

    public bool CheckOverwrite(string name) => _byName.ContainsKey(name);

    public void AddNew(Picture picture)
    {
        if (_byName.TryAdd(picture.Name, picture))
            _icons.Add(picture);
    }

    public bool TryGetSprite(string name, [NotNullWhen(true)] out Picture? picture) => _byName.TryGetValue(name, out picture);

    private void Load(string file)
    {
        string name = Path.GetFileName(file)[..^Extension.Length];
        try
        {
            if (Picture.Decode(File.ReadAllBytes(file)) is not { } picture)
            {
                SafeFile.SetAside(file, "It is not a picture.");
                return;
            }

            picture.Name = name;
            AddNew(picture);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Warning($"{file} cannot be read: {error.Message}");
        }
    }
}
