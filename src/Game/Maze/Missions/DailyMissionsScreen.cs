namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The missions window of the maze menu, which opens over the menu and holds the pointer while it is open.</summary>
public interface DailyMissionsScreen
{
    event Action? OnScreenShow;
}

public sealed class DailyMissionsScreenImpl(DailyMissionsScreenHolder holder) : DailyMissionsScreen, IInitialiseHook, IDisposable
{
    public event Action? OnScreenShow;

    public void Initialize()
    {
        holder.Screen.Active = false;
        holder.MainButton.Clicked.Listen(Show);
        holder.CloseButton.Clicked.Listen(Hide);
    }

    public void Dispose()
    {
        holder.MainButton.Clicked.Unlisten(Show);
        holder.CloseButton.Clicked.Unlisten(Hide);
        PointerCapture.Release(this);
    }

    public void Show()
    {
        holder.Screen.Active = true;
        PointerCapture.Claim(this, Hide);
        OnScreenShow?.Invoke();
    }

    public void Hide()
    {
        holder.Screen.Active = false;
        PointerCapture.Release(this);
    }
}
