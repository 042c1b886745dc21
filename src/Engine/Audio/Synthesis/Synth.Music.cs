namespace Wendlow.Engine.Audio;

public static partial class Synth
{
    /// <summary>
    /// A tune, one word per step: "C4", "F#3", "Bb2", a chord "C4+E4+G4", "." for a rest and "-" to hold the last note.
    /// The <paramref name="instrument"/> is given a length in seconds and a pitch in hertz.
    /// </summary>
    public static SoundLayer Notes(string score, float stepSeconds, Func<float, float, SoundLayer>? instrument = null)
    {
        instrument ??= (seconds, hertz) => Tone(seconds * 1.5f, hertz, Waveform.Triangle).Decay(2);
        string[] words = score.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        List<(float, SoundLayer)> hits = [];
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
                continue;

            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (string note in words[i].Split('+'))
                hits.Add((i * stepSeconds, instrument(steps * stepSeconds, Hertz(note))));
        }

        return Sequence(words.Length * stepSeconds, hits);
    }

    /// <summary>A rhythm, one character per step: 'x' strikes, 'o' strikes softly, '.' rests; blanks are ignored.</summary>
    public static SoundLayer Beat(string pattern, float stepSeconds, SoundLayer drum)
    {
        string steps = pattern.Replace(" ", "");
        var soft = drum.Gain(0.45f);
        return Sequence(steps.Length * stepSeconds,
            [.. steps.Index().Where(step => step.Item != '.').Select(step => (step.Index * stepSeconds, step.Item == 'o' ? soft : drum))]);
    }

    /// <summary>The pitch of a note such as "A4" or "Eb3".</summary>
    public static float Hertz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]);
        if (semitone < 0 || note.Length < 2 || !char.IsAsciiDigit(note[^1]))
            throw new ArgumentException($"\"{note}\" is not a note such as C4 or F#3.");

        semitone += note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (note[^1] - '4'));
    }

    private static SoundLayer Sequence(float leastSeconds, List<(float Start, SoundLayer Layer)> hits)
    {
        float seconds = hits.Select(hit => hit.Start + hit.Layer.Seconds).Append(leastSeconds).Max();
        return new SoundLayer(seconds, () =>
        {
            float[] sum = new float[SoundLayer.Count(seconds)];
            foreach (var strikes in hits.GroupBy(hit => hit.Layer))
            {
                float[] samples = strikes.Key.Render();
                foreach (var (start, _) in strikes)
                    AddInto(sum, samples, SoundLayer.Count(start));
            }

            return sum;
        });
    }
}
