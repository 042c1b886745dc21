/*
 * Shoots three arrows at a time, each at a different target while enemies are left, and hides the
 * arrow on the bow's model until the next may be shown. The base class's Shoot starts Recharge,
 * then calls Fire, and takes the charge off the magazine last. Fire stores the bow in _bow;
 * Recharge and OnFrame both go through SetActiveArrow, which clears it once the arrow is back.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapon.Bow;

/// <summary>The bow: three arrows a shot, each for the nearest enemy that has none yet.</summary>
public class BowWeapon : ChargedWeapon
{
    public const int FullCharges = 5;
    private const string Reload = "reloading";
    private const float Cooldown = 2;
    private const float SecondsBeforeReload = 0.5f;
    private const float FanAngle = 5;
    private const float AimLift = 0.1f;

    public BowArrow bulletPrefab = null!;

    private readonly Collider[] _colliders = new Collider[100];

    /// <summary>The bow that was shot, for as long as it shows no arrow.</summary>
    private WeaponIdentification? _bow;

    protected override int Charges => FullCharges;

    protected override void OnTriggerPulled() => StartFight();

    protected override void Fire(WeaponIdentification held)
    {
        _bow = held;
        ArrowOn(held).Active = false;
        var (muzzle, range) = (held.FirePoint[0].Position, held.weapon.bulletRange);
        var enemies = FindClosestEnemies(range);
        // What the crosshair rests on comes first, up to LongestSight and without the filters of
        // FindClosestEnemies; failing that, the nearest enemy or a point straight ahead.
        var first = Casts.Ray(Sight, out var hit, LongestSight, Tags.OnlyBotsLayerMask)
            ? Loose(hit.Collider, hit.Point)
            : LooseAtNearest(otherwise: Sight.At(range));
        // The fallback turns the first arrow's direction 5 degrees about the vertical, so with no
        // enemy left the shot becomes a fan.
        LooseAtNearest(muzzle + Quaternion.Around(Vector3.Up, -FanAngle) * first * range);
        LooseAtNearest(muzzle + Quaternion.Around(Vector3.Up, FanAngle) * first * range);

        Vector3 LooseAtNearest(Vector3 otherwise) =>
            enemies is [var nearest, ..] ? Loose(nearest, nearest.Object.Position + Vector3.Up * AimLift) : Loose(null, otherwise);

        Vector3 Loose(Collider? target, Vector3 destination)
        {
            // Taking the target off the list makes the next call pick another; a null or unlisted
            // one removes nothing.
            enemies.Remove(target!);
            var direction = (destination - muzzle).Normalised();
            bulletPrefab.Object.Instantiate(muzzle, Quaternion.Look(direction)).Require<BowArrow>().SetTarget(target, direction);
            return direction;
        }
    }

    protected override IEnumerator Recharge(WeaponIdentification held)
    {
        yield return Wait.Seconds(SecondsBeforeReload);
        SetActiveArrow();
        Indicator.Fill(Cooldown);
        yield return Wait.Seconds(Cooldown - SecondsBeforeReload);
    }

    // An empty bow gets its arrow back with a refill, and so does one whose cool-down was cut short.
    protected override void OnFrame()
    {
        if (!IsCooldown)
            SetActiveArrow();
    }

    private static SceneObject ArrowOn(WeaponIdentification bow) => bow.weaponObject!.Require<BowWeaponHolder>().arrow;

    private void SetActiveArrow()
    {
        // With an empty magazine _bow stays set, so OnFrame keeps trying until a refill.
        if (!_bow.Exists() || _bow.bulletsLeftInMagazine <= 0)
            return;
        ArrowOn(_bow).Active = true;
        if (_bow.IsRunning)
            _bow.Animator?.Fire(Reload);
        _bow = null;
    }

    /// <summary>
    /// The buffer is reused, so Take cuts off what an earlier search left beyond the new count.
    /// Squared distance sorts like distance.
    /// </summary>
    private List<Collider> FindClosestEnemies(float range) =>
    [
        .. _colliders.Take(Overlaps.Sphere(Object.Position, range, _colliders, Tags.OnlyBotsLayerMask))
            .Where(collider => collider.Body?.Get<FightTeam>() is { isEnemy: true, isNeutral: false })
            .Where(collider => HitTarget.Find(collider, HitPlace.Body)?.Target is { IsAlive: true })
            .OrderBy(collider => Vector3.DistanceSquared(collider.Object.Position, Object.Position)),
    ];
}

/// <summary>The bow that is picked up, which leaves the special slot alone.</summary>
public sealed class BowWeaponPickeable : BowWeapon
{
    protected override void WeaponInitialized(int slot) { }
}
