/*
 * Mixes the sounds of things being struck, broken, set alight and blown up. A property builds its
 * Sound on first read and keeps it in the backing field, so callers share one instance and a
 * change to it reaches them all. The explosions get their layers from the private Boom, which
 * cannon, mech, spell and worm sounds of this class use too, so a change there is heard in those
 * as well.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Sounds
{
    public static Sound WallImpact => field ??= new("WallImpact", Click(1400, 0.05f), Crackle(0.14f, 500).BandPass(3000).Decay()) { Level = 0.3f };
    public static Sound MetalImpact => field ??= new("MetalImpact", Click(3500), Bell(0.14f, 1750)) { Level = 0.3f };
    public static Sound SoftImpact =>
        field ??= new("SoftImpact", Hiss(0.12f).LowPass((1600, 300)).Decay(), Thump(0.07f, 110).Gain(0.4f)) { Level = 0.3f };
    public static Sound Splash => field ??= new("Splash", Thump(0.14f, 85).Gain(0.7f), Hiss(0.75f).LowPass((5200, 700)).Decay(2.4f).Gain(2.2f),
        Crackle(0.6f, 70).BandPass(3000).Decay(2).Gain(0.7f).At(0.06f))
    { Level = 0.6f };
    public static Sound BodyImpact => field ??= new("BodyImpact", Thump(0.11f, 170).Drive(2), Click(900, 0.05f)) { Level = 0.4f };
    public static Sound Poof => field ??= new("Poof", Hiss(0.35f).BandPass((1800, 300), 1).Decay(3), Tone(0.1f, (300, 900)).Decay()
        .Gain(0.6f))
    { Level = 0.4f };
    /// <summary>
    /// The callback ignores the note's own length and rings a bell of 0.4 against a step of 0.07,
    /// so the notes overlap.
    /// </summary>
    public static Sound Chime => field ??= new("Chime", Notes("E5 A5 E6", 0.07f, (_, hertz) => Bell(0.4f, hertz))) { Level = 0.35f };

    public static Sound Explosion => field ??= new("Explosion", Boom(1.2f, 48)) { Level = 1 };
    public static Sound SmallExplosion => field ??= new("SmallExplosion", Boom(0.6f, 75)) { Level = 0.75f };

    public static Sound Fire => field ??= Sound.Loop("Fire", 0.2f,
        Hiss(2.5f).LowPass(260).Gain(2).Tremolo(2.5f, 0.3f), Crackle(2.5f, 22).BandPass(2400, 1).Gain(0.6f));

    public static Sound WoodBreaks => field ??= new("WoodBreaks",
        Thump(0.14f, 120), Crackle(0.3f, 700).BandPass((2200, 700)).Decay(3).Gain(2), Click(620, 0.07f).Repeat(4, 0.085f, 0.7f))
    { Level = 0.55f };

    public static Sound MetalBursts => field ??= new("MetalBursts", Bell(0.7f, 190).Drive(2), Bell(0.4f, 317), Click(1200)) { Level = 0.4f };

    public static Sound TargetDown =>
        field ??= new("TargetDown", Thump(0.15f, 140), Notes("G5 C6", 0.09f, (_, hertz) => Bell(0.5f, hertz))) { Level = 0.45f };

    /// <summary>
    /// Thump, crackle and reverb scale with seconds, while the opening hiss and the crackle's delay
    /// of 0.12 stay fixed. Boom(1.2f, 48) gives a thump of 0.72, a crackle of 0.96 that ends at
    /// 1.08, and a reverb of 0.6. Below 0.6 seconds the crackle outlasts the long hiss.
    /// </summary>
    private static SoundLayer Boom(float seconds, float pitch) => Together(
        Hiss(0.05f).Decay(3),
        Thump(seconds * 0.6f, pitch).Gain(1.3f),
        Hiss(seconds).LowPass((3500, 260, 70)).Decay(2.2f).Gain(4),
        Crackle(seconds * 0.8f, 90).BandPass(1500).Decay(2).Gain(0.5f).At(0.12f)).Drive(1.8f).Reverb(seconds * 0.5f);
}
