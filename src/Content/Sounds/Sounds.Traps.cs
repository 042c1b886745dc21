/*
 * Mixes the sounds of traps, launch pads, portals and cannons, built on first read and then kept
 * in the backing field. One-shots use the Sound constructor, while lasting noises go through
 * Sound.Loop. Within a loop the layers have the same total length, so none falls silent before the
 * loop comes round; a change to one length has to be made to its neighbours too.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Sounds
{
    public static Sound MineArmed => field ??= new("MineArmed", Tone(0.08f, 1800, Waveform.Square).LowPass(3000).Repeat(2, 0.12f, 0.8f)) { Level = 0.3f };

    /// <summary>
    /// The second hiss gets a seed of its own, so the two bands are not cut from the same noise.
    /// </summary>
    public static Sound FrostBlast => field ??= Sound.Loop("FrostBlast", 0.4f,
        Hiss(1.4f).HighPass(2600).Gain(1.2f).Tremolo(9, 0.25f), Hiss(1.4f, seed: 2).BandPass(900, 0.7f).Gain(0.4f),
        Crackle(1.4f, 40).HighPass(5000).Gain(0.3f));

    /// <summary>
    /// Sets no Level and so keeps the one a new Sound starts with, as SpikesShoot does.
    /// </summary>
    public static Sound PadLaunch => field ??= new("PadLaunch",
        Thump(0.14f, 70), Tone(0.35f, (160, 720), Waveform.Triangle, vibrato: 0.05f).Decay(2), Whoosh(0.4f, (600, 3200)).Gain(0.5f));

    public static Sound FanHum => field ??= Sound.Loop("FanHum", 0.25f,
        Tone(1.2f, 95, Waveform.Saw).LowPass(500).Tremolo(24, 0.5f), Hiss(1.2f).LowPass(1500).Gain(0.6f).Tremolo(12, 0.3f));

    public static Sound SpeedPadHum => field ??= Sound.Loop("SpeedPadHum", 0.2f,
        Tone(1, 330, Waveform.Square, vibrato: 0.01f, vibratoHertz: 6).LowPass(900).Gain(0.35f), Tone(1, 495).Gain(0.15f).Tremolo(8, 0.8f));

    /// <summary>
    /// The bell enters at 0.25, halfway through the rising tone and the falling whoosh.
    /// </summary>
    public static Sound Warp => field ??= new("Warp",
        Tone(0.5f, (220, 1800), Waveform.Saw).BandPass((600, 3000)).Swell(0.3f), Bell(0.6f, 1320).At(0.25f).Gain(0.5f),
        Whoosh(0.5f, (3000, 300)).Gain(0.6f).Reverb())
    { Level = 0.55f };

    public static Sound PortalHum => field ??= Sound.Loop("PortalHum", 0.3f,
        Tone(1.5f, 140, vibrato: 0.04f, vibratoHertz: 3).Gain(0.5f), Tone(1.5f, 560, Waveform.Triangle).Tremolo(5, 0.7f).Gain(0.2f));

    public static Sound WallGrind => field ??= Sound.Loop("WallGrind", 0.3f,
        Tone(1.2f, 55, Waveform.Saw).LowPass(300).Gain(0.8f), Crackle(1.2f, 90).BandPass(1200).Gain(0.5f));

    public static Sound SpikesShoot => field ??= new("SpikesShoot",
        Click(2600, 0.03f), Whoosh(0.18f, (400, 3600)), Bell(0.35f, 1900).Gain(0.35f).At(0.05f), Thump(0.08f, 140).Gain(0.6f));

    /// <summary>
    /// Eight thumps at 0.125 fill exactly 1, the length of the other two layers, so the beat stays
    /// even across the seam. A different count needs a step of 1 divided by it.
    /// </summary>
    public static Sound RollerRumble => field ??= Sound.Loop("RollerRumble", 0.2f,
        Thump(0.05f, 60).Repeat(8, 0.125f, 1), Crackle(1, 40).LowPass(900).Gain(0.5f), Tone(1, 72, Waveform.Saw).LowPass(240).Gain(0.3f));

    public static Sound BallCannon => field ??= new("BallCannon",
        Boom(0.6f, 70).Gain(0.8f), Thump(0.2f, 55).Drive(2), Click(900, 0.05f), Hiss(0.5f).LowPass((2000, 300)).Decay(2).Gain(0.5f))
    { Level = 0.7f };
}
