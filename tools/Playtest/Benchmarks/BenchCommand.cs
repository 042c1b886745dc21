/*
 * Builds the bench command, which gathers measurements into one set of figures, saves them if
 * asked, prints them and returns 0 or 1. The options choose a single piece of work to run in this
 * process; with none of them, each marked method is measured through NewProcess.Bench and its
 * figures are merged into the set here. Work and saving both go through Succeeds, which turns an
 * exception into a message and false, so printing still follows a failure.
 */
using System.CommandLine;
using System.Reflection;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Marks a static method that takes the <see cref="Figures"/>, measures something and adds to them.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchmarkAttribute : Attribute;

/// <summary>Runs every benchmark, each in a new process so that none warms another. It fails when one breaks, never because of a figure.</summary>
internal static class BenchCommand
{
    public static Command Make()
    {
        var json = new Option<FileInfo>("--json") { Description = "The file for the figures, as one flat JSON object." };
        var only = new Option<string>("--only") { Description = "One benchmark, by name, in this process: handy under a profiler." };
        var room = new Option<Rooms?>("--room") { Description = "Only the loading of this room, in this process.", HelpName = "ROOM" };
        var firstUses = new Option<bool>("--first-uses") { Description = "Only one round of first uses, in this process." };
        var command = new Command("bench", "Measures the game and prints each figure beside its limit.") { json, only, room, firstUses };
        command.SetAction(given =>
        {
            var figures = new Figures();
            // The first option that is given wins, in the order room, first uses, name; the others
            // are then ignored without a message.
            bool measured = given.GetValue(room) is { } one ? Succeeds($"{one}", () => RoomLoadBenchmark.Load(one, figures))
                : given.GetValue(firstUses) ? Succeeds("First uses", () => FirstUseBenchmark.Once(figures))
                : given.GetValue(only) is { } name ? MeasureHere(name, figures)
                : MeasureAll(figures);
            // Saving does not depend on the measuring, so a failed run still writes the figures it
            // got. Without --json this counts as saved.
            bool saved = given.GetValue(json) is not { } file || Succeeds($"Writing {file}", () => figures.Save(file));
            figures.Print();
            return measured && saved ? 0 : 1;
        });
        return command;
    }

    private static bool MeasureAll(Figures figures)
    {
        bool measured = true;
        foreach (MethodInfo benchmark in Marked.With<BenchmarkAttribute>())
        {
            Console.WriteLine($"Measuring {benchmark.Name}...");
            // The &= evaluates its right side even after a failure, so one broken benchmark does
            // not keep the rest from running.
            measured &= Succeeds(benchmark.Name, () => figures.Add(NewProcess.Bench("--only", benchmark.Name)));
        }
        return measured;
    }

    private static bool MeasureHere(string name, Figures figures)
    {
        MethodInfo[] all = Marked.With<BenchmarkAttribute>();
        // Case is ignored, so "brawls" finds Brawls. The delegate made from the method needs it to
        // be static, take Figures and return nothing.
        if (all.FirstOrDefault(method => name.Equals(method.Name, StringComparison.OrdinalIgnoreCase)) is { } chosen)
            return Succeeds(chosen.Name, () => chosen.CreateDelegate<Action<Figures>>()(figures));
        Console.Error.WriteLine($"There is no \"{name}\". Choose from: {string.Join(", ", all.Select(method => method.Name))}.");
        return false;
    }

    private static bool Succeeds(string name, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error)
        {
            // File errors show only their message; anything else prints with its stack trace.
            Console.Error.WriteLine($"{name} FAILED: {(error is IOException or UnauthorizedAccessException ? error.Message : error)}");
            return false;
        }
    }
}
