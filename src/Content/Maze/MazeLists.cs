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

    /// <summary>The blades and clubs, which a round holds in its melee slot although they are main weapons.</summary>
    public static WeaponRecipe[] MeleeWeapons => [Armoury.Katana, Armoury.CyberKatana, Armoury.Saber, Armoury.BaseballBat, Armoury.Mallet];

    /// <summary>The weapons a maze loadout can hold: every main gun and melee weapon that wears skins, and the grenade.</summary>
    public static MatchWeaponHolder Loadout => Once.Value(() => new MatchWeaponHolder
    {
        weapons =
        [
            .. Enum.GetValues<MazeWeapon>().Select(MazeWeaponSkins.RecipeOf).OrderBy(recipe => recipe.Name, StringComparer.Ordinal)
                .Where(recipe => recipe.Data.weaponType == WeaponType.Main || recipe == Armoury.Grenade)
                .Select(recipe => new MatchWeapon { weaponSo = recipe.Data, weapon = MazeWeaponSkinSO.WeaponNamed(recipe.Name)!.Value }),
        ],
        meleeWeapons = [.. MeleeWeapons.Select(recipe => recipe.Data)],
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
