/*
 * Gathers time each frame and, once the cooldown is over, shouts in the first frame in which the
 * living fighter is attacking. Run then goes through the colliders in the radius, and KnockAway
 * hurts and pushes each body and reports whether it was moved. The effects are switched on only if
 * at least one was.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>A shout, now and then during an attack, that knocks everything around the fighter away and hurts its foes.</summary>
public sealed class SoundWave : Component
{
    private const float MaxCooldown = 10f;
    private const float LyingSeconds = 1f;
    private const float Speed = 20f;
    private const float Lift = 2f;
    private const float PlayerImpulseFactor = 12.5f;

    public float attackDamage = 1f;
    public float explosionRadius = 6f;
    public SceneObject[] vfx = [];

    private FightObject _fightObject = null!;
    private float _cooldown;

    public void Run()
    {
        // Restarts the wait even if the shout reaches nobody.
        _cooldown = 0f;
        bool hit = false;
        foreach (Collider collider in Overlaps.Sphere(Object.Position, explosionRadius, Tags.BulletLayerMask))
        {
            if (collider != _fightObject.Collider && collider.Body is { } body)
                hit |= KnockAway(collider, body);
        }
        if (!hit)
            return;
        foreach (SceneObject effect in vfx)
            effect.Active = true;
    }

    protected override void OnFirstFrame() => _fightObject = Require<FightObject>();

    protected override void OnFrame()
    {
        _cooldown += Clock.Delta;
        // A fighter killed in mid-attack keeps that animation state.
        if (_cooldown >= MaxCooldown && _fightObject.fightAnimation.FightAnimationState == FightAnimationState.Attack
            && _fightObject.Damageable.IsAlive)
            Run();
    }

    private bool KnockAway(Collider collider, RigidBody body)
    {
        // The height is replaced after scaling, so the lift is the same for all: an offset of (3,
        // 4, 0) becomes (12, 16, 0) and then (12, 2, 0).
        Vector3 push = ((collider.Object.Position - Object.Position).Normalised() * Speed).WithY(Lift);
        if (HitTarget.Find(collider, body, HitPlace.Body)?.Target is { } damageable)
        {
            if (collider.Object.Tag == Tags.Player)
            {
                damageable.Damage(attackDamage, DeathFrom.Bot);
                body.AddForce(push * PlayerImpulseFactor, Push.Impulse);
                return true;
            }
            // Dead bodies and targets that are no fighters are left alone and do not count as a
            // hit.
            if (body.Get<FightObject>() is not { } other || !damageable.IsAlive)
                return false;
            // Team mates take zero damage, yet they are still thrown below.
            damageable.Damage(other.fightTeam.isEnemy == _fightObject.fightTeam.isEnemy ? 0f : attackDamage, DeathFrom.Bot);
            if (other.Ragdoll is { } ragdoll)
            {
                ragdoll.Switch(RagdollState.Ragdoll);
                ragdoll.AddForce(push, Push.VelocityChange);
                ragdoll.SwitchToAnimator(damageable, LyingSeconds);
                return true;
            }
        }
        // Reached by loose bodies without health and by fighters without a ragdoll.
        body.AddForce(push, Push.VelocityChange);
        return true;
    }
}
