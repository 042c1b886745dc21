/*
 * Waits briefly, then fires the set number of volleys at a steady pace from one coroutine.
 */
namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>A burst of volleys from every fire point. Once begun it runs to its end.</summary>
public sealed class MachineGunBotAttack : ProjectileBotAttack
{
    private static readonly Wait BeforeBurst = Wait.Seconds(0.1f);
    private static readonly Wait BetweenVolleys = Wait.Seconds(0.15f);

    public int bulletsInQueue = 5;
    public SceneObject? explosionVFX;

    public MachineGunBotAttack() => attackDamage = 2f;

    protected override void Strike() => StartRoutine(AttackWait());

    private IEnumerator AttackWait()
    {
        yield return BeforeBurst;
        // Five volleys leave at about 0.1, 0.25, 0.4, 0.55 and 0.7 seconds after the strike; a
        // count of zero fires none.
        for (int volley = 0; volley < bulletsInQueue; volley++)
        {
            // All volleys go to the TargetPosition fixed at wind-up, not to where the target has
            // moved since.
            foreach (SceneObject firePoint in firePoints)
                Fire(firePoint, explosionVFX, scale: 0f);
            yield return BetweenVolleys;
        }
    }
}
