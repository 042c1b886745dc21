namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Hands a character's bones from its animator to physics and back.</summary>
public sealed partial class RagdollSwitcher : Component, IRagdoll
{
    /// <summary>Bones start with a little spin of their own, or a thrown body would sail off in its pose like a statue.</summary>
    private const float FlailSpin = 9f;

    public Collider mainCollider = null!;
    public RigidBody mainRigidbody = null!;
    public Animator animator = null!;
    public MotionClip standUpClip = null!;

    private readonly List<(Collider Own, Collider Other)> _passing = [];
    private RigidBody[] _rigidbodies = [];
    private FightObject? _fightObject;
    private Vector3 _mainBoneOffset;
    private bool _kinematicBones;
    private bool _lockRagdoll;

    public event Action? OnRagdollEnabled;

    public RagdollState State { get; private set; }

    /// <summary>The bones' bodies, the root bone first.</summary>
    public IReadOnlyList<RigidBody> Bones => _rigidbodies;

    private RigidBody RootBone => _rigidbodies[0];

    public void Switch(RagdollState state)
    {
        if (state == State || state == RagdollState.Lerping || state == RagdollState.Ragdoll && _lockRagdoll)
            return;
        State = state;
        bool loose = state == RagdollState.Ragdoll;
        animator.Enabled = !loose;
        SetMainBody(following: loose);
        SetBones(loose);
        if (loose)
            OnRagdollEnabled?.Invoke();
    }

    /// <summary>Lets the body go limp for good, as a loose object.</summary>
    public void SwitchToFreeRagdoll()
    {
        State = RagdollState.Ragdoll;
        animator.Enabled = false;
        mainRigidbody.Locks = BodyLocks.None;
        SetBones(loose: true);
    }

    public void SwitchBotToFree() => SwitchToFreeRagdoll();

    public void LockRagdoll(bool value) => _lockRagdoll = value;

    public void AddForce(Vector3 force, Push mode)
    {
        if (mode is Push.Force or Push.Impulse)
            force /= _rigidbodies.Length;
        foreach (RigidBody bone in _rigidbodies)
            bone.AddForce(force, mode);
    }

    public void AddExplosionForce(float force, Vector3 position, float radius, float upwards)
    {
        foreach (RigidBody bone in _rigidbodies)
        {
            if (bone.Exists())
                bone.AddExplosion(force / _rigidbodies.Length, position, radius, upwards, Push.Impulse);
        }
    }

    public void MoveCollider()
    {
        SceneObject hips = RootBone.Object;
        mainRigidbody.Move(hips.Position - hips.Rotation * (_mainBoneOffset * mainRigidbody.Object.WorldScale), hips.Rotation);
        WatchSpeed();

        // A frozen body stiffens where it lies, and falls loose again when it thaws.
        if (!_fightObject.Exists() || _fightObject.CanMove != _kinematicBones)
            return;
        _kinematicBones = !_fightObject.CanMove;
        foreach (RigidBody bone in _rigidbodies)
            bone.Kinematic = _kinematicBones;
    }

    public void ResetCollider() => mainRigidbody.Move(RootBone.Object.Position);

    // A body on its back has its root over the bones, and would be put down into the ground.
    public void PlaceOn(Vector3 ground)
    {
        SceneObject fighter = mainRigidbody.Object;
        fighter.Position = ground;
        if (State == RagdollState.Animator)
            return;
        float lowest = _rigidbodies.Min(bone => bone.Object.Get<Collider>()?.Bounds.Min.Y ?? bone.Object.Position.Y);
        fighter.Position += Vector3.Up * (ground.Y - lowest);
    }

    public CrossbowWallChecker[] AddPencilWallsChecker() => Array.ConvertAll(_rigidbodies, bone =>
    {
        var checker = bone.Object.Add<CrossbowWallChecker>();
        checker.Construct(bone);
        return checker;
    });

    protected override void OnWake()
    {
        _fightObject = mainRigidbody.Get<FightObject>();
        _rigidbodies = [.. Object.AllInChildren<RigidBody>()];
        _mainBoneOffset = mainCollider.Object.PointToLocal(RootBone.Object.Position);
    }

    protected override void OnFirstFrame()
    {
        Switch(RagdollState.Animator);
        RecordStandUpPose();
        if (_fightObject is { Damageable.IsAlive: false })
            Switch(RagdollState.Ragdoll);
    }

    /// <summary>While the main body only follows the bones it can still be aimed at, but shoves nothing aside.</summary>
    private void SetMainBody(bool following) => mainRigidbody.Kinematic = mainRigidbody.Intangible = following;

    private void SetBones(bool loose)
    {
        _kinematicBones = !loose;
        foreach (RigidBody bone in _rigidbodies)
        {
            bone.Kinematic = !loose;
            bone.Collides = loose;
            if (loose)
                bone.AngularVelocity = Dice.InSphere * (FlailSpin / MathF.Max(Object.WorldScale.X, 1f));
        }

        if (loose)
            PassThroughBonesInside();
        else
            MeetBonesAgain();
    }

    // An animated body meets no bones, so another's fallen body may lie across it. Were the two to meet as it falls, a joint would
    // straddle the other's bone and the pair would writhe for good; they pass through each other until this one stands again.
    private void PassThroughBonesInside()
    {
        foreach (RigidBody bone in _rigidbodies)
        {
            if (bone.Get<Collider>() is not { } own)
                continue;
            Bounds box = own.Bounds;
            foreach (Collider other in Overlaps.Box(box.Centre, box.Extents, Quaternion.Identity, 1 << Tags.RagdollLayerNumber))
            {
                if (other.Object.IsWithin(mainRigidbody.Object) || own.Ignores(other))
                    continue;
                own.Ignore(other);
                _passing.Add((own, other));
            }
        }
    }

    private void MeetBonesAgain()
    {
        foreach (var (own, other) in _passing)
        {
            if (own.Exists() && other.Exists())
                own.Ignore(other, ignore: false);
        }
        _passing.Clear();
    }
}
