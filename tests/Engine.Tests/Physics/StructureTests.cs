/*
 * Checks how bodies, colliders and joints behave when the tree of objects changes while the world
 * runs. The tests attach, rescale, move or destroy parts between runs, then read poses or cast
 * rays to see which body owns a collider. Steps before a change matter, because they let the first
 * arrangement take effect.
 */
using static Wendlow.Engine.Tests.Physics.Things;

namespace Wendlow.Engine.Tests.Physics;

public sealed class StructureTests
{
    [Fact]
    public void A_massless_body_rides_on_its_parent_and_keeps_its_own_colliders()
    {
        using var run = new EngineRun();
        Floor();
        RigidBody cart = Crate(Vector3.Up * 3f);
        RigidBody rider = Crate(Vector3.Up * 4f);
        run.Steps(1);
        rider.Object.SetParent(cart.Object);
        // Without mass the rider follows its parent rather than falling by itself, though a hit on
        // its box still names the rider.
        rider.Mass = 0f;
        cart.Velocity = Vector3.Right;

        run.RunFor(3f);

        AssertNear(cart.Position + Vector3.Up, rider.Position);
        Assert.True(Casts.Ray(rider.Position + Vector3.Up * 5f, Vector3.Down, out RayHit hit));
        Assert.Same(rider, hit.Body);

        cart.Object.Destroy();
        run.Step();
        Assert.Equal(1, PhysicsWorld.BodyCount);
    }

    [Fact]
    public void A_body_added_later_takes_over_its_colliders_and_grows_with_its_scale()
    {
        using var run = new EngineRun();
        Floor();
        SceneObject statue = At(Vector3.Up * 3f);
        statue.AddChild("Block", Vector3.Up * 0.5f).Add(new BoxCollider());
        // Lets the block stand as a fixed collider first, so the new body has to take it over.
        run.Steps(2);

        RigidBody body = statue.Add(new RigidBody());
        run.RunFor(3f);
        AssertNear(Vector3.Zero, statue.Position);

        statue.LocalScale = new Vector3(4f);
        run.RunFor(1f);
        // The block's middle was 0.5 above the statue's foot; four times the scale makes it 2.
        AssertNear(Vector3.Up * 2f, body.WorldCentreOfMass);

        body.Destroy();
        run.Step();
        Assert.True(Casts.Ray(Vector3.Up * 9f, Vector3.Down, out RayHit hit));
        // Without its body the collider stays in the world, and its top is at the full height of
        // 4.
        Assert.Equal((null, 4f), (hit.Body, MathF.Round(hit.Point.Y, 1)));
    }

    [Fact]
    public void A_physics_move_leaves_loose_children_behind_and_a_pose_write_takes_them_along()
    {
        using var run = new EngineRun();
        Floor();
        RigidBody root = Walker(Vector3.Zero);
        RigidBody loose = Crate(new Vector3(3f, 0.5f, 0f));
        root.Kinematic = true;
        loose.Object.SetParent(root.Object);
        run.RunFor(2f);

        root.Move(Vector3.Forward * 5f, Quaternion.Euler(0f, 90f, 0f));
        // Checked before and after the steps, so neither the call nor the motion may drag the
        // crate along.
        AssertNear(new Vector3(3f, 0.5f, 0f), loose.Object.Position);
        run.RunFor(0.2f);
        AssertNear(new Vector3(3f, 0.5f, 0f), loose.Object.Position);

        // Writing the object's own position is a plain change of pose, so the child shifts by the
        // same 2.
        root.Object.Position += Vector3.Forward * 2f;
        run.RunFor(0.2f);
        AssertNear(new Vector3(3f, 0.5f, 2f), loose.Position);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void A_hinge_counts_its_limits_from_the_first_pose_and_survives_rescaling(float scale)
    {
        using var run = new EngineRun();
        RigidBody post = Crate(Vector3.Up * 10f);
        RigidBody flap = Crate(new Vector3(0f, 10f, 1f));
        (post.Kinematic, flap.Kinematic, flap.Collides, flap.AngularDrag) = (true, true, false, 2f);
        flap.Object.SetParent(post.Object);
        flap.Object.Add(new HingeJoint { Connected = post, Anchor = Vector3.Back * 0.5f, Min = -80f, Max = 30f });
        // This step fixes the zero of the hinge while the flap is still straight.
        run.Steps(1);
        Assert.Equal(1, PhysicsWorld.BodyCount);

        // Turned by -50 about the hinge line at z = 0.5, then set free. It must come to rest at
        // 30; limits counted from the turned pose would stop it at -20.
        flap.Object.RotateAround(new Vector3(0f, 10f, 0.5f), Vector3.Right, -50f);
        (flap.Kinematic, flap.Collides) = (false, true);
        run.Steps(2);
        post.Object.LocalScale = new Vector3(scale);
        run.RunFor(4f);

        Assert.Equal(30f, flap.Object.Euler.X, 2f);
        // The anchor has to move with the new size: at scale 3 the hinge line lies at z = 1.5.
        AssertNear(new Vector3(0f, 10f, 0.5f * scale), flap.Object.PointToWorld(Vector3.Back * 0.5f));
    }

    [Fact]
    public void A_fixed_joint_holds_until_it_is_removed()
    {
        using var run = new EngineRun();
        RigidBody crate = Crate(Vector3.Up * 5f);
        // Nothing is connected, so the joint holds the crate to its place in the world.
        Joint weld = crate.Object.Add(new FixedJoint { Anchor = Vector3.Right });
        run.RunFor(2f);
        AssertNear(Vector3.Up * 5f, crate.Position, 0.05f);

        weld.Destroy();
        run.RunFor(1f);

        Assert.True(crate.Position.Y < 1f);
    }
}
