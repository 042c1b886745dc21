namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>What a room's boss leaves behind.</summary>
public enum BossFightPrize
{
    None,
    LaserPointer,
    SixWeapons,
}
