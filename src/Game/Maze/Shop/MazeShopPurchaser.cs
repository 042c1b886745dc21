namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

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
    public MazeShopSimpleProductHolderMono[] Cards { get; init; } = [];
    public MazeWeaponSkinCardMono[] WeaponCards { get; init; } = [];
    public MazeShopConfirmPurchasedHolderMono ConfirmPurchasedHolderMono { get; init; } = null!;
}

/// <summary>The maze shop's purchases: bots and skins for coins after a confirmation, or for views of the reward card.</summary>
public sealed class MazeShopPurchaserImpl(
    MazeShopHolderMono holder, MazeShopDatabase database, GameProperties gameProperties, ZentrovaAdsManager ads, RenderRoom renderRoom,
    MazeShopScreenControllerImpl screenController, MazeShopConfirmPurchasedController confirmPurchased, MazeBotProductControllerImpl.Factory botFactory,
    MazeSkinProductControllerImpl.Factory skinFactory) : IInitialiseHook, ITickHook, IDisposable
{
    private const int PreviewSize = 256;

    // The previews are taken a few a picture after the menu opens, so that the menu shows at once. The shop slides in on its coins,
    // and takes the rest in its first frame, before any card can come into view.
    private const int PreviewsPerPicture = 3;

    private readonly Queue<MazeShopSimpleProductHolderMono> _unpictured = [];
    private readonly List<MazeProductController> _products = [];

    /// <summary>A player skin has become the player's, for coins or for views.</summary>
    public event Action<string>? OnSkinBought;

    public void Initialize()
    {
        screenController.OnHidden += confirmPurchased.Hide;
        screenController.UpdateCoins();
        foreach (MazeShopSimpleProductHolderMono card in holder.Cards)
        {
            _unpictured.Enqueue(card);
            MazeProductController product = card.Category == MazeShopCategory.Skin ? skinFactory.Create(card) : botFactory.Create(card);
            _products.Add(product);
            product.Clicked += Offer;
            ShowOwned(product);
        }
    }

    public void Dispose()
    {
        screenController.OnHidden -= confirmPurchased.Hide;
        foreach (MazeProductController product in _products)
            product.Clicked -= Offer;
    }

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
        for (int i = 0; i < most && _unpictured.TryDequeue(out MazeShopSimpleProductHolderMono? card); i++)
            card.ProductImage.Picture = renderRoom.Portrait(card.Info.spawnableObject, PreviewSize);
        renderRoom.SetActive(false);
    }

    private void Offer(MazeProductController product)
    {
        MazeShopSimpleProductHolderMono card = product.Card;
        if (database.IsPurchased(card.Info.id, card.Category))
            return;
        if (card.Info.priceType == MazeBotPriceType.Reward)
            MazeShopViews.Watch(product, database, ads, () => Bought(product));
        else
            Confirm(card.ProductImage.Picture, null, card.Info.price, () => Buy(product));
    }

    private void Buy(MazeProductController product)
    {
        database.AddSkin(product.Card.Category, product.Info.id, save: false);
        Pay(product.Info.price);
        Bought(product);
    }

    private void Bought(MazeProductController product)
    {
        ShowOwned(product);
        if (product.Card.Category == MazeShopCategory.Skin)
            OnSkinBought?.Invoke(product.Info.id);
    }

    private void ShowOwned(MazeProductController product)
    {
        if (database.IsPurchased(product.Info.id, product.Card.Category))
            product.SetBought();
        else if (product.Info.priceType == MazeBotPriceType.Reward)
            product.UpdateRewards(MazeShopViews.Count(product.Info.id, database));
    }
}
