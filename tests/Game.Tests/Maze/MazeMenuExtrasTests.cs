/*
 * Tries the maze menu's developer panel, its player skins and its rank prizes, from a click in the
 * menu to what the next game or the round shows. Games are opened on the folder of the test's
 * installation, so a second one in the same test finds the purchases, views and preferences of the
 * first. OpenMazeMenu brings a game to the open menu; tests that need kills or a chosen skin in
 * place beforehand start the game themselves. Results are read from GameProperties, the shop and
 * the carousel as well as from the texts on screen.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The maze menu's developer panel, flying coins and rank row.</summary>
public sealed class MazeMenuExtrasTests : IDisposable
{
    private readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    /// <summary>
    /// The caller owns the returned game and must dispose of it, which also has to happen before
    /// another is opened on the same folder. The tutorial flag is set before the menu opens, so the
    /// first-run hint does not appear.
    /// </summary>
    private TestGame OpenMazeMenu(bool development = false)
    {
        TestGame game = TestGame.InMenu(installation.Folder, development: development);
        game.Get<GameProperties>().MazeTutorialCompleted = true;
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Start"), 5, "the maze menu opens");
        return game;
    }

    [Fact]
    public void The_developer_panel_of_a_development_build_grants_kills_with_their_rank_prizes_and_coins()
    {
        using TestGame game = OpenMazeMenu(development: true);
        GameProperties properties = game.Get<GameProperties>();
        RankLevel[] ranks = MazeRanks.List.List;
        Assert.False(game.Sees("DevKills"));

        game.Click("DevPanelButton");
        game.Click("DevKills");
        // The last rank whose threshold the granted kills reach; this holds because the thresholds
        // rise along the list and a fresh profile starts without kills.
        int reached = Array.FindLastIndex(ranks, rank => rank.value <= MenuDevPanelControllerImpl.Kills);
        Assert.Equal((MenuDevPanelControllerImpl.Kills, reached), (properties.MazeKillsAmount, properties.MazeLastRank));
        // The range skips rank 0 and includes the rank reached, as its end is exclusive: for rank
        // 3 it takes ranks 1, 2 and 3. Prizes other than coins add nothing to the sum.
        int prizes = ranks[1..(reached + 1)].Where(rank => rank.prize.type == RankPrizeType.Coins).Sum(rank => rank.prize.intValue);
        Assert.Equal(prizes, properties.MazeCoinsAmount);

        // Clicked twice to show that the panel stays open and that each click adds the full
        // amount.
        game.Click("DevCoins");
        game.Click("DevCoins");
        Assert.Equal(prizes + 2 * MenuDevPanelControllerImpl.Coins, properties.MazeCoinsAmount);
        Assert.Equal((prizes + 2 * MenuDevPanelControllerImpl.Coins).ToString(System.Globalization.CultureInfo.InvariantCulture), game.Get<MazeMainMenuHolderMono>().CoinsCounter.Text);

        game.Click("DevPanelButton");
        Assert.False(game.Sees("DevKills"));
    }

    [Fact]
    public void A_published_build_has_no_developer_panel()
    {
        using TestGame game = OpenMazeMenu();
        // The factory exists in a published build too, but it has made no controller.
        Assert.Null(game.Get<MenuDevPanelFactory>().Controller);
        Assert.False(game.Sees("DevPanelButton"));
    }

    [Fact]
    public void A_skin_bought_for_the_exact_balance_joins_the_carousel_which_turns_by_dragging_and_steps_by_its_buttons_and_the_round_shows_it()
    {
        const string ranger = "RangerSkinPrefab";
        using (TestGame game = OpenMazeMenu())
        {
            GameProperties properties = game.Get<GameProperties>();
            MazeShopHolderMono shop = game.Get<MazeShopHolderMono>();
            MazeShopSimpleProductHolderMono card = shop.Cards.Single(card => card.Info.id == ranger);
            MazeMenuSkinChangerImpl carousel = game.Get<MazeMenuSkinChangerImpl>();
            Assert.Equal([MazeShopDatabaseImpl.DefaultSkin], carousel.Skins.Select(skin => skin.Name));

            // One coin short: no confirmation may open, and the shop must turn to its coins
            // instead.
            properties.MazeCoinsAmount = card.Info.price - 1;
            game.Click("Shop");
            game.Click("SkinsTab");
            game.Click("PlayerCategory");
            game.Click(card.BuyButton);
            Assert.False(shop.ConfirmPurchasedHolderMono.Popup.Active);
            Assert.True(shop.GoldContent.Object.Active);

            properties.MazeCoinsAmount = card.Info.price;
            // The refused purchase left the shop on its coins, so the tab and category are chosen
            // again.
            game.Click("SkinsTab");
            game.Click("PlayerCategory");
            game.Click(card.BuyButton);
            game.Click("Yes");
            Assert.Equal(0, properties.MazeCoinsAmount);
            Assert.Equal([MazeShopDatabaseImpl.DefaultSkin, ranger], carousel.Skins.Select(skin => skin.Name));
            // Buying a skin also selects it, so the carousel now stands on its second place.
            Assert.Equal(ranger, properties.MazeSelectedSkin);

            game.Click("ShopBack");
            game.Click("SkinLeft");
            Assert.Equal(MazeShopDatabaseImpl.DefaultSkin, properties.MazeSelectedSkin);
            // The default skin is the first, so there is nothing further left to step to.
            Assert.False(game.Get<MazeMenuSkinHolderMono>().LeftButton.Interactable);

            // A short drag turns the skin a degree a pixel, and it turns back when let go.
            SceneObject shown = carousel.Shown!;
            // Taken before the button goes down, as the rotation that both drags are measured
            // against and must return to.
            Quaternion before = shown.Rotation;
            game.Hover(game.Get<MazeMenuSkinHolderMono>().Object);
            game.Hold(MouseButton.Left);
            // Nine moves of 10 pixels make 90 pixels, hence 90 degrees.
            for (int i = 0; i < 9; i++)
                game.MoveMouse(10f, 0f);
            Assert.Equal(90f, Quaternion.Angle(before, shown.Rotation), 1f);
            game.Release(MouseButton.Left);
            Assert.Equal(0f, Quaternion.Angle(before, shown.Rotation), 1f);
            Assert.Equal(MazeShopDatabaseImpl.DefaultSkin, properties.MazeSelectedSkin);

            // However far a drag goes, it only turns the skin; the buttons alone step to another.
            game.Hover(game.Get<MazeMenuSkinHolderMono>().Object);
            game.Hold(MouseButton.Left);
            // Ten moves of 4% of the screen's width carry the pointer 40% of it to the left.
            for (int i = 0; i < 10; i++)
                game.MoveMouse(-0.04f * Display.Size.X, 0f);
            game.Release(MouseButton.Left);
            Assert.Equal(MazeShopDatabaseImpl.DefaultSkin, properties.MazeSelectedSkin);
            // Compares the object itself, so replacing it with another copy of the same skin would
            // fail as well.
            Assert.Same(shown, carousel.Shown);
            Assert.Equal(0f, Quaternion.Angle(before, shown.Rotation), 1f);

            game.Click("SkinRight");
            Assert.Equal(ranger, properties.MazeSelectedSkin);
            Assert.Equal(ranger, carousel.Shown!.Name);
        }

        // The second game must find the skin both owned and selected from what the first one
        // stored.
        using (TestGame game = OpenMazeMenu())
        {
            Assert.Equal(ranger, game.Get<MazeMenuSkinChangerImpl>().Shown!.Name);
            Assert.Equal("RANGER", game.Get<MazeMenuSkinHolderMono>().SkinName.Text);
            game.Click("Start");
            game.RunFor(0.4f);
            game.Click("StartRound");
            game.RunUntil(() => Scenes.ActiveName == Rooms.SmallMaze.SceneName(), 10, "the round loads");
            game.RunUntil(() => Scenes.Find<MazeRoundSkinChangerMono>()!.IsTouring, 5, "the skin show starts");
            Assert.Equal(ranger, Scenes.Find<MazeDeathAnimationController>()!.ragDollPrefab.Name);
            // Only the start of the name is compared, so a suffix on the spawned object's name
            // does not matter.
            Assert.NotNull(Scenes.Find<MazeRoundSkinChangerMono>()!.Object.Children.FirstOrDefault(child => child.Name.StartsWith(ranger, StringComparison.Ordinal)));

            // The same skin falls limp at the player's death.
            game.RunUntil(() => !Scenes.Find<MazeRoundSkinChangerMono>()!.IsTouring, 10, "the skin show ends");
            // The damage is far more than is needed to kill in one blow, and it comes after the
            // skin show so that the death is an ordinary one within the round.
            game.Stats.Damage(1e6f, DeathFrom.Bot);
            game.RunFor(1f);
            SceneObject body = Scenes.Find<MazeDeathAnimationController>()!.PlayerBody!;
            Assert.StartsWith(ranger, body.Name, StringComparison.Ordinal);
            // A bone that is not kinematic is moved by the physics, which is what makes the body
            // limp.
            Assert.All(body.AllInChildren<RigidBody>(), bone => Assert.False(bone.Kinematic));
            // The check above would pass on a body without bones, so their presence is asserted as
            // well.
            Assert.NotEmpty(body.AllInChildren<RigidBody>());
        }
    }

    [Fact]
    public void A_skin_priced_in_views_is_owned_once_its_views_are_watched_and_each_view_counts_across_visits()
    {
        // Single throws unless exactly one skin costs three views, so the counts below always fit
        // the skin found.
        MazeSpawnableObjectInfo neon = MazeLists.Skins.SkinsInfo.Single(info => info.priceType == MazeBotPriceType.Reward && info.price == 3);
        using (TestGame game = OpenMazeMenu())
        {
            MazeShopSimpleProductHolderMono card = game.Get<MazeShopHolderMono>().Cards.Single(card => card.Info.id == neon.id);
            game.Click("Shop");
            game.Click("SkinsTab");
            game.Click("PlayerCategory");
            game.Click(card.BuyButton);
            game.WatchAd();
            game.Click(card.BuyButton);
            // The skipped ad must not count: of two presses only the first was watched to its end,
            // so the card reads 1/3.
            game.SkipAd();
            Assert.Equal("1/3", card.CoinsRewardsPrice.Text);
        }

        using (TestGame game = OpenMazeMenu())
        {
            MazeShopSimpleProductHolderMono card = game.Get<MazeShopHolderMono>().Cards.Single(card => card.Info.id == neon.id);
            Assert.Equal("1/3", card.CoinsRewardsPrice.Text);
            game.Click("Shop");
            game.Click("SkinsTab");
            game.Click("PlayerCategory");
            // One view is carried over from the first game, so two more complete the price of
            // three.
            for (int i = 0; i < 2; i++)
            {
                game.Click(card.BuyButton);
                game.WatchAd();
            }
            Assert.True(card.Owned.Active);
            Assert.Equal(neon.id, game.Get<MazeMenuSkinChangerImpl>().Shown!.Name);
            // The row that counted the views is removed once the skin is owned.
            Assert.DoesNotContain(game.Get<MazeShopDatabase>().Data!.rewards, row => row.id == neon.id);
            Assert.Equal(0, game.Get<GameProperties>().MazeCoinsAmount);
        }
    }

    [Fact]
    public void Ranks_reached_at_once_fly_their_coins_give_their_skin_to_the_carousel_and_fill_the_bar_to_the_rank_held()
    {
        RankLevel[] ranks = MazeRanks.List.List;
        // The first rank that gives a skin. There must be one, since without it the index would be
        // -1 and the lookups below would throw.
        int skinRank = Array.FindIndex(ranks, rank => rank.prize.type == RankPrizeType.Skin);
        using TestGame game = TestGame.InMenu(installation.Folder);
        GameProperties properties = game.Get<GameProperties>();
        (properties.MazeTutorialCompleted, properties.MazeKillsAmount) = (true, ranks[skinRank].value);
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Start"), 5, "the maze menu opens");

        Assert.Equal(skinRank, properties.MazeLastRank);
        Assert.Equal(ranks[skinRank].prize.stringValue, game.Get<MazeMenuSkinChangerImpl>().Shown!.Name);
        // The bar runs from rank 0 to the last rank, so with 11 ranks, rank 5 would fill 5/10, or
        // half. The cast keeps the division from being a whole-number one.
        Assert.Equal(skinRank / (float)(ranks.Length - 1), game.Get<RankRowControllerImpl>().SliderValue(), 3);
        RankPanelHolderMono row = game.Get<RankPanelHolderMono>();
        // Collects the index of each item marked as current, so a second mark fails the test as
        // surely as a missing one.
        Assert.Equal([skinRank], row.Items.Select((item, i) => (item, i)).Where(pair => pair.item.Current.Active).Select(pair => pair.i));

        FlyingCoinsControllerImpl coins = game.Get<FlyingCoinsControllerImpl>();
        // CoinsFor is applied to each prize and the results are added, because each prize sends
        // its own coins; applying it to the total could give another number.
        int expected = ranks[1..(skinRank + 1)].Where(rank => rank.prize.type == RankPrizeType.Coins).Sum(rank => FlyingCoinsControllerImpl.CoinsFor(rank.prize.intValue));
        // Both conditions are needed: the number sent shows that no prize was left out, and none
        // in flight shows that all have landed.
        game.RunUntil(() => coins.Sent == expected && coins.InFlight == 0, 2, "every coin has flown");

        // The row scrolls by the wheel over it.
        float offset = row.ScrollRect.Offset;
        // The wheel acts on what lies under the pointer, so the pointer is first put on an item of
        // the row.
        game.Hover(row.Items[skinRank].Object);
        game.TurnWheel(-2f);
        game.RunFor(0.5f);
        Assert.True(row.ScrollRect.Offset > offset);
    }

    [Fact]
    public void A_chosen_skin_that_is_not_owned_gives_way_to_the_default_one_for_the_menu_and_the_rounds()
    {
        using (TestGame game = TestGame.InMenu(installation.Folder))
        {
            game.Get<GameProperties>().MazeSelectedSkin = "CorsairSkinPrefab";
            // Writes the preferences out before the game ends, so that the next game really starts
            // with the skin that is not owned.
            Preferences.Flush();
        }

        using TestGame again = OpenMazeMenu();
        Assert.Equal(MazeShopDatabaseImpl.DefaultSkin, again.Get<MazeMenuSkinChangerImpl>().Shown!.Name);
        // The stored choice is corrected too, not just the skin shown, and so the rounds read the
        // default as well.
        Assert.Equal(MazeShopDatabaseImpl.DefaultSkin, again.Get<GameProperties>().MazeSelectedSkin);
    }
}
