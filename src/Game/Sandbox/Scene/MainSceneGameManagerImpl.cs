namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Reports that a room has started.</summary>
public sealed class MainSceneGameManagerImpl(GameAnalytics analytics) : IInitialiseHook
{
    public void Initialize() => analytics.LevelStart();
}
