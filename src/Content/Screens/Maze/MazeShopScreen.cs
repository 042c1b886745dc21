namespace Wendlow.Games.Zentrova.Content;

/// <summary>The maze shop: bots and skins on cards that show the bot itself, coins for the reward card, and the question before a purchase.</summary>
public static class MazeShopScreen
{
    private const float CardWidth = 300f;
    private const float CardHeight = 380f;

    private static readonly (string Name, string Title, string Icon, Colour Colour)[] Tabs =
    [
        ("BotsTab", "BOTS", "skull", Theme.Red), ("SkinsTab", "SKINS", "star", Theme.Purple), ("WeaponsTab", "WEAPONS", "Hud/aim", Theme.Sky),
        ("CoinsTab", "COINS", "Hud/coin", Theme.Yellow),
    ];

    public static MazeShopHolderMono Build(SceneObject root)
    {
        UiCanvas canvas = Theme.Canvas(root, "ShopCanvas", SortOrders.Settings);
        UiImage shade = canvas.Backdrop("Shop", 0.86f);
        UiImage ribbon = shade.Image("Ribbon", Theme.ButtonArt, Theme.Orange).At(Anchor.Top, 0f, -24f).Sized(520f, 120f).Tilted(-2f);
        ribbon.Title("SHOP", 76f).Inset(30f, 0f, 30f, 12f);
        UiButton back = shade.IconButton("ShopBack", "back", Theme.Orange).At(Anchor.TopLeft, 60f, -36f).WithKey("Esc");
        UiImage coins = shade.Panel("ShopCoins", Theme.Ink).At(Anchor.TopRight, -36f, -30f).Sized(380f, 96f);
        coins.Icon("Hud/coin", 68f).At(Anchor.Left, 14f, 0f);
        UiText coinsCounter = coins.Label("0", 44f, Anchor.Left).Inset(92f, 0f, 20f, 6f);

        UiStack tabRow = shade.Row("Tabs", 24f).At(Anchor.Top, 0f, -180f).Sized(1360f, 100f);
        var marks = new SceneObject[Tabs.Length];
        UiButton[] tabButtons = [.. Tabs.Select((tab, i) =>
        {
            UiButton button = tabRow.Button(tab.Name, tab.Title, tab.Colour, tab.Icon, 40f).Sized(0f, 100f).Grows();
            marks[i] = button.Image("Mark", Theme.FrameArt, Theme.Paper).Inset(-10f).Object;
            return button;
        })];

        UiRect area = shade.Area("Contents").Inset(80f, 310f, 80f, 50f);
        List<MazeProductCardMono> cards = [];
        UiScroll bots = area.ScrollGrid("Bots", CardWidth, CardHeight, out UiGrid botGrid).Inset();
        foreach ((List<MazeSpawnableObjectInfo> list, MazeShopCategory category, Colour colour) in new[]
        {
            (MazeLists.Bots.Nextbots, MazeShopCategory.Nextbot, Theme.Blue), (MazeLists.Bots.Cameramens, MazeShopCategory.Cemeramen, Theme.Sky),
            (MazeLists.Bots.Toilets, MazeShopCategory.Toilet, Theme.Orange), (MazeLists.Bots.Horrors, MazeShopCategory.Horror, Theme.Purple),
        })
            cards.AddRange(list.Where(info => info.priceType == MazeBotPriceType.Coins).Select(info => Card(botGrid, info, category, colour)));
        UiScroll skins = area.ScrollGrid("Skins", CardWidth, CardHeight, out UiGrid skinGrid).Inset();
        cards.AddRange(MazeLists.Skins.SkinsInfo.Where(info => info.priceType is MazeBotPriceType.Coins or MazeBotPriceType.Reward)
            .Select(info => Card(skinGrid, info, MazeShopCategory.Skin, info.priceType == MazeBotPriceType.Reward ? Theme.Purple : Theme.Green)));

        (UiScroll weapons, MazeWeaponSkinCardMono[] weaponCards) = MazeShopWeaponsTab.Build(area, MazeWeaponSkins.List);

        UiImage earn = area.Panel("Coins", Theme.Blue).At(Anchor.Centre, 0f, 20f).Sized(620f, 560f);
        earn.Icon("Hud/coin", 220f).At(Anchor.Top, 0f, -40f);
        earn.Title($"+{MazeShopPurchaserImpl.CoinsForAView}", 90f).At(Anchor.Centre, 0f, 10f);
        earn.Label("Watch a short video for coins", 32f).At(Anchor.Centre, 0f, -70f).Sized(560f, 50f);
        UiButton watch = earn.Button("WatchForCoins", "WATCH", Theme.Green, "video", 46f).At(Anchor.Bottom, 0f, 34f).Sized(420f, 112f);

        UiImage popup = shade.Backdrop("Popup", 0.7f);
        ThemeWindow window = popup.Window("Confirm", "BUY FOR COINS?", 760f, 700f);
        // A dark well behind the picture, so that a weapon painted in the window's own blue still stands out.
        window.Body.Image("PictureWell", Theme.WellArt, Theme.Ink).At(Anchor.Top, 0f, -4f).Sized(420f, 292f);
        UiImage picture = window.Body.Image("Picture").At(Anchor.Top, 0f, -10f).Sized(280f);
        picture.KeepsAspect = picture.NeedsArt = true;
        UiImage price = window.Body.Chip("Price", Theme.Ink).At(Anchor.Bottom, 0f, 150f).Sized(300f, 80f);
        price.Icon("Hud/coin", 56f).At(Anchor.Left, 14f, 0f);
        UiText popupPrice = price.Label("0", 42f).Inset(70f, 0f, 14f, 6f);
        UiStack answers = window.Body.Row("Answers", 24f).At(Anchor.Bottom, 0f, 10f).Sized(600f, 104f);
        UiButton yes = answers.Button("Yes", "YES", Theme.Green, "check", 44f).Sized(0f, 104f).Grows();
        UiButton no = answers.Button("No", "NO", Theme.Red, "close", 44f).Sized(0f, 104f).Grows();
        window.Close.Clicked.Listen(no.Click);

        return canvas.Object.Add(new MazeShopHolderMono
        {
            Screen = shade.Object,
            BackButton = back,
            TabButtons = tabButtons,
            TabMarks = marks,
            Tabs = [bots.Object, skins.Object, weapons.Object, earn.Object],
            CoinsCounter = coinsCounter,
            Cards = [.. cards],
            WeaponCards = weaponCards,
            WatchForCoinsButton = watch,
            Popup = popup.Object,
            PopupPicture = picture,
            PopupPrice = popupPrice,
            YesButton = yes,
            NoButton = no,
        });
    }

