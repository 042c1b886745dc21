namespace Wendlow.Games.Zentrova.Content;

/// <summary>The four categories of bots in the maze shop, by template name. A template named in no table is in no category.</summary>
public static class MazeShopBotsConfig
{
    public static readonly string[] Nextbots = NamesOf(Content.Nextbots.All);

    /// <summary>The well-dressed people with appliances for heads.</summary>
    public static readonly string[] Cameramens = NamesOf(Roster.DeviceHeads);

    /// <summary>The living bathroom fixtures.</summary>
    public static readonly string[] Toilets = NamesOf(Roster.Fixtures);

    /// <summary>The horror animals.</summary>
    public static readonly string[] Horrors = NamesOf(Roster.Horrors);

    private static string[] NamesOf(FighterRecipe[] recipes) => [.. recipes.Select(recipe => recipe.Name)];
}
