/*
 * Derives an effect's remaining share and current force from its force, duration and elapsed time,
 * all three of which Inherit shifts towards or away from another source.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The strength and clock that all status effects share.</summary>
public abstract class StatusEffect : Component, IStatusEffect
{
    public float MaxForce { get; set; }
    public float Duration { get; set; }
    public float LifeTime { get; set; }

    public abstract EffectType Type { get; }

    public float CurrentValue => Maths.Clamp01(1 - LifeTime / Duration);

    public virtual float CurrentForce => MaxForce * CurrentValue;

    public void Inherit(float inheritValue, float parentDuration, float parentForce)
    {
        MaxForce = Maths.Clamp(MaxForce + inheritValue * parentForce, 0, MathF.Max(MaxForce, parentForce));
        Duration = Maths.Clamp(Duration + inheritValue * parentDuration, 0, MathF.Max(Duration, parentDuration));
        // Uses the Duration just updated: at 10 s, feeding 0.05 takes 0.5 s off the age.
        LifeTime = Maths.Clamp(LifeTime - inheritValue * Duration, 0, Duration);
    }
}
