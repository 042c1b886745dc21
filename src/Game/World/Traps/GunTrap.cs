/*
 * Fires copies of a hidden template ball in an endless routine that starts on wake. Each round
 * copies the ball, makes it ignore the gun's colliders, lets it grow in the barrel, then frees its
 * body and pushes it out.
 */
namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A gun that grows a heavy ball in its barrel and fires it, over and over.</summary>
public sealed class GunTrap : Component
{
    public SceneObject ball = null!;
    public SceneObject bulletSpawnPoint = null!;
    public float bulletForce = 60;
    public float bulletLifeTime = 6;
    public float bulletCooldown = 2;
    public SoundSource? fireSound;
    public SceneObject? muzzleVFX;

    protected override void OnWake()
    {
        ball.Active = false;
        StartRoutine(Fire());
    }

    // The ball grows inside the barrel and leaves through it.
    private void LeaveGunAlone(SceneObject shot)
    {
        // The shot is still inactive here, so its colliders are found only with includeInactive.
        Collider[] own = [.. shot.AllInChildren<Collider>(includeInactive: true)];
        foreach (Collider part in Object.AllInChildren<Collider>())
        {
            if (!part.Object.IsWithin(shot) && !part.IsTrigger)
            {
                foreach (Collider collider in own)
                    collider.Ignore(part);
            }
        }
    }

    private IEnumerator Fire()
    {
        // With a cooldown of 2, the first ball appears after 1 s, grows for 0.5 s and leaves at 2
        // s; later shots follow every 2 s.
        yield return Wait.Seconds(bulletCooldown * 0.5f);
        while (true)
        {
            SceneObject shot = ball.Instantiate(bulletSpawnPoint.Position, bulletSpawnPoint.Rotation, Object);
            LeaveGunAlone(shot);
            shot.Active = true;
            shot.TweenScale(bulletSpawnPoint.LocalScale, bulletCooldown * 0.25f);
            yield return Wait.Seconds(bulletCooldown * 0.5f);

            // The ball may have been destroyed during the wait.
            if (shot.Exists() && shot.Get<RigidBody>() is { } body)
            {
                // A kinematic body ignores forces, so this must come before the push.
                body.Kinematic = false;
                body.AddForce(bulletSpawnPoint.Forward * bulletForce, Push.Impulse);
                shot.Destroy(bulletLifeTime);
                fireSound?.Play();
                muzzleVFX?.Instantiate(bulletSpawnPoint.Position, bulletSpawnPoint.Rotation);
            }

            yield return Wait.Seconds(bulletCooldown * 0.5f);
        }
    }
}
