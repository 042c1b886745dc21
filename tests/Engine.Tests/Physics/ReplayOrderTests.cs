using static Wendlow.Engine.Tests.Physics.Things;

namespace Wendlow.Engine.Tests.Physics;

/// <summary>
/// The solver finds pairs in an order that follows hashes seeded anew in every process. What the engine tells of them must not
/// follow that order, or the same inputs would play another game in another process. Blocks are made in another order than they
/// lie, so that neither the order of space nor that of the solver's hashes can pass for the order of their making.
/// </summary>
public sealed class ReplayOrderTests
{
    private static readonly int[] Shuffled = [3, 0, 5, 1, 4, 2];

    [Fact]
    public void A_plank_that_lands_on_many_blocks_is_told_of_them_in_the_order_of_their_making()
    {
        using var run = new EngineRun();
        Collider[] blocks = [.. Shuffled.Select(slot => Block(new Vector3(slot * 1.2f, -0.5f, 0f), Vector3.One))];
        RigidBody plank = Body(new Vector3(3f, 0.3f, 0f), new BoxCollider { Size = new Vector3(7.5f, 0.2f, 1f) });
        var log = plank.Object.Add(new EventLog());

        run.RunFor(1f);

        Assert.Equal(blocks, log.Events.Where(told => told.Kind == "hit").Select(told => told.Other));
    }

    [Fact]
    public void A_query_finds_colliders_in_the_order_of_their_making_after_bodies_have_slept_and_woken()
    {
        using var run = new EngineRun();
        Floor();
        Collider[] crates = [.. Shuffled.Select(slot => Crate(new Vector3(slot * 1.5f - 4f, 0.5f + slot % 2, slot % 3)).Require<Collider>())];
        run.RunFor(3f);
        crates[4].Body!.Velocity = Vector3.Up * 3f;
        run.RunFor(1f);

        Collider[] found = Overlaps.Sphere(Vector3.Zero, 10f);

        Assert.Equal(crates, found.Where(crates.Contains));
    }
}
