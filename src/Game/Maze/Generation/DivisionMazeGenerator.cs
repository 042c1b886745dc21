/*
 * Closes the outer border, then takes rectangles from a queue and splits each until it is one cell
 * wide or high. Every split leaves a single gap, so any two cells stay joined by exactly one path.
 * Cells start open and walls are added, without Visit, so IsVisited and IsGoal stay false here.
 */
namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Halves the grid again and again with walls that each have one gap.</summary>
public sealed class DivisionMazeGenerator(int rows, int columns, RandomSource random) : BasicMazeGenerator(rows, columns, random)
{
    private const int HorizontalPercent = 43;

    private readonly Queue<IntRect> rectsToDivide = new();

    public override void GenerateMaze()
    {
        for (int row = 0; row < RowCount; row++)
        {
            GetMazeCell(row, 0).WallLeft = GetMazeCell(row, ColumnCount - 1).WallRight = true;
        }

        for (int column = 0; column < ColumnCount; column++)
        {
            GetMazeCell(0, column).WallBack = GetMazeCell(RowCount - 1, column).WallFront = true;
        }

        rectsToDivide.Enqueue(new IntRect(0, ColumnCount, RowCount, 0));
        while (rectsToDivide.TryDequeue(out var rect))
        {
            int width = rect.right - rect.left, height = rect.top - rect.bottom;
            // The longer side is split, and only a square larger than one cell draws for it. A 1
            // by 1 rectangle fails both tests and leaves the queue for good.
            if (width > height || (width == height && width > 1 && Random.Range(0, 100) >= HorizontalPercent))
            {
                DivideVertically(rect);
            }
            else if (height > 1)
            {
                DivideHorizontally(rect);
            }
        }
    }

    private void DivideVertically(IntRect rect)
    {
        // The wall stands to the right of the drawn column, which is at most right - 2, so neither
        // half is empty: columns 0 to 3 draw 0, 1 or 2.
        int column = Random.Range(rect.left, rect.right - 1), passage = Random.Range(rect.bottom, rect.top);
        for (int row = rect.bottom; row < rect.top; row++)
        {
            SetSharedWall(row, column, Direction.Right, row != passage);
        }

        // Both halves share the bound column + 1, excluded in the first and included in the
        // second. Queueing them in another order would change a seed's maze.
        rectsToDivide.Enqueue(rect with { right = column + 1 });
        rectsToDivide.Enqueue(rect with { left = column + 1 });
    }

    private void DivideHorizontally(IntRect rect)
    {
        int row = Random.Range(rect.bottom, rect.top - 1), passage = Random.Range(rect.left, rect.right);
        for (int column = rect.left; column < rect.right; column++)
        {
            SetSharedWall(row, column, Direction.Front, column != passage);
        }

        rectsToDivide.Enqueue(rect with { top = row + 1 });
        rectsToDivide.Enqueue(rect with { bottom = row + 1 });
    }

    /// <summary>The columns from left up to right and the rows from bottom up to top, the upper bounds excluded.</summary>
    private readonly record struct IntRect(int left, int right, int top, int bottom);
}
