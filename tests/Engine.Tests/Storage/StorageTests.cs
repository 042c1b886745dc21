/*
 * Checks that preferences, records and crash reports reach the disk and survive damaged or blocked
 * files. Each test has a temporary folder of its own, made with the test object and deleted by
 * Dispose. Start opens an engine run on that folder, so two runs one after the other in a test act
 * as two sessions of the same program. Disposing a run is its quit, which also writes what is
 * still unsaved.
 */
namespace Wendlow.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("storage-").FullName;

    private string PreferencesFile => Path.Combine(folder, "preferences.json");
    private string LogText => File.ReadAllText(Path.Combine(folder, "logs", "game.log"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Preferences_reach_the_disk_within_a_second_at_once_on_pause_and_on_quit()
    {
        using (var run = Start())
        {
            // With scaled time stopped, the periodic save has to go by real frame time.
            Clock.Scale = 0f;
            for (int frame = 0; frame < 60; frame++)
            {
                // A new value every frame means that the save cannot wait for a quiet moment. Only
                // the key is looked for, since the value on disk may be a little behind.
                Preferences.SetInt("restless", frame);
                run.Step();
            }
            Assert.Contains("restless", File.ReadAllText(PreferencesFile));

            Preferences.SetFloat("paused", 37.9f);
            Run.SetPaused(true);
            // No frame has run since SetPaused, so the save has to happen inside that call.
            Assert.Contains("paused", File.ReadAllText(PreferencesFile));
            Preferences.SetText("quit", "naïve \"text\"");
        }

        using var next = Start();
        Assert.Equal((59, 37.9f, "naïve \"text\""), (Preferences.GetInt("restless"), Preferences.GetFloat("paused"), Preferences.GetText("quit")));
        // A value of another kind gives the fallback: text and 37.9 are not whole numbers, and 59
        // is not text.
        Assert.Equal((7, 7, "none"), (Preferences.GetInt("quit", 7), Preferences.GetInt("paused", 7), Preferences.GetText("restless", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"volume\": 3")]
    public void Damaged_preferences_are_set_aside_beside_earlier_ones(string text)
    {
        File.WriteAllText(PreferencesFile, text);
        // The name is already taken, so the damaged file has to go to the next free one and leave
        // this content alone.
        File.WriteAllText(PreferencesFile + ".damaged", "earlier");
        using (Start())
        {
            Assert.Equal(100, Preferences.GetInt("volume", 100));
            Preferences.SetInt("volume", 5);
        }

        Assert.Equal("earlier", File.ReadAllText(PreferencesFile + ".damaged"));
        Assert.Equal(text, File.ReadAllText(PreferencesFile + ".damaged-2"));
        Assert.Contains("set aside as preferences.json.damaged-2", LogText);
    }

    [Fact]
    public void Declared_keys_are_checked_as_the_file_is_read_and_an_undeclared_read_is_an_error()
    {
        File.WriteAllText(PreferencesFile, """{ "kills": 1e10, "name": "Ann", "unread": true }""");
        var kinds = new Dictionary<string, PreferenceKind> { ["kills"] = PreferenceKind.WholeNumber, ["name"] = PreferenceKind.Text };
        // Built by hand because Start declares no kinds.
        using var run = new SteppedRun(new RunSetup { Scenes = [new SceneDefinition("Test", _ => { })], DataFolder = folder, Preferences = kinds });

        Assert.True(Preferences.Has("name"));
        Assert.False(Preferences.Has("kills"));
        // 1e10 is valid JSON but does not fit an int, so the key is dropped while the others stay.
        // The file as it was is kept aside, still with 1e10 as written.
        Assert.Contains("\"kills\" holds 10000000000, which is out of range: a whole number from -2147483648 to 2147483647.", LogText);
        Assert.Contains("1e10", File.ReadAllText(PreferencesFile + ".damaged"));
        run.ExpectError("\"unread\" is read, but its kind is not declared", () => Preferences.GetInt("unread"));
    }

    [Fact]
    public void A_failed_save_is_reported_leaves_no_litter_and_is_tried_again()
    {
        using var run = Start();
        Preferences.SetInt("volume", 5);
        // A directory where the file belongs makes the save fail.
        Directory.CreateDirectory(PreferencesFile);
        run.RunFor(1f);
        Assert.Contains("cannot be saved", LogText);
        // GetFiles does not look into subfolders, so the log is not counted but a leftover
        // temporary file would be.
        Assert.Empty(Directory.GetFiles(folder));

        Directory.Delete(PreferencesFile);
        // No value is set again: the failed change has to be remembered and saved by a later
        // attempt.
        run.RunUntil(() => File.Exists(PreferencesFile), 6f);
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../up")]
    [InlineData("..\\up")]
    [InlineData("/etc")]
    [InlineData("C:x")]
    [InlineData("nul.json")]
    [InlineData("a\0b")]
    [InlineData("")]
    public void No_name_leaves_its_folder(string name)
    {
        using var run = Start();
        // The cases cover parent steps with both separators, a rooted path, a drive prefix, a
        // device name, a null character and an empty name.
        Assert.Throws<ArgumentException>(() => DataFolder.PathOf("presets", name));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gets_a_sentence()
    {
        File.WriteAllText(PreferencesFile, "");
        Assert.Null(DataFolder.Problem(Path.Combine(folder, "new")));
        // The preferences path is a file here, so no folder can be made below it.
        Assert.Contains("--data-dir", DataFolder.Problem(Path.Combine(PreferencesFile, "below a file")));
    }

    [Fact]
    public void Records_keep_their_declared_order_and_read_absent_lists_as_empty()
    {
        var shelf = new Shelf { name = "a", day = DayOfWeek.Tuesday, sizes = null! };
        // The inherited field comes first, the enum is written as its number, a null array as an
        // empty one, and the property Count not at all.
        Assert.Equal("""{"name":"a","day":2,"sizes":[],"tags":[]}""", RecordJson.Write(shelf));

        Shelf read = RecordJson.Read<Shelf>("""{"unknown":1,"tags":null,"day":3}""");
        // Name and sizes are absent and start out as null, so their empty values have to come from
        // the reader. Tags starts as a list, which the null in the text must not replace.
        Assert.Equal(("", DayOfWeek.Wednesday, 0, 0), (read.name, read.day, read.sizes.Length, read.tags.Count));
    }

    [Fact]
    public void A_crash_leaves_a_report_and_saves_the_preferences()
    {
        using var run = Start();
        Preferences.SetInt("kills", 3);

        FatalReport.Crash("The sky fell");

        Assert.Contains("The sky fell", File.ReadAllText(Directory.GetFiles(Path.Combine(folder, "logs"), "fatal-*").Single()));
        // Read before the run is disposed and without a frame since SetInt, so only Crash can have
        // written it.
        Assert.Contains("kills", File.ReadAllText(PreferencesFile));
    }

    private SteppedRun Start() => new(new RunSetup { Scenes = [new SceneDefinition("Test", _ => { })], DataFolder = folder });

    private class Named
    {
        public string name = null!;
    }

    private sealed class Shelf : Named
    {
        public DayOfWeek day;
        public int[] sizes = null!;
        public List<string> tags = [];

        public int Count => sizes.Length;
    }
}
