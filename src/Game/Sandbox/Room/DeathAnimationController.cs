namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Shows the player's death from above and, on a revive, puts the player back on a free spot nearby.</summary>
public sealed class DeathAnimationController : Component
{
    private const float ReviveLift = 1.5f;
    private const float ReviveRadius = 15f;
    private const float ReviveClearance = 1f;
    private const int ReviveAttempts = 10;

    public SceneObject playerObject = null!;
    public SceneObject ragDollPrefab = null!;
    public SceneObject cam = null!;
    public MoveCamera moveCamera = null!;
    public SceneObject screenInput = null!;
    public SceneObject weaponCam = null!;
    public SceneObject loseScreen = null!;
    public int reviveCheck;
    public Weapon_SO weapon = null!;
    public Picture? print;

    private SceneObject? _playerBody;
    private DeathRestart _deathRestart = null!;
    private Tween? moveTweener;
    private Tween? rotateTweener;

    private SurviveModeWeaponChanger[] _survive = [];

    private DeathView View => new(cam, moveCamera, weaponCam, screenInput);

    /// <summary>A survive room hands out its own copy of the revive weapon, with that room's scarce ammunition.</summary>
    public Weapon_SO ReviveWeapon => _survive is [var changer, ..] ? changer.GetWeaponChanges(weapon) : weapon;

    [Injected]
    public void Construct(List<SurviveModeWeaponChanger> survive) => _survive = [.. survive];

    public void PlayDeathAnimation()
    {
        float feet = playerObject.Require<Collider>().Bounds.Min.Y;
        _playerBody = ragDollPrefab.Instantiate(playerObject.Position.WithY(feet), playerObject.Require<PlayerMovement>().orientation.Rotation);
        _playerBody.InChildren<Animator>()?.Enabled = false;
        // Above the place of death, which may be on a roof.
        (moveTweener, rotateTweener) = View.Show(playerObject, feet + DeathView.Height);
    }

    public void StopAnimation()
    {
        moveTweener?.Kill();
        rotateTweener?.Kill();
    }

    public void RevivePlayer()
    {
        loseScreen.Active = false;
        _playerBody?.Destroy();
        playerObject.Position = FindRevivePosition(playerObject.Position);
        View.Revive(playerObject);
        AddBazooka();
    }

    public Vector3 FindRevivePosition(Vector3 deathPosition)
    {
        Vector3 origin = deathPosition + Vector3.Up * ReviveLift;
        for (int attempt = 0; attempt < ReviveAttempts; attempt++)
        {
            Vector3 candidate = origin + Dice.OnSphere.Flat() * (ReviveRadius + attempt);
            if (!Overlaps.AnySphere(candidate, ReviveClearance, reviveCheck) && IsInTheRoom(candidate, origin))
                return candidate;
        }

        return origin;
    }

    /// <summary>Puts the revive weapon, fully loaded, in the main slot and in the player's hands.</summary>
    public void AddBazooka()
    {
        playerObject.Require<WeaponStates>().SetDefaultState();
        playerObject.Require<WeaponController>().Give(ReviveWeapon, instance => instance.SetPaint(print));
    }

    protected override void OnWake()
    {
        _deathRestart = loseScreen.InChildren<DeathRestart>(includeInactive: true)!;
        _deathRestart.OnRevive += RevivePlayer;
        _deathRestart.OnRestarted += StopAnimation;
    }

    protected override void OnDestroyed()
    {
        _deathRestart.OnRevive -= RevivePlayer;
        _deathRestart.OnRestarted -= StopAnimation;
    }

    // The air behind a wall, inside a hill or beyond the edge is free too.
    private static bool IsInTheRoom(Vector3 spot, Vector3 seenFrom) =>
        !Casts.Line(seenFrom, spot, out _, Tags.WallLayerMask) && Casts.Ray(spot, Vector3.Down, out _, mask: Tags.WallLayerMask);
}
