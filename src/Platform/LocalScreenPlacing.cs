namespace Wendlow.Platform;

/// <summary>Brings the local services' screens to life.</summary>
internal static class LocalScreenPlacing
{
    public static T AddForTheRun<T>(this T screen) where T : Component
    {
        screen.Object.Root.SurvivesSceneLoads = true;
        Scenes.Add(screen.Object.Root);
        return screen;
    }
}
