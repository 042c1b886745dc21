namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Which of the loadout's weapons the player has made available, as it is kept in its file.</summary>
public sealed class MatchWeaponData
{
    public MatchWeaponAvailable[] weapons = [];

    /// <summary>Every weapon of the catalogue, none of them available yet.</summary>
    public static MatchWeaponData FirstRun(IEnumerable<string> names) => new() { weapons = [.. names.Select(name => new MatchWeaponAvailable(name))] };

    /// <summary>
    /// Drops the rows that the game never writes, empty or repeated names, and adds a row for each weapon of the catalogue that has
    /// none, so that each can still be won.
    /// </summary>
    public void Mend(IEnumerable<string> catalogue)
    {
        MatchWeaponAvailable[] sound = [.. (weapons ?? []).Where(row => row is { name.Length: > 0 }).DistinctBy(row => row.name)];
        weapons = [.. sound, .. catalogue.Where(name => !sound.Any(row => row.name == name)).Select(name => new MatchWeaponAvailable(name))];
    }

    public bool IsAvailable(string name) => weapons.Any(row => row.name == name && row.available);

    /// <summary>Makes the weapon available; false when it already was or is not in the record.</summary>
    public bool MakeAvailable(string name)
    {
        MatchWeaponAvailable? row = weapons.FirstOrDefault(row => row.name == name);
        if (row is null || row.available)
            return false;
        row.available = true;
        return true;
    }
}

public sealed class MatchWeaponAvailable
{
    public string name = "";
    public bool available;

    public MatchWeaponAvailable() { }

    public MatchWeaponAvailable(string name) => this.name = name;
}

public interface MatchWeaponDataLoader : RecordLoader<MatchWeaponData>;

public sealed class MatchWeaponDataLoaderImpl() : RecordFileLoader<MatchWeaponData>("match-weapons", FileName, "match weapons data"), MatchWeaponDataLoader
{
    public const string FileName = "match-weapons-data";
}

/// <summary>A weapon that a loadout can hold, with the skins it can wear and its picture in the carousel.</summary>
public sealed class MatchWeapon
{
    public Weapon_SO weaponSo = null!;
    public MazeWeapon weapon;
    public Sprite? normalSprite;
}

/// <summary>The weapons that a loadout can hold, in the order of the loadout's carousels.</summary>
public sealed class MatchWeaponHolder
{
    public MatchWeapon[] weapons = [];

    /// <summary>Main weapons that are held as melee weapons.</summary>
    public Weapon_SO[] meleeWeapons = [];

    public MatchWeaponKind KindOf(Weapon_SO weapon) =>
        weapon.Name == GrenadeName ? MatchWeaponKind.Grenade
        : weapon.weaponType == WeaponType.Melee || meleeWeapons.Contains(weapon) ? MatchWeaponKind.Melee
        : weapon.weaponType == WeaponType.Main ? MatchWeaponKind.Main : MatchWeaponKind.None;

    public const string GrenadeName = "Grenade";
}

/// <summary>The carousel of the loadout a weapon goes to.</summary>
public enum MatchWeaponKind
{
    None,
    Main,
    Melee,
    Grenade,
}

/// <summary>
/// The record of available loadout weapons for the whole run. A missing or damaged file gives every weapon of the catalogue, none
/// available, written at once.
/// </summary>
public sealed class MatchWeaponsRecord(MatchWeaponDataLoader loader, MatchWeaponHolder holder) : IInitialiseHook, IDisposable
{
    public MatchWeaponData Data { get; private set; } = new();

    public void Initialize()
    {
        IEnumerable<string> catalogue = holder.weapons.Select(weapon => weapon.weaponSo.Name);
        if ((loader.DataExists ? loader.LoadData() : null) is { } stored)
        {
            stored.Mend(catalogue);
            Data = stored;
            return;
        }
        Data = MatchWeaponData.FirstRun(catalogue);
        loader.SaveData(Data);
    }

    /// <summary>Raised when a weapon has become available, with its name.</summary>
    public event Action<string>? OnMadeAvailable;

    /// <summary>Makes the weapon available and writes the record.</summary>
    public void MakeAvailable(string name)
    {
        if (!Data.MakeAvailable(name))
            return;
        loader.SaveData(Data);
        OnMadeAvailable?.Invoke(name);
    }

    /// <summary>Waits until every save asked for so far is in the file.</summary>
    public void Finish() => loader.Finish();

    public void Dispose()
    {
        loader.SaveData(Data);
        loader.Finish();
    }
}
