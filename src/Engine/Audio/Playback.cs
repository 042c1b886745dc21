namespace Wendlow.Engine.Audio;

/// <summary>One sound on its way to the speakers. The main thread sets the targets; the device's thread moves the cursor.</summary>
internal sealed class Playback
{
    private const float Inaudible = 0.0005f;
    private const float GainSmoothing = 0.004f;

    private double cursor;
    private Vector2 gain;
    private bool begun;

    public Sound Sound { get; private set; } = null!;
    public SoundSource? Source { get; set; }

    /// <summary>Where the sound is, and how it is heard; a copy of its source's values, or its own when it has none.</summary>
    public SoundPlacement Placement { get; set; }
    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool Loops { get; set; }
    public bool IsStopped { get; set; }
    public Vector2 TargetGain { get; set; }

    /// <summary>Seconds of the clip played on the game's clock, which runs also when there is no device.</summary>
    public float Played { get; set; }

    public bool IsOver => IsStopped || (!Loops && Played >= Sound.Length);
    public bool IsSilent { get; private set; }

    public void Begin(Sound sound)
    {
        Sound = sound;
        cursor = 0;
        Played = 0;
        begun = IsStopped = IsSilent = Loops = false;
    }

    public void MixInto(Span<float> stereo)
    {
        if (IsSilent || Sound.SamplesIfReady() is not { } samples)
            return;

        float scale = Sound.Scale;
        var target = IsStopped ? Vector2.Zero : TargetGain;
        gain = begun ? gain : target;
        begun = true;
        if (samples.Length == 0 || MathF.Max(gain.Length(), target.Length()) < Inaudible)
        {
            cursor += (double)Pitch * stereo.Length / 2;
            IsSilent = IsStopped || samples.Length == 0 || (!Loops && cursor >= samples.Length);
            return;
        }

        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (cursor >= samples.Length)
            {
                IsSilent = !Loops;
                if (IsSilent)
                    return;

                cursor %= samples.Length;
            }

            int index = (int)cursor;
            float next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            float sample = (samples[index] + (next - samples[index]) * (float)(cursor - index)) * scale;
            gain += (target - gain) * GainSmoothing;
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
            cursor += Pitch;
        }
    }
}
