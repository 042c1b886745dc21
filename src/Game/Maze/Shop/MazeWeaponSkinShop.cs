namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>One card of the shop's weapons tab.</summary>
public sealed class MazeWeaponSkinCardMono : Component
{
    public UiButton BuyButton = null!;
    public UiImage Picture = null!;
    public UiText Price = null!;
    public SceneObject Owned = null!;
    public MazeWeaponSkinInfo Info = null!;
}

/// <summary>
/// The shop's weapons tab: each skin for coins after the question, or for a number of views of the reward card. A bought skin makes
/// its weapon available in the loadout, with the skin among its choices.
/// </summary>
public sealed class MazeWeaponSkinShopImpl(
    MazeShopHolderMono holder, MazeShopPurchaserImpl shop, MazeShopDatabase database, ZentrovaAdsManager ads, MazeWeaponIcons icons,
    MatchWeaponPresetController loadout, MatchWeaponHolder weaponHolder, DailyMissionsMenuCounterImpl counter,
    MazeShopConfirmPurchasedController confirmPurchased) : IInitialiseHook
{
    public event Action? OnWeaponBought;

    public void Initialize()
    {
        foreach (MazeWeaponSkinCardMono card in holder.WeaponCards)
        {
            card.Picture.Sprite = icons.Of(card.Info);
            card.BuyButton.Clicked.Listen(() => Offer(card));
            if (IsBought(card.Info.id))
                ShowOwned(card);
            else if (card.Info.priceType == MazeBotPriceType.Reward)
                ShowViews(card);
        }
    }

    public bool IsBought(string id) => database.TryGetSkinData(id, out MazeShopWeaponSkinData? row) && row!.isBought;

    private void Offer(MazeWeaponSkinCardMono card)
    {
        if (IsBought(card.Info.id))
            return;
        if (card.Info.priceType == MazeBotPriceType.Reward)
            ads.ShowRewardedForBuyWeaponSkin(card.Info.id, () => Viewed(card));
        else
            shop.Confirm(null, card.Picture.Sprite, card.Info.price, () => Own(card, card.Info.price));
    }

    private void Viewed(MazeWeaponSkinCardMono card)
    {
        database.ShownRewardForWeaponSkin(card.Info.id);
        ShowViews(card);
        if (database.TryGetSkinData(card.Info.id, out MazeShopWeaponSkinData? row) && row!.rewardCount >= card.Info.price)
        {
            Own(card);
            confirmPurchased.Hide();
        }
    }

    /// <summary>The skin is written as owned in the same write as its price, if it has one.</summary>
    private void Own(MazeWeaponSkinCardMono card, int price = 0)
    {
        MazeWeaponSkinInfo info = card.Info;
        if (weaponHolder.weapons.FirstOrDefault(entry => entry.weapon == info.weapon) is { } entry)
            loadout.BuyWeapon(entry.weaponSo, icons.Of(info), info.skin);
        database.AddSkin(MazeShopCategory.WeaponSkin, info.id, save: false);
        database.SetBoughtWeaponSkin(info.id);
        if (price > 0)
            shop.Pay(price);
        else
            database.SaveNow();
        ShowOwned(card);
        counter.WeaponBought();
        OnWeaponBought?.Invoke();
    }

    private void ShowViews(MazeWeaponSkinCardMono card)
    {
        int views = database.TryGetSkinData(card.Info.id, out MazeShopWeaponSkinData? row) ? row!.rewardCount : 0;
        card.Price.Text = $"{views}/{card.Info.price}";
    }

    /// <summary>Owned skins stand first, the latest at the front.</summary>
    private static void ShowOwned(MazeWeaponSkinCardMono card)
    {
        card.Owned.Active = true;
        card.Price.Object.Parent!.Active = false;
        card.Object.SiblingIndex = 0;
    }
}
