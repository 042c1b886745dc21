namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>A fast body without a collider, which feels its way along its path and stops at the first thing there.</summary>
public abstract class ProbingBullet : Component
{
    private const float LaunchImpulse = 100;
    private const float ProbeSpeed = 50;

    public RigidBody rigidbody = null!;
    public SoundSource audioSource = null!;

    public void Launch(Vector3 direction) => rigidbody.Velocity = direction * (1 + LaunchImpulse / rigidbody.Mass);

    public void DestroyBullet() => Object.Destroy();

    /// <summary>The bullet has stopped at the point that it struck.</summary>
    protected abstract void Land(RayHit hit);

    protected override void OnStep()
    {
        if (rigidbody.Kinematic)
            return;
        var (position, heading) = (rigidbody.Position, rigidbody.Velocity.Normalised());

        // The probe spans at least the coming step, or a wall could lie between two probes.
        var reach = heading * (MathF.Max(ProbeSpeed, rigidbody.Velocity.Length()) * Clock.StepLength);
        if (!Casts.Line(position - heading * (ProbeSpeed * Clock.StepLength), position + reach, out var hit, Tags.ProjectileBulletLayerMask))
            return;
        rigidbody.Kinematic = true;
        Object.Position = hit.Point;
        audioSource.Play();
        Land(hit);
    }
}
