/*
 * Builds the maze shop and fills it with cards for whatever is on sale. Build lays out tabs,
 * categories, one scroll view with a grid for each kind of goods, a page for earning coins and the
 * question before a purchase. Card turns an entry of MazeLists into a product card, while
 * MazeShopWeaponsTab makes those for weapon skins. Tab and Category give their buttons two colours
 * through Looks. It all ends in a MazeShopHolderMono; which page shows, and what a purchase does,
 * is not decided here.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// The maze shop: a coins tab where coins are earned, a weapons tab of weapon skins, and a skins tab whose row of five categories
/// chooses between the bots of each kind and the player's own skins, all in one scroll view; the bots and skins show themselves on
/// their cards, and a question comes before a purchase.
/// </summary>
public static class MazeShopScreen
{
    /// <summary>
    /// The size of the grid's cells; the offsets in Card are set for this height, so they need
    /// checking when it changes.
    /// </summary>
    private const float CardWidth = 300f;
    private const float CardHeight = 380f;

    /// <summary>
    /// The grids, the product cards and the category buttons are matched by position in their
    /// arrays, so a new category has to be added at the same place in each and in the holder.
    /// </summary>
    public static MazeShopHolderMono Build(SceneObject root)
    {
        UiCanvas canvas = Theme.Canvas(root, "ShopCanvas", SortOrders.Shop);
        UiImage shade = canvas.Backdrop("Shop", 0.86f);
        UiImage ribbon = shade.Image("Ribbon", Theme.ButtonArt, Theme.Orange).At(Anchor.Top, 0f, -24f).Sized(520f, 120f).Tilted(-2f);
        ribbon.Title("SHOP", 76f).Inset(30f, 0f, 30f, 12f);
        UiButton back = shade.IconButton("ShopBack", "back", Theme.Orange).At(Anchor.TopLeft, 60f, -36f).WithKey("Esc");
        UiButton settings = shade.IconButton("ShopSettings", "gear", Theme.Sky).At(Anchor.TopLeft, 190f, -36f);
        UiImage coins = shade.Panel("ShopCoins", Theme.Ink).At(Anchor.TopRight, -36f, -30f).Sized(380f, 96f);
        coins.Icon("Hud/coin", 68f).At(Anchor.Left, 14f, 0f);
        UiText coinsCounter = coins.Label("0", 44f, Anchor.Left).Inset(92f, 0f, 104f, 6f);
        UiButton addCoins = coins.IconButton("ShopAddCoins", "plus", Theme.Green, 84f).At(Anchor.Right, -6f, 0f);

        UiStack tabRow = shade.Row("Tabs", 24f).At(Anchor.Top, 0f, -160f).Sized(1100f, 90f);
        CustomButton gold = Tab(tabRow, "CoinsTab", "COINS", "Hud/coin", Theme.Yellow);
        CustomButton weapon = Tab(tabRow, "WeaponsTab", "WEAPONS", "Hud/aim", Theme.Sky);
        CustomButton skin = Tab(tabRow, "SkinsTab", "SKINS", "star", Theme.Purple);

        // The category row stands in the room that the scroll view gives up at its top on the skins tab.
        UiStack categories = shade.Row("SkinsButtons", 14f).At(Anchor.Top, 0f, -302f).Sized(1500f, 70f);
        // The holder reads this array by index, from 0 for the nextbots to 4 for the player, so
        // the order here decides which button opens which page.
        CustomButton[] categoryButtons =
        [
            Category(categories, "NextbotsCategory", "NEXTBOTS", Theme.Blue), Category(categories, "CameramensCategory", "CAMERAMEN", Theme.Sky),
            Category(categories, "ToiletsCategory", "TOILETS", Theme.Orange), Category(categories, "ZoonomalyCategory", "ZOONOMALY", Theme.Purple),
            Category(categories, "PlayerCategory", "PLAYER", Theme.Green),
        ];

        UiRect area = shade.Area("Contents").Inset(80f, 300f, 80f, 50f);
        // The scroll view brings its first grid with it through the out parameter; the others are
        // added to the same view with AnotherGrid.
        UiScroll scroll = area.ScrollGrid("Shelves", CardWidth, CardHeight, out UiGrid nextbots);
        nextbots.Object.Name = "Nextbots";
        // The offsets are read before the pivot changes and written back after it, so that the
        // scroll view keeps its edges while the pivot moves to the bottom.
        UiRect scrollRt = scroll.Object.Rect;
        (Vector2 low, Vector2 high) = (scrollRt.OffsetMin, scrollRt.OffsetMax);
        // Pinned at the bottom, so that a shorter scroll view leaves its room at the top.
        scrollRt.Pivot = Anchor.Bottom;
        (scrollRt.OffsetMin, scrollRt.OffsetMax) = (low, high);
        // In the order of the first four category buttons. The fourth is named Zoonomaly here and
        // holds the bots that the lists and MazeShopCategory call horrors.
        UiGrid[] bots = [nextbots, scroll.AnotherGrid("Cameramens"), scroll.AnotherGrid("Toilets"), scroll.AnotherGrid("Zoonomaly")];
        UiGrid player = scroll.AnotherGrid("Player");
        UiGrid weapons = scroll.AnotherGrid("Weapons");

        // Gathers the cards of the bots and of the player's skins, grid by grid. The weapon skins
        // have another card type and stay in an array of their own.
        List<MazeShopSimpleProductHolderMono> cards = [];
        // Each line ties a list to its category, its grid and its colour, so one loop serves all
        // four kinds of bot. The colours repeat those of the category buttons.
        foreach ((List<MazeSpawnableObjectInfo> list, MazeShopCategory category, UiGrid grid, Colour colour) in new[]
        {
            (MazeLists.Bots.Nextbots, MazeShopCategory.Nextbot, bots[0], Theme.Blue), (MazeLists.Bots.Cameramens, MazeShopCategory.Cemeramen, bots[1], Theme.Sky),
            (MazeLists.Bots.Toilets, MazeShopCategory.Toilet, bots[2], Theme.Orange), (MazeLists.Bots.Horrors, MazeShopCategory.Horror, bots[3], Theme.Purple),
        })
            cards.AddRange(list.Where(OnSale).Select(info => Card(grid, info, category, colour)));
        // Skins earned by watching are purple and those bought with coins green, so the two kinds
        // can be told apart at a glance.
        cards.AddRange(MazeLists.Skins.SkinsInfo.Where(OnSale)
            .Select(info => Card(player, info, MazeShopCategory.Skin, info.priceType == MazeBotPriceType.Reward ? Theme.Purple : Theme.Green)));
        MazeWeaponSkinCardMono[] weaponCards = MazeShopWeaponsTab.Build(weapons, MazeWeaponSkins.List);

        // Found by way of the first grid: its parent must carry the UiMask. The page of coins lies
        // under the same mask but outside the grids, as it is one panel and not a shelf of cards.
        UiRect goldContent = nextbots.Object.Parent!.Get<UiMask>()!.Area("Gold").Inset();
        UiImage earn = goldContent.Panel("Earn", Theme.Blue).At(Anchor.Centre, 0f, 0f).Sized(620f, 560f);
        earn.Icon("Hud/coin", 220f).At(Anchor.Top, 0f, -40f);
        // The text takes its number from the controller's constant, so the two cannot drift apart.
        earn.Title($"+{MazeShopScreenControllerImpl.RewardedCoins}", 90f).At(Anchor.Centre, 0f, 10f);
        earn.Label("Watch a short video for coins", 32f).At(Anchor.Centre, 0f, -70f).Sized(560f, 50f);
        UiButton watch = earn.Button("WatchForCoins", "WATCH", Theme.Green, "video", 46f).At(Anchor.Bottom, 0f, 34f).Sized(420f, 112f);

        // Made after the shelves and as a backdrop over the whole shop, so the question lies on
        // top of the cards it asks about.
        UiImage popup = shade.Backdrop("Popup", 0.7f);
        ThemeWindow window = popup.Window("Confirm", "BUY FOR COINS?", 760f, 700f);
        // A dark well behind the picture, so that a weapon painted in the window's own blue still stands out.
        window.Body.Image("PictureWell", Theme.WellArt, Theme.Ink).At(Anchor.Top, 0f, -4f).Sized(420f, 292f);
        UiImage picture = window.Body.Image("Picture").At(Anchor.Top, 0f, -10f).Sized(280f);
        picture.KeepsAspect = picture.NeedsArt = true;
        // A second image in the same place and of the same size as the picture above; the holder
        // takes them as Image and SimpleImage. Both need art to show, so the empty one does not
        // cover the other.
        UiImage icon = window.Body.Image("Icon").At(Anchor.Top, 0f, -10f).Sized(280f);
        icon.KeepsAspect = icon.NeedsArt = true;
        UiImage price = window.Body.Chip("Price", Theme.Ink).At(Anchor.Bottom, 0f, 150f).Sized(300f, 80f);
        price.Icon("Hud/coin", 56f).At(Anchor.Left, 14f, 0f);
        UiText popupPrice = price.Label("0", 42f).Inset(70f, 0f, 14f, 6f);
        UiStack answers = window.Body.Row("Answers", 24f).At(Anchor.Bottom, 0f, 10f).Sized(600f, 104f);
        UiButton yes = answers.Button("Yes", "YES", Theme.Green, "check", 44f).Sized(0f, 104f).Grows();
        UiButton no = answers.Button("No", "NO", Theme.Red, "close", 44f).Sized(0f, 104f).Grows();
        // The window's cross presses the no button, so closing and refusing take the same path and
        // listeners are needed on that button alone.
        window.Close.Clicked.Listen(no.Click);

        return canvas.Object.Add(new MazeShopHolderMono
        {
            GoldContent = goldContent,
            WeaponContent = weapons.Rect,
            NextbotsContent = bots[0].Rect,
            CameramensContent = bots[1].Rect,
            ToiletsContent = bots[2].Rect,
            ZoonomalyContent = bots[3].Rect,
            PlayerContent = player.Rect,
            BackButton = back,
            SettingsButton = settings,
            AddExtraGoldButton = watch,
            AddGoldCounterButton = addCoins,
            SkinsButtonsParent = categories.Object,
            NextbotsButton = categoryButtons[0],
            CameramensButton = categoryButtons[1],
            ToiletsButton = categoryButtons[2],
            ZoonomalyButton = categoryButtons[3],
            PlayerButton = categoryButtons[4],
            RectTransform = shade.Rect,
            GoldButton = gold,
            WeaponButton = weapon,
            SkinsButton = skin,
            CoinsCounter = coinsCounter,
            ScrollRect = scroll,
            SkinButtonsRt = categories.Rect,
            ScrollRectRt = scrollRt,
            Cards = [.. cards],
            WeaponCards = weaponCards,
            ConfirmPurchasedHolderMono = popup.Object.Add(new MazeShopConfirmPurchasedHolderMono
            {
                Popup = popup.Object,
                Image = picture,
                YesButton = yes,
                NoButton = no,
                SimpleImage = icon,
                Price = popupPrice,
            }),
        });
    }

    /// <summary>
    /// Entries with another price type get no card at all, as the shop has no way to sell them.
    /// </summary>
    private static bool OnSale(MazeSpawnableObjectInfo info) => info.priceType is MazeBotPriceType.Coins or MazeBotPriceType.Reward;

    /// <summary>A tab of the shop, bright while its page is open, with a marker that points down at the page.</summary>
    private static CustomButton Tab(UiStack row, string name, string title, string icon, Colour colour)
    {
        CustomButton tab = Looks(row.Button<CustomButton>(name, title, colour, icon, 38f).Sized(0f, 90f).Grows(), colour);
        // The marker gets its name from CustomButton's own constant, by which the button can find
        // it; another name would break that link.
        tab.Icon("down", 40f).At(Anchor.Bottom, 0f, -22f).Coloured(colour).Object.Name = CustomButton.MarkerName;
        return tab;
    }

    private static CustomButton Category(UiStack row, string name, string title, Colour colour) =>
        Looks(row.Button<CustomButton>(name, title, colour, null, 30f).Sized(0f, 70f).Grows(), colour);

    /// <summary>Its own colour while its page is open, darkened while it is not.</summary>
    private static CustomButton Looks(CustomButton button, Colour colour)
    {
        (button.ActiveColour, button.DeactiveColour) = (colour, Colour.Lerp(colour, Theme.Ink, 0.55f));
        // Set after the two colours, since the dark one is what this state shows. All the buttons
        // start dark until one is made active.
        button.SetDeactiveState();
        return button;
    }

    /// <summary>
    /// Prices in coins and prices in watched videos share one card. The whole card is the buy
    /// button, and the entry and its category travel with it in the holder.
    /// </summary>
    private static MazeShopSimpleProductHolderMono Card(UiGrid grid, MazeSpawnableObjectInfo info, MazeShopCategory category, Colour colour)
    {
        UiButton card = grid.BlankButton(info.id, colour);
        // The 130 left free below the preview holds the price, up to 16 + 60 = 76, and the title
        // over it, from 78 to 122.
        UiImage preview = card.Image("Preview").Inset(14f, 14f, 14f, 130f);
        preview.KeepsAspect = preview.NeedsArt = true;
        // A bot goes by the name that the spawn menu gives it.
        SceneObject template = info.spawnableObject.Object;
        // Skins have titles of their own in MazeSkins. A bot's template without an entry in
        // Roster.Captions hands SpawnEntry the default value instead of throwing.
        string title = category == MazeShopCategory.Skin ? MazeSkins.Title(info.id)
            : new SpawnEntry(template, Roster.Captions.GetValueOrDefault(template.Name)).Caption.ToUpperInvariant();
        // A long name shrinks to stay on its card.
        card.Label(title, 28f).At(Anchor.Bottom, 0f, 78f).Sized(CardWidth - 24f, 44f).MinSize = Theme.SmallestType;
        UiImage price = card.Chip("Price", Theme.Ink).At(Anchor.Bottom, 0f, 16f).Sized(220f, 60f);
        bool views = info.priceType == MazeBotPriceType.Reward;
        price.Icon(views ? "video" : "Hud/coin", 44f).At(Anchor.Left, 10f, 0f);
        // A price in views is written as progress from nothing, so 5 reads 0/5; a price in coins
        // is formatted by MazeProductCard.
        UiText priceText = price.Label(views ? $"0/{Number(info.price)}" : MazeProductCard.Price(info.price), 34f).Inset(56f, 0f, 10f, 4f);
        // Has the same place and size as the price and is made after it, so it covers the price
        // once it is shown.
        UiImage owned = card.Chip("Owned", Theme.Green).At(Anchor.Bottom, 0f, 16f).Sized(220f, 60f).Hidden();
        owned.Label("OWNED", 32f).Inset(0f, 0f, 0f, 4f);
        return card.Object.Add(new MazeShopSimpleProductHolderMono { BuyButton = card, ProductImage = preview, CoinsRewardsPrice = priceText, Owned = owned.Object, Info = info, Category = category });
    }

    /// <summary>
    /// The invariant culture keeps the number's format the same whatever the player's system
    /// language.
    /// </summary>
    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
