namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The scene objects of the shop's question before it spends coins.</summary>
public interface MazeShopConfirmPurchasedHolder
{
    SceneObject Popup { get; }

    /// <summary>Shows a rendered picture: a bot's or a player skin's.</summary>
    UiImage Image { get; }

    UiButton YesButton { get; }

    UiButton NoButton { get; }

    /// <summary>Shows an icon: a weapon skin's.</summary>
    UiImage SimpleImage { get; }

    UiText Price { get; }
}

public sealed class MazeShopConfirmPurchasedHolderMono : Component, MazeShopConfirmPurchasedHolder
{
    public SceneObject Popup { get; init; } = null!;
    public UiImage Image { get; init; } = null!;
    public UiButton YesButton { get; init; } = null!;
    public UiButton NoButton { get; init; } = null!;
    public UiImage SimpleImage { get; init; } = null!;
    public UiText Price { get; init; } = null!;
}

/// <summary>Asks the player to confirm a purchase and passes a yes to whoever armed the question.</summary>
public interface MazeShopConfirmPurchasedController
{
    event Action? OnYesClicked;

    void Show(Picture? picture, int price);

    void Show(Sprite? sprite, int price);

    void Hide();
}

/// <summary>
/// The shop's question before it spends coins. Whoever shows it adds its handler first; every way out goes through
/// <see cref="Hide"/>, which forgets the handlers, so a yes never buys an item asked about earlier.
/// </summary>
public sealed class MazeShopConfirmPurchasedControllerImpl(MazeShopConfirmPurchasedHolder holder)
    : MazeShopConfirmPurchasedController, IInitialiseHook, IDisposable
{
    public event Action? OnYesClicked;

    public void Initialize()
    {
        holder.Popup.Active = false;
        holder.YesButton.Clicked.Listen(Yes);
        holder.NoButton.Clicked.Listen(Hide);
    }

    public void Dispose()
    {
        holder.YesButton.Clicked.Unlisten(Yes);
        holder.NoButton.Clicked.Unlisten(Hide);
    }

    public void Show(Picture? picture, int price)
    {
        holder.Image.Object.Active = true;
        holder.SimpleImage.Object.Active = false;
        Open(price);
        holder.Image.Picture = picture;
    }

    public void Show(Sprite? sprite, int price)
    {
        holder.Image.Object.Active = false;
        holder.SimpleImage.Object.Active = true;
        Open(price);
        holder.SimpleImage.Sprite = sprite;
    }

    public void Hide()
    {
        holder.Popup.Active = false;
        OnYesClicked = null;
    }

    private void Open(int price)
    {
        holder.Price.Text = MazeProductCard.Price(price);
        holder.Popup.Active = true;
    }

    private void Yes() => OnYesClicked?.Invoke();
}
