/*
 * Aims along the sight, sends an orb to the aimed point and lifts the fighters round it into a
 * knot that is then struck as one. Fire finds the point and hands ShotWait to Unfold. ShotWait
 * calls Gather before the orb starts its flight, so the fighters are those near the point at the
 * shot, not at the orb's arrival. It then moves the orb frame by frame, pulls the bodies step by
 * step towards their seats, and ends with Slam for each of them.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>A fighter that a spell of the staff has caught.</summary>
public sealed record FighterUnderMagic(FightObject Fighter, RigidBody Rigidbody);

/// <summary>The magic staff: its orb gathers every fighter for far around into one point in the air, and there strikes them.</summary>
public sealed class MagicalStaffWeapon : ChargedWeapon
{
    public const int FullCharges = 3;
    private const float Cooldown = 0.5f;
    private const float Damage = 15;
    private const float Range = 400;
    private const float CatchRadius = 50;
    private const float LiftHeight = 9;
    /// <summary>
    /// With a ceiling 8 above the point the lift is 8 - 3 = 5; with one less than 3 above it the
    /// clamp gives 0.
    /// </summary>
    private const float Headroom = 3;
    private const float LiftsPerSecond = 0.8f;
    private const float SlamForce = 25;
    private const float SlamRadius = 5;
    /// <summary>
    /// Place 0 sits at the centre; place 4 is turned by 550 degrees, which is 190, and lies 0.8 * 2
    /// = 1.6 out.
    /// </summary>
    private const float SeatAngle = 137.5f;
    private const float SeatSpacing = 0.8f;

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
        // The flight takes about one second however far the point is, because t adds up plain
        // frame time.
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta;
            orb.Position = Vector3.Mix(start, point, t);
            yield return null;
        }

        // Takes about 1 / 0.8 = 1.25 seconds. Each step mixes from where the body is now, so t is
        // the share of the remaining gap that is closed, and the pull stiffens until t reaches 1.
        for (float t = 0; t < 1;)
        {
            t += Clock.StepLength * LiftsPerSecond;
            for (int place = 0; place < caught.Count; place++)
            {
                var (fighter, body) = caught[place];
                // A fighter may die or be destroyed during the wait, so this is asked again at
                // each step. The list is not shortened, which lets the others keep their seats.
                if (fighter.Exists() && fighter.Damageable.IsAlive)
                    body.Move(Vector3.Mix(body.Position, target + Seat(place), t));
            }

            yield return Wait.Step;
        }

        slamVfx?.Instantiate(target, Quaternion.Identity);
        caught.ForEach(one => Slam(one, target));
    }

    private List<FighterUnderMagic> Gather(Vector3 point)
    {
        List<FighterUnderMagic> caught = [];
        // The buffer is reused by each shot, so entries past the returned count may be left over
        // from an earlier one.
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

    // A tight spiral round the point: bodies that shared it exactly would show as one, and tangle when they fall.
    private static Vector3 Seat(int place) => Quaternion.Around(Vector3.Up, place * SeatAngle) * Vector3.Right * (SeatSpacing * MathF.Sqrt(place));

    private static void Slam(FighterUnderMagic caught, Vector3 centre)
    {
        // Unlike the lift, this asks just whether the fighter exists: one that died on the way up
        // is still struck and pushed.
        if (!caught.Fighter.Exists())
            return;
        caught.Fighter.Damageable.Damage(Damage, DeathFrom.Player);
        caught.Rigidbody.AddExplosion(SlamForce, centre, SlamRadius, 0, Push.Force);
    }
}
