namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A jet of flame that sets the fighters in it alight, and thaws the frozen ones instead.</summary>
public sealed class FireTrap : JetTrap
{
    public Material fireMaterial = null!;
    public ParticleEmitter fireParticles = null!;

    protected override void Expose(Collider other)
    {
        if (IsFighterLayer(other.Object.Layer))
            Burn(other, other.Body?.Object ?? other.Object, DeathFrom.Player);
    }

    /// <summary>Feeds the fire on a fighter, lighting one first if it has no effect on it; a freeze is worn down instead.</summary>
    public static void Burn(Collider other, SceneObject host, JetDose dose, Material fireMaterial, ParticleEmitter fireParticles, DeathFrom cause)
    {
        if (host.Get<IStatusEffect>() is not { } effect)
        {
            var particles = fireParticles.Object.Instantiate(other.Object.Position, Quaternion.Identity, other.Object).Require<ParticleEmitter>();
            var fire = host.Add(new FireStatusEffect());
            fire.Construct(other, 1, dose.Inherit * dose.Duration, particles, fireMaterial, cause);
            effect = fire;
        }

        effect.Inherit(effect.Type == EffectType.Fire ? dose.Inherit : -dose.Inherit, dose.Duration, dose.Force);
    }

    private void Burn(Collider other, SceneObject host, DeathFrom cause) => Burn(other, host, Dose, fireMaterial, fireParticles, cause);
}
