namespace Wendlow.Engine.Audio;

/// <summary>Turns the mix down at once when it would clip, and lets it back up over a quarter of a second.</summary>
internal struct Limiter
{
    private const float Ceiling = 0.95f;
    private const float Release = 1 - 4f / Mixer.SampleRate;

    private float peak;

    public void Apply(Span<float> stereo, float gain)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float loudest = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])) * gain;
            peak = MathF.Max(MathF.Max(loudest, Ceiling), peak * Release);
            float factor = gain * Ceiling / peak;
            stereo[i] *= factor;
            stereo[i + 1] *= factor;
        }
    }
}
