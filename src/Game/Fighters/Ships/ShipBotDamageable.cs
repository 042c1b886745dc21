/*
 * Takes damage for a brig and, when health runs out, sinks it. Damage leads into Sink, which
 * starts the explosions, tells the listeners, turns off colliders and schedules the removal. Die
 * only zeroes health and raises the death events.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.ShipBotStates;

/// <summary>A brig's health. When it runs out, explosions go off along the hull one after another, and the wreck goes 10 s later.</summary>
public sealed class ShipBotDamageable : Component, IDamageable
{
    private const float ExplosionGap = 0.5f;
    private const float WreckSeconds = 10f;

    public float health = 100f;
    public TransportBase? transport;
    public TransportInteractable? interactable;
    public SceneObject[] explosionPrefabs = [];
    public SceneObject[] baseCollidersGo = [];
    public SceneObject? otherCollidersParents;

    private Collider[] _colliders = [];

    public bool NeedCustomDeath { get; set; }

    public bool IsAlive => health > 0;

    public float CurrentHealth => health;

    public event Action? OnDamage;
    public event Action? OnDied;
    public event Action<DeathFrom>? OnDiedFrom;

    public void Damage(float damage, DeathFrom deathFrom)
    {
        // Keeps a wreck from sinking twice: 5 health hit by 8 falls to -3, and later hits stop
        // here.
        if (health <= 0)
            return;
        health -= damage;
        OnDamage?.Invoke();
        if (health <= 0)
            Sink(deathFrom);
    }

    public void Die(DeathFrom deathFrom)
    {
        health = 0;
        OnDied?.Invoke();
        OnDiedFrom?.Invoke(deathFrom);
    }

    protected override void OnWake() => _colliders = [.. baseCollidersGo.SelectMany(holder => holder.GetAll<Collider>())];

    private void Sink(DeathFrom deathFrom)
    {
        StartRoutine(Explode());
        OnDied?.Invoke();
        OnDiedFrom?.Invoke(deathFrom);
        otherCollidersParents?.Active = false;
        foreach (Collider collider in _colliders)
            collider.Enabled = false;
        // Without both parts there is nobody to let out, and a brig with no parent is itself
        // destroyed.
        if (transport is null || interactable is null)
        {
            (Object.Parent ?? Object).Destroy(WreckSeconds);
            return;
        }

        // LetOut must come before the hull is destroyed.
        if (transport.IsActive)
            interactable.LetOut();
        Object.Parent?.Destroy(WreckSeconds);
    }

    /// <summary>
    /// Switches the objects on in place, the first at once. Four start at 0, 0.5, 1 and 1.5 s; a
    /// 21st would fall due only as the wreck goes.
    /// </summary>
    private IEnumerator Explode()
    {
        foreach (SceneObject explosion in explosionPrefabs)
        {
            explosion.Active = true;
            yield return Wait.Seconds(ExplosionGap);
        }
    }
}
