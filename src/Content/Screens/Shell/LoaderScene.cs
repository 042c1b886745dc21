namespace Wendlow.Games.Zentrova.Content;

/// <summary>The start scene: the splash, and the objects that bring the services up.</summary>
public static class LoaderScene
{
    public static void Build(SceneObject root)
    {
        SceneContainer context = root.AddChild("SceneContext").Add(new SceneContainer { StartsWithScene = false });
        context.Object.Add(new AppsFlyerMonoBehaviour());
        context.Object.Active = false;

        SceneObject services = root.AddChild(DontDestroySDKGameObject.ObjectName);
        services.Add(new DontDestroySDKGameObject());
        services.Add(new BootstrapMonoBehaviour { sceneContext = context });
        services.Add(new FacebookMonoBehaviour());

        root.AddChild("ConsentStatus").Add(new GdprMonoBehaviour());
        BuildSplash(root);
    }

    public static void BuildRunWideContext(SceneObject context)
    {
        PadCursor.Build(context);
        context.Add(new SingletonCoroutineMonoBehaviour());
        context.Add(new SingletonInstaller
        {
            gdprUiSettings = new GdprUiSettings(ConsentPopUp.Build()),
            singletonPausingMonoBehaviour = context.Add(new SingletonPausingMonoBehaviour()),
        });
        context.Add(new MazeSingletonInstaller { mazeSpawnableObjectsSo = MazeLists.Bots, matchWeaponHolder = MazeLists.Loadout });
    }

    private static void BuildSplash(SceneObject root)
    {
        UiCanvas canvas = Theme.Canvas(root, SplashFactory.CanvasName, SortOrders.Splash);
        UiImage cover = canvas.Sunburst("Splash");
        UiRect footer = cover.Area("Footer");
        footer.Object.Add(new BannerFitterLoader());
        canvas.Object.Add(new SplashMonoBehaviour
        {
            MainImageGameObject = cover.Object,
            ZentrovaTextImage = cover.Logo(1300f).At(Anchor.Centre, 0f, 90f),
            SplashImage = footer.Spinner(96f).At(Anchor.Bottom, 0f, 200f),
            TextLoading = footer.Label("LOADING", 40f).At(Anchor.Bottom, 0f, 96f),
            VersionNumberText = VersionLabel(footer),
            LoadingSprite = Branding.SpinnerArt,
        });
    }

    internal static UiText VersionLabel(Component parent)
    {
        UiText label = parent.Label("", 26f, Anchor.Right).Called("Version").At(Anchor.BottomRight, -30f, 20f);
        label.Object.Add(new VersionMonoBehaviour { version = label });
        return label;
    }
}
