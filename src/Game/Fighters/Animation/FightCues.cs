/*
 * Holds the strings by which FightAnimation and its subclass address the animator, so a value
 * changed here must change in the animation graphs too.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>The parameter and state names that every fighter's animation graph provides.</summary>
public static class FightCues
{
    public const string Idle = "Idle";
    public const string IdleBlend = "IdleBlend";
    /// <summary>
    /// Used both as a bool parameter and as a state to play.
    /// </summary>
    public const string Move = "Move";
    public const string MoveBlend = "MoveBlend";
    public const string MoveValue = "MoveValue";
    public const string Attack = "Attack";
    public const string AttackType = "AttackType";
    public const string Shoot = "Shoot";
    public const string ShootType = "ShootType";
    public const string Hurt = "Hurt";
    /// <summary>
    /// Both a trigger and a state: DefenseState fires the one and plays the other.
    /// </summary>
    public const string Defense = "Defense";
    public const string DanceStart = "DanceStart";
    public const string DanceType = "DanceType";
    public const string DanceStop = "DanceStop";
    public const string StandUp = "StandUp";
}
