/*
 * Finds walking points between two positions on a WalkGrid. Find snaps both ends to walkable
 * cells, Reach spreads out from the start until the goal leaves the queue, and Find then walks
 * _cameFrom back from the goal, optionally straightening the result with Smoothed. The queue and
 * arrays outlive a search through _ofThread, so Reach has to clear what the previous one left.
 */
namespace Wendlow.Engine.Navigation;

/// <summary>The shortest way across a grid, by an A* search. Each thread keeps its own working memory.</summary>
internal sealed class RouteSearch
{
    private const float Diagonal = 1.4142135f;

    [ThreadStatic] private static RouteSearch? _ofThread;

    private readonly PriorityQueue<int, float> _open = new();
    private float[] _costs = [];
    private int[] _cameFrom = [];

    public static Route Find(WalkGrid grid, Vector3 from, Vector3 to, bool smooths)
    {
        // The sum is not finite if either point is not, so one test covers both.
        if (!(from + to).IsFinite() || grid.NearestWalkable(from) is not { } start || grid.NearestWalkable(to) is not { } goal)
            return Route.None;
        RouteSearch search = _ofThread ??= new RouteSearch();
        if (!search.Reach(grid, start, goal))
            return Route.None;

        var points = new List<Vector3>();
        for (int index = grid.IndexOf(goal); index >= 0; index = search._cameFrom[index])
            points.Add(grid.CentreOf(grid.CellOf(index)));
        points.Reverse();
        // The exact target replaces the cell's centre only if its own cell is the goal; a snapped
        // goal keeps the centre.
        if (grid.CellAt(to) == goal)
            points[^1] = to.WithY(points[^1].Y);
        return new Route(smooths ? Smoothed(grid, points) : points);
    }

    // Points stay a cell apart along the straight stretches: a follower that looks a few metres ahead then rounds corners closely.
    private static List<Vector3> Smoothed(WalkGrid grid, List<Vector3> points)
    {
        List<Vector3> smoothed = [points[0]];
        // Each stretch begins at the point where the last one ended.
        for (int from = 0, to = 1; to < points.Count; from = to++)
        {
            while (to + 1 < points.Count && grid.IsStraightWayFree(points[from], points[to + 1]))
                to++;
            for (int i = from + 1; i <= to; i++)
                smoothed.Add(Vector3.Lerp(points[from], points[to], (float)(i - from) / (to - from)).WithY(points[i].Y));
        }

        return smoothed;
    }

    private static float Estimate((int X, int Z) from, (int X, int Z) to)
    {
        (int across, int along) = (Math.Abs(to.X - from.X), Math.Abs(to.Z - from.Z));
        // Diagonal steps first, then straight ones: 5 across and 2 along cost about 5.83. Between
        // neighbours it is also the step's true cost.
        return Math.Max(across, along) + (Diagonal - 1f) * Math.Min(across, along);
    }

    private bool Reach(WalkGrid grid, (int X, int Z) start, (int X, int Z) goal)
    {
        if (_costs.Length != grid.Count)
            (_costs, _cameFrom) = (new float[grid.Count], new int[grid.Count]);
        // _cameFrom keeps old entries, since it is followed only through cells that this search
        // has written.
        Array.Fill(_costs, float.PositiveInfinity);
        _open.Clear();
        (_costs[grid.IndexOf(start)], _cameFrom[grid.IndexOf(start)]) = (0f, -1);
        _open.Enqueue(grid.IndexOf(start), Estimate(start, goal));
        while (_open.TryDequeue(out int index, out float queuedAt))
        {
            var cell = grid.CellOf(index);
            if (cell == goal)
                return true;
            // A cheaper way queues a cell again without removing the old entry, which is skipped
            // here; the margin allows for rounding.
            if (queuedAt > _costs[index] + Estimate(cell, goal) + 0.001f)
                continue;
            // Way 4 is the cell itself, which the cost test below turns down.
            for (int way = 0; way < 9; way++)
            {
                (int X, int Z) next = (cell.X + way % 3 - 1, cell.Z + way / 3 - 1);
                float cost = _costs[index] + Estimate(cell, next);
                // CanStep must come first: it refuses cells outside the grid, for which IndexOf
                // gives no valid index.
                if (!grid.CanStep(cell, next) || cost >= _costs[grid.IndexOf(next)])
                    continue;
                (_costs[grid.IndexOf(next)], _cameFrom[grid.IndexOf(next)]) = (cost, index);
                _open.Enqueue(grid.IndexOf(next), cost + Estimate(next, goal));
            }
        }

        return false;
    }
}
