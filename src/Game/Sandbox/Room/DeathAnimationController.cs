namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Shows the player's death from above and, on a revive, puts the player back on a free spot nearby.</summary>
public sealed class DeathAnimationController : Component
{
    /// <summary>Above the place of death, which may be on a roof.</summary>
    private const float ViewHeight = 4f;

    private const float RiseSeconds = 2f;
    private const float ReviveLift = 1.5f;
    private const float ReviveRadius = 15f;
    private const float ReviveClearance = 1f;
    private const int ReviveAttempts = 10;

    private static readonly Vector3 DeathRotation = new(90f, -50f, 0f);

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

    public void PlayDeathAnimation()
    {
        float feet = playerObject.Require<Collider>().Bounds.Min.Y;
        _playerBody = ragDollPrefab.Instantiate(playerObject.Position.WithY(feet), playerObject.Require<PlayerMovement>().orientation.Rotation);
        _playerBody.InChildren<Animator>()?.Enabled = false;
        weaponCam.Active = playerObject.Active = screenInput.Active = false;
        moveCamera.Enabled = false;
        moveTweener = cam.TweenLocalY(feet + ViewHeight, RiseSeconds).Eased(Ease.OutExpo);
        rotateTweener = cam.TweenRotation(Quaternion.Euler(DeathRotation), RiseSeconds).Eased(Ease.OutCirc);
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
        weaponCam.Active = true;
        playerObject.Position = FindRevivePosition(playerObject.Position);
        playerObject.Active = true;

        var stats = playerObject.Require<PlayerStats>();
        stats.Heal(stats.maxHealth);
        stats.GrantControl();
        stats.isDead = false;
        screenInput.Active = true;
        moveCamera.Enabled = true;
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
        var controller = playerObject.Require<WeaponController>();
        controller.ChangeGunWeapon(weapon);
        controller.ReleaseCurrentWeapon();

        WeaponIdentification instance = controller.CreateInstance(weapon);
        controller.inventory[controller.currentWeapon] = instance;
        instance.SetPaint(print);
        controller.weapon = weapon;
        controller.UnHolster(instance.Object, playAnim: true);
        instance.bulletsLeftInMagazine = weapon.magazineSize;
        instance.totalBullets = weapon.magazineSize * weapon.totalMagazines;
        controller.ShowInSlot(controller.currentWeapon, weapon);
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
