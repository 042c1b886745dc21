namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

public interface MazeBotProductController
{
    MazeShopSimpleProductHolder Holder { get; }

    MazeSpawnableObjectInfo Info { get; }

    MazeShopCategory Type { get; }

    event Action<MazeBotProductController>? OnBoughtClicked;

    void UpdateRewards(int count);

    void SetBought();
}

public interface MazeSkinProductController
{
    MazeShopSimpleProductHolder Holder { get; }

    MazeSpawnableObjectInfo Info { get; }

    event Action<MazeSkinProductController>? OnBoughtClicked;

    void SetBought();
}

/// <summary>A card of a bot or a player skin: its price or the views watched, its buy button, and its owned state.</summary>
public abstract class MazeProductController
{
    private readonly MazeShopShelves _shelves;

    protected MazeProductController(MazeShopSimpleProductHolderMono card, MazeShopShelves shelves)
    {
        Card = card;
        _shelves = shelves;
        card.BuyButton.Clicked.Listen(() => Clicked?.Invoke(this));
    }

    /// <summary>The buy button was pressed.</summary>
    public event Action<MazeProductController>? Clicked;

    public MazeShopSimpleProductHolderMono Card { get; }

    public MazeShopSimpleProductHolder Holder => Card;

    public MazeSpawnableObjectInfo Info => Card.Info;

    /// <summary>The views watched of the views asked for: "1/5".</summary>
    public void UpdateRewards(int count) => MazeProductCard.ShowRewards(Card.CoinsRewardsPrice, count, Info.price);

    public void SetBought() => _shelves.ShowBought(Card.CoinsRewardsPrice, Card.Owned, Card.Object);
}

public sealed class MazeBotProductControllerImpl : MazeProductController, MazeBotProductController
{
    private MazeBotProductControllerImpl(MazeShopSimpleProductHolderMono card, MazeShopShelves shelves) : base(card, shelves) => Clicked += _ => OnBoughtClicked?.Invoke(this);

    public event Action<MazeBotProductController>? OnBoughtClicked;

    public MazeShopCategory Type => Card.Category;

    public sealed class Factory(MazeShopShelves shelves)
    {
        public MazeBotProductControllerImpl Create(MazeShopSimpleProductHolderMono card) => new(card, shelves);
    }
}

/// <summary>A player skin's card; skins priced in views show the views watched, as bots do.</summary>
public sealed class MazeSkinProductControllerImpl : MazeProductController, MazeSkinProductController
{
    private MazeSkinProductControllerImpl(MazeShopSimpleProductHolderMono card, MazeShopShelves shelves) : base(card, shelves) => Clicked += _ => OnBoughtClicked?.Invoke(this);

    public event Action<MazeSkinProductController>? OnBoughtClicked;

    public sealed class Factory(MazeShopShelves shelves)
    {
        public MazeSkinProductControllerImpl Create(MazeShopSimpleProductHolderMono card) => new(card, shelves);
    }
}

/// <summary>How every card of the shop shows its price.</summary>
public static class MazeProductCard
{
    /// <summary>A price in coins as every card and the question show it: "1,500".</summary>
    public static string Price(int coins) => coins.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);

    public static void ShowRewards(UiText price, int count, int asked) =>
        price.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{count}/{asked}");
}
