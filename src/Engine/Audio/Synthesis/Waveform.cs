namespace Wendlow.Engine.Audio;

/// <summary>The shape of a tone, from the softest to the brightest.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
