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

/// <summary>The parts of the maze shop that its services drive.</summary>
public sealed class MazeShopHolderMono : Component
{
    public SceneObject Screen = null!;
    public UiButton BackButton = null!;
    public UiButton[] TabButtons = [];
    public SceneObject[] TabMarks = [];
    public SceneObject[] Tabs = [];
    public UiText CoinsCounter = null!;
    public MazeProductCardMono[] Cards = [];
    public MazeWeaponSkinCardMono[] WeaponCards = [];
    public UiButton WatchForCoinsButton = null!;
    public SceneObject Popup = null!;
    public UiImage PopupPicture = null!;
    public UiText PopupPrice = null!;
    public UiButton YesButton = null!;
    public UiButton NoButton = null!;
}

/// <summary>The maze shop's screen and its purchases: bots for coins after a confirmation, and coins for the game's reward card.</summary>
public sealed class MazeShopPurchaserImpl(
    MazeShopHolderMono holder, MazeShopDatabase database, GameProperties gameProperties, ZentrovaAdsManager ads, RenderRoom renderRoom)
    : IInitialiseHook, ITickHook, IDisposable
{
    public const int CoinsTab = 3;
    public const int CoinsForAView = 200;
    private const int PreviewSize = 256;

    // The previews are taken a few a picture after the menu opens, so that the menu shows at once; opening the shop takes the rest.
    private const int PreviewsPerPicture = 3;

    private readonly Queue<MazeProductCardMono> _unpictured = [];
    private Action? _onYes;

    public event Action? OnHidden;

    /// <summary>A player skin has become the player's, for coins or for views.</summary>
    public event Action<string>? OnSkinBought;

    public int OpenTab { get; private set; }

    public void Initialize()
    {
        holder.Screen.Active = false;
        holder.Popup.Active = false;
        holder.BackButton.Clicked.Listen(Hide);
        for (int i = 0; i < holder.TabButtons.Length; i++)
        {
            int tab = i;
            holder.TabButtons[i].Clicked.Listen(() => ShowTab(tab));
        }
        holder.YesButton.Clicked.Listen(() => _onYes?.Invoke());
        holder.NoButton.Clicked.Listen(ClosePopup);
        holder.WatchForCoinsButton.Clicked.Listen(() => ads.ShowRewardedName("GET_COINS", () =>
        {
            gameProperties.MazeCoinsAmount += CoinsForAView;
            Preferences.Flush();
            UpdateCoins();
        }));
        foreach (MazeProductCardMono card in holder.Cards)
        {
            _unpictured.Enqueue(card);
            card.BuyButton.Clicked.Listen(() => Offer(card));
            ShowOwned(card);
        }
    }

    public void Tick() => TakePreviews(PreviewsPerPicture);

    /// <summary>Whether every card has its picture.</summary>
    public bool IsPictured => _unpictured.Count == 0;

    public void Dispose() => PointerCapture.Release(this);

    public void Show()
    {
        TakePreviews(_unpictured.Count);
        holder.Screen.Active = true;
        UpdateCoins();
        ShowTab(OpenTab);
        PointerCapture.Claim(this, Hide);
    }

    public void ShowGolds()
    {
        Show();
        ShowTab(CoinsTab);
    }

    public void Hide()
    {
        ClosePopup();
        holder.Screen.Active = false;
        PointerCapture.Release(this);
        OnHidden?.Invoke();
    }

    public void ShowTab(int tab)
    {
        OpenTab = tab;
        for (int i = 0; i < holder.Tabs.Length; i++)
        {
            holder.Tabs[i].Active = i == tab;
            holder.TabMarks[i].Active = i == tab;
        }
    }

    /// <summary>
    /// Asks whether to spend <paramref name="price"/> coins on what the picture shows, and calls <paramref name="buy"/> on yes. One coin
    /// short opens the coins tab instead, where coins are earned.
    /// </summary>
    public void Confirm(Picture? picture, Sprite? sprite, int price, Action buy)
    {
        if (gameProperties.MazeCoinsAmount < price)
        {
            ShowTab(CoinsTab);
            return;
        }
        _onYes = () =>
        {
            if (gameProperties.MazeCoinsAmount >= price)
                buy();
        };
        (holder.PopupPicture.Picture, holder.PopupPicture.Sprite) = (picture, sprite);
        holder.PopupPrice.Text = Number(price);
        holder.Popup.Active = true;
    }

    /// <summary>Takes the coins of a purchase already written as owned, and closes the question.</summary>
    public void Pay(int price)
    {
        gameProperties.MazeCoinsAmount -= price;
        Preferences.Flush();
        ClosePopup();
        UpdateCoins();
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

    public void ClosePopup()
    {
        _onYes = null;
        holder.Popup.Active = false;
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

    /// <summary>The bot is written as owned before the coins are taken, and both reach their files at once.</summary>
    private void Buy(MazeProductCardMono card)
    {
        database.AddSkin(card.Category, card.Info.id, save: false);
        database.SaveNow();
        Pay(card.Info.price);
        Bought(card);
    }

    private void Bought(MazeProductCardMono card)
    {
        ShowOwned(card);
        if (card.Category == MazeShopCategory.Skin)
            OnSkinBought?.Invoke(card.Info.id);
    }

    private void ShowOwned(MazeProductCardMono card)
    {
        bool owned = database.IsPurchased(card.Info.id, card.Category);
        card.Owned.Active = owned;
        card.Price.Object.Parent!.Active = !owned;
        if (!owned && card.Info.priceType == MazeBotPriceType.Reward)
            card.Price.Text = MazeShopViews.Progress(card, database);
    }

    private void UpdateCoins() => holder.CoinsCounter.Text = Number(gameProperties.MazeCoinsAmount);

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
