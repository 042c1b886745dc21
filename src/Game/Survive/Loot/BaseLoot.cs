namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>A pickup that the player takes by walking into it, once its pop-in has armed the trigger.</summary>
public abstract class BaseLoot : Component, ITriggerEnter
{
    private const float Linger = 0.2f;

    public SoundSource audioSource = null!;

    private bool _taken;

    public event Action? OnLootedEvent;

    public void OnTriggerEnter(Collider other)
    {
        if (_taken || other.Object.Tag != Tags.Player)
            return;
        _taken = true;
        OnLooted(other);
    }

    /// <summary>Plays the sound, tells the pop-in, and goes a moment later while the sound plays on.</summary>
    public virtual void OnLooted(Collider other)
    {
        audioSource.Pitch = Dice.Range(0.9f, 1.1f);
        audioSource.Play();
        OnLootedEvent?.Invoke();
        Object.Destroy(Linger);
    }
}

/// <summary>Heals the player, and puts out a fire on the player.</summary>
public sealed class HealLoot : BaseLoot
{
    public float healAmount = 10;

    public event Action<HealLoot>? OnLootedHealEvent;

    public override void OnLooted(Collider other)
    {
        other.Object.Get<PlayerStats>()?.Heal(healAmount);
        other.Object.Get<FireStatusEffect>()?.Destroy();
        base.OnLooted(other);
        OnLootedHealEvent?.Invoke(this);
    }
}

/// <summary>
/// Fills the held weapon: half a magazine of spare rounds for a weapon that counts spare magazines, else a share of a magazine
/// into the loaded one. Nothing caps it.
/// </summary>
public sealed class AmmoLoot : BaseLoot
{
    public int ammoAmount = 20;

    public event Action<AmmoLoot>? OnLootedAmmoEvent;

    public static void Refill(Weapon_SO weapon, WeaponIdentification held, int percent)
    {
        if (weapon.totalMagazines != 0)
            held.totalBullets += (int)MathF.Floor(weapon.magazineSize * 0.5f);
        else
            held.bulletsLeftInMagazine += (int)MathF.Floor(percent / 100f * weapon.magazineSize);
    }

    public override void OnLooted(Collider other)
    {
        if (other.Object.Get<WeaponController>() is { weapon: { } weapon, id: { } held })
            Refill(weapon, held, ammoAmount);
        base.OnLooted(other);
        OnLootedAmmoEvent?.Invoke(this);
    }
}
