namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The gravity gun's grip: it carries a body at the distance at which it was grabbed, turns it, and may leave it hanging.</summary>
public sealed partial class GravitonWeapon : Component
{
    public const string WeaponName = "GravityGun";

    /// <summary>The only weapon whose choice keeps the grip; every other change of weapon lets go.</summary>
    private const string KeepsGrip = "Graviton";

    private const float HeldDrag = 10;
    private const float DegreesPerTurn = 5;

    public SceneObject playerCamera = null!;
    public float maxDistance;
    public int hitLayer;
    public float lerpSpeed;
    public WeaponController weaponController = null!;

    private readonly RigidbodySaveState _rigidbodySaveState = new();
    private RigidBody? rigidbody;
    private FightObject? _fighter;
    private float _distance;
    private float _startDrag;
    private Vector3 _offset;
    private Vector3 _localPoint;
    private bool _isKinematicChanged;
    private BodyLocks _rigidbodyConstraints;

    public event Action<bool>? OnCathObject;

    public RigidBody? Held => rigidbody.Exists() ? rigidbody : null;

    /// <summary>The held body will hang where it is let go.</summary>
    public bool WillFreeze => Held != null && _rigidbodyConstraints == BodyLocks.All;

    private Vector3 AimPoint => playerCamera.Position + playerCamera.Forward * _distance;

    public void Graviton()
    {
        if (Held != null || !IsRunning || !Casts.Ray(playerCamera.Position, playerCamera.Forward, out var hit, maxDistance, hitLayer))
            return;

        // A trap's moving part is refused with the trap.
        if (hit.Body is not { } body || hit.Object.InParents<Trap>() != null)
            return;

        // The main body of a fighter that lies only follows its bones, so one of those is taken.
        _fighter = body.Object.InParents<FightObject>();
        bool isLying = _fighter?.Ragdoll is RagdollSwitcher { State: RagdollState.Ragdoll };
        if (isLying)
            body = ((RagdollSwitcher)_fighter!.Ragdoll!).Bones.MinBy(bone => Vector3.Distance(bone.WorldCentreOfMass, hit.Point))!;

        Hold(body, isLying ? body.WorldCentreOfMass : hit.Point, hit.Distance);
        _fighter?.IsActive = false;
        OnCathObject?.Invoke(true);
    }

    public void StopGraviton()
    {
        OnCathObject?.Invoke(false);
        HideBeam();
        if (Held is { } body)
        {
            body.Drag = _startDrag;
            _rigidbodySaveState.ApplyTo(body, _isKinematicChanged, _rigidbodyConstraints);
            _fighter?.IsActive = true;
        }

        (rigidbody, _fighter, _isKinematicChanged) = (null, null, false);
    }

    /// <summary>Turns the held body by one notch about an axis of the camera.</summary>
    public void Rotate(Vector3 direction)
    {
        if (Held is not { } body)
            return;

        body.Turn(Quaternion.Around(playerCamera.DirectionToWorld(direction), DegreesPerTurn) * body.Rotation);
    }

    public void ChangeKinamatic()
    {
        if (Held == null)
            return;

        _isKinematicChanged = true;
        _rigidbodyConstraints = _rigidbodyConstraints == BodyLocks.All ? BodyLocks.None : BodyLocks.All;
    }

    protected override void OnEnabled() => weaponController.ChangedWeapon += ChangedWeapon;

    protected override void OnDisabled()
    {
        weaponController.ChangedWeapon -= ChangedWeapon;
        StopGraviton();
    }

    protected override void OnStep()
    {
        if (Held is { } body)
            body.AddForce((AimPoint - (body.Position - _offset)) * lerpSpeed - body.Velocity, Push.VelocityChange);
    }

    protected override void OnLateFrame()
    {
        if (rigidbody == null)
            return;

        if (Held is not { IsRunning: true, Kinematic: false } body || weaponController.Shown == null)
        {
            StopGraviton();
            return;
        }

        if (_fighter is { Ragdoll.State: RagdollState.Ragdoll, rb.Kinematic: true })
            _fighter.Ragdoll.MoveCollider();

        DrawBeam(body);
    }

    private void Hold(RigidBody body, Vector3 point, float distance)
    {
        rigidbody = body;
        (_offset, _localPoint, _distance) = (body.Position - point, body.Object.PointToLocal(point), distance);
        _rigidbodySaveState.Save(body);
        (_rigidbodyConstraints, _startDrag) = (body.Locks, body.Drag);
        (body.Kinematic, body.Locks, body.UsesGravity, body.Drag) = (false, BodyLocks.Rotation, false, HeldDrag);
    }

    private void ChangedWeapon(int kind, int slot)
    {
        if (weaponController.weapon is { } chosen && chosen._name != KeepsGrip)
            StopGraviton();
    }
}
