namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>How a maze item is priced.</summary>
public enum MazeBotPriceType
{
    Free = 0,
    Coins = 1,
    Reward = 2,
    Rank = 3,
}

/// <summary>One entry of a maze list: a template with the id the shop stores it under, and its price.</summary>
public sealed class MazeSpawnableObjectInfo
{
    public string id = "";
    public SpawnableObject spawnableObject = null!;
    public MazeBotPriceType priceType;
    public int price;
}

/// <summary>The bots that can be met in a round, in the four categories of the shop.</summary>
public sealed class MazeSpawnableObjectsSO
{
    public List<SpawnableObject> Bots = [];
    public List<MazeSpawnableObjectInfo> Nextbots = [];
    public List<MazeSpawnableObjectInfo> Cameramens = [];
    public List<MazeSpawnableObjectInfo> Toilets = [];
    public List<MazeSpawnableObjectInfo> Horrors = [];
}

/// <summary>The player's skins.</summary>
public sealed class MazeSkinObjectsSO
{
    public List<SpawnableObject> spawnableSkins = [];
    public List<MazeSpawnableObjectInfo> SkinsInfo = [];
}
