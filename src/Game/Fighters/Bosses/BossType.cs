namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>Who waits in a boss room.</summary>
public enum BossType
{
    None,
    Teacher,
    Cyborg,
    CatfishAndShark,
}
