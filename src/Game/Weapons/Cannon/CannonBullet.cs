/*
 * Serves both as the preview growing in the gun and as the ball that flies. CannonWeapon calls
 * Construct first, then SetSize, repeatedly for the preview and once for the real ball, and Shoot
 * only on the real one. Reaching full charge adds fire through MaxSize.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The cannon's ball, which grows with its charge and burns when full. Nothing hurts it.</summary>
public sealed class CannonBullet : SilentDamageable
{
    private const float GrowthPerSecond = 6;
    private const float SinkPerSecond = 0.5f;
    private const float MassPerSecond = 20;
    private const float SmallestSpikes = 0.5f;
    private const float Speed = 100;
    private const float LifeSeconds = 5;
    private const float FireForce = 0.1f;
    private const float FireSeconds = 20;

    public SceneObject spikeBullet = null!;
    public Collider collider = null!;
    public Material fireMaterial = null!;
    public DamagingObject damagingObject = null!;
    public ParticleEmitter fireParticles = null!;
    public RigidBody rigidbody = null!;

    /// <summary>Plays while the ball grows.</summary>
    public ParticleEmitter particleSystem = null!;

    private Vector3 _startLocalPosition;
    private Vector3 _transformLocalScale;

    /// <summary>
    /// Stores the unscaled pose that SetSize measures from, so it must run before the first
    /// SetSize.
    /// </summary>
    public void Construct() => (_startLocalPosition, _transformLocalScale) = (Object.LocalPosition, Object.LocalScale);

    public void SetSize(float chargeTime, float maxTime, bool isPreview)
    {
        // Size and sinking are worked out from the stored pose, so calls on successive frames do
        // not add up: a charge of 3 always gives 18 more scale and 1.5 lower.
        Object.LocalScale = _transformLocalScale + new Vector3(chargeTime * GrowthPerSecond);
        Object.LocalPosition = _startLocalPosition + Vector3.Down * (chargeTime * SinkPerSecond);
        spikeBullet.LocalScale = new Vector3(Maths.Lerp(SmallestSpikes, 1, chargeTime / maxTime));
        if (chargeTime < maxTime)
            return;
        // Each call at full charge doubles the damage and adds another fire, so a ball should get
        // only one; the charging loop stops calling once the maximum is reached.
        damagingObject.maxDamage *= 2;
        particleSystem.Stop();
        MaxSize(isPreview);
    }

    public void Shoot(Vector3 position, float chargeTime, Vector3 forward)
    {
        Object.Position = position;
        (rigidbody.Kinematic, rigidbody.Collides) = (false, true);
        rigidbody.Mass += chargeTime * MassPerSecond;
        // A velocity change disregards mass, so a ball made 60 heavier by a charge of 3 leaves as
        // fast as a light one.
        rigidbody.AddForce(forward * Speed, Push.VelocityChange);
        Object.Destroy(LifeSeconds);
    }

    public void StartParticles() => particleSystem.Play();

    public override void Damage(float damage, DeathFrom deathFrom) { }

    public override void Die(DeathFrom deathFrom) { }

    private void MaxSize(bool isPreview)
    {
        var flames = fireParticles.Object.Instantiate(Object.Position, Quaternion.Identity, Object);
        flames.LocalScale = Vector3.One;
        // The flames join after the preview's tree was given its layer, so they need it set
        // themselves.
        if (isPreview)
            flames.SetLayerOfTree(Tags.WeaponsLayerNumber);
        Object.Add(new FireStatusEffect()).Construct(collider, FireForce, FireSeconds, flames.Require<ParticleEmitter>(), fireMaterial, DeathFrom.Player);
    }
}
