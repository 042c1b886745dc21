/*
 * Carries the room's settings from the scene to the fight code, which sees only the interface:
 * BossControllerImpl picks the boss by BossType, and BossPrizes picks the reward by
 * BossFightPrize.
 */
namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>A room's boss, its prize, and their templates.</summary>
public interface BossFightHolder
{
    SpawnableObject Teacher { get; }
    SceneObject LaserPointerPickUpPrefab { get; }
    SceneObject ExplosionVfx { get; }
    SpawnableObject Cyborg { get; }
    SpawnableObject Catfish { get; }
    /// <summary>
    /// May be null, unlike the other templates; the controller takes on the catfish whether or not
    /// a shark was created.
    /// </summary>
    SpawnableObject? Shark { get; }
    BossType BossType { get; }
    BossFightPrize BossFightPrize { get; }
    /// <summary>
    /// BossPrizes spaces these by the array's length, so six stand 60 degrees apart.
    /// </summary>
    SceneObject[] SixPrizesPrefabs { get; }
}

/// <inheritdoc cref="BossFightHolder"/>
public sealed class BossFightMono : Component, BossFightHolder
{
    public BossType BossType { get; set; }
    public BossFightPrize BossFightPrize { get; set; }
    public required SceneObject ExplosionVfx { get; set; }
    public required SceneObject LaserPointerPickUpPrefab { get; set; }
    public required SceneObject[] SixPrizesPrefabs { get; set; }
    public required SpawnableObject Teacher { get; set; }
    public required SpawnableObject Cyborg { get; set; }
    public required SpawnableObject Catfish { get; set; }
    public SpawnableObject? Shark { get; set; }
}
