namespace Wendlow.Games.Zentrova.Content;

/// <summary>Which list of enemies a room's spawn menu offers.</summary>
public enum RoomTheme
{
    Room,
    Dune,
    Cyberpunk,
    School,
    Asian,
}
