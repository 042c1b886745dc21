/*
 * Checks wheels under a 1200 kg car that stands on its brakes, climbs a ramp, lands from a drop or
 * pushes against a loose deck. A test lays the ground, gets the body and wheels from Car, sets
 * torques with Drive or Brake, runs the clock and compares positions and speeds. Drive also
 * releases the brakes while Brake leaves the motor torque alone, so a driven car is stopped by
 * Drive with zero first and Brake second.
 */
using static Wendlow.Engine.Tests.Physics.Things;

namespace Wendlow.Engine.Tests.Physics;

public sealed class WheelTests
{
    private const float Torque = 900f;

    [Fact]
    public void A_braked_car_settles_on_its_springs_and_does_not_creep()
    {
        using var run = new EngineRun();
        Floor();
        var (body, wheels) = Car(new Vector3(0f, 1f, 0f));
        Brake(wheels, Torque);

        run.RunFor(3f);
        Vector3 settled = body.Position;
        run.RunFor(5f);

        AssertNear(settled, body.Position, 0.01f);
        Assert.All(wheels, wheel => Assert.True(wheel.IsGrounded && wheel.Compression is > 0.1f and < 0.9f, $"compression {wheel.Compression}"));
        // A dot product above 0.999 allows a tilt of about 2.5 degrees.
        Assert.True(Vector3.Dot(body.Object.Up, Vector3.Up) > 0.999f);
    }

    [Fact]
    public void A_driven_car_climbs_a_twenty_degree_ramp_and_brakes_to_a_stop_beyond()
    {
        using var run = new EngineRun();
        Floor();
        Quaternion slope = Quaternion.Euler(-20f, 0f, 0f);
        Vector3 top = slope * Vector3.Forward * 20f;
        // The centre sits half the thickness below the slope line, so the upper face runs from the
        // origin to top, about 6.84 up and 18.79 forward. The next block begins at that edge, with
        // its upper face at top.Y.
        Block(top / 2f - slope * Vector3.Up * 0.5f, new Vector3(8f, 1f, 20f), slope);
        Block(new Vector3(0f, top.Y / 2f, top.Z + 40f), new Vector3(8f, top.Y, 80f));
        var (body, wheels) = Car(new Vector3(0f, 0.8f, -10f));

        Drive(wheels, Torque);
        run.RunFor(3f);
        Assert.False(body.IsResting, "the driven car fell asleep");
        float highest = 0f;
        // The step limit ends the loop for a car that stalls on the ramp; the check below then
        // fails and tells where it stopped.
        for (int step = 0; step < 600 && body.Position.Z < top.Z + 3f; step++)
        {
            run.Steps(1);
            highest = MathF.Max(highest, body.Position.Y);
        }

        Assert.True(body.Position.Z >= top.Z + 3f && highest > top.Y + 0.3f, $"stopped at {body.Position}");
        Drive(wheels, 0f);
        Brake(wheels, Torque * 2f);
        run.RunFor(4f);

        Assert.True(body.Velocity.Length() < 0.05f, $"still rolls at {body.Velocity}");
        Assert.True(body.Position.Y > top.Y, $"ran off the top at {body.Position}");
    }

    [Fact]
    public void A_car_dropped_three_metres_lands_without_bouncing_or_sinking()
    {
        using var run = new EngineRun();
        Floor();
        var (rested, restWheels) = Car(new Vector3(-6f, 0.8f, 0f));
        var (body, wheels) = Car(new Vector3(6f, 0.8f + 3f, 0f));
        Brake(restWheels, Torque);
        Brake(wheels, Torque);

        float lowest = float.MaxValue;
        float afterLanding = float.MinValue;
        bool landed = false;
        for (int step = 0; step < 250; step++)
        {
            run.Steps(1);
            landed |= wheels.Any(wheel => wheel.IsGrounded);
            lowest = MathF.Min(lowest, body.Position.Y);
            // Only heights reached while moving up after the first wheel contact count, so the
            // fall itself is left out. A car that never rises leaves float.MinValue, which passes
            // the check below.
            if (landed && step > 0 && body.Velocity.Y > 0f)
                afterLanding = MathF.Max(afterLanding, body.Position.Y);
        }

        // Read after the loop, when the reference car has had the same 250 steps to settle.
        float rest = rested.Position.Y;
        Assert.True(lowest > 0.3f + 0.05f, $"the body sank to {lowest}, its floor is 0.3 below the middle");
        Assert.True(afterLanding < rest + 0.25f, $"it bounced up to {afterLanding} from a rest height of {rest}");
        Assert.Equal(rest, body.Position.Y, 0.02f);
    }

    [Fact]
    public void What_a_driven_wheel_pushes_the_ground_feels_back()
    {
        using var run = new EngineRun();
        // With no friction on the floor or the deck's box, the floor takes no momentum away, so
        // car and deck must carry nearly equal and opposite amounts: a car at 1.5 m/s has 1800,
        // which a deck at -0.9 m/s cancels.
        Floor().Friction = 0f;
        RigidBody deck = Body(new Vector3(0f, 0.25f, 0f), new BoxCollider { Size = new Vector3(6f, 0.5f, 30f), Friction = 0f }, mass: 2000f);
        var (body, wheels) = Car(new Vector3(0f, 1.3f, 0f));
        run.RunFor(1f);

        Drive(wheels, Torque);
        run.RunFor(1.5f);

        Assert.True(body.Velocity.Z > 1f, $"the car only reached {body.Velocity}");
        Assert.True(deck.Velocity.Z < -0.3f, $"the deck under it moved at {deck.Velocity}");
        Assert.Equal(0f, body.Velocity.Z * 1200f + deck.Velocity.Z * 2000f, 300f);
    }

    /// <summary>A box of 1200 kg with four wheels, its floor 0.3 m below its middle.</summary>
    private static (RigidBody Body, Wheel[] Wheels) Car(Vector3 position)
    {
        RigidBody body = Body(position, new BoxCollider { Size = new Vector3(1.8f, 0.6f, 4f) }, mass: 1200f);
        Wheel[] wheels =
        [
            .. from x in (float[])[-0.8f, 0.8f]
               from z in (float[])[-1.4f, 1.4f]
               select body.Object.AddChild("Wheel", new Vector3(x, -0.1f, z)).Add(new Wheel { Radius = 0.4f, SuspensionLength = 0.35f }),
        ];
        return (body, wheels);
    }

    private static void Drive(Wheel[] wheels, float torque)
    {
        foreach (Wheel wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (torque, 0f);
    }

    private static void Brake(Wheel[] wheels, float torque)
    {
        foreach (Wheel wheel in wheels)
            wheel.BrakeTorque = torque;
    }
}
