/*
 * Runs one kick as a timed routine: the leg is shown and its animation fired, the bodies in a box
 * ahead are struck when the wind-up is over, then the pivot follows through and the leg is put
 * away. OnFrame starts it from the kick input through Kick. _kickStarted stays true until Rest, so
 * the next kick can begin only after about 1.1 seconds: 0.5 of wind-up, 0.1 of swing and 0.5 of
 * recovery. Knock works out the push and deals the damage.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The player's kick, which knocks away everything in a box ahead, whatever is in hand.</summary>
public sealed class KickWeapon : Component
{
    public const string Kick1 = "Kick";

    private const float WindUpSeconds = 0.5f;
    private const float RecoverySeconds = 0.5f;
    private const float SwingsPerSecond = 10;
    private const float SwingPitch = -20;
    private const float Damage = 2;
    private const float RecoilImpulse = 75;
    private const float BallFactor = 3;
    private const string BallName = "SoccerBall";
    private const float PitchVariation = 0.1f;
    private const float MissVolume = 0.7f;
    private const float BoxAhead = 2;
    private const float BoxUp = 0.6f;

    private static readonly Vector3 BoxHalfSize = new(0.5f, 2, 2);

    /// <summary>The leg, with its animator.</summary>
    public SceneObject character = null!;
    public RigidBody player = null!;
    public Camera cam = null!;

    /// <summary>The leg's parent, which follows through.</summary>
    public SceneObject pivot = null!;

    /// <summary>A child of the leg, which is left behind in the room by a hit.</summary>
    public SceneObject vfx = null!;
    public Sound? sfxHit, sfxEmpty;

    private Vector3 _locPos;
    private bool _kickStarted;

    public void Kick()
    {
        if (!_kickStarted)
            StartRoutine(KickWait());
    }

    public void ResetVfx()
    {
        vfx.Active = false;
        vfx.SetParent(character);
        vfx.SetLocalPose(_locPos, Quaternion.Identity);
    }

    protected override void OnWake() => _locPos = vfx.LocalPosition;

    // Dying or boarding ends the routine wherever it is.
    protected override void OnDisabled()
    {
        // Stopping the routine alone would leave _kickStarted true, and no kick could begin again;
        // Rest clears it.
        StopAllRoutines();
        Rest();
    }

    protected override void OnFrame()
    {
        if (InputManager.kick)
            Kick();
    }

    private static void Play(Sound? sound, float volume) => SoundManager.Instance.PlaySound(sound, 0, PitchVariation, true, 0, volume);

    private IEnumerator KickWait()
    {
        _kickStarted = character.Active = true;
        character.Require<Animator>().Fire(Kick1);
        // A hit leaves the effect loose in the room, so it is hidden and put back on the leg
        // before this kick can need it.
        ResetVfx();
        yield return Wait.Seconds(WindUpSeconds);

        StrikeAhead();
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta * SwingsPerSecond;
            pivot.LocalRotation = Quaternion.Mix(Quaternion.Identity, Quaternion.Euler(SwingPitch, 0, 0), t);
            yield return null;
        }

        yield return Wait.Seconds(RecoverySeconds);
        Rest();
    }

    private void StrikeAhead()
    {
        var view = cam.Object;
        // The box is centred 2 ahead and reaches 2 each way along the view, so it covers 0 to 4 in
        // front of the player, 1 wide, raised by 0.6.
        var centre = Object.Position + view.Forward * BoxAhead + Vector3.Up * BoxUp;
        bool struck = false;
        foreach (var collider in Overlaps.Box(centre, BoxHalfSize, view.Rotation, Tags.ProjectileBulletLayerMask))
        {
            // A collider without a body does not count as struck, so a kick that meets nothing
            // else sounds like a miss.
            if (collider.Body is not { } body || ThePlayer.Owns(collider))
                continue;

            Strike(collider, body, view.Forward);
            struck = true;
        }

        if (!struck)
            Play(sfxEmpty, MissVolume);
    }

    private void Strike(Collider collider, RigidBody body, Vector3 view)
    {
        // For a level view Along gives 15 forwards and 7.5 upwards; a ball gets three times that,
        // 45 and 22.5.
        var push = Knock.Along(view) * (body.Object.Name.Contains(BallName) ? BallFactor : 1);
        Knock.Strike(collider, body, body.Object.InChildren<IRagdoll>(), push, Damage);
        if (body.Get<FightObject>() is { fightTeam.isEnemy: true } && FightStarter.Instance.GameState == GameState.Sandbox)
            FightStarter.Instance.OnFight();

        player.AddForce(view.Flat() * -RecoilImpulse, Push.Impulse);
        vfx.SetParent(null);
        vfx.Active = true;
        Play(sfxHit, 1);
    }

    private void Rest()
    {
        _kickStarted = character.Active = false;
        pivot.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }
}
