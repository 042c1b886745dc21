/*
 * Builds the cries of the fighters out of synthesised layers. Each method takes a pitch in hertz,
 * derives a contour and often the filter or overtones from it by fixed ratios, and returns a new
 * named Sound, so one kind of voice serves large and small fighters. Spoken kinds mostly pass
 * through Bulk, which is 1 at 150 Hz and grows as the pitch falls; its clamp takes hold above
 * about 416 Hz and below about 33 Hz.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Kinds of voice. Each fighter sets its own pitch and syllables.</summary>
public static class Voices
{
    /// <summary>
    /// The three pitches are start, peak and end: 100 Hz gives 100, 135 and 90.
    /// </summary>
    public static Sound Shout(float hertz, string vowels) =>
        new("Shout", Synth.Voice(0.45f, (hertz, hertz * 1.35f, hertz * 0.9f), vowels, Bulk(hertz), 0.2f));

    /// <summary>A few syllables that rise and fall.</summary>
    public static Sound Chatter(float hertz, params string[] syllables) => new("Chatter", [.. syllables.Select((vowels, i) =>
        Synth.Voice(0.17f, (hertz * (1 + i % 2 * 0.22f), hertz * (1.15f - i % 3 * 0.14f)), vowels, Bulk(hertz))
            .At(i * 0.17f))])
    { Level = 0.55f };

    /// <summary>
    /// Four syllables, each starting and ending 7 percent of the base pitch lower than the last. A
    /// syllable fills 85 percent of the gap, so a breath of silence is left and notes never
    /// overlap, whatever the gap.
    /// </summary>
    public static Sound Laugh(float hertz, string vowel, float gap = 0.15f) => new("Laugh", [.. Enumerable.Range(0, 4).Select(i =>
        Synth.Voice(gap * 0.85f, (hertz * (1.25f - i * 0.07f), hertz * (1 - i * 0.07f)), vowel, Bulk(hertz), 0.25f).At(i * gap))]);

    public static Sound Moan(float hertz, string vowels) =>
        new("Moan", Synth.Voice(1.3f, (hertz, hertz * 1.2f, hertz * 0.75f), vowels, Bulk(hertz), 0.3f, vibrato: 0.05f).Reverb());

    public static Sound Growl(float hertz, float seconds = 1) =>
        new("Growl", Synth.Voice(seconds, (hertz * 0.8f, hertz * 1.3f, hertz * 0.7f), "uaao", Bulk(hertz) * 1.1f, 0.85f).Drive(2)
            .Reverb(0.3f));

    /// <summary>
    /// Uses a fixed size of 0.7 instead of Bulk, so it stays thin at any pitch. Repeats start 0.24
    /// seconds apart, just after the 0.22 second cry ends.
    /// </summary>
    public static Sound Screech(float hertz, int times = 2) =>
        new("Screech", Synth.Voice(0.22f, (hertz, hertz * 1.6f, hertz * 1.1f), "ie", 0.7f, 0.55f)
            .Repeat(times, 0.24f, 0.85f))
        { Level = 0.5f };

    public static Sound Beeps(string notes, float step = 0.09f) => new("Beeps", Synth.Notes(notes, step)) { Level = 0.4f };

    public static Sound Chime(float hertz, int strikes, float gap) =>
        new("Chime", Synth.Bell(0.6f, hertz).Repeat(strikes, gap, 0.95f)) { Level = 0.45f };

    /// <summary>
    /// The filter follows the pitch at twelve times its value, so a low motor is also a duller one:
    /// 48 Hz cuts at 576.
    /// </summary>
    public static Sound Motor(float hertz, float throb) =>
        new("Motor", Synth.Tone(1.1f, (hertz * 0.6f, hertz * 1.4f, hertz), Waveform.Saw).Tremolo(throb, 0.7f).LowPass(hertz * 12)
            .Swell(0.35f))
        { Level = 0.5f };

    /// <summary>
    /// Two layers: seven short blips that end after about 0.75 seconds, over a falling whoosh that
    /// lasts a full second.
    /// </summary>
    public static Sound Gurgle(float hertz) => new("Gurgle",
        Synth.Tone(0.09f, (hertz, hertz * 2.4f)).Decay().Repeat(7, 0.11f, 0.9f), Synth.Whoosh(1, (hertz * 8, hertz * 2))
            .Gain(0.35f))
    { Level = 0.55f };

    public static Sound Drum(float hertz, string pattern) => new("Drum", Synth.Beat(pattern, 0.13f, Synth.Thump(0.3f, hertz)));

    /// <summary>
    /// The size of 1.9 is set by hand and lies beyond the 1.7 that Bulk can give.
    /// </summary>
    public static Sound Rumble(float hertz) =>
        new("Rumble", Synth.Crackle(1.1f, 60).LowPass(hertz * 14).Swell()
            .Gain(2), Synth.Voice(1.1f, (hertz, hertz * 0.75f), "oum", 1.9f, 0.6f));

    public static Sound Clatter(float hertz) => new("Clatter", Synth.Click(hertz).Repeat(9, 0.06f, 0.92f)) { Level = 0.5f };

    /// <summary>Deep voices come out of big throats.</summary>
    private static float Bulk(float hertz) => Math.Clamp(MathF.Pow(150 / hertz, 0.35f), 0.7f, 1.7f);
}
