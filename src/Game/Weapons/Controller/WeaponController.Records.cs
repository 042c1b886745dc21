/*
 * Declares the delegates behind a weapon's interchangeable shot, reload and ammunition methods,
 * and the signals and impact effects that a scene can fill in.
 */
namespace skarvel;

public partial class WeaponController
{
    public delegate void PerformShootStyle();

    /// <summary>
    /// Returns an enumerator because StartReload runs it as a routine that waits over several
    /// frames.
    /// </summary>
    public delegate IEnumerator Reload();

    public delegate void ReduceAmmo();

    /// <summary>Events that a scene may bind.</summary>
    public sealed class Events
    {
        public Signal OnShoot = new();
        public Signal OnReload = new();
        public Signal OnFinishReload = new();
        public Signal OnAim = new();
        /// <summary>
        /// Raised on every call of Aim, whereas OnAim is raised when aiming begins.
        /// </summary>
        public Signal OnAiming = new();
        public Signal OnStopAim = new();
        public Signal OnHit = new();
        public Signal OnInventorySlotChanged = new();
        public Signal OnEquipWeapon = new();
    }

    /// <summary>What flies off a surface that is hit.</summary>
    public sealed class Effects
    {
        public SceneObject? grassImpact;
        public SceneObject? metalImpact;
        public SceneObject? mudImpact;
        public SceneObject? woodImpact;
        public SceneObject? enemyImpact;
    }
}
