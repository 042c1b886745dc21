/*
 * Runs the sale of weapon skins on the shop's weapons tab. Initialize pairs each card with a
 * controller that turns button clicks into an event, and the shop answers it in Offer. From there
 * a skin is paid for in coins, through the shared question, or earned by views, and both ways end
 * in Own, which updates the loadout, the record and the card. What is owned and how many views
 * were watched is read from the database each time, not kept here.
 */
namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>One card of the shop's weapons tab.</summary>
public sealed class MazeWeaponSkinCardMono : Component
{
    public UiButton BuyButton = null!;
    public UiImage ProductSimpleImage = null!;
    /// <summary>
    /// Its parent object is switched off once the skin is owned, so the text must sit under a
    /// parent that holds nothing else the owned card needs.
    /// </summary>
    public UiText CoinsRewardsPrice = null!;
    public SceneObject Owned = null!;
    /// <summary>
    /// The price in it counts coins, or views when priceType is Reward.
    /// </summary>
    public MazeWeaponSkinInfo Info = null!;
}

public interface MazeWeaponSkinProductController
{
    MazeWeaponSkinCardMono Holder { get; }

    MazeWeaponSkinInfo Info { get; }

    event Action<MazeWeaponSkinProductController>? OnBoughtClicked;

    void SetBought();

    void UpdateRewards(int count);
}

public sealed class MazeWeaponSkinProductControllerImpl : MazeWeaponSkinProductController
{
    private readonly MazeShopShelves _shelves;

    private MazeWeaponSkinProductControllerImpl(MazeWeaponSkinCardMono holder, Sprite? icon, MazeShopShelves shelves)
    {
        Holder = holder;
        _shelves = shelves;
        holder.ProductSimpleImage.Sprite = icon;
        // The event is read at click time, so a handler added after construction is still reached.
        holder.BuyButton.Clicked.Listen(() => OnBoughtClicked?.Invoke(this));
    }

    public event Action<MazeWeaponSkinProductController>? OnBoughtClicked;

    public MazeWeaponSkinCardMono Holder { get; }

    public MazeWeaponSkinInfo Info => Holder.Info;

    public void SetBought() => _shelves.ShowBought(Holder.CoinsRewardsPrice, Holder.Owned, Holder.Object);

    public void UpdateRewards(int count) => MazeProductCard.ShowRewards(Holder.CoinsRewardsPrice, count, Info.price);

    public sealed class Factory(MazeWeaponIcons icons, MazeShopShelves shelves)
    {
        public MazeWeaponSkinProductControllerImpl Create(MazeWeaponSkinCardMono holder) => new(holder, icons.Of(holder.Info), shelves);
    }
}

/// <summary>
/// The shop's weapons tab: each skin for coins after the question, or for a number of views of the reward card. A bought skin makes
/// its weapon available in the loadout, with the skin among its choices.
/// </summary>
public sealed class MazeWeaponSkinShopImpl(
    MazeShopHolderMono holder, MazeShopPurchaserImpl shop, MazeShopDatabase database, ZentrovaAdsManager ads, MazeWeaponIcons icons,
    MatchWeaponPresetController loadout, MatchWeaponHolder weaponHolder, DailyMissionsMenuCounterImpl counter,
    MazeShopConfirmPurchasedController confirmPurchased, MazeWeaponSkinProductControllerImpl.Factory factory) : IInitialiseHook, IDisposable
{
    private readonly List<MazeWeaponSkinProductController> _products = [];

    public event Action? OnWeaponBought;

    public void Initialize()
    {
        foreach (MazeWeaponSkinCardMono card in holder.WeaponCards)
        {
            MazeWeaponSkinProductController product = factory.Create(card);
            _products.Add(product);
            product.OnBoughtClicked += Offer;
            // The shop screen must be initialised first, as SetBought asks whether it is shown.
            // Each owned card moves to the front in turn, so if the first and third are owned, the
            // third ends up ahead of the first.
            if (IsBought(card.Info.id))
                product.SetBought();
            else if (card.Info.priceType == MazeBotPriceType.Reward)
                ShowViews(product);
        }
    }

    public void Dispose()
    {
        foreach (MazeWeaponSkinProductController product in _products)
            product.OnBoughtClicked -= Offer;
    }

    /// <summary>
    /// A row alone does not mean owned, since it also carries the view count of a skin still being
    /// earned.
    /// </summary>
    public bool IsBought(string id) => database.TryGetSkinData(id, out MazeShopWeaponSkinData? row) && row!.isBought;

    private void Offer(MazeWeaponSkinProductController product)
    {
        if (IsBought(product.Info.id))
            return;
        if (product.Info.priceType == MazeBotPriceType.Reward)
            ads.ShowRewardedForBuyWeaponSkin(product.Info.id, () => Viewed(product));
        else
            shop.Confirm(null, product.Holder.ProductSimpleImage.Sprite, product.Info.price, () => Own(product, product.Info.price));
    }

    private void Viewed(MazeWeaponSkinProductController product)
    {
        database.ShownRewardForWeaponSkin(product.Info.id);
        ShowViews(product);
        // The count is read back after the view is reported: at price 3, a count of 2 only updates
        // the card, while 3 goes on to Own.
        if (database.TryGetSkinData(product.Info.id, out MazeShopWeaponSkinData? row) && row!.rewardCount >= product.Info.price)
        {
            Own(product);
            // Own hides the question only by way of Pay, which a skin earned by views does not
            // reach.
            confirmPurchased.Hide();
        }
    }

    /// <summary>The skin is written as owned in the same write as its price, if it has one.</summary>
    private void Own(MazeWeaponSkinProductController product, int price = 0)
    {
        MazeWeaponSkinInfo info = product.Info;
        if (weaponHolder.weapons.FirstOrDefault(entry => entry.weapon == info.weapon) is { } entry)
            loadout.BuyWeapon(entry.weaponSo, icons.Of(info), info.skin);
        database.AddSkin(MazeShopCategory.WeaponSkin, info.id, save: false);
        database.SetBoughtWeaponSkin(info.id);
        if (price > 0)
            shop.Pay(price);
        else
            database.SaveNow();
        product.SetBought();
        counter.WeaponBought();
        // Raised after the record is written, so handlers already find the skin bought.
        OnWeaponBought?.Invoke();
    }

    private void ShowViews(MazeWeaponSkinProductController product) =>
        product.UpdateRewards(database.TryGetSkinData(product.Info.id, out MazeShopWeaponSkinData? row) ? row!.rewardCount : 0);
}
