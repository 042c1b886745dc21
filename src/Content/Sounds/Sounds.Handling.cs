/*
 * Mixes the bat, kick, harpoon and gravity sounds from Synth layers, building a Sound on the first
 * read of its property and keeping it in the backing field, so later readers share one instance.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Sounds
{
    /// <summary>
    /// Together joins the three layers first, so Drive and Reverb work on the mix; in KickHit,
    /// Drive shapes the thump alone.
    /// </summary>
    public static Sound BatCrack => field ??= new("BatCrack", Together(Click(1500, 0.05f), Bell(0.12f, 880), Thump(0.14f, 160)).Drive(2).Reverb(0.3f)) { Level = 0.7f };
    public static Sound KickHit => field ??= new("KickHit", Thump(0.2f, 95).Drive(3), Hiss(0.08f).LowPass(1500).Decay(), Click(500, 0.05f)) { Level = 0.7f };
    public static Sound KickMiss => field ??= new("KickMiss", Whoosh(0.25f, (500, 200), 0.2f)) { Level = 0.45f };

    /// <summary>
    /// At follows Repeat and so shifts the whole run of clicks: the last of the fourteen falls at
    /// 0.06 + 13 × 0.028 = 0.424, long after the thump is over.
    /// </summary>
    public static Sound HarpoonShot => field ??= new("HarpoonShot",
        Thump(0.12f, 140), Hiss(0.25f).BandPass((3000, 700)).Decay(3), Click(2600, 0.02f).Repeat(14, 0.028f, 0.88f).Gain(0.5f).At(0.06f))
    { Level = 0.55f };

    public static Sound HarpoonBite => field ??= new("HarpoonBite", Bell(0.2f, 940), Click(700, 0.05f), Click(2000, 0.02f).Repeat(8, 0.035f, 0.9f).Gain(0.4f).At(0.05f)) { Level = 0.4f };

    public static Sound GravityHum => field ??= Sound.Loop("GravityHum", 0.1f,
        Tone(1.1f, 110).Tremolo(6, 0.5f), Tone(1.1f, 165, vibrato: 0.02f).Gain(0.5f), Tone(1.1f, 660, vibrato: 0.05f, vibratoHertz: 3).Gain(0.08f));
}
