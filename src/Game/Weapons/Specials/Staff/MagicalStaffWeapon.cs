namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>A fighter that a spell of the staff has caught.</summary>
public sealed record FighterUnderMagic(FightObject Fighter, RigidBody Rigidbody);

/// <summary>The magic staff: its orb gathers every fighter for far around into one point in the air, and dashes them down.</summary>
public sealed class MagicalStaffWeapon : ChargedWeapon
{
    public const int FullCharges = 3;
    private const float Cooldown = 0.5f;
    private const float Damage = 15;
    private const float Range = 400;
    private const float CatchRadius = 50;
    private const float LiftHeight = 9;
    private const float Headroom = 3;
    private const float LiftsPerSecond = 0.8f;
    private const float SlamSpeed = 25;
    private const float SlamDrop = 1.6f;

    public SceneObject shotVfx = null!;
    public SceneObject? slamVfx;

    private readonly Collider[] colliders = new Collider[200];

    protected override int Charges => FullCharges;

    protected override void Fire(WeaponIdentification held)
    {
        var point = Casts.Ray(Sight, out var hit, Range, Tags.ProjectileBulletLayerMask) ? hit.Point : Sight.At(Range);
        Unfold(ShotWait(held.FirePoint[0].Position, point));
        StartFight();
    }

    protected override IEnumerator Recharge(WeaponIdentification held) => FillIndicator(Cooldown);

    private IEnumerator ShotWait(Vector3 start, Vector3 point)
    {
        var orb = shotVfx.Instantiate(start, Quaternion.Identity);
        var caught = Gather(point);
        var target = point + Vector3.Up * HeightOver(point);
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta;
            orb.Position = Vector3.Mix(start, point, t);
            yield return null;
        }

        for (float t = 0; t < 1;)
        {
            t += Clock.StepLength * LiftsPerSecond;
            foreach (var (fighter, body) in caught)
            {
                if (fighter.Exists() && fighter.Damageable.IsAlive)
                    body.Move(Vector3.Mix(body.Position, target, t));
            }

            yield return Wait.Step;
        }

        slamVfx?.Instantiate(target, Quaternion.Identity);
        caught.ForEach(Slam);
    }

    private List<FighterUnderMagic> Gather(Vector3 point)
    {
        List<FighterUnderMagic> caught = [];
        foreach (var collider in colliders.AsSpan(0, Overlaps.Sphere(point, CatchRadius, colliders, Tags.CutLayerMask)))
        {
            if (collider.TryGetFromRigidbody(out FightObject? fighter))
                caught.Add(new FighterUnderMagic(fighter, collider.Body!));
        }

        return caught;
    }

    // Fighters that were pulled through a ceiling would be left on top of it.
    private static float HeightOver(Vector3 point) =>
        Casts.Ray(point + Vector3.Up, Vector3.Up, out var ceiling, LiftHeight + Headroom, Tags.RoomObjectsLayerMask) && ceiling.Body is null
            ? Maths.Clamp(ceiling.Point.Y - point.Y - Headroom, 0, LiftHeight)
            : LiftHeight;

    // They all hang in one point, so each is given a way of its own.
    private static void Slam(FighterUnderMagic caught)
    {
        if (!caught.Fighter.Exists())
            return;
        caught.Fighter.Damageable.Damage(Damage, DeathFrom.Player);
        caught.Fighter.Throw((Dice.OnSphere.Flat() + Vector3.Down * SlamDrop).Normalised() * SlamSpeed);
    }
}
