namespace skarvel;

/// <summary>The room's HUD. Nearly all that it shows arrives through <see cref="UIEvents"/>.</summary>
public sealed partial class UIController : Component
{
    public SceneObject killfeedContainer = null!, killfeedObject = null!;

    /// <summary>The template shown at each hit on an enemy.</summary>
    public SceneObject hitmarker = null!;

    /// <summary>The prompt. Its first child's first child is the reward marker.</summary>
    public SceneObject interactUI = null!;
    public SceneObject forbiddenInteractionUI = null!;
    public UiImage interactUIProgressDisplay = null!;
    public SceneObject playerWalkUI = null!, playerDriveUI = null!, playerFlyUI = null!;
    public UiImage[] shootButtons = [];
    public SceneObject dashUIContainer = null!, dashUIElement = null!;
    public SceneObject? coinsUI;
    public UiText? coinsText;
    public Crosshair? crosshair;

    private readonly List<SceneObject> _dashPips = [];

    /// <summary>The maze round's part of this HUD, in a maze round.</summary>
    private MazeGameCanvasHolderMono? _mazeHolder;

    public static UIController instance { get; private set; } = null!;

    /// <summary>The buttons that put the car back at the top of a ramp track, on foot and at the wheel; hidden unless the room shows them.</summary>
    public SceneObject[] resetCarOnTramplin = [];

    /// <summary>The label of a throw's score at the darts board, in a room that has one.</summary>
    public Wendlow.Games.Zentrova.Runtime.RampTrack.PlayerScoreHolder? PlayerScore;

    public UiImage[] ShootButtons => shootButtons;

    /// <summary>Whether this is a maze round's HUD.</summary>
    public bool IsMaze => _mazeHolder is not null;

    public void ChangeScene(int scene) => Scenes.Load(scene);

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        UIEvents.onHealthChanged += UpdateHealthUI;
        UIEvents.basicHealthUISetUp += HealthSetUp;
        UIEvents.allowedInteraction += AllowedInteraction;
        UIEvents.forbiddenInteraction += ForbiddenInteraction;
        UIEvents.disableInteractionUI += DisableInteractionUI;
        UIEvents.onInteractionProgressChanged += InteractioProgressUpdate;
        UIEvents.onFinishInteractionProgress += FinishInteraction;
        UIEvents.onGenerateInspectionUI += GenerateInspectionUI;
        UIEvents.onInitializeDashUI += DrawDashUI;
        UIEvents.onDashGained += RegainDash;
        UIEvents.onDashUsed += DashUsed;
        UIEvents.onEnemyHit += Hitmarker;
        UIEvents.onEnemyKilled += AddKillfeed;
        UIEvents.onDetectReloadMethod += DetectReloadMethod;
        UIEvents.onHeatRatioChanged += UpdateHeatRatio;
        UIEvents.onMainWeaponBulletsChanged += UpdateBullets;
        UIEvents.onBulletsToolChanged += UpdateToolsBullets;
        UIEvents.disableWeaponUI += DisableWeaponUI;
        UIEvents.onTransportEnter += SwitchToDriveUI;
        UIEvents.onTransportExit += SwitchToWalkUI;
        UIEvents.onCoinsChange += UpdateCoins;
        interactUI.Active = false;
        PointerCapture.Wanted = true;
    }

    protected override void OnDisabled()
    {
        UIEvents.EmptyHudEvents();
        PointerCapture.Wanted = false;
    }

    protected override void OnFirstFrame()
    {
        WeaponStates.instance.inspectionUI = inspectionUI;
        coinsUI?.Active = CoinManager.Instance.useCoins;
        _mazeHolder = Object.Get<MazeGameCanvasHolderMono>();
    }

    protected override void OnFrame()
    {
        FadeOverlay();
        FadeWeaponBar();
    }

    [RunReset(EachScene = true)]
    private static void Reset() => instance = null!;

    private void AllowedInteraction(bool needReward)
    {
        forbiddenInteractionUI.Active = false;
        interactUI.Active = true;
        interactUI.Children[0].Children[0].Active = needReward;
        interactUI.Require<ClipPlayer>().Play();
        interactUI.Require<SoundSource>().Play();
    }

    private void ForbiddenInteraction()
    {
        forbiddenInteractionUI.Active = true;
        interactUI.Active = false;
    }

    private void DisableInteractionUI() => forbiddenInteractionUI.Active = interactUI.Active = false;

    private void InteractioProgressUpdate(float value)
    {
        interactUIProgressDisplay.Object.Active = true;
        interactUIProgressDisplay.Fill = value;
    }

    private void FinishInteraction() => interactUIProgressDisplay.Object.Active = false;

    private void DrawDashUI(int amountOfDashes)
    {
        _dashPips.Clear();
        for (int i = 0; i < amountOfDashes; i++)
            RegainDash();
    }

    private void RegainDash() => _dashPips.Add(dashUIElement.Instantiate(dashUIContainer));

    private void DashUsed(int currentDashes)
    {
        _dashPips[currentDashes].Destroy();
        _dashPips.RemoveAt(currentDashes);
    }

    private void Hitmarker() => hitmarker.Instantiate(Object);

    private void AddKillfeed(string name) =>
        killfeedObject.Instantiate(killfeedContainer).Children[0].Child("Text")!.Require<UiText>().Text = "You killed: " + name;

    private void UpdateCoins(int coins) => coinsText?.Text = coins.ToString();

    private void SwitchToDriveUI(TransportType type)
    {
        playerWalkUI.Active = false;
        playerDriveUI.Active = type == TransportType.Car;
        playerFlyUI.Active = type is TransportType.Fly or TransportType.Entity;
    }

    /// <summary>Hides the ride's buttons while the rider is out of the vehicle's hands, as when the ramp track throws the driver.</summary>
    public void HideRideUI() => playerDriveUI.Active = playerFlyUI.Active = false;

    private void SwitchToWalkUI()
    {
        playerDriveUI.Active = playerFlyUI.Active = false;
        playerWalkUI.Active = true;
    }
}
