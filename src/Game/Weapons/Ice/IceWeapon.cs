/*
 * Fires the ice gun: Shoot checks the ammo and the weapon in hand, pays for the shot and casts a
 * ray, and Freeze handles a hit on a body in a freezable layer. Freeze feeds the effect already on
 * that body or adds a new IceStatusEffect. Construct must run before Shoot, which relies on both
 * objects it stores.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The ice gun: every hit feeds a freeze, and hits on a full one do damage.</summary>
public sealed class IceWeapon : Component
{
    private const float InheritSpeed = 0.05f;
    private const float FinishingDamage = 1;

    /// <summary>The strength and the seconds that feeding drives a freeze towards.</summary>
    public float force = 3, duration = 10;

    public Camera camera = null!;
    public float maxDistance;
    public int hitLayer;
    public int freezeLayer;
    public Material iceMaterial = null!;
    public ParticleEmitter iceParticles = null!;
    public SceneObject? hitVFX, shatterVFX;

    /// <summary>Lets the gun do damage even where it counts as a tool.</summary>
    public bool canKill;

    private IceWeaponAmmo _iceWeaponAmmo = null!;
    private WeaponController _weaponController = null!;

    [Injected]
    public void Construct(IceWeaponAmmo iceWeaponAmmo, WeaponController weaponController) =>
        (_iceWeaponAmmo, _weaponController) = (iceWeaponAmmo, weaponController);

    public void Shoot()
    {
        if (!_iceWeaponAmmo.IsCanShoot || _weaponController.Shown is not { weapon: var data } held)
            return;
        // A tool uses no magazine, but IsCanShoot above still limits it.
        if (!data.isTools)
        {
            if (held.bulletsLeftInMagazine <= 0)
                return;
            held.bulletsLeftInMagazine--;
        }

        // Comes before the cast, so a miss costs as much as a hit.
        _iceWeaponAmmo.Shoot();
        data.muzzleVFX?.Instantiate(held.FirePoint[0].Position, camera.Object.Rotation, held.FirePoint[0]);
        if (!Casts.Ray(camera.Object.Position, camera.Object.Forward, out var hit, maxDistance, hitLayer))
            return;
        hitVFX?.Instantiate(hit.Point, Quaternion.Identity);
        if (freezeLayer.Contains(hit.Object.Layer) && hit.Body is { } body)
            Freeze(hit.Collider, body.Object, hurts: canKill || !data.isTools);
    }

    private void Freeze(Collider collider, SceneObject body, bool hurts)
    {
        if (body.Get<IStatusEffect>() is { } effect)
        {
            // On a burning body the share is negative, so ice shortens and weakens the fire
            // instead of adding frost.
            effect.Inherit(effect.Type == EffectType.Ice ? InheritSpeed : -InheritSpeed, duration, force);
            // The share is 1 only at LifeTime 0, so damage needs a hit that rewinds the clock
            // fully. At a duration of 10 s a hit takes back 0.5 s, so hits must follow each other
            // quickly.
            if (hurts && effect.CurrentValue >= 1)
                HitTarget.Find(collider, HitPlace.Body)?.Target?.Damage(FinishingDamage, DeathFrom.Player);
            return;
        }

        var particles = iceParticles.Object.Instantiate(collider.Object.Position, Quaternion.Identity, body).Require<ParticleEmitter>();
        // With the defaults a freeze starts at force 0.15 for 0.5 s, and each later hit adds as
        // much again, up to 3 and 10 s.
        body.Add(new IceStatusEffect { shatterVFX = shatterVFX })
            .Construct(collider, iceMaterial, particles, InheritSpeed * force, InheritSpeed * duration);
    }
}
