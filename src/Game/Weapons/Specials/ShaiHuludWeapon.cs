namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The worm summoner, a thumper: a shot throws a marker, and where it comes down on the ground a sand worm bursts out.</summary>
public sealed class ShaiHuludWeapon : ChargedWeapon
{
    public const int FullCharges = 3;
    public const float Cooldown = 5f;
    public const string WormThumperHammer = "WormThumperHammer";

    private const float Throw = 100f;

    public SpawnShaiHuludBullet spawnShaiHuludBulletPrefab = null!;
    public SceneObject wormPrefab = null!;

    protected override int Charges => FullCharges;

    /// <summary>Summons the worm where a marker came down, standing along the ground's normal and turned at random about it.</summary>
    public void OnHit(RayHit hit)
    {
        Quaternion upright = Quaternion.FromTo(Vector3.Up, hit.Normal);
        wormPrefab.Instantiate(hit.Point, upright * Quaternion.Euler(0, Dice.Range(-180, 180), 0));
    }

    protected override void Fire(WeaponIdentification held)
    {
        var target = Casts.Ray(Sight, out var hit, LongestSight, Tags.ProjectileBulletLayerMask) ? hit.Point : Sight.At(held.weapon.bulletRange);
        Vector3 muzzle = held.FirePoint[0].Position;
        Vector3 direction = target - muzzle is var way && way.Length() > 0.00001f ? way.Normalised() : Vector3.Zero;
        SpawnShaiHuludBullet marker = spawnShaiHuludBulletPrefab.Object.Instantiate(muzzle, Quaternion.Identity).Require<SpawnShaiHuludBullet>();
        if (direction != Vector3.Zero)
            marker.Object.Rotation = Quaternion.Look(direction);
        marker.destination = target;
        marker.rigidbody.Velocity = direction;
        marker.rigidbody.AddForce(direction * Throw, Push.Impulse);
        marker.OnHit += OnHit;
    }

    /// <summary>The hammer rises and sinks back over the cool-down, then bounces when the thumper is ready.</summary>
    protected override IEnumerator Recharge(WeaponIdentification held)
    {
        SceneObject? hammer = held.Object.Descendant(WormThumperHammer);
        Vector3 rest = hammer?.LocalPosition ?? default;
        hammer?.LocalPosition = rest + Vector3.Up * 0.06f;
        hammer?.TweenLocalY(rest.Y, Cooldown);
        yield return FillIndicator(Cooldown);
        hammer?.TweenPunch(new Vector3(0.2f), 0.25f);
    }
}
