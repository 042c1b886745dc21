/*
 * Forwards the reports on shops, chests, daily bonuses and missions to the wrapped package, as
 * they come. No state links an opening to its closing, and no order of calls is enforced, so a
 * derived class that wants to relate two reports must keep what it needs itself.
 */
namespace Quorvela.Packages.Analytics.Core;

public partial class PackageAnalyticsWrapper
{
    public virtual void ShopClicked() => package.ShopClicked();
    /// <summary>
    /// Both arguments are whole numbers, level first and score second, so the compiler does not
    /// notice when they are swapped.
    /// </summary>
    public virtual void ShopOpened(int level, int score) => package.ShopOpened(level, score);
    /// <summary>
    /// Carries the score alone; an override that also needs the level has to remember it from
    /// ShopOpened.
    /// </summary>
    public virtual void ShopClosed(int score) => package.ShopClosed(score);
    public virtual void UnlockRandomClicked() => package.UnlockRandomClicked();
    public virtual void GetMoreCrystalsClicked() => package.GetMoreCrystalsClicked();
    public virtual void MoreCrystalsReceived(int amount) => package.MoreCrystalsReceived(amount);
    public virtual void ChestRoomShown(int level) => package.ChestRoomShown(level);
    public virtual void GetMoreKeysClicked() => package.GetMoreKeysClicked();
    public virtual void SingleRewardedChestClicked() => package.SingleRewardedChestClicked();
    public virtual void GetMoreKeysReceived() => package.GetMoreKeysReceived();
    public virtual void NewItemApplied(int level, string item) => package.NewItemApplied(level, item);
    public virtual void ChestBoxShown(int level) => package.ChestBoxShown(level);
    public virtual void ChestBoxOpened(int level, string item) => package.ChestBoxOpened(level, item);
    public virtual void DailyBonusShown(int day) => package.DailyBonusShown(day);
    /// <summary>
    /// The amount comes before the item, while in ChestBoxOpened the number before the item is a
    /// level.
    /// </summary>
    public virtual void DailyBonusRewardReceived(int amount, string item) => package.DailyBonusRewardReceived(amount, item);
    public virtual void DailyBonusMonthShown(int day) => package.DailyBonusMonthShown(day);
    public virtual void DailyBonusMonthRewardReceived(int amount, string item) => package.DailyBonusMonthRewardReceived(amount, item);
    public virtual void DailyBonusMonthNextDayRewardClicked() => package.DailyBonusMonthNextDayRewardClicked();
    /// <summary>
    /// Level comes before day, and both are whole numbers, so a swap compiles without complaint.
    /// </summary>
    public virtual void DailyMissionsShown(int level, int day) => package.DailyMissionsShown(level, day);
    public virtual void DailyMissionsClaimClicked(string mission) => package.DailyMissionsClaimClicked(mission);
    public virtual void DailyMissionsSkipClicked(string mission) => package.DailyMissionsSkipClicked(mission);
    public virtual void DailyMissionsReset() => package.DailyMissionsReset();
    public virtual void NativeShopOpened(int level) => package.NativeShopOpened(level);
    public virtual void NativeChestRoomOpened(int level) => package.NativeChestRoomOpened(level);
    /// <summary>
    /// The item and the type are both texts, on either side of the price; exchanging them still
    /// compiles.
    /// </summary>
    public virtual void UnlockClicked(string item, int price, string type) => package.UnlockClicked(item, price, type);
    public virtual void GetExclusiveItemClicked(int step, string item) => package.GetExclusiveItemClicked(step, item);
    public virtual void RewardedChestBoxClicked(int level) => package.RewardedChestBoxClicked(level);
    public virtual void BonusLevelStarted(int level) => package.BonusLevelStarted(level);
    public virtual void NativeShopPopUpShown(int level) => package.NativeShopPopUpShown(level);
}
