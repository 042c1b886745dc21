/*
 * Checks path requests over a grid graph in a yard with one wall across the straight way. A seeker
 * takes a request with a callback and answers on the second step, whether or not a way was found.
 * The length of the wall decides whether there is a way round it, and Yard builds the same scene
 * for all cases.
 */
using static Wendlow.Engine.Tests.Physics.Things;

namespace Wendlow.Engine.Tests.Navigation;

public sealed class RouteTests
{
    private static readonly Vector3 Start = new(-10f, 0f, 0f);
    /// <summary>
    /// Lies off the round numbers, so ending a route at a rounded grid point instead of the goal
    /// would show.
    /// </summary>
    private static readonly Vector3 Goal = new(10.2f, 0f, 0.3f);

    [Fact]
    public void A_route_goes_round_a_thin_wall_and_always_takes_two_frames()
    {
        using var run = new EngineRun();
        GridGraph graph = Yard(wallLength: 24f);
        Crate(new Vector3(-5f, 0.5f, 0f));
        PathSeeker seeker = At(Start).Add(new PathSeeker());
        Route? route = null;

        seeker.Request(Start, Goal, answer => route = answer);
        run.Step();
        Assert.False(seeker.IsDone);
        run.Step();

        Assert.True(seeker.IsDone);
        var legs = route!.Waypoints.Zip(route.Waypoints.Skip(1)).ToList();
        AssertNear(Goal, route.Waypoints[^1]);
        // The wall ends 12 from the middle, so the shortest way round is about 15.6 + 15.5 = 31.1,
        // against 20.2 straight through.
        Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 31f, 35f);
        // Height 2 passes over the crate but would strike the wall, which is 4 high.
        Assert.All(legs, leg => Assert.False(Casts.Line(leg.First + Vector3.Up * 2f, leg.Second + Vector3.Up * 2f, out _)));
        // The crate is a movable body and leaves the graph open, unlike the wall at the origin.
        // The last point lies beyond the graph's edge at 20.
        Assert.True(graph.Contains(new Vector3(-5f, 0f, 0f)));
        Assert.False(graph.Contains(Vector3.Zero));
        Assert.False(graph.Contains(Vector3.Right * 50f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_way_or_a_graph_the_route_fails(bool hasGraph)
    {
        using var run = new EngineRun();
        // A wall of 60 reaches 30 each way, past the graph's edge at 20, so no way round is left.
        Yard(wallLength: 60f).Enabled = hasGraph;
        Route? route = null;

        At(Start).Add(new PathSeeker()).Request(Start, Goal, answer => route = answer);
        run.Step(2);

        Assert.True(route!.Failed);
    }

    [Fact]
    public void A_destroyed_seeker_gets_no_answer()
    {
        using var run = new EngineRun();
        Yard(wallLength: 4f);
        PathSeeker seeker = At(Start).Add(new PathSeeker());
        bool answered = false;

        seeker.Request(Start, Goal, _ => answered = true);
        seeker.Object.Destroy();
        // Runs well past the two steps an answer takes.
        run.Step(5);

        Assert.False(answered);
    }

    private static GridGraph Yard(float wallLength)
    {
        Floor();
        Block(Vector3.Up * 2f, new Vector3(0.1f, 4f, wallLength));
        return At(Vector3.Zero).Add(new GridGraph { Size = new Vector2(40f) });
    }
}
