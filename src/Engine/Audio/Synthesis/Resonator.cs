/*
 * Splits a signal into low, band and high parts, one sample at a time; Tune must run before the
 * first Pass, and the state in first and second survives retuning.
 */
namespace Wendlow.Engine.Audio;

/// <summary>A state-variable filter that stays stable while its frequency is swept.</summary>
internal struct Resonator
{
    private float damping, a1, a2, a3, first, second;

    public void Tune(float hertz, float sharpness)
    {
        // The upper clamp keeps the tangent away from its pole at half the sample rate.
        float g = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, Mixer.SampleRate * 0.45f) / Mixer.SampleRate);
        damping = 1 / sharpness;
        a1 = 1 / (1 + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    public (float Low, float Band, float High) Pass(float input)
    {
        float rest = input - second;
        float band = a1 * first + a2 * rest;
        float low = second + a2 * first + a3 * rest;
        first = 2 * band - first;
        second = 2 * low - second;
        return (low, band * damping, input - damping * band - low);
    }
}
