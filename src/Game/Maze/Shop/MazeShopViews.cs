namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>
/// Items priced in views of the reward card: each view that is watched to its end counts one, and the item is the player's once the
/// views reach its price. The count is kept in the shop's record until then, so views watched in other runs still count.
/// </summary>
public static class MazeShopViews
{
    public static void Watch(MazeProductController product, MazeShopDatabase database, ZentrovaAdsManager ads, Action bought)
    {
        MazeShopSimpleProductHolderMono card = product.Card;
        string id = card.Info.id;
        Action counted = () =>
        {
            if (database.IsPurchased(id, card.Category))
                return;
            database.ShownRewardForBot(id);
            if (Count(id, database) < card.Info.price)
            {
                product.UpdateRewards(Count(id, database));
                return;
            }
            // Owned and rid of the count in one write, so the file never holds one without the other.
            database.Data?.rewards.RemoveAll(row => row.id == id);
            database.AddSkin(card.Category, id, save: false);
            database.SaveNow();
            bought();
        };
        if (card.Category == MazeShopCategory.Skin)
            ads.ShowRewardedForBuySkin(id, counted);
        else
            ads.ShowRewardedForBuyBot(id, counted);
    }

    public static int Count(string id, MazeShopDatabase database) => database.TryGetBotRewards(id, out MazeShopBotReward? row) ? row!.count : 0;
}
