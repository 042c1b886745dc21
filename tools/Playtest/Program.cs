/*
 * Gathers the tool's commands under one root, where the picture commands differ by marking
 * attribute and by the function that handles a marked method, and returns the invoked command's
 * exit code.
 */
using System.CommandLine;
using Wendlow.Games.Zentrova.Playtest;

var root = new RootCommand("Drives the real game, and takes pictures of it through the real renderer.")
{
    PictureCommand.Make<TourStopAttribute>("tour", "Saves a picture of each scene and screen.", Tour.Call),
    PictureCommand.Make<GalleryAttribute>("gallery", "Saves labelled contact sheets of the game's models.", Sheet.Fill),
    PictureCommand.Make<MenuArtAttribute>("tiles", "Saves the rooms' tile pictures; the game's own are in src/Content/Art/Rooms.", Tour.Call),
    BenchCommand.Make(),
    SoakCommand.Make(),
    KillCommand.Make(),
};
return root.Parse(args).Invoke();
