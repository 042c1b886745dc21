/*
 * Turns a marker attribute into a console command that runs the methods bearing it. Make declares
 * the options and an action that runs only when the command is invoked. That action checks the
 * size and the chosen name first, then opens an unseen window and hands each chosen method to the
 * caller's visit through one shared Tour. The exit code is 0 when all visits succeed and 1
 * otherwise.
 */
using System.CommandLine;
using System.Reflection;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>A command that visits every method with some mark, and fails if any of them does.</summary>
internal static class PictureCommand
{
    public static Command Make<TMark>(string name, string description, Action<MethodInfo, Tour> visit) where TMark : Attribute
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", DefaultValueFactory = _ => $"out/{name}" };
        var only = new Option<string>("--only") { Description = "One stop, as NAME; or some of its pictures, as NAME/TEXT or NAME/TEXT,TEXT." };
        var size = new Option<string>("--size") { Description = "The screen's size.", DefaultValueFactory = _ => "1280x720" };
        var quality = new Option<int>("--quality") { Description = "The quality level, 0 to 5.", DefaultValueFactory = _ => Quality.Highest };
        var timed = new Option<bool>("--time") { Description = "Also measure how long each picture takes to draw." };
        var command = new Command(name, description) { folder, only, size, quality, timed };
        command.SetAction(given =>
        {
            if (WindowSize.Parse(given.GetRequiredValue(size)) is not var (width, height))
                return Fail(WindowSize.Advice);
            // Splitting into at most two parts keeps later slashes in the picture filter:
            // "Stand/front,post" gives "Stand" and "front,post". Without the option the single
            // part is empty, which chooses every stop and leaves the filter empty.
            string[] choice = (given.GetValue(only) ?? "").Split('/', 2);
            MethodInfo[] all = Marked.With<TMark>();
            MethodInfo[] chosen = [.. all.Where(stop => choice[0] == "" || stop.Name.Equals(choice[0], StringComparison.OrdinalIgnoreCase))];
            if (chosen.Length == 0)
                return Fail($"There is no \"{choice[0]}\". Choose from: {string.Join(", ", all.Select(stop => stop.Name))}.");

            try
            {
                // The window must outlive the tour, which draws with its renderer, so it is
                // disposed only after the last visit.
                using var window = GameWindow.OpenUnseen("Playtest");
                Quality.StartingLevel = given.GetValue(quality);
                Directory.CreateDirectory(given.GetRequiredValue(folder));
                var tour = new Tour(window.Renderer, given.GetRequiredValue(folder), choice.ElementAtOrDefault(1) ?? "", given.GetValue(timed));
                // Count does the visiting as it goes and does not stop at a false result, so one
                // failed stop still lets the rest run.
                int failed = chosen.Count(stop => !tour.Visit(stop.Name, new Vector2(width, height), () => visit(stop, tour)));
                return failed == 0 ? 0 : Fail($"{failed} of {chosen.Length} failed.");
            }
            catch (NoWindowException refusal)
            {
                return Fail(refusal.Message);
            }
        });
        return command;
    }

    /// <summary>
    /// Returns 1 so that the action can report a message and set the exit code in one statement.
    /// </summary>
    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
