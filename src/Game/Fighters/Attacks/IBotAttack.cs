namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>What a fighter's state machine tells its ready attack.</summary>
public enum BotState
{
    Idle,
    Attack,
    Move,
    Hurt,
    Dead,
}

/// <summary>The contract between a fighter's states and one of its attacks.</summary>
public interface IBotAttack
{
    /// <summary>Raised when a blow lands; projectiles and beams do not raise it.</summary>
    event Action? OnAttack;

    event Action? OnAttackEnded;

    /// <summary>Whether the cool-down is over.</summary>
    bool CanStartAttack { get; }

    float RangeFactor { get; set; }
    float Damage { get; set; }
    float Delay { get; }
    bool PlayerControl { get; set; }

    void Construct(Collider collider, FightAnimation fightAnimation);

    void SetTarget(Collider? target);

    void SetState(BotState state);

    bool CheckAttackRange();

    /// <summary>Restarts the cool-down. Every attack of the fighter gets this before any one starts.</summary>
    void ResetAttack();

    void StartAttack();

    /// <summary>Removes what the attack has left in the world, when the attack state ends.</summary>
    void Clear();
}
