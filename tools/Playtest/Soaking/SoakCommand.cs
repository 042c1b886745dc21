/*
 * Builds the soak command and turns one run into an exit code, 0 for a pass and 1 for a failure.
 * The parsed options go to Play, which hands one Diary and one Tally to a Soak inside a game
 * started from the same seed, and reads both again once that game is disposed. An exception that
 * ends the run becomes the fault text, so the tally and the last actions are still printed for a
 * failed run.
 */
using System.CommandLine;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Runs one soak and reports on it.</summary>
internal static class SoakCommand
{
    /// <summary>A soak this long has time for everything, so a kind of action that never took effect fails it.</summary>
    private const float FullMinutes = 30;

    public static Command Make()
    {
        var seed = new Option<long>("--seed") { Description = "The same seed replays the same run.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => FullMinutes };
        var trace = new Option<bool>("--trace") { Description = "Print each action with the digest of the state before it." };
        var rooms = new Option<string>("--rooms") { Description = "Visits only the rooms whose scene names hold this text, such as Survive." };
        minutes.Validators.Add(given =>
        {
            // NaN fails the comparison with 0 and infinity fails IsFinite; an infinite length
            // would leave the loop in Soak.Play without an end.
            if (given.Tokens is [var token] && !(float.TryParse(token.Value, out float value) && value > 0 && float.IsFinite(value)))
                given.AddError("--minutes takes a number above 0.");
        });

        var command = new Command("soak", "Plays at random, without a window, and fails on the first fault.") { seed, minutes, trace, rooms };
        command.SetAction(given => Play(given.GetValue(seed), given.GetValue(minutes), given.GetValue(trace), given.GetValue(rooms) ?? "") ? 0 : 1);
        return command;
    }

    private static bool Play(long seed, float minutes, bool trace, string rooms)
    {
        var diary = new Diary(trace);
        var tally = new Tally();
        string? fault = null;
        try
        {
            using var game = TestGame.InMenu(seed: seed);
            new Soak(game, seed, diary, tally) { RoomFilter = rooms }.Play(minutes);
        }
        catch (Exception error)
        {
            // A SoakFault says all in its message, while any other exception keeps its type and
            // stack trace.
            fault = error is SoakFault ? error.Message : error.ToString();
        }

        tally.Print();
        // A run under 30 minutes or one limited by --rooms may leave kinds at zero and still pass.
        if (fault is null && minutes >= FullMinutes && rooms.Length == 0 && tally.NeverTookEffect is [_, ..] idle)
            fault = $"These never took effect: {string.Join(", ", idle)}.";
        if (fault is null)
        {
            Console.WriteLine($"Seed {seed} passed {minutes} minutes. Digest: {diary.Digest:x16}");
            return true;
        }

        Console.Error.WriteLine($"The last actions:\n{diary.Recent}\n\nSeed {seed} FAILED: {fault}");
        return false;
    }
}
