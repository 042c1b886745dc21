namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Gives the player's hits a push.</summary>
public sealed class PhysicShoot : Component
{
    /// <summary>A push that moves a crate would shoot a ball out of the room, so speed has a limit.</summary>
    private const float FastestPush = 16;

    public WeaponController weaponController = null!;
    public SceneObject camera = null!;
    public float force = 100;
    public float botsForce = 10;

    public void WeaponControllerOnHit(RayHit hit, IDamageable? damageable, IRagdoll? ragdoll)
    {
        // The main body of a fighter that has been knocked down only follows its bones, so those take the push.
        if (damageable != null && hit.Body?.Object.InChildren<IRagdoll>() is { State: RagdollState.Ragdoll } limp)
            ragdoll = limp;

        if (ragdoll != null)
        {
            ragdoll.Switch(RagdollState.Ragdoll);
            ragdoll.AddForce(camera.Forward * botsForce, Push.Impulse);
        }
        else if (hit.Body is { } body)
        {
            float impulse = MathF.Min(damageable != null ? botsForce : force, body.Mass * FastestPush);
            body.AddForceAt(camera.Forward * impulse, hit.Point, Push.Impulse);
        }
    }

    protected override void OnWake() => weaponController.OnHit += WeaponControllerOnHit;

    protected override void OnDestroyed() => weaponController.OnHit -= WeaponControllerOnHit;
}
