/*
 * Checks kinematic bodies that are turned by code, and colliders whose scale passes through zero.
 * A test builds a small scene, changes a pose or scale, steps the engine, and only then reads the
 * result. Touches listens on the crates and keeps the spin reported by the body that struck them.
 */
using static Wendlow.Engine.Tests.Physics.Things;

namespace Wendlow.Engine.Tests.Physics;

/// <summary>The moving parts of machines: bodies that only go where they are put, and parts that grow out of nothing.</summary>
public sealed class KinematicPartTests
{
    [Fact]
    public void A_kinematic_turn_reports_its_spin_to_the_body_it_strikes()
    {
        using var run = new EngineRun();
        Floor();
        RigidBody bar = Body(new Vector3(0f, 0.5f, 0f), new BoxCollider { Size = new Vector3(4f, 0.4f, 0.4f) });
        bar.Kinematic = true;
        // One of them lies in the way of the turn.
        RigidBody[] crates = [Crate(new Vector3(1.5f, 0.5f, 1.2f)), Crate(new Vector3(1.5f, 0.5f, -1.2f))];
        Touches[] logs = [.. crates.Select(crate => crate.Object.Add(new Touches()))];
        run.RunFor(1f);

        for (int step = 0; step < 10; step++)
        {
            // The target is built from the current rotation, so a step must follow before the next
            // turn; ten of them sweep 90 degrees.
            bar.Turn(bar.Rotation * Quaternion.Around(Vector3.UnitY, 9f));
            run.Steps(1);
        }

        // Nine degrees in a step of 0.02 s is about 7.85 radians a second.
        AssertNear(Vector3.UnitY * (9f * Maths.ToRadians / Clock.StepLength), bar.AngularVelocity, 0.05f);
        Assert.Contains(logs, log => Math.Abs(log.OtherSpin.Y) > 7f);
        Assert.Contains(crates, crate => crate.Velocity.Length() > 0.5f);
        // With no further Turn the reported spin must fall back to exactly zero.
        run.Steps(2);
        Assert.Equal(Vector3.Zero, bar.AngularVelocity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_part_scaled_down_to_nothing_and_up_again_leaves_and_takes_its_place(bool onBody)
    {
        using var run = new EngineRun();
        Floor();
        SceneObject machine = At(Vector3.Zero);
        if (onBody)
            machine.Add(new RigidBody { Kinematic = true });
        SceneObject spikes = machine.AddChild("Spikes");
        // The unit box is raised by half its height, so its foot stays at 0 and its top lies at
        // the scale: 3 covers the tip at 2.5, 1 does not.
        spikes.Add(new BoxCollider { Centre = new Vector3(0f, 0.5f, 0f) });
        Vector3 tip = new(0f, 2.5f, 0f);

        foreach (float height in (float[])[1f, 0f, 3f, 0f, 3f])
        {
            spikes.LocalScale = new Vector3(1f, height, 1f);
            run.Steps(1);
            Assert.Equal(height > 2f, Overlaps.AnySphere(tip, 0.1f));
            Assert.Equal(height > 0f, Overlaps.AnySphere(new Vector3(0f, 0.4f, 0f), 0.1f));
        }
    }

    private sealed class Touches : Component, ICollisionEnter
    {
        public Vector3 OtherSpin { get; private set; }

        public void OnCollisionEnter(in Collision collision)
        {
            // Colliders without a body are passed over, so touching one cannot overwrite a spin
            // already noted.
            if (collision.OtherBody is not null)
                OtherSpin = collision.OtherSpin;
        }
    }
}
