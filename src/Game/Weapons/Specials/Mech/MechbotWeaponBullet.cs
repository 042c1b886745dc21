namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The marker whose beam shows where a mech will come down.</summary>
public sealed class MechbotWeaponBullet : ProbingBullet
{
    private const int BeamEntry = 1;
    private const float SecondsAfterHit = 9;

    /// <summary>Played at the impact; the second is the beam, which stands along its -z.</summary>
    public ParticleEmitter[] effectParticles = [];

    public event Action<RayHit>? OnHit;

    protected override void Land(RayHit hit)
    {
        Object.Rotation = Quaternion.Look(Vector3.Down, Vector3.Forward);
        OnHit?.Invoke(hit);
        LaserScale(effectParticles[BeamEntry].Object);
        foreach (var particles in effectParticles)
            particles.Play();
        After(SecondsAfterHit, DestroyBullet);
    }

    private static void LaserScale(SceneObject beam)
    {
        (beam.Active, beam.LocalScale) = (true, new Vector3(1, 1, 0.5f));
        beam.TweenScaleZ(0, MechbotWeapon.FallSeconds).Eased(Ease.InQuad).Delayed(MechbotWeapon.CallSeconds).Then(() => beam.Active = false);
    }
}
