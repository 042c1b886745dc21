using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

// The wheels of one body are solved together, in a few rounds, so that four wheels holding a car do not each stop all of its slide.
public sealed partial class Wheel
{
    private const int Rounds = 8;

    /// <summary>Of the grip that a tyre has at rest, what is left when it slides fast.</summary>
    private const float SlidingGrip = 0.8f;

    /// <summary>Metres per second of slide at which the grip has fallen to its sliding share.</summary>
    private const float FullSlide = 6f;

    /// <summary>The rim may run this much faster than the ground passes under it, metres per second.</summary>
    private const float MostWheelSpin = 12f;

    private const float LeastSize = 0.01f;

    private static readonly List<Wheel> All = [];
    private static readonly List<Wheel> OfBody = [];
    private static readonly List<RigidBody> Seen = [];
    private static readonly List<RayHit> Hits = [];

    private float _roll;

    // Worked out for one step.
    private RigidBody? _groundBody;
    private Vector3 _arm, _forward, _side, _up, _groundVelocity, _impulse;
    private float _radius, _inertia, _forwardLimit, _sideLimit, _stopLimit;
    private float _forwardDone, _sideDone, _brakeDone, _stopDone;
    private float _forwardMass, _sideMass, _stopMass;

    /// <summary>Runs after the step hooks, which set torques and steering, and before the solver.</summary>
    internal static void SolveAll(float step)
    {
        Seen.Clear();
        foreach (Wheel wheel in All)
        {
            if (RigidBody.At(wheel.Object)?.Carrier is not { } body || Seen.Contains(body))
                continue;
            Seen.Add(body);
            OfBody.Clear();
            foreach (Wheel other in All)
            {
                if (RigidBody.At(other.Object)?.Carrier == body)
                    OfBody.Add(other);
            }

            SolveBody(body, OfBody, step);
        }

        // Nothing of a room may stay in these after it is gone.
        ForgetStep();
    }

    private static void SolveBody(RigidBody body, List<Wheel> wheels, float step)
    {
        if (body.Solver is not { } solver || body.Kinematic)
            return;
        bool driven = wheels.Exists(static wheel => wheel.MotorTorque != 0f);
        if (driven)
            solver.SetActivationState(true);

        // Every spring is worked out from the same motion, and only then do they push: the order of the wheels must not matter.
        var motion = new Motion(body, solver.Data.InverseInertiaWorld);
        foreach (Wheel wheel in wheels)
            wheel.Prepare(ref motion, step);
        foreach (Wheel wheel in wheels)
            wheel.PushUp(ref motion, step);
        if (!solver.Data.IsActive)
        {
            // A parked body sleeps, until the ground leaves one of its wheels.
            if (wheels.Exists(static wheel => !wheel.IsGrounded))
                solver.SetActivationState(true);
            return;
        }

        for (int round = 0; round < Rounds; round++)
        {
            foreach (Wheel wheel in wheels)
                wheel.Grip(ref motion);
        }

        foreach (Wheel wheel in wheels)
            wheel.Finish(step);
        motion.Apply(body);
    }

    private void Prepare(ref Motion motion, float step)
    {
        float scale = MathF.Max(Scale, LeastSize);
        (_radius, _up) = (Radius * scale, Object.Up);
        float travel = SuspensionLength * scale;
        (_forwardDone, _sideDone, _brakeDone, _stopDone, _impulse) = (0f, 0f, 0f, 0f, Vector3.Zero);
        float inertia = MathF.Max(0.5f * Mass * _radius * _radius, 0.01f);

        Spin += MotorTorque * step / inertia;
        IsGrounded = FindGround(motion.Body, travel + _radius, out RayHit hit);
        Ground = hit;
        if (!IsGrounded)
        {
            (Compression, Load, Slip, _groundBody) = (0f, 0f, Vector2.Zero, null);
            Spin = Maths.MoveTowards(Spin, 0f, BrakeTorque * step / inertia);
            return;
        }

        Compression = Maths.Clamp01((travel + _radius - hit.Distance) / MathF.Max(travel, LeastSize));
        _groundBody = hit.Body is { Kinematic: false } ground && ground != motion.Body ? ground : null;
        _groundVelocity = hit.Body is { } under ? under.Velocity + Vector3.Cross(under.AngularVelocity, hit.Point - under.WorldCentreOfMass) : Vector3.Zero;
        _arm = hit.Point - motion.Centre;

        Vector3 heading = Object.Rotation * Quaternion.Euler(0f, SteerAngle, 0f) * Vector3.Forward;
        _forward = (heading - hit.Normal * Vector3.Dot(heading, hit.Normal)).Normalised();
        _side = Vector3.Cross(hit.Normal, _forward).Normalised();
        if (_forward == Vector3.Zero || _side == Vector3.Zero)
            _forward = _side = Vector3.Zero;

        Vector3 relative = motion.VelocityAt(_arm) - _groundVelocity;
        float closing = -Vector3.Dot(relative, _up);
        Load = MathF.Max(0f, Spring * Compression * travel + Damper * closing);
        Slip = new Vector2(Vector3.Dot(relative, _forward) - Spin * _radius, Vector3.Dot(relative, _side));

        float slide = Maths.Clamp01(Slip.Length() / FullSlide);
        float grip = Load * step * Maths.Lerp(1f, SlidingGrip, slide);
        (_forwardLimit, _sideLimit) = (grip * ForwardGrip, grip * SideGrip);
        _stopLimit = BrakeTorque * step;
        _forwardMass = 1f / (motion.InverseMassAlong(_arm, _forward) + _radius * _radius / inertia);
        _sideMass = SideStiffness / motion.InverseMassAlong(_arm, _side);
        _stopMass = Compression >= 1f ? 1f / motion.InverseMassAlong(_arm, _up) : 0f;
        _inertia = inertia;
    }

