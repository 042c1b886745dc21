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
    : IInitialiseHook, IDisposable
{
    public const int CoinsTab = 2;
    public const int CoinsForAView = 200;
    private const int PreviewSize = 256;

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
        renderRoom.SetActive(true);
        foreach (MazeProductCardMono card in holder.Cards)
        {
            card.Preview.Picture = renderRoom.Portrait(card.Info.spawnableObject, PreviewSize);
            card.BuyButton.Clicked.Listen(() => Offer(card));
            ShowOwned(card);
        }
        renderRoom.SetActive(false);
    }

    public void Dispose() => PointerCapture.Release(this);

    public void Show()
    {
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

    /// <summary>Both the bot and the coins are in their files before the screen shows it owned.</summary>
    private void Buy()
    {
        if (_offered is not { } card || gameProperties.MazeCoinsAmount < card.Info.price)
            return;
        database.Buy(card.Category, card.Info.id, card.Info.price);
        ClosePopup();
        UpdateCoins();
        ShowOwned(card);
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
