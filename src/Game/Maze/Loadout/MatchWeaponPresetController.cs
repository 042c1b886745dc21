namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

public interface MazeMenuSlotHolder
{
    UiButton RightButton { get; }

    UiButton LeftButton { get; }

    UiText Description { get; }

    /// <summary>The strip of pictures that slides.</summary>
    UiRect Content { get; }

    List<UiRect> Items { get; }
}

/// <summary>One carousel of the loadout screen: its arrows, the name of the choice, and the strip of pictures that slides.</summary>
public sealed class MazeMenuSlotHolderMono : Component, MazeMenuSlotHolder
{
    public UiButton RightButton { get; init; } = null!;
    public UiButton LeftButton { get; init; } = null!;
    public UiText Description { get; init; } = null!;
    public UiRect Content { get; init; } = null!;
    public List<UiRect> Items { get; init; } = [];
}

/// <summary>The loadout screen's parts: its three carousels and the templates of their pictures.</summary>
public sealed class MatchWeaponPresetHolderMono : Component
{
    public SceneObject Screen = null!;
    public UiButton BackButton = null!;
    public MazeMenuSlotHolderMono WeaponSlot = null!;
    public MazeMenuSlotHolderMono MeleeSlot = null!;
    public MazeMenuSlotHolderMono GrenadeSlot = null!;
    public SceneObject WeaponItemPrefab = null!;
    public SceneObject GrenadeItemPrefab = null!;
}

public interface MatchWeaponPresetController
{
    void SetAvailableWeapon(string name);

    void BuyWeapon(Weapon_SO weapon, Sprite? sprite, Material? skin);
}

/// <summary>
/// The loadout screen: a carousel for each of main gun, melee weapon and grenade, offering each available weapon plain and in every
/// skin bought for it, after an empty choice. Every move writes the choice into the run's loadout, and each visit turns the carousels
/// back to it.
/// </summary>
public sealed class MatchWeaponPresetControllerImpl(
    MatchWeaponPresetHolderMono holder, MatchWeaponsRecord record, MatchWeaponPreset matchPreset, MatchWeaponHolder weaponHolder,
    MazeShopDatabase shopDatabase, MazeWeaponSkinSO skinsSo, MazeWeaponIcons icons) : MatchWeaponPresetController, IInitialiseHook, IDisposable
{
    public const float WeaponStep = 413f;
    public const float GrenadeStep = 198f;

    public event Action? OnHidden;

    public MatchWeaponSlotControllerImpl FireSlot { get; private set; } = null!;

    public MatchWeaponSlotControllerImpl MeleeSlot { get; private set; } = null!;

    public MatchWeaponSlotControllerImpl GrenadeSlot { get; private set; } = null!;

    public void Initialize()
    {
        holder.Screen.Active = false;
        holder.BackButton.Clicked.Listen(Hide);
        // A skin owned in the shop's record makes its weapon available, also when the game ended before the loadout's file said so.
        foreach (MatchWeapon entry in weaponHolder.weapons.Where(entry => skinsSo.Skins.Any(skin => skin.weapon == entry.weapon && IsBought(skin.id))))
            record.MakeAvailable(entry.weaponSo.Name);
        FireSlot = Slot(holder.WeaponSlot, MatchWeaponKind.Main, holder.WeaponItemPrefab, WeaponStep);
        MeleeSlot = Slot(holder.MeleeSlot, MatchWeaponKind.Melee, holder.WeaponItemPrefab, WeaponStep);
        GrenadeSlot = Slot(holder.GrenadeSlot, MatchWeaponKind.Grenade, holder.GrenadeItemPrefab, GrenadeStep);
        FireSlot.OnWeaponSelected += (chosen, info) => matchPreset.MainInfo = chosen ? info : null;
        MeleeSlot.OnWeaponSelected += (chosen, info) => matchPreset.MeleeInfo = chosen ? info : null;
        GrenadeSlot.OnWeaponSelected += (chosen, info) => matchPreset.GrenadeInfo = chosen ? info : null;
        FireSlot.Set(matchPreset.MainInfo);
        MeleeSlot.Set(matchPreset.MeleeInfo);
        GrenadeSlot.Set(matchPreset.GrenadeInfo);
        record.OnMadeAvailable += AddPlain;
    }

    public void Dispose()
    {
        record.OnMadeAvailable -= AddPlain;
        PointerCapture.Release(this);
    }

    public void Show()
    {
        holder.Screen.Active = true;
        PointerCapture.Claim(this, Hide);
    }

    public void Hide()
    {
        holder.Screen.Active = false;
        PointerCapture.Release(this);
        OnHidden?.Invoke();
    }

    public void SetAvailableWeapon(string name) => record.MakeAvailable(name);

    /// <summary>Makes the weapon available, also for a skin bought for it, and adds the skin to its carousel.</summary>
    public void BuyWeapon(Weapon_SO weapon, Sprite? sprite, Material? skin)
    {
        SetAvailableWeapon(weapon.Name);
        SlotOf(weapon)?.CreateItem(weapon, sprite, skin);
    }

    private bool IsBought(string id) => shopDatabase.TryGetSkinData(id, out MazeShopWeaponSkinData? row) && row!.isBought;

    private void AddPlain(string name)
    {
        if (weaponHolder.weapons.FirstOrDefault(entry => entry.weaponSo.Name == name) is { } entry)
            SlotOf(entry.weaponSo)?.CreateItem(entry.weaponSo, null, null);
    }

    private MatchWeaponSlotControllerImpl? SlotOf(Weapon_SO weapon) => weaponHolder.KindOf(weapon) switch
    {
        MatchWeaponKind.Main => FireSlot,
        MatchWeaponKind.Melee => MeleeSlot,
        MatchWeaponKind.Grenade => GrenadeSlot,
        _ => null,
    };

    private MatchWeaponSlotControllerImpl Slot(MazeMenuSlotHolderMono view, MatchWeaponKind kind, SceneObject itemPrefab, float step)
    {
        var slot = new MatchWeaponSlotControllerImpl(view, kind, weaponHolder, record.Data, shopDatabase, skinsSo, icons, itemPrefab, step);
        slot.Initialize();
        return slot;
    }
}

