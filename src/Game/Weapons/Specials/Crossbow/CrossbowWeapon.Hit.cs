/*
 * Decides what becomes of a fighter that a bolt strikes. OnHit passes the fighter to OnHitWait, a
 * routine that outlives the player's own, and this picks one of three courses: death at once
 * without a ragdoll, damage and a throw for a boss, and for others a throw that ends pinned to a
 * wall or in death. After the chosen course the bolt lingers 1.5 seconds and is destroyed.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapon.Crossbow;

public partial class CrossbowWeapon
{
    private const float BossDamage = 90;
    private const float Overkill = 10;
    private const float ThrowSpeed = 20;
    private const float ThrowLift = 0.3f;
    private const float FlightSeconds = 3;
    private const float SettleSeconds = 0.1f;
    private const float BoltLingers = 1.5f;

    private void OnHit(RayHit hit, CrossbowPencilBullet bullet)
    {
        if (!hit.Collider.TryGetFromRigidbody(out FightObject? fighter))
            return;
        if (fighter.fightTeam.isEnemy)
            StartFight();
        Unfold(OnHitWait(fighter, bullet));
    }

    private IEnumerator OnHitWait(FightObject fighter, CrossbowPencilBullet bullet)
    {
        // The lift is added after normalising: a level shot throws at 20 along the ground and 0.3
        // * 20 = 6 upwards.
        var velocity = ((fighter.Collider.Bounds.Centre - Object.Position).Normalised() + Vector3.Up * ThrowLift) * ThrowSpeed;
        if (fighter.Ragdoll is null)
            Kill(fighter, Overkill);
        else if (fighter is BossFightObject boss)
            yield return Topple(boss, bullet, velocity);
        else
            yield return PinOrKill(fighter, bullet, velocity);
        yield return Wait.Seconds(BoltLingers);
        bullet.DestroyBullet();
    }

    private static IEnumerator Topple(BossFightObject boss, CrossbowPencilBullet bullet, Vector3 velocity)
    {
        bullet.impact.Destroy();
        boss.Damageable.Damage(BossDamage, DeathFrom.Player);
        boss.Throw(velocity);
        yield return Wait.Seconds(FlightSeconds + SettleSeconds);
    }

    private static IEnumerator PinOrKill(FightObject fighter, CrossbowPencilBullet bullet, Vector3 velocity)
    {
        bool isWall = false;
        var checkers = fighter.Ragdoll!.AddPencilWallsChecker();
        var rootBone = checkers[0].Rigidbody;
        // Whichever bone meets a wall first freezes the root bone, which holds the body there;
        // further hits only repeat this. The flag is read after the flight.
        foreach (var checker in checkers)
            checker.OnWallHitEvent += () => isWall = rootBone.Kinematic = true;
        // The bolt moves from the struck point to the root bone, so it travels with the thrown
        // body.
        bullet.LodgeIn(rootBone.Object, rootBone.Object.Position);
        fighter.IsActive = false;
        fighter.SetActiveEntityInteract(false);
        fighter.Throw(velocity);

        yield return Wait.Seconds(FlightSeconds);
        // The fighter may be destroyed during a wait, so this is checked after each one; leaving
        // here still lets OnHitWait remove the bolt.
        if (!fighter.Exists())
            yield break;
        if (isWall)
            fighter.Collider.Enabled = false;
        else
            fighter.Ragdoll.ResetCollider();
        yield return Wait.Seconds(SettleSeconds);
        if (!fighter.Exists())
            yield break;
        if (!isWall)
        {
            Kill(fighter, overkill: 0);
            yield break;
        }

        // Out of the game for good: as a living member of its team it would keep the room's fight going.
        fighter.fightTeam.LeaveTeams();
    }

    // A fighter that was struck in mid-block would parry this too, and then lie there alive for ever.
    private static void Kill(FightObject fighter, float overkill)
    {
        (fighter.Damageable as BotDamageable)?.LockDamage = false;
        // Damage is counted from the health left: 40 health and an overkill of 10 give 50.
        fighter.Damageable.Damage(fighter.Damageable.CurrentHealth + overkill, DeathFrom.Player);
    }
}
