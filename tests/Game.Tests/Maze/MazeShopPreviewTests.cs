namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The maze menu shows at once and poses its shop's bots in the pictures after; the shop never opens on a card without one.</summary>
public sealed class MazeShopPreviewTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    [InlineData(2f)]
    public void The_shop_has_a_preview_on_every_card_however_soon_it_is_opened(float secondsBeforeShop)
    {
        using TestGame game = TestGame.InMenu();
        game.WaitForMenu();
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name, 5, "the maze menu opens");
        var shop = game.Get<MazeShopPurchaserImpl>();
        MazeShopSimpleProductHolderMono[] cards = game.Get<MazeShopHolderMono>().Cards;
        game.RunFor(secondsBeforeShop);
        if (secondsBeforeShop >= 2f)
            Assert.True(shop.IsPictured, "The menu left previews untaken while it stood open.");

        game.RunUntil(() => game.Sees("Shop"), 5, "the shop button shows");
        game.Click("Shop");

        // The shop slides in on its coins, so its bot cards come into view a frame later at the soonest.
        game.Step();
        Assert.NotEmpty(cards);
        Assert.All(cards, card => Assert.NotNull(card.ProductImage.Picture));
        Assert.True(shop.IsPictured);
    }
}
