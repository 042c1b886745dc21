namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>A scene's service that is told when the application goes to the background and comes back.</summary>
public interface IPausable
{
    void OnApplicationPause(bool paused);
}
