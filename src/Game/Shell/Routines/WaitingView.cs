namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Runs routines for a scene's plain services; they end with the scene.</summary>
public interface WaitingView
{
    Routine StartCoroutine(IEnumerator routine);
    void StopCoroutine(Routine? routine);

    /// <summary>False once the scene is being taken down.</summary>
    bool IsRunning { get; }
}

/// <summary>The component on which a scene's services run their routines.</summary>
public sealed class WaitingMonoBehaviour : Component, WaitingView
{
    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public void StopCoroutine(Routine? routine) => StopRoutine(routine);
}
