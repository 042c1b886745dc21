namespace Wendlow.Engine.Audio;

/// <summary>Plays sounds from its object: its own clip, and any number of one-shots over it. Switching it off silences them.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> playbacks = [];
    private Playback? own;

    public Sound? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Each <see cref="Play"/> is up to this much higher or lower.</summary>
    public float PitchVariation { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool Muted { get; set; }

    /// <summary>0 is the same everywhere; 1 is placed in the world.</summary>
    public float Spatial { get; set; } = 1;

    /// <summary>At full volume within this distance; twice as far is half as loud.</summary>
    public float NearDistance { get; set; } = Mixer.DefaultNearDistance;
    public float FarDistance { get; set; } = Mixer.DefaultFarDistance;

    /// <summary>Whether the clip or a one-shot is sounding, by the game's clock.</summary>
    public bool IsPlaying => playbacks.Count > 0;

    private float Detune { get; set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (own != null)
            End(own);

        Detune = PitchVariation > 0 ? Dice.Range(-PitchVariation, PitchVariation) : 0;
        own = Start(Clip, 1, isOneShot: false);
        own?.Loops = Loop;
    }

    public void PlayOnce(Sound? sound, float volume = 1) => Start(sound, volume, isOneShot: true);

    public void Stop()
    {
        while (playbacks.Count > 0)
            End(playbacks[^1]);
    }

    /// <summary>Hands this frame's place and pitch to a playback, and returns the volume.</summary>
    internal float Steer(Playback playback)
    {
        playback.Placement = new SoundPlacement(Object.Position, Spatial, NearDistance, FarDistance);
        playback.Pitch = Pitch + Detune;
        playback.Loops = Loop && playback == own;
        return Muted ? 0 : Volume;
    }

    internal void Forget(Playback playback)
    {
        playbacks.Remove(playback);
        if (own == playback)
            own = null;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private Playback? Start(Sound? sound, float volume, bool isOneShot)
    {
        var playback = IsRunning ? Mixer.Start(sound, this, default, volume, Pitch, isOneShot) : null;
        if (playback != null)
            playbacks.Add(playback);

        return playback;
    }

    private void End(Playback playback)
    {
        playback.IsStopped = true;
        playback.Source = null;
        playback.Played = playback.Sound.Length;
        Forget(playback);
    }
}
