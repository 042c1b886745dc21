/*
 * Describes the sandbox tools and the templates that two of them need. Stock hands both to the
 * spawn menu, and each read makes new objects, so changing one that was returned does not alter
 * the next.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class SpawnCatalog
{
    /// <summary>The first is chosen as soon as the tab opens, so it must be free.</summary>
    private static ToolInfo[] Tools =>
    [
        Offer(ToolType.IncreaseSize, "Enlarge", "Sandbox/grow", Theme.Green),
        Offer(ToolType.DecreaseSize, "Shrink", "Sandbox/shrink", Theme.Orange),
        Offer(ToolType.Remover, "Remove", "Icons/trash", Theme.Red),
        Offer(ToolType.SwapTeam, "Swap Team", "Sandbox/swap", Theme.Yellow),
        Offer(ToolType.EvilCar, "Evil Car", "Icons/skull", Palette.Crimson),
        Offer(ToolType.GravityOff, "No Gravity", "Sandbox/float", Palette.NeonCyan),
        Offer(ToolType.RagdollMode, "Ragdoll", "Sandbox/ragdoll", Theme.Purple),
        Offer(ToolType.PlayerClone, "Clone", "Sandbox/clone", Theme.Sky, isReward: true),
        Offer(ToolType.PolymorphicTool, "Sheep", "Sandbox/sheep", Palette.Pink, isReward: true),
    ];

    /// <summary>
    /// Serves the Clone and Sheep tools; the sheep's template must carry a SpawnableObject, or
    /// Require cannot supply it.
    /// </summary>
    private static OtherSpawnableHolder ToolTemplates =>
        new() { playerClonePrefab = PlayerClone.Recipe.Template, sheepPrefab = Sheep.Template.Require<SpawnableObject>() };

    /// <summary>
    /// A tool is free unless its row asks for isReward, which keeps the first row free by default.
    /// </summary>
    private static ToolInfo Offer(ToolType type, string title, string icon, Colour colour, bool isReward = false) =>
        new() { type = type, title = title, icon = Art.Icon(icon), color = colour, isReward = isReward };
}
