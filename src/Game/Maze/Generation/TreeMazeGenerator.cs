namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Grows a maze from a random cell; its kinds differ in which open cell they grow from next.</summary>
public abstract class TreeMazeGenerator(int rows, int columns, RandomSource random) : BasicMazeGenerator(rows, columns, random)
{
    private readonly List<CellToVisit> mCellsToVisit = [];

    public override void GenerateMaze()
    {
        mCellsToVisit.Add(new CellToVisit(Random.Range(0, RowCount), Random.Range(0, ColumnCount), Direction.Start));
        while (mCellsToVisit.Count > 0)
        {
            int index = GetCellInRange(mCellsToVisit.Count - 1);
            if (Visit(mCellsToVisit[index]) is { Count: > 0 } moves)
            {
                mCellsToVisit.Add(mCellsToVisit[index].After(Random.Pick(moves)));
            }
            else
            {
                mCellsToVisit.RemoveAt(index);
            }
        }
    }

    /// <summary>The open cell to go on from, 0 (the oldest) to <paramref name="max"/> (the newest).</summary>
    protected abstract int GetCellInRange(int max);

    protected override bool IsFree(int row, int column) =>
        base.IsFree(row, column) && !mCellsToVisit.Exists(open => open.Row == row && open.Column == column);

    protected override void BuildWall(int row, int column, Direction side) => SetSharedWall(row, column, side, true);
}

/// <summary>Grows from the newest open cell: long corridors.</summary>
public sealed class RecursiveTreeMazeGenerator(int rows, int columns, RandomSource random) : TreeMazeGenerator(rows, columns, random)
{
    protected override int GetCellInRange(int max) => max;
}

/// <summary>Grows from any open cell: many short dead ends.</summary>
public sealed class RandomTreeMazeGenerator(int rows, int columns, RandomSource random) : TreeMazeGenerator(rows, columns, random)
{
    protected override int GetCellInRange(int max) => Random.Range(0, max + 1);
}

/// <summary>Grows from the oldest open cell: straight runs that fan out from the start.</summary>
public sealed class OldestTreeMazeGenerator(int rows, int columns, RandomSource random) : TreeMazeGenerator(rows, columns, random)
{
    protected override int GetCellInRange(int max) => 0;
}
