/*
 * Registers with the container the services and scene objects that a sandbox room runs on.
 * InstallBindings is the entry point: it sets the render scale, then calls one Install method per
 * area, from the player to the presets. These methods bind instances taken from the public fields
 * or from the player's canvas, and types that the container builds itself. The public fields must
 * therefore be filled before InstallBindings runs. A subclass varies the room by overriding the
 * virtual steps for pickups, tutorial, weapons and mode, while the other steps are not virtual.
 */
namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Binds the services and scene objects of a sandbox room. Initialise hooks run in the order of these lines.</summary>
public class GameSceneInstaller : Installer
{
    private const float DrawnHeight = 720;

    public SettingsPanelReferenceHolderMono settingsPanelReferenceHolderMono = null!;
    public TutorialSettings tutorialSettings = null!;
    public MenuSceneTutorialsPoints menuSceneTutorialsPoints = null!;
    public RuntimeTutorialPoints runtimeTutorialPoints = null!;
    public SpawnableObjectsFactory spawnableObjectsFactory = null!;
    public ClearScene clearScene = null!;
    public UiCanvas canvas = null!;
    public SceneObject player = null!;
    public EffectsSettings effectsSettings = null!;
    public PresetsScreenReferenceHolderMono presetsReferenceHolderMono = null!;
    public SpawnableObjectsSO spawnableObjectsSO = new();

    /// <summary>
    /// Looked up on the canvas at each use, so the canvas must be set and carry this component
    /// before a step reads from it.
    /// </summary>
    protected PlayerCanvasReferenceHolderMono Holder => canvas.Require<PlayerCanvasReferenceHolderMono>();

    public override void InstallBindings()
    {
        // Aims at 720 drawn lines on taller displays: a height of 1440 gives 0.5, and 1080 gives
        // about 0.67. A height of 600 gives 1.2, which the clamp cuts to 1, so a small display is
        // not drawn above its own size. The lower bound keeps the scale well away from zero.
        Display.RenderScale = Maths.Clamp(DrawnHeight / Display.Height, 0.1f, 1);

        Container.Add(container => container.Create<DailyMissionsCounterFactory>().Create()).AndInterfaces();
        InstallPlayer();
        InstallSettings();
        InstallSandbox();
        InstallTutorial();
        InstallWeapons();
        InstallAdvertising();
        InstallFrameCounter();
        InstallModEditor();
        InstallMode();
        InstallPresets();
    }

    protected void InstallPlayer()
    {
        // Bound under a name because SceneObject is too general a type to tell the player by; a
        // consumer has to ask for it with the same tag.
        Container.AddInstance(player).Named(Tags.Player);
        Container.AddInstance(player.Require<PlayerStats>());
        Container.AddInstance(player.Require<PlayerMovement>());
        Container.AddInstance(canvas);
        Container.AddInstance(canvas.Require<UIController>());
        Container.AddInstance(Holder).AndInterfaces();
        Container.Add<InvulnerabilityControllerImpl>().AndInterfaces();
        Container.Add<NoClipToggle.Factory>();
    }

    protected void InstallSettings()
    {
        Container.AddInstance(settingsPanelReferenceHolderMono).And<SettingsPanelReferenceHolder>();
        Container.Add<SettingsPanelControllerImpl>().AndInterfaces();
        Container.Add<Toggle.Factory>();
        Container.Add<InputManagerSensitivitySetterImpl>().AndInterfaces();
    }

    protected void InstallSandbox()
    {
        Container.Add<MainSceneGameManagerImpl>().AndInterfaces();
        // One instance under two types: BotSpawner asks for the class, while a consumer that just
        // creates objects can depend on the interface, whose name differs by one letter.
        Container.AddInstance(spawnableObjectsFactory).And<SpawnableObjectFactory>();
        Container.AddComponent<WaitingMonoBehaviour>().AndInterfaces();
        // Works from engine callbacks and is not asked for by another service here, so it is
        // created eagerly rather than on first request.
        Container.AddComponent<PausingMonoBehaviour>().Eager();
        Container.AddInstance(Holder.SpawnObjects);
        Container.AddInstance(clearScene);
        Container.AddInstance(Holder.SubscribeScreenSettingMono).And<YoutubeSubscribeScreenSettings>();
        Container.Add<YoutubeSubscribeScreenControllerImpl>().AndInterfaces();
        Container.Add<YoutubeSubscribeStatusImpl>().AndInterfaces();
        Container.Add<GravityToolControllerImpl>().AndInterfaces();
        InstallPickups();
    }

