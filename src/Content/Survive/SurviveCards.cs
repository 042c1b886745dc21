/*
 * Lists the traps on offer in survive rooms, two for each of three rarities. List hands Once.Value
 * a factory that fills the data object, and Card turns a trap's scene object, rarity and text into
 * one entry.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The trap cards of the survive rooms.</summary>
public static class SurviveCards
{
    public static SurviveTrapsDataSO List => Once.Value(() => new SurviveTrapsDataSO
    {
        Name = "SurviveTrapsDataSO",
        traps =
        [
            Card(Traps.SurviveSpikesTrap, TrapsRareType.Common, "Spikes shoot up under whoever steps on it."),
            Card(Traps.SurviveSawTrap, TrapsRareType.Common, "A saw runs up and down its rail and cuts into the crowd."),
            Card(Traps.SurviveFireTrap, TrapsRareType.Rare, "A jet of flame sets the enemies over it alight."),
            Card(Traps.SurviveIceTrap, TrapsRareType.Rare, "A blast of frost freezes the enemies over it."),
            Card(Traps.SurviveHammerTrap, TrapsRareType.Legendary, "A giant hammer swings and flattens what comes by."),
            Card(Traps.SurviveRollerTrap, TrapsRareType.Legendary, "A spiked drum spins and flings whatever it touches."),
        ],
    });

    /// <summary>
    /// Require means the trap's scene object must carry a SpawnableObject, which becomes the
    /// prefab. The title is derived from the object's name through TitleOf, so renaming a trap also
    /// changes what its card says.
    /// </summary>
    private static SurviveTrapInfo Card(SceneObject trap, TrapsRareType rarity, string description) => new()
    {
        trapPrefab = trap.Require<SpawnableObject>(),
        trapsRareType = rarity,
        Title = SurviveTrapsDataSO.TitleOf(trap.Name),
        Description = description,
    };
}
