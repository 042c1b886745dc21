/*
 * Changes one member of a saved file between two runs, then checks what the game kept and opens
 * the loadout and the shop. The constructor makes a first run with 900 coins, a nextbot skin named
 * kept and 100 coins paid, so the tests begin with valid files and a balance of 800. An impossible
 * sum spent sets the whole shop file aside, while a bad entry in a list costs only that entry.
 */
using System.Text.Json.Nodes;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Maze files that parse but hold values the game never writes: each screen that reads them still opens.</summary>
public sealed class MazeFileValuesTests : IDisposable
{
    private const string Shop = "maze-shop/maze-shop-data";
    private const string Weapons = "match-weapons/match-weapons-data";
    private const int Balance = 900;

    private readonly Installation installation = new();

    public MazeFileValuesTests()
    {
        using TestGame game = installation.InMenu();
        // The balance has to be set before Pay takes its 100 from it. The skin is added without a
        // save of its own and reaches the file with a later write.
        game.Get<GameProperties>().MazeCoinsAmount = Balance;
        game.Get<MazeShopDatabase>().AddSkin(MazeShopCategory.Nextbot, "kept", save: false);
        game.Get<MazeShopDatabase>().Pay(100);
    }

    public void Dispose() => installation.Dispose();

    private void Edit(string file, string member, string json)
    {
        JsonObject record = JsonNode.Parse(File.ReadAllText(installation.PathOf(file)))!.AsObject();
        record[member] = JsonNode.Parse(json);
        File.WriteAllText(installation.PathOf(file), record.ToJsonString());
    }

    /// <summary>
    /// The purse held 900 before anything was paid, so 901 lies just beyond what could have been
    /// spent, and -1 just below nothing.
    /// </summary>
    [Theory]
    [InlineData("2000000000")]
    [InlineData("901")]
    [InlineData("-1")]
    public void Coins_spent_beyond_what_the_balance_could_have_paid_set_the_shop_file_aside_and_take_no_coins(string spent)
    {
        Edit(Shop, "coinsSpent", spent);
        byte[] spoilt = File.ReadAllBytes(installation.PathOf(Shop));

        using (TestGame game = installation.InMenu())
        {
            game.RunUntil(() => game.Sees("maze-shop-data is damaged and was set aside as maze-shop-data.damaged."), 10);
            // The skins in the damaged file are lost, but the balance stays at 800: the sum that
            // cannot be right is neither charged nor paid back.
            Assert.Equal(Balance - 100, game.Get<GameProperties>().MazeCoinsAmount);
            Assert.Equal([MazeShopDatabaseImpl.DefaultSkin], game.Get<MazeShopDatabase>().Data!.skins);
            Assert.Empty(game.Get<MazeShopDatabase>().Data!.nextbots);
            OpenEveryScreen(game);
        }

        Assert.Equal(spoilt, File.ReadAllBytes(installation.PathOf(Shop + ".damaged")));
        // The run after that must not settle the difference late.
        using (TestGame game = installation.InMenu())
            Assert.Equal(Balance - 100, game.Get<GameProperties>().MazeCoinsAmount);
    }

    [Theory]
    [InlineData("weaponSkins", """[null, {"id":"Gold","rewardCount":2,"isBought":false}, {"id":null}, {"id":"Gold","rewardCount":9}, {"id":"Ice","rewardCount":-4}]""")]
    [InlineData("skins", """[null, "DefaultPlayerPrefab", "", "DefaultPlayerPrefab"]""")]
    [InlineData("rewards", """[null, {"id":"Gold","count":2}, {"count":3}, {"id":"Ice","count":-1}]""")]
    [InlineData("toilets", "null")]
    [InlineData("horrors", "[null]")]
    public void A_bad_entry_in_a_shop_list_is_dropped_and_the_rest_kept(string list, string entries)
    {
        Edit(Shop, list, entries);

        using TestGame game = installation.InMenu();

        MazeShopData data = game.Get<MazeShopDatabase>().Data!;
        // The skin from the first run proves that the file was read and not replaced by a first
        // record.
        Assert.Equal(["kept"], data.nextbots);
        Assert.Equal([MazeShopDatabaseImpl.DefaultSkin], data.skins);
        Assert.Empty(data.toilets);
        Assert.Empty(data.horrors);
        // Each of these lists is filled by one case only, and in the others All passes over an
        // empty list. Of two rows with the id Gold the first stays, with 2 and not 9, and rows
        // without an id or with a negative count are gone.
        Assert.All(data.weaponSkins, row => Assert.Equal(("Gold", 2), (row.id, row.rewardCount)));
        Assert.All(data.rewards, row => Assert.Equal(("Gold", 2), (row.id, row.count)));
        Assert.Equal(Balance - 100, game.Get<GameProperties>().MazeCoinsAmount);
        OpenEveryScreen(game);
        Assert.False(File.Exists(installation.PathOf(Shop + ".damaged")));
    }

    [Theory]
    [InlineData("""[null, {"name":null,"available":true}, {"name":"Katana","available":true}, {"name":"Katana","available":false}]""")]
    [InlineData("null")]
    public void A_bad_entry_in_the_loadout_file_is_dropped_and_every_weapon_can_still_be_won(string entries)
    {
        Edit(Weapons, "weapons", entries);

        using TestGame game = installation.InMenu();

        MatchWeaponData data = game.Get<MatchWeaponsRecord>().Data;
        Assert.All(data.weapons, row => Assert.NotNull(row.name));
        Assert.Equal(data.weapons.Length, data.weapons.DistinctBy(row => row.name).Count());
        // Neither case lists the grenade, so its row must have been added on loading.
        Assert.Contains(data.weapons, row => row.name == Armoury.Grenade.Data.Name);
        // Of the two Katana rows the first, which is available, is kept. With null for the whole
        // list the rows are made anew, and the Katana has still to be won.
        Assert.Equal(entries != "null", data.IsAvailable(Armoury.Katana.Data.Name));
        OpenEveryScreen(game);
    }

    /// <summary>
    /// Asserts nothing itself: the clicks and steps have to get through with the edited data
    /// loaded. The pauses give each screen time to open or close before the next click.
    /// </summary>
    private static void OpenEveryScreen(TestGame game)
    {
        MazeMenuTests.OpenMazeMenu(game);
        game.Click("Loadout");
        game.RunFor(0.4f);
        game.Press(Key.Escape);
        game.RunFor(0.4f);
        game.Click("Shop");
        game.RunFor(0.4f);
        game.Click("WeaponsTab");
        game.Click("SkinsTab");
        game.RunFor(0.2f);
        game.Click("ShopBack");
        game.RunFor(0.4f);
    }
}
