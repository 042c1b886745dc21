namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Keeps the first object that carries it for the whole run, and destroys any later one.</summary>
public sealed class DontDestroySDKGameObject : Component
{
    public const string ObjectName = "SDK";

    private static DontDestroySDKGameObject? first;

    protected override void OnWake()
    {
        if (first.Exists())
        {
            Object.Destroy();
            return;
        }
        first = this;
        Object.SurvivesSceneLoads = true;
    }
}
