/*
 * Composes the run-wide services in one pass over the container. InstallBindings sets the frame
 * rate, binds the start-up coordinator, and then calls one method per group of services. Objects
 * passed to AddInstance exist as soon as their line runs, whereas the lambdas are handed to the
 * container to call. Since initialise hooks follow the binding order, moving a line or a group can
 * change start-up behaviour even when everything still resolves.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Binds everything that lives for the whole run. Initialise hooks run in the order of these lines.</summary>
public sealed class SingletonInstaller : Installer
{
    /// <summary>
    /// Both fields must be filled in before InstallBindings runs, because they are bound as ready
    /// instances.
    /// </summary>
    public GdprUiSettings gdprUiSettings = null!;
    public SingletonPausingMonoBehaviour singletonPausingMonoBehaviour = null!;

    public override void InstallBindings()
    {
        // The frame-rate target governs how often the window draws, not the screen's refresh.
        Display.TargetFrameRate = 60;
        // Switched off so that the target set above decides the pace.
        Display.VSync = false;
        // Bound ahead of the groups, which puts its initialise hook before theirs.
        Container.Add<SingletonsLoadImpl>().AndInterfaces();
        BindOnSceneObjects();
        InstallStartUpFlow();
        InstallAnalyticsInitializers();
        InstallAnalytics();
        InstallRemoteConfig();
        InstallMisc();
        InstallAdvertising();
    }

    private void BindOnSceneObjects()
    {
        Container.AddInstance(gdprUiSettings);
        Container.Add(container => new TestAdIdsGameObjectFactory(container).Create()).And<TestDeviceList>();
        // The factory looks on the "SDK" object first, so readers of FirebaseStatus get the
        // bootstrap that is already booting there, not a second one that would boot again.
        Container.Add(container => new BootstrapGameObjectFactory(container).Create()).And<FirebaseStatus>();
    }

    private void InstallStartUpFlow()
    {
        Container.Add<ATTFlowImpl>().AndInterfaces();
        Container.Add<FirebaseRemoteConfigFlowImpl>().AndInterfaces();
        Container.Add<GDPRFlowImpl>().AndInterfaces();
        Container.Add<MaxSdkFlowImpl>().AndInterfaces();
    }

    private void InstallAnalyticsInitializers() => Container.Add<AmplitudeInitializer>().AndInterfaces();

    private void InstallAnalytics()
    {
        Container.Add<AmplitudeAnalyticsPlugin>();
        Container.Add<FirebaseAnalyticsPlugin>();
        Container.Add<FacebookAnalyticsPlugin>();
        Container.Add(container => container.Create<PackageAnalyticsGameFactory>().Create()).For<ZentrovaScreenAnalyticsImpl>();
        Container.Add<ZentrovaScreenAnalyticsImpl>().AndInterfaces();
        Container.Add<AnalyticsImpressionDataSender>().AndInterfaces();
        Container.Add<GoogleAdsImpressionSenderImpl>().AndInterfaces();
        Container.Add<AppsFlyerImpressionSender>().AndInterfaces();
        Container.Add<FirebasePushNotificationsImpl>().AndInterfaces();
        Container.Add<PemblowGamePropertiesImpl>().AndInterfaces();
        Container.Add<GameAnalyticsImpl>().AndInterfaces();
    }

    private void InstallRemoteConfig() => Container.Add<MixedRemoteConfigZentrova>().AndInterfaces();

    private void InstallMisc()
    {
        // Works whether start-up ends before or after its hook runs: it loads the menu at once if
        // Loaded is true, and otherwise waits for OnLoaded.
        Container.Add<GameSceneLoadImpl>().AndInterfaces();
        Container.Add<GamePropertiesImpl>().AndInterfaces();
        Container.Add<FirstSessionControllerImpl>().AndInterfaces().Eager();
        Container.Add<QualityAutomator>().AndInterfaces();
        Container.Add<OneSessionSpawnableRewards>().AndInterfaces();
        Container.Add<AdImpressionsImpl>().AndInterfaces();
        // The actions are enabled during installation, before any service can ask for them, and
        // are also bound as IDisposable.
        Container.AddInstance(EnabledActions()).And<IDisposable>();
        Container.AddInstance(singletonPausingMonoBehaviour);
        Container.Add(_ => BuildManifestFactory.Create());
        // Require looks on the installer's own object, so the coroutine component has to sit
        // beside this installer.
        Container.AddInstance(Require<SingletonCoroutine>());
        Container.Add<NetworkStatusImpl>().AndInterfaces();
        Container.AddInstance(BannerBackgroundPropertiesFactory.Create());
        Container.Add(container => container.Create<GdprUiFactory>().Create());
        Container.Add(container => container.Create<SplashFactory>().Create());
        Container.Add<SceneLoaderSingletonImpl>().AndInterfaces();
        Container.Add<PresetsInfo>().AndInterfaces();
        Container.Add<PresetControllerSingletonImpl>().AndInterfaces();
        Container.Add<PresetsScreenImporterImpl>().AndInterfaces();
        Container.Add<PresetScreenExporterImpl>().AndInterfaces();
        Container.Add<ModEditorIconLoaderImpl>().AndInterfaces();
    }

    /// <summary>
    /// Installed last, so initialise hooks bound here run after those of analytics, remote
    /// configuration and the consent flow.
    /// </summary>
    private void InstallAdvertising()
    {
        Container.Add<MaxSdkPackageAdsPlugin>().AndInterfaces();
        Container.Add<InterstitialPacingImpl>().AndInterfaces();
        Container.Add<ZentrovaAdsManagerImpl>().AndInterfaces();
        Container.Add<MaxSdkInitializerImpl>().AndInterfaces();
    }

    private static PlayerActions EnabledActions()
    {
        var actions = new PlayerActions();
        actions.Enable();
        return actions;
    }
}
