namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>The sandbox tools.</summary>
public enum ToolType
{
    IncreaseSize,
    DecreaseSize,
    Remover,
    SwapTeam,
    EvilCar,
    PlayerClone,
    GravityOff,
    RagdollMode,
    PolymorphicTool,
}

/// <summary>A tool as the spawn menu offers it.</summary>
public sealed class ToolInfo
{
    public ToolType type;
    public Colour color;

    /// <summary>Still locked behind an ad.</summary>
    public bool isReward;

    public string title = "";
    public Sprite? icon;
}

/// <summary>The templates that tools create.</summary>
public sealed class OtherSpawnableHolder
{
    public SpawnableObject playerClonePrefab = null!;
    public SpawnableObject sheepPrefab = null!;
}
