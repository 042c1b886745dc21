/*
 * Registers what the maze menu is built from: holders and data lists set on the fields go in as
 * ready instances, and controllers go in by type, taking those instances through their
 * constructors. The fields must be filled before InstallBindings runs, since it also reads parts
 * out of holder and shopHolder. Registration order matters for services with start-up hooks,
 * because listeners have to start before the service that sets off their events.
 */
namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Binds the maze menu's services beside the run-wide maze data.</summary>
public sealed class MazeMainMenuInstaller : Installer
{
    public MazeMainMenuHolderMono holder = null!;
    /// <summary>
    /// Array position picks the panel and is what MazeLastMapOpened stores, so reordering the maps
    /// changes what a saved value refers to.
    /// </summary>
    public MazeMapsInfoSO maps = new();
    /// <summary>
    /// MazeLastRank stores a position in this list. With 4 saved, a rank inserted at position 2 is
    /// skipped by CheckRank, as 4 &gt;= 2, and its prize is not granted.
    /// </summary>
    public RanksList ranks = new();
    public SettingsPanelReferenceHolderMono settingsPanelReferenceHolderMono = null!;
    public MazeShopHolderMono shopHolder = null!;
    public RenderRoom renderRoom = null!;
    public DailyMissionsScreenHolderMono missionsHolder = null!;
    public MazeTutorialSettings tutorialSettings = new();
    public MazeSkinObjectsSO skins = new();
    public FlyingCoinsHolderMono flyingCoins = null!;
    public MenuDevPanelSettings devPanel = new();
    public MazeWeaponSkinSO weaponSkins = new();

    public override void InstallBindings()
    {
        Container.AddComponent<WaitingMonoBehaviour>().AndInterfaces();
        Container.Add<DailyMissionsMenuCounterImpl>().AndInterfaces();
        Container.AddInstance(holder).And<MazeMainMenuHolder>();
        Container.AddInstance(maps).AndInterfaces();
        Container.AddInstance(ranks);
        Container.AddInstance(settingsPanelReferenceHolderMono).And<SettingsPanelReferenceHolder>();
        Container.Add<Toggle.Factory>();
        Container.Add<SettingsPanelControllerImpl>().AndInterfaces();
        Container.Add<YoutubeSubscribeStatusImpl>().AndInterfaces();
        // The rank row asks for this class and the skin changer for its interface; both need the
        // same object, or events raised during Check would miss one of them.
        Container.Add<RankPanelControllerImpl>().AndInterfaces();
        Container.AddInstance(shopHolder).And<MazeShopHolder>();
        Container.AddInstance(shopHolder.ConfirmPurchasedHolderMono).And<MazeShopConfirmPurchasedHolder>();
        Container.Add<MazeShopConfirmPurchasedControllerImpl>().AndInterfaces();
        Container.Add<MazeShopScreenControllerImpl>().AndInterfaces();
        Container.Add<MazeShopShelves>().AndInterfaces();
        Container.AddInstance(renderRoom);
        Container.Add<MazeBotProductControllerImpl.Factory>();
        Container.Add<MazeSkinProductControllerImpl.Factory>();
        Container.Add<MazeShopPurchaserImpl>().AndInterfaces();
        // The rank prizes are first granted as the menu controller starts, so whatever shows them listens before it.
        Container.AddInstance(flyingCoins);
        Container.Add<FlyingCoinsControllerImpl>().AndInterfaces();
        Container.AddInstance(holder.RankPanelHolderMono);
        Container.Add<RankRowControllerImpl>().AndInterfaces();
        Container.AddInstance(skins);
        Container.AddInstance(holder.SkinHolder);
        Container.Add<MazeMenuSkinChangerImpl>().AndInterfaces();
        Container.AddInstance(weaponSkins);
        Container.Add<MazeWeaponIcons>();
        Container.AddInstance(holder.WeaponPresetHolderMono);
        Container.Add<MatchWeaponPresetControllerImpl>().AndInterfaces();
        Container.Add<MazeWeaponSkinProductControllerImpl.Factory>();
        Container.Add<MazeWeaponSkinShopImpl>().AndInterfaces();
        // RoomPanelViews stays empty until this factory's Initialize has run, so it is registered
        // ahead of the menu controller.
        Container.Add<MazeMainMenuFactoryImpl>().AndInterfaces();
        Container.Add<MazeMainMenuControllerImpl>().AndInterfaces();
        Container.AddInstance(devPanel);
        // Needs the menu controller by its class, to refresh counters and map locks after adding
        // kills.
        Container.Add<MenuDevPanelFactory>().AndInterfaces();
        Container.AddInstance(tutorialSettings);
        Container.Add<MazeTutorialControllerImpl>().AndInterfaces();
        Container.AddInstance(missionsHolder).And<DailyMissionsScreenHolder>();
        Container.Add<DailyMissionsScreenImpl>().AndInterfaces();
        Container.Add<DailyMissionPanelImpl.Factory>();
        Container.Add<DailyMissionsControllerImpl>().AndInterfaces();
        Container.Add<DailyMissionOrderHandlerImpl>().AndInterfaces();
    }
}
