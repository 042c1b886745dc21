namespace Wendlow.Engine.Physics;

// The simulation has a pose of its own, and the object shows it, between two steps for smooth drawing. Whatever else changes the
// object's pose is taken over as a teleport.
public sealed partial class RigidBody
{
    /// <summary>A step hook may shift a body by this much, or turn it, and it is still drawn gliding there.</summary>
    private const float LongestGlide = 0.5f;

    /// <summary>A body that is turned on the spot by less than this many degrees keeps its contacts.</summary>
    private const float GentleTurn = 20f;

    private static readonly List<RigidBody> Displaced = [];
    private static readonly List<SceneObject> Unread = [];
    private static bool _collectsDisplaced;

    private BodyPose _pose;
    private BodyPose _previous;
    private BodyPose _shown;
    private BodyPose? _target;
    private bool _isDisplaced;

    /// <summary>The body whose pose is being written to its object just now.</summary>
    internal static RigidBody? Showing { get; private set; }

    /// <summary>Where the simulation has the object; what is drawn lags up to a step behind. Writing teleports.</summary>
    public Vector3 Position
    {
        get => CurrentPose.Position;
        set => Place(CurrentPose with { Position = value }, travels: false);
    }

    public Quaternion Rotation
    {
        get => CurrentPose.Rotation;
        set => Place(CurrentPose with { Rotation = value }, travels: false);
    }

    public Vector3 WorldCentreOfMass => CurrentPose.ToWorld(_centre);

    private BodyPose CurrentPose
    {
        get
        {
            PhysicsWorld.CatchUp();
            return Solver is null ? BodyPose.Of(Object) : _target ?? _pose;
        }
    }

    /// <summary>Teleports a dynamic body; a kinematic one travels there in the next step. Dynamic bodies below it stay behind.</summary>
    public void Move(Vector3 position, Quaternion rotation) => Place(new BodyPose(position, rotation), travels: Kinematic);

    public void Move(Vector3 position) => Move(position, Rotation);

    public void Turn(Quaternion rotation) => Move(Position, rotation);

    internal void Show(float share)
    {
        if (_target is not null)
            return;
        BodyPose pose = share >= 1f || _previous == _pose ? _pose : _previous.Towards(_pose, share);
        if ((_isDisplaced || pose != _shown) && !_stale.HasFlag(Stale.Pose))
            Show(pose);
    }

    /// <summary>Notes a watched object that moved because a body was shown.</summary>
    internal static void CarriedAlong(SceneObject watched) => Unread.Add(watched);

    /// <summary>An object reports its next move only once its pose has been read.</summary>
    internal static void FinishShowing()
    {
        foreach (SceneObject watched in Unread)
            _ = watched.PoseVersion;
        Unread.Clear();
    }

    internal void RememberPose() => _previous = _pose;

    private void Show(in BodyPose pose)
    {
        Showing = this;
        Object.SetPose(pose.Position, pose.Rotation);
        Showing = null;
        (_shown, _isDisplaced) = (pose, false);
    }

    private void Place(BodyPose pose, bool travels)
    {
        if (!Accept(pose.IsFinite, "pose"))
            return;
        PhysicsWorld.CatchUp();
        pose = pose with { Rotation = Quaternion.Normalize(pose.Rotation) };
        if (Solver is null)
        {
            Object.SetPose(pose.Position, pose.Rotation);
            return;
        }

        if (travels)
            _target = pose;
        else
            Teleport(pose);
        ShowAlone(pose);
    }

    private void ShowAlone(in BodyPose pose)
    {
        _collectsDisplaced = true;
        Show(pose);
        _collectsDisplaced = false;
        for (int i = Displaced.Count - 1; i >= 0; i--)
        {
            RigidBody body = Displaced[i];
            if (!BodyPose.Same(body.Object.Position, body._shown.Position) || !BodyPose.Same(body.Object.Rotation, body._shown.Rotation))
                body.Show(body._shown);
        }

        Displaced.Clear();
        FinishShowing();
    }

    private void OnObjectMoved()
    {
        if (Showing is null || (Kinematic && Showing != this))
        {
            Change(Stale.Pose);
            return;
        }

        CarriedAlong(Object);
        _isDisplaced = true;
        if (_collectsDisplaced && Showing != this)
            Displaced.Add(this);
    }

    private void AdoptObjectPose()
    {
        BodyPose now = BodyPose.Of(Object);
        if (!Accept(now.IsFinite, "pose"))
            return;

        bool shifted = !BodyPose.Same(now.Position, _shown.Position);
        bool turned = !BodyPose.Same(now.Rotation, _shown.Rotation);
        if (!shifted && !turned)
            return;
        BodyPose kept = _target ?? _pose;
        _shown = now;
        Teleport(new BodyPose(shifted ? now.Position : kept.Position, turned ? Quaternion.Normalize(now.Rotation) : kept.Rotation));
    }

    private void Teleport(in BodyPose pose)
    {
        _target = null;
        if (pose == _pose)
            return;
        float shift = Vector3.Distance(pose.Position, _pose.Position);
        if (shift > 0f && (!PhysicsWorld.IsBeforeSolving || shift > LongestGlide))
            _previous = _previous with { Position = pose.Position };
        if (pose.Rotation != _pose.Rotation && !PhysicsWorld.IsBeforeSolving)
            _previous = _previous with { Rotation = pose.Rotation };

        // A body held upright turns only about the vertical, which leaves how it resists turning as it was: the solver can take the
        // new rotation as it stands, without starting its contacts and its neighbours afresh.
        SolverBody solver = Solver!;
        if (shift == 0f && Locks.HasFlag(BodyLocks.RotationX | BodyLocks.RotationZ) && Quaternion.Angle(pose.Rotation, _pose.Rotation) < GentleTurn)
        {
            (solver.Data.Position, solver.Data.Orientation) = (pose.ToWorld(_centre), pose.Rotation);
            solver.SetActivationState(true);
        }
        else
        {
            (solver.Orientation, solver.Position) = (pose.Rotation, pose.ToWorld(_centre));
        }

        _pose = pose;
    }
}
