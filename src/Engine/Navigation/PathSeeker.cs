namespace Wendlow.Engine.Navigation;

/// <summary>Asks the active graph for routes, one at a time.</summary>
public sealed class PathSeeker : Component
{
    private Errand? _search;

    /// <summary>Cuts corners wherever the straight way is free.</summary>
    public bool Smooths { get; set; } = true;

    /// <summary>The last request has been answered.</summary>
    public bool IsDone => _search is null;

    /// <summary>The answer comes on the main thread a few frames later, unless another request is made or the seeker is destroyed first.</summary>
    public void Request(Vector3 from, Vector3 to, Action<Route> answer)
    {
        WalkGrid? grid = GridGraph.Active?.Grid;
        bool smooths = Smooths;
        _search?.Abandon();
        _search = Errand.Start(() => grid is null ? Route.None : RouteSearch.Find(grid, from, to, smooths), route =>
        {
            _search = null;
            answer(route ?? Route.None);
        });
    }

    protected override void OnDestroyed() => _search?.Abandon();
}
