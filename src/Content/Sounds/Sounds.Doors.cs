/*
 * Builds door and lift sounds from Synth layers, each made on its first read and then kept.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Sounds
{
    public static Sound DoorCreaks => field ??= new("DoorCreaks",
        Click(700), Tone(0.7f, (260, 420, 330), Waveform.Saw, 0.04f, 9).BandPass(1100).Tremolo(26, 0.6f).Swell(0.3f).Gain(0.2f))
    { Level = 0.3f };

    /// <summary>
    /// The second bell is lower and starts while the first still rings, so the chime falls.
    /// </summary>
    public static Sound LiftChime => field ??= new("LiftChime", Bell(0.9f, 1319), Bell(1.1f, 1047).At(0.28f)) { Level = 0.3f };

    /// <summary>
    /// The thump at 1.1 seconds closes the doors just before the whoosh runs out at 1.2.
    /// </summary>
    public static Sound LiftDoors => field ??= new("LiftDoors",
        Whoosh(1.2f, (300, 700, 250)).Gain(0.35f), Thump(0.1f, 90).At(1.1f).Gain(0.5f))
    { Level = 0.3f };

    public static Sound LiftHum => field ??= Sound.Loop("LiftHum", 0.1f,
        Tone(1.0f, 62, Waveform.Saw).LowPass(300).Gain(0.5f), Tone(1.0f, 124).Tremolo(3, 0.3f).Gain(0.2f), Hiss(1.0f).LowPass(600).Gain(0.1f));
}
