/*
 * Casts a ray through the middle of the view on each frame that the dragon is ridden and fire is
 * held. A hit body on a layer in freezeLayer either feeds the status effect it already carries or
 * is given a new IceStatusEffect. The sound follows the same condition as the breath.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>The ice dragon's breath: every frame it is held, it freezes what the middle of the view falls on.</summary>
public sealed class DragonInteractableIceWeapon : Component
{
    private const float MuzzleScale = 3f;
    private const float FinishingDamage = 1f;

    public SceneObject firePoint = null!;
    public Camera camera = null!;
    public Helicopter dragon = null!;
    public float force = 3f;
    public float duration = 10f;
    public float maxDistance = 120f;
    public int hitLayer;
    public int freezeLayer;
    public Material iceMaterial = null!;
    public ParticleEmitter iceParticles = null!;
    public SceneObject? hitVFX, muzzleVFX;
    public bool canKill;

    /// <summary>Hisses while the breath is held, if the dragon has one.</summary>
    public SoundSource? audioSource;

    private float _inheritSpeed = 0.05f;

    protected override void OnFrame()
    {
        bool breathes = dragon.IsActive && InputManager.shooting;
        if (breathes)
            Shoot();
        // Compared first, so that the sound is started or stopped only on a change and not
        // restarted each frame.
        if (audioSource is not null && audioSource.IsPlaying != breathes)
        {
            if (breathes)
                audioSource.Play();
            else
                audioSource.Stop();
        }
    }

    public void Shoot()
    {
        if (muzzleVFX is not null)
        {
            var muzzle = muzzleVFX.Instantiate(firePoint.Position, camera.Object.Rotation, firePoint);
            muzzle.LocalScale *= MuzzleScale;
        }

        if (!Casts.Ray(camera.ViewportRay(new Vector2(0.5f, 0.5f)), out RayHit hit, maxDistance, hitLayer))
            return;
        hitVFX?.Instantiate(hit.Point, Quaternion.Identity);
        // A body is needed as well as the layer, since the effect is looked up on and added to the
        // body's object.
        if (!freezeLayer.Contains(hit.Object.Layer) || hit.Body is not { } body)
            return;

        if (body.Object.Get<IStatusEffect>() is { } effect)
        {
            // Ice deepens an ice effect by 0.05, while an effect of another type is passed -0.05
            // and so is worked against.
            effect.Inherit(effect.Type == EffectType.Ice ? _inheritSpeed : -_inheritSpeed, duration, force);
            if (canKill && effect.CurrentValue >= 1 && HitTarget.Find(hit.Collider, HitPlace.Body)?.Target is { } target)
                target.Damage(FinishingDamage, DeathFrom.Player);
            return;
        }

        var particles = iceParticles.Object.Instantiate(hit.Collider.Object.Position, Quaternion.Identity, body.Object).Require<ParticleEmitter>();
        // The first touch starts weak: with the defaults it passes 0.05 * 3 = 0.15 for force and
        // 0.05 * 10 = 0.5 for duration.
        body.Object.Add(new IceStatusEffect()).Construct(hit.Collider, iceMaterial, particles, _inheritSpeed * force, _inheritSpeed * duration);
    }
}
