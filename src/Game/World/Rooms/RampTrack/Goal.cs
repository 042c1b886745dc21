namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>A soccer goal that cheers when a ball goes in, once at a time.</summary>
public sealed class Goal : Component, ITriggerEnter
{
    public const string BallName = "SoccerBall";

    public SoundSource source = null!;
    public Sound clip = null!;

    private bool _playing;

    public bool IsCheering => _playing;

    public void OnTriggerEnter(Collider other)
    {
        if (_playing || other.Body is not { } body || !body.Object.Name.Contains(BallName))
            return;
        StartRoutine(Cheer());
    }

    private IEnumerator Cheer()
    {
        _playing = true;
        source.PlayOnce(clip, 1);
        yield return Wait.Seconds(clip.Length + 0.5f);
        _playing = false;
    }
}
