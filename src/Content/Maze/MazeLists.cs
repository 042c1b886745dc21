namespace Wendlow.Games.Zentrova.Content;

/// <summary>The maze mode's bots by shop category, and the player's skins. The first two bots of each category are free.</summary>
public static class MazeLists
{
    private const int FreeInEachCategory = 2;
    private const int BotPrice = 1500;

    public static MazeSpawnableObjectsSO Bots => Once.Value(() => new MazeSpawnableObjectsSO
    {
        Bots = [.. Nextbots.All.Concat(Roster.DeviceHeads).Concat(Roster.Fixtures).Concat(Roster.Horrors).Select(recipe => (SpawnableObject)recipe.Template)],
        Nextbots = Category(Nextbots.All),
        Cameramens = Category(Roster.DeviceHeads),
        Toilets = Category(Roster.Fixtures),
        Horrors = Category(Roster.Horrors),
    });

    /// <summary>The weapons a maze loadout can hold: every main gun and melee weapon, and the grenade.</summary>
    public static MatchWeaponHolder Loadout => Once.Value(() => new MatchWeaponHolder
    {
        weapons = [.. Armoury.All.Select(recipe => recipe.Data).Where(data => data.weaponType is WeaponType.Main or WeaponType.Melee || data == Armoury.Grenade.Data)],
    });

    public static MazeSkinObjectsSO Skins => MazeSkins.List;

    private static List<MazeSpawnableObjectInfo> Category(FighterRecipe[] recipes) =>
    [
        .. recipes.Select((recipe, i) => new MazeSpawnableObjectInfo
        {
            id = recipe.Name,
            spawnableObject = recipe.Template,
            priceType = i < FreeInEachCategory ? MazeBotPriceType.Free : MazeBotPriceType.Coins,
            price = i < FreeInEachCategory ? 0 : BotPrice,
        }),
    ];
}
