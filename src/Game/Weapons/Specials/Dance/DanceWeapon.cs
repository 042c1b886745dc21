namespace Wendlow.Games.Zentrova.Runtime.Weapon.DanceNamespace;

/// <summary>The dance gun: fighters near its ball dance, and every shot changes the music for the whole room.</summary>
public class DanceWeapon : ChargedWeapon
{
    public const int FullCharges = 3;
    private const float Cooldown = 5;
    private const float SecondsBeforeMusic = 1;

    public DanceWeaponBullet bulletPrefab = null!;

    /// <summary>In the order of <see cref="DanceSoundType"/>.</summary>
    public Sound[] audioClips = [];

    private DanceWeaponController _danceController = null!;

    protected override int Charges => FullCharges;

    [Injected]
    public void Construct(DanceWeaponController danceController) => _danceController = danceController;

    protected override void Fire(WeaponIdentification held) => Launch(bulletPrefab, held).OnHit += OnHit;

    protected override IEnumerator Recharge(WeaponIdentification held) => FillIndicator(Cooldown);

    private void OnHit(RayHit hit, DanceWeaponBullet bullet) => Unfold(StartDance(hit.Point, bullet));

    private IEnumerator StartDance(Vector3 point, DanceWeaponBullet bullet)
    {
        _danceController.Time = 0;
        yield return Wait.Seconds(SecondsBeforeMusic);
        var loop = _danceController.GetLoop();
        (_danceController.Groups[bullet] = new DanceGroup(loop, point)).Gather();
        bullet.SetAudioClip(audioClips[(int)loop.Type - 1]);

        // A copy, because another ball may land during the waits.
        foreach (var group in _danceController.Groups.Values.ToArray())
        {
            group.Stop();
            yield return Wait.Step;
            group.Dance(place => loop.Animations[place % loop.Animations.Length]);
        }

        foreach (var ball in _danceController.Groups.Keys)
            ball.EnableAudio(ball == bullet);
        _danceController.DanceActive = true;
    }
}

/// <summary>The dance gun that is picked up, which leaves the special slot alone.</summary>
public sealed class DanceWeaponPickeable : DanceWeapon
{
    protected override void WeaponInitialized(int slot) { }
}

/// <summary>The dance gun of the mazes, which keeps the charges that it is given.</summary>
public sealed class MazeDanceWeapon : DanceWeapon
{
    protected override void WeaponInitialized(int slot) { }
}
