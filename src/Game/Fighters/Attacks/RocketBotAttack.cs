namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>One rocket from every fire point; its size, speed and blast grow with the fighter.</summary>
public class RocketBotAttack : ProjectileBotAttack
{
    public float projectileScale = 1f;
    public SceneObject? rocketVFX;

    public RocketBotAttack() => attackDamage = 7.5f;

    protected override bool MeasuresOwnBodyOnly => true;

    protected override void Strike()
    {
        float scale = Object.LocalScale.Z * projectileScale;
        foreach (SceneObject firePoint in firePoints)
        {
            Bullet rocket = Fire(firePoint, rocketVFX, scale);
            rocket.speed *= scale;
            Arm(rocket, scale);
        }
    }
}
