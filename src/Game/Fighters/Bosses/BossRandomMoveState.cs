/*
 * Steers the wandering boss by a BossObstacleSense and holds it in this state until its fight
 * starts.
 */
namespace Wendlow.Games.Zentrova.Runtime.BossFight.BossStates;

/// <summary>A boss's wandering, which minds obstacles and goes on while the boss is not fighting.</summary>
public class BossRandomMoveState(FighterStateMachine context, FightObject fighter, BossObstacleSense? obstacles = null)
    : BotRandomMoveState(context, fighter)
{
    private readonly BossObstacleSense _obstacles = obstacles ?? new BossObstacleSense(fighter);

    public override void FixedUpdateState()
    {
        base.FixedUpdateState();
        // Redirect is asked only on steps when the sense looked, and also when it found no detour;
        // a null answer leaves the random target as it is.
        if (_obstacles.Step(out Vector3? detour) && Redirect(detour) is { } point)
            Scanner.RandomTarget = point;
    }

    public override void CheckSwitchState()
    {
        if (Fighter.isFighting)
            base.CheckSwitchState();
    }

    protected virtual Vector3? Redirect(Vector3? detour) => detour;

    protected override void MoveToTarget(Vector3 target)
    {
        base.MoveToTarget(target);
        // Hop comes after the base move so that its vertical speed is the one that stands.
        _obstacles.Hop();
    }
}
