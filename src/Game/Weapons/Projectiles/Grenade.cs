namespace skarvel;

/// <summary>
/// A thrown grenade, which explodes when its fuse runs out. It hurts the player as the player's own harm and everything else as
/// a fighter's, so what it kills is never counted as the player's kill.
/// </summary>
public sealed class Grenade : Component
{
    private SceneObject? _explosionVFX;
    private float _damage;
    private bool _hurtsPlayer;
    private float _explosionRadius;
    private float _explosionForce;

    public void Construct(float damage, float explosionRadius, float explosionForce, float duration, SceneObject? explosionVFX, bool hurtsPlayer)
    {
        _damage = damage;
        _explosionRadius = explosionRadius;
        _explosionForce = explosionForce;
        _explosionVFX = explosionVFX;
        _hurtsPlayer = hurtsPlayer;
        After(duration, Explode);
    }

    public void Explode()
    {
        _explosionVFX?.Instantiate(Object.Position, Quaternion.Identity);
        new Blast(Object.Position, _explosionRadius, _damage, _explosionForce)
            .Strike(Object, Tags.BulletLayerMask, DeathFrom.Bot, _hurtsPlayer ? DeathFrom.Player : null);
        Object.Destroy();
    }
}
