using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

public sealed partial class RigidBody
{
    private const float LeastMass = 0.001f;

    /// <summary>Thin limbs whip about unless they are harder to turn than their form says.</summary>
    public const float JointedInertiaFactor = 4f;

    private readonly List<Collider> _attached = [];
    private Vector3 _centre;
    private Vector3 _scale;
    private bool _formIsStale;

    internal float SolvedMass => MathF.Max(Mass, LeastMass);

    /// <summary>The centre of mass along the object's axes, in metres.</summary>
    internal Vector3 Centre => _centre;

    internal void Attach(Collider collider)
    {
        _attached.Add(collider);
        FormChanged();
    }

    internal void Detach(Collider collider)
    {
        _attached.Remove(collider);
        FormChanged();
    }

    internal void FormChanged()
    {
        if (!_formIsStale)
            PhysicsWorld.ReformedBodies.Add(this);
        _formIsStale = true;
    }

    /// <summary>Lays the colliders out around the centre of mass, which is the origin of the solver's body.</summary>
    internal void Reform()
    {
        _formIsStale = false;
        if (Solver is null)
            return;
        _scale = Object.WorldScale;
        float volume = 0f;
        Vector3 moment = Vector3.Zero;
        Solver.Restitution = 0f;
        foreach (Collider collider in _attached)
        {
            volume += VolumeOf(collider);
            moment += collider.OnCarrier.Position * VolumeOf(collider);
            Solver.Restitution = MathF.Max(Solver.Restitution, Maths.Clamp01(collider.Bounce));
        }

        _centre = CentreOfMass is { } given && given.IsFinite() ? given : volume > 0f ? moment / volume : Vector3.Zero;
        Solver.Data.Position = _pose.ToWorld(_centre);
        Solver.SetMassInertia(Inertia(volume), SolvedMass);
        foreach (Collider collider in _attached)
            collider.PlaceOn(Solver, _centre);
        Solver.ClearContactCache();
        Solver.SetActivationState(true);
        foreach (Joint joint in _joints)
            joint.Changed();
    }

    // What only rides along weighs nothing.
    private float VolumeOf(Collider collider) => collider.Body == this ? collider.OnCarrier.Solid.Volume : 0f;

    private JSymmetricMatrix Inertia(float volume)
    {
        if (volume <= 0f)
            return JSymmetricMatrix.CreateScale(new JVector(SolvedMass));
        JSymmetricMatrix sum = JSymmetricMatrix.Zero;
        foreach (Collider collider in _attached)
        {
            PlacedSolid part = collider.OnCarrier;
            Vector3 offset = part.Position - _centre;
            JSymmetricMatrix own = JSymmetricMatrix.Transform(JSymmetricMatrix.CreateScale(part.Solid.Inertia), JMatrix.CreateFromQuaternion(part.Rotation));
            JSymmetricMatrix shift = JSymmetricMatrix.CreateScale(new JVector(offset.LengthSquared())) - JSymmetricMatrix.Outer(offset);
            sum += (own + shift) * (VolumeOf(collider) / volume);
        }

        // No axis may be much easier to turn around than the others, nor the whole so slight that its inverse overflows.
        sum += JSymmetricMatrix.CreateScale(new JVector(sum.Trace() * 0.02f + 1e-5f));
        return sum * (SolvedMass * (_joints.Count > 0 ? JointedInertiaFactor : 1f));
    }
}
