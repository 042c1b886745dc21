/*
 * Turns the marker along its flight and, in each physics step, probes a short line through it for
 * something solid. Ground leads to Land, which freezes the marker and raises OnHit; anything else
 * stops it and has it destroyed without a report.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The worm summoner's thrown marker, which reports where it meets the ground.</summary>
public sealed class SpawnShaiHuludBullet : Component
{
    private const float ProbeSpeed = 50;
    private const float LandedSeconds = 2;
    private const float MissedSeconds = 1;

    public RigidBody rigidbody = null!;
    public Vector3 destination;
    public ParticleEmitter? effectParticle;
    public SoundSource? audioSource;

    public event Action<RayHit>? OnHit;

    protected override void OnFirstFrame() => Object.LookAt(destination);

    protected override void OnStep()
    {
        if (rigidbody.Kinematic)
            return;

        rigidbody.Turn(Quaternion.Look(rigidbody.Velocity));
        // The probe's length does not depend on the flight speed: a step of 0.02 seconds gives 1
        // unit behind and 1 ahead.
        var probe = rigidbody.Velocity.Normalised() * (Clock.Delta * ProbeSpeed);
        if (!Casts.Line(rigidbody.Position - probe, rigidbody.Position + probe, out var hit, Tags.ProjectileBulletLayerMask))
            return;

        if (hit.Collider is TerrainCollider || hit.Object.Name.Contains("Ground"))
        {
            Land(hit);
            Object.Destroy(LandedSeconds);
        }
        else
        {
            rigidbody.Velocity = Vector3.Zero;
            Object.Destroy(MissedSeconds);
        }
    }

    private void Land(RayHit hit)
    {
        audioSource?.Play();
        Object.Position = hit.Point;
        Object.Rotation = Quaternion.Look(-hit.Normal);
        // A kinematic body makes OnStep return early, so the landing is reported once.
        rigidbody.Kinematic = true;
        OnHit?.Invoke(hit);
        effectParticle?.Play();
    }
}
