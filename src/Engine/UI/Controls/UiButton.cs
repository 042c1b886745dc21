namespace Wendlow.Engine.UI;

/// <summary>A control that is clicked.</summary>
public class UiButton : UiControl, IPointerClick
{
    public Signal Clicked = new();

    /// <summary>Acts as a click does: not while it is hidden or disabled.</summary>
    public void Click()
    {
        if (Interactable && IsRunning)
            Clicked.Raise();
    }

    public virtual void OnPointerClick(PointerEvent e) => Click();
}
