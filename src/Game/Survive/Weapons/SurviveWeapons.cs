namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>The weapons of a survive room: the pickups handed out, the weapons that get scarce ammunition, and their paints.</summary>
public interface WeaponsSettings
{
    WeaponPickeable[] WeaponPickeables { get; }
    Weapon_SO[] WeaponsChanging { get; }
    Picture[] Prints { get; }
    float GroundHeight { get; }
}

/// <inheritdoc cref="WeaponsSettings"/>
public sealed class WeaponsSettingsMono : Component, WeaponsSettings
{
    public WeaponPickeable[] weaponPickeables = [];
    public Weapon_SO[] weaponsChanging = [];
    public Picture[] prints = [];
    public float groundHeight;

    public WeaponPickeable[] WeaponPickeables => weaponPickeables;
    public Weapon_SO[] WeaponsChanging => weaponsChanging;
    public Picture[] Prints => prints;
    public float GroundHeight => groundHeight;
}

/// <summary>Gives the survive copy of a weapon's data, with its scarce ammunition.</summary>
public interface SurviveModeWeaponChanger
{
    Weapon_SO GetWeaponChanges(Weapon_SO oldWeapon);
}

/// <summary>Swaps the player's weapons for copies that fire as their sources do but carry three spare magazines, and a shotgun that holds five shells.</summary>
public sealed class SurviveModeWeaponChangerImpl(WeaponController weaponController, WeaponsSettingsMono weaponsSettings)
    : SurviveModeWeaponChanger, IInitialiseHook
{
    public const string ShotgunWeaponName = "Shotgun";
    private const int ShotgunShells = 5;
    private const int SpareMagazines = 3;
    private const int StartingSlot = 1;

    private readonly Dictionary<Weapon_SO, Weapon_SO> _weaponChanges = [];

    public Weapon_SO GetWeaponChanges(Weapon_SO oldWeapon) => _weaponChanges.GetValueOrDefault(oldWeapon, oldWeapon);

    public void Initialize()
    {
        Weapon_SO[] weapons = weaponController.weapons;
        for (int i = 0; i < weapons.Length; i++)
        {
            Weapon_SO source = weapons[i];
            if (source.infiniteBullets || !weaponsSettings.weaponsChanging.Contains(source))
                continue;
            Weapon_SO copy = source.Clone();
            if (source.Name == ShotgunWeaponName)
                copy.magazineSize = ShotgunShells;
            copy.totalMagazines = SpareMagazines;
            weapons[i] = copy;
            _weaponChanges[source] = copy;
            GiveShots(source, copy);
            int first = Array.IndexOf(weaponController.initialWeapons, source);
            if (first >= 0)
                weaponController.initialWeapons[first] = copy;
        }
        weaponController.currentWeapon = StartingSlot;
    }

    /// <summary>The controller finds a custom weapon's shot by its data, so the copy fires through the rows of its source.</summary>
    private void GiveShots(Weapon_SO source, Weapon_SO copy)
    {
        weaponController.customShot = WithRowsFor(weaponController.customShot);
        weaponController.customFinalMethods = WithRowsFor(weaponController.customFinalMethods);
        weaponController.alternativeCustomShot = WithRowsFor(weaponController.alternativeCustomShot);
        weaponController.alternativeCustomFinalMethods = WithRowsFor(weaponController.alternativeCustomFinalMethods);

        CustomShotMethods[] WithRowsFor(CustomShotMethods[] table) =>
            [.. table, .. table.Where(row => row.weapon == source).Select(row => new CustomShotMethods { weapon = copy, OnShoot = row.OnShoot })];
    }
}

/// <summary>Hands the survive room's weapons out.</summary>
public interface WeaponSpawner;

/// <summary>
/// Lays a weapon on the arena's centre at the start, and one more after every cleared wave on the first free of six spots round it.
/// </summary>
public sealed class WeaponSpawnerImpl(
    WeaponsSettings weaponsSettings,
    SurviveModeBotWaveSpawner surviveModeBotWaveSpawner,
    SurviveModeWeaponChanger surviveModeWeaponChanger,
    Container diContainer) : WeaponSpawner, IInitialiseHook, IDisposable
{
    private const int Spots = 7;
    private const float Radius = 5;

    private readonly WeaponPosition[] _weaponPositions = new WeaponPosition[Spots];

    /// <summary>The spots round the centre, at ground height: the centre itself, then six on a circle.</summary>
    public static IEnumerable<Vector3> SpotsAt(float height) => Enumerable.Range(0, Spots).Select(k => k == 0
        ? new Vector3(0, height, 0)
        : new Vector3(Radius * MathF.Cos(2 * MathF.PI * k / Spots), height, Radius * MathF.Sin(2 * MathF.PI * k / Spots)));

    public void Initialize()
    {
        foreach (var (k, at) in SpotsAt(weaponsSettings.GroundHeight).Index())
            _weaponPositions[k] = new WeaponPosition(at);
        surviveModeBotWaveSpawner.OnWaveStatusUpdated += WaveStatusUpdated;
        Place(weaponsSettings.WeaponPickeables[0]);
    }

    public void Dispose() => surviveModeBotWaveSpawner.OnWaveStatusUpdated -= WaveStatusUpdated;

    private void WaveStatusUpdated(int left, int total)
    {
        if (left == 0)
            Place(weaponsSettings.WeaponPickeables[surviveModeBotWaveSpawner.WavePassed % weaponsSettings.WeaponPickeables.Length]);
    }

    private void Place(WeaponPickeable template)
    {
        if (_weaponPositions.FirstOrDefault(spot => spot.IsFree) is not { } spot)
            return;
        SceneObject copy = template.Object.Copy();
        copy.SetLocalPose(spot.Position, Quaternion.Identity);
        var pickup = copy.Require<WeaponPickeable>();
        pickup.isReward = false;
        pickup.weapon = surviveModeWeaponChanger.GetWeaponChanges(pickup.weapon!);
        pickup.isOneInteract = true;
        if (weaponsSettings.Prints.Length > 0)
            pickup.print = weaponsSettings.Prints[Dice.Range(0, weaponsSettings.Prints.Length)];
        spot.IsFree = false;
        pickup.events.OnPickUp.Listen(() => spot.IsFree = true);
        copy.Active = false;
        diContainer.Inject(Scenes.Add(copy));
        copy.Active = true;
    }

    public sealed class WeaponPosition(Vector3 position)
    {
        public Vector3 Position { get; } = position;
        public bool IsFree { get; set; } = true;
    }
}
