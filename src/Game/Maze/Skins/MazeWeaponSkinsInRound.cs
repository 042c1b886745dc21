namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The skin each weapon wears in this round.</summary>
public interface MazeWeaponSkinController
{
    bool IsReady { get; }

    bool TryGetSkin(MazeWeapon weapon, out Material? skin);
}

/// <summary>
/// Draws, once a round, one of the player's bought skins for each weapon, so every model of a weapon that has no skin of the loadout
/// wears the same one for the whole round.
/// </summary>
public sealed class MazeWeaponSkinControllerImpl(MazeShopDatabase shopDatabase, MazeWeaponSkinSO skinsSo, WaitingView waitingView)
    : MazeWeaponSkinController, IInitialiseHook
{
    private readonly Dictionary<MazeWeapon, Material> _selectedSkins = [];

    public bool IsReady { get; private set; }

    public void Initialize() => waitingView.StartCoroutine(Choose());

    public bool TryGetSkin(MazeWeapon weapon, out Material? skin) => (skin = _selectedSkins.GetValueOrDefault(weapon)) is not null;

    private IEnumerator Choose()
    {
        while (shopDatabase.Data is null)
            yield return null;
        Dictionary<MazeWeapon, List<MazeWeaponSkinInfo>> bought = [];
        foreach (MazeShopWeaponSkinData row in shopDatabase.Data.weaponSkins.Where(row => row.isBought))
        {
            if (skinsSo.Find(row.id) is not { } info)
                continue;
            if (!bought.TryGetValue(info.weapon, out List<MazeWeaponSkinInfo>? list))
                bought[info.weapon] = list = [];
            list.Add(info);
        }
        foreach ((MazeWeapon weapon, List<MazeWeaponSkinInfo> list) in bought)
            _selectedSkins[weapon] = list[Dice.Range(0, list.Count)].skin;
        IsReady = true;
    }
}

/// <summary>
/// Puts the round's skin on a weapon model: the loadout's skin when the loadout gave the model, else the one the round drew for its
/// weapon. Outside a maze round there is no skin to wear and the model keeps its look.
/// </summary>
public sealed class MazeWeaponSkinHandler : Component, IConstructable
{
    public MazeWeapon weapon;
    public int matIndex;
    public MeshRenderer[] renders = [];

    private MazeWeaponSkinController? _controller;
    private Material? _skin;
    private bool _isPreset;

    /// <summary>The skin of the loadout's entry, none for the weapon's own look.</summary>
    public void SetPreset(Material? skin) => (_skin, _isPreset) = (skin, true);

    public void Construct(Container container) => _controller = container.TryGet<MazeWeaponSkinController>();

    protected override void OnFirstFrame()
    {
        if (_controller is not null)
            StartRoutine(Apply());
    }

    private IEnumerator Apply()
    {
        yield return Wait.Until(() => _controller!.IsReady);
        if (_isPreset && _skin is null || !_controller!.TryGetSkin(weapon, out Material? drawn))
            yield break;
        Material skin = _isPreset ? _skin! : drawn!;
        foreach (MeshRenderer renderer in renders)
        {
            List<Material> materials = [.. renderer.Materials];
            while (materials.Count <= matIndex)
                materials.Add(renderer.MaterialOf(materials.Count));
            materials[matIndex] = skin;
            renderer.Materials = materials;
        }
    }
}

/// <summary>Dresses every grenade the player throws in the skin of the loadout's grenade.</summary>
public sealed class MazeGrenadeSkinHandler : Component
{
    private MatchWeaponPreset _matchPreset = null!;
    private ThrowingWeapon? _throwingWeapon;

    [Injected]
    public void Construct(MatchWeaponPreset preset)
    {
        _matchPreset = preset;
        _throwingWeapon = Object.Get<ThrowingWeapon>();
        if (_throwingWeapon is not null)
            _throwingWeapon.OnThrow += Dress;
    }

    protected override void OnDestroyed()
    {
        if (_throwingWeapon is not null)
            _throwingWeapon.OnThrow -= Dress;
    }

    private void Dress(SceneObject grenade)
    {
        if (_matchPreset.GrenadeInfo?.skin is { } skin && grenade.InChildren<MeshRenderer>() is { } renderer)
            renderer.Material = skin;
    }
}

/// <summary>Binds a maze round's weapon skins: the list, and the round's choice of one bought skin for each weapon.</summary>
public sealed class MazeWeaponSkinsInstaller : Installer
{
    public MazeWeaponSkinSO mazeWeaponSkinSo = null!;

    public override void InstallBindings()
    {
        Container.AddInstance(mazeWeaponSkinSo);
        Container.Add<MazeWeaponSkinControllerImpl>().AndInterfaces();
    }
}
