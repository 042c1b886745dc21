/*
 * Plays a dummy's hit, death and revival animations round the shared health. Die hides the bars,
 * takes the compass mark away and schedules Revive, which reverses all of it.
 */
namespace skarvel;

/// <summary>A practice dummy that topples and gets up again.</summary>
public sealed class TrainingTarget : EnemyHealth
{
    public float timeToRevive;

    public override void Damage(float damage, DeathFrom deathFrom)
    {
        if (isDead)
            return;

        base.Damage(damage, deathFrom);
        Object.Get<Animator>()?.Play("Target_Hit");
    }

    public override void Die(DeathFrom deathFrom)
    {
        // A second death while down would schedule another Revive and repeat the kill feed line.
        if (isDead)
            return;

        Fall();
        After(timeToRevive, Revive);
        ShowBars(false);
        // Uses the object's name, where the base class uses _name.
        if (showKillFeed)
            UIEvents.onEnemyKilled?.Invoke(Object.Name);

        Object.InParents<CompassElement>()?.Remove();
        Object.Get<Animator>()?.Play("Target_Die");
    }

    public void Revive()
    {
        Restore();
        Object.Get<Animator>()?.Play("Target_Revive");
        ShowBars(true);
        Object.InParents<CompassElement>()?.Add();
    }

    private void ShowBars(bool shown)
    {
        healthSlider?.Object.Active = shown;
        shieldSlider?.Object.Active = shown;
    }
}
