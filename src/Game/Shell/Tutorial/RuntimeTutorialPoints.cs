namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The targets of the room tutorial's last step, in which the player fires the spawn gun.</summary>
public sealed class RuntimeTutorialPoints : Component
{
    /// <summary>Where the cursor points while the player holds another weapon.</summary>
    public UiRect spawnGunParent = null!;

    public Wording spawnGunHint = "";
    public UiRect onScreenButton = null!;
    public WeaponController weaponController = null!;
}
