/*
 * Keeps a body's counterpart in the solver in step with its object, settings and place among other
 * bodies. Change and Note only set flags and list the body with PhysicsWorld; CatchUp later takes
 * the flags and acts on them. It looks at the structure first, since FindPlace may create or
 * remove the solver's body through EnterSolver and LeaveSolver, and the remaining work needs one.
 * A new form is only queued here, for Reform to lay out.
 */
using Jitter2.Dynamics;

namespace Wendlow.Engine.Physics;

// Changes are noted as they happen and reach the solver together, before the next step or query.
public sealed partial class RigidBody
{
    private const float RestingSpeed = 0.1f;
    private const float RestingSpin = 0.2f;

    /// <summary>Jointed bodies creep a little for ever, and would keep a whole heap awake.</summary>
    private const float JointedRestFactor = 3f;

    /// <summary>
    /// In the order of the bits of BodyLocks, as ApplySettings pairs entry n with bit n: RotationX
    /// is 8, bit 3, and so AngularX.
    /// </summary>
    private static readonly MotionAxes[] LockedAxes =
        [MotionAxes.LinearX, MotionAxes.LinearY, MotionAxes.LinearZ, MotionAxes.AngularX, MotionAxes.AngularY, MotionAxes.AngularZ];

    private readonly List<Joint> _joints = [];
    /// <summary>
    /// Other than 0 only while the body waits in PhysicsWorld.StaleBodies, which keeps Note from
    /// listing it twice.
    /// </summary>
    private Stale _stale;
    private Action? _onObjectMoved;

    [Flags]
    private enum Stale
    {
        Settings = 1,
        Pose = 2,
        Form = 4,
        Contacts = 8,
        Structure = 16,
    }

    /// <summary>Null while the body is switched off, rides on another, or is kinematic without collisions.</summary>
    internal SolverBody? Solver { get; private set; }

    /// <summary>The topmost body above this one.</summary>
    internal RigidBody? Outermost { get; private set; }

    /// <summary>
    /// The number of bodies above this one, so 0 for a topmost body.
    /// </summary>
    internal int Depth { get; private set; }

    /// <summary>The solver has let the body fall asleep, as it has hardly moved for a while.</summary>
    public bool IsResting => Solver is { Data.IsActive: false };
    internal List<Joint> Joints => _joints;

    /// <summary>The body that moves this one's colliders: itself, unless it rides along.</summary>
    internal RigidBody Carrier => Mass <= 0f && At(Object.Parent) is { } above ? above.Carrier : this;

    /// <summary>The nearest body on or above an object.</summary>
    internal static RigidBody? At(SceneObject? sceneObject)
    {
        // A body that is switched off does not end the search; the next one above it takes its
        // place.
        for (; sceneObject is not null; sceneObject = sceneObject.Parent)
        {
            if (sceneObject.Get<RigidBody>() is { Enabled: true } body && body.Exists())
                return body;
        }

        return null;
    }

    /// <summary>
    /// The count of joints decides both the resting speeds in ApplySettings and the extra inertia
    /// in Reform.
    /// </summary>
    internal void JointsChanged() => Change(Stale.Settings | Stale.Form);

    internal void CatchUp()
    {
        Stale stale = _stale;
        // Cleared before the work, so that a change noted during it lists the body again instead
        // of being lost.
        _stale = 0;
        if (stale.HasFlag(Stale.Structure))
            FindPlace();
        if (Solver is null)
            return;
        if (stale.HasFlag(Stale.Pose))
            AdoptObjectPose();
        // A change of structure may have made a new solver body, which has none of the settings
        // yet.
        if ((stale & (Stale.Settings | Stale.Structure)) != 0)
            ApplySettings(Solver);
        if (stale.HasFlag(Stale.Contacts))
            Contacts.Drop(Solver);
        // No flag tells of a change of scale, so it is found by comparing with the scale of the
        // last Reform.
        if (stale.HasFlag(Stale.Form) || !BodyPose.Same(Object.WorldScale, _scale))
            FormChanged();
    }

    protected override void OnEnabled() => Change(Stale.Structure);

    protected override void OnParentChanged() => Change(Stale.Structure);

    protected override void OnDisabled()
    {
        LeaveSolver();
        // While the object is still active only this component went, and what hangs below must
        // find another body.
        if (Object.ActiveInHierarchy)
            Restructure(Object);
    }

