/*
 * Sets up the player's weapons and keeps them up to date frame by frame. OnFirstFrame builds the
 * inventory and the UI slots, turns initialWeapons into instances, and then announces the end
 * through OnInitializeEnded. OnFrame afterwards refreshes the display and lets recoil, cooldown
 * and trigger state run on. The arrays inventory and slots share one index, while weapon and id
 * describe what is in hand; Shown joins these two and is what the shooting code checks. OnEnabled
 * clears whatever action was cut short.
 */
namespace skarvel;

/// <summary>Owns the weapons in the player's hands: slots, shots, ammunition, aiming and recoil. The weapon states decide when.</summary>
public partial class WeaponController : Component
{
    /// <summary>
    /// The enum values double as indices into inventory and initialWeapons.
    /// </summary>
    public const int MainSlot = (int)WeaponType.Main;
    public const int GrenadeSlot = (int)WeaponType.Throw;

    /// <summary>Every weapon of the scene.</summary>
    public Weapon_SO[] weapons = [];
    public Weapon_SO?[] initialWeapons = [];
    public int inventorySize = 5;
    public int currentWeapon;
    public Camera mainCamera = null!;
    public SceneObject weaponHolder = null!;
    public int hitLayer;
    public bool alternateAiming;
    public bool resizeCrosshair;
    public bool removeCrosshairOnAiming;
    public Events events = new();

    [Transient] public WeaponIdentification?[] inventory = [];
    [Transient] public UISlot[] slots = [];

    /// <summary>The data of the shown weapon; none while it is put away or the slot is empty.</summary>
    [Transient] public Weapon_SO? weapon;

    /// <summary>The instance of the weapon that was shown last.</summary>
    [Transient] public WeaponIdentification? id;
    [Transient] public SceneObject[] firePoint = [];
    [Transient] public PlayerStats stats = null!;

    private GameAnalytics _gameAnalytics = null!;
    private AutoShooting _autoShooting = null!;
    private Container _diContainer = null!;

    public event Action<int>? OnWeaponInitialized;
    public event Action? OnInitializeEnded;

    public WeaponIdentification?[] Inventory => inventory;

    public bool Initialized { get; private set; }

    /// <summary>
    /// Auto shooting counts as a held trigger here, unlike in code that reads InputManager.shooting
    /// alone.
    /// </summary>
    public bool IsShooting => InputManager.shooting || _autoShooting.CanShoot;

    /// <summary>The instance in the player's hands, or none.</summary>
    public WeaponIdentification? Shown => weapon != null && id.Exists() ? id : null;

    [Injected]
    public void Construct(GameAnalytics gameAnalytics, AutoShooting autoShooting, Container container)
    {
        _gameAnalytics = gameAnalytics;
        _autoShooting = autoShooting;
        _diContainer = container;
    }

    public void InitializeEnded() => OnInitializeEnded?.Invoke();

    /// <summary>Makes an instance of a weapon in the holder, ready to be put into a slot.</summary>
    public WeaponIdentification CreateInstance(Weapon_SO data)
    {
        var template = data.weaponObject.Object;
        var instance = template.Instantiate(weaponHolder).Require<WeaponIdentification>();
        instance.Object.LocalPosition = template.LocalPosition;
        instance.weapon = data;
        instance.GetMagazineSize();
        // Parts made at run time get their services here; a SwordCutter, for one, fetches its
        // missions counter this way.
        foreach (var part in instance.Object.AllInChildren<IConstructable>())
            part.Construct(_diContainer);

        return instance;
    }

    protected override void OnEnabled()
    {
        UIEvents.onAttachmentUIElementClickedNewAttachment += AssignNewAttachment;

        // Dying or boarding switches the player off, which ends a reload or a burst half-way.
        reloading = shooting = holding = false;
        // LockTrigger leaves this false until its delayed call. Setting it here frees the trigger
        // without depending on that call.
        canShoot = true;
    }

    protected override void OnDisabled() => UIEvents.onAttachmentUIElementClickedNewAttachment = null;

    protected override void OnFirstFrame()
    {
        stats = Object.Require<PlayerStats>();
        // This array and the slots must exist before the loop below, since AddStartingWeapon
        // writes to both. An initialWeapons array may not hold weapons beyond inventorySize, or
        // the index runs past the end; null entries leave their slot empty.
        inventory = new WeaponIdentification?[inventorySize];
        mainCamera.FieldOfView = Object.Require<PlayerMovement>().normalFOV;
        canShoot = CanMeleeNow = CanThrowNow = true;
        CreateSlots();
        for (int slot = 0; slot < initialWeapons.Length; slot++)
        {
            if (initialWeapons[slot] is { } data)
                AddStartingWeapon(slot, data);
        }

        if (weapon != null)
            ChooseCustomShots(weapon);

        // Gives null when the inventory is too short to have a grenade slot, or when that slot is
        // empty.
        _throwWeaponID = inventory.ElementAtOrDefault(GrenadeSlot);
        _throwWeaponSO = _throwWeaponID?.weapon;
        foreach (int slot in (int[])[GrenadeSlot, MainSlot])
        {
            if (initialWeapons.ElementAtOrDefault(slot) is { } data)
                SetStartAmmo(data);
        }

        SetGrenadesAmmo(Grenades);
        // Handlers of OnInitializeEnded run while Initialized is still false.
        InitializeEnded();
        Initialized = true;
    }

    protected override void OnFrame()
    {
        WatchCrosshair();
        PublishWeaponDisplay();
        OnWeaponBulletsChanged();
        ZoomWhileAiming();
        // This line and the next can clear their flag but not set it. Releasing the trigger ends
        // holding, while a charge also survives on auto shooting.
        holding &= InputManager.shooting;
        IsSpunUp &= IsShooting;
        Recoil();
        CoolDown();
        FadeLoopingFire();
    }

    private void CreateSlots()
    {
        slots = new UISlot[inventorySize];
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i] = UIController.instance.inventoryUISlot.Instantiate(UIController.instance.inventoryContainer.Object).Require<UISlot>();
            slots[i].id = i;
        }
    }

    private void AddStartingWeapon(int slot, Weapon_SO data)
    {
        var instance = inventory[slot] = CreateInstance(data);
        if (slot == currentWeapon)
            SelectWeapon(slot, skipSame: false, skipAnimation: false);
        else
            instance.Object.Active = false;

        // With a magazine of 30 and 4 magazines, a weapon with limitedMagazines starts with 30
        // loaded and a total of 120; one without has a total of 30.
        instance.bulletsLeftInMagazine = data.magazineSize;
        instance.totalBullets = data.limitedMagazines ? data.magazineSize * data.totalMagazines : data.magazineSize;
        ShowInSlot(slot, data);
        // Comes last, so handlers find the ammunition and the slot's weapon already set.
        OnWeaponInitialized?.Invoke(slot);
    }

    public void ShowInSlot(int slot, Weapon_SO? data)
    {
        slots[slot].weapon = data;
        slots[slot].GetImage();
    }

    private static void PlaySound(Sound? clip, float delay = 0, float pitchVariation = 0, float volume = 1) =>
        SoundManager.Instance.PlaySound(clip, delay, pitchVariation, pitchVariation > 0, 0, volume);
}
