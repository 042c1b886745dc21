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
    public const int CoinsTab = 2;
    public const int CoinsForAView = 200;
    private const int PreviewSize = 256;

    // The previews are taken a few a picture after the menu opens, so that the menu shows at once; opening the shop takes the rest.
    private const int PreviewsPerPicture = 3;

    private readonly Queue<MazeProductCardMono> _unpictured = [];
    private MazeProductCardMono? _offered;

    public event Action? OnHidden;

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
        holder.YesButton.Clicked.Listen(Buy);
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

    /// <summary>One coin short opens the coins tab instead, where coins are earned.</summary>
    private void Offer(MazeProductCardMono card)
    {
        if (database.IsPurchased(card.Info.id, card.Category))
            return;
        if (gameProperties.MazeCoinsAmount < card.Info.price)
        {
            ShowTab(CoinsTab);
            return;
        }
        _offered = card;
        holder.PopupPicture.Picture = card.Preview.Picture;
        holder.PopupPrice.Text = Number(card.Info.price);
        holder.Popup.Active = true;
    }

    /// <summary>The bot is written as owned before the coins are taken, and both reach their files at once.</summary>
    private void Buy()
    {
        if (_offered is not { } card || gameProperties.MazeCoinsAmount < card.Info.price)
            return;
        database.AddSkin(card.Category, card.Info.id, save: false);
        database.SaveNow();
        gameProperties.MazeCoinsAmount -= card.Info.price;
        Preferences.Flush();
        ClosePopup();
        UpdateCoins();
        ShowOwned(card);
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

    private void ClosePopup()
    {
        _offered = null;
        holder.Popup.Active = false;
    }

    private void ShowOwned(MazeProductCardMono card)
    {
        bool owned = database.IsPurchased(card.Info.id, card.Category);
        card.Owned.Active = owned;
        card.Price.Object.Parent!.Active = !owned;
    }

    private void UpdateCoins() => holder.CoinsCounter.Text = Number(gameProperties.MazeCoinsAmount);

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
