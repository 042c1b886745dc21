namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

public interface MazeShopSimpleProductHolder
{
    /// <summary>The price in coins, or the views watched of the views asked for.</summary>
    UiText CoinsRewardsPrice { get; }

    UiImage ProductImage { get; }

    UiButton BuyButton { get; }
}

/// <summary>One card of the maze shop's bots and skins.</summary>
public sealed class MazeShopSimpleProductHolderMono : Component, MazeShopSimpleProductHolder
{
    public UiButton BuyButton { get; init; } = null!;
    public UiImage ProductImage { get; init; } = null!;
    public UiText CoinsRewardsPrice { get; init; } = null!;
    public SceneObject Owned { get; init; } = null!;
    public MazeSpawnableObjectInfo Info { get; init; } = null!;
    public MazeShopCategory Category { get; init; }
}
