/*
 * Maps between points, cells and indices, and tells which cells and steps are walkable. Heights
 * lie row by row along x, starting at corner. Walking tests read them through HeightOf, which
 * gives NaN outside the grid just as for blocked cells; as comparisons with NaN are false, CanStep
 * refuses both without a range check.
 */
namespace Wendlow.Engine.Navigation;

/// <summary>The ground's height in each cell, NaN where nobody can stand. It never changes, so any thread may search it.</summary>
internal sealed class WalkGrid(Vector3 corner, float cellSize, int columns, float[] heights, float stepHeight)
{
    /// <summary>A point off the graph stands for a walkable cell at most this many cells away.</summary>
    private const int SnapReach = 12;

    public int Count => heights.Length;
    public float CellSize => cellSize;

    /// <summary>
    /// Does not check the range: with 10 columns, (10, 0) gives 10, which is the cell (0, 1).
    /// </summary>
    public int IndexOf((int X, int Z) cell) => cell.Z * columns + cell.X;

    public (int X, int Z) CellOf(int index) => (index % columns, index / columns);

    /// <summary>
    /// Floor, unlike a plain cast, puts a point just before the corner in cell -1 and not in 0.
    /// </summary>
    public (int X, int Z) CellAt(Vector3 point) => ((int)MathF.Floor((point.X - corner.X) / cellSize), (int)MathF.Floor((point.Z - corner.Z) / cellSize));

    public Vector3 CentreOf((int X, int Z) cell) => new(corner.X + (cell.X + 0.5f) * cellSize, HeightOf(cell), corner.Z + (cell.Z + 0.5f) * cellSize);

    public bool IsWalkable((int X, int Z) cell) => !float.IsNaN(HeightOf(cell));

    /// <summary>For neighbouring cells. A diagonal step needs both cells beside it too.</summary>
    public bool CanStep((int X, int Z) from, (int X, int Z) to)
    {
        float height = HeightOf(from);
        return MathF.Abs(HeightOf(to) - height) <= stepHeight
            && MathF.Abs(HeightOf((to.X, from.Z)) - height) <= stepHeight
            && MathF.Abs(HeightOf((from.X, to.Z)) - height) <= stepHeight;
    }

    public bool IsStraightWayFree(Vector3 from, Vector3 to)
    {
        // Samples lie less than a third of a cell apart, so two in a row are in the same or
        // neighbouring cells, as CanStep requires.
        int samples = (int)(Vector3.Distance(from, to) / cellSize * 3f) + 1;
        var cell = CellAt(from);
        for (int i = 1; i <= samples; i++)
        {
            var next = CellAt(Vector3.Lerp(from, to, (float)i / samples));
            if (next != cell && !CanStep(cell, next))
                return false;
            cell = next;
        }

        return true;
    }

    /// <summary>
    /// Searches a square of 25 by 25 cells unless the point's own cell will do; null if none is
    /// walkable.
    /// </summary>
    public (int X, int Z)? NearestWalkable(Vector3 point)
    {
        var middle = CellAt(point);
        if (IsWalkable(middle))
            return middle;
        (int, int)? nearest = null;
        float least = float.PositiveInfinity;
        for (int z = middle.Z - SnapReach; z <= middle.Z + SnapReach; z++)
        {
            for (int x = middle.X - SnapReach; x <= middle.X + SnapReach; x++)
            {
                float distance = (CentreOf((x, z)) - point).Flat().LengthSquared();
                if (IsWalkable((x, z)) && distance < least)
                    (nearest, least) = ((x, z), distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// As uint a negative number becomes huge, so one comparison checks both ends.
    /// </summary>
    private float HeightOf((int X, int Z) cell) => (uint)cell.X < columns && (uint)cell.Z < heights.Length / columns ? heights[IndexOf(cell)] : float.NaN;
}
