namespace Wendlow.Engine.Audio;

/// <summary>The raw materials of sounds. Meant for <c>using static</c>.</summary>
public static partial class Synth
{
    private static readonly float[] BellPartials = [1, 2.76f, 5.4f, 8.93f];

    /// <summary>A steady or sweeping tone. <paramref name="vibrato"/> is the share by which the pitch wobbles.</summary>
    public static SoundLayer Tone(float seconds, Glide hertz, Waveform wave = Waveform.Sine, float vibrato = 0, float vibratoHertz = 6) =>
        new(seconds, () =>
        {
            float[] samples = new float[SoundLayer.Count(seconds)];
            float phase = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                float wobble = vibrato == 0 ? 1 : 1 + vibrato * MathF.Sin(MathF.Tau * vibratoHertz * i / Mixer.SampleRate);
                float step = hertz.At((float)i / samples.Length) * wobble / Mixer.SampleRate;
                samples[i] = Sample(wave, phase, step);
                phase = (phase + step) % 1;
            }

            return samples;
        });

    /// <summary>White noise; filter it into blasts, wind, steps and cymbals.</summary>
    public static SoundLayer Hiss(float seconds, int seed = 0) => Scatter(seconds, seed, chance: 1);

    /// <summary>Random ticks: fire, gravel, sparks.</summary>
    public static SoundLayer Crackle(float seconds, float perSecond, int seed = 0) =>
        Scatter(seconds, seed, perSecond / Mixer.SampleRate).Gain(4);

    /// <summary>Struck metal or glass.</summary>
    public static SoundLayer Bell(float seconds, float hertz) => Together([.. BellPartials
        .Where(ratio => hertz * ratio < Mixer.SampleRate * 0.45f)
        .Select((ratio, i) => Tone(seconds, hertz * ratio).Decay(3 + 3 * i).Gain(0.6f / (1 + i)))]);

    /// <summary>A falling sine: the body of a kick drum, a punch or a shot.</summary>
    public static SoundLayer Thump(float seconds, float hertz) => Tone(seconds, (hertz * 2.5f, hertz * 0.8f, hertz * 0.5f)).Decay(3);

    /// <summary>A short knock of mechanics or wood around a pitch.</summary>
    public static SoundLayer Click(float hertz, float seconds = 0.04f) => Hiss(seconds, (int)hertz).BandPass(hertz, 6).Decay(5).Gain(2);

    /// <summary>Air that swells and fades.</summary>
    public static SoundLayer Whoosh(float seconds, Glide hertz, float peak = 0.4f) => Hiss(seconds).BandPass(hertz, 1.5f).Swell(peak).Gain(2);

    /// <summary>Sums layers into one, so that they can be shaped together.</summary>
    public static SoundLayer Together(params SoundLayer[] layers)
    {
        float seconds = layers.Length == 0 ? 0 : layers.Max(layer => layer.Seconds);
        return new SoundLayer(seconds, () =>
        {
            float[] sum = new float[SoundLayer.Count(seconds)];
            foreach (var layer in layers)
                AddInto(sum, layer.Render(), 0);

            return sum;
        });
    }

    private static void AddInto(float[] sum, float[] part, int start)
    {
        for (int i = 0; i < part.Length && start + i < sum.Length; i++)
            sum[start + i] += part[i];
    }

    private static SoundLayer Scatter(float seconds, int seed, float chance) => new(seconds, () =>
    {
        var random = new Random(seed * 7919 + SoundLayer.Count(seconds));
        float[] samples = new float[SoundLayer.Count(seconds)];
        foreach (ref float sample in samples.AsSpan())
            sample = chance >= 1 || random.NextSingle() < chance ? random.NextSingle() * 2 - 1 : 0;

        return samples;
    });

    private static float Sample(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
        Waveform.Square => 0.7f * ((phase < 0.5f ? 1 : -1) + SoftEdge(phase, step) - SoftEdge((phase + 0.5f) % 1, step)),
        Waveform.Saw => 2 * phase - 1 - SoftEdge(phase, step),
        _ => MathF.Sin(MathF.Tau * phase),
    };

    // Rounds a wave's jump over two samples; a hard one folds back as a whistle.
    private static float SoftEdge(float phase, float step) =>
        phase < step ? -MathF.Pow(1 - phase / step, 2) : phase > 1 - step ? MathF.Pow(1 + (phase - 1) / step, 2) : 0;
}
