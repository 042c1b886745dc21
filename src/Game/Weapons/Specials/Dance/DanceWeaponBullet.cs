/*
 * Turns a landed shot into a disco ball that rises and grows above a dance floor left on the
 * ground. Land raises OnHit, and the dance gun answers after a delay with SetAudioClip, then calls
 * EnableAudio on every ball so that only the newest is heard. Silenced balls play on at volume 0,
 * which is why OnWake saves the volume first.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapon.DanceNamespace;

/// <summary>The disco ball. Where it lands it rises, grows and plays music.</summary>
public sealed class DanceWeaponBullet : ProbingBullet
{
    public const float Height = 15;
    public const float RiseSeconds = 2;
    private const float GrownScale = 2.5f;

    public SceneObject model = null!;

    /// <summary>The dance floor, which stays on the ground.</summary>
    public SceneObject point = null!;

    /// <summary>The beams, which rise with the ball.</summary>
    public SceneObject lights = null!;

    public ParticleEmitter[] effectParticles = [];

    private float _volume;

    public event Action<RayHit, DanceWeaponBullet>? OnHit;

    public void SetAudioClip(Sound clip)
    {
        (audioSource.Clip, audioSource.Loop) = (clip, true);
        audioSource.Play();
    }

    public void EnableAudio(bool value) => audioSource.Volume = value ? _volume : 0;

    protected override void Land(RayHit hit)
    {
        Object.Rotation = Quaternion.Look(Vector3.Down, Vector3.Forward);
        rigidbody.TweenY(hit.Point.Y + Height, RiseSeconds);
        model.TweenScale(GrownScale, RiseSeconds);

        // Starts 0.1 off the surface to clear it. A ball that strikes a wall 5 above the ground
        // gets its floor at the foot; with no ground within 13, the floor stays at the struck
        // point.
        bool isOverGround = Casts.Ray(hit.Point + hit.Normal * 0.1f, Vector3.Down, out var ground, DanceGroup.Radius, Tags.RoomObjectsLayerMask);
        point.SetParent(null);
        point.SetPose(isOverGround ? ground.Point : hit.Point, Quaternion.Identity);
        point.Active = lights.Active = true;
        OnHit?.Invoke(hit, this);
        foreach (var particles in effectParticles)
            particles.Play();
    }

    protected override void OnWake() => _volume = audioSource.Volume;

    /// <summary>
    /// Land detaches the floor, so it would otherwise outlive the ball.
    /// </summary>
    protected override void OnDestroyed() => point.Destroy();
}
