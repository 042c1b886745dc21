namespace Wendlow.Games.Zentrova.Runtime.Fight.EntityControl;

/// <summary>The "door" of a fighter: using it puts the player behind the fighter, and using it again lets the player out.</summary>
public sealed class EntityInteractable : Interactable
{
    private const float LockSeconds = 1f;
    private const int PromptFrames = 10;
    private const float DeathViewSeconds = 2f;
    private const float DoorMargin = 0.3f;
    private const float ExitBehind = 5f;
    private const float ExitAbove = 2f;

    public string openInteractionText = "";
    public string lockedInteractionText = "";
    public Camera carCamera = null!;
    public BoxCollider collider = null!;
    public Sound? lockedDoorSFX;

    private FightObject _bot = null!;
    private SceneObject playerGameObject = null!;
    private SceneObject? playerCamera;
    private ZentrovaAdsManager _zentrovaAdsManager = null!;
    private WaitingView _waitingView = null!;
    private EntityController? _entityController;
    private Routine? _lateExit;
    private float _lastTimeInteract = float.NegativeInfinity;

    public bool isLocked { get; private set; }

    private SceneObject Attachment => Object.Parent!;

    /// <summary>The camera's rig, with the listener; it is active only during a ride.</summary>
    private SceneObject Rig => carCamera.Object.Parent!;

    private Vector3 Facing => Rig.Forward.Flat().Normalised();

    public void Construct(ZentrovaAdsManager adsManager, WaitingView waitingView) => (_zentrovaAdsManager, _waitingView) = (adsManager, waitingView);

    public void Lock() => isLocked = true;

    public void UnLock() => isLocked = false;

    public void ToggleLock() => isLocked = !isLocked;

    public override void Interact()
    {
        if (isLocked)
        {
            SoundManager.Instance.PlaySound(lockedDoorSFX, 0f, 0.1f, true, 0f, 1f);
            return;
        }
        if (needReward)
            _zentrovaAdsManager.ShowRewardedForEnterBot(_bot.Object.Name, PlayerEnter);
        else
            PlayerEnter();
        _lastTimeInteract = Clock.Time;
    }

    protected override void OnFirstFrame()
    {
        interactText = openInteractionText;
        _bot = Attachment.Parent!.Require<FightObject>();
        // The look must meet the door before the body's own collider, which may be wider than the model.
        collider.Size = Vector3.Max(_bot.size, _bot.Collider.Bounds.Size) + new Vector3(DoorMargin);
        collider.Centre = _bot.center;
        Object.LocalScale = Vector3.One.DivideSafely(_bot.Object.LocalScale);
    }

    protected override void OnFrame()
    {
        if (Clock.FrameCount % PromptFrames == 0)
            interactText = isLocked ? lockedInteractionText : openInteractionText;
        isLocked = Clock.Time < _lastTimeInteract + LockSeconds;
    }

    // The fighter may be cleared away or cut apart under the player.
    protected override void OnDestroyed() => EndRide();

    private void PlayerEnter()
    {
        // An ad may have run since the player asked.
        if (!IsRunning || !_bot.Damageable.IsAlive || ThePlayer.Object is not { ActiveInHierarchy: true } player)
            return;
        Lock();
        playerGameObject = player;
        playerCamera = Scenes.FindTagged(Tags.PlayerCamera);
        _entityController = _bot.Object.Add<EntityController>();
        _entityController.Construct(carCamera);
        SetRiding(true);
        InputManager.inTransport = true;
        UIEvents.onTransportEnter?.Invoke(TransportType.Entity);
        UIEvents.onTransportExit += PlayerExit;
        _bot.Damageable.OnDied += OnDieInvoke;
    }

    private void PlayerExit()
    {
        needReward = true;
        UIEvents.onTransportExit -= PlayerExit;
        _bot.Damageable.OnDied -= OnDieInvoke;
        _entityController!.Exit();
        _entityController = null;
        playerGameObject.SetPose(ExitPoint(), Quaternion.Identity);
        SetRiding(false);
        _lastTimeInteract = Clock.Time;

        if (_lateExit is null)
            return;
        _waitingView.StopCoroutine(_lateExit);
        Attachment.Destroy();
    }

    /// <summary>Behind and above the fighter, but on this side of any wall.</summary>
    private Vector3 ExitPoint()
    {
        Vector3 above = Object.Position + Vector3.Up * ExitAbove;
        Vector3 behind = above - Facing * MathF.Max(ExitBehind, collider.Size.X * Object.WorldScale.X / 2f + ExitAbove);
        return Casts.Line(above, behind, out RayHit wall, Tags.WallLayerMask) ? wall.Point + wall.Normal : behind;
    }

    private void SetRiding(bool riding)
    {
        playerGameObject.Active = !riding;
        playerCamera?.Active = !riding;
        Rig.Active = riding;
    }

    private void OnDieInvoke()
    {
        _entityController!.LetGo();
        _bot.Ragdoll?.Switch(RagdollState.Ragdoll);
        // The death has hidden the attachment, which holds the only camera, and will remove the fighter.
        collider.Enabled = false;
        Attachment.SetParent(null);
        Attachment.Active = true;
        _lateExit = _waitingView.StartCoroutine(OnDie());
    }

    private IEnumerator OnDie()
    {
        yield return Wait.Seconds(DeathViewSeconds);
        EndRide();
    }

    private void EndRide()
    {
        if (_entityController is null)
            return;
        InputManager.inTransport = false;
        UIEvents.onTransportExit?.Invoke();
    }
}
