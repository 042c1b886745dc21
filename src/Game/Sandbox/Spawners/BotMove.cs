namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Marks a fighter as a spawner's, and lets the spawner and the zones send it about.</summary>
public sealed class BotMove : Component
{
    /// <summary>So far that a fighter never arrives.</summary>
    public const float FarAway = 1000f;

    private FightObject _fightObject = null!;

    public void MoveToPoint(Vector3 point)
    {
        _fightObject.MovingTarget = Vector3.Truncate(point);
        _fightObject.IsMovingTarget = true;
    }

    public void StopMoving()
    {
        _fightObject.IsMovingTarget = false;
        _fightObject.StopMoveAnimation();
    }

    protected override void OnWake() => _fightObject = Require<FightObject>();
}
