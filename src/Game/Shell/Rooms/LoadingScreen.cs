namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Covers the menu while a room loads.</summary>
public sealed class LoadingScreen : Component
{
    public void Show()
    {
        Object.Active = true;
        Object.MoveToLastSibling();
    }

    public void Hide() => Object.Active = false;
}
