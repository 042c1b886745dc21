namespace skarvel;

/// <summary>Hurts the player once on each entry.</summary>
public sealed class HurtTrigger : Component, ITriggerEnter
{
    public float damage;

    public void OnTriggerEnter(Collider other)
    {
        if (ThePlayer.Owns(other))
            other.Require<PlayerStats>().Damage(damage, DeathFrom.Default);
    }
}
