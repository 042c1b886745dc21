/*
 * Lets the player fly along the camera's view and hide the HUD meanwhile. A click on the button
 * reaches SetMode, the first time through a rewarded ad, and SetMode flips the flight state that
 * OnFrame reads. The toggle made in Construct reports its switches to UiSwitched, which moves and
 * hides the HUD. Its listener must be attached before its start value is set.
 */
namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>Free flight along the view, unseen by fighters. The first use in a room costs a rewarded ad.</summary>
public sealed class NoClipMode : Component
{
    private const float TitleSeconds = 5;

    public UiButton button = null!;
    public SceneObject rewardIcon = null!, uiToggle = null!, uiContainer = null!, title = null!;
    public SceneObject movePanel = null!, bannerSafeArea = null!, screenInput = null!;
    public UiGroup movePanelCanvasGroup = null!;

    private ZentrovaAdsManager _ads = null!;
    private PlayerMovement _movement = null!;
    private WeaponController? _weaponController;
    private NoClipToggle _toggle = null!;
    private Routine? _titleWait;
    private bool _rewardShown;
    private int _movePanelSiblingIndex;

    public bool IsOn { get; private set; }

    [Injected]
    public void Construct(ZentrovaAdsManager ads, NoClipToggle.Factory toggles)
    {
        _ads = ads;
        rewardIcon.Active = true;
        // Read before StartValue below, which raises the event at once: UiSwitched(true) then puts
        // the panel at this index.
        _movePanelSiblingIndex = movePanel.SiblingIndex;
        _toggle = toggles.Create(uiToggle);
        _toggle.OnToggleSwitched += UiSwitched;
        _toggle.Initialize();
        _toggle.StartValue(true);
    }

    public void ButtonClicked()
    {
        if (_rewardShown)
        {
            SetMode();
            return;
        }
        // Only the callback flips the mode, so until it runs a click changes nothing and the next
        // one asks for the ad again.
        _ads.ShowRewardedForNoClipMode(() =>
        {
            _rewardShown = true;
            rewardIcon.Active = false;
            SetMode();
        });
    }

    public void SetMode()
    {
        IsOn = !IsOn;
        uiToggle.Active = IsOn;
        _movement.Require<FightTeam>().isNeutral = IsOn;
        _movement.OffExtraGravity = IsOn;
        _movement.RestoreGravity();

        // An older wait would hide a newer title early: on at 0 s, off at 2 s and on at 3 s would
        // lose the title at 5 s.
        StopRoutine(_titleWait);
        title.Active = false;
        if (IsOn)
            _titleWait = StartRoutine(ShowTitleWait());
    }

    public void UiSwitched(bool value)
    {
        uiContainer.Active = value;
        movePanel.SetParent(value ? screenInput : bannerSafeArea, keepWorldPose: false);
        movePanel.SiblingIndex = value ? _movePanelSiblingIndex : 1;
        movePanelCanvasGroup.Alpha = value ? 1 : 0;
        _weaponController?.weaponHolder.Active = value;
    }

    protected override void OnFirstFrame()
    {
        _movement = ThePlayer.Require<PlayerMovement>();
        _weaponController = ThePlayer.Require<WeaponController>();
        button.Clicked.Listen(ButtonClicked);
    }

    protected override void OnFrame()
    {
        if (!IsOn || !_movement.IsRunning)
            return;
        _movement.Movement(false);
        var view = _movement.playerCam;
        // Set after Movement, so that this velocity replaces the one left by that call; with no
        // input it is zero.
        _movement.rb.Velocity = (view.Right * InputManager.x + view.Forward * InputManager.y) * _movement.runSpeed;
    }

    protected override void OnDestroyed() => _toggle.Dispose();

    private IEnumerator ShowTitleWait()
    {
        title.Active = true;
        yield return Wait.Seconds(TitleSeconds);
        title.Active = false;
    }
}
