namespace Wendlow.Games.Zentrova.Content;

/// <summary>The maze mode's ranks: kills needed rise faster and faster; prizes are coins, loadout weapons, a skin and word of the maps.</summary>
public static class MazeRanks
{
    private static readonly string[] Names =
    [
        "ROOKIE", "SCOUT", "RUNNER", "TRACKER", "HUNTER", "STALKER", "RANGER", "RAIDER", "BRAWLER", "STRIKER", "GUARDIAN", "VETERAN",
        "SERGEANT", "BLASTER", "WARDEN", "CHAMPION", "CAPTAIN", "SLAYER", "MAJOR", "CRUSHER", "COMMANDER", "TITAN", "COLONEL", "WARLORD",
        "GENERAL", "VANGUARD", "MARSHAL", "HERO", "LEGEND", "MYTHIC", "IMMORTAL", "MAZE KING",
    ];

    /// <summary>Every rank with its prize; the ranks that open a map say so.</summary>
    public static RanksList List => Once.Value(() => new RanksList
    {
        ranks = [.. Names.Select((name, index) => new RankLevel { name = name, value = 5 * index * (index + 1), prize = Prize(index) })],
    });

    /// <summary>
    /// The kills that open a map of this type: those of the rank whose level its panel asks for, so that it opens as its "2/2 LV"
    /// fills. The player's level is the highest rank reached, counted from one.
    /// </summary>
    public static int KillsFor(MazeMapType type) => RankOf(type) is >= 0 and var rank ? List.List[rank].value : 0;

    /// <summary>The rank at which a map opens, which says so.</summary>
    private static int RankOf(MazeMapType type) => MazeRoomPanelViewImpl.LevelOf(type) - 1;

    private static RankPrize Prize(int index) => index switch
    {
        0 => new RankPrize(),
        _ when OpenedAt(index) is { } map => Map(MazeMapCards.Of(map).Title),
        3 => Weapon(Armoury.Katana),
        7 => Weapon(Armoury.Grenade),
        12 => new RankPrize { type = RankPrizeType.Skin, stringValue = MazeSkins.RankSkin },
        _ => new RankPrize { type = RankPrizeType.Coins, intValue = 100 + 50 * (index / 4) },
    };

    /// <summary>The type of map that the rank opens, if it opens one.</summary>
    private static MazeMapType? OpenedAt(int index) =>
        Enum.GetValues<MazeMapType>().Where(type => RankOf(type) == index).Cast<MazeMapType?>().FirstOrDefault();

    private static RankPrize Map(string title) => new() { type = RankPrizeType.Map, stringValue = title };

    private static RankPrize Weapon(WeaponRecipe weapon) => new() { type = RankPrizeType.Weapon, stringValue = weapon.Data.Name };
}
