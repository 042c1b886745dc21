/*
 * Deals attackDamage once the base class has checked the target, but a fixed 2 from a
 * NextbotsSound fighter to a MechDamageable.
 */
namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>One blow at the target.</summary>
public class MeleeBotAttack : CloseBotAttack
{
    private const float NextbotDamageToMechs = 2f;

    protected override void Hit(IDamageable victim) =>
        victim.Damage(victim is MechDamageable && Get<NextbotsSound>() is not null ? NextbotDamageToMechs : attackDamage, DeathFrom.Bot);
}
