/*
 * Shows the subscribe screen on request and runs the caller's unlock action when the subscribe
 * button is clicked. Initialize and Dispose connect and disconnect the buttons, so ShowScreen has
 * a working screen only between them.
 */
namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Offers an unlock in return for a subscription.</summary>
public interface YoutubeSubscribeScreenController
{
    void ShowScreen(Action unlockAction);
}

/// <summary>Runs the subscribe-to-unlock screen. The subscription itself is stored by the screen's subscribe button.</summary>
public sealed class YoutubeSubscribeScreenControllerImpl(YoutubeSubscribeScreenSettings screen, GameAnalytics gameAnalytics)
    : YoutubeSubscribeScreenController, IInitialiseHook, IDisposable
{
    private Action? _unlockAction;

    public void Initialize()
    {
        screen.SubscribeButton.Clicked.Listen(Unlock);
        screen.CloseButton.Clicked.Listen(HideScreen);
    }

    public void Dispose()
    {
        screen.SubscribeButton.Clicked.Unlisten(Unlock);
        screen.CloseButton.Clicked.Unlisten(HideScreen);
    }

    public void ShowScreen(Action unlockAction)
    {
        // The action is stored before the screen appears and replaces the one before it, so a
        // click unlocks what was asked for last.
        gameAnalytics.ClickedByYoutubeSpawnObject();
        _unlockAction = unlockAction;
        screen.SubscribeScreen.Active = true;
    }

    private void Unlock()
    {
        _unlockAction?.Invoke();
        HideScreen();
    }

    private void HideScreen() => screen.SubscribeScreen.Active = false;
}
