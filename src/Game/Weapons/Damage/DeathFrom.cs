namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Who caused a piece of damage.</summary>
public enum DeathFrom
{
    /// <summary>No party: turrets, traps and other neutral sources.</summary>
    Default = 0,
    Bot = 1,
    Player = 2,
}
