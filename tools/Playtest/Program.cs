using System.CommandLine;
using Wendlow.Games.Zentrova.Playtest;

var root = new RootCommand("Drives the real game, and takes pictures of it through the real renderer.")
{
    PictureCommand.Make<TourStopAttribute>("tour", "Saves a picture of each scene and screen.", (stop, tour) => stop.CreateDelegate<Action<Tour>>()(tour)),
    PictureCommand.Make<GalleryAttribute>("gallery", "Saves labelled contact sheets of the game's models.", Sheet.Fill),
    BenchCommand.Make(),
};
return root.Parse(args).Invoke();
