namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>
/// Backtracking from the first cell: long winding corridors. It keeps its own stack, so a large grid cannot overflow the thread's.
/// </summary>
public sealed class RecursiveMazeGenerator(int rows, int columns, RandomSource random) : BasicMazeGenerator(rows, columns, random)
{
    public override void GenerateMaze()
    {
        var path = new Stack<CellToVisit>([new CellToVisit(0, 0, Direction.Start)]);
        while (path.TryPeek(out var current))
        {
            if (Visit(current) is { Count: > 0 } moves)
            {
                path.Push(current.After(Random.Pick(moves)));
            }
            else
            {
                path.Pop();
            }
        }
    }
}
