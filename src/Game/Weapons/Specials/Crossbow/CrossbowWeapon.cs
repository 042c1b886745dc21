namespace Wendlow.Games.Zentrova.Runtime.Weapon.Crossbow;

/// <summary>The crossbow: its bolt throws a fighter, who stays pinned to a wall that it meets, and dies otherwise.</summary>
public partial class CrossbowWeapon : ChargedWeapon
{
    public const string Shot = "Shot";
    public const string Pencil = "CrossbowPencil";
    public const int FullCharges = 5;
    private const float Cooldown = 2;
    private const float SecondsBeforeReload = 0.1f;

    public CrossbowPencilBullet bulletPrefab = null!;
    public Sound? reloadClip;

    private SceneObject? _pencil;

    protected override int Charges => FullCharges;

    protected override string ShotTrigger => Shot;

    protected override void Fire(WeaponIdentification held)
    {
        Launch(bulletPrefab, held).OnHit += OnHit;
        _pencil = held.weaponObject?.Descendant(Pencil);
        _pencil?.Active = false;
    }

    protected override IEnumerator Recharge(WeaponIdentification held)
    {
        Indicator.Fill(Cooldown);
        yield return Wait.Seconds(SecondsBeforeReload);
        held.AudioSource?.PlayOnce(reloadClip);
        yield return Wait.Seconds(Cooldown);
        ShowPencil();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowPencil();
    }

    private void ShowPencil()
    {
        if (_pencil.Exists())
            _pencil.Active = true;
    }
}

/// <summary>The crossbow that is picked up, which leaves the special slot alone.</summary>
public sealed class CrossbowWeaponPickeable : CrossbowWeapon
{
    protected override void WeaponInitialized(int slot) { }
}

/// <summary>The crossbow of the mazes, which keeps the charges that it is given.</summary>
public sealed class MazeCrossbowWeapon : CrossbowWeapon
{
    protected override void WeaponInitialized(int slot) { }
}
