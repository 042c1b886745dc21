namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>The rumble of a board's wheels: only while it is ridden, rolling and on the ground.</summary>
public sealed class SkateAudio : Component
{
    private const float Rolling = 0.1f;

    public SoundSource audioSource = null!;

    private TransportBase _transport = null!;

    /// <summary>Set while the board is in the air.</summary>
    public bool Disable { get; set; }

    protected override void OnWake() => _transport = Require<TransportBase>();

    protected override void OnFrame()
    {
        if (audioSource.IsPlaying)
        {
            if (Disable || !_transport.IsActive || _transport.Engine < Rolling)
                audioSource.Stop();
        }
        else if (_transport.IsActive && _transport.Engine > Rolling && !Disable)
        {
            audioSource.Play();
        }
    }
}
