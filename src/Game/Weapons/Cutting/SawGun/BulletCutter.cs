/*
 * Reacts to colliders that the blade enters: StickIn halts it in a wall, a boss takes damage, and
 * a body with an enabled CutTarget is cut. One contact can do several of these, since sticking
 * does not end the handler, but contacts after that are ignored through _isStopped.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>A flying saw blade: it cuts what it passes through along its own plane, and sticks in walls.</summary>
public sealed class BulletCutter : BodyCutter, ITriggerEnter
{
    private const float BossDamage = 45;
    private const float StuckSeconds = 10;
    private const float DegreesPerSecond = 1400;

    /// <summary>The blade has flown on by at most this much when it hears of a wall.</summary>
    private const float Overshoot = 2;

    public int walls;
    public ParticleEmitter hitVFX = null!;
    public int vfxCount;
    public Bullet bullet = null!;

    /// <summary>Spins until the blade sticks.</summary>
    public SceneObject blade = null!;
    public Signal onStuck = new();

    private bool _isStopped;

    public void OnTriggerEnter(Collider other)
    {
        if (_isStopped || other.IsTrigger)
            return;

        if (walls.Contains(other.Object.Layer))
            StickIn(other);

        other.TryGetFromRigidbody(out FightObject? fighter);
        if (fighter is BossFightObject)
            fighter.Damageable.Damage(BossDamage, DeathFrom.Player);

        // Fighters that cannot move are not cut; they get a Damage call of 0 instead.
        if (fighter is { CanMove: false })
        {
            fighter.Damageable.Damage(0, DeathFrom.Player);
        }
        else if (TargetOf(other) is { } target)
        {
            Cut(target, Object.Position, Object.Up, onCreated: OnCreated);
            Sparkle(other);
        }
    }

    protected override void OnFrame()
    {
        if (!_isStopped)
            blade.Rotate(Vector3.Up * (DegreesPerSecond * Clock.Delta));
    }

    private void StickIn(Collider wall)
    {
        // Looks back along the last 2 units of flight for the surface. A blade at z = 10, flying
        // along z into a wall at 9.2, starts the cast at 8 and is set to 9.2. If the cast misses,
        // it stays where it is.
        var path = new Ray(Object.Position - Object.Forward * Overshoot, Object.Forward);
        if (wall.Cast(path, Overshoot, out var hit))
            Object.Position = hit.Point;

        bullet.speed = 0;
        Object.Add(new DestroyMe { timeToDestroy = StuckSeconds });
        Object.SetParent(wall.Object);
        _isStopped = true;
        Sparkle(wall);
        onStuck.Raise();
    }

    private void Sparkle(Collider touched)
    {
        hitVFX.Object.Position = touched.ClosestPoint(Object.Position);
        hitVFX.Emit(vfxCount);
    }
}
