namespace skarvel;

/// <summary>
/// What every death screen does to the player: hides the body, the weapon and the touch controls and raises the camera to look down
/// on the place of death; and, on a revive, gives them back at full health.
/// </summary>
public readonly record struct DeathView(SceneObject Camera, MoveCamera MoveCamera, SceneObject WeaponCamera, SceneObject ScreenInput)
{
    /// <summary>How far above the place of death the camera rises.</summary>
    public const float Height = 4;

    private const float RiseSeconds = 2;

    private static readonly Vector3 LookingDown = new(90, -50, 0);

    /// <summary>Hides the player and raises the camera to <paramref name="localHeight"/>; the tweens are for stopping it early.</summary>
    public (Tween Rise, Tween Turn) Show(SceneObject player, float localHeight)
    {
        WeaponCamera.Active = player.Active = ScreenInput.Active = false;
        MoveCamera.Enabled = false;
        return (Camera.TweenLocalY(localHeight, RiseSeconds).Eased(Ease.OutExpo),
            Camera.TweenRotation(Quaternion.Euler(LookingDown), RiseSeconds).Eased(Ease.OutCirc));
    }

    /// <summary>Shows the player again, healed and in control, with the weapon camera and the touch controls.</summary>
    public void Revive(SceneObject player)
    {
        WeaponCamera.Active = true;
        player.Active = true;
        var stats = player.Require<PlayerStats>();
        stats.Heal(stats.maxHealth);
        stats.GrantControl();
        stats.isDead = false;
        ScreenInput.Active = true;
        MoveCamera.Enabled = true;
    }
}
