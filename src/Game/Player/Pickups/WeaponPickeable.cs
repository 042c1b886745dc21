namespace skarvel;

/// <summary>A weapon that is taken by using it or by walking into it.</summary>
public sealed partial class WeaponPickeable : Pickeable, ITriggerEnter
{
    /// <summary>A dropped weapon starts within reach of the one who dropped it.</summary>
    private const float DropGraceSeconds = 1;

    public Weapon_SO? weapon;
    public int currentBullets, totalBullets;

    /// <summary>Walking into it asks for a rewarded ad first.</summary>
    public bool isReward;

    /// <summary>It is gone once taken, instead of coming back after a while.</summary>
    public bool isOneInteract;
    public Picture? print;
    public SceneObject rewardGraphics = null!;

    private readonly AttachmentIdentifier_SO?[] _attachments = new AttachmentIdentifier_SO?[Attachment.Kinds.Length];
    private Container _container = null!;
    private GameAnalytics _analytics = null!;
    private WeaponPickeableReset _reset = null!;
    private DailyMissionsGameCounter _missions = null!;
    private float _walkInFrom;

    [Injected]
    public void Construct(
        Container container, GameAnalytics analytics, WeaponPickeableReset reset, [Named(Tags.Player)] SceneObject playerObject,
        DailyMissionsGameCounter missions)
    {
        _container = container;
        _analytics = analytics;
        _reset = reset;
        player = playerObject;
        _missions = missions;
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public override void Drop(WeaponController wcon, SceneObject orientation)
    {
        base.Drop(wcon, orientation);
        var held = wcon.inventory[wcon.currentWeapon]!;
        currentBullets = held.bulletsLeftInMagazine;
        totalBullets = held.totalBullets;
        weapon = wcon.weapon!;
        _walkInFrom = Clock.Time + DropGraceSeconds;
        BuildVisuals(weapon);
    }

    public void SetPickeableAttachments(Func<AttachmentKind, Attachment?> ofKind)
    {
        foreach (var kind in Attachment.Kinds)
            _attachments[(int)kind] = ofKind(kind)?.attachmentIdentifier;
    }

    /// <summary>Walking in takes the weapon; one offered for an ad is taken only once the ad was watched.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (!ThePlayer.Owns(other) || Clock.Time < _walkInFrom)
            return;
        if (!isReward)
        {
            Interact();
            return;
        }

        string placement = "WEAPON_PICK_UP_" + PemblowEventNames.FilterPlacement(Object.Name.ToUpperInvariant());
        _container.Get<ZentrovaAdsManager>().ShowRewardedName(placement, () =>
        {
            Interact();
            _missions.TakeRewardWeapon();
        });
    }

    /// <summary>Takes the weapon, as the use key does, with no ad asked for.</summary>
    public override void Interact() => Take();

    protected override void OnFirstFrame()
    {
        if (dropped)
            return;
        if (weapon is null)
        {
            Log.Error($"The pickup '{Object.Path}' has no weapon.");
            return;
        }
        BuildVisuals(weapon);
        currentBullets = weapon.magazineSize;
        totalBullets = weapon.magazineSize * weapon.totalMagazines;
        SetPickeableAttachments(kind => weapon.weaponObject.defaultAttachments[kind]);
    }

    private void BuildVisuals(Weapon_SO shown)
    {
        interactText = "Take " + shown.SpokenName();
        image.Sprite = shown.icon;
        image.Object.Active = false;
        rewardGraphics.Active = isReward;
        if (shown.pickUpGraphics is { } model)
            ShowModel(model).Get<PiclabeGraphics>()?.SetPaint(print);
    }
}
