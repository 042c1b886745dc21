namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A jet of flame that sets the fighters in it alight, and thaws the frozen ones instead.</summary>
public sealed class FireTrap : JetTrap
{
    public Material fireMaterial = null!;
    public ParticleEmitter fireParticles = null!;

    protected override void Expose(Collider other)
    {
        if (!IsFighterLayer(other.Object.Layer))
            return;
        SceneObject host = other.Body?.Object ?? other.Object;
        if (host.Get<IStatusEffect>() is not { } effect)
        {
            var particles = fireParticles.Object.Instantiate(other.Object.Position, Quaternion.Identity, other.Object).Require<ParticleEmitter>();
            var fire = host.Add(new FireStatusEffect());
            fire.Construct(other, 1, _inheritSpeed * duration, particles, fireMaterial, DeathFrom.Player);
            effect = fire;
        }

        effect.Inherit(effect.Type == EffectType.Fire ? _inheritSpeed : -_inheritSpeed, duration, force);
    }
}
