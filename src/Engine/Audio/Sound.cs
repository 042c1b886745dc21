namespace Wendlow.Engine.Audio;

/// <summary>A mono clip, synthesised from its layers ahead of time or when it is first heard. Keep it in a static field: it is shared by every run.</summary>
public sealed class Sound : Asset
{
    private const float SeamSeconds = 0.1f;

    private static long heldSamples;

    // Kept as 16-bit samples at full height, half the memory of floats; the level is applied as they are played.
    private readonly Lazy<short[]> rendered;
    private int preparing;

    public Sound(string name, params SoundLayer[] layers)
    {
        var mix = Synth.Together(layers);
        Name = name;
        Length = mix.Seconds;
        rendered = new(() => Quantised(mix.Render()));
        Groundwork.Add(() => _ = rendered.Value);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The height of the loudest sample, 0 to 1, whatever the layers add up to.</summary>
    public float Level { get; init; } = 0.7f;

    /// <summary>A copy of the samples at the sound's level.</summary>
    public float[] Samples => Array.ConvertAll(rendered.Value, sample => sample * Scale);

    /// <summary>The bytes of the samples of all sounds that have been worked out so far.</summary>
    public static long HeldBytes => Interlocked.Read(ref heldSamples) * sizeof(short);

    /// <summary>What turns a stored sample into one at the sound's level.</summary>
    internal float Scale => Level / short.MaxValue;

    /// <summary>A drone that repeats without a seam: its end is cross-faded into its start.</summary>
    public static Sound Loop(string name, float level, params SoundLayer[] layers)
    {
        var mix = Synth.Together(layers);
        float seam = MathF.Min(SeamSeconds, mix.Seconds / 4);
        var faded = mix.Shape((time, _) => MathF.Sqrt(Math.Clamp(MathF.Min(time, mix.Seconds - time) / seam, 0, 1)));
        return Music(name, level, mix.Seconds - seam, faded);
    }

    /// <summary>A loop of exactly <paramref name="seconds"/>; what rings on past the end is heard over the start.</summary>
    public static Sound Music(string name, float level, float seconds, params SoundLayer[] layers) => new(name, new SoundLayer(seconds, () =>
    {
        float[] whole = Synth.Together(layers).Render();
        float[] wrapped = new float[SoundLayer.Count(seconds)];
        for (int i = 0; i < whole.Length; i++)
            wrapped[i % wrapped.Length] += whole[i];

        return wrapped;
    }))
    { Level = level };

    /// <summary>The samples if they are ready. If not, a worker starts on them, so that neither a frame nor the device waits.</summary>
    internal short[]? SamplesIfReady()
    {
        if (rendered.IsValueCreated)
            return rendered.Value;

        if (Interlocked.Exchange(ref preparing, 1) == 0)
            Task.Run(() => rendered.Value);

        return null;
    }

    private static short[] Quantised(float[] mix)
    {
        float peak = 1e-6f;
        foreach (float sample in mix)
            peak = MathF.Max(peak, MathF.Abs(sample));

        short[] samples = Array.ConvertAll(mix, sample => (short)MathF.Round(sample / peak * short.MaxValue));
        Interlocked.Add(ref heldSamples, samples.Length);
        return samples;
    }
}
