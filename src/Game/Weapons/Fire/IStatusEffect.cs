namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The kinds of lasting effect; each weakens the other.</summary>
public enum EffectType
{
    Ice = 0,
    Fire = 1,
}

/// <summary>Fire or frost that sits on something and fades.</summary>
public interface IStatusEffect
{
    /// <summary>The share of the effect that is left.</summary>
    float CurrentValue { get; }

    float MaxForce { get; }

    float CurrentForce { get; }

    float Duration { get; }

    float LifeTime { get; }

    EffectType Type { get; }

    /// <summary>Mixes in another source: a positive <paramref name="inheritValue"/> feeds the effect, a negative one weakens it.</summary>
    void Inherit(float inheritValue, float parentDuration, float parentForce);
}
