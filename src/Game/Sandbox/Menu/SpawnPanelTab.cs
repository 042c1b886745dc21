namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>A tab of the spawn menu.</summary>
public sealed class SpawnPanelTab : SpawnPanelButton
{
    public event Action<int>? OnTabClick;

    public override void Click()
    {
        SetState(TabState.Selected);
        OnTabClick?.Invoke(index);
    }
}
