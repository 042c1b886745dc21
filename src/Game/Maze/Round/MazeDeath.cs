namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>
/// Drops the player's skin as a limp body at death and raises the camera over it; a respawn or a revive puts the player back where the
/// round began, at full health.
/// </summary>
public sealed class MazeDeathAnimationController : Component
{
    /// <summary>How far over the place of death the camera rises, on the maze floor as on a deck or a temple top.</summary>
    public const float CameraHeight = 4;

    /// <summary>How far below a roof or a crown over the place of death the camera stops.</summary>
    private const float UnderCeiling = 0.5f;

    public SceneObject player = null!;
    public SceneObject ragDollPrefab = null!;
    public SceneObject cam = null!;
    public MoveCamera moveCamera = null!;
    public SceneObject playerObject = null!;
    public SceneObject screenInput = null!;
    public SceneObject weaponCam = null!;
    public SceneObject loseScreen = null!;

    /// <summary>What <see cref="AddBazooka"/> hands out, and its paint.</summary>
    public Weapon_SO weapon = null!;
    public Picture? print;

    private Vector3 _startPosition;
    private Quaternion _startRotation;
    private SceneObject? _playerBody;
    private MazeDeathRestart _deathRestart = null!;
    private MatchWeaponChanger _matchWeaponChanger = null!;
    private Tween? _move;
    private Tween? _turn;

    private DeathView View => new(cam, moveCamera, weaponCam, screenInput);

    /// <summary>The body lying where the player died, while the lose screen shows.</summary>
    public SceneObject? PlayerBody => _playerBody;

    public void ChangePrefab(SceneObject template) => ragDollPrefab = template;

    public void PlayDeathAnimation()
    {
        _playerBody = ragDollPrefab.Instantiate(player.Position, player.Rotation);
        foreach (RigidBody body in _playerBody.AllInChildren<RigidBody>())
            (body.Kinematic, body.Collides) = (false, true);
        _playerBody.InChildren<Animator>()?.Enabled = false;
        foreach (Component brain in _playerBody.AllInChildren<FightObject>())
            brain.Enabled = false;
        float rise = RiseOver(player.Position.WithY(player.Require<Collider>().Bounds.Min.Y));
        (_move, _turn) = View.Show(playerObject, cam.Parent?.PointToLocal(cam.Position.WithY(rise)).Y ?? rise);
    }

    /// <summary>The height over the feet that the camera looks down from, kept under whatever roofs the spot.</summary>
    private static float RiseOver(Vector3 feet)
    {
        const float AboveFeet = 0.1f;
        Vector3 from = feet + Vector3.Up * AboveFeet;
        return Casts.Ray(from, Vector3.Up, out RayHit ceiling, CameraHeight - AboveFeet + UnderCeiling, Tags.CameraWallLayerMask)
            ? from.Y + Math.Max(ceiling.Distance - UnderCeiling, 0)
            : feet.Y + CameraHeight;
    }

    /// <summary>Puts <see cref="weapon"/>, painted and fully loaded, in the slot of its kind and in the player's hands.</summary>
    public void AddBazooka()
    {
        playerObject.Require<WeaponStates>().SetDefaultState();
        playerObject.Require<WeaponController>().Give(weapon, instance => instance.SetPaint(print));
    }

    protected override void OnWake()
    {
        _deathRestart = loseScreen.InChildren<MazeDeathRestart>(includeInactive: true)!;
        _deathRestart.OnRespawn += Respawn;
        _deathRestart.OnRevive += Revive;
        _startPosition = playerObject.Position;
        _startRotation = cam.Rotation;
    }

    protected override void OnDestroyed()
    {
        _deathRestart.OnRespawn -= Respawn;
        _deathRestart.OnRevive -= Revive;
    }

    [Injected]
    public void Construct(MatchWeaponChanger matchWeaponChanger) => _matchWeaponChanger = matchWeaponChanger;

    private void Respawn()
    {
        PutBack();
        _matchWeaponChanger.UnpickWeapons();
    }

    private void Revive()
    {
        PutBack();
        _matchWeaponChanger.RevivePlayer();
    }

    private void PutBack()
    {
        _move?.Kill();
        _turn?.Kill();
        loseScreen.Active = false;
        _playerBody?.Destroy();
        _playerBody = null;
        playerObject.Position = _startPosition;
        cam.Rotation = _startRotation;
        View.Revive(playerObject);
    }
}

/// <summary>The maze lose screen: back to the menu, a free respawn without weapons, or a revive for a rewarded ad.</summary>
public sealed class MazeDeathRestart : ReviveScreen
{
    public UiButton menuButton = null!;
    public UiButton respawnButton = null!;
    public UiButton reviveButton = null!;
    public SceneObject rewardIcon = null!;

    private MazeRoundController? _roundController;
    private bool _reloadHeld;

    public event Action? OnRespawn;

    [Injected]
    public void Construct(MazeRoundController roundController)
    {
        _roundController = roundController;
        // The final screen takes over from a lose screen that shows when the time is up, with its keys: none of them may restart
        // the round before its coins are credited, nor show through.
        roundController.OnRoundEnded += Hide;
    }

    public void Respawn()
    {
        OnRespawn?.Invoke();
        Protect();
    }

    private void Hide() => Object.Active = false;

    protected override void OnFirstFrame()
    {
        menuButton.Clicked.Listen(() => Scenes.Load(RoomsExtensions.MenuSceneIndex));
        respawnButton.Clicked.Listen(Respawn);
        reviveButton.Clicked.Listen(AskForRevive);
    }

    // The reload key restarts the round only when pressed anew here, not when held from a reload cut short by the death.
    protected override void OnEnabled() => _reloadHeld = true;

    protected override void OnFrame()
    {
        _reloadHeld &= InputManager.reloading;
        if (!_reloadHeld && InputManager.reloading)
            Scenes.Load(Scenes.ActiveIndex);
    }

    protected override void OnDestroyed()
    {
        _roundController?.OnRoundEnded -= Hide;
        menuButton.Clicked.UnlistenAll();
        respawnButton.Clicked.UnlistenAll();
        reviveButton.Clicked.UnlistenAll();
    }
}
