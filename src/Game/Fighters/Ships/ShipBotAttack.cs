namespace Wendlow.Games.Zentrova.Runtime.Fight.ShipBotStates;

/// <summary>Fires a brig's broadside: every cannon of the side that faces the player's ship, once a volley is due.</summary>
public sealed class ShipBotAttack : Component
{
    private const float Gravity = 9.8f;

    public ShipBotFightObject fightObject = null!;
    public SceneObject[] leftPoints = [];
    public SceneObject[] rightPoints = [];
    public SceneObject[] leftVfx = [];
    public SceneObject[] rightVfx = [];
    public Weapon_SO weapon = null!;
    public RigidBody transportRigidbody = null!;
    public ShipBotDamageable damageable = null!;
    public SoundSource? cannonSound;
    public float shootDelay = 1f;
    public float backForce = 100f;

    private SceneObject _transform = null!;
    private float _lastShootTime = float.NegativeInfinity;

    /// <summary>
    /// The sine of the lower launch angle that carries a ball of speed <paramref name="speed"/> over <paramref name="distance"/>.
    /// Beyond the cannon's reach the angle is held at 45 degrees, the farthest throw.
    /// </summary>
    public static float LaunchSine(float distance, float speed) =>
        MathF.Sin(0.5f * MathF.Asin(Maths.Clamp(distance * Gravity / (speed * speed), 0, 1)));

    /// <summary>The point that a cannon at <paramref name="cannon"/> aims its ball at: above the middle of the way, at 6.5 times the arc's top.</summary>
    public static Vector3 AimPoint(Vector3 cannon, Vector3 target, float distance, float speed)
    {
        float e = LaunchSine(distance, speed);
        return new Vector3((target.X + cannon.X) / 2, cannon.Y + speed * speed * 6.5f * e * e / (2 * Gravity), (target.Z + cannon.Z) / 2);
    }

    /// <summary>Whether the player's ship lies to the left: also dead ahead or astern.</summary>
    public static bool FiresLeft(SceneObject hull, Vector3 target)
    {
        Vector3 to = (target - hull.Position).Flat();
        return Vector3.Dot(to, hull.Right) <= 0;
    }

    public void Shot()
    {
        _lastShootTime = Clock.Time;
        Vector3 target = fightObject.PlayerPosition;
        bool left = FiresLeft(_transform, target);
        SceneObject[] points = left ? leftPoints : rightPoints;
        SceneObject[] vfx = left ? leftVfx : rightVfx;
        float distance = fightObject.DistanceToPlayer, speed = weapon.speed;
        new Broadside(weapon, transportRigidbody, backForce, Object, DeathFrom.Bot)
            .Fire(points, vfx, target, cannon => AimPoint(cannon, target, distance, speed), facesTarget: true);
        cannonSound?.Play();
    }

    protected override void OnFirstFrame() => _transform = transportRigidbody.Object;

    protected override void OnStep()
    {
        if (fightObject.NeedAttack && damageable.health > 0 && Clock.Time > _lastShootTime + shootDelay)
            Shot();
    }
}
