using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

public sealed partial class RigidBody
{
    /// <summary>A body is swept ahead when one step would take it further than its own half thickness and this much.</summary>
    private const float HalfThinnestWall = 0.08f;

    private bool _isSwept;

    internal Vector3 VelocityBeforeStep { get; private set; }
    internal Vector3 SpinBeforeStep { get; private set; }

    internal void BeforeSolving(float stepLength)
    {
        SolverBody solver = Solver!;
        if (Kinematic)
            SteerToTarget(solver, stepLength);
        else if (_velocityWritten || _isPushed)
            ApplyPushes(solver);
        (VelocityBeforeStep, SpinBeforeStep) = (_velocity, _spin);

        float safeSpeed = (_thinnest + HalfThinnestWall) / stepLength;
        bool isFast = !Kinematic && _velocity.LengthSquared() > safeSpeed * safeSpeed;
        if (isFast != _isSwept)
            solver.EnableCcd = _isSwept = isFast;
    }

    internal void AfterSolving()
    {
        ref RigidBodyData data = ref Solver!.Data;
        if (Kinematic)
        {
            if (_target is not { } target)
                return;
            (_pose, _target) = (target, null);
            (data.Position, data.Orientation) = (target.ToWorld(_centre), target.Rotation);
        }
        else if (!data.IsActive)
        {
            data.Velocity = data.AngularVelocity = _velocity = _spin = Vector3.Zero;
        }
        else
        {
            Quaternion rotation = data.Orientation;
            var pose = new BodyPose((Vector3)data.Position - rotation * _centre, rotation);
            (_velocity, _spin) = (data.Velocity, data.AngularVelocity);
            if (Accept(pose.IsFinite && (_velocity + _spin).IsFinite(), "simulated motion"))
                _pose = pose;
            else
                Recover();
        }
    }

    private void SteerToTarget(SolverBody solver, float stepLength)
    {
        if (_target is null && _velocity == Vector3.Zero && _spin == Vector3.Zero)
            return;
        BodyPose target = _target ?? _pose;
        Quaternion turn = target.Rotation * _pose.Rotation.Inverted();
        Vector3 axis = new Vector3(turn.X, turn.Y, turn.Z).Normalised() * Maths.Sign(turn.W);
        solver.Velocity = _velocity = (target.ToWorld(_centre) - _pose.ToWorld(_centre)) / stepLength;
        solver.AngularVelocity = _spin = axis * (Quaternion.Angle(_pose.Rotation, target.Rotation) * Maths.ToRadians / stepLength);
    }

    private void Recover()
    {
        Halt();
        Solver!.Data.Position = _pose.ToWorld(_centre);
        Solver.Orientation = _pose.Rotation;
        Solver.Data.DeltaVelocity = Solver.Data.DeltaAngularVelocity = JVector.Zero;
    }
}
