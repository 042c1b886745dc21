/*
 * Synthesises music from patterns written as text. Loops turns each tempo into a step length and
 * passes it to one method per style, which lays Beat patterns of drums and Notes patterns of
 * pitched layers over the same steps; Loop then mixes them into one Sound. The array is made on
 * the first read and kept for later ones.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The dance gun's six loops. Each is two bars of sixteen steps.</summary>
public static class DanceMusic
{
    /// <summary>
    /// Every pattern fills all 32 steps, and a changed one must too, or it falls out of line with
    /// the others. A Beat has eight groups of four marks; a Notes has 32 words, a chord such as
    /// D5+F5+A5 being one word.
    /// </summary>
    private const int Steps = 32;
    private const float Level = 0.7f;

    /// <summary>In the order of <see cref="DanceSoundType"/>.</summary>
    public static Sound[] Loops => field ??= [Phonk(StepAt(133)), DramBass(StepAt(172)), Dubstep(StepAt(141)), Kids(StepAt(120)),
        Rock(StepAt(133)), Techno(StepAt(126))];

    private static SoundLayer Kick => Thump(0.2f, 58).Drive(2);

    private static SoundLayer Snare => Together(Hiss(0.16f).BandPass(2200, 0.7f).Decay(3), Thump(0.08f, 190).Gain(0.5f)).Gain(0.7f);

    /// <summary>
    /// Three bursts only 0.011 seconds apart are heard as one ragged clap.
    /// </summary>
    private static SoundLayer Clap => Hiss(0.09f).BandPass(1400).Decay(4).Repeat(3, 0.011f).Gain(0.5f);

    private static SoundLayer Hat => Hiss(0.05f).HighPass(7000).Decay().Gain(0.25f);

    private static SoundLayer Cymbal => Hiss(0.22f).HighPass(5500).Decay(2.5f).Gain(0.22f);

    /// <summary>
    /// A step is a quarter of a beat, hence 60 / 4 = 15. At 120 beats a minute it lasts 0.125
    /// seconds, and a loop of 32 steps lasts 4.
    /// </summary>
    private static float StepAt(float beatsPerMinute) => 15 / beatsPerMinute;

    private static Sound Loop(string name, float step, params SoundLayer[] layers) => Sound.Music(name, Level, Steps * step,
        Together(layers).Drive(1.3f));

    private static Sound Phonk(float step) => Loop(nameof(Phonk), step,
        Beat("x... ..x. ..x. .... x... ..x. ..x. .x..", step, Kick),
        Beat(".... x... .... x... .... x... .... x..o", step, Clap),
        Beat("x.o. x.o. x.o. xooo x.o. x.o. xoxo xoxo", step, Hat),
        Notes("F#1 - - - - - F#1 - - - A1 - - - - - D2 - - - - - D2 - - - C#2 - - - - -", step, (s, hz) => Tone(s, hz).Drive(4)
            .Fade(0.005f, 0.1f).Gain(0.4f)),
        Notes("F#5 . . C#5 . . F#5 . A5 . G#5 . F#5 . C#5 . D5 . . F#5 . . D5 . C#5 . . F5 . . G#5 .", step, Cowbell));

    /// <summary>
    /// The bass's second saw is 2% sharp, so the two beat against each other: at D2, about 73
    /// hertz, roughly 1.5 times a second.
    /// </summary>
    private static Sound DramBass(float step) => Loop(nameof(DramBass), step,
        Beat("x... .... ..x. .... x.x. .... ..x. ....", step, Kick),
        Beat(".... x..o .o.. x... .... x..o .o.. x.o.", step, Snare),
        Beat("x.xo x.x. xox. x.xo x.xo x.x. xox. xoxo", step, Hat),
        Notes("D2 - - - - - - - - - F2 - - - - - Bb1 - - - - - - - - - C2 - - - - -", step,
            (s, hz) => Together(Tone(s, hz, Waveform.Saw), Tone(s, hz * 1.02f, Waveform.Saw)).LowPass(520).Fade(0.01f, 0.04f).Gain(0.3f)),
        Notes("D5+F5+A5 . . . . . C5+E5+A5 . . . . . . . . . D5+F5+Bb5 . . . . . C5+E5+G5 . . . E6 . C6 . . .", step,
            (_, hz) => Bell(0.6f, hz).Gain(0.18f)));

    /// <summary>
    /// The bass's low-pass opens from 120 to 2600 hertz and closes again, which makes the wobble.
    /// The octave below joins after the strong drive, so it is not distorted with the saw.
    /// </summary>
    private static Sound Dubstep(float step) => Loop(nameof(Dubstep), step,
        Beat("x... .... .... ..x. x..x .... .... ....", step, Kick),
        Beat(".... .... x... .... .... .... x... ...o", step, Snare.Reverb()),
        Beat("..x. ..xo ..x. .oxo ..x. ..xo ..x. xoxo", step, Hat),
        Notes("E2 - - - E2 - E2 - . . G2 - G2 G2 G2 G2 E2 - - - Bb2 - A2 - . . E3 E3 D2 - - -", step,
            (s, hz) => Together(Tone(s, hz, Waveform.Saw).LowPass((120, 2600, 150), 5).Drive(4), Tone(s, hz / 2)).Fade(0.005f, 0.02f)
                .Gain(0.33f)));

    /// <summary>
    /// Bass notes are made 1.4 steps long, so they ring on past a single step.
    /// </summary>
    private static Sound Kids(float step) => Loop(nameof(Kids), step,
        Beat("x... .... x... .... x... .... x... x...", step, Thump(0.12f, 90).Gain(0.6f)),
        Beat(".... x... .... x... .... x... .... x.x.", step, Clap.Gain(0.6f)),
        Notes("C3 . G3+E4 . G2 . G3+E4 . F2 . A3+F4 . C3 . A3+F4 . G2 . B3+F4 . D3 . B3+F4 . C3 . G2 . C3 . . .", step,
            (s, hz) => Tone(s * 1.4f, hz, Waveform.Square).LowPass(900).Decay(2).Gain(0.3f)),
        Notes("E5 G5 C6 . G5 . E5 . A5 . F5 A5 D6 . A5 . B5 A5 G5 . D5 . F5 . E5 . D6 . C6 . . .", step, (_, hz) => Bell(0.35f, hz).Gain(0.6f)));

    /// <summary>
    /// Root, fifth (1.5 times) and the octave below share one drive, which grinds them into a power
    /// chord; the low-pass follows to dull the overtones that the drive adds.
    /// </summary>
    private static Sound Rock(float step) => Loop(nameof(Rock), step,
        Beat("x... ..x. x.x. .... x... ..x. x.x. ....", step, Kick),
        Beat(".... x... .... x... .... x... .... xoxx", step, Snare),
        Beat("x.o. x.o. x.o. x.o. x.o. x.o. x.o. ....", step, Cymbal),
        Notes("A2 - A2 A2 C3 - - A2 . A2 E3 - D3 - - - A2 - A2 A2 F3 - - E3 . E3 G2 - B2 - C3 -", step,
            (s, hz) => Together(Tone(s, hz, Waveform.Saw), Tone(s, hz * 1.5f, Waveform.Saw), Tone(s, hz / 2)).Drive(9).LowPass(2800)
                .Fade(0.004f, 0.03f).Gain(0.3f)));

    /// <summary>
    /// The bass rests on the first step of each group of four, where the kick lands, so that the
    /// two do not mask each other.
    /// </summary>
    private static Sound Techno(float step) => Loop(nameof(Techno), step,
        Beat("x... x... x... x... x... x... x... x.o.", step, Kick),
        Beat(".... x... .... x... .... x... .... x...", step, Clap),
        Beat("..x. ..x. ..x. ..x. ..x. ..x. ..x. ..xo", step, Cymbal),
        Notes(". G2 G3 G2 . Bb2 G2 F3 . G2 G3 G2 . D3 C3 Bb2 . Eb2 Eb3 Eb2 . G2 Eb2 Bb2 . F2 F3 F2 . C3 A2 F3", step,
            (s, hz) => Tone(s, hz, Waveform.Saw).LowPass((2400, 250), 6).Decay(1).Gain(0.4f)),
        Notes("G4+Bb4+D5 . . G4+Bb4+D5 . . . . . . G4+Bb4+D5 . . . . . G4+Bb4+Eb5 . . G4+Bb4+Eb5 . . . . . . F4+A4+C5 . . . . .", step,
            (_, hz) => Tone(0.25f, hz, Waveform.Saw).LowPass((5000, 800)).Decay(2).Gain(0.16f)));

    /// <summary>
    /// Rings for 0.22 seconds whatever length Notes passes in. The ratio of 1.48 is just off a pure
    /// fifth, which gives the clang.
    /// </summary>
    private static SoundLayer Cowbell(float seconds, float hertz) =>
        Together(Tone(0.22f, hertz, Waveform.Square), Tone(0.22f, hertz * 1.48f, Waveform.Square)).BandPass(hertz * 1.4f, 1).Decay(4)
            .Gain(0.35f);
}
