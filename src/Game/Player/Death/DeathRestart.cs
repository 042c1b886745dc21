namespace skarvel;

/// <summary>The death screen: back to the menu, start the room again, or revive for a rewarded ad.</summary>
public sealed class DeathRestart : ReviveScreen
{
    private const int MenuScene = 1;

    public UiButton _menuButton = null!, _respawnButton = null!, _reviveButton = null!;

    private bool _wasReloading;

    public event Action? OnRestarted;

    protected override void OnFirstFrame()
    {
        _menuButton.Clicked.Listen(() => Scenes.Load(MenuScene));
        _reviveButton.Clicked.Listen(AskForRevive);
        _respawnButton.Clicked.Listen(() =>
        {
            OnRestarted?.Invoke();
            Scenes.Load(Scenes.ActiveIndex);
        });
    }

    // Someone who dies in mid-reload has not asked to lose the room.
    protected override void OnEnabled() => _wasReloading = true;

    protected override void OnFrame()
    {
        // Only a fresh press, and not one made behind the ad that is about to revive the player, though it be held after.
        bool pressed = InputManager.reloading && !_wasReloading;
        _wasReloading = InputManager.reloading;
        if (pressed && _respawnButton.Get<KeyShortcut>() is null or { IsListening: true })
            Scenes.Load(Scenes.ActiveIndex);
    }
}
