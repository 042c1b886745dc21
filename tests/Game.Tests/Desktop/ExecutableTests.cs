/*
 * Starts the built game as a process of its own and judges it by its error output, its exit code
 * and the files it leaves in a temporary data folder. Launch sets up a run without screen or
 * sound, and LaunchWithHook also has the runtime load StartupHook, which then fails, saves or
 * quits from within. Ending collects the remaining output and waits for the exit, so it has to be
 * awaited before an exit code is read.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The real executable under bad conditions. The conditions are made with Linux's environment variables and signals.</summary>
public sealed class ExecutableTests : IDisposable
{
    private const string NoSound = "No sound device";

    /// <summary>
    /// The test framework makes a new instance for each case, so no case sees the files of another.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("executable-").FullName;

    public ExecutableTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Linux.");

    /// <summary>
    /// The first case replaces the offscreen driver that Launch chooses. The second keeps it but
    /// has Mesa report OpenGL 2.1, below the 3.3 that the advice names.
    /// </summary>
    [Theory]
    [InlineData("SDL_VIDEO_DRIVER", "", "Xvfb")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public async Task Without_a_way_to_draw_it_says_what_to_install(string variable, string value, string advice)
    {
        using Process game = Launch(data, (variable, value));

        string said = await Ending(game);

        Assert.Equal(1, game.ExitCode);
        // Exactly one line may begin with the game's name, and that line must hold the advice.
        Assert.Contains(advice, Assert.Single(said.Split('\n'), line => line.StartsWith("Zentrova")));
        Assert.DoesNotContain("Exception", said);
    }

    [Fact]
    public async Task A_data_folder_that_cannot_be_written_is_named()
    {
        // A plain file stands where a parent folder is needed, which stops even a user whom file
        // permissions would not.
        File.WriteAllText(Path.Combine(data, "file"), "");
        using Process game = Launch(Path.Combine(data, "file", "inside"));

        Assert.Contains("inside\" cannot be written", await Ending(game));
        Assert.Equal(1, game.ExitCode);
    }

    [Fact]
    public async Task With_damaged_preferences_and_no_sound_it_plays_until_a_signal_ends_it_cleanly()
    {
        File.WriteAllText(Path.Combine(data, "preferences.json"), "{ broken");
        using Process game = Launch(data);
        string heard = "";
        // The two complaints may come in either order. If the output ends before both are there,
        // the exception shows what was heard.
        while (!heard.Contains(NoSound) || !heard.Contains("preferences.json"))
            heard += await game.StandardError.ReadLineAsync(TestContext.Current.CancellationToken) ?? throw new EndOfStreamException(heard);

        // Process.Kill would end the game at once with no chance to clean up, so the shell sends
        // the gentler TERM. Dispose only lets go of the shell's handle.
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).Dispose();

        Assert.DoesNotContain(NoSound, await Ending(game));
        Assert.Equal(0, game.ExitCode);
        // The damaged text must survive under another name and not be overwritten by fresh
        // preferences.
        Assert.Contains(Directory.GetFiles(data), file => File.ReadAllText(file) == "{ broken" && !file.EndsWith("preferences.json"));
    }

    [Theory]
    [InlineData(nameof(StartupHook.FailInTheFrame))]
    [InlineData(nameof(StartupHook.FailOnAnotherThread))]
    public async Task A_fatal_error_leaves_a_report_and_says_where(string failure)
    {
        using Process game = LaunchWithHook(failure);

        string said = await Ending(game);

        string report = Assert.Single(Directory.GetFiles(Path.Combine(data, "logs"), "fatal-*"));
        Assert.Contains($"The game had to stop. A report is in {report}", said);
        Assert.Contains("The sky fell", File.ReadAllText(report));
        Assert.Equal(1, game.ExitCode);
    }

    [Fact]
    public async Task Killed_at_any_moment_of_saving_it_finds_its_preferences_again()
    {
        // The last number the game told before the previous kill.
        int saved = 0;
        for (int kills = 0; kills < 8; kills++)
        {
            using Process game = LaunchWithHook(nameof(StartupHook.SaveWithoutEnd));
            string? line;
            // Passes over other output up to the first saved number. The end of the output gives
            // null, which also ends the loop.
            do
                line = await game.StandardError.ReadLineAsync(TestContext.Current.CancellationToken);
            while (line?.StartsWith("saved") == false);
            // A random wait lets the kill fall at a different point of saving each time.
            await Task.Delay(Random.Shared.Next(40), TestContext.Current.CancellationToken);

            game.Kill();

            // The line already read is put back in front. The pattern asks for a line break after
            // the digits, so a number cut short by the kill does not count.
            int[] told = [.. Regex.Matches($"{line}\n{await Ending(game)}", @"saved (\d+)\n").Select(match => int.Parse(match.Groups[1].Value))];
            // Usually the next number follows. If the kill came between saving and telling, the
            // file is one ahead: 7 was told, 8 was stored, and the next run begins with 9.
            Assert.InRange(told[0], saved + 1, saved + 2);
            Assert.NotEmpty(JsonNode.Parse(File.ReadAllText(Path.Combine(data, "preferences.json")))!.AsObject());
            saved = told[^1];
        }
    }

    [Theory]
    [InlineData("de_DE.UTF-8")]
    [InlineData("tr_TR.UTF-8")]
    public async Task The_locale_changes_neither_numbers_nor_capitals(string locale)
    {
        using Process game = LaunchWithHook(nameof(StartupHook.WriteANumberAndQuit), ("LC_ALL", locale));

        Assert.Contains("1.5 WIN", await Ending(game));
        Assert.Equal(0, game.ExitCode);
    }

    public void Dispose() => Directory.Delete(data, recursive: true);

    private Process LaunchWithHook(string hook, params (string, string)[] environment) =>
        Launch(data, [("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location), (StartupHook.Variable, hook), .. environment]);

    private static Process Launch(string dataFolder, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Zentrova.dll"), "--data-dir", dataFolder, "--window", "640x360"])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "none", ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "none" },
        };
        // Applied after the defaults, so a test can replace any of them.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private static async Task<string> Ending(Process game)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        // A game that hangs is killed after a minute, which closes its output and lets the test
        // fail instead of waiting for ever.
        using var giveUp = patience.Token.Register(game.Kill);
        // Read to the end before waiting for the exit, since a full pipe would block the game and
        // neither side would go on.
        string said = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();
        return said;
    }
}
