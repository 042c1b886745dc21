namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>An attack at arm's length, which strikes only if its target is still alive and in reach at the clip's hit event.</summary>
public abstract class CloseBotAttack : BotAttack
{
    /// <summary>The reach beyond the two bodies.</summary>
    public float attackRange = 1.5f;

    protected CloseBotAttack() => (attackDelay, attackDamage) = (1f, 2f);

    public float Range => attackRange * RangeFactor;

    protected override bool Reaches(Bounds own, Bounds target, float widening)
    {
        Vector3 apart = target.Centre - own.Centre;
        return apart.Flat().Length() < (own.Extents.Z + target.Extents.Z + Range) * widening
            && MathF.Abs(apart.Y) < MathF.Max(own.Extents.Y, target.Extents.Y);
    }

    protected override void WindUp() => FightAnimation.Attack();

    protected sealed override void Strike()
    {
        if (!Target.Exists() || HitTarget.Find(Target, HitPlace.Body)?.Target is not { IsAlive: true } victim || !CheckAttackRange())
            return;
        Hit(victim);
        ReportHit();
    }

    protected abstract void Hit(IDamageable victim);
}
