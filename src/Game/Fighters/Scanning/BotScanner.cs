namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>A fighter's senses. Its states decide from these answers alone.</summary>
public interface BotScanner
{
    Collider? ClosestEnemy { get; set; }

    /// <summary>The point that the fighter wanders to.</summary>
    Vector3 RandomTarget { get; set; }

    /// <summary>Where the target was last seen.</summary>
    Vector3 LastTargetPosition { get; set; }

    /// <summary>The attack that the last attack check chose.</summary>
    IBotAttack? ReadyAttack { get; }

    bool CanAttack { get; }
    bool NeedMoveToTarget { get; }
    bool CanRandomMove { get; }
    bool HasTarget { get; }
    bool PlayerControl { get; }

    void Scan();

    /// <summary>Restarts the stuck test.</summary>
    void ResetPositionScan();

    /// <summary>Tests whether the fighter is stuck.</summary>
    void CheckPosition();

    void ResetControl();

    void SetDancePoint(Vector3 point, bool active);
}
