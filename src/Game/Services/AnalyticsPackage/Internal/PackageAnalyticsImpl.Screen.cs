/*
 * Sends the shop, chest, bonus and mission events of the package. Each method is one Send with a
 * fixed name and the arguments as parameters, and nothing is counted or stored here. Send hands
 * the event to every plugin, or keeps it for those that are not ready. The event names are plain
 * text that doesn't always follow the method name, so search for the text as well when changing
 * one.
 */
using static Quorvela.Packages.Analytics.Core.PackageAnalyticsParameter;

namespace Quorvela.Packages.Analytics.Core.Internal;

public sealed partial class PackageAnalyticsImpl
{
    /// <summary>
    /// With no parameters given, Send builds its map from an empty span, so the event still carries
    /// a map.
    /// </summary>
    public void ShopClicked() => Send("Shop Clicked");
    public void ShopOpened(int level, int score) => Send("Shop Opened", Of("level", level), Of("score", score));
    public void ShopClosed(int score) => Send("Shop Closed", Of("score", score));
    public void UnlockRandomClicked() => Send("Unlock Random Clicked");
    public void GetMoreCrystalsClicked() => Send("Get More Crystals Clicked");
    public void MoreCrystalsReceived(int amount) => Send("More Crystals Received", Of("amount", amount));
    public void ChestRoomShown(int level) => Send("Chest Room Shown", Of("level", level));
    public void GetMoreKeysClicked() => Send("Get More Keys Clicked");
    public void SingleRewardedChestClicked() => Send("Single Rewarded Chest Clicked");
    public void GetMoreKeysReceived() => Send("Get More Keys Received");
    public void NewItemApplied(int level, string item) => Send("New Item Applied", Of("level", level), Of("item", item));
    public void ChestBoxShown(int level) => Send("Chest Box Shown", Of("level", level));
    public void ChestBoxOpened(int level, string item) => Send("Chest Box Opened", Of("level", level), Of("item", item));
    public void DailyBonusShown(int day) => Send("Daily Bonus Shown", Of("day", day));
    public void DailyBonusRewardReceived(int amount, string item) =>
        Send("Daily Bonus Reward Received", Of("amount", amount), Of("item", item));
    public void DailyBonusMonthShown(int day) => Send("Daily Bonus Month Shown", Of("day", day));
    public void DailyBonusMonthRewardReceived(int amount, string item) =>
        Send("Daily Bonus Month Reward Received", Of("amount", amount), Of("item", item));
    /// <summary>
    /// The name sent shortens "Daily Bonus" to "DB", unlike the other monthly bonus events.
    /// </summary>
    public void DailyBonusMonthNextDayRewardClicked() => Send("DB Month Next Day Rewarded Clicked");
    public void DailyMissionsShown(int level, int day) => Send("Daily Missions Screen Shown", Of("level", level), Of("day", day));
    public void DailyMissionsClaimClicked(string mission) => Send("Daily Missions Claim Clicked", Of("mission", mission));
    public void DailyMissionsSkipClicked(string mission) => Send("Daily Missions Skip Clicked", Of("mission", mission));
    public void DailyMissionsReset() => Send("Daily Missions Reset");
    public void NativeShopOpened(int level) => Send("Native Shop Opened", Of("level", level));
    public void NativeChestRoomOpened(int level) => Send("Native Shop Opened", Of("level", level));
    public void UnlockClicked(string item, int price, string type) =>
        Send("Unlock Clicked", Of("item", item), Of("price", price), Of("type", type));
    public void GetExclusiveItemClicked(int step, string item) => Send("Get Exclusive Item Clicked", Of("step", step), Of("item", item));
    /// <summary>
    /// "Chestbox" is one word in this name, while the two chest box events above write "Chest Box".
    /// </summary>
    public void RewardedChestBoxClicked(int level) => Send("Rewarded Chestbox Clicked", Of("level", level));
    public void BonusLevelStarted(int level) => Send("Bonus Level Started", Of("level", level));
    public void NativeShopPopUpShown(int level) => Send("Native Shop Pop Up Shown", Of("level", level));
    /// <summary>
    /// This overload and the next are not declared in ScreenEvents. It shares its event name with
    /// the version that takes a level, so events of that name arrive both with and without "level".
    /// </summary>
    public void NativeShopOpened() => Send("Native Shop Opened");
    /// <summary>
    /// Sends the same event name as the two-argument version, but without "item".
    /// </summary>
    public void DailyBonusRewardReceived(int amount) => Send("Daily Bonus Reward Received", Of("amount", amount));
}
