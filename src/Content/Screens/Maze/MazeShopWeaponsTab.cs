/*
 * Turns the purchasable entries of a weapon skin list into shop cards. Build keeps the skins
 * priced in coins or reward views, in list order, and passes each to Card, which lays out a button
 * in the grid and attaches a component holding the parts that change later: picture, price text
 * and owned mark.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The shop's weapons tab: a card for every weapon skin, showing the weapon wearing it, for coins or views of the reward card.</summary>
public static class MazeShopWeaponsTab
{
    private const float CardWidth = 300f;

    public static MazeWeaponSkinCardMono[] Build(UiGrid grid, MazeWeaponSkinSO skins) =>
        [.. skins.Skins.Where(info => info.priceType is MazeBotPriceType.Coins or MazeBotPriceType.Reward).Select(info => Card(grid, info))];

    private static MazeWeaponSkinCardMono Card(UiGrid grid, MazeWeaponSkinInfo info)
    {
        bool forViews = info.priceType == MazeBotPriceType.Reward;
        UiButton card = grid.BlankButton(info.id, forViews ? Theme.Purple : Theme.Sky);
        UiImage picture = card.Image("Picture").Inset(14f, 14f, 14f, 150f);
        picture.KeepsAspect = picture.NeedsArt = true;
        var title = new MatchWeaponInfo(MazeWeaponSkins.RecipeOf(info.weapon).Data, info.skin);
        // The part after the last ": " becomes the large upper line and the part before the first
        // the small lower one, so "A: B" shows B over A. A title without the separator fills both
        // lines with the same text.
        string[] words = MatchWeaponSlotControllerImpl.TitleOf(title).Split(": ");
        card.Label(words[^1], 32f).At(Anchor.Bottom, 0f, 112f).Sized(CardWidth - 24f, 40f);
        card.Label(words[0], 22f).At(Anchor.Bottom, 0f, 80f).Sized(CardWidth - 24f, 30f).Coloured(Theme.Paper.WithAlpha(0.8f));
        UiImage price = card.Chip("Price", Theme.Ink).At(Anchor.Bottom, 0f, 16f).Sized(220f, 60f);
        UiImage icon = price.Icon(forViews ? "video" : "Hud/coin", 44f).At(Anchor.Left, 10f, 0f);
        if (forViews)
            icon.Coloured(Theme.Yellow);
        // A reward card starts at zero views, so a price of 5 reads "0/5". The label goes to the
        // card component as CoinsRewardsPrice.
        string text = forViews ? $"0/{info.price}" : MazeProductCard.Price(info.price);
        UiText priceText = price.Label(text, 34f).Inset(56f, 0f, 10f, 4f);
        // Shares the price chip's anchor, offset and size, so it takes the same spot when shown.
        UiImage owned = card.Chip("Owned", Theme.Green).At(Anchor.Bottom, 0f, 16f).Sized(220f, 60f).Hidden();
        owned.Label("OWNED", 32f).Inset(0f, 0f, 0f, 4f);
        return card.Object.Add(new MazeWeaponSkinCardMono { BuyButton = card, ProductSimpleImage = picture, CoinsRewardsPrice = priceText, Owned = owned.Object, Info = info });
    }
}
