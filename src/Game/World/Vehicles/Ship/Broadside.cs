namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>
/// One side's cannons firing together, for a player's ship and a brig alike: each ball is lobbed over its aim so that it comes down
/// on the target, the hull is kicked back at every cannon, and each cannon's flash shows.
/// </summary>
public readonly record struct Broadside(Weapon_SO Weapon, RigidBody Hull, float BackForce, SceneObject Shooter, DeathFrom DeathFrom)
{
    /// <param name="aimOf">The raised point that a cannon at the given place aims at.</param>
    /// <param name="facesTarget">Whether balls and flashes set off facing the target itself rather than the aim.</param>
    public void Fire(SceneObject[] cannons, SceneObject[] flashes, Vector3 target, Func<Vector3, Vector3> aimOf, bool facesTarget)
    {
        for (int i = 0; i < cannons.Length; i++)
        {
            Vector3 cannon = cannons[i].Position;
            Vector3 aim = aimOf(cannon);
            Quaternion facing = Quaternion.Look((facesTarget ? target : aim) - cannon);
            Bullet ball = Weapon.projectile!.Object.Instantiate(cannon, facing).Require<Bullet>();
            ball.IgnoredRigidbody = Hull;
            ball.TakeSettings(Weapon);
            ball.destination = aim;
            ball.fall = ShipWeaponController.Lob(cannon, aim, target, Weapon.speed);
            ball.player = Shooter;
            ball.damage = Weapon.damagePerBullet;
            ball.deathFrom = DeathFrom;
            Hull.AddForceAt(-cannons[i].Forward * BackForce, cannon, Push.Impulse);
            if (i < flashes.Length)
            {
                flashes[i].Rotation = facing;
                flashes[i].Active = false;
                flashes[i].Active = true;
            }
        }
    }
}
