/*
 * Checks cutting and shattering of whole scene objects, from the request to the pieces that fall
 * or fade. A cut answers through callbacks, one for success and one for the pieces, so the tests
 * collect answers in locals and step the run until they are due. Prop supplies a simple target
 * whose Root is the object to be replaced.
 */
using static Wendlow.Engine.Tests.Physics.Things;

namespace Wendlow.Engine.Tests.Cutting;

public sealed class CutterTests
{
    [Fact]
    public void A_posed_mesh_is_cut_as_it_stands_into_bodies_that_fall()
    {
        using var run = new EngineRun();
        Floor();
        SceneObject root = Crate(Vector3.Up * 0.5f).Object;
        // The bone stands at 0.5 + 4 = 4.5 and carries the unit box there, far from where the
        // unposed mesh lies. A cut at height 4.5 therefore hits only if the pose is applied.
        SceneObject bone = root.AddChild("Bone", Vector3.Up * 4f);
        SceneObject model = root.AddChild("Model");
        model.Add(new SkinnedRenderer { Mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(bindPoses: [Matrix4x4.Identity]), Bones = [bone] });
        CutTarget target = model.Add(new CutTarget());
        MeshCutter cutter = At(Vector3.Zero).Add(new MeshCutter());
        List<bool> outcomes = [];
        CutPieces? pieces = null;

        // Both requests are made before the first can finish, so the second finds its target
        // already used up and must answer false.
        for (int twice = 0; twice < 2; twice++)
            cutter.Cut(target, new Vector3(0.25f, 4.5f, 0f), Vector3.Right, (success, _) => outcomes.Add(success), (_, made) => pieces = made);
        run.Step();
        Assert.Empty(outcomes);
        run.Step();

        Assert.Equal([true, false], outcomes);
        Assert.False(root.Exists());
        // The plane at x = 0.25 splits the box from -0.5 to 0.5: the first piece spans 0.25 to 0.5
        // with its centre at 0.375, the second is 0.75 wide.
        AssertNear(new Vector3(0.375f, 4.5f, 0f), pieces!.Targets[0].Root.Position);
        AssertNear(new Vector3(0.75f, 1f, 1f), pieces.Targets[1].Collider!.Bounds.Size);
        run.RunFor(3f);
        Assert.All(pieces.Targets, piece => Assert.Equal(0f, piece.Collider!.Bounds.Min.Y, 0.03f));
    }

    [Fact]
    public void A_cutter_that_does_not_run_asynchronously_cuts_inside_the_call()
    {
        using var run = new EngineRun();
        CutTarget target = Prop();
        var cutter = At(Vector3.Zero).Add(new MeshCutter { RunsAsynchronously = false });
        List<bool> outcomes = [];

        // No step is run between the calls and the checks, so both answers must have arrived
        // before Cut returned.
        cutter.Cut(target, target.Root.Position, Vector3.Right, (success, _) => outcomes.Add(success));
        cutter.Cut(target, target.Root.Position, Vector3.Right, (success, _) => outcomes.Add(success));

        Assert.Equal([true, false], outcomes);
        Assert.False(target.Root.Active);
    }

    /// <summary>
    /// The cases are a normal of no length, a plane at height 5 above a unit box, and a good plane
    /// whose target goes before the cut is done.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(1f, 5f, false)]
    [InlineData(1f, 0f, true)]
    public void A_zero_normal_a_miss_and_a_vanished_target_fail_cleanly(float normal, float height, bool destroyed)
    {
        using var run = new EngineRun();
        CutTarget target = Prop();
        bool? outcome = null;

        At(Vector3.Zero).Add(new MeshCutter()).Cut(target, Vector3.Up * height, Vector3.Up * normal, (success, _) => outcome = success, (_, _) => Assert.Fail());
        if (destroyed)
            target.Root.Destroy();
        run.Step(2);

        // A null outcome fails here too, so a failed cut must still call back.
        Assert.False(outcome);
        Assert.Equal(!destroyed, target.Exists());
    }

    [Fact]
    public void A_shattered_thing_gives_way_to_fragments_that_melt()
    {
        using var run = new EngineRun();
        Floor().Object.Position = Vector3.Down;
        SceneObject thing = Prop().Root;
        bool wasThere = false;

        Shatterer.Instance.Shatter(thing, Vector3.Zero, 1f, () => wasThere = thing.Exists());
        run.RunFor(1f);

        Assert.True(wasThere);
        Assert.False(thing.Exists());
        // The count is taken after one second, while the fragments still exist; six seconds later
        // a single body is left in the world.
        Assert.InRange(Scenes.FindAll<Fragment>().Count(), 12, 16);
        run.RunFor(6f);
        Assert.Equal(1, PhysicsWorld.BodyCount);
    }

    private static CutTarget Prop()
    {
        SceneObject model = Crate(Vector3.Zero).Object.AddChild("Model");
        model.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build() });
        return model.Add(new CutTarget());
    }
}
