/*
 * Plays the source on a timer that runs on while the fighter is dead, since only a play sets it
 * back.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Lets a living fighter be heard every few seconds.</summary>
public sealed class BotSound : Component
{
    private const float Delay = 5f;

    public SoundSource source = null!;

    private IDamageable _damageable = null!;
    private float _time;

    protected override void OnWake() => _damageable = Require<IDamageable>();

    protected override void OnFrame()
    {
        _time += Clock.Delta;
        if (_time < Delay || !_damageable.IsAlive)
            return;
        source.Play();
        // Starts again from zero, so the time by which a frame overshot the delay is dropped.
        _time = 0f;
    }
}
