namespace Wendlow.Engine.Navigation;

/// <summary>The answer to a path request: points to walk through in straight lines, from the start to the end.</summary>
public sealed class Route(IReadOnlyList<Vector3> waypoints)
{
    public IReadOnlyList<Vector3> Waypoints { get; } = waypoints;

    /// <summary>There is no graph, or no way across it.</summary>
    public bool Failed => Waypoints.Count == 0;

    internal static Route None { get; } = new([]);
}
