/*
 * Runs the chainsaw in two parts. Shoot starts the sawing state, and OnFrame carries it on through
 * Saw while the trigger is held and bullets remain, or ends it through Stop. In between, Probe
 * damages the fighter ahead and cuts it once its health is low. TakeUp keeps _saw and _cutter
 * matched to the instance in hand and must run before either is used; PutAway silences and forgets
 * a saw that has left the hand.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The chainsaw: while the trigger is held it wears down the fighter ahead, and then saws it in two.</summary>
public sealed class ChainSawWeaponTool : Component
{
    public const string Attack = "Attack";

    private const string WeaponName = "ChainSaw";
    private const float MaxDistance = 5;
    private const float PauseAfterCut = 0.1f;
    private const float SecondsPerBullet = 0.13f;
    private const float HealthToCut = 5;
    private const float IdleVolume = 0.25f;

    private static readonly Vector2 DeltaTextureOffset = new(0.6f, 0);

    public Camera camera = null!;
    public SceneObject vfx = null!;
    public float damage = 10;
    public int hitLayer;
    public Sound? idleAudio;
    public Sound? attackAudio;

    private WeaponController _weaponController = null!;

    /// <summary>The instance that was started by a shot and has been in hand since.</summary>
    private WeaponIdentification? _saw;
    private ChainSawCutter _cutter = null!;
    /// <summary>
    /// True while sawing is under way, whether or not anything has been cut.
    /// </summary>
    private bool _isCut;
    private float _bulletTime;
    private float _cooldown;

    /// <summary>The chainsaw in hand, if it is one.</summary>
    private WeaponIdentification? Drawn => _weaponController.Shown is { } shown && shown.weapon.Name.Contains(WeaponName) ? shown : null;

    public void Shoot()
    {
        if (Drawn is not { } shown)
            return;

        TakeUp(shown);
        if (!_isCut)
        {
            shown.Animator?.SetBool(Attack, true);
            Play(shown, attackAudio, 1);
            _isCut = true;
        }

        if (FightStarter.Instance.GameState != GameState.Fight)
            FightStarter.Instance.OnFight();
    }

    protected override void OnWake() => _weaponController = Require<WeaponController>();

    protected override void OnDisabled() => PutAway();

    protected override void OnFrame()
    {
        if (Drawn is not { } saw)
        {
            PutAway();
            return;
        }

        TakeUp(saw);
        bool isLoaded = saw.bulletsLeftInMagazine > 0;
        if (_isCut && InputManager.shooting && isLoaded)
            Saw(saw);
        else if (_isCut)
            Stop(saw);

        // A saw in hand idles, from the moment it is drawn, for as long as it is loaded.
        if (_isCut || saw.AudioSource is not { } engine)
            return;
        // Muting without stopping is enough: the test below takes a volume of 0 as not idling, so
        // the sound restarts once the saw is loaded again.
        if (!isLoaded)
            engine.Volume = 0;
        else if (!InputManager.shooting && !(engine.IsPlaying && engine.Volume != 0))
            Play(saw, idleAudio, IdleVolume);
    }

    private void TakeUp(WeaponIdentification shown)
    {
        if (_saw != shown)
        {
            // The old saw has to go first, because Stop resets the material through _cutter, which
            // still belongs to it.
            PutAway();
            (_saw, _cutter) = (shown, shown.Require<ChainSawCutter>());
        }
    }

    private static void Play(WeaponIdentification saw, Sound? clip, float volume)
    {
        if (saw.AudioSource is not { } engine)
            return;

        (engine.Clip, engine.Volume) = (clip, volume);
        engine.Play();
    }

    private void Saw(WeaponIdentification saw)
    {
        _bulletTime += Clock.Delta;
        // Set back to 0 by a cut alone, so probing and damage go on each frame until then, and
        // resume once more than 0.1 seconds have passed.
        _cooldown += Clock.Delta;
        if (_cooldown > PauseAfterCut)
            Probe(saw.FirePoint[0].Position, camera.Object.Forward);

        // At 60 frames a second the eighth frame brings the sum to 0.133 and takes a bullet. The
        // time is kept when sawing stops, so short bursts add up as well.
        if (_bulletTime > SecondsPerBullet)
        {
            saw.bulletsLeftInMagazine--;
            _bulletTime = 0;
        }

        _cutter.chainMaterial.Offset -= DeltaTextureOffset;
    }

    private void Probe(Vector3 from, Vector3 ahead)
    {
        if (!Casts.Ray(from, ahead, out var hit, MaxDistance, hitLayer) || !hit.Collider.TryGetFromRigidbody(out FightObject? fighter))
            return;

        vfx.Instantiate(hit.Point, Quaternion.Identity);
        fighter.Damageable.Damage(damage, DeathFrom.Player);
        if (fighter.Damageable.CurrentHealth >= HealthToCut)
            return;

        // These points span an upright plane along the line of sight, which parts the body into
        // left and right.
        _cutter.Slice(hit.Collider, hit.Point + ahead, hit.Point + Vector3.Up, hit.Point);
        _cooldown = 0;
    }

    private void Stop(WeaponIdentification saw)
    {
        _cutter.chainMaterial.Offset = Vector2.Zero;
        Play(saw, idleAudio, IdleVolume);
        saw.Animator?.SetBool(Attack, false);
        _isCut = false;
    }

    private void PutAway()
    {
        if (_saw.Exists())
        {
            Stop(_saw);
            // Needed after Stop, which has just started the idle sound.
            _saw.AudioSource?.Stop();
        }

        (_saw, _isCut) = (null, false);
    }
}
