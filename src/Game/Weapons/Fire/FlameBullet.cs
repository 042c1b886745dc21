/*
 * Moves one puff along the line from the muzzle to a fixed destination and, unless it was built to
 * ignore collisions, burns what it meets. Construct has to follow instantiation at once, since it
 * fixes the flight time, stores the factories and schedules the destruction. OnLateFrame advances
 * the clock and the pose; OnStep reads both and hands a hit to Burn, which feeds or lays a patch
 * and then ignites and damages the bots near it.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>One puff of a stream of fire. It hangs between the moving muzzle and its goal, and burns on every step of its flight.</summary>
public sealed class FlameBullet : Component
{
    private const float LingerSeconds = 1;
    private const float EffectDuration = 15;
    private const float EffectForce = 1;
    private const float InheritSpeed = 0.05f;

    /// <summary>
    /// Shared by all puffs and filled twice in each Burn, so a result must be used before the next
    /// query. Its length caps each query at three colliders.
    /// </summary>
    private static readonly Collider[] Nearby = new Collider[3];

    /// <summary>The layers of burning patches.</summary>
    public int effectsLayers;
    public float _damage = 4;

    private FlameHandlerFactory _flameHandlerFactory = null!;
    private FireStatusFactory _fireStatusFactory = null!;
    private bool _ignoreCollision = true;
    private float _speed;
    private Vector3 _destination;
    private SceneObject? _firePoint;
    private float _bulletDuration;
    private float _bulletLifeTime;
    private DeathFrom _deathFrom;

    /// <summary>The flight lasts as long as the distance takes at <paramref name="speed"/>, whatever <paramref name="duration"/> says.</summary>
    public void Construct(SceneObject? startPoint, Vector3 destination, float speed, float duration, float startLifetime,
        FlameHandlerFactory flameHandlerFactory, FireStatusFactory fireStatusFactory, DeathFrom deathFrom, bool ignoreCollision)
    {
        _firePoint = startPoint;
        _destination = destination;
        _speed = speed;
        _bulletLifeTime = startLifetime;
        _flameHandlerFactory = flameHandlerFactory;
        _fireStatusFactory = fireStatusFactory;
        _deathFrom = deathFrom;
        _ignoreCollision = ignoreCollision;
        // The duration argument counts only when the speed is not positive. A distance of 20 at
        // speed 10 gives a flight of 2 s, and destruction after 3.
        _bulletDuration = speed > 0 ? Vector3.Distance((startPoint ?? Object).Position, destination) / speed : duration;
        Object.LookAt(destination);
        After(_bulletDuration + LingerSeconds, DestroyBullet);
    }

    public void DestroyBullet() => Object.Destroy();

    protected override void OnLateFrame()
    {
        _bulletLifeTime += Clock.Delta;
        if (_bulletLifeTime > _bulletDuration)
            return;

        // Read anew in every frame, so the puff swings with a moving muzzle; once the fire point
        // is gone, it mixes on from its own position.
        var start = _firePoint.Exists() ? _firePoint.Position : Object.Position;
        Object.Position = Vector3.Mix(start, _destination, _bulletLifeTime / _bulletDuration);
        Object.Rotation = Quaternion.Look(_destination - start);
    }

    protected override void OnStep()
    {
        // The line reaches one step's travel both ways: at speed 10 and a delta of 0.02, that is
        // 0.2 behind and 0.2 ahead.
        var probe = Object.Forward * (_speed * Clock.Delta);
        if (!_ignoreCollision && _bulletLifeTime <= _bulletDuration
            && Casts.Line(Object.Position - probe, Object.Position + probe, out var hit, Tags.BulletLayerMask))
        {
            Burn(hit);
        }
    }

    private void Burn(RayHit hit)
    {
        if (!FlameHandlerFactory.FeedPatches(hit.Point, effectsLayers, Nearby, InheritSpeed, EffectDuration, EffectForce))
            _flameHandlerFactory.CreateFlameHandler(hit, InheritSpeed, EffectDuration, EffectForce, _deathFrom);

        // Overwrites the patches found above; only the first count entries belong to this query.
        int count = Overlaps.Sphere(hit.Point, FlameHandlerFactory.FeedRadius, Nearby, Tags.BotsLayerMask);
        for (int i = 0; i < count; i++)
        {
            _fireStatusFactory.CreateFireStatus(Nearby[i], InheritSpeed, EffectDuration, EffectForce, _deathFrom);
            if (HitTarget.Find(Nearby[i], HitPlace.Body)?.Target is { } target)
                target.Damage(InheritSpeed * _damage, _deathFrom);
        }

        // Drops the references, so the static buffer does not keep destroyed colliders in memory.
        Array.Clear(Nearby);
    }
}
