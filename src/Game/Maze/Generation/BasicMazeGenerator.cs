namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>A grid of cells for an algorithm to put walls in. The order of its random draws makes a seed's maze, so keep it.</summary>
public abstract class BasicMazeGenerator
{
    public static readonly IReadOnlyList<Direction> Sides = [Direction.Right, Direction.Front, Direction.Left, Direction.Back];

    private readonly MazeCell[,] mMaze;

    protected BasicMazeGenerator(int rows, int columns, RandomSource random)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rows, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(columns, 1);
        Random = random;
        mMaze = new MazeCell[rows, columns];
        for (int i = 0; i < mMaze.Length; i++)
        {
            mMaze[i / columns, i % columns] = new MazeCell();
        }
    }

    public int RowCount => mMaze.GetLength(0);
    public int ColumnCount => mMaze.GetLength(1);

    protected RandomSource Random { get; }

    public static (int Row, int Column) Neighbour(int row, int column, Direction side) => side switch
    {
        Direction.Right => (row, column + 1),
        Direction.Front => (row + 1, column),
        Direction.Left => (row, column - 1),
        _ => (row - 1, column),
    };

    public static Direction Opposite(Direction side) => Sides[((int)side + 1) % Sides.Count];

    public abstract void GenerateMaze();

    public bool Contains(int row, int column) => row >= 0 && row < RowCount && column >= 0 && column < ColumnCount;

    public MazeCell GetMazeCell(int row, int column)
    {
        if (Contains(row, column))
        {
            return mMaze[row, column];
        }

        Log.Info($"{row} {column}");
        throw new ArgumentOutOfRangeException(nameof(row), "The cell is outside the maze.");
    }

    public void SetMazeCell(int row, int column, MazeCell cell) =>
        mMaze[row, column] = Contains(row, column) ? cell
            : throw new ArgumentOutOfRangeException(nameof(row), "The cell is outside the maze.");

    /// <summary>
    /// Marks a cell visited and returns the moves that lead on from it. A first visit also walls off every other side
    /// but the way in, and makes a dead end a goal.
    /// </summary>
    protected List<Direction> Visit(CellToVisit visit)
    {
        var cell = GetMazeCell(visit.Row, visit.Column);
        var moves = new List<Direction>();
        foreach (var side in Sides)
        {
            var (row, column) = Neighbour(visit.Row, visit.Column, side);
            if (Contains(row, column) && IsFree(row, column))
            {
                moves.Add(side);
            }
            else if (!cell.IsVisited && visit.MoveMade != Opposite(side))
            {
                BuildWall(visit.Row, visit.Column, side);
            }
        }

        cell.IsGoal |= moves.Count == 0 && !cell.IsVisited;
        cell.IsVisited = true;
        return moves;
    }

    protected virtual bool IsFree(int row, int column) => !GetMazeCell(row, column).IsVisited;

    protected virtual void BuildWall(int row, int column, Direction side) => GetMazeCell(row, column).Wall(side) = true;

    /// <summary>Sets a wall in a cell and, where there is one, in the cell behind it.</summary>
    protected void SetSharedWall(int row, int column, Direction side, bool stands)
    {
        GetMazeCell(row, column).Wall(side) = stands;
        var (otherRow, otherColumn) = Neighbour(row, column, side);
        if (Contains(otherRow, otherColumn))
        {
            GetMazeCell(otherRow, otherColumn).Wall(Opposite(side)) = stands;
        }
    }

    /// <summary>A cell and the move that led into it.</summary>
    protected readonly record struct CellToVisit(int Row, int Column, Direction MoveMade)
    {
        public CellToVisit After(Direction move)
        {
            var (row, column) = Neighbour(Row, Column, move);
            return new CellToVisit(row, column, move);
        }
    }
}
