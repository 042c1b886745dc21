/*
 * Turns lost health into one breakage. Damage only lowers health; the frame check in
 * SilentDamageable then calls Die, which runs the subclass's Break, drops the loot and destroys
 * the object.
 */
namespace skarvel;

/// <summary>A prop that breaks, and may leave loot.</summary>
public class Destructible : SilentDamageable
{
    private const float PitchVariation = 0.1f;

    public SceneObject? lootInside;
    public Sound? destroyedSFX;

    public override void Damage(float damage, DeathFrom deathFrom) => health -= damage;

    public override void Die(DeathFrom deathFrom)
    {
        if (!IsAlive)
            return;

        // Cleared before Break, so a second call to Die, even one made during Break, returns at
        // once and cannot break the prop or drop its loot twice.
        IsAlive = false;
        Break(deathFrom);
        if (lootInside != null)
            Scenes.Container!.Instantiate(lootInside).SetPose(Object.Position, Quaternion.Identity);

        Object.Destroy();
    }

    /// <summary>What the prop does as it goes.</summary>
    protected virtual void Break(DeathFrom deathFrom)
    {
    }

    protected void PlayDestroyedSound() => SoundManager.Instance.PlaySound(destroyedSFX, 0, PitchVariation, true, 0, 1);
}
