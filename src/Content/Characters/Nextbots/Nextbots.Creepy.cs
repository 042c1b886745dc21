/*
 * Defines the sinister chasers, each kept by its property on first read, so later reads share one
 * recipe. A property gives Face a name, picture, size and speed, then a Jingle and the layers of
 * the cry; Face derives health and damage from the size. Jingle counts the melody's
 * space-separated entries to set the loop's length and spreads each Over line evenly across it.
 * Drum patterns repeat a whole number of times, so their lengths here divide the melody's. A new
 * chaser must also be added to All to be listed there.
 */
using static Wendlow.Engine.Audio.Synth;
using static Wendlow.Games.Zentrova.Content.Instruments;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Nextbots
{
    /// <summary>
    /// Sixteen entries at 0.26 s make a 4.16 s loop, so each of the four Wail entries gets 1.04 s.
    /// The second cry starts at 0.28 s, just after the first one's 0.25 s.
    /// </summary>
    public static FighterRecipe Doll => field ??= Face("DearDolly", "doll", metres: 2.3f, speed: 9,
        new Jingle(0.26f, "E6 B5 G5 B5 F6 - E6 . Eb6 B5 F#5 A5 G5 - Bb5 .", MusicBox)
            .Over("E4 - B3 Bb3", Wail),
        Voice(0.25f, 620, "maa", 0.6f), Voice(0.5f, (560, 400), "maa", 0.6f).At(0.28f).Reverb());

    public static FighterRecipe Angler => field ??= Face("DeepGrin", "angler", metres: 3.2f, speed: 8.5f,
        new Jingle(0.24f, "B5 . . . . . F5 . . . B5 . C6 . . .", MusicBox)
            .Over("B1 - D2 - C2 - F2 -", Tuba).Over("B3 . F4 D4 . . C4 . G3 . . E4 . B3 . .", Bubble),
        Voice(0.7f, (90, 55), "oau", 1.8f, 0.8f).Drive(2), Click(700, 0.08f).At(0.55f).Gain(2));

    public static FighterRecipe Scarecrow => field ??= Face("OldStitches", "scarecrow", metres: 2.9f, speed: 8.5f,
        new Jingle(0.17f, "D4 . F4 D4 G#4 - G4 F4 D4 . C4 D4 . A3 G#3 .", Pluck)
            .Over("D5 - G#4 -", Wail).Drums("x...o...", Kick),
        Voice(0.24f, (480, 360), "aa", 0.85f, 0.9f).Repeat(3, 0.28f, 0.8f), Crackle(0.7f, 400).BandPass(3500).Decay().Gain(0.3f));

    /// <summary>
    /// The 24 melody entries hold the six-step drum pattern exactly four times.
    /// </summary>
    public static FighterRecipe Mime => field ??= Face("QuietOne", "mime", metres: 2.6f, speed: 10,
        new Jingle(0.22f, "A4 . . C5 . . Eb5 - D5 . . . G#4 . . B4 . . F5 - E5 . . .", Accordion)
            .Drums("o..o.o", Woodblock),
        Hiss(0.7f).BandPass(4200, 1.5f).Swell(0.2f), Thump(0.1f, 190).Repeat(3, 0.14f));

    /// <summary>
    /// Bubble ignores its length, so the 0 has no effect: each pop lasts 0.14 s, twice the 0.07 s
    /// spacing, and neighbours overlap.
    /// </summary>
    public static FighterRecipe Peepers => field ??= Face("Peepers", "peepers", metres: 3, speed: 8.5f,
        new Jingle(0.12f, "C4 F#4 D4 G#4 E4 Bb4 F#4 C5 . Bb4 . F#4 E4 . D4 .", Bubble)
            .Over("C5 D5 F#5 E5", Wail).Drums("x..o", Kick),
        Voice(0.6f, (160, 520, 240), "uiuiu", vibrato: 0.18f), Bubble(0, 700).Repeat(6, 0.07f).Gain(0.5f));

    /// <summary>
    /// Notes joined by + have no space between them and count as one entry, so each of the four
    /// chords spans four melody steps, or 0.56 s.
    /// </summary>
    public static FighterRecipe Gourd => field ??= Face("RottenGourd", "gourd", metres: 3, speed: 9,
        new Jingle(0.14f, "C4 Eb4 G4 F#4 . F#4 G4 . C4 Eb4 G#4 G4 . D4 B3 .", Marimba)
            .Over("C3+G3 C3+F#3 G#2+Eb3 G2+D3", Organ).Drums("x...", Kick),
        Voice(0.2f, (135, 100), "oa", 1.5f, 0.5f).Repeat(4, 0.22f, 0.85f).Reverb()).Locked(LockReasonType.Reward);

    public static FighterRecipe Owl => field ??= Face("NightAuditor", "owl", metres: 2.6f, speed: 9.5f,
        new Jingle(0.2f, "G4 - . Eb4 Eb4 - . . G4 - . D4 C#4 - . .", Sung("uu", 1.1f, 0.03f))
            .Over("C3 Eb3 G2 B2 C3 G#2 G2 F#2", Pluck).Drums("xo", Woodblock),
        Voice(0.55f, (900, 1500, 1000), "iei", 0.6f, 0.7f), Bell(0.4f, 1600).At(0.5f).Gain(0.5f));

    public static FighterRecipe Deathcap => field ??= Face("Deathcap", "deathcap", metres: 2.8f, speed: 8,
        new Jingle(0.3f, "F#3 - G3 - C4 - A#3 - F#3 - E3 -", Sung("moum", 1.3f))
            .Over("F#5 . C6 . . G5 . C#6 . . A#5 .", Bubble).Drums("xo..", Kick),
        Whoosh(0.8f, (2500, 400), 0.1f), Voice(0.8f, (110, 80), "ouu", 1.5f, 0.7f).Reverb());

    /// <summary>
    /// Twelve melody entries against four chords give each chord three steps, or 0.9 s.
    /// </summary>
    public static FighterRecipe Candle => field ??= Face("WeepingWick", "candle", metres: 2.7f, speed: 9,
        new Jingle(0.3f, "A4 - C5 B4 - F4 E4 - G#4 A4 - .", Wail)
            .Over("A2+E3 D3+F3 E3+B3 A2+Eb3", Organ),
        Voice(1, (330, 560, 250), "uoou", 0.9f, 0.25f, vibrato: 0.06f).Reverb(0.7f, 0.5f));

    public static FighterRecipe Moth => field ??= Face("LampEater", "moth", metres: 3, speed: 11,
        new Jingle(0.1f, "B4 C5 B4 C5 F5 E5 F5 E5 B4 C5 B4 C5 G5 F#5 G5 F#5", Kazoo)
            .Over("E3 Bb2", Wail).Drums("xoxo", Shaker),
        Tone(0.6f, (2200, 3400, 1800), Waveform.Saw).Tremolo(45).Swell(0.2f).Gain(0.5f),
        Hiss(0.6f).LowPass(500).Tremolo(24).Swell().Gain(3)).MarkedNew();

    public static FighterRecipe Portrait => field ??= Face("TheAncestor", "portrait", metres: 3.1f, speed: 8,
        new Jingle(0.16f, "D5 A4 F4 A4 Bb4 G4 E4 G4 A4 F4 D4 F4 G#4 - A4 . F5 E5 D5 C#5 D5 - . .", Pluck)
            .Over("D3 G2 F2 E2 A2 D2", Organ),
        Tone(0.4f, (70, 140), Waveform.Saw).Tremolo(28).BandPass(900).Swell(),
        Voice(0.7f, (120, 180, 90), "aao", 1.4f, 0.5f).At(0.25f).Reverb()).Locked(LockReasonType.Reward);
}
