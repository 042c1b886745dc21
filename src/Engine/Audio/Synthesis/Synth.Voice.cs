/*
 * Builds a voice by sending a saw tone and noise through three resonators whose frequencies slide
 * from vowel to vowel. The vowels are looked up when Voice is called, so an unknown letter throws
 * there, while the samples wait for the render. The resonators are made inside the render, so no
 * state carries over from one render to the next.
 */
namespace Wendlow.Engine.Audio;

public static partial class Synth
{
    /// <summary>
    /// A throat that slides through <paramref name="vowels"/> (a, e, i, o, u, and m for a hum). A larger <paramref name="size"/> is a
    /// bigger creature; <paramref name="rasp"/> (0 to 1) turns song into a growl.
    /// </summary>
    public static SoundLayer Voice(float seconds, Glide hertz, string vowels, float size = 1, float rasp = 0.1f, float vibrato = 0.02f)
    {
        // Size 2 halves the frequencies: the first one of 'a' drops from 760 to 380.
        Vector3[] mouths = [.. vowels.Select(vowel => Formants(vowel) / size)];
        var breath = Together(Tone(seconds, hertz, Waveform.Saw, vibrato).Tremolo(31, rasp * 0.8f), Hiss(seconds).Gain(rasp * 0.7f));
        return new SoundLayer(seconds, () =>
        {
            float[] samples = breath.Render();
            Resonator low = new(), middle = new(), high = new();
            for (int i = 0; i < samples.Length; i++)
            {
                if (i % 32 == 0)
                {
                    float place = (float)i / samples.Length * (mouths.Length - 1);
                    // With three vowels, place runs from 0 towards 2; at three quarters of the
                    // length it is 1.5, midway between the second and third. Math.Min keeps a
                    // single vowel within the array.
                    var mouth = Vector3.Lerp(mouths[(int)place], mouths[Math.Min((int)place + 1, mouths.Length - 1)], place % 1);
                    low.Tune(mouth.X, 6);
                    middle.Tune(mouth.Y, 9);
                    high.Tune(mouth.Z, 11);
                }

                // The resonators run side by side: each reads the same input, since the sample is
                // replaced only after the sum.
                samples[i] = 2.5f * (low.Pass(samples[i]).Band + 0.7f * middle.Pass(samples[i]).Band + 0.35f * high.Pass(samples[i]).Band);
            }

            return samples;
        }).Fade(MathF.Min(0.03f, seconds / 4), seconds / 3);
    }

    private static Vector3 Formants(char vowel) => vowel switch
    {
        'a' => new(760, 1180, 2600),
        'e' => new(500, 1850, 2550),
        'i' => new(290, 2250, 3000),
        'o' => new(480, 820, 2500),
        'u' => new(320, 760, 2300),
        'm' => new(240, 400, 1900),
        _ => throw new ArgumentException($"'{vowel}' is not one of the vowels a, e, i, o, u, m."),
    };
}
