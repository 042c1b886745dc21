/*
 * Clicks through the maze shop and checks the question that stands between a buy button and the
 * spending of coins. Both tests open the maze menu, set the balance directly on GameProperties and
 * then go through the tabs to reach a card. What the popup shows is compared with the card that
 * was clicked, and what was bought is read back from MazeShopDatabase and the coins left over.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The shop's question before it spends coins: what a no forgets, and which picture it shows.</summary>
public sealed class MazeShopConfirmPurchasedTests : IDisposable
{
    private readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    [Fact]
    public void A_no_forgets_the_item_so_the_next_yes_buys_only_the_item_asked_about_then()
    {
        using TestGame game = installation.InMenu();
        MazeMenuTests.OpenMazeMenu(game);
        MazeShopHolderMono shop = game.Get<MazeShopHolderMono>();
        MazeShopConfirmPurchasedHolderMono popup = shop.ConfirmPurchasedHolderMono;
        MazeShopSimpleProductHolderMono[] bots = [.. shop.Cards.Where(card => card.Category == MazeShopCategory.Nextbot && card.Info.priceType == MazeBotPriceType.Coins).Take(2)];
        GameProperties properties = game.Get<GameProperties>();
        // Enough for both bots, so a wrongly remembered first one could really be bought. With
        // prices 300 and 500 the balance is 800, and 300 must remain once the second alone is paid
        // for.
        properties.MazeCoinsAmount = bots.Sum(card => card.Info.price);
        game.Click("Shop");
        game.RunFor(0.4f);
        game.Click("SkinsTab");

        game.Click(bots[0].BuyButton);
        Assert.True(popup.Popup.Active);
        game.Click("No");
        Assert.False(popup.Popup.Active);
        game.Click(bots[1].BuyButton);
        Assert.True(popup.Image.Object.Active);
        Assert.False(popup.SimpleImage.Object.Active);
        Assert.Same(bots[1].ProductImage.Picture, popup.Image.Picture);
        game.Click("Yes");

        MazeShopDatabase database = game.Get<MazeShopDatabase>();
        Assert.False(database.IsPurchased(bots[0].Info.id, MazeShopCategory.Nextbot));
        Assert.True(database.IsPurchased(bots[1].Info.id, MazeShopCategory.Nextbot));
        Assert.Equal(bots[0].Info.price, properties.MazeCoinsAmount);

        MazeWeaponSkinCardMono weapon = shop.WeaponCards.First(card => card.Info.priceType == MazeBotPriceType.Coins);
        properties.MazeCoinsAmount = weapon.Info.price;
        game.Click("WeaponsTab");
        game.Click(weapon.BuyButton);
        // A weapon card carries a flat sprite where a bot card carries a picture. The bot question
        // has just left Image switched on, so this also proves that the popup swaps the two over
        // between questions.
        Assert.False(popup.Image.Object.Active);
        Assert.True(popup.SimpleImage.Object.Active);
        Assert.Same(weapon.ProductSimpleImage.Sprite, popup.SimpleImage.Sprite);
    }

    [Fact]
    public void A_price_reads_alike_on_every_card_and_in_the_question()
    {
        using TestGame game = installation.InMenu();
        MazeMenuTests.OpenMazeMenu(game);
        MazeShopHolderMono shop = game.Get<MazeShopHolderMono>();
        (UiText Text, int Price)[] prices =
        [
            .. shop.Cards.Where(card => card.Info.priceType == MazeBotPriceType.Coins).Select(card => (card.CoinsRewardsPrice, card.Info.price)),
            .. shop.WeaponCards.Where(card => card.Info.priceType == MazeBotPriceType.Coins).Select(card => (card.CoinsRewardsPrice, card.Info.price)),
        ];
        // Below 1000 the grouped format looks the same as plain digits: 500 stays "500", while
        // 1500 becomes "1,500". One large price is needed for the comparison below to prove
        // anything.
        Assert.Contains(prices, entry => entry.Price >= 1000);
        Assert.All(prices, entry => Assert.Equal(entry.Price.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), entry.Text.Text));

        MazeShopSimpleProductHolderMono skin = shop.Cards.First(card => card.Category == MazeShopCategory.Skin && card.Info.priceType == MazeBotPriceType.Coins
            && card.Info.price >= 1000);
        game.Get<GameProperties>().MazeCoinsAmount = skin.Info.price;
        game.Click("Shop");
        game.RunFor(0.4f);
        game.Click("SkinsTab");
        game.Click("PlayerCategory");
        game.Click(skin.BuyButton);
        Assert.Equal(skin.CoinsRewardsPrice.Text, shop.ConfirmPurchasedHolderMono.Price.Text);
    }
}
