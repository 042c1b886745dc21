namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The kinds of weapon.</summary>
public enum WeaponType
{
    Spawn,
    Main,
    Tool,
    Special,
    Throw,
    Melee,
}
