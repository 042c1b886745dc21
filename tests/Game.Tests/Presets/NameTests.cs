/*
 * Feeds awkward names to the two places where a player names a file, the preset screen and the mod
 * editor, and then looks at what is on disk. Both tests put the names in one after another in a
 * single game, so later names meet the files of earlier ones. The checks compare whole folder
 * listings, which also reveals a file that landed in the wrong place. The two places treat names
 * differently: a preset may be called "CON" or ".hidden", while a picture may not.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Whatever a player types as a name, the file stays in its folder and no other file is written over.</summary>
public sealed class NameTests : IDisposable
{
    private readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    [Fact]
    public void Typed_names_never_leave_the_presets_folder_or_overwrite_a_preset()
    {
        // The list mixes path separators of both kinds, names reserved on Windows, a leading dot,
        // a control character and two names that differ only in case.
        string[] typed = ["../x", "a/b", "..\\..\\c", "CON", ".hidden", "nul.txt", "tab\there", "Cat", "cat"];
        // The data folder lies in a folder of its own, so that whatever a name could put beside it is seen.
        string outside = installation.Folder, folder = installation.PathOf("data");
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, folder);
        game.Press(HudKeys.Presets);

        foreach (string name in typed)
        {
            game.Click("Buttons/Save");
            // The text is set directly and not typed, so a character such as the tab reaches the
            // field as it is.
            game.Ui("NameField").Require<UiTextField>().Text = name;
            game.Click("NameEntry/Name/Body/Buttons/Save");
            game.Step(2);
        }

        string[] presets = Directory.GetFiles(Path.Combine(folder, PresetsInfo.PresetFolder));
        // Separators and the tab are expected to come back as dashes, so "../x" reads "..-x" and
        // can no longer climb out of the folder.
        string[] names = [.. presets.Select(path => PresetFileNames.Captions(path).Name)];
        // "cat" is refused when it comes in the same second as "Cat", as on some systems it would replace it; else both are kept.
        Assert.Equal(["..-..-c", "..-x", ".hidden", "CON", "Cat", "a-b", "nul.txt", "tab-here"], names.Except(["cat"]).Order(StringComparer.Ordinal));
        Assert.Equal(presets.Length, Directory.GetFiles(Path.Combine(folder, PresetsInfo.PresetTextureFolder)).Length);
        Assert.Equal(presets.Length, game.Get<PresetsScreenImpl>().Panels.Count);
        // No two paths may be equal once case is ignored, since one would replace the other on a
        // file system that ignores case.
        Assert.Equal(presets.Length, presets.Select(path => path.ToUpperInvariant()).Distinct().Count());
        Assert.All(presets, path => Assert.True(PresetFileNames.CheckPresetName(path) && DataFolder.IsSafeName(Path.GetFileName(path))));
        Assert.Equal(["data"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        // The full listing of the data folder, so a stray file from one of the names would make
        // the comparison fail.
        Assert.Equal(
            new[] { "analytics", "daily-missions", "logs", "match-weapons", "maze-shop", "preferences.json", PresetsInfo.PresetTextureFolder, PresetsInfo.PresetFolder }
                .Order(StringComparer.Ordinal),
            Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Typed_picture_names_stay_in_the_picture_folder_and_a_taken_one_only_ever_makes_a_copy()
    {
        string photo = Path.Combine(installation.Folder, "photo.png");
        File.WriteAllBytes(photo, new Picture(600, 600, [.. Enumerable.Repeat((byte)200, 600 * 600 * 4)]).ToPng());
        using TestGame game = TestGame.InMenu(installation.Folder);
        game.Click("ModEditor");
        game.Get<LocalFileDialogs>().Answer(photo);
        game.Click("LoadPhoto");

        // "Cat" comes last on purpose of the check below: it clashes with "cat" and leaves the
        // overwrite question open when the loop ends.
        foreach (string name in (string[])["../x", "a/b", "CON", ".hidden", "my.bot", "cat", "Cat"])
        {
            game.Click("SavePicture");
            game.Ui("NameField").Require<UiTextField>().Text = name;
            game.Press(Key.Enter);
            game.Step(2);
            if (name == "CON")
                Assert.True(game.Sees("\"CON\" is kept by the system. Choose another name."));
        }

        Assert.True(game.Sees("Overwrite/Name"));
        game.Click("Overwrite/Name/Body/Buttons/Save");
        game.Step(2);
        string[] files = [.. Directory.GetFiles(installation.PathOf(ModEditorIconLoaderImpl.Folder)).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
        // Leading dots are dropped here, so "../x" becomes "-x" and ".hidden" becomes "hidden".
        // "CON" was refused and has no file.
        Assert.Equal(["-x.png", "a-b.png", "cat.png", "hidden.png", "my.bot.png"], files.Where(file => !file.StartsWith("cat_", StringComparison.OrdinalIgnoreCase)));
        Assert.Single(files, file => file.StartsWith("cat_", StringComparison.OrdinalIgnoreCase));
        Assert.False(Path.Exists(Path.Combine(Directory.GetParent(installation.Folder)!.FullName, "x.png")));

        game.Click("Editor/Close");
        game.RunFor(0.5f);
        Assert.True(game.Ui("Play").Require<UiButton>().Interactable);
        // The first game is not disposed until the method returns, so it is stopped here before
        // another one opens the same folder.
        Run.Stop();
        using TestGame again = TestGame.InMenu(installation.Folder);
        // The dot in "my.bot" belongs to the name and must not be cut off as an extension when the
        // pictures are read again.
        Assert.True(again.Get<ModEditorIconLoader>().TryGetSprite("my.bot", out _));
        // The five names listed above and the one copy of "cat".
        Assert.Equal(6, again.Get<ModEditorIconLoader>().Icons.Count);
    }
}
