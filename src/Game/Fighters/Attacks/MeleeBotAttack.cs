namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>One blow at the target.</summary>
public class MeleeBotAttack : CloseBotAttack
{
    protected override void Hit(IDamageable victim) => victim.Damage(attackDamage, DeathFrom.Bot);
}
