namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The weapons that can wear a skin of the maze shop.</summary>
public enum MazeWeapon
{
    BaseballBat = 0,
    BurstRifle = 1,
    CannonGun = 2,
    Crossbow = 3,
    CyberKatana = 4,
    DanceGun = 5,
    FlameGun = 6,
    Grenade = 7,
    IceGun = 8,
    Katana = 9,
    LaserPointer = 10,
    MechbotSpawner = 11,
    MiniGun = 12,
    Pistol = 13,
    Revolver = 14,
    RocketLauncher = 15,
    Saber = 16,
    SawGun = 17,
    Shotgun = 18,
    SMG = 19,
}

/// <summary>One weapon skin: the material the weapon wears, what it costs, and its picture in the shop and the loadout.</summary>
public sealed class MazeWeaponSkinInfo
{
    /// <summary>The material's name, under which the shop's record keeps the skin.</summary>
    public string id = "";
    public MazeBotPriceType priceType;
    public int price;
    public Material skin = null!;
    public Sprite? icon;
    public MazeWeapon weapon;
}

/// <summary>The weapon skins for sale, and a model of each weapon to take their pictures with.</summary>
public sealed class MazeWeaponSkinSO
{
    public const int DefaultPrice = 2000;

    public List<MazeWeaponSkinInfo> Skins = [];
    public List<Material> materials = [];
    public List<Sprite> sprites = [];

    /// <summary>Each weapon laid on its side, to be pictured plain or in a skin.</summary>
    public Dictionary<MazeWeapon, SpawnableObject> previews = [];

    /// <summary>Appends an entry for each material, at the default price in coins, with the picture at the same place.</summary>
    public void CreateInfo()
    {
        for (int i = 0; i < materials.Count; i++)
            Skins.Add(new MazeWeaponSkinInfo
            {
                id = materials[i].Name, skin = materials[i], priceType = MazeBotPriceType.Coins, price = DefaultPrice, icon = i < sprites.Count ? sprites[i] : null,
            });
    }

    /// <summary>Gives each entry the picture at the same place.</summary>
    public void AddSprite()
    {
        for (int i = 0; i < Skins.Count && i < sprites.Count; i++)
            Skins[i].icon = sprites[i];
    }

    public MazeWeaponSkinInfo? Find(string id) => Skins.FirstOrDefault(info => info.id == id);

    /// <summary>The weapon a model of this name wears skins for: its own, or the one whose pickup twin it is.</summary>
    public static MazeWeapon? WeaponNamed(string name) =>
        Enum.TryParse(name.EndsWith(PickupSuffix, StringComparison.Ordinal) ? name[..^PickupSuffix.Length] : name, out MazeWeapon weapon)
        && !char.IsDigit(name[0]) ? weapon : null;

    private const string PickupSuffix = "Pickeable";
}

/// <summary>
/// Pictures of the weapons, plain and in their skins, taken on the menu's preview stage the first time each is asked for and kept for
/// the scene.
/// </summary>
public sealed class MazeWeaponIcons(RenderRoom renderRoom, MazeWeaponSkinSO skins)
{
    public const int Size = 256;

    private readonly Dictionary<(MazeWeapon, Material?), Sprite> _taken = [];

    public Sprite? Of(MazeWeapon weapon, Material? skin)
    {
        if (_taken.TryGetValue((weapon, skin), out Sprite? known))
            return known;
        if (!skins.previews.TryGetValue(weapon, out SpawnableObject? preview))
            return null;
        bool wasActive = renderRoom.Object.Active;
        renderRoom.SetActive(true);
        Picture picture = renderRoom.Portrait(preview, Size, skin is null ? null : model => Dress(model, skin));
        renderRoom.SetActive(wasActive);
        return _taken[(weapon, skin)] = Sprite.Of(picture);
    }

    public Sprite? Of(MazeWeaponSkinInfo info) => info.icon ??= Of(info.weapon, info.skin);

    private static void Dress(SceneObject model, Material skin)
    {
        foreach (MeshRenderer renderer in model.AllInChildren<MeshRenderer>())
            renderer.Material = skin;
    }
}
