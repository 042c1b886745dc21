/*
 * Builds notes from synth layers. The pitched methods have the (seconds, hertz) shape that Jingle
 * takes as an instrument, and the drums are single hits for its Drums patterns, built once and
 * reused. Sustained instruments pass through Held for soft edges, while several others die away
 * through Decay, and Marimba and Bubble ignore the length asked for.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>What tunes are played on. Each turns a length in seconds and a pitch in hertz into a note.</summary>
public static class Instruments
{
    public static SoundLayer Kick => field ??= Thump(0.16f, 70);
    public static SoundLayer Snare => field ??= Hiss(0.11f).BandPass(2200, 0.8f).Decay().Gain(0.7f);
    public static SoundLayer Shaker => field ??= Hiss(0.05f).HighPass(6000).Decay().Gain(0.4f);
    public static SoundLayer Woodblock => field ??= Click(900, 0.06f);

    public static SoundLayer MusicBox(float seconds, float hertz) => Bell(seconds + 0.5f, hertz);

    public static SoundLayer Marimba(float _, float hertz) =>
        Together(Tone(0.3f, hertz).Decay(), Tone(0.08f, hertz * 4).Decay().Gain(0.4f));

    /// <summary>
    /// The filter closes as the note rings: at 440 Hz the cutoff falls from 3960 to 660 Hz.
    /// </summary>
    public static SoundLayer Pluck(float seconds, float hertz) =>
        Tone(seconds + 0.2f, hertz, Waveform.Saw).LowPass((hertz * 9, hertz * 1.5f)).Decay(3);

    public static SoundLayer Chip(float seconds, float hertz) => Tone(seconds, hertz, Waveform.Square).Decay(1).Gain(0.6f);

    public static SoundLayer Tuba(float seconds, float hertz) =>
        Held(Tone(seconds, hertz, Waveform.Saw).LowPass((hertz * 2, hertz * 6, hertz * 2))).Gain(1.3f);

    public static SoundLayer Trumpet(float seconds, float hertz) =>
        Held(Tone(seconds, hertz, Waveform.Saw, 0.008f).LowPass(hertz * 5, 1.5f));

    public static SoundLayer Kazoo(float seconds, float hertz) => Held(Tone(seconds, hertz, Waveform.Saw, 0.02f).BandPass(1400).Drive(2));

    /// <summary>
    /// The square wave is 0.8% sharp, so at 440 Hz it sits about 3.5 Hz above the saw and the pair
    /// beats slowly.
    /// </summary>
    public static SoundLayer Accordion(float seconds, float hertz) =>
        Held(Together(Tone(seconds, hertz, Waveform.Saw), Tone(seconds, hertz * 1.008f, Waveform.Square)).LowPass(2600)).Gain(0.6f);

    public static SoundLayer Organ(float seconds, float hertz) =>
        Held(Together(Tone(seconds, hertz), Tone(seconds, hertz * 2, Waveform.Triangle), Tone(seconds, hertz * 3).Gain(0.5f))).Gain(0.4f);

    public static SoundLayer Whistle(float seconds, float hertz) => Held(Tone(seconds, (hertz * 0.96f, hertz, hertz), vibrato: 0.012f));

    /// <summary>A wavering, ghostly tone that swells in.</summary>
    public static SoundLayer Wail(float seconds, float hertz) => Tone(seconds * 1.4f, hertz, Waveform.Triangle, 0.03f).Swell(0.3f);

    public static SoundLayer Bubble(float _, float hertz) => Tone(0.14f, (hertz * 0.6f, hertz, hertz * 1.7f)).Decay(2);

    /// <summary>
    /// Fixes the vowels, size and rasp now and returns a function of length and pitch, which is
    /// what Jingle expects.
    /// </summary>
    public static Func<float, float, SoundLayer> Sung(string vowels, float size = 1, float rasp = 0.1f) =>
        (seconds, hertz) => Voice(seconds, hertz, vowels, size, rasp);

    /// <summary>
    /// The closing fade is 30% of the note, so 0.12 s of a 0.4 s one. The gain of 0.7 multiplies
    /// the caller's own: Tuba ends at 0.7 times 1.3, or 0.91.
    /// </summary>
    private static SoundLayer Held(SoundLayer tone) => tone.Fade(0.015f, tone.Seconds * 0.3f).Gain(0.7f);
}
