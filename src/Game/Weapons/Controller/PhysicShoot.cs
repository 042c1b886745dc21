namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Gives the player's hits a push.</summary>
public sealed class PhysicShoot : Component
{
    public WeaponController weaponController = null!;
    public SceneObject camera = null!;
    public float force = 100;
    public float botsForce = 10;

    public void WeaponControllerOnHit(RayHit hit, IDamageable? damageable, IRagdoll? ragdoll)
    {
        if (ragdoll != null)
        {
            ragdoll.Switch(RagdollState.Ragdoll);
            ragdoll.AddForce(camera.Forward * botsForce, Push.Impulse);
        }
        else
        {
            hit.Body?.AddForceAt(camera.Forward * (damageable != null ? botsForce : force), hit.Point, Push.Impulse);
        }
    }

    protected override void OnWake() => weaponController.OnHit += WeaponControllerOnHit;

    protected override void OnDestroyed() => weaponController.OnHit -= WeaponControllerOnHit;
}
