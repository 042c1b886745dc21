namespace skarvel;

/// <summary>The gun of a <see cref="Turret"/>.</summary>
public interface TurretAttack
{
    /// <summary>The gun wants the turret to drop its target.</summary>
    event Action? OnTargetLost;

    void TargetDetected(IDamageable damageable);

    void SetRadius(float radius);
}
