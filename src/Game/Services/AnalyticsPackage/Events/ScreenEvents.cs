/*
 * Declares the events of shops, chests, bonuses and missions, which PackageAnalyticsImpl turns
 * into one named event each. Levels, days, amounts and item names are passed on as given, without
 * range checks, so the caller answers for their meaning.
 */
namespace Quorvela.Packages.Analytics.Core.Events;

/// <summary>Events about shops, chests, daily bonuses and missions.</summary>
public interface ScreenEvents
{
    void ShopClicked();
    void ShopOpened(int level, int score);
    void ShopClosed(int score);
    void UnlockRandomClicked();
    void GetMoreCrystalsClicked();
    void MoreCrystalsReceived(int amount);
    void ChestRoomShown(int level);
    void GetMoreKeysClicked();
    void SingleRewardedChestClicked();
    void GetMoreKeysReceived();
    void NewItemApplied(int level, string item);
    void ChestBoxShown(int level);
    void ChestBoxOpened(int level, string item);
    void DailyBonusShown(int day);
    void DailyBonusRewardReceived(int amount, string item);
    void DailyBonusMonthShown(int day);
    void DailyBonusMonthRewardReceived(int amount, string item);
    void DailyBonusMonthNextDayRewardClicked();
    void DailyMissionsShown(int level, int day);
    void DailyMissionsClaimClicked(string mission);
    void DailyMissionsSkipClicked(string mission);
    void DailyMissionsReset();
    void NativeShopOpened(int level);
    void NativeChestRoomOpened(int level);
    /// <summary>
    /// The implementation reports the item, price and type together in one event, so all three must
    /// describe the same offer.
    /// </summary>
    void UnlockClicked(string item, int price, string type);
    void GetExclusiveItemClicked(int step, string item);
    void RewardedChestBoxClicked(int level);
    void BonusLevelStarted(int level);
    void NativeShopPopUpShown(int level);
}
