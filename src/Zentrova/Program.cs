/*
 * Declares the command-line options, gathers their values into LaunchOptions and passes them to
 * Launcher.Play, whose result becomes the exit code. Arguments that do not parse are reported by
 * the command-line library, and the game is not started.
 */
using System.CommandLine;
using Wendlow.Games.Zentrova;

var dataFolder = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "Where settings, saves and logs are kept.",
    DefaultValueFactory = _ => DataFolder.DefaultRoot(Launcher.Title),
};
// Nullable, so that leaving the option out gives null and not a size of 0 by 0.
var window = new Option<(int, int)?>("--window")
{
    HelpName = "1280x720",
    Description = "The window's size.",
    Arity = ArgumentArity.ExactlyOne,
    CustomParser = given =>
    {
        // The arity guarantees the one token read here.
        var size = WindowSize.Parse(given.Tokens[0].Value);
        if (size is null)
            given.AddError(WindowSize.Advice);
        return size;
    },
};
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen. F11 switches while playing." };
var touch = new Option<bool>("--touch") { Description = "Use the mouse as a finger, to try the touch controls." };
var development = new Option<bool>("--development") { Description = "Show development aids such as the frame counter." };

var root = new RootCommand("A first-person physics sandbox.") { dataFolder, window, fullscreen, touch, development };
// The last three arguments are all bools matched by position, so the compiler would not notice a
// swap.
root.SetAction(given => Launcher.Play(new LaunchOptions(
    given.GetRequiredValue(dataFolder), given.GetValue(window), given.GetValue(fullscreen), given.GetValue(touch), given.GetValue(development))));

// The game ends itself on a signal, so that it can finish its writes.
return root.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