    /// <summary>Has everything on and below an object find its body anew.</summary>
    private static void Restructure(SceneObject sceneObject)
    {
        foreach (Component component in sceneObject.Components)
        {
            (component as RigidBody)?.Note(Stale.Structure);
            (component as Collider)?.Changed();
        }

        foreach (SceneObject child in sceneObject.Children)
            Restructure(child);
    }

    private void Change(Stale stale)
    {
        // A body that comes or goes can change the carrier of everything below it, so the whole
        // branch is noted; other changes concern this body alone.
        if (stale == Stale.Structure && IsRunning)
            Restructure(Object);
        else
            Note(stale);
    }

    private void Note(Stale stale)
    {
        if (!IsRunning)
            return;
        if (_stale == 0)
            PhysicsWorld.StaleBodies.Add(this);
        _stale |= stale;
    }

    private void FindPlace()
    {
        if (!IsRunning || (Kinematic && !Collides) || Carrier != this)
        {
            LeaveSolver();
            return;
        }

        (Outermost, Depth) = (null, 0);
        // Climbs from body to body, so the last one found is the outermost: under B, itself under
        // A, the depth is 2 and the outermost is A.
        for (RigidBody? above = At(Object.Parent); above is not null; above = At(above.Object.Parent))
            (Outermost, Depth) = (above, Depth + 1);
        PhysicsWorld.BodyOrderChanged();
        if (Solver is null && Accept(BodyPose.Of(Object).IsFinite, "pose"))
            EnterSolver();
    }

    private void EnterSolver()
    {
        // Kept just as the object has it, because AdoptObjectPose compares the object with this to
        // tell whether it was moved.
        _shown = BodyPose.Of(Object);
        _pose = _previous = _shown with { Rotation = Quaternion.Normalize(_shown.Rotation) };
        (_target, _centre, _velocityWritten) = (null, Vector3.Zero, true);
        Solver = PhysicsWorld.Solver.CreateRigidBody();
        (Solver.Position, Solver.Orientation) = (_pose.Position, _pose.Rotation);
        Solver.BeginCollide += Contacts.MixFriction;
        Object.Moved += _onObjectMoved ??= OnObjectMoved;
        PhysicsWorld.Add(this);
        // The body starts with its centre of mass at the object's origin; the queued Reform finds
        // the true centre and mass.
        FormChanged();
    }

    private void LeaveSolver()
    {
        if (Solver is null)
            return;
        foreach (Joint joint in _joints)
            joint.Release();
        // Ends only because each collider's Detach takes it off this list.
        while (_attached.Count > 0)
            _attached[^1].Detach();
        Object.Moved -= _onObjectMoved;
        PhysicsWorld.Solver.Remove(Solver);
        PhysicsWorld.BodyOrderChanged();
        Solver = null;
        // Comes after Solver is null, so that it clears speeds and pushes without touching the
        // removed body.
        Halt();
    }

    private void ApplySettings(SolverBody solver)
    {
        MotionAxes allowed = MotionAxes.All;
        for (int axis = 0; axis < LockedAxes.Length && !Kinematic; axis++)
        {
            if (((int)Locks & (1 << axis)) != 0)
                allowed &= ~LockedAxes[axis];
        }

        float restFactor = _joints.Count > 0 ? JointedRestFactor : 1f;
        solver.MotionType = Kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        solver.AllowedMotion = allowed;
        solver.AffectedByGravity = UsesGravity;
        solver.Damping = (Maths.Clamp01(Drag * Clock.StepLength), Maths.Clamp01(AngularDrag * Clock.StepLength));
        // The spin comes first here, while the damping above takes the straight motion first.
        solver.DeactivationThreshold = (RestingSpin * restFactor, RestingSpeed * restFactor);
        solver.SetActivationState(true);

        // The solver works out the pull of gravity one step ahead.
        Vector3 pull = UsesGravity && !Kinematic ? PhysicsWorld.Gravity * (Clock.StepLength / PhysicsWorld.Substeps) : Vector3.Zero;
        // With gravity of 10, steps of 0.02 and 4 substeps the pull is 0.05. A lock on even one
        // position axis sets it to zero.
        solver.Data.DeltaVelocity = (Locks & BodyLocks.Position) == 0 ? pull : Vector3.Zero;
    }
}
