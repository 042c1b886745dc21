namespace Wendlow.Games.Zentrova.Content;

public static partial class SpawnCatalog
{
    /// <summary>Both sides; each goes to its team's tab. The first shared enemy is in the spawn gun from the start, so it must be free.</summary>
    private static SpawnEntry[] Fighters =>
        [.. Roster.All.Select(recipe => new SpawnEntry(recipe, Roster.Captions.GetValueOrDefault(recipe.Name)))];

    private static SpawnEntry[] NextbotEntries => [.. Nextbots.All];
}