    private void PushUp(ref Motion motion, float step)
    {
        if (IsGrounded)
            Push(ref motion, _up * (Load * step));
    }

    private bool FindGround(RigidBody body, float reach, out RayHit ground)
    {
        ground = default;
        Casts.RayAll(Object.Position, -_up, Hits, reach, Mask);
        foreach (RayHit hit in Hits)
        {
            if (hit.Body?.Carrier == body)
                continue;
            ground = hit;
            return true;
        }

        return false;
    }

    private void Grip(ref Motion motion)
    {
        if (!IsGrounded || _forward == Vector3.Zero)
            return;

        // The spring has run out of travel: the ground stops the body outright.
        Vector3 relative = motion.VelocityAt(_arm) - _groundVelocity;
        if (_stopMass > 0f)
        {
            float stop = MathF.Max(_stopDone - Vector3.Dot(relative, _up) * _stopMass, 0f);
            Push(ref motion, _up * (stop - _stopDone));
            _stopDone = stop;
            relative = motion.VelocityAt(_arm) - _groundVelocity;
        }

        float forward = _forwardDone - (Vector3.Dot(relative, _forward) - Spin * _radius) * _forwardMass;
        float side = _sideDone - Vector3.Dot(relative, _side) * _sideMass;
        // Rounder than an ellipse, so that a spinning or locked wheel keeps most of its hold across: no toy spins out under power.
        float share = MathF.Pow(Fourth(forward / MathF.Max(_forwardLimit, 1e-6f)) + Fourth(side / MathF.Max(_sideLimit, 1e-6f)), 0.25f);
        if (share > 1f)
            (forward, side) = (forward / share, side / share);

        Push(ref motion, _forward * (forward - _forwardDone) + _side * (side - _sideDone));
        Spin -= (forward - _forwardDone) * _radius / _inertia;
        (_forwardDone, _sideDone) = (forward, side);

        // The brake holds the spin, up to its torque.
        float held = Maths.Clamp(_brakeDone - Spin * _inertia, -_stopLimit, _stopLimit);
        Spin += (held - _brakeDone) / _inertia;
        _brakeDone = held;
    }

    private void Push(ref Motion motion, Vector3 impulse)
    {
        motion.Push(_arm, impulse);
        _impulse += impulse;
    }

    private void Finish(float step)
    {
        if (IsGrounded)
        {
            float ground = Vector3.Dot(_groundVelocity, _forward);
            Spin = Maths.Clamp(Spin, (ground - MostWheelSpin) / _radius, (ground + MostWheelSpin) / _radius);
            _groundBody?.AddForceAt(-_impulse, Ground.Point, Physics.Push.Impulse);
        }

        _roll = (_roll + Spin * step * Maths.ToDegrees) % 360f;
    }

    private static void ForgetStep()
    {
        Seen.Clear();
        OfBody.Clear();
        Hits.Clear();
    }

    private static float Fourth(float value) => value * value * value * value;

    [RunReset(EachScene = true)]
    private static void Forget()
    {
        All.Clear();
        ForgetStep();
    }

    /// <summary>The body's motion as the wheels change it within one step; it reaches the body as one push.</summary>
    private struct Motion(RigidBody body, JSymmetricMatrix inverseInertia)
    {
        private readonly float _inverseMass = 1f / body.SolvedMass;
        private Vector3 _impulse, _angularImpulse;

        public RigidBody Body { get; } = body;
        public Vector3 Centre { get; } = body.WorldCentreOfMass;
        public Vector3 Velocity { get; private set; } = body.Velocity;
        public Vector3 Spin { get; private set; } = body.AngularVelocity;

        public readonly Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(Spin, arm);

        public readonly float InverseMassAlong(Vector3 arm, Vector3 direction)
        {
            Vector3 turn = Vector3.Cross(arm, direction);
            return _inverseMass + Vector3.Dot(direction, Vector3.Cross(Turned(turn), arm));
        }

        public void Push(Vector3 arm, Vector3 impulse)
        {
            Vector3 torque = Vector3.Cross(arm, impulse);
            Velocity += impulse * _inverseMass;
            Spin += Turned(torque);
            _impulse += impulse;
            _angularImpulse += torque;
        }

        public readonly void Apply(RigidBody body)
        {
            body.AddForce(_impulse, Physics.Push.Impulse);
            body.AddTorque(_angularImpulse, Physics.Push.Impulse);
        }

        private readonly Vector3 Turned(Vector3 torque) => JVector.Transform(torque, inverseInertia);
    }
}
