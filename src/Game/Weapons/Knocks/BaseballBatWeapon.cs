namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The bat: a moment after the swing begins, the body that was under the crosshair is knocked away.</summary>
public sealed class BaseballBatWeapon : Component
{
    private const float Reach = 5;
    private const float HitDelay = 0.25f;

    public Camera camera = null!;
    public float damage = 2;
    public SceneObject? hitVFX;

    private WeaponController _weaponController = null!;

    [Injected]
    public void Construct(WeaponController weaponController) => _weaponController = weaponController;

    public void Shoot()
    {
        if (_weaponController.Shown is { } bat
            && Casts.Ray(camera.Object.Position, camera.Object.Forward, out var hit, Reach, Tags.ProjectileBulletLayerMask)
            && hit.Body is { } body)
        {
            StartRoutine(Hit(bat, body, hit));
        }
    }

    // The round and the sound belong to the bat that was swung, whatever is in hand by now.
    private IEnumerator Hit(WeaponIdentification bat, RigidBody body, RayHit hit)
    {
        yield return Wait.Seconds(HitDelay);
        if (!body.Exists())
            yield break;

        hitVFX?.Instantiate(hit.Point, Quaternion.Look(hit.Normal));
        Knock.Strike(hit.Collider, body, body.Get<FightObject>()?.Ragdoll, Knock.Along(camera.Object.Forward), damage);
        if (bat.Exists())
            bat.AudioSource?.Play();

        bat.bulletsLeftInMagazine = Math.Max(0, bat.bulletsLeftInMagazine - 1);
    }
}
