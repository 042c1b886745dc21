/*
 * Registers what the main menu needs in the container: objects from the public fields go in as
 * instances, and services go in as types for the container to build. Many bindings are also
 * offered under their interfaces, which is how MainMenuControllerImpl can ask for a
 * MainMenuReferenceHolder instead of the component.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Binds the main menu's services. The tiles are bound, and so built, before whatever uses them.</summary>
public sealed class MainMenuInstaller : Installer
{
    /// <summary>
    /// Nothing here fills these public fields, so they must be set before InstallBindings hands
    /// them to the container.
    /// </summary>
    public MainMenuReferenceHolderMono mainMenuReferenceHolderMono = null!;
    public SettingsPanelReferenceHolderMono settingsPanelReferenceHolderMono = null!;
    public TutorialSettings tutorialSettings = null!;
    public MenuSceneTutorialsPoints menuSceneTutorialsPoints = null!;
    public LoadingScreen loadingScreen = null!;
    public MapsInfoSO mapsInfo = null!;
    public PresetsScreenReferenceHolderMono presetsReferenceHolderMono = null!;

    /// <summary>The menu's stand-in for a room's HUD holder: only its presets button and the area below the banner are set.</summary>
    public PlayerCanvasReferenceHolderMono playerCanvasReferenceHolderMono = null!;
    public ModEditorReferenceHolderMono modEditorReferenceHolderMono = null!;

    public override void InstallBindings()
    {
        Container.AddInstance(loadingScreen);
        Container.AddInstance(new DailyMissionsMenuCounterFactory().Create());
        Container.AddComponent<WaitingMonoBehaviour>().AndInterfaces();
        Container.AddInstance(settingsPanelReferenceHolderMono).And<SettingsPanelReferenceHolder>();
        // The controller's Initialize loops over RoomPanelViews, which stays an empty array until
        // this factory's own Initialize has run. Bound after the controller, the tiles would still
        // appear, but nothing would listen to their clicks.
        Container.Add<MainMenuFactoryImpl>().AndInterfaces();
        Container.AddInstance<MapsInfo>(mapsInfo);
        Container.Add<SettingsPanelControllerImpl>().AndInterfaces();
        Container.Add<PresetLoaderImpl>().AndInterfaces();
        Container.Add<PresetRemoverImpl>().AndInterfaces();
        Container.AddInstance(presetsReferenceHolderMono);
        Container.AddInstance(playerCanvasReferenceHolderMono).AndInterfaces();
        Container.Add<PresetScreenLoaderImpl>().AndInterfaces();
        Container.AddInstance(modEditorReferenceHolderMono);
        Container.Add<ModEditorItemsFactoryImpl>().AndInterfaces();
        Container.Add<ImagePickerImpl>().AndInterfaces();
        Container.Add<ModEditorControllerImpl>().AndInterfaces();
        Container.Add<ModEditorImageControllerImpl>().AndInterfaces();
        Container.AddInstance(mainMenuReferenceHolderMono).And<MainMenuReferenceHolder>();
        Container.Add<MainMenuControllerImpl>().AndInterfaces();
        Container.Add<TutorialController>().AndInterfaces();
        Container.AddInstance(tutorialSettings);
        Container.AddInstance(menuSceneTutorialsPoints).And<ITutorialPoints>();
        Container.Add<Toggle.Factory>();
        // MainMenuFactoryImpl takes this factory by its concrete type, so no interface is bound
        // with it.
        Container.Add<RoomPanelViewImpl.Factory>();
        Container.Add<YoutubeSubscribeStatusImpl>().AndInterfaces();
    }
}
