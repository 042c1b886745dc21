/*
 * Holds a cell's four walls as separate flags, which generators reach by direction and the spawner
 * by name.
 */
namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>One square of a maze and the walls that it builds.</summary>
public sealed class MazeCell
{
    public bool IsVisited;
    public bool WallRight;
    public bool WallFront;
    public bool WallLeft;
    public bool WallBack;
    public bool IsGoal;

    /// <summary>
    /// Returns a reference to the field, so that a caller can assign through it; Start names no
    /// side and throws.
    /// </summary>
    public ref bool Wall(Direction side)
    {
        switch (side)
        {
            case Direction.Right: return ref WallRight;
            case Direction.Front: return ref WallFront;
            case Direction.Left: return ref WallLeft;
            case Direction.Back: return ref WallBack;
            default: throw new ArgumentOutOfRangeException(nameof(side));
        }
    }
}
