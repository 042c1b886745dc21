/*
 * Moves a target back and forth along one line and brings it back some time after its death. Die
 * hides the children and schedules Revive, which restores health and shield and shows them again;
 * OnFrame does the sliding in between.
 */
namespace skarvel;

/// <summary>A practice target that slides to and fro, vanishes when shot down, and comes back.</summary>
public sealed class CircularTargetEnemy : EnemyHealth
{
    /// <summary>In the target's own frame.</summary>
    public Vector3 movementDirection;
    /// <summary>
    /// Seconds in one direction: at speed 3 with 2 seconds, a target slides about 6 units before it
    /// turns.
    /// </summary>
    public float directionDuration;
    public float speed;
    public float timeToRevive;

    private Vector3 movementDir;
    private float movementTimer;

    public override void Damage(float damage, DeathFrom deathFrom)
    {
        // Hits on a hidden target would otherwise still raise events and show numbers.
        if (!isDead)
            base.Damage(damage, deathFrom);
    }

    /// <summary>
    /// Does not call the base method, so the kill feed, deathEffect and destroyOnDie play no part
    /// here.
    /// </summary>
    public override void Die(DeathFrom deathFrom)
    {
        if (isDead)
            return;

        Fall();
        // This object itself stays active; just its children disappear.
        ShowChildren(false);
        After(timeToRevive, Revive);
    }

    public void Revive()
    {
        Restore();
        ShowChildren(true);
    }

    public void ResetMovement() => (movementDir, movementTimer) = (-movementDir, directionDuration);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (movementDir, movementTimer) = (movementDirection, directionDuration);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The timer stands still too, so a revived target finishes the stretch it had begun.
        if (isDead)
            return;

        Object.Position = Vector3.MoveTowards(Object.Position, Object.Position + Object.DirectionToWorld(movementDir), speed * Clock.Delta);
        movementTimer -= Clock.Delta;
        if (movementTimer <= 0)
            ResetMovement();
    }

    private void ShowChildren(bool shown)
    {
        foreach (var child in Object.Children)
            child.Active = shown;
    }
}
