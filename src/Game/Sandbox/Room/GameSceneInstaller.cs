namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Binds the services and scene objects of a sandbox room. Initialise hooks run in the order of these lines.</summary>
public sealed class GameSceneInstaller : Installer
{
    private const float DrawnHeight = 720;

    public SettingsPanelReferenceHolderMono settingsPanelReferenceHolderMono = null!;
    public SpawnableObjectsFactory spawnableObjectsFactory = null!;
    public UiCanvas canvas = null!;
    public SceneObject player = null!;
    public EffectsSettings effectsSettings = null!;

    private PlayerCanvasReferenceHolderMono Holder => canvas.Require<PlayerCanvasReferenceHolderMono>();

    public override void InstallBindings()
    {
        Display.RenderScale = Maths.Clamp(DrawnHeight / Display.Height, 0.1f, 1);

        Container.Add(container => container.Create<DailyMissionsCounterFactory>().Create());
        InstallPlayer();
        InstallSettings();
        InstallSandbox();
        InstallWeapons();
        InstallAdvertising();
        InstallFrameCounter();
    }

    private void InstallPlayer()
    {
        Container.AddInstance(player).Named(Tags.Player);
        Container.AddInstance(player.Require<PlayerStats>());
        Container.AddInstance(player.Require<PlayerMovement>());
        Container.AddInstance(canvas);
        Container.AddInstance(canvas.Require<UIController>());
        Container.AddInstance(Holder).AndInterfaces();
        Container.Add<InvulnerabilityControllerImpl>().AndInterfaces();
        Container.Add<NoClipToggle.Factory>();
    }

    private void InstallSettings()
    {
        Container.AddInstance(settingsPanelReferenceHolderMono).And<SettingsPanelReferenceHolder>();
        Container.Add<SettingsPanelControllerImpl>().AndInterfaces();
        Container.Add<Toggle.Factory>();
        Container.Add<InputManagerSensitivitySetterImpl>().AndInterfaces();
    }

    private void InstallSandbox()
    {
        Container.Add<MainSceneGameManagerImpl>().AndInterfaces();
        Container.AddInstance(spawnableObjectsFactory).And<SpawnableObjectFactory>();
        Container.AddComponent<WaitingMonoBehaviour>().AndInterfaces();
        Container.AddComponent<PausingMonoBehaviour>().Eager();
    }

    private void InstallWeapons()
    {
        Container.AddInstance(player.Require<WeaponController>());
        Container.AddInstance(effectsSettings);
        Container.Add<FlameHandlerFactory>();
        Container.Add<FireStatusFactory>();
        Container.AddComponent<WeaponPickeableReset>();
        Container.Add<AutoShootingDisableImpl>().AndInterfaces();
    }

    private void InstallAdvertising()
    {
        Container.Add<MaxAdsLoader>().AndInterfaces();
        Container.Add<GameInterstitialPacingImpl>().AndInterfaces();
    }

    private void InstallFrameCounter()
    {
        Container.AddInstance(Holder.FPSCounterHolderMono).And<FPSCounterHolder>();
        Container.Add(container => container.Create<FPSCounterHandlerFactory>().Create()).AndInterfaces();
    }
}
