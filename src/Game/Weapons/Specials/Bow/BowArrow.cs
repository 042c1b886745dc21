/*
 * Flies at a constant speed and looks ahead along each physics step for an obstacle. SetTarget
 * must be called once after spawning, as it gives the arrow its velocity and its longest life.
 * While the target lives, Track turns the flight towards it; Strike then ends the flight at
 * whatever the line meets first, target or not.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapon.Bow;

/// <summary>An arrow that homes on its target, and kills any fighter but a boss outright.</summary>
public sealed class BowArrow : Component
{
    private const float Speed = 100;
    private const float BossDamage = 100;
    private const float LongestFlight = 10;
    private const float TrailLingers = 0.5f;
    private const int Obstacles = Tags.ProjectileBulletLayerMask | 1 << Tags.ObjectLayerNumber;

    public RigidBody rb = null!;
    public SceneObject model = null!;
    public SceneObject? hitVFX;

    private FightObject? _fightObject;

    public void SetTarget(Collider? target, Vector3 direction)
    {
        // Without a target, or with one that has no FightObject, the field stays null and the
        // arrow keeps its first direction.
        _fightObject = target?.Body?.Get<FightObject>();
        rb.Velocity = direction * Speed;
        Object.Destroy(LongestFlight);
    }

    // An arrow covers two metres in a step, so it sweeps the whole of that way.
    protected override void OnStep()
    {
        // Strike makes the body kinematic, and without this test the arrow could strike again
        // while its trail lingers.
        if (rb.Kinematic)
            return;
        if (_fightObject.Exists() && _fightObject.Damageable.IsAlive)
            Track(_fightObject);
        if (Casts.Line(rb.Position, rb.Position + rb.Velocity * Clock.StepLength, out var hit, Obstacles))
            Strike(hit);
    }

    private void Track(FightObject target)
    {
        var heading = (target.Collider.Bounds.Centre - rb.Position).Normalised();
        rb.Turn(Quaternion.Look(heading));
        rb.Velocity = heading * Speed;
    }

    private void Strike(RayHit hit)
    {
        // One more than the health left is dealt, so a fighter with 80 takes 81, while a boss
        // takes a flat 100.
        if (hit.Collider.TryGetFromRigidbody(out FightObject? fighter) && fighter.Damageable.IsAlive)
            fighter.Damageable.Damage(fighter is BossFightObject ? BossDamage : fighter.Damageable.CurrentHealth + 1, DeathFrom.Player);
        hitVFX?.Instantiate(hit.Point, Quaternion.Look(hit.Normal));
        (rb.Kinematic, model.Active) = (true, false);
        Object.Position = hit.Point;
        Object.Destroy(TrailLingers);
    }
}
