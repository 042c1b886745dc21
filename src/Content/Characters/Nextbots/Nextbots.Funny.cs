/*
 * Defines the comic chasers as data: a picture, size, speed, tune and cry go through Face, and the
 * property keeps the recipe that comes back. Jingle's first argument is the length of one melody
 * step. Backing lines can have fewer entries than the melody because they are stretched to fit,
 * but drum patterns are only repeated, and one whose length did not divide the melody's would stop
 * early. Locked and MarkedNew are applied before the recipe is kept, so each later read sees them.
 */
using static Wendlow.Engine.Audio.Synth;
using static Wendlow.Games.Zentrova.Content.Instruments;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Nextbots
{
    /// <summary>
    /// A waltz: 24 steps make eight bars of three, with one tuba entry and one pass of the drum
    /// pattern to each bar. Changing one of these lengths alone breaks the alignment.
    /// </summary>
    public static FighterRecipe Granny => field ??= Face("GrannyGnash", "granny", metres: 2.6f, speed: 8,
        new Jingle(0.17f, "G4 - E4 G4 C5 - B4 - A4 F4 D4 - F4 - A4 B4 - G4 C5 - - E4 - .", Accordion)
            .Over("C3 G2 F2 D3 G2 B2 C3 G2", Tuba).Drums(".oo", Woodblock),
        Voice(0.12f, (520, 430), "ea", 0.8f, 0.4f).Repeat(5, 0.13f, 0.9f), Click(1800).Repeat(6, 0.1f));

    public static FighterRecipe Egg => field ??= Face("SunnySide", "egg", metres: 2.4f, speed: 10,
        new Jingle(0.11f, "C5 E5 G5 E5 A5 . G5 . F5 D5 B4 D5 G5 . . . C5 E5 G5 E5 C6 . A5 . G5 F5 D5 B4 C5 . . .", Marimba)
            .Over("C3 E3 G2 B2 C3 F3 G2 C3", Pluck).Drums("xoxx", Shaker),
        Voice(0.6f, (500, 820, 700), "aaa", 0.75f), Crackle(0.7f, 900).HighPass(3000).Decay(1).Gain(0.4f));

    /// <summary>
    /// The tuba has the melody here, so it sets the length. Each of the whistle's 16 entries spans
    /// two of the 32 steps, and they alternate between a dot and a note.
    /// </summary>
    public static FighterRecipe Pug => field ??= Face("SirSnorts", "pug", metres: 2.2f, speed: 10.5f,
        new Jingle(0.14f, "C3 . C3 E3 G3 . E3 . F3 F3 A3 . G3 - . . C3 . C3 E3 G3 . A3 . G3 E3 D3 . C3 - . .", Tuba)
            .Over(". G5 . E5 . A5 . G5 . G5 . C6 . B5 . C6", Whistle).Drums("x..o", Woodblock),
        Voice(0.13f, (260, 380, 200), "uau", 1, 0.6f).Repeat(2, 0.19f), Hiss(0.25f).BandPass(500).Tremolo(38).Swell().At(0.4f));

    /// <summary>
    /// Pairs such as F4+A4 count as one step, which keeps the melody at 16 and lets the four-step
    /// drum pattern fit four times.
    /// </summary>
    public static FighterRecipe Salesman => field ??= Face("HonestHal", "salesman", metres: 2.7f, speed: 9,
        new Jingle(0.15f, "F4+A4 . A4+C5 . C5+E5 - D5 C5 . Bb4+D5 . G4+Bb4 A4+C5 - - .", Organ)
            .Over("F2 A2 C3 D3 G2 Bb2 C3 E2", Pluck).Drums("x.xo", Shaker),
        Voice(0.4f, (150, 240, 170), "eeiou"), Bell(0.6f, 2100).At(0.35f), Click(1500).At(0.3f)).MarkedNew();

    /// <summary>
    /// Two drum parts of different length fill the same 16 steps: the kick's eight play twice and
    /// the snare's four play four times.
    /// </summary>
    public static FighterRecipe Pigeon => field ??= Face("CrumbBoss", "pigeon", metres: 2.3f, speed: 11,
        new Jingle(0.13f, "D4 F4 - D4 . . D4 . D4 G4 - F4 . D4 C4 .", Sung("uou", 0.9f))
            .Over("D2 D2 . F2 D2 . C2 A1", Tuba).Drums("x..x..x.", Kick).Drums("..x.", Snare),
        Voice(0.5f, (280, 400, 260), "uou").Tremolo(22, 0.7f), Whoosh(0.07f, 900).Repeat(6, 0.08f).Gain(0.5f));

    /// <summary>
    /// Size raises health more finely than damage: 3.4 gives 102 health, but the damage still
    /// rounds down to 3.
    /// </summary>
    public static FighterRecipe Baby => field ??= Face("BigBaby", "baby", metres: 3.4f, speed: 7.5f,
        new Jingle(0.2f, "E5 C5 D5 G4 E5 E5 F5 - D5 B4 C5 A4 G4 B4 C5 -", MusicBox)
            .Over("C4 - G3 . F4 - E4 .", Sung("uaa", 0.65f, 0.3f)).Drums("xo", Shaker),
        Voice(0.9f, (430, 600, 380), "uaaae", 0.62f, 0.35f, vibrato: 0.06f)).Locked(LockReasonType.Reward);

    public static FighterRecipe Pizza => field ??= Face("LastSlice", "pizza", metres: 2.6f, speed: 9,
        new Jingle(0.11f, "A4 C5 E5 E5 D5 C5 B4 D5 F5 F5 E5 D5 C5 E5 A5 G#5 E5 B4 A4 A4 A4 A4 . .", Pluck)
            .Over("A2 E3 D3 F3 A2 E3 A2 .", Accordion).Drums("x.o", Shaker),
        Voice(0.6f, (200, 120), "oaum", 1.2f, 0.3f), Hiss(0.2f).LowPass((2500, 200), 4).Decay());

    public static FighterRecipe Llama => field ??= Face("DramaLlama", "llama", metres: 2.9f, speed: 10,
        new Jingle(0.14f, "E5 G5 A5 - A5 G5 E5 . D5 E5 G5 E5 D5 B4 A4 .", Whistle)
            .Over("A3+E4 A3+E4 C4+G4 C4+G4 G3+D4 G3+D4 E3+B3 A3+E4", Pluck).Drums("x.oo", Kick),
        Voice(0.45f, (330, 390, 300), "mee", 0.9f).Tremolo(13, 0.8f), Hiss(0.14f).BandPass((4000, 1500)).Decay().At(0.48f));

    /// <summary>
    /// The second syllable starts at 0.18 s, which leaves a gap of 0.02 s after the 0.16 s first
    /// one.
    /// </summary>
    public static FighterRecipe Turnip => field ??= Face("BaronTurnip", "turnip", metres: 2.6f, speed: 8,
        new Jingle(0.16f, "D4 . D4 F#4 A4 - F#4 A4 B4 G4 E4 C#5 D5 - A4 .", Trumpet)
            .Over("D2 A2 D2 A2 G2 A2 D2 A1", Tuba).Drums("x.ooxox.", Snare),
        Voice(0.16f, 130, "a", 1.3f, 0.4f), Voice(0.4f, (170, 95), "uum", 1.3f, 0.5f).At(0.18f));

    /// <summary>
    /// Five voices of 0.09 s, set 0.11 s apart, leave short gaps and last 0.53 s in all.
    /// </summary>
    public static FighterRecipe Sock => field ??= Face("OddSock", "sock", metres: 2.3f, speed: 10.5f,
        new Jingle(0.12f, "G4 G4 . E4 A4 - G4 . F4 F4 . D4 G#4 - G4 . E4 F4 G4 C5 . B4 . F#4 G4 - D4 - C4 . . .", Kazoo)
            .Over("C3 G2 D3 G2 C3 D3 G2 C3", Marimba).Drums("x...x.o.", Woodblock),
        Voice(0.09f, (380, 460), "aom", 0.8f).Repeat(5, 0.11f));

    public static FighterRecipe Cactus => field ??= Face("FreeHugs", "cactus", metres: 2.9f, speed: 8.5f,
        new Jingle(0.15f, "E4 . G#4 B4 . G#4 C5 B4 A4 . F4 A4 G#4 F4 E4 .", Pluck)
            .Over("B4 - C5 - A4 F4 E4 -", Trumpet).Drums("x.xx.xo.", Woodblock),
        Voice(0.55f, (300, 520, 480), "iiaei", 0.8f), Tone(0.25f, (900, 2400), vibrato: 0.2f, vibratoHertz: 30).Decay().Gain(0.4f));

    /// <summary>
    /// The smallest and fastest face in this group: a size of 2.1 gives only 63 health and 2
    /// damage, against a speed of 12.
    /// </summary>
    public static FighterRecipe Socket => field ??= Face("LiveWire", "socket", metres: 2.1f, speed: 12,
        new Jingle(0.09f, "E4 E5 B4 E4 G5 E4 D5 B4 F4 F5 C5 F4 A5 F4 E5 C5", Chip)
            .Over("E2 E2 E2 G2 F2 F2 F2 D2", Pluck).Drums("x...", Kick),
        Tone(0.5f, (100, 130), Waveform.Saw).Tremolo(50).Drive(6).Decay(1), Crackle(0.5f, 300).HighPass(2500));

    public static FighterRecipe Molar => field ??= Face("KingCavity", "molar", metres: 2.7f, speed: 8.5f,
        new Jingle(0.15f, "G4 - D4 G4 Bb4 - A4 G4 F#4 - A4 D5 C#5 - D5 .", Trumpet)
            .Over("G2 G2 Eb2 Eb2 D2 D2 A2 D2", Organ).Drums("xoo.", Woodblock),
        Tone(0.7f, (1400, 3200, 2600), Waveform.Saw, 0.03f, 40).Swell(0.3f).Gain(0.5f), Voice(0.5f, (190, 140), "aou", 1.1f, 0.5f));

    /// <summary>
    /// The three pops start at 0.5, 0.66 and 0.82 s, so the last ends at 0.96 s, just after the 0.9
    /// s voice.
    /// </summary>
    public static FighterRecipe Sundae => field ??= Face("Meltdown", "sundae", metres: 2.6f, speed: 9,
        new Jingle(0.18f, "C6 A5 F5 A5 G5 E5 C5 . B5 G#5 E5 G#5 F#5 Eb5 B4 .", MusicBox)
            .Over("F3 C4 C3 G3 E3 B3 B2 F#3", Bubble),
        Voice(0.9f, (420, 300, 110), "ieaou", vibrato: 0.08f), Bubble(0, 300).Repeat(3, 0.16f).At(0.5f));

    /// <summary>
    /// At 3.8 this is the one face in the group whose damage rounds to 4, and it has 114 health.
    /// </summary>
    public static FighterRecipe Cloud => field ??= Face("BadWeather", "cloud", metres: 3.8f, speed: 7.5f,
        new Jingle(0.13f, "D5 A4 F4 A4 D5 A4 F4 A4 Eb5 Bb4 G4 Bb4 C#5 A4 E4 A4", Bubble)
            .Over("D2 - Eb2 A1", Tuba).Drums("x.....oo", Kick).Drums("oxoo", Shaker),
        Hiss(0.08f).Decay(), Hiss(1.2f).LowPass((2500, 200, 70)).Tremolo(9, 0.5f).Decay(2).Gain(4)).Locked(LockReasonType.Reward);
}
