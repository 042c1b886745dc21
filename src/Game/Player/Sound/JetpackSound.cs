/*
 * Fades the jetpack's looped source in and out by comparing input, fuel and the current state each
 * frame.
 */
namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>Lets the jetpack roar for as long as it pushes.</summary>
public sealed class JetpackSound : Component
{
    private const float FadeSpeed = 6;

    public PlayerStats stats = null!;

    private SoundSource _source = null!;

    protected override void OnWake() => _source = Require<SoundSource>();

    protected override void OnFrame()
    {
        bool pushes = InputManager.jumping && stats is { IsRunning: true, JetPackFuel: > 0 }
            && PlayerStates.instance?.CurrentState is PlayerJumpState;
        // The volume changes by at most 6 per second, so a full fade takes about a sixth of a
        // second.
        _source.Volume = Maths.MoveTowards(_source.Volume, pushes ? 1 : 0, Clock.Delta * FadeSpeed);
        if (_source.Volume == 0)
            _source.Stop();
        else if (!_source.IsPlaying)
            _source.Play();
    }
}
