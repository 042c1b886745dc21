/*
 * Mixes knocks, bounces, thuds, breakages and comic noises from Synth layers and a few
 * Instruments. A property makes its Sound on first read and returns that same object afterwards.
 * Where no Level is set, the sound keeps the one a new Sound starts with, so adding or removing
 * the initialiser changes its loudness.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Sounds
{
    public static Sound BallBounce =>
        field ??= new("BallBounce", Thump(0.12f, 130), Tone(0.16f, 820).Decay(5).Gain(0.15f), Click(1100).Gain(0.4f));
    public static Sound Boing =>
        field ??= new("Boing", Tone(0.4f, (110, 260, 220), Waveform.Triangle, 0.12f, 22).Decay(2.5f), Thump(0.1f, 90));
    public static Sound WoodKnock =>
        field ??= new("WoodKnock", Click(520, 0.09f), Click(1150), Thump(0.07f, 150).Gain(0.6f)) { Level = 0.55f };
    public static Sound PlasticKnock => field ??= new("PlasticKnock", Click(1700, 0.06f), Tone(0.08f, (760, 620)).Decay()) { Level = 0.5f };
    public static Sound HeavyThud =>
        field ??= new("HeavyThud", Thump(0.3f, 55).Drive(2), Crackle(0.25f, 300).LowPass(1400).Decay()) { Level = 0.85f };
    public static Sound SoftThud => field ??= new("SoftThud", Thump(0.16f, 80), Hiss(0.15f).LowPass((900, 200)).Decay()) { Level = 0.55f };
    /// <summary>
    /// The three clicks fall at 0, 0.05 and 0.1, inside the thump's 0.14.
    /// </summary>
    public static Sound TinKnock =>
        field ??= new("TinKnock", Thump(0.14f, 90), Bell(0.3f, 240).Drive(2).Gain(0.5f), Click(2100).Repeat(3, 0.05f, 0.6f));
    public static Sound Clang => field ??= new("Clang", Bell(1.1f, 880), Bell(0.7f, 1390).Gain(0.6f), Click(3000), Thump(0.1f, 80));
    public static Sound Squeak =>
        field ??= new("Squeak", Tone(0.26f, (900, 1650, 1150), Waveform.Saw).BandPass(2200).Swell(0.25f)) { Level = 0.5f };

    /// <summary>
    /// The harshness comes from close intervals: E3 and F3 lie one semitone apart, A1 and Bb2
    /// thirteen, and so do B3 and C5.
    /// </summary>
    public static Sound Discord =>
        field ??= new("Discord", Thump(0.2f, 65), Notes("A1+Bb2+E3+F3+B3+C5", 1.3f, Instruments.Pluck).Gain(0.4f).Reverb());

    public static Sound Splat =>
        field ??= new("Splat", Thump(0.12f, 110), Hiss(0.35f).BandPass((2400, 300), 3).Tremolo(28, 0.6f).Decay(2)) { Level = 0.55f };

    /// <summary>
    /// Six notes at a step of 0.045 put the last at 0.225, just after the hiss of 0.2 has ended.
    /// </summary>
    public static Sound ChinaBreaks => field ??= new("ChinaBreaks",
        Hiss(0.2f).HighPass(3000).Decay(), Notes("E7 A6 G7 C7 F#7 B6", 0.045f, (_, hertz) => Bell(0.2f, hertz)).Decay(1))
    { Level = 0.45f };

    /// <summary>
    /// The kazoo waits 0.08, the length of the thump, so a longer thump needs a later kazoo.
    /// </summary>
    public static Sound PartyPop => field ??= new("PartyPop",
        Click(1300, 0.06f).Gain(2), Thump(0.08f, 180), Instruments.Kazoo(0.45f, 520).At(0.08f).Gain(0.6f))
    { Level = 0.55f };
}
