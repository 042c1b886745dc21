/*
 * Checks which contact and trigger events the physics world sends, to whom and in what order. An
 * EventLog on an object records what it is told, and the tests move bodies for an exact number of
 * steps before comparing the lists. Several cases use speeds or turns so great that looking at the
 * positions between steps would miss the contact. The last test checks that a body at rest notices
 * when its support is taken away.
 */
using static Wendlow.Engine.Tests.Physics.Things;

namespace Wendlow.Engine.Tests.Physics;

public sealed class ContactEventTests
{
    [Fact]
    public void A_landing_is_told_to_both_sides_and_stay_goes_on_at_rest()
    {
        using var run = new EngineRun();
        Collider floor = Floor();
        RigidBody body = At(Vector3.Up * 2f).Add(new RigidBody());
        Collider foot = body.Object.AddChild("Foot").Add(new SphereCollider());
        // The collider sits on a child, so both the body's object and the child must hear of the
        // landing.
        var (onBody, onFoot, onFloor) = (body.Object.Add(new EventLog()), foot.Object.Add(new EventLog()), floor.Object.Add(new EventLog()));

        run.RunFor(4f);
        int stays = onBody.Stays;
        run.Steps(10);

        // A body at rest still gets one stay per step.
        Assert.Equal(stays + 10, onBody.Stays);
        // A fall of 1.5, from height 2 less the sphere's radius of 0.5, gives √(2 * 9.81 * 1.5),
        // or about 5.4.
        Assert.Equal(-5.4f, onBody.ImpactVelocity.Y, 0.4f);
        AssertNear(Vector3.Up, onBody.LastContact.Normal);
        AssertNear(Vector3.Zero, onBody.LastContact.Point);
        // The normal points towards the side that is told, so the floor sees it reversed.
        AssertNear(Vector3.Down, onFloor.LastContact.Normal);

        body.Velocity = Vector3.Up * 5f;
        run.Steps(4);
        Assert.Equal([("hit", floor), ("parted", floor)], onBody.Events);
        Assert.Equal(onBody.Events, onFoot.Events);
        Assert.Equal([("hit", foot), ("parted", foot)], onFloor.Events);
    }

    [Fact]
    public void A_fast_near_miss_is_no_collision()
    {
        using var run = new EngineRun();
        // The block's top is at -0.1 and the ball's lowest point at -0.05, so they pass 0.05
        // apart.
        Block(new Vector3(10f, -0.6f, 0f), Vector3.One);
        RigidBody ball = Ball(Vector3.Zero, 0.05f);
        (ball.UsesGravity, ball.Velocity) = (false, Vector3.Right * 150f);
        var log = ball.Object.Add(new EventLog());

        run.Steps(10);

        Assert.Empty(log.Events);
        AssertNear(Vector3.Right * 150f, ball.Velocity);
    }

    [Fact]
    public void Enabling_a_trigger_over_a_body_enters_and_disabling_does_not_exit()
    {
        using var run = new EngineRun();
        Floor();
        RigidBody crate = Crate(Vector3.Up * 0.5f);
        Collider box = crate.Require<Collider>();
        Collider zone = At(Vector3.Zero).Add(new SphereCollider { Radius = 2f, IsTrigger = true, Enabled = false });
        var (onZone, onCrate) = (zone.Object.Add(new EventLog()), crate.Object.Add(new EventLog()));
        // Lets the crate settle first, so the zone is switched on over a body at rest.
        run.RunFor(2f);

        foreach (bool enabled in (bool[])[true, false, true])
        {
            zone.Enabled = enabled;
            run.Steps(2);
        }

        crate.Move(new Vector3(9f, 0.5f, 0f));
        run.Steps(2);

        // Switching off sends no "left", yet switching on again sends a new "entered". The single
        // "left" comes from moving the crate out.
        Assert.Equal([("entered", box), ("entered", box), ("left", box)], onZone.Events);
        // Two spells of two steps each give four stays.
        Assert.Equal(4, onZone.Stays);
        Assert.Equal(2, onCrate.Events.Count(entry => entry == ("entered", zone)));
    }