    private static MazeProductCardMono Card(UiGrid grid, MazeSpawnableObjectInfo info, MazeShopCategory category, Colour colour)
    {
        UiButton card = grid.BlankButton(info.id, colour);
        UiImage preview = card.Image("Preview").Inset(14f, 14f, 14f, 130f);
        preview.KeepsAspect = preview.NeedsArt = true;
        string title = category == MazeShopCategory.Skin ? MazeSkins.Title(info.id) : info.spawnableObject.Object.Name.Replace("Prefab", "").ToUpperInvariant();
        card.Label(title, 28f).At(Anchor.Bottom, 0f, 78f).Sized(CardWidth - 24f, 44f);
        UiImage price = card.Chip("Price", Theme.Ink).At(Anchor.Bottom, 0f, 16f).Sized(220f, 60f);
        bool views = info.priceType == MazeBotPriceType.Reward;
        price.Icon(views ? "video" : "Hud/coin", 44f).At(Anchor.Left, 10f, 0f);
        // Bots show their thousands apart, skins their plain price.
        string cost = category == MazeShopCategory.Skin ? Number(info.price) : info.price.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);
        UiText priceText = price.Label(views ? $"0/{Number(info.price)}" : cost, 34f).Inset(56f, 0f, 10f, 4f);
        UiImage owned = card.Chip("Owned", Theme.Green).At(Anchor.Bottom, 0f, 16f).Sized(220f, 60f).Hidden();
        owned.Label("OWNED", 32f).Inset(0f, 0f, 0f, 4f);
        return card.Object.Add(new MazeProductCardMono { BuyButton = card, Preview = preview, Price = priceText, Owned = owned.Object, Info = info, Category = category });
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
