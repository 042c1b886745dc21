using System.CommandLine;
using System.Reflection;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Marks a static method that takes the <see cref="Figures"/>, measures something and adds to them.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchmarkAttribute : Attribute;

/// <summary>Runs every benchmark. It fails when one breaks, never because of a figure.</summary>
internal static class BenchCommand
{
    public static Command Make()
    {
        var json = new Option<FileInfo>("--json") { Description = "The file for the figures, as one flat JSON object." };
        var only = new Option<string>("--only") { Description = "One benchmark, by name." };
        var command = new Command("bench", "Measures the game and prints a table.") { json, only };
        command.SetAction(given =>
        {
            MethodInfo[] all = Marked.With<BenchmarkAttribute>();
            MethodInfo[] chosen = [.. all.Where(method => given.GetValue(only)?.Equals(method.Name, StringComparison.OrdinalIgnoreCase) != false)];
            if (chosen.Length == 0)
            {
                Console.Error.WriteLine($"There is no \"{given.GetValue(only)}\". Choose from: {string.Join(", ", all.Select(method => method.Name))}.");
                return 1;
            }

            var figures = new Figures();
            int failed = chosen.Count(method => !Succeeds(method.Name, () => method.CreateDelegate<Action<Figures>>()(figures)));
            bool saved = given.GetValue(json) is not { } file || Succeeds($"Writing {file}", () => figures.Save(file));
            return failed == 0 && saved ? 0 : 1;
        });
        return command;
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
            Console.Error.WriteLine($"{name} FAILED: {(error is IOException or UnauthorizedAccessException ? error.Message : error)}");
            return false;
        }
    }
}
