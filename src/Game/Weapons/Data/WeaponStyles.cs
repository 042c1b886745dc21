namespace skarvel;

/// <summary>Which shot routine a weapon uses.</summary>
public enum ShootStyle
{
    Hitscan,
    Projectile,
    Melee,
    Custom,
    Gravity,
    Spawner,
}

/// <summary>How the fire input turns into shots.</summary>
public enum ShootingMethod
{
    Press,
    PressAndHold,
    HoldAndRelease,
    HoldUntilReady,
}

/// <summary>Whether a weapon swaps magazines or has to cool down.</summary>
public enum ReloadingStyle
{
    defaultReload,
    Overheat,
}

/// <summary>A two-handed weapon is put away while the left hand is busy.</summary>
public enum HoldingStyle
{
    oneHand,
    twoHands,
}
