namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>
/// The door of a vehicle: holding interact on it puts the player behind the wheel with the vehicle's own camera, and interact
/// again lets the player out beside the vehicle. The player's body rides along, hidden, as a child of the vehicle.
/// </summary>
public sealed partial class TransportInteractable : Interactable
{
    public const string DoorName = "Interact";

    private const float LockSeconds = 1f;

    public Camera transportCamera = null!;
    public TransportBase transport = null!;
    public Sound? lockedDoorSFX;
    public TransportType transportType = TransportType.Car;
    public string openInteractionText = "Drive";
    public string lockedInteractionText = "Wait";

    private SceneObject? playerGameObject;
    private SceneObject? playerParent;
    private SceneObject? playerCamera;
    private FightTeam? _playerTeam;
    private FightTeam? _team;
    private ZentrovaAdsManager _adsManager = null!;
    private WaitingView _waitingView = null!;
    private float _lastTimeInteract = float.NegativeInfinity;
    private bool _inside;

    public bool isLocked { get; private set; }

    /// <summary>The vehicle is boarded by a look at any part of it: its deck, its hull or its wheels, as well as by its door.</summary>
    public override bool CoversBody => true;

    /// <summary>The player sits in this vehicle.</summary>
    public bool IsRidden => _inside;

    private SceneObject Rig => transportCamera.Object.Parent!;

    [Injected]
    public void Construct(ZentrovaAdsManager adsManager, WaitingView waitingView) => (_adsManager, _waitingView) = (adsManager, waitingView);

    public override void Interact()
    {
        if (isLocked)
        {
            SoundManager.Instance.PlaySound(lockedDoorSFX, 0f, 0.1f, true, 0f, 1f);
            return;
        }
        if (needReward)
            _adsManager.ShowRewardedForEnterCar((transport.Object.Parent ?? transport.Object).Name, RewardEnter);
        else
            PlayerEnter();
        _lastTimeInteract = Clock.Time;
    }

    public void RewardEnter()
    {
        needReward = false;
        PlayerEnter();
    }

    /// <summary>Boards without any gate.</summary>
    public void PlayerEnter()
    {
        // An ad may have run since the player asked, and the vehicle may have gone meanwhile.
        if (!IsRunning || _inside || ThePlayer.Object is not { ActiveInHierarchy: true } player)
            return;
        isLocked = true;
        playerGameObject = player;
        playerParent = player.Parent;
        playerCamera = Scenes.FindTagged(Tags.PlayerCamera);
        _playerTeam = player.Get<FightTeam>();
        _team = null;

        // A ground vehicle takes the player's side for as long as it is driven; one that flies, and the tank, take no side.
        if (transportType != TransportType.Fly)
        {
            _team = transport.Get<FightTeam>() ?? transport.Object.Add(new FightTeam());
            (_team.isEnemy, _team.isNeutral) = (_playerTeam?.isEnemy ?? false, _playerTeam?.isNeutral ?? false);
        }

        transport.SetActive(true);
        player.Active = false;
        Rig.Active = true;
        playerCamera?.Active = false;
        player.SetParent(transport.Object);
        _inside = true;
        InputManager.inTransport = true;
        UIEvents.onTransportEnter?.Invoke(transportType);
        UIEvents.onTransportExit += OnPlayerExit;
    }

    /// <summary>Takes the player out; the last of it follows a frame later.</summary>
    public void OnPlayerExit()
    {
        if (!_inside)
            return;
        SceneObject player = PutOut();
        _waitingView.StartCoroutine(FinishExit(player, transport, _team));
    }

    protected override void OnFirstFrame()
    {
        Rig.Active = false;
        interactText = openInteractionText;
    }

    protected override void OnFrame()
    {
        isLocked = Clock.Time < _lastTimeInteract + LockSeconds;
        interactText = isLocked ? lockedInteractionText : openInteractionText;
        if (_inside && InputManager.restore)
            transport.Restore();
    }

    /// <summary>Puts the player out at once, for a vehicle that is about to go.</summary>
    public void LetOut()
    {
        if (!_inside)
            return;
        SceneObject player = PutOut();
        FinishExitNow(player, transport, _team);
        InputManager.inTransport = false;
        UIEvents.onTransportExit?.Invoke();
    }

    // Whatever takes the vehicle away (a clear, the remover) takes the player's hidden body with it, unless the player is put
    // out first; a hidden or destroyed vehicle first hides this door.
    protected override void OnDisabled() => LetOut();

    /// <summary>The first half of leaving: the player's body is back in the room, beside the vehicle, but still hidden.</summary>
    private SceneObject PutOut()
    {
        _inside = false;
        UIEvents.onTransportExit -= OnPlayerExit;
        SceneObject player = playerGameObject!;
        playerCamera?.Active = true;
        Rig.Active = false;
        Vector3 standing = ExitPoint(player);
        player.SetParent(playerParent.Exists() ? playerParent : null);
        player.SetPose(standing, Quaternion.Identity);
        return player;
    }

    /// <summary>Where the rider would stand on getting out now, and the way they would look: as they looked when they got in.</summary>
    public (Vector3 Position, Quaternion Look) StepOut() =>
        (ExitPoint(playerGameObject!), playerGameObject!.Require<PlayerMovement>().playerCam.LocalRotation);

    private IEnumerator FinishExit(SceneObject player, TransportBase vehicle, FightTeam? team)
    {
        yield return null;
        FinishExitNow(player, vehicle, team);
        _lastTimeInteract = Clock.Time;
    }

    private void FinishExitNow(SceneObject player, TransportBase? vehicle, FightTeam? team)
    {
        player.Rotation = Quaternion.Identity;
        player.Active = true;
        isLocked = false;
        if (vehicle.Exists())
            vehicle.SetActive(false);
        if (team.Exists())
            team.Destroy();
        if (player.Get<RigidBody>() is { } body)
            body.Velocity = Vector3.Zero;
    }
}
