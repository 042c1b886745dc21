using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

public sealed partial class RigidBody
{
    private const float TopSpeed = 1000f;
    private const float TopSpin = 30f;

    private Vector3 _velocity;
    private Vector3 _spin;
    private bool _velocityWritten;

    // Pushes wait here for the next step, apart from the velocity, so that writing that does not undo them.
    private Vector3 _impulse;
    private Vector3 _velocityChange;
    private Vector3 _angularImpulse;
    private Vector3 _spinChange;
    private bool _isPushed;

    /// <summary>Of the centre of mass. A kinematic body ignores writes and reports the speed of its last move.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => WriteVelocity(ref _velocity, value);
    }

    /// <summary>In radians per second around the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _spin;
        set => WriteVelocity(ref _spin, value);
    }

    public void AddForce(Vector3 force, Push push = Push.Force) => Collect(force, push, ref _impulse, ref _velocityChange);

    public void AddTorque(Vector3 torque, Push push = Push.Force) => Collect(torque, push, ref _angularImpulse, ref _spinChange);

    public void AddForceAt(Vector3 force, Vector3 point, Push push = Push.Force)
    {
        if (!Accept(force.IsFinite() && point.IsFinite(), "push"))
            return;
        AddForce(force, push);
        Vector3 torque = Vector3.Cross(point - WorldCentreOfMass, force) * (IgnoresMass(push) ? SolvedMass : 1f);
        AddTorque(torque, Lasts(push) ? Push.Force : Push.Impulse);
    }

    /// <summary>Pushes the body away from a blast, less and less out to its radius (never less when that is 0).</summary>
    /// <param name="upwards">The push seems to come from this many metres below the centre, which lifts the body.</param>
    public void AddExplosion(float force, Vector3 centre, float radius, float upwards = 0f, Push push = Push.Force)
    {
        if (Kinematic)
            return;
        Vector3 middle = WorldCentreOfMass;
        Vector3 nearest = middle;
        foreach (Collider collider in _attached)
        {
            Vector3 point = collider.ClosestPoint(centre);
            if (Vector3.DistanceSquared(point, centre) < Vector3.DistanceSquared(nearest, centre))
                nearest = point;
        }

        float strength = radius > 0f ? 1f - Vector3.Distance(nearest, centre) / radius : 1f;
        Vector3 away = (middle - centre + Vector3.Up * upwards).Normalised();
        if (strength > 0f)
            AddForceAt((away == Vector3.Zero ? Vector3.Up : away) * (force * strength), nearest, push);
    }

    private static bool IgnoresMass(Push push) => push is Push.Acceleration or Push.VelocityChange;

    private static bool Lasts(Push push) => push is Push.Force or Push.Acceleration;

    private void WriteVelocity(ref Vector3 velocity, Vector3 value)
    {
        if (Kinematic || !Accept(value.IsFinite(), "velocity") || velocity == value)
            return;
        velocity = value;
        _velocityWritten = true;
    }

    private void Collect(Vector3 amount, Push push, ref Vector3 impulse, ref Vector3 change)
    {
        if (Kinematic || !Accept(amount.IsFinite(), "push") || amount == Vector3.Zero)
            return;
        (IgnoresMass(push) ? ref change : ref impulse) += Lasts(push) ? amount * Clock.StepLength : amount;
        _isPushed = true;
    }

    private void ApplyPushes(SolverBody solver)
    {
        Vector3 spinFromImpulse = JVector.Transform(_angularImpulse, solver.Data.InverseInertiaWorld);
        Vector3 velocity = (_velocity + _velocityChange + _impulse / SolvedMass).ClampLength(TopSpeed);
        Vector3 spin = (_spin + _spinChange + spinFromImpulse).ClampLength(TopSpin);
        if (Accept(velocity.IsFinite() && spin.IsFinite(), "push"))
            (solver.Velocity, solver.AngularVelocity) = (velocity, spin);
        (_velocity, _spin) = (solver.Velocity, solver.AngularVelocity);
        ForgetPushes();
    }

    private void ForgetPushes()
    {
        _impulse = _velocityChange = _angularImpulse = _spinChange = Vector3.Zero;
        _isPushed = _velocityWritten = false;
    }

    private void Halt()
    {
        ForgetPushes();
        _velocity = _spin = Vector3.Zero;
        if (Solver is null)
            return;
        Solver.Velocity = Solver.AngularVelocity = JVector.Zero;
        if (_target is { } target)
            Teleport(target);
    }
}
