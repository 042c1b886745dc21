namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>The look of a spawn-menu button.</summary>
public enum TabState
{
    Unlocked,
    Selected,
    Locked,
}

/// <summary>What the spawn menu's tabs, items and tools have in common: a place in their list, and a sprite that shows the selection.</summary>
public abstract class SpawnPanelButton : Component
{
    public int index;
    public UiImage buttonImage = null!;
    public Sprite? unlockedSprite;
    public Sprite? selectedSprite;
    public UiButton button = null!;

    public bool IsSelected => buttonImage.Sprite == selectedSprite;

    public void SetState(TabState state)
    {
        if (state != TabState.Locked)
            buttonImage.Sprite = state == TabState.Selected ? selectedSprite : unlockedSprite;
    }

    public abstract void Click();

    protected override void OnWake() => button.Clicked.Listen(Click);
}
