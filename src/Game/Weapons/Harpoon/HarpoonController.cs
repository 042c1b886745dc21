namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The left hand's harpoon: its hook flies to what is under the crosshair and drags a loose body back, but never a vehicle.</summary>
public sealed class HarpoonController : Component
{
    public const string Hide = "Hide";
    public const string Fire = "Fire";

    private const float Reach = 100;
    private const float RaiseSeconds = 0.9f;
    private const float HideSeconds = 1;
    private const float FlightSpeed = 50;
    private const float PullSpeed = 60;

    public Camera cam = null!;

    /// <summary>Its object is the launcher in the hand.</summary>
    public Animator animator = null!;

    /// <summary>The hook as it sits in the launcher, and as it flies through the room.</summary>
    public SceneObject loadedHook = null!, hook = null!;
    public Polyline rope = null!;
    public SoundSource source = null!;
    public Sound? sound, hitSound;

    private WeaponController _weaponController = null!;
    private RigidBody? _pulled;
    private BodyLocks _pulledLocks;

    [Transient] public bool IsActive { get; set; }

    public void Active()
    {
        IsActive = animator.Object.Active = true;
        animator.Play(animator.Graph.States[0].Name);
        StartRoutine(Shot());
        _weaponController.LeftHandLocked = true;
        _weaponController.InHolster();
    }

    protected override void OnWake() => _weaponController = Require<WeaponController>();

    // Dying or boarding ends the routine wherever it is.
    protected override void OnDisabled()
    {
        StopAllRoutines();
        if (!IsActive)
            return;

        Reload();
        PutAway();
    }

    // The shield locks the left hand too.
    protected override void OnFrame()
    {
        if (InputManager.hookFire && !IsActive && _weaponController is { Initialized: true, LeftHandLocked: false })
            Active();
    }

    protected override void OnLateFrame()
    {
        if (hook.Active)
            (rope.Points[0], rope.Points[1]) = (cam.CloseUpToWorld(loadedHook.Position), hook.Position);
    }

    private IEnumerator Shot()
    {
        var sight = new Ray(cam.Object.Position, cam.Object.Forward);
        bool strikes = Casts.Ray(sight, out var hit, Reach, Tags.ProjectileBulletLayerMask);
        var target = hit.Body;
        if (target != null && FightStarter.Instance.GameState == GameState.Sandbox)
            FightStarter.Instance.OnFight();

        yield return Wait.Seconds(RaiseSeconds);
        yield return Fly(strikes ? hit.Point : sight.At(Reach), target?.Get<SpawnableObject>());
        if (strikes)
            source.PlayOnce(hitSound);

        if (target.Exists() && !target.Kinematic && !IsVehicle(target))
            yield return Pull(target);

        Reload();
        animator.Fire(Hide);
        yield return Wait.Seconds(HideSeconds);
        PutAway();
    }

    private IEnumerator Fly(Vector3 destination, SpawnableObject? followed)
    {
        var start = hook.Position = loadedHook.Position;
        (loadedHook.Active, hook.Active) = (false, true);
        animator.Fire(Fire);
        source.PlayOnce(sound);
        float sharePerStep = SharePerStep(FlightSpeed, start, destination);
        for (float progress = 0; progress < 1;)
        {
            if (followed.Exists())
                destination = followed.Object.Position + Vector3.Up * followed.center.Y;

            progress += sharePerStep;
            hook.SetPose(Vector3.Mix(start, destination, progress), Quaternion.Look(destination - start));
            yield return Wait.Step;
        }
    }

    private IEnumerator Pull(RigidBody target)
    {
        (_pulled, _pulledLocks) = (target, target.Locks);
        target.Locks = BodyLocks.Rotation;
        var start = hook.Position;
        float sharePerStep = SharePerStep(PullSpeed, start, loadedHook.Position);
        for (float progress = 0; progress < 1 && target.Exists();)
        {
            progress += sharePerStep;
            hook.Position = Vector3.Mix(start, loadedHook.Position, progress);
            target.Move(hook.Position - (target.WorldCentreOfMass - target.Position));
            yield return Wait.Step;
        }
    }

    /// <summary>
    /// A vehicle's own body, or a further body of one, as a truck's trailer is: pulling it would drag the vehicle along. An enemy
    /// brig is a ship as much as the sloop is, though nobody sails it.
    /// </summary>
    private static bool IsVehicle(RigidBody body)
    {
        SpawnableObject? root = body.Object.InParents<SpawnableObject>();
        return body.Get<TransportBase>() is not null || root is ShipBotFightObject || root?.Object.InChildren<TransportBase>() is not null;
    }

    private static float SharePerStep(float speed, Vector3 from, Vector3 to) =>
        speed * Clock.StepLength / MathF.Max(Vector3.Distance(from, to), 0.01f);

    private void Reload()
    {
        if (_pulled.Exists())
            _pulled.Locks = _pulledLocks;

        _pulled = null;
        (loadedHook.Active, hook.Active) = (true, false);
    }

    private void PutAway()
    {
        IsActive = animator.Object.Active = false;
        animator.ResetTrigger(Fire);
        animator.ResetTrigger(Hide);
        _weaponController.UnHolster();
        _weaponController.LeftHandLocked = false;
    }
}
