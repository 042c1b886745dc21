using Jitter2.Dynamics.Constraints;

namespace Wendlow.Engine.Physics;

/// <summary>Ties the body on its object to another body, or to the world. Its limits count from the pose in which it first woke.</summary>
public abstract class Joint : Component
{
    // What is enlarged sags and rolls in slow motion, so its limbs get friction: this share of the weight on them, from this scale on.
    private const float GiantStiffness = 0.9f;
    private const float GiantScale = 4f;

    private readonly List<Constraint> _constraints = [];
    private RigidBody? _own;
    private RigidBody? _other;
    private bool _isStale;

    [Authored] private bool _isBound;
    [Authored] private Vector3 _anchorOnConnected;
    [Authored] private Quaternion _restRotation;

    /// <summary>The two never collide. Set it before the joint wakes; without one, the joint holds on to the world.</summary>
    public RigidBody? Connected { get; set; }

    /// <summary>In the own object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>Part of a ragdoll, which should come to rest at any size.</summary>
    public bool IsLimb { get; set; }

    internal bool Joins(RigidBody body) => _own == body || _other == body;

    /// <summary>Whether two limbs hang on one trunk, the first by this joint. They overlap at their roots, and would push each other for ever.</summary>
    internal bool BranchesBeside(RigidBody limb, RigidBody other)
    {
        if (_own != limb || _other is null)
            return false;
        foreach (Joint joint in other.Joints)
        {
            if (joint._other == _other && joint._own == other)
                return true;
        }

        return false;
    }

    internal void Changed()
    {
        if (_isStale || !IsRunning)
            return;
        _isStale = true;
        PhysicsWorld.StaleJoints.Add(this);
    }

    internal void Release()
    {
        foreach (Constraint constraint in _constraints)
        {
            if (constraint.IsValid)
                PhysicsWorld.Solver.Remove(constraint);
        }

        _constraints.Clear();
    }

    internal void CatchUp()
    {
        _isStale = false;
        Release();
        SolverBody? other = _other is null ? PhysicsWorld.Solver.NullBody : _other.Solver;
        if (!IsRunning || _own?.Solver is not { } own || other is null || own == other)
            return;

        // A constraint takes the pose it is made in as its rest pose, so the body is put there for the moment.
        (Vector3 position, Quaternion rotation) = (own.Data.Position, own.Data.Orientation);
        Quaternion otherRotation = other.Orientation;
        Vector3 fromOther = _other is null ? _anchorOnConnected : _anchorOnConnected * _other.Object.WorldScale - _other.Centre;
        Vector3 anchor = (Vector3)other.Position + otherRotation * fromOther;
        Quaternion rest = Quaternion.Normalize(otherRotation * _restRotation);
        own.Data.Orientation = rest;
        own.Data.Position = anchor - rest * (Anchor * Object.WorldScale - _own.Centre);
        Create<BallSocket>().Initialize(anchor);
        Limit(rest);
        float stiffness = GiantStiffness * Maths.InverseLerp(1f, GiantScale, Object.WorldScale.X);
        if (stiffness > 0f && IsLimb)
            AddFriction(_own.SolvedMass * PhysicsWorld.Gravity.Length() * Vector3.Distance(own.Position, anchor) * stiffness);
        (own.Data.Position, own.Data.Orientation) = (position, rotation);
    }

    /// <summary>Adds what restricts turning; <paramref name="toWorld"/> is the own object's rotation at rest.</summary>
    private protected abstract void Limit(Quaternion toWorld);

    private protected T Create<T>() where T : Constraint, new()
    {
        T constraint = PhysicsWorld.Solver.CreateConstraint<T>(_other?.Solver ?? PhysicsWorld.Solver.NullBody, _own!.Solver!);
        _constraints.Add(constraint);
        return constraint;
    }

    protected override void OnEnabled()
    {
        (_own, _other) = (Object.Require<RigidBody>(), Connected);
        if (!_isBound)
        {
            Vector3 anchor = Object.PointToWorld(Anchor);
            _anchorOnConnected = _other?.Object.PointToLocal(anchor) ?? anchor;
            _restRotation = (_other?.Object.Rotation.Inverted() ?? Quaternion.Identity) * Object.Rotation;
            _isBound = true;
        }

        _own.Joints.Add(this);
        _other?.Joints.Add(this);
        _own.JointsChanged();
        _other?.JointsChanged();
    }

    protected override void OnDisabled()
    {
        Release();
        _own?.Joints.Remove(this);
        _other?.Joints.Remove(this);
        _own?.JointsChanged();
        _other?.JointsChanged();
    }

    // A servo that corrects no error only resists turning.
    private void AddFriction(float torque)
    {
        AngularServo friction = Create<AngularServo>();
        friction.Initialize();
        (friction.Bias, friction.MaximumTorque) = (0f, torque);
    }
}
