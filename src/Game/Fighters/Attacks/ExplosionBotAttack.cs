namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>A blast around the fighter that hurts and throws friend and foe alike. Only colliders on the fighter's own root are spared.</summary>
public sealed class ExplosionBotAttack : CloseBotAttack
{
    public SceneObject? explosionVFX;
    public float explosionForce = 3000f;
    public float explosionRadius = 10f;

    protected override void Hit(IDamageable victim)
    {
        Vector3 centre = Object.Position;
        explosionVFX?.Instantiate(centre, Quaternion.Identity);
        new Blast(centre, explosionRadius, attackDamage, explosionForce).Strike(Object, Tags.BulletLayerMask, DeathFrom.Bot, DeathFrom.Bot);
    }
}