    [Fact]
    public void A_fixed_trigger_over_much_scenery_meets_only_what_bodies_carry()
    {
        using var run = new EngineRun();
        Floor();
        // All 24 blocks lie inside the zone, which reaches 10 by 7 from the middle, but none
        // belongs to a body and none may appear in the log.
        for (int i = 0; i < 24; i++)
            Block(new Vector3(i % 6 * 3f - 8f, 0.25f, i / 6 * 3f - 5f), new Vector3(1f, 0.5f, 1f));
        Collider zone = At(Vector3.Up * 0.5f).Add(new BoxCollider { Size = new Vector3(20f, 1f, 14f), IsTrigger = true });
        RigidBody crate = Crate(new Vector3(30f, 0.5f, 0f));
        RigidBody post = Body(new Vector3(-30f, 0.5f, 0f), new SphereCollider { Radius = 0.2f });
        Collider arm = post.Object.AddChild("Arm", new Vector3(4f, 0f, 0f)).Add(new SphereCollider { Radius = 0.2f });
        (crate.Kinematic, post.Kinematic) = (true, true);
        var log = zone.Object.Add(new EventLog());
        run.Steps(3);

        crate.Move(new Vector3(2f, 0.5f, 0f));
        run.Steps(2);
        // The post stops at -13, outside the zone, while its arm, 4 further on, reaches -9 inside.
        // The event must name the arm's collider.
        post.Move(new Vector3(-13f, 0.5f, 0f));
        run.Steps(2);
        crate.Move(new Vector3(30f, 0.5f, 0f));
        run.Steps(2);

        Assert.Equal([("entered", crate.Require<Collider>()), ("entered", arm), ("left", crate.Require<Collider>())], log.Events);
    }

    [Fact]
    public void A_fast_trigger_meets_thin_things_in_order()
    {
        using var run = new EngineRun();
        // The far block is made first, so the order of events cannot come from the order of
        // creation.
        Collider far = Block(Vector3.Right * 2f, new Vector3(0.05f, 2f, 2f));
        Collider near = Block(Vector3.Right, new Vector3(0.05f, 2f, 2f));
        RigidBody dart = Body(Vector3.Zero, new SphereCollider { Radius = 0.05f, IsTrigger = true });
        dart.Velocity = Vector3.Right * 150f;
        var log = dart.Object.Add(new EventLog());

        run.Steps(3);

        Assert.Equal([("entered", near), ("entered", far), ("left", near), ("left", far)], log.Events);
    }

    [Fact]
    public void A_swung_trigger_meets_what_lies_on_its_arc()
    {
        using var run = new EngineRun();
        RigidBody post = Ball(Vector3.Forward * 2f, 0.05f);
        post.Kinematic = true;
        SceneObject hilt = At(Vector3.Zero, Quaternion.Euler(0f, -60f, 0f));
        // The blade reaches from 1.1 to 2.1 in front of the hilt, and the post stands at 2.
        hilt.Add(new BoxCollider { Centre = Vector3.Forward * 1.6f, Size = new Vector3(0.02f, 0.1f, 1f), IsTrigger = true });
        var log = hilt.Add(new EventLog());
        run.Steps(1);

        // Turns 123 degrees in one step. The blade touches the post at neither end, and a straight
        // line between the two poses would pass well inside it, so the arc itself must be
        // followed.
        hilt.Euler = Vector3.Up * 63f;
        run.Steps(1);

        Assert.Equal([("entered", post.Require<Collider>())], log.Events);
    }

    [Theory]
    [InlineData("layers")]
    [InlineData("ignore")]
    [InlineData("floor off")]
    [InlineData("collisions off")]
    [InlineData("intangible")]
    public void A_resting_body_falls_when_its_floor_stops_holding_it(string how)
    {
        using var run = new EngineRun();
        Collider floor = Floor();
        RigidBody crate = Crate(Vector3.Up * 0.5f);
        // Set for all cases but without effect until the crate is moved to layer 5.
        PhysicsWorld.SetLayersCollide(0, 5, false);
        run.RunFor(3f);

        if (how == "layers")
            crate.Object.Layer = 5;
        if (how == "ignore")
            floor.Ignore(crate.Require<Collider>());
        // These three assignments keep the normal state except in the case they are named for.
        floor.Enabled = how != "floor off";
        crate.Collides = how != "collisions off";
        crate.Intangible = how == "intangible";
        run.RunFor(1f);

        // One second of free fall covers about 4.9, from 0.5 down to about -4.4.
        Assert.True(crate.Position.Y < -3f, $"Still at {crate.Position}.");
    }
}
