/*
 * Gives each rewarded occasion its placement name and sends it to ShowRewardedName, which decides
 * whether an ad is needed and when the action runs. Fixed occasions pass a constant, and those
 * about a named thing go through ShowRewardedFor, which builds the placement from a prefix and
 * that name.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

public sealed partial class ZentrovaAdsManagerImpl
{
    public void ShowRewardedForClearingScene(Action action) => ShowRewardedName("CLEAR_SCENE", action);
    /// <summary>
    /// The prefix carries its own closing underscore, because ShowRewardedFor joins the two without
    /// a separator.
    /// </summary>
    public void ShowRewardedForSpawningObject(string name, Action action) => ShowRewardedFor("OBJECT_SPAWN_", name, action);
    public void ShowRewardedForEnterCar(string name, Action action) => ShowRewardedFor("ENTER_CAR_", name, action);
    public void ShowRewardedForEnterBot(string name, Action action) => ShowRewardedFor("ENTER_BOT_", name, action);
    public void ShowRewardedForTool(string name, Action action) => ShowRewardedFor("UNLOCK_TOOL_", name, action);
    public void ShowRewardedForMap(string name, Action action) => ShowRewardedFor("LOAD_MAP_", name, action);
    public void ShowRewardedForSkipDailyMission(string name, Action action) => ShowRewardedFor("SKIP_DAILY_MISSION_", name, action);
    public void ShowRewardedForRefreshDailyMissions(Action action) => ShowRewardedName("REFRESH_DAILY_MISSIONS", action);
    public void ShowRewardedForAddTimeRound(Action action) => ShowRewardedName("ADDED_ROUND_TIME", action);
    public void ShowRewardedForPlayerShield(Action action) => ShowRewardedName("PLAYER_SHIELD_ENABLED", action);
    public void ShowRewardedForGetX2CoinsOnFinalScreen(Action action) => ShowRewardedName("GET_X2_COINS_ON_FINAL_SCREEN", action);
    public void ShowRewardedForBuyBot(string name, Action action) => ShowRewardedFor("BUY_BOT_", name, action);
    public void ShowRewardedForBuyWeaponSkin(string name, Action action) => ShowRewardedFor("BUY_WEAPON_SKIN_", name, action);
    public void ShowRewardedForBuySkin(string name, Action action) => ShowRewardedFor("BUY_SKIN_", name, action);
    /// <summary>
    /// The placement here does not match the method's name: kills are requested as ADD_EXPERIENCE.
    /// </summary>
    public void ShowRewardedForKills(Action action) => ShowRewardedName("ADD_EXPERIENCE", action);
    public void ShowRewardedForCoins(Action action) => ShowRewardedName("ADD_COINS", action);
    public void ShowRewardedForNoClipMode(Action action) => ShowRewardedName("NO_CLIP_MODE", action);

    /// <summary>
    /// Upper-casing ignores the device's language, so "Taxi" is "TAXI" even under Turkish rules,
    /// which would otherwise dot the I. Only the name is filtered, not the prefix. A null name
    /// throws here, before the ad switches are looked at.
    /// </summary>
    private void ShowRewardedFor(string prefix, string name, Action action) =>
        ShowRewardedName(prefix + PemblowEventNames.FilterPlacement(name.ToUpperInvariant()), action);
}
