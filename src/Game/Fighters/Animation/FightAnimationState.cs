namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>What a fighter's animation driver was last asked to show.</summary>
public enum FightAnimationState
{
    Idle,
    Move,
    Attack,
    Hurt,
    Defense,
    Dance,
}
