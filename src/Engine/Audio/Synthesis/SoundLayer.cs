namespace Wendlow.Engine.Audio;

/// <summary>A recipe for one strand of a sound. Each method returns a changed copy; nothing is computed until the sound is heard.</summary>
public sealed partial class SoundLayer(float seconds, Func<float[]> render)
{
    public float Seconds { get; } = seconds;

    internal static int Count(float seconds) => Math.Max(0, (int)MathF.Round(seconds * Mixer.SampleRate));

    internal float[] Render() => render();

    public SoundLayer Gain(float factor) => Shape((_, _) => factor);

    /// <summary>A struck sound: at full level within two milliseconds, then dying away. A higher <paramref name="speed"/> is snappier.</summary>
    public SoundLayer Decay(float speed = 4) => Shape((time, share) => MathF.Min(1, time / 0.002f) * MathF.Exp(-speed * share) * (1 - share));

    /// <summary>Rises to a peak at the given share of its length and falls again: swings, gusts, charges.</summary>
    public SoundLayer Swell(float peak = 0.5f) => Shape((_, share) => MathF.Pow(share < peak ? share / peak : (1 - share) / (1 - peak), 2));

    public SoundLayer Fade(float inSeconds, float outSeconds) =>
        Shape((time, _) => Math.Clamp(MathF.Min(time / MathF.Max(inSeconds, 1e-4f), (Seconds - time) / MathF.Max(outSeconds, 1e-4f)), 0, 1));

    /// <summary>Pulses the level: motors, rattles, growls.</summary>
    public SoundLayer Tremolo(float hertz, float depth = 1) => Shape((time, _) => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time)));

    /// <summary>Starts later.</summary>
    public SoundLayer At(float delay) => new(Seconds + delay, () => [.. new float[Count(delay)], .. Render()]);

    public SoundLayer Repeat(int times, float interval, float gainEach = 1) =>
        Synth.Together([.. Enumerable.Range(0, times).Select(i => Gain(MathF.Pow(gainEach, i)).At(i * interval))]);

    /// <summary>Soft clipping: adds grit and weight.</summary>
    public SoundLayer Drive(float amount = 3) => Edit(samples =>
    {
        foreach (ref float sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
    });

    public SoundLayer Reversed() => Edit(Array.Reverse);

    /// <summary>Multiplies by a function of the time in seconds and of the share of the length.</summary>
    public SoundLayer Shape(Func<float, float, float> level) => Edit(samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= level((float)i / Mixer.SampleRate, (float)i / samples.Length);
    });

    private SoundLayer Edit(Action<float[]> change) => new(Seconds, () =>
    {
        float[] samples = Render();
        change(samples);
        return samples;
    });
}
