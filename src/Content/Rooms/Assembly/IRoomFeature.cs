namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// Something that one room has beyond its place, such as a stunt track, a beast or the sea: its design hands it over, and it
/// furnishes the scene once the player, the HUD and the services stand.
/// </summary>
public interface IRoomFeature
{
    void Furnish(RoomScene scene);
}
