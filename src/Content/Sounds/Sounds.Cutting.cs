/*
 * Builds the sounds of blades, saws and a laser from Synth layers, each on its first read and then
 * kept. Single strokes are plain sounds with a level, while motors and hums are loops whose layers
 * share one length.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Sounds
{
    /// <summary>
    /// The bell enters at 0.16 seconds, before the whoosh ends at 0.22, so the ring grows out of
    /// the slide.
    /// </summary>
    public static Sound Unsheathe => field ??= new("Unsheathe", Whoosh(0.22f, (2500, 6000)), Bell(0.6f, 2350).Gain(0.5f).At(0.16f)) { Level = 0.25f };
    public static Sound BladeSwish => field ??= new("BladeSwish", Whoosh(0.28f, (700, 3200, 900)).At(0.08f), Bell(0.25f, 3100).Gain(0.08f).At(0.18f)) { Level = 0.4f };
    public static Sound HeavySwish => field ??= new("HeavySwish", Whoosh(0.36f, (220, 900, 260)).At(0.1f)) { Level = 0.45f };

    public static Sound ChargedSwish => field ??= new("ChargedSwish",
        Whoosh(0.24f, (900, 4200, 1200)).At(0.05f), Tone(0.3f, (880, 1760, 660)).Tremolo(45, 0.7f).Swell(0.4f).Gain(0.3f))
    { Level = 0.4f };

    public static Sound Sever => field ??= new("Sever",
        Hiss(0.16f).BandPass((6000, 1800)).Decay(3), Thump(0.12f, 150).Gain(0.8f), Bell(0.45f, 2100).Gain(0.3f).At(0.02f))
    { Level = 0.55f };

    public static Sound SawLaunch => field ??= new("SawLaunch", Thump(0.14f, 130).Drive(2), Click(1800), Tone(0.4f, (1900, 700), Waveform.Saw).Decay(3).Gain(0.3f)) { Level = 0.5f };
    /// <summary>
    /// In 0.8 seconds the tone makes 608 whole cycles and the tremolo 24, so both end the loop
    /// where they began it.
    /// </summary>
    public static Sound SawWhine => field ??= Sound.Loop("SawWhine", 0.1f, Tone(0.8f, 760, Waveform.Saw).BandPass(2200).Tremolo(30, 0.5f), Hiss(0.8f).HighPass(4000).Gain(0.2f));
    public static Sound SawStuck => field ??= new("SawStuck", Click(1100, 0.06f), Bell(0.7f, 620).Tremolo(22, 0.8f)) { Level = 0.5f };

    public static Sound ChainSawIdle => field ??= Sound.Loop("ChainSawIdle", 0.1f,
        Tone(1.1f, 50, Waveform.Saw).LowPass(700).Tremolo(20, 0.8f).Drive(2), Hiss(1.1f).BandPass(900).Tremolo(20).Gain(0.3f));

    /// <summary>
    /// Runs at three times the idle's 50 hertz, with a second saw an octave lower, at 75, for
    /// weight.
    /// </summary>
    public static Sound ChainSawRoar => field ??= Sound.Loop("ChainSawRoar", 0.1f,
        Tone(1.1f, 150, Waveform.Saw, 0.03f, 5).LowPass(2600).Drive(3), Tone(1.1f, 75, Waveform.Saw).Gain(0.5f), Hiss(1.1f).BandPass(3200).Tremolo(50, 0.7f).Gain(0.4f));

    /// <summary>
    /// The thin upper tone is six times the low one, so it sits on one of the saw's own harmonics.
    /// </summary>
    public static Sound LaserHum => field ??= Sound.Loop("LaserHum", 0.1f,
        Tone(1.1f, 220, Waveform.Saw).LowPass(1200).Gain(0.5f), Tone(1.1f, 1320, vibrato: 0.02f, vibratoHertz: 14).Gain(0.25f), Crackle(1.1f, 60).HighPass(3000).Gain(0.3f));
}
