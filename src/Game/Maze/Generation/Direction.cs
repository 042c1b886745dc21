namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>A move from one maze cell to the next. Right is the next column and Front the next row.</summary>
public enum Direction
{
    Start,
    Right,
    Front,
    Left,
    Back,
}
