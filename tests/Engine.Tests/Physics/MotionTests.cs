/*
 * Checks how bodies move: resting, sliding, being stopped by thin walls, answering pushes and
 * blasts, and being moved by code. A test opens its own EngineRun, places bodies through the
 * helpers of Things, steps the world and compares poses and velocities with values worked out by
 * hand. Those values rest on a step of 0.02 s, which is why a move of 0.04 a step reads as a speed
 * of 2. Steps advances whole physics steps, while Step advances drawn frames, which are shorter.
 */
using static Wendlow.Engine.Tests.Physics.Things;

namespace Wendlow.Engine.Tests.Physics;

public sealed class MotionTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    public void A_capsule_stands_still_on_flat_ground(float offset)
    {
        using var run = new EngineRun();
        Floor();
        // A walker's position is at its feet, so the expected height is 0. The second case repeats
        // the test far from the origin, at (180, 0, 90).
        var feet = new Vector3(offset, 0f, offset / 2f);
        RigidBody walker = Walker(feet + Vector3.Up * 0.3f);

        run.RunFor(10f);

        AssertNear(feet, walker.Position);
        AssertNear(Vector3.Zero, walker.Velocity, 0.001f);
    }

    [Theory]
    [InlineData(true, 3f)]
    [InlineData(true, 12f)]
    [InlineData(true, 40f)]
    [InlineData(false, 6f)]
    public void Bodies_slide_over_abutting_boxes_without_snagging(bool capsule, float speed)
    {
        using var run = new EngineRun();
        // Integer division lays two rows of fifty boxes with their tops at 0. Their shared seam
        // runs along z = 0, right under the path, and cross seams come every 2 units. The strip
        // ends at x = 99, beyond the 80 units that the fastest body covers in 100 steps.
        for (int i = 0; i < 100; i++)
            Block(new Vector3(i / 2 * 2f, -0.5f, i % 2 * 2f - 1f), new Vector3(2f, 1f, 2f));
        RigidBody body = capsule ? Walker(Vector3.Up * 0.2f) : Body(Vector3.Up * 0.7f, new BoxCollider { Friction = 0f });
        var log = body.Object.Add(new EventLog());
        run.RunFor(0.5f);
        // Measured after settling, so the check below compares with the true resting height and
        // not with the height of the drop.
        float height = body.Position.Y;

        // Written once, before the loop: a snag that takes speed away is not made good by a later
        // write.
        body.Velocity = Vector3.Right * speed;
        for (int step = 0; step < 100; step++)
        {
            int stays = log.Stays;
            // Extra downward pull keeps the body pressed on, since the loop demands a new stay
            // event in each step.
            body.AddForce(Vector3.Down * 20f, Push.Acceleration);
            run.Steps(1);
            Assert.True(log.Stays > stays, $"Off the ground at {body.Position}.");
            Assert.InRange(body.Position.Y, height - 0.02f, height + 0.02f);
            AssertNear(Vector3.Right * speed, body.Velocity, 0.1f);
        }
    }

    [Fact]
    public void A_capsule_walks_up_a_ramp()
    {
        using var run = new EngineRun();
        Floor();
        var slope = Quaternion.Euler(0f, 0f, 30f);
        // Blocks are sunk by half their thickness along the slope's own axes, so their upper faces
        // form one plane that rises from (3, 0, 0).
        for (int i = 0; i < 8; i++)
            Block(new Vector3(3f, 0f, 0f) + slope * new Vector3(1f + i * 2f, -0.5f, 0f), new Vector3(2f, 1f, 4f), slope);
        RigidBody walker = Walker(Vector3.Zero);

        for (int step = 0; step < 100; step++)
        {
            float before = walker.Position.X;
            // Only X is replaced, so the climb that the contacts gave the walker in Y is kept.
            walker.Velocity = walker.Velocity.WithX(6f);
            run.Steps(1);
            // Unhindered, a step at speed 6 covers 0.12; the limit of 0.08 leaves room for what
            // the ramp takes, but not for a halt at a seam.
            Assert.True(walker.Position.X > before + 0.08f, $"Snagged at {walker.Position}.");
        }

        Assert.Equal((walker.Position.X - 3f) * MathF.Tan(30f * Maths.ToRadians), walker.Position.Y, 0.2f);
    }

    [Theory]
    [InlineData(true, 45f, 0f)]
    [InlineData(true, 0f, -400f)]
    [InlineData(false, 150f, 0f)]
    [InlineData(false, 12f, 0f)]
    public void Nothing_tunnels_through_a_thin_wall(bool capsule, float across, float up)
    {
        using var run = new EngineRun();
        var velocity = new Vector3(across, up, 0f);
        Vector3 way = velocity.Normalised();
        // Look turns the thin Z axis of the wall along the flight, so the bodies meet it head on
        // in all the cases.
        Block(Vector3.Zero, new Vector3(200f, 200f, 0.2f), Quaternion.Look(way));

        for (int i = 0; i < 20; i++)
        {
            // Starting distances grow by 0.41 from 2.5 to 10.29, so the ends of steps fall at
            // different places around the wall. At 400 a step covers 8 units, against a thickness
            // of 0.2. The sideways shift of 3 keeps the bodies apart and runs along the wall.
            Vector3 start = -way * (2.5f + i * 0.41f) + Vector3.Forward * (i * 3f);
            RigidBody body = capsule ? Walker(start) : Ball(start, 0.05f);
            body.Velocity = velocity;
            var log = body.Object.Add(new EventLog());
            // The slowest body flies 12 units in this second, enough for the farthest start of
            // 10.29.
            run.RunFor(1f);
            Assert.True(Vector3.Dot(body.Position, way) < 0f, $"Went through to {body.Position}.");
            // The log holds the velocity of the first hit, which must be that of the approach and
            // not what is left after the wall has stopped the body.
            Assert.Equal(velocity.Length(), Vector3.Dot(log.ImpactVelocity, way), 5f);
        }
    }

    // A limb is set back by the test of its middle. The walls lie far apart and one among a crowd of fixed things, so that the
    // fixed shapes kept for the lines of one step must reach every wall, and give way to the tree where they would be too many.
    [Fact]
    public void A_fast_limb_touching_a_thin_wall_is_stopped_wherever_it_is()
    {
        using var run = new EngineRun();
        Vector3[] places = [Vector3.Zero, new(300f, 0f, 0f), new(0f, 0f, -300f)];
        // A ten by ten grid of small fixed blocks, 3 units behind the last wall, makes the crowd.
        for (int i = 0; i < 100; i++)
            Block(places[2] + new Vector3(i % 10 - 4.5f, i / 10 - 4.5f, -3f), new Vector3(0.3f));

        var limbs = new List<RigidBody>();
        foreach (Vector3 place in places)
        {
            Block(place, new Vector3(4f, 4f, 0.1f));
            // The ball's surface touches the wall from the start: 0.1 from the middle, less its
            // radius of 0.05, is half the wall's thickness.
            RigidBody limb = Ball(place + Vector3.Back * 0.1f, 0.05f);
            RigidBody other = Ball(place + Vector3.Back * 0.3f, 0.05f);
            limb.Object.Add(new FixedJoint { Connected = other });
            // At 60 a step covers 1.2 units, twelve times the thickness of the wall, and the
            // joined partner drives the same way from behind.
            foreach (RigidBody body in (RigidBody[])[limb, other])
                (body.UsesGravity, body.Velocity) = (false, Vector3.Forward * 60f);
            limbs.Add(limb);
        }

        run.Steps(3);

        for (int i = 0; i < places.Length; i++)
            Assert.True(limbs[i].Position.Z < places[i].Z, $"Limb {i} went through to {limbs[i].Position}.");
    }

    [Fact]
    public void Pushes_add_up_and_survive_a_velocity_write()
    {
        // The mass of 2 tells the kinds of push apart. Along X the force gives 100 / 2 × 0.02 = 1
        // and the acceleration 100 × 0.02 = 2; along Y the impulse gives 8 / 2 = 4 and the
        // velocity change 1.
        using var run = new EngineRun();
        RigidBody crate = Crate(Vector3.Zero, mass: 2f);
        crate.UsesGravity = false;

        crate.AddForce(Vector3.Right * 100f);
        crate.AddForce(Vector3.Right * 100f, Push.Acceleration);
        crate.AddForce(Vector3.Up * 8f, Push.Impulse);
        crate.AddForce(Vector3.Up * 1f, Push.VelocityChange);
        // Written after the pushes and before a step, so it sets the base velocity and the waiting
        // pushes are added to it.
        crate.Velocity = Vector3.Forward;
        // Three steps, not one: a force that was applied again in later steps would give 9 along X
        // instead of 3.
        run.Steps(3);

        AssertNear(new Vector3(3f, 5f, 1f), crate.Velocity);
    }

    [Fact]
    public void A_push_off_the_middle_turns_drag_slows_and_a_lock_holds_one_axis()
    {
        using var run = new EngineRun();
        RigidBody[] crates = [.. Enumerable.Range(0, 4).Select(i => Crate(Vector3.Right * (i * 5f)))];
        (RigidBody pushed, RigidBody twisted, RigidBody dragged, RigidBody locked) = (crates[0], crates[1], crates[2], crates[3]);
        Array.ForEach(crates, crate => crate.UsesGravity = false);

        // An impulse of 1 at an arm of 0.5 carries the same turning impulse as the 0.5 given to
        // the twisted crate. A cube resists turning equally about its axes, so the two spins can
        // be compared by length.
        pushed.AddForceAt(Vector3.Right, pushed.Position + Vector3.Up * 0.5f, Push.Impulse);
        twisted.AddTorque(Vector3.Up * 0.5f, Push.Impulse);
        (dragged.Drag, dragged.AngularDrag, dragged.Velocity, dragged.AngularVelocity) = (1f, 1f, Vector3.Forward * 10f, Vector3.Up * 10f);
        (locked.Locks, locked.AngularVelocity) = (BodyLocks.RotationY, new Vector3(1f, 1f, 0f));
        // Kept short so that the top still leads: after 0.1 s the middle has moved 0.1, and the
        // tilt adds about 0.15 at the top.
        run.Steps(5);

        AssertNear(Vector3.Right, pushed.Velocity);
        Vector3 top = pushed.Position + pushed.Rotation * (Vector3.Up * 0.5f);
        Assert.True(top.X > pushed.Position.X * 2f, $"The top was pushed, and should lead, but it is at {top} and the middle at {pushed.Position}.");
        Assert.Equal(pushed.AngularVelocity.Length(), twisted.AngularVelocity.Length(), 0.001f);
        // Brings the total to 50 steps, or 1 s. Drag of 1 then leaves about 10 / e = 3.7 of the
        // starting 10.
        run.Steps(45);
        Assert.InRange(dragged.Velocity.Length(), 3.3f, 4f);
        Assert.InRange(dragged.AngularVelocity.Length(), 3.3f, 4f);
        Assert.Equal(0f, locked.AngularVelocity.Y);
        Assert.InRange(locked.AngularVelocity.X, 0.9f, 1f);
    }

    [Fact]
    public void A_blast_lifts_what_is_near_more_than_what_is_far()
    {
        using var run = new EngineRun();
        RigidBody[] crates = [Crate(Vector3.Right * 2f), Crate(Vector3.Right * 8f), Crate(Vector3.Right * 12f)];
        foreach (RigidBody crate in crates)
        {
            crate.UsesGravity = false;
            crate.AddExplosion(10f, Vector3.Zero, radius: 10f, upwards: 2f, Push.Impulse);
        }

        run.Steps(1);

        // The strength falls off with the distance to the nearest face, 1.5 here, so 10 × (1 - 1.5
        // / 10) = 8.5. The direction is taken as if the blast lay 2 lower, which from x = 2 gives
        // 45 degrees.
        AssertNear(new Vector3(1f, 1f, 0f).Normalised() * 8.5f, crates[0].Velocity);
        // The near face is 7.5 away, so a quarter of the strength is left; the next crate's face
        // at 11.5 is outside the radius.
        Assert.Equal(2.5f, crates[1].Velocity.Length(), 0.02f);
        Assert.Equal(Vector3.Zero, crates[2].Velocity);
    }

    [Fact]
    public void Friction_stops_and_bounce_returns_and_locks_hold()
    {
        using var run = new EngineRun();
        Floor();
        RigidBody crate = Crate(Vector3.Up * 0.5f);
        RigidBody ball = Body(new Vector3(0f, 5.5f, 5f), new SphereCollider { Bounce = 0.8f });
        RigidBody hanging = Crate(new Vector3(0f, 5f, 10f));
        hanging.Locks = BodyLocks.PositionY;
        crate.Velocity = hanging.Velocity = Vector3.Right * 3f;

        // The ball serves as the clock: it drops 5 units in about a second, and only the bounce
        // can turn its speed upwards. By then the crate has come to rest.
        run.RunUntil(() => ball.Velocity.Y > 7f, seconds: 1.2f);

        Assert.Equal(0.76f, crate.Position.X, 0.1f);
        Assert.Equal(5f, hanging.Position.Y, 0.001f);
        Assert.True(hanging.Position.X > 2.9f);
    }

    [Fact]
    public void A_kinematic_move_pushes_and_reports_its_speed()
    {
        using var run = new EngineRun();
        Floor();
        RigidBody crate = Crate(new Vector3(1.5f, 0.5f, 0f));
        RigidBody ram = Crate(Vector3.Up * 0.6f);
        ram.Kinematic = true;
        run.RunFor(2f);
        // A velocity written to a kinematic body must not move it: the height of 0.6 is checked
        // again at the end.
        ram.Velocity = Vector3.Up;

        for (int step = 0; step < 50; step++)
        {
            ram.Move(ram.Position + Vector3.Right * 0.04f);
            run.Steps(1);
        }

        AssertNear(Vector3.Right * 2f, ram.Velocity);
        // The ram's front face goes from 0.5 to 2.5, and the crate's middle is half a unit further
        // on.
        Assert.Equal(3f, crate.Position.X, 0.1f);
        run.Steps(2);
        AssertNear(new Vector3(2f, 0.6f, 0f), ram.Object.Position);
        Assert.Equal(Vector3.Zero, ram.Velocity);
    }

    [Fact]
    public void A_moving_body_is_drawn_evenly_between_steps_even_while_it_is_being_turned()
    {
        using var run = new EngineRun();
        RigidBody walker = Walker(Vector3.Zero);
        (walker.UsesGravity, walker.Velocity) = (false, Vector3.Right * 6f);
        run.Step(5);

        for (int frame = 0; frame < 12; frame++)
        {
            float before = walker.Object.Position.X;
            // Turning the object between steps must not break the smoothing of its position. At
            // speed 6, an advance of 0.1 means a frame of 1/60 s, so frames and steps do not line
            // up.
            walker.Object.Rotate(Vector3.Up * 5f);
            run.Step();
            Assert.Equal(0.1f, walker.Object.Position.X - before, 0.001f);
        }

        Assert.Equal(60f, walker.Object.Euler.Y, 0.1f);
    }

    [Fact]
    public void Values_that_are_not_finite_are_refused()
    {
        using var run = new EngineRun();
        Floor();
        RigidBody crate = Crate(Vector3.Up * 0.5f);
        var bad = new Vector3(float.NaN);

        Action[] attempts = [() => crate.Velocity = bad, () => crate.AddForce(bad), () => crate.Move(bad), () => crate.Mass = float.NaN];
        foreach (Action attempt in attempts)
            run.ExpectError("not finite", attempt);
        // Running on shows that no refused value was kept: the crate still rests where it was.
        run.RunFor(0.5f);

        AssertNear(Vector3.Up * 0.5f, crate.Position);
    }

    [Fact]
    public void The_same_scene_always_falls_the_same_way()
    {
        // Exact equality, with no tolerance. The starting places come from Dice, so a new
        // EngineRun must also start the same sequence of random numbers.
        Assert.Equal(Topple(), Topple());

        static Vector3[] Topple()
        {
            using var run = new EngineRun();
            Floor();
            RigidBody[] crates = [.. Enumerable.Range(0, 40).Select(i => Crate(Dice.InSphere + Vector3.Up * (2f + i * 1.5f)))];
            run.RunFor(6f);
            return [.. crates.Select(crate => crate.Position)];
        }
    }
}
