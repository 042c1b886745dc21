/*
 * Checks that weapon skins, the files that record them, the loadout's carousels and the daily
 * missions agree with each other. Tests enter through OpenMazeMenu, then buy by clicks in the shop
 * or write straight to the shop's database. A carousel is checked twice, by the entries and index
 * of its controller and by the position of its strip on the screen. Games started one after
 * another from the same installation share its folder, which is how a test sees what was kept.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The maze menu's weapons: skins bought in the shop's weapons tab, and the loadout's carousels that offer them.</summary>
public sealed class MazeLoadoutTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each test has an installation of its own, and
    /// only the games within one test share files.
    /// </summary>
    private readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    /// <summary>
    /// Keeps the order of the skin list, which the tests rely on when they pick skins by index.
    /// </summary>
    private static MazeWeaponSkinInfo[] SkinsOf(MazeWeapon weapon) => [.. MazeWeaponSkins.List.Skins.Where(info => info.weapon == weapon)];

    /// <summary>
    /// Looked up on each call, so after the menu is loaded again it gives the new menu's slot and
    /// not the one held before.
    /// </summary>
    private static MatchWeaponSlotControllerImpl MainGuns(TestGame game) => game.Get<MatchWeaponPresetControllerImpl>().FireSlot;

    /// <summary>
    /// The strip stands at 0 for the empty choice and moves left by one WeaponStep for each place,
    /// so index 2 is at -3 steps.
    /// </summary>
    private static float StripX(TestGame game) => game.Get<MatchWeaponPresetHolderMono>().WeaponSlot.Content.Position.X;

    /// <summary>
    /// Overwrites the balance, with 0 unless told otherwise, and marks the maze tutorial as
    /// completed before the menu opens, so the first-run hint takes no part in these tests.
    /// </summary>
    private static void OpenMazeMenu(TestGame game, int coins = 0)
    {
        game.WaitForMenu();
        (game.Get<GameProperties>().MazeCoinsAmount, game.Get<GameProperties>().MazeTutorialCompleted) = (coins, true);
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Loadout"), 5, "the maze menu opens");
    }

    /// <summary>
    /// The shop must already be open on its weapons tab. A skin priced in coins is bought whole
    /// after the confirmation, but for one priced in views a call watches a single ad, so the
    /// caller repeats it until the price is met.
    /// </summary>
    private static void BuyInShop(TestGame game, MazeWeaponSkinInfo skin)
    {
        MazeWeaponSkinCardMono card = game.Get<MazeShopHolderMono>().WeaponCards.Single(card => card.Info.id == skin.id);
        game.Click(card.BuyButton);
        if (skin.priceType == MazeBotPriceType.Coins)
            game.Click("Yes");
        else
            game.WatchAd();
    }

    [Fact]
    public void A_skin_bought_for_a_weapon_not_yet_available_adds_the_plain_weapon_and_the_skin_and_both_are_kept()
    {
        MazeWeaponSkinInfo[] pistol = SkinsOf(MazeWeapon.Pistol);
        // The steps below need two skins for coins followed by one for views; a change in the list
        // fails here first.
        Assert.Equal([MazeBotPriceType.Coins, MazeBotPriceType.Coins, MazeBotPriceType.Reward], pistol.Select(skin => skin.priceType));
        string name = Armoury.Pistol.Data.Name;
        using (TestGame game = installation.InMenu())
        {
            // The balance is exactly the price of the second skin, so the purchase must leave 0.
            OpenMazeMenu(game, coins: pistol[1].price);
            Assert.Empty(MainGuns(game).Entries);
            game.Click("Shop");
            game.RunFor(0.4f);
            game.Click("WeaponsTab");
            BuyInShop(game, pistol[1]);
            Assert.Equal(0, game.Get<GameProperties>().MazeCoinsAmount);
            // The plain weapon comes first, under its name with Default added; the first skin was
            // not bought and must be missing.
            Assert.Equal([name + "Default", pistol[1].id], MainGuns(game).Entries.Select(entry => entry.Id));
            // The records are written in the background; wait for both before reading their files.
            game.Get<MatchWeaponDataLoader>().Finish();
            game.Get<MazeShopDataLoader>().Finish();
            // With two dollar signs, single braces are plain JSON text and only double braces
            // insert a value.
            Assert.Contains($$"""{"name":"{{name}}","available":true}""", File.ReadAllText(installation.PathOf("match-weapons/match-weapons-data")));
            Assert.Contains($$"""{"id":"{{pistol[1].id}}","rewardCount":0,"isBought":true}""", File.ReadAllText(installation.PathOf("maze-shop/maze-shop-data")));

            // The skin priced in views is owned on the view that completes its price, and adds only itself.
            MazeWeaponSkinCardMono byViews = game.Get<MazeShopHolderMono>().WeaponCards.Single(card => card.Info.id == pistol[2].id);
            // Ownership is checked before each view and the count after it: at a price of 3 the
            // text goes 1/3, 2/3, 3/3, and only after the third is the skin owned.
            for (int view = 1; view <= pistol[2].price; view++)
            {
                Assert.False(byViews.Owned.Active);
                BuyInShop(game, pistol[2]);
                Assert.Equal($"{view}/{pistol[2].price}", byViews.CoinsRewardsPrice.Text);
            }
            Assert.True(byViews.Owned.Active);
            Assert.Equal([name + "Default", pistol[1].id, pistol[2].id], MainGuns(game).Entries.Select(entry => entry.Id));
        }

        // A second game on the same installation has only the files to go by.
        using (TestGame game = installation.InMenu())
        {
            OpenMazeMenu(game);
            Assert.Equal([name + "Default", pistol[1].id, pistol[2].id], MainGuns(game).Entries.Select(entry => entry.Id));
            // The first pistol card is skipped because its skin was never bought.
            Assert.All(game.Get<MazeShopHolderMono>().WeaponCards.Where(card => card.Info.weapon == MazeWeapon.Pistol).Skip(1), card => Assert.True(card.Owned.Active));
        }
    }

    [Fact]
    public void The_carousel_moves_between_fixed_places_empties_its_slot_at_the_start_and_is_turned_back_to_the_choice_on_the_next_visit()
    {
        using TestGame game = installation.InMenu();
        MazeShopDatabase shop = game.Get<MazeShopDatabase>();
        foreach (MazeWeaponSkinInfo skin in SkinsOf(MazeWeapon.Shotgun)[..2])
        {
            shop.AddSkin(MazeShopCategory.WeaponSkin, skin.id, save: false);
            shop.SetBoughtWeaponSkin(skin.id);
        }
        // Only the shop's record knows of the skins, as after a game ended before the loadout's file was written.
        OpenMazeMenu(game);
        // Opening the menu made the shotgun available from its skins in the shop's record alone.
        Assert.True(game.Get<MatchWeaponsRecord>().Data.IsAvailable(Armoury.Shotgun.Data.Name));
        MatchWeaponPreset preset = game.Get<MatchWeaponPreset>();
        game.Click("Loadout");
        Assert.False(game.Sees("MainGun/Left"));
        // The carousel starts at the empty choice, index -1, so three steps pass the plain shotgun
        // and the first skin and end on the second, index 2.
        for (int i = 0; i < 3; i++)
            game.Click("MainGun/Right");
        Assert.Equal(2, MainGuns(game).Index);
        Assert.False(game.Sees("MainGun/Right"));
        Assert.Equal(MainGuns(game).Entries[2], preset.MainInfo);
        game.RunFor(0.3f);
        Assert.Equal(-3 * MatchWeaponPresetControllerImpl.WeaponStep, StripX(game));

        // Clicks faster than the slide, and one more at the start, bring the strip back exactly to the empty choice.
        for (int i = 0; i < 3; i++)
            game.Click("MainGun/Left");
        // Called directly because the left button is hidden at the start and cannot be clicked;
        // the index must stay at -1.
        MainGuns(game).MoveLeft();
        game.RunFor(0.3f);
        Assert.Equal((-1, 0f), (MainGuns(game).Index, StripX(game)));
        Assert.False(game.Sees("MainGun/Left"));
        Assert.Null(preset.MainInfo);

        game.Click("MainGun/Right");
        game.Click("MainGun/Right");
        game.Click("MainGun/Right");
        // The scene's name is the same before and after the load, so only a different slot object
        // proves that the new menu stands. The null checks in the wait cover the time when there
        // is no container or controller yet.
        MatchWeaponSlotControllerImpl before = MainGuns(game);
        Scenes.Load(MazeMenuScene.Name);
        game.RunUntil(() => Scenes.Container?.TryGet<MatchWeaponPresetControllerImpl>()?.FireSlot is { } slot && slot != before, 5, "the maze menu opens again");
        Assert.Equal(2, MainGuns(game).Index);
        // No time is run for a slide here, so the strip must already stand at the choice when the
        // menu opens.
        Assert.Equal(-3 * MatchWeaponPresetControllerImpl.WeaponStep, StripX(game));
        Assert.Equal(SkinsOf(MazeWeapon.Shotgun)[1].id, MainGuns(game).Entries[2].Id);
    }

    [Fact]
    public void A_weapon_won_as_a_rank_prize_during_the_visit_joins_its_carousel_at_once()
    {
        using TestGame game = installation.InMenu();
        // Leaves the player short of rank 3 by just what the rewarded ad gives, so that watching
        // it crosses the rank.
        game.Get<GameProperties>().MazeKillsAmount = MazeRanks.List.List[3].value - MazeMainMenuControllerImpl.RewardedKills;
        OpenMazeMenu(game);
        // The same controller is kept through the ad, so the katana has to join it without the
        // menu being opened again.
        MatchWeaponSlotControllerImpl melee = game.Get<MatchWeaponPresetControllerImpl>().MeleeSlot;
        Assert.Empty(melee.Entries);
        game.Click("Start");
        game.RunFor(0.4f);
        game.Click("AddKills");
        game.WatchAd();
        Assert.Equal([Armoury.Katana.Data.Name + "Default"], melee.Entries.Select(entry => entry.Id));
        Assert.NotNull(game.Get<MatchWeaponPresetHolderMono>().MeleeSlot.Items.Single().Object.InChildren<UiImage>()!.Sprite);
    }

    [Fact]
    public void Missions_ask_for_a_weapon_to_be_bought_only_while_skins_are_left_for_sale()
    {
        using TestGame game = installation.InMenu();
        OpenMazeMenu(game);
        DailyMissionsOrder order = game.Get<DailyMissionsOrder>();
        Assert.Contains(order.GetNextSet(new DailyMissionData { lastMissionId = 8 }), mission => mission.targetType == DailyMissionType.BuyWeaponInStore);

        // Owning every skin is the only change between the two questions, so the missing mission
        // must come from that. Nothing is saved, as the check needs only the database in memory.
        foreach (MazeWeaponSkinInfo skin in MazeWeaponSkins.List.Skins)
            game.Get<MazeShopDatabase>().AddSkin(MazeShopCategory.WeaponSkin, skin.id, save: false);
        Assert.DoesNotContain(order.GetNextSet(new DailyMissionData { lastMissionId = 8 }), mission => mission.targetType == DailyMissionType.BuyWeaponInStore);
    }
}