    /// <summary>
    /// Called from within InstallSandbox, so an override's bindings still come ahead of the
    /// tutorial's.
    /// </summary>
    protected virtual void InstallPickups() => Container.Add<PickeableSpawnerImpl>().AndInterfaces();

    protected virtual void InstallTutorial()
    {
        Container.AddInstance(tutorialSettings);
        // A request for ITutorialPoints gets the menu's points; the runtime points are bound under
        // their own type alone.
        Container.AddInstance(menuSceneTutorialsPoints).And<ITutorialPoints>();
        Container.AddInstance(runtimeTutorialPoints);
        Container.Add<TutorialGameController>().AndInterfaces();
    }

    /// <summary>What every room's weapons need.</summary>
    protected void InstallArms()
    {
        Container.AddInstance(player.Require<WeaponController>());
        Container.AddInstance(effectsSettings);
        Container.Add<FlameHandlerFactory>();
        Container.Add<FireStatusFactory>();
        Container.AddComponent<WeaponPickeableReset>();
    }

    protected virtual void InstallWeapons()
    {
        // An override that leaves this call out must bind EffectsSettings itself, since
        // GravityToolControllerImpl from InstallSandbox takes it in its constructor.
        InstallArms();
        Container.Add<IceWeaponAmmoEndless>().AndInterfaces();
        Container.Add<DanceWeaponControllerImpl>().AndInterfaces();
        Container.Add<AutoShootingDisableImpl>().AndInterfaces();
    }

    protected void InstallAdvertising()
    {
        Container.Add<MaxAdsLoader>().AndInterfaces();
        Container.Add<GameInterstitialPacingImpl>().AndInterfaces();
    }

    /// <summary>What a mode of play binds besides the services of every room.</summary>
    protected virtual void InstallMode() { }

    protected void InstallModEditor()
    {
        Container.Add<CustomNexbotFactoryImpl>().AndInterfaces();
        Container.AddInstance(Holder.ModEditorReferenceHolderMono);
        Container.Add<ModEditorItemsFactoryImpl>().AndInterfaces();
        Container.Add<ImagePickerImpl>().AndInterfaces();
        Container.Add<ModEditorControllerImpl>().AndInterfaces();
        Container.Add<ModEditorImageControllerImpl>().AndInterfaces();
        Container.Add<ModEditorButtonControllerImpl>().AndInterfaces();
        Container.Add<NextbotPresetApplyerImpl>().AndInterfaces();
        Container.Add<SpawnMenuNextbotControllerImpl>().AndInterfaces();
    }

    // Last, so that a preset that waits for this room is applied once all of the room is bound.
    protected void InstallPresets()
    {
        Container.AddInstance(spawnableObjectsSO);
        Container.Add<PresetStateFactoryImpl>().AndInterfaces();
        Container.Add<PresetsRecorderImpl>().AndInterfaces();
        Container.Add<PresetSaverImpl>().AndInterfaces();
        Container.Add<PresetLoaderImpl>().AndInterfaces();
        Container.Add<PresetRemoverImpl>().AndInterfaces();
        Container.AddInstance(presetsReferenceHolderMono);
        Container.Add<PresetsScreenImpl>().AndInterfaces();
        Container.Add<PresetApplyerImpl>().AndInterfaces();
    }

    protected void InstallFrameCounter()
    {
        Container.AddInstance(Holder.FPSCounterHolderMono).And<FPSCounterHolder>();
        Container.Add(container => container.Create<FPSCounterHandlerFactory>().Create()).AndInterfaces();
    }
}
