namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A jet of frost that freezes the fighters in it, whether or not they burn.</summary>
public sealed class IceTrap : JetTrap
{
    public Material iceMaterial = null!;
    public ParticleEmitter iceParticles = null!;
    public SceneObject? shatterVFX;

    protected override void Expose(Collider other)
    {
        if (other.Body is not { } body || !IsFighterLayer(body.Object.Layer))
            return;
        if (body.Get<IceStatusEffect>() is not { } ice)
        {
            var particles = iceParticles.Object.Instantiate(other.Object.Position, Quaternion.Identity, body.Object).Require<ParticleEmitter>();
            ice = body.Object.Add(new IceStatusEffect { shatterVFX = shatterVFX });
            ice.Construct(other, iceMaterial, particles, _inheritSpeed * force, _inheritSpeed * duration);
        }

        ice.Inherit(ice.Type == EffectType.Ice ? _inheritSpeed : -_inheritSpeed, duration, force);
    }
}
