namespace Wendlow.Engine.Audio;

/// <summary>Everything that sounds, summed to stereo. The game works the same whether or not a device calls <see cref="Fill"/>.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    internal const float DefaultNearDistance = 5;
    internal const float DefaultFarDistance = 150;
    /// <summary>The master volume until a setting changes it; the headroom below keeps it clear of the limiter.</summary>
    public const float DefaultVolume = 7;

    private const float HeadroomDecibels = -12;
    private const float SilenceDecibels = -80;
    private const float LongestOverrun = 1;
    private const int MostPlaybacks = 384;

    private static readonly Lock Gate = new();
    private static readonly List<Playback> Playing = [];
    private static readonly Stack<Playback> Spare = [];
    private static Limiter limiter;
    private static Vector3 ear, earRight = Vector3.UnitX;

    /// <summary>The master volume in decibels; -80 is silence.</summary>
    public static float Volume { get; set; } = DefaultVolume;

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get; set; }

    /// <summary>Raised for each sound that starts.</summary>
    public static event Action<Sound>? Started;

    /// <summary>Plays a sound that is the same in both ears and belongs to no object.</summary>
    public static void Play(Sound? sound, float volume = 1, float pitch = 1) => Start(sound, null, default, volume, pitch, isOneShot: true);

    /// <summary>Plays a sound at a point of the world, at full volume within <paramref name="nearDistance"/>.</summary>
    public static void PlayAt(Sound? sound, Vector3 position, float volume = 1, float pitch = 1, float nearDistance = DefaultNearDistance) =>
        Start(sound, null, new SoundPlacement(position, 1, nearDistance, nearDistance * 30), volume, pitch, isOneShot: true);

    /// <summary>Overwrites a buffer of interleaved left and right samples. Called by the device, on any thread.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            if (Paused)
                return;

            foreach (var playback in Playing)
                playback.MixInto(stereo);

            limiter.Apply(stereo, Volume > SilenceDecibels ? MathF.Pow(10, (Volume + HeadroomDecibels) / 20) : 0);
        }
    }

    internal static Playback? Start(Sound? sound, SoundSource? source, SoundPlacement placement, float volume, float pitch, bool isOneShot)
    {
        if (sound == null)
            return null;

        Started?.Invoke(sound);
        lock (Gate)
        {
            if (isOneShot && Playing.Count >= MostPlaybacks)
                return null;

            var playback = Spare.TryPop(out var spare) ? spare : new Playback();
            playback.Begin(sound);
            (playback.Source, playback.Placement, playback.Volume, playback.Pitch) = (source, placement, volume, pitch);
            Aim(playback);
            Playing.Add(playback);
            return playback;
        }
    }

    /// <summary>Once a frame: follows sources and the listener, and retires what has ended.</summary>
    internal static void Update()
    {
        if (SoundListener.Current is { } listener)
            (ear, earRight) = (listener.Object.Position, listener.Object.Right);

        lock (Gate)
        {
            for (int i = Playing.Count - 1; i >= 0 && !Paused; i--)
            {
                var playback = Playing[i];
                Aim(playback);
                playback.Played += Clock.UnscaledDelta * (playback.IsOver ? 1 : playback.Pitch);
                if (!playback.IsOver)
                    continue;

                playback.Source?.Forget(playback);
                playback.Source = null;

                // The device may lag behind the game's clock, so it gets a moment to finish.
                if (playback.IsSilent || playback.Played > playback.Sound.Length + LongestOverrun)
                {
                    Playing.RemoveAt(i);
                    Spare.Push(playback);
                }
            }
        }
    }

    private static void Aim(Playback playback)
    {
        float volume = playback.Volume * (playback.Source?.Steer(playback) ?? 1);
        playback.Pitch = float.IsFinite(playback.Pitch) ? Math.Clamp(playback.Pitch, 0, 8) : 1;
        playback.TargetGain = float.IsFinite(volume) ? playback.Placement.HeardFrom(ear, earRight) * MathF.Max(volume, 0) : Vector2.Zero;
    }

    [RunReset]
    private static void Reset()
    {
        lock (Gate)
        {
            Playing.Clear();
            (Volume, Paused, Started) = (DefaultVolume, false, null);
            (limiter, ear, earRight) = (default, Vector3.Zero, Vector3.UnitX);
        }
    }
}
