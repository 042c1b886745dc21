/*
 * Waits briefly, fires one ball per fire point at zero scale, arms each to explode, and then grows
 * them all together, frame by frame, in one coroutine.
 */
namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>One exploding ball from every fire point, which grows to its size in flight.</summary>
public sealed class EnergyBallBotAttack : ProjectileBotAttack
{
    private const float GrowthSeconds = 0.5f;

    private static readonly Wait BeforeLaunch = Wait.Seconds(0.1f);

    public float size = 1f;
    public SceneObject? explosionVFX;

    private Bullet[] _bullets = [];

    public EnergyBallBotAttack() => attackDamage = 7.5f;

    protected override void Strike() => StartRoutine(AttackWait());

    private IEnumerator AttackWait()
    {
        yield return BeforeLaunch;
        _bullets = Array.ConvertAll(firePoints, firePoint => Fire(firePoint, explosionVFX, scale: 0f));
        foreach (Bullet ball in _bullets)
            Arm(ball, blastScale: 1f);
        // Growth follows elapsed time, not a count of frames: at 0.125 seconds a frame, grown
        // takes the values 0, 0.25, 0.5 and 0.75.
        for (float grown = 0f; grown < 1f; grown += Clock.Delta / GrowthSeconds)
        {
            foreach (Bullet ball in _bullets)
            {
                // A ball can be gone before its growth ends, while the others must go on growing.
                if (ball.Exists())
                    ball.Object.LocalScale = new Vector3(size * grown);
            }
            yield return Wait.EndOfFrame;
        }
    }
}
