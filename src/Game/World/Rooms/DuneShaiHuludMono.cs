namespace Wendlow.Games.Zentrova.Runtime.Desert;

/// <summary>
/// The mouth of the dune's great worm. Whatever comes in makes it bite down; a body in it goes limp, slows to a stop and is slowly
/// eaten.
/// </summary>
public sealed class DuneShaiHuludMono : Component, ITriggerEnter, ITriggerStay
{
    public const string EatingAnimation = "ShaiHuludEating";

    private const float Hold = 0.85f;
    private const float Bite = 0.02f;
    private const float BiteSeconds = 1.2f;
    private const float BiteDegrees = 24f;

    /// <summary>The upper jaw, which bites down over the mouth.</summary>
    public SceneObject animator = null!;

    private Quaternion _open;
    private float _eatingSince = float.NegativeInfinity;

    /// <summary>The worm is biting just now.</summary>
    public bool IsEating => Clock.Time - _eatingSince < BiteSeconds;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body is not null && other.TryGetInRigidbodyChildren(out IRagdoll? ragdoll))
            ragdoll.Switch(RagdollState.Ragdoll);
        Play(EatingAnimation);
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Body is not { } body)
            return;
        if (!body.Kinematic)
            body.Velocity *= Hold;
        if (other.TryGetInRigidbodyChildren(out IDamageable? food))
            food.Damage(Bite, DeathFrom.Bot);
    }

    /// <summary>Plays the bite from its start.</summary>
    public void Play(string animation)
    {
        if (animation == EatingAnimation)
            _eatingSince = Clock.Time;
    }

    protected override void OnWake() => _open = animator.LocalRotation;

    protected override void OnFrame()
    {
        float t = Maths.Clamp01((Clock.Time - _eatingSince) / BiteSeconds);
        animator.LocalRotation = _open * Quaternion.Euler(BiteDegrees * MathF.Sin(t * MathF.PI * 2) * (1 - t) + BiteDegrees * MathF.Sin(t * MathF.PI), 0, 0);
    }
}
