namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>One product card of the maze shop.</summary>
public sealed class MazeProductCardMono : Component
{
    public UiButton BuyButton = null!;
    public UiImage Preview = null!;
    public UiText Price = null!;
    public SceneObject Owned = null!;
    public MazeSpawnableObjectInfo Info = null!;
    public MazeShopCategory Category;
}

/// <summary>The parts of the maze shop that its services drive: the screen's, and the cards and the question of its purchases.</summary>
public sealed class MazeShopHolderMono : Component, MazeShopHolder
{
    public UiRect GoldContent { get; init; } = null!;
    public UiRect WeaponContent { get; init; } = null!;
    public UiRect NextbotsContent { get; init; } = null!;
    public UiRect CameramensContent { get; init; } = null!;
    public UiRect ToiletsContent { get; init; } = null!;
    public UiRect ZoonomalyContent { get; init; } = null!;
    public UiRect PlayerContent { get; init; } = null!;
    public UiButton BackButton { get; init; } = null!;
    public UiButton SettingsButton { get; init; } = null!;
    public UiButton AddExtraGoldButton { get; init; } = null!;
    public UiButton AddGoldCounterButton { get; init; } = null!;
    public SceneObject SkinsButtonsParent { get; init; } = null!;
    public CustomButton NextbotsButton { get; init; } = null!;
    public CustomButton CameramensButton { get; init; } = null!;
    public CustomButton ToiletsButton { get; init; } = null!;
    public CustomButton ZoonomalyButton { get; init; } = null!;
    public CustomButton PlayerButton { get; init; } = null!;
    public UiRect RectTransform { get; init; } = null!;
    public CustomButton GoldButton { get; init; } = null!;
    public CustomButton WeaponButton { get; init; } = null!;
    public CustomButton SkinsButton { get; init; } = null!;
    public UiText CoinsCounter { get; init; } = null!;
    public UiScroll ScrollRect { get; init; } = null!;
    public UiRect SkinButtonsRt { get; init; } = null!;
    public UiRect ScrollRectRt { get; init; } = null!;
    public MazeProductCardMono[] Cards { get; init; } = [];
    public MazeWeaponSkinCardMono[] WeaponCards { get; init; } = [];
    public MazeShopConfirmPurchasedHolderMono ConfirmPurchasedHolderMono { get; init; } = null!;
}

/// <summary>The maze shop's purchases: bots and skins for coins after a confirmation, or for views of the reward card.</summary>
public sealed class MazeShopPurchaserImpl(
    MazeShopHolderMono holder, MazeShopDatabase database, GameProperties gameProperties, ZentrovaAdsManager ads, RenderRoom renderRoom,
    MazeShopScreenControllerImpl screenController, MazeShopConfirmPurchasedController confirmPurchased) : IInitialiseHook, ITickHook, IDisposable
{
    private const int PreviewSize = 256;

    // The previews are taken a few a picture after the menu opens, so that the menu shows at once. The shop slides in on its coins,
    // and takes the rest in its first frame, before any card can come into view.
    private const int PreviewsPerPicture = 3;

    private readonly Queue<MazeProductCardMono> _unpictured = [];

    /// <summary>A player skin has become the player's, for coins or for views.</summary>
    public event Action<string>? OnSkinBought;

    public void Initialize()
    {
        screenController.OnHidden += confirmPurchased.Hide;
        screenController.UpdateCoins();
        foreach (MazeProductCardMono card in holder.Cards)
        {
            _unpictured.Enqueue(card);
            card.BuyButton.Clicked.Listen(() => Offer(card));
            ShowOwned(card);
        }
    }

    public void Dispose() => screenController.OnHidden -= confirmPurchased.Hide;

    /// <summary>Whether every card has its picture.</summary>
    public bool IsPictured => _unpictured.Count == 0;

    public void Tick() => TakePreviews(screenController.IsShown ? _unpictured.Count : PreviewsPerPicture);

    /// <summary>
    /// Asks whether to spend <paramref name="price"/> coins on what the picture shows, and calls <paramref name="buy"/> on yes. One coin
    /// short opens the coins tab instead, where coins are earned.
    /// </summary>
    public void Confirm(Picture? picture, Sprite? sprite, int price, Action buy)
    {
        if (gameProperties.MazeCoinsAmount < price)
        {
            screenController.ShowGolds();
            return;
        }
        confirmPurchased.OnYesClicked += () =>
        {
            if (gameProperties.MazeCoinsAmount >= price)
                buy();
        };
        if (sprite is null)
            confirmPurchased.Show(picture, price);
        else
            confirmPurchased.Show(sprite, price);
    }

    /// <summary>
    /// Pays for a purchase that the shop's record holds as owned but has not yet written: the record is written with it and the price,
    /// and the coins settled, before the question closes.
    /// </summary>
    public void Pay(int price)
    {
        database.Pay(price);
        confirmPurchased.Hide();
        screenController.UpdateCoins();
    }

    private void TakePreviews(int most)
    {
        if (_unpictured.Count == 0 || most <= 0)
            return;
        renderRoom.SetActive(true);
        for (int i = 0; i < most && _unpictured.TryDequeue(out MazeProductCardMono? card); i++)
            card.Preview.Picture = renderRoom.Portrait(card.Info.spawnableObject, PreviewSize);
        renderRoom.SetActive(false);
    }

    private void Offer(MazeProductCardMono card)
    {
        if (database.IsPurchased(card.Info.id, card.Category))
            return;
        if (card.Info.priceType == MazeBotPriceType.Reward)
            MazeShopViews.Watch(card, database, ads, () => Bought(card));
        else
            Confirm(card.Preview.Picture, null, card.Info.price, () => Buy(card));
    }

    private void Buy(MazeProductCardMono card)
    {
        database.AddSkin(card.Category, card.Info.id, save: false);
        Pay(card.Info.price);
        Bought(card);
    }

    private void Bought(MazeProductCardMono card)
    {
        ShowOwned(card);
        if (card.Category == MazeShopCategory.Skin)
            OnSkinBought?.Invoke(card.Info.id);
    }

    /// <summary>Owned cards stand first in their content, the latest at the front.</summary>
    private void ShowOwned(MazeProductCardMono card)
    {
        bool owned = database.IsPurchased(card.Info.id, card.Category);
        card.Owned.Active = owned;
        card.Price.Object.Parent!.Active = !owned;
        if (owned)
            card.Object.SiblingIndex = 0;
        else if (card.Info.priceType == MazeBotPriceType.Reward)
            card.Price.Text = MazeShopViews.Progress(card, database);
    }
}
