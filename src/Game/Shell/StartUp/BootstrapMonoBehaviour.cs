/*
 * Boot runs once from the first frame and awaits the game services and the dependency check in
 * turn, logging failures instead of stopping. With the dependencies available, it launches the
 * remote-configuration and instance-id fetches without awaiting them. The scene container then
 * starts in either case, so its services must read progress through the FirebaseStatus properties
 * and expect RemoteConfigState to be Loading still.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The game's first code: starts the app services and then, whatever became of them, the containers.</summary>
public sealed class BootstrapMonoBehaviour : Component, FirebaseStatus
{
    public SceneContainer? sceneContext;

    public FirebaseInitState FirebaseInitState { get; private set; } = FirebaseInitState.Loading;
    public RemoteConfigState RemoteConfigState { get; private set; } = RemoteConfigState.Loading;
    public bool FirebaseInitialized => FirebaseInitState == FirebaseInitState.Loaded;
    public string UserPseudoId { get; private set; } = "";

    private static ICrashReports CrashReports => Run.Host.Get<ICrashReports>();

    protected override void OnFirstFrame() => Boot().Forget();

    /// <summary>
    /// The step is called inside the try, so an exception thrown before its first await also
    /// reaches the failure handler.
    /// </summary>
    private static async Task Attempt(Func<Task> step, Action<Exception> failed)
    {
        try
        {
            await step();
        }
        catch (Exception error)
        {
            failed(error);
        }
    }

    private async Task Boot()
    {
        await Attempt(() => Run.Host.Get<IAppServices>().StartGameServices("production"), error => Log.Error("Game services", error));
        // If the check throws or reports missing dependencies, the state stays Loading until the
        // else branch below turns both states to Faulted.
        await Attempt(CheckDependencies, error => Log.Error("App services", error));
        if (FirebaseInitialized)
        {
            FetchRemoteConfig().Forget();
            Attempt(FetchInstanceId, CrashReports.Report).Forget();
        }
        else
        {
            (FirebaseInitState, RemoteConfigState) = (FirebaseInitState.Faulted, RemoteConfigState.Faulted);
        }
        sceneContext?.Object.Active = true;
        sceneContext?.Start();
    }

    private async Task CheckDependencies()
    {
        DependencyStatus status = await Run.Host.Get<IAppServices>().CheckDependencies();
        if (status == DependencyStatus.Available)
            FirebaseInitState = FirebaseInitState.Loaded;
        else
            Log.Error($"Not all dependencies of the app services could be resolved: {status}");
    }

    private async Task FetchRemoteConfig()
    {
        var remote = Run.Host.Get<IRemoteValues>();
        // Stays false when the fetch throws or returns false, and both end as Faulted. Failing to
        // set the defaults does not prevent the fetch.
        bool activated = false;
        await Attempt(() => remote.SetDefaults(MixedRemoteConfigZentrova.Defaults), CrashReports.Report);
        await Attempt(async () => activated = await remote.FetchAndActivate(), CrashReports.Report);
        RemoteConfigState = activated ? RemoteConfigState.Loaded : RemoteConfigState.Faulted;
    }

    private async Task FetchInstanceId()
    {
        string id = await Run.Host.Get<IAppAnalytics>().GetInstanceId();
        CrashReports.SetUserId(id);
        Run.Host.Get<IProductAnalytics>().SetUserId(id);
        // Set last, so UserPseudoId remains empty until both reporting services have been given
        // the id.
        UserPseudoId = id;
    }
}
