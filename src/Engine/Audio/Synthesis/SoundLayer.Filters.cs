/*
 * Filters and echoes for a layer, each wrapped in a new layer that does its work when rendered.
 * The three passes share Filter, which runs one Resonator over the samples and weighs its outputs
 * by a blend vector. Reverb adds the output of parallel delay lines to the dry signal.
 */
namespace Wendlow.Engine.Audio;

public sealed partial class SoundLayer
{
    private const int SamplesPerTuning = 16;
    private static readonly float[] WallDelays = [0.0297f, 0.0371f, 0.0411f, 0.0533f, 0.0677f];

    public SoundLayer LowPass(Glide hertz, float sharpness = 0.7f) => Filter(hertz, sharpness, new Vector3(1, 0, 0));

    /// <summary>
    /// The resonator's band peaks at the same height for any sharpness, but a narrower one lets
    /// less noise through; the root makes up for it, so sharpness 4 gives a factor of 3.
    /// </summary>
    public SoundLayer BandPass(Glide hertz, float sharpness = 2) => Filter(hertz, sharpness, new Vector3(0, MathF.Sqrt(sharpness) * 1.5f, 0));

    public SoundLayer HighPass(Glide hertz, float sharpness = 0.7f) => Filter(hertz, sharpness, new Vector3(0, 0, 1));

    /// <summary>Adds a dull tail of reflections that lasts about <paramref name="tail"/> seconds.</summary>
    public SoundLayer Reverb(float tail = 0.5f, float amount = 0.25f) => new(Seconds + tail, () =>
    {
        float[] dry = [.. Render(), .. new float[Count(tail)]];
        float[] wet = [.. dry];
        foreach (float delay in WallDelays)
        {
            float[] line = new float[Count(delay)];
            // An echo goes round the line tail / delay times in tail seconds, so feedback alone
            // brings it down to 0.002 by then.
            float feedback = MathF.Pow(0.002f, delay / tail);
            float dulled = 0;
            for (int i = 0; i < dry.Length; i++)
            {
                // Read before it is overwritten below, the slot still holds what went in
                // line.Length samples ago.
                ref float slot = ref line[i % line.Length];
                dulled += (slot - dulled) * 0.35f;
                wet[i] += dulled * amount * 0.5f;
                slot = dry[i] + dulled * feedback;
            }
        }

        return wet;
    });

    private SoundLayer Filter(Glide hertz, float sharpness, Vector3 blend) => Edit(samples =>
    {
        var filter = new Resonator();
        for (int i = 0; i < samples.Length; i++)
        {
            // True at sample 0, so the filter is tuned before its first Pass.
            if (i % SamplesPerTuning == 0)
                filter.Tune(hertz.At((float)i / samples.Length), sharpness);

            var (low, band, high) = filter.Pass(samples[i]);
            samples[i] = low * blend.X + band * blend.Y + high * blend.Z;
        }
    });
}
