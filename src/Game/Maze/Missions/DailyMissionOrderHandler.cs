namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Keeps the mission order told whether weapon skins are left to buy while a maze menu is open.</summary>
public interface DailyMissionOrderHandler;

/// <summary>Tells the order whether weapon skins are left to buy, by comparing the shop's record with the list of skins.</summary>
public sealed class DailyMissionOrderHandlerImpl(DailyMissionsOrder order, MazeShopDatabase shopDatabase, MazeWeaponSkinSO weaponSkinSo)
    : DailyMissionOrderHandler, IInitialiseHook, IDisposable
{
    public void Initialize() => order.OnCheckWeaponSkins += CheckWeaponSkins;

    public void Dispose() => order.OnCheckWeaponSkins -= CheckWeaponSkins;

    private void CheckWeaponSkins() => order.IsWeaponSkinsForBought = shopDatabase.Data?.weaponSkins is { } rows && rows.Count < weaponSkinSo.Skins.Count;
}
