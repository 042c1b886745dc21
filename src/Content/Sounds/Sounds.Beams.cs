/*
 * Layers tones, noise and clicks into sounds for beams and glass; each property builds its sound
 * on the first read and keeps it.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Sounds
{
    /// <summary>A warm, airy drone of gathered sunlight.</summary>
    public static Sound LensHum => field ??= Sound.Loop("LensHum", 0.1f,
        Tone(1.2f, 330, vibrato: 0.01f, vibratoHertz: 3).Gain(0.3f), Tone(1.2f, 495).Tremolo(4, 0.5f).Gain(0.15f),
        Hiss(1.2f).BandPass(5000).Gain(0.06f));

    public static Sound BeamSizzle => field ??= new("BeamSizzle",
        Crackle(0.3f, 90).HighPass(2500).Decay(2).Gain(0.5f), Hiss(0.25f).BandPass((3000, 7000)).Decay(3).Gain(0.4f))
    { Level = 0.25f };

    /// <summary>
    /// The bell lasts 0.35 seconds, far longer than the click and the thump, so the knock ends in a
    /// ring.
    /// </summary>
    public static Sound GlassKnock =>
        field ??= new("GlassKnock", Click(2400, 0.05f), Bell(0.35f, 1870).Gain(0.35f), Thump(0.08f, 140).Gain(0.5f)) { Level = 0.45f };
}
