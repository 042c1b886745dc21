/*
 * Synthesises the running sounds of vehicles, each made on first use and then shared by all who
 * ask for it. Every sound mixes three layers of equal length, so change the seconds of all three
 * together.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>Engine loops: a low firing beat, a body that the pitch carries, and a hiss of air and gravel.</summary>
public static class VehicleSounds
{
    /// <summary>
    /// The low tone and the hiss throb at the same rate, 28, so that the air pulses with the
    /// engine's beat. The square tone is an octave up, 110 over 55.
    /// </summary>
    public static Sound Petrol => field ??= Sound.Loop("PetrolEngine", 0.12f,
        Tone(1.2f, 55, Waveform.Saw).LowPass(520).Tremolo(28, 0.75f).Drive(2.5f),
        Tone(1.2f, 110, Waveform.Square).LowPass(900).Gain(0.35f),
        Hiss(1.2f).BandPass(1200).Tremolo(28, 0.5f).Gain(0.12f));

    public static Sound Diesel => field ??= Sound.Loop("DieselEngine", 0.12f,
        Tone(1.2f, 38, Waveform.Saw).LowPass(380).Tremolo(16, 0.85f).Drive(3.5f),
        Tone(1.2f, 76, Waveform.Saw).LowPass(700).Gain(0.4f),
        Crackle(1.2f, 40).LowPass(900).Gain(0.25f));

    /// <summary>
    /// Pitched well above the other engines, at 95 and 190, with the hiss kept to the top so it
    /// does not muddy them.
    /// </summary>
    public static Sound Buzzy => field ??= Sound.Loop("BuzzyEngine", 0.1f,
        Tone(1.1f, 95, Waveform.Saw).BandPass(1400).Tremolo(45, 0.6f).Drive(3),
        Tone(1.1f, 190, Waveform.Square).LowPass(1800).Gain(0.25f),
        Hiss(1.1f).HighPass(2500).Gain(0.08f));

    /// <summary>
    /// The crackle throbs at 12 against the motor's 20, so the tracks are heard apart from the
    /// engine.
    /// </summary>
    public static Sound Tracks => field ??= Sound.Loop("TrackEngine", 0.12f,
        Tone(1.2f, 45, Waveform.Saw).LowPass(450).Tremolo(20, 0.7f).Drive(3),
        Crackle(1.2f, 90).BandPass(1600).Tremolo(12, 0.6f).Gain(0.35f),
        Tone(1.2f, 320, Waveform.Square).BandPass(600).Gain(0.1f));

    /// <summary>
    /// Noise leads here and the tone is the quietest layer, as a board has no motor.
    /// </summary>
    public static Sound Rolling => field ??= Sound.Loop("BoardRolling", 0.1f,
        Hiss(1.0f).BandPass(700).Tremolo(9, 0.3f).Gain(0.6f),
        Crackle(1.0f, 160).LowPass(1500).Gain(0.4f),
        Tone(1.0f, 70).Tremolo(6, 0.4f).Gain(0.3f));
}