/// <summary>
/// One carousel. Entry i is shown when the strip stands i + 1 steps to the left of its start, where the empty choice is; the strip
/// slides to the place of the chosen entry, so quick clicks cannot push it astray.
/// </summary>
public sealed class MatchWeaponSlotControllerImpl(
    MazeMenuSlotHolder holder, MatchWeaponKind kind, MatchWeaponHolder weaponHolder, MatchWeaponData matchWeaponData, MazeShopDatabase shopDatabase,
    MazeWeaponSkinSO skinObjectsSo, MazeWeaponIcons icons, SceneObject itemPrefab, float step)
{
    private const float SlideSeconds = 0.2f;

    private readonly List<MatchWeaponInfo> _weaponSOs = [];
    private Tween? _slide;

    public event Action<bool, MatchWeaponInfo?>? OnWeaponSelected;

    public int Index { get; private set; } = -1;

    public IReadOnlyList<MatchWeaponInfo> Entries => _weaponSOs;

    public void Initialize()
    {
        holder.LeftButton.Clicked.Listen(MoveLeft);
        holder.RightButton.Clicked.Listen(MoveRight);
        foreach (MatchWeapon entry in weaponHolder.weapons.Where(entry => weaponHolder.KindOf(entry.weaponSo) == kind && matchWeaponData.IsAvailable(entry.weaponSo.Name)))
        {
            Add(entry, null);
            foreach (MazeWeaponSkinInfo skin in skinObjectsSo.Skins.Where(skin => skin.weapon == entry.weapon && IsBought(skin.id)))
                Add(entry, skin);
        }
        holder.Content.Position = holder.Content.Position with { X = PlaceOf(Index) };
        UpdateButtons();
        Describe();
    }

    public void MoveRight()
    {
        if (Index >= _weaponSOs.Count - 1)
            return;
        Index++;
        Slide();
    }

    public void MoveLeft()
    {
        if (Index < 0)
            return;
        Index--;
        Slide();
    }

    /// <summary>Turns the carousel to a choice made before, without choosing it again; a choice it no longer holds leaves it empty.</summary>
    public void Set(MatchWeaponInfo? info)
    {
        if (info is null)
            return;
        int place = _weaponSOs.FindLastIndex(entry => entry.Weapon.Name == info.Weapon.Name && entry.Id == info.Id);
        if (place < 0)
            return;
        Index = place;
        _slide?.Kill();
        holder.Content.Position = holder.Content.Position with { X = PlaceOf(Index) };
        UpdateButtons();
        Describe();
    }

    /// <summary>Adds a weapon bought or won during the visit at the end: plain first, when it was not there yet, then in its skin.</summary>
    public void CreateItem(Weapon_SO weapon, Sprite? sprite, Material? skin)
    {
        if (weaponHolder.weapons.FirstOrDefault(entry => entry.weaponSo.Name == weapon.Name) is not { } entry)
            return;
        if (!_weaponSOs.Any(info => info.Weapon.Name == weapon.Name && info.skin is null))
            Add(entry, null);
        if (skin is not null && !_weaponSOs.Any(info => info.skin == skin))
            Add(entry, skinObjectsSo.Skins.FirstOrDefault(info => info.skin == skin) ?? new MazeWeaponSkinInfo { skin = skin, icon = sprite, weapon = entry.weapon });
        UpdateButtons();
    }

    private bool IsBought(string id) => shopDatabase.TryGetSkinData(id, out MazeShopWeaponSkinData? row) && row!.isBought;

    private void Add(MatchWeapon entry, MazeWeaponSkinInfo? skin)
    {
        UiRect item = itemPrefab.Instantiate(holder.Content.Object).Rect;
        item.Object.Active = true;
        item.Position = new Vector2(step * (_weaponSOs.Count + 1), 0f);
        Sprite? picture = skin is null ? entry.normalSprite ?? icons.Of(entry.weapon, null) : icons.Of(skin);
        if (item.Object.InChildren<UiImage>(includeInactive: true) is { } image)
            image.Sprite = picture;
        holder.Items.Add(item);
        _weaponSOs.Add(new MatchWeaponInfo(entry.weaponSo, skin?.skin));
    }

    private float PlaceOf(int index) => -step * (index + 1);

    private void Slide()
    {
        _slide?.Kill();
        _slide = holder.Content.TweenX(PlaceOf(Index), SlideSeconds).Unscaled();
        UpdateButtons();
        Describe();
        OnWeaponSelected?.Invoke(Index >= 0, Index >= 0 ? _weaponSOs[Index] : null);
    }

    private void UpdateButtons()
    {
        holder.LeftButton.Object.Active = Index >= 0;
        holder.RightButton.Object.Active = Index < _weaponSOs.Count - 1;
    }

    private void Describe() => holder.Description.Text = Index < 0 ? "NOTHING" : TitleOf(_weaponSOs[Index]);

    /// <summary>"KATANA" plain, "KATANA: GILDED" in a skin.</summary>
    public static string TitleOf(MatchWeaponInfo info)
    {
        string weapon = Words(info.Weapon.Name);
        return info.skin is { Name: var name } ? $"{weapon}: {Words(name.StartsWith(info.Weapon.Name, StringComparison.Ordinal) ? name[info.Weapon.Name.Length..] : name)}" : weapon;
    }

    /// <summary>"BaseballBat" as "BASEBALL BAT".</summary>
    public static string Words(string name) =>
        string.Concat(name.Select((c, i) => i > 0 && char.IsUpper(c) && char.IsLower(name[i - 1]) ? " " + c : c.ToString())).ToUpperInvariant();
}
