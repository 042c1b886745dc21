/*
 * Mixes the sounds of placing, clearing, a gate and a bleat, built on first read and then shared
 * through the backing field.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Sounds
{
    public static Sound Placed => field ??= new("Placed", Tone(0.12f, (280, 900)).Decay(), Thump(0.16f, 120), Bell(0.3f, 1560).Gain(0.25f).At(0.06f)) { Level = 0.5f };

    public static Sound Cleared => field ??= new("Cleared", Whoosh(0.45f, (3000, 400)), Notes("G5 E5 C5", 0.07f).Gain(0.4f)) { Level = 0.45f };

    /// <summary>
    /// The low-pass opens from 400 to 2600 while the tone climbs two octaves, 110 to 440, so the
    /// sound brightens as it rises.
    /// </summary>
    public static Sound GateOpens => field ??= new("GateOpens",
        Tone(0.5f, (110, 440), Waveform.Saw, vibrato: 0.04f).LowPass((400, 2600)).Swell(0.7f), Whoosh(0.5f, (400, 2400)).Gain(0.5f).Reverb())
    { Level = 0.45f };

    public static Sound Bleat => field ??= new("Bleat", Voice(0.7f, (310, 330, 270), "ea", size: 0.8f, rasp: 0.35f, vibrato: 0.06f).Tremolo(11, 0.6f)) { Level = 0.5f };
}
