namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A jet of frost that freezes the fighters in it, whether or not they burn.</summary>
public sealed class IceTrap : JetTrap
{
    public Material iceMaterial = null!;
    public ParticleEmitter iceParticles = null!;
    public SceneObject? shatterVFX;

    protected override void Expose(Collider other)
    {
        if (other.Body is { } body && IsFighterLayer(body.Object.Layer))
            Freeze(other, body.Object, Dose, iceMaterial, iceParticles, shatterVFX);
    }

    /// <summary>Deepens the freeze on a fighter, starting one first if it has none; a fire does not stop it.</summary>
    public static void Freeze(Collider other, SceneObject host, JetDose dose, Material iceMaterial, ParticleEmitter iceParticles, SceneObject? shatterVFX)
    {
        if (host.Get<IceStatusEffect>() is not { } ice)
        {
            var particles = iceParticles.Object.Instantiate(other.Object.Position, Quaternion.Identity, host).Require<ParticleEmitter>();
            ice = host.Add(new IceStatusEffect { shatterVFX = shatterVFX });
            ice.Construct(other, iceMaterial, particles, dose.Inherit * dose.Force, dose.Inherit * dose.Duration);
        }

        ice.Inherit(ice.Type == EffectType.Ice ? dose.Inherit : -dose.Inherit, dose.Duration, dose.Force);
    }
}
