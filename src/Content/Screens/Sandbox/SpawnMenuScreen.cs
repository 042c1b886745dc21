/*
 * Builds the hidden spawn menu: tabs on top, a grid of cards in the middle and a line of
 * instructions below. Build first creates the SpawnObjects component with its card templates, then
 * gives it the tabs, stocks it from SpawnCatalog and finally hides tabs that have nothing to
 * offer. Tabs and both card kinds pass through Fit, which gives them the same button, image and
 * sprite fields. The close button is returned separately, and the back action ends in its click.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The spawn menu: a row of tabs over a scrolling grid of cards.</summary>
public static class SpawnMenuScreen
{
    private const float TabHeight = 124f;
    private const float FootHeight = 92f;

    /// <summary>The shade reaches past the area that the banner leaves, to the edges of the screen.</summary>
    private const float Overhang = 300f;

    /// <summary>
    /// The order here is the order in the row. Each tab carries its enum value as its index, not
    /// its position, so moving an entry changes only the layout.
    /// </summary>
    private static readonly (TabsName Tab, string Title, string Icon)[] Tabs =
    [
        (TabsName.Enemy, "Enemies", "Icons/skull"),
        (TabsName.Alias, "Allies", "Sandbox/ally"),
        (TabsName.Cars, "Cars", "Sandbox/car"),
        (TabsName.Tools, "Tools", "Sandbox/wrench"),
        (TabsName.Buildings, "Buildings", "Sandbox/bricks"),
        (TabsName.Spawners, "Spawners", "Sandbox/portal"),
        (TabsName.Nextbots, "Nextbots", "Sandbox/face"),
        (TabsName.Interactable, "Props", "Sandbox/barrel"),
    ];

    private static Sprite Card => Art.Framed("Sandbox/card", 36f);
    private static Sprite Chosen => Art.Framed("Sandbox/card-chosen", 36f);
    private static Sprite IdleTab => Art.Framed("Sandbox/tab", 36f);

    public static SpawnObjects Build(Component canvas, RoomTheme theme, out UiButton close)
    {
        UiImage screen = canvas.Backdrop("SpawnMenu", alpha: 0.75f).Inset(-Overhang).Hidden();
        // Takes the overhang back, so the panel keeps to the area the banner leaves.
        UiImage panel = screen.Area("Safe").Inset(Overhang).Panel("Panel").Inset(90f, 50f, 90f, 30f);
        // The list starts 170 units down, 14 below the tab row, which spans 32 to 156.
        panel.Area("List").Inset(32f, TabHeight + 46f, 32f, FootHeight + 14f).ScrollGrid("Items", 208f, 238f, out UiGrid items);
        close = panel.IconButton("Close", "close", Theme.Red, 96f).At(Anchor.TopRight, 44f, 32f);
        var claim = screen.Object.Add(new PanelClaim());
        // Back clicks the close button, and the click hides the screen. Other code that wires the
        // returned button therefore hears of both.
        claim.Back.Wire(close.Click);
        close.Clicked.Wire(() => screen.Object.Active = false);
        // The shortcut is given the panel's claim along with the key.
        close.Object.Add(new KeyShortcut { key = HudKeys.SpawnMenu, panel = claim });

        var menu = screen.Object.Add(new SpawnObjects
        {
            objectsParent = items.Rect,
            rawImageSpawnPanelButton = ItemCard(),
            captionOf = template => SpawnCatalog.CaptionOf(template.Object),
            spritePanelButton = ToolCard(),
            rewardSprite = Art.Icon("Icons/video"),
            youtubeSprite = Art.Icon("Icons/bell"),
            modEditorButtonPrefab = ModEditorScreen.SpawnMenuCard(),
        });
        UiStack row = panel.Row("Tabs", 12f).Along(Anchor.Top, TabHeight, gap: 32f, margin: 64f);
        // Set before the stocking and the loop that follows, which goes through this array.
        menu.tabs = [.. Tabs.Select(tab => Tab(row, tab.Tab, tab.Title, tab.Icon))];
        UiStack hint = panel.Row("HowTo", 14f).Along(Anchor.Bottom, FootHeight, gap: 16f);
        hint.Instruction(new("Pick something, close with", "Pick something, close the menu,", "Pick something with A, close with"), 30f);
        hint.KeyCap("Tab");
        hint.Instruction(new("then aim and click", "then aim and fire", "then aim and pull RT"), 30f);

        // The panel's own art comes before the looks of all that it offers.
        Preparations.ForPanels(screen.Object, menu.rawImageSpawnPanelButton.Object, menu.spritePanelButton.Object);
        SpawnCatalog.Stock(menu, theme);
        // Runs after the stocking because it counts the templates of each tab. Enemies and Tools
        // stay visible even when empty; another tab, such as Cars, is hidden at zero templates and
        // shown from one. The cast undoes the one made in Tab, so index must remain the enum's
        // value.
        foreach (SpawnPanelTab tab in menu.tabs)
            tab.Object.Active = (TabsName)tab.index is TabsName.Enemy or TabsName.Tools || menu.TemplatesOf((TabsName)tab.index).Length > 0;
        return menu;
    }

    private static SpawnPanelTab Tab(UiStack row, TabsName tab, string title, string icon)
    {
        // Zero width with Grows lets the tabs divide the row between them.
        UiButton button = row.BlankButton(tab.ToString(), Colour.White, IdleTab).Sized(0f, TabHeight).Grows();
        button.Icon(icon, 64f).At(Anchor.Top, 0f, -10f);
        button.Label(title, 28f).Along(Anchor.Bottom, 40f, gap: 14f, margin: 10f);
        return Fit(button, new SpawnPanelTab { index = (int)tab });
    }

    /// <summary>
    /// Template for things shown by a picture. Its caption is blank and its preview has no art yet,
    /// which NeedsArt marks.
    /// </summary>
    private static RawImageSpawnPanelButton ItemCard()
    {
        UiButton card = BlankCard();
        UiImage preview = card.Image("Preview").Inset(12f, 10f, 12f, 44f);
        preview.KeepsAspect = preview.NeedsArt = true;
        UiText caption = Caption(card);
        SceneObject badge = card.Badge("NEW").At(Anchor.TopLeft, -4f, -4f).Tilted(10f).Object;
        return Fit(card, new RawImageSpawnPanelButton { rawImage = preview, titleText = caption, newText = badge, rewardIcon = LockBadge(card) });
    }

    /// <summary>
    /// Template for tools, which show an icon instead of a preview; the cube stands there until
    /// spriteImage is given another.
    /// </summary>
    private static SpriteSpawnPanelButton ToolCard()
    {
        UiButton card = BlankCard();
        UiImage icon = card.Icon("cube", 150f).At(Anchor.Centre, 0f, 22f);
        return Fit(card, new SpriteSpawnPanelButton { spriteImage = icon, titleText = Caption(card), rewardIcon = LockBadge(card).Object });
    }

    /// <summary>
    /// The object has no parent, so the card is a loose template outside the menu's grid.
    /// </summary>
    private static UiButton BlankCard() => new SceneObject("Template").Rect.BlankButton("Card", Colour.White, Card);

    private static UiText Caption(UiButton card) => card.Label("", 26f).Along(Anchor.Bottom, 40f, gap: 13f, margin: 12f);

    /// <summary>
    /// A video icon with a small padlock on its corner. It returns the outer image, so hiding that
    /// object takes the padlock with it.
    /// </summary>
    private static UiImage LockBadge(UiButton card)
    {
        UiImage badge = card.Icon("video", 72f).Called("Lock").At(Anchor.TopRight, 2f, 2f).Coloured(Theme.Yellow);
        badge.Icon("lock", 40f).At(Anchor.BottomRight, 0f, -20f);
        return badge;
    }

    /// <summary>
    /// Fills the fields common to tabs and cards, then attaches the part, so it is complete when it
    /// joins the button. The unlocked sprite is read from the button's current image: the idle tab
    /// art for a tab, the plain card for a card. Call it before anything changes that image, or the
    /// changed look is recorded as the normal one.
    /// </summary>
    private static T Fit<T>(UiButton button, T part) where T : SpawnPanelButton
    {
        part.button = button;
        part.buttonImage = button.Require<UiImage>();
        part.unlockedSprite = part.buttonImage.Sprite;
        part.selectedSprite = Chosen;
        return button.Object.Add(part);
    }
}
