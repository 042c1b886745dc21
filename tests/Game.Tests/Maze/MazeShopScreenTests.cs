/*
 * Exercises the maze shop screen as a player meets it: tabs and categories, the slide in and out,
 * the settings panel, the order of the bot shelf and the coins earned by watching. The tests enter
 * through OpenShop, which starts a game on the installation's folder, so a second game within one
 * test finds what the first one stored. State is read from the shop's holder and its screen
 * controller after clicks. The short runs between clicks let slides finish, and checks on resting
 * places depend on them.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The maze shop's tabs and categories, its settings and its coins for the reward card.</summary>
public sealed class MazeShopScreenTests : IDisposable
{
    private readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    /// <summary>
    /// Leaves the shop open on its first tab. The tutorial is marked complete before the maze is
    /// entered, and the wait for the Start button makes sure that the menu is ready for the click
    /// on Shop. The caller owns the returned game and must dispose it before opening another on the
    /// same folder.
    /// </summary>
    private TestGame OpenShop()
    {
        TestGame game = TestGame.InMenu(installation.Folder);
        game.Get<GameProperties>().MazeTutorialCompleted = true;
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Start"), 5, "the maze menu opens");
        game.Click("Shop");
        game.RunFor(0.4f);
        return game;
    }

    /// <summary>
    /// The order here gives meaning to the category numbers in the steps table: 0 is the nextbots
    /// button and 4 the player button.
    /// </summary>
    private static CustomButton[] Categories(MazeShopHolderMono shop) =>
        [shop.NextbotsButton, shop.CameramensButton, shop.ToiletsButton, shop.ZoonomalyButton, shop.PlayerButton];

    [Fact]
    public void Each_tab_and_category_opens_its_one_content_and_marks_its_buttons_while_the_hidden_row_keeps_its_marks()
    {
        using TestGame game = OpenShop();
        MazeShopHolderMono shop = game.Get<MazeShopHolderMono>();
        MazeShopScreenControllerImpl screen = game.Get<MazeShopScreenControllerImpl>();
        UiRect[] contents = [shop.GoldContent, shop.WeaponContent, shop.NextbotsContent, shop.CameramensContent, shop.ToiletsContent, shop.ZoonomalyContent, shop.PlayerContent];
        // Measured while the coins tab is open and the category row hidden. Later sizes and
        // positions are compared with this one baseline, so a shift that added up over repeated
        // tab changes would be caught.
        Vector2 plainSize = shop.ScrollRectRt.Size;
        Vector2 rowAt = shop.SkinButtonsRt.Position;

        // What is clicked, the content it opens, whether the row shows, the tab marked, and the category marked (-1: none yet).
        (string Click, UiRect Content, bool Row, CustomButton Tab, int Category)[] steps =
        [
            ("", shop.GoldContent, false, shop.GoldButton, -1),
            ("SkinsTab", shop.NextbotsContent, true, shop.SkinsButton, 0),
            ("CameramensCategory", shop.CameramensContent, true, shop.SkinsButton, 1),
            ("CoinsTab", shop.GoldContent, false, shop.GoldButton, 1),
            ("WeaponsTab", shop.WeaponContent, false, shop.WeaponButton, 1),
            ("SkinsTab", shop.NextbotsContent, true, shop.SkinsButton, 0),
            ("ToiletsCategory", shop.ToiletsContent, true, shop.SkinsButton, 2),
            ("ZoonomalyCategory", shop.ZoonomalyContent, true, shop.SkinsButton, 3),
            ("PlayerCategory", shop.PlayerContent, true, shop.SkinsButton, 4),
            ("NextbotsCategory", shop.NextbotsContent, true, shop.SkinsButton, 0),
            ("PlayerCategory", shop.PlayerContent, true, shop.SkinsButton, 4),
            ("ShopAddCoins", shop.GoldContent, false, shop.GoldButton, 4),
        ];
        foreach ((string click, UiRect content, bool row, CustomButton tab, int category) in steps)
        {
            if (click != "")
                game.Click(click);
            string step = click == "" ? "opening" : click;
            Assert.True(content == screen.Chosen, step);
            // Compares the whole list of flags, so a content left active beside the chosen one
            // fails as surely as a missing one.
            Assert.Equal([.. contents.Select(each => each == content)], contents.Select(each => each.Object.Active));
            Assert.Same(content, shop.ScrollRect.Content);
            Assert.Equal(row, shop.SkinsButtonsParent.Active);
            // Showing the row takes RowLayoutShrink off the height of the scroll area and moves
            // the row by RowLayoutRise; hiding it must restore both exactly.
            Assert.Equal(row ? plainSize - new Vector2(0f, MazeShopScreenControllerImpl.RowLayoutShrink) : plainSize, shop.ScrollRectRt.Size);
            Assert.Equal(row ? rowAt + new Vector2(0f, MazeShopScreenControllerImpl.RowLayoutRise) : rowAt, shop.SkinButtonsRt.Position);
            foreach (CustomButton each in new[] { shop.GoldButton, shop.WeaponButton, shop.SkinsButton })
            {
                Assert.Equal(each == tab, each.IsActiveState);
                Assert.Equal(each == tab, each.Object.Child(CustomButton.MarkerName)!.Active);
            }
            // With -1 no index matches, so all five buttons must be unmarked. After CoinsTab the
            // expected category is still 1, because leaving the skins tab hides the row without
            // clearing its mark; coming back through SkinsTab sets it to 0.
            Assert.Equal([.. Enumerable.Range(0, 5).Select(i => i == category)], Categories(shop).Select(button => button.IsActiveState));
        }
    }

    [Fact]
    public void The_shop_always_opens_on_the_coins_tab_and_slides_between_two_fixed_places()
    {
        using TestGame game = OpenShop();
        MazeShopHolderMono shop = game.Get<MazeShopHolderMono>();
        Vector2 shown = shop.RectTransform.Position;
        game.Click("SkinsTab");
        game.Click("CameramensCategory");
        game.Click("ShopBack");
        game.RunFor(0.5f);
        Assert.False(shop.RectTransform.Object.Active);
        Assert.True(game.Sees("Start"));

        // Asked for twice in the middle of its slide, it still comes to rest in its place.
        game.Click("Shop");
        // Calls the controller directly while the first slide is still under way. A slide that
        // took its end point from wherever the panel happened to be would come to rest away from
        // the recorded place.
        game.Get<MazeShopScreenControllerImpl>().Show();
        game.RunFor(0.5f);
        Assert.Equal(shown, shop.RectTransform.Position);
        Assert.Same(shop.GoldContent, shop.ScrollRect.Content);
        Assert.False(shop.SkinsButtonsParent.Active);
        // The content goes back to coins on reopening, but the mark on the hidden category row
        // stays as it was left.
        Assert.True(shop.CameramensButton.IsActiveState);
    }

    [Fact]
    public void Settings_opened_from_the_shop_close_back_into_the_shop_and_the_menu_stays_away()
    {
        using TestGame game = OpenShop();
        MazeShopHolderMono shop = game.Get<MazeShopHolderMono>();
        game.Click("WeaponsTab");
        game.Click("ShopSettings");
        game.RunFor(0.4f);
        game.Click(game.Get<SettingsPanelReferenceHolderMono>().CloseButton);
        game.RunFor(0.5f);
        Assert.True(game.Get<MazeShopScreenControllerImpl>().IsShown);
        Assert.Same(shop.WeaponContent, shop.ScrollRect.Content);
        // A start button that cannot be pressed shows that the main menu has not come back behind
        // the shop.
        Assert.False(game.Get<MazeMainMenuHolderMono>().StartButton.Interactable);
        // The flag must be back to true once the shop's settings have closed, or the menu would
        // stay away after its own settings close, as the steps below check.
        Assert.True(game.Get<SettingsPanelController>().ShowMenuAfterHide);

        // The menu's own settings still bring the menu back.
        game.Click("ShopBack");
        game.RunFor(0.5f);
        game.Click("OpenSettings");
        game.RunFor(0.4f);
        game.Click(game.Get<SettingsPanelReferenceHolderMono>().CloseButton);
        game.RunFor(0.5f);
        Assert.True(game.Get<MazeMainMenuHolderMono>().StartButton.Interactable);
    }

    [Fact]
    public void Bought_bots_keep_their_places_while_the_shop_is_open_and_then_stand_first_the_latest_at_the_front_on_every_visit()
    {
        // Declared outside both games, since the second one is compared with it after the first
        // has been disposed.
        string[] order;
        using (TestGame game = OpenShop())
        {
            MazeShopHolderMono shop = game.Get<MazeShopHolderMono>();
            MazeShopSimpleProductHolderMono[] cards = [.. shop.Cards.Where(card => card.Category == MazeShopCategory.Nextbot)];
            game.Get<GameProperties>().MazeCoinsAmount = cards[2].Info.price + cards[4].Info.price;
            game.Click("SkinsTab");
            string[] before = Shelf(shop);
            foreach (MazeShopSimpleProductHolderMono card in new[] { cards[2], cards[4] })
            {
                game.Click(card.BuyButton);
                // Remembers where the pointer was on the buy button, before the click on Yes moves
                // it. After the purchase that same spot must still lie on the same card, which
                // fails if the shelf reorders under the player's hand.
                Vector2 pointer = Mouse.Position;
                game.Click("Yes");
                Assert.True(card.Owned.Active);
                UiScreen.Arrange();
                Assert.True(UiScreen.ObjectAt(pointer)?.IsWithin(card.Object), $"the pointer is on {UiScreen.ObjectAt(pointer)?.Path}");
            }
            Assert.Equal(before, Shelf(shop));

            game.Click("ShopBack");
            game.RunFor(0.5f);
            game.Click("Shop");
            game.RunFor(0.4f);
            game.Click("SkinsTab");
            order = Shelf(shop);
            // Card 2 was bought before card 4, so the latest comes first: 4, 2, and then the
            // unbought 0, 1, 3 in their former order.
            Assert.Equal([cards[4].Info.id, cards[2].Info.id, cards[0].Info.id, cards[1].Info.id, cards[3].Info.id], order.Take(5));
        }

        using (TestGame game = OpenShop())
            Assert.Equal(order, Shelf(game.Get<MazeShopHolderMono>()));
    }

    /// <summary>
    /// Reads the order from the content's children, whose names are compared with product ids. It
    /// works while another tab is open, too.
    /// </summary>
    private static string[] Shelf(MazeShopHolderMono shop) => [.. shop.NextbotsContent.Object.Children.Select(child => child.Name)];

    [Fact]
    public void Each_completed_view_of_the_reward_card_pays_250_coins_and_a_skipped_one_nothing()
    {
        using TestGame game = OpenShop();
        GameProperties properties = game.Get<GameProperties>();
        for (int i = 1; i <= 2; i++)
        {
            game.Click("WatchForCoins");
            game.WatchAd();
            Assert.Equal(250 * i, properties.MazeCoinsAmount);
        }
        game.Click("WatchForCoins");
        game.SkipAd();
        // Two completed views gave 250 and then 500; the skipped third must leave both the balance
        // and its counter there.
        Assert.Equal(500, properties.MazeCoinsAmount);
        Assert.Equal("500", game.Get<MazeShopHolderMono>().CoinsCounter.Text);
    }
}
