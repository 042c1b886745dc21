namespace Wendlow.Games.Zentrova.Content;

/// <summary>What a room gives the player in the special weapon's slot.</summary>
public enum SpecialWeapon
{
    MechSummoner,
    WormSummoner,
    MagicStaff,
    DanceGun,
    Crossbow,
    Bow,
}
