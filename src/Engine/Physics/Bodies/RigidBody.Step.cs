using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

public sealed partial class RigidBody
{
    /// <summary>A faster body is swept ahead, or one step would take it deep into things or through them.</summary>
    internal const float SweptSpeed = 7f;

    private bool _isFast;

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

        _isFast = !Kinematic && _velocity.LengthSquared() > SweptSpeed * SweptSpeed;
        if (solver.EnableCcd != (_isFast && _joints.Count > 0 && IsAboutToHit(solver, stepLength)))
            solver.EnableCcd = !solver.EnableCcd;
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
            if (_isFast || data.Velocity.LengthSquared() > SweptSpeed * SweptSpeed)
                TakeBackTunnelling(Solver);
            Quaternion rotation = data.Orientation;
            var pose = new BodyPose((Vector3)data.Position - rotation * _centre, rotation);
            (_velocity, _spin) = (data.Velocity, data.AngularVelocity);
            if (Accept(pose.IsFinite && (_velocity + _spin).IsFinite(), "simulated motion"))
                _pose = pose;
            else
                Recover();
        }
    }

    // The solver sweeps a limb against every other limb near its way, which in a blasted crowd costs more than all else in the frame.
    private bool IsAboutToHit(SolverBody solver, float stepLength)
    {
        for (int i = 0; i < solver.Shapes.Count; i++)
        {
            if (Tunnelling.HasObstacleAhead((SolidShape)solver.Shapes[i], _velocity * stepLength))
                return true;
        }

        return false;
    }

    // Setting one limb back would tear it from the others, so the solver sweeps jointed bodies itself. Either kind of sweep
    // overlooks a wall that the body only just touches as the step begins; the test of its middle does not.
    private void TakeBackTunnelling(SolverBody solver)
    {
        Vector3 travel = (Vector3)solver.Position - _pose.ToWorld(_centre);
        Vector3 setback = Vector3.Zero;
        for (int i = 0; i < solver.Shapes.Count && _joints.Count == 0; i++)
        {
            Vector3 own = Tunnelling.Setback((SolidShape)solver.Shapes[i], travel);
            setback = own.LengthSquared() > setback.LengthSquared() ? own : setback;
        }

        if (setback == Vector3.Zero && solver.Shapes.Count > 0)
            setback = Tunnelling.SetbackOfMiddle((SolidShape)solver.Shapes[0], travel);
        if (setback != Vector3.Zero)
            solver.Position += (JVector)setback;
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
