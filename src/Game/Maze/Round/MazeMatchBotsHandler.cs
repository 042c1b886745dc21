namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Carries the chosen map type from the menu into the round and answers which bots the round spawns.</summary>
public interface MazeMatchBotsHandler
{
    MazeMapType Map { get; set; }

    /// <summary>True once what the player owns is known.</summary>
    bool Ready { get; }

    List<SpawnableObject> GetBots();
}

/// <summary>Offers the free bots of the map's category and those the player owns; the boss map offers all four categories.</summary>
public sealed class MazeMatchBotsHandlerImpl(MazeSpawnableObjectsSO spawnables, MazeOwnedBots owned) : MazeMatchBotsHandler
{
    public MazeMapType Map { get; set; } = MazeMapType.Nextbots;

    public bool Ready => owned.Loaded;

    public List<SpawnableObject> GetBots()
    {
        List<MazeSpawnableObjectInfo> entries = Map switch
        {
            MazeMapType.Nextbots => spawnables.Nextbots,
            MazeMapType.Cameramens => spawnables.Cameramens,
            MazeMapType.Skibidi => spawnables.Toilets,
            MazeMapType.Scary => spawnables.Horrors,
            MazeMapType.Boss => [.. spawnables.Nextbots, .. spawnables.Cameramens, .. spawnables.Toilets, .. spawnables.Horrors],
            _ => [],
        };
        IReadOnlyCollection<string> ids = owned.Ids(Map);
        return [.. entries.Where(entry => entry.priceType == MazeBotPriceType.Free || ids.Contains(entry.id)).Select(entry => entry.spawnableObject)];
    }
}

/// <summary>The bots the player has bought, by map type.</summary>
public interface MazeOwnedBots
{
    bool Loaded { get; }

    IReadOnlyCollection<string> Ids(MazeMapType map);
}
