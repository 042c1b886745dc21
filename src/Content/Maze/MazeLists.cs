namespace Wendlow.Games.Zentrova.Content;

/// <summary>The maze mode's bots by shop category, and the player's skins. The first two bots of each category are free.</summary>
public static class MazeLists
{
    private const int FreeInEachCategory = 2;
    private const int BotPrice = 1500;

    public static MazeSpawnableObjectsSO Bots => Once.Value(() =>
        CreateFightObjectId([.. Nextbots.All.Concat(Roster.DeviceHeads).Concat(Roster.Fixtures).Concat(Roster.Horrors).Select(recipe => (recipe.Name, (SpawnableObject)recipe.Template))]));

    /// <summary>
    /// Every maze bot, and those of them that the shop's tables name in their categories, in the order of the list of all bots. A name
    /// must match a table's entry exactly; a bot named in no table is in no category.
    /// </summary>
    public static MazeSpawnableObjectsSO CreateFightObjectId(IReadOnlyList<(string Name, SpawnableObject Template)> bots)
    {
        var list = new MazeSpawnableObjectsSO { Bots = [.. bots.Select(bot => bot.Template)] };
        foreach ((string name, SpawnableObject template) in bots)
        {
            List<MazeSpawnableObjectInfo>? category = MazeShopBotsConfig.Nextbots.Contains(name, StringComparer.Ordinal) ? list.Nextbots
                : MazeShopBotsConfig.Cameramens.Contains(name, StringComparer.Ordinal) ? list.Cameramens
                : MazeShopBotsConfig.Toilets.Contains(name, StringComparer.Ordinal) ? list.Toilets
                : MazeShopBotsConfig.Horrors.Contains(name, StringComparer.Ordinal) ? list.Horrors
                : null;
            bool free = category?.Count < FreeInEachCategory;
            category?.Add(new MazeSpawnableObjectInfo
            {
                id = name, spawnableObject = template, priceType = free ? MazeBotPriceType.Free : MazeBotPriceType.Coins, price = free ? 0 : BotPrice,
            });
        }
        return list;
    }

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
}
