namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The kind of a maze map: which category of bots its rounds spawn.</summary>
public enum MazeMapType
{
    Nextbots = 0,
    Cameramens = 1,
    Skibidi = 2,
    Scary = 3,
    Boss = 4,
}
