namespace skarvel;

/// <summary>Reports an ammunition count to the HUD.</summary>
public delegate void BulletCountHandler(int bullets, int mag, bool activeReloadUI, bool activeLowAmmoUI);

/// <summary>Reports the player's health, and whether it was a hit and whether the shield took all of it.</summary>
public delegate void HealthHandler(float health, float shield, bool damagedHeal, bool damagedShield);

/// <summary>Where gameplay and the HUD tell each other what happened. The handlers outlive scenes.</summary>
public static class UIEvents
{
    public static HealthHandler? onHealthChanged;

    /// <summary>Health, shield, and the maximum of each.</summary>
    public static Action<float, float, float, float>? basicHealthUISetUp;

    /// <summary>Whether the thing in sight needs a reward.</summary>
    public static Action<bool>? allowedInteraction;
    public static Action? forbiddenInteraction;
    public static Action? disableInteractionUI;
    public static Action<float>? onInteractionProgressChanged;
    public static Action? onFinishInteractionProgress;

    public static Action<int>? onInitializeDashUI;
    public static Action<int>? onDashUsed;
    public static Action? onDashGained;

    public static Action? onEnemyHit;
    public static Action<string>? onEnemyKilled;

    public static BulletCountHandler? onMainWeaponBulletsChanged;
    public static BulletCountHandler? onSecondWeaponBulletsChanged;
    public static BulletCountHandler? onBulletsToolChanged;
    public static BulletCountHandler? onGrenadesChanged;
    public static Action<float>? onHeatRatioChanged;

    /// <summary>Whether to show the ammunition counter, and whether to show the heat bar.</summary>
    public static Action<bool, bool>? onDetectReloadMethod;
    public static Action? disableWeaponUI;
    public static Action? enableWeaponDisplay;
    public static Action<Weapon_SO>? setWeaponDisplay;

    public static Action<WeaponController>? onGenerateInspectionUI;
    public static Action<SceneObject?>? onEnableAttachmentUI;
    public static Action<Attachment, bool>? onAttachmentUIElementClicked;
    public static Action<Attachment, int>? onAttachmentUIElementClickedNewAttachment;

    public static Action<TransportType>? onTransportEnter;
    public static Action? onTransportExit;

    public static Action? onPopupShow;
    public static Action? onPopupHide;
    public static Action<int>? onCoinsChange;

    /// <summary>Drops every handler, whoever added it, of the events that the HUD owns.</summary>
    internal static void EmptyHudEvents()
    {
        onHealthChanged = null;
        basicHealthUISetUp = null;
        allowedInteraction = null;
        forbiddenInteraction = null;
        disableInteractionUI = null;
        onInteractionProgressChanged = null;
        onFinishInteractionProgress = null;
        onInitializeDashUI = null;
        onDashGained = null;
        onDashUsed = null;
        onEnemyHit = null;
        onEnemyKilled = null;
        onDetectReloadMethod = null;
        onHeatRatioChanged = null;
        onMainWeaponBulletsChanged = null;
        onBulletsToolChanged = null;
        disableWeaponUI = null;
        enableWeaponDisplay = null;
        onTransportEnter = null;
        onTransportExit = null;
        onCoinsChange = null;
        onGenerateInspectionUI = null;
        setWeaponDisplay = null;
    }

    [RunReset]
    private static void Reset()
    {
        EmptyHudEvents();
        onSecondWeaponBulletsChanged = null;
        onGrenadesChanged = null;
        onEnableAttachmentUI = null;
        onPopupShow = null;
        onPopupHide = null;
        onAttachmentUIElementClicked = null;
        onAttachmentUIElementClickedNewAttachment = null;
    }
}
