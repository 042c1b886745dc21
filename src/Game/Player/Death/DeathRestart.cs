namespace skarvel;

/// <summary>The death screen: back to the menu, start the room again, or revive for a rewarded ad.</summary>
public sealed class DeathRestart : Component
{
    private const int MenuScene = 1;

    public UiButton _menuButton = null!, _respawnButton = null!, _reviveButton = null!;

    private ZentrovaAdsManager _adsManager = null!;
    private InvulnerabilityController _invulnerabilityController = null!;
    private bool _wasReloadingAtDeath;

    public event Action? OnRevive;

    public event Action? OnRestarted;

    [Injected]
    public void Construct(ZentrovaAdsManager adsManager, InvulnerabilityController invulnerabilityController)
    {
        _adsManager = adsManager;
        _invulnerabilityController = invulnerabilityController;
    }

    public void Revive()
    {
        OnRevive?.Invoke();
        _invulnerabilityController.SetInvulnerability();
    }

    protected override void OnFirstFrame()
    {
        _menuButton.Clicked.Listen(() => Scenes.Load(MenuScene));
        _reviveButton.Clicked.Listen(() => _adsManager.ShowRewardedName("REVIVE", Revive));
        _respawnButton.Clicked.Listen(() =>
        {
            OnRestarted?.Invoke();
            Scenes.Load(Scenes.ActiveIndex);
        });
    }

    protected override void OnEnabled() => _wasReloadingAtDeath = true;

    protected override void OnFrame()
    {
        // Someone who dies in mid-reload has not asked to lose the room.
        _wasReloadingAtDeath &= InputManager.reloading;
        if (_wasReloadingAtDeath)
            return;

        // Not from behind the ad that is about to revive the player.
        if (InputManager.reloading && _respawnButton.Get<KeyShortcut>() is null or { IsListening: true })
            Scenes.Load(Scenes.ActiveIndex);
    }
}
