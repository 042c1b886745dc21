namespace Wendlow.Games.Zentrova.Content;

/// <summary>The things that a room leaves for its mode to put in.</summary>
public enum FixtureKind
{
    /// <summary>Fills an opening of <see cref="Fixture.DoorSize"/> whose threshold has the spot at its middle.</summary>
    Door,
    HealthPowerUp,
    DamagePowerUp,

    /// <summary>A box that stands on the spot; the room draws whatever it is that hurts.</summary>
    HurtZone,
    LootBox,
    CaptureZone,
    Coin,
    Experience,
    Checkpoint,
    CompassMark,
    Ammo,
    Attachment,
    Weapon,
}

/// <summary>Where a door, pickup or zone stands.</summary>
public readonly record struct Fixture(FixtureKind Kind, Spot Spot, Vector3 Size = default)
{
    public static readonly Vector2 DoorSize = new(3, 4.5f);
}
