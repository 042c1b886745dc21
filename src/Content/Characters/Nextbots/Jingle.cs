namespace Wendlow.Games.Zentrova.Content;

/// <summary>A short looping tune, written part by part in the notation of <see cref="Synth.Notes"/>. The melody sets its length.</summary>
public sealed class Jingle(float stepSeconds, string melody, Func<float, float, SoundLayer> instrument)
{
    private const float Level = 0.45f;
    private const float BackingGain = 0.7f;

    private readonly List<Func<SoundLayer>> parts = [() => Synth.Notes(melody, stepSeconds, instrument)];

    private float Seconds => Steps(melody) * stepSeconds;

    /// <summary>Adds a second voice, whose notes are spread evenly over the tune.</summary>
    public Jingle Over(string notes, Func<float, float, SoundLayer> backing) =>
        Add(() => Synth.Notes(notes, Seconds / Steps(notes), backing).Gain(BackingGain));

    /// <summary>Adds a drum pattern, repeated to the tune's end.</summary>
    public Jingle Drums(string pattern, SoundLayer drum) =>
        Add(() => Synth.Beat(string.Concat(Enumerable.Repeat(pattern, Steps(melody) / pattern.Length)), stepSeconds, drum)
            .Gain(BackingGain));

    /// <summary>Even the score is only read when the tune is first heard.</summary>
    public Sound ToSound(string name) =>
        new(name, new SoundLayer(Seconds, () =>
            Sound.Music(name, Level, Seconds, [.. parts.Select(part => part())]).Samples))
        { Level = Level };

    private static int Steps(string score) => score.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;

    private Jingle Add(Func<SoundLayer> part)
    {
        parts.Add(part);
        return this;
    }
}
