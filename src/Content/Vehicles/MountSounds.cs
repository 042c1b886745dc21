using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The engines, wings and weapons of the ridden vehicles, each laid up from a beat, a body and a tail.</summary>
public static class MountSounds
{
    /// <summary>Blades chopping the air over a turbine's whine.</summary>
    public static Sound Rotor => field ??= Sound.Loop("HelicopterRotor", 0.45f,
        Thump(0.09f, 70).Gain(1.6f).Repeat(12, 1 / 12f), Hiss(1).BandPass(380, 1.2f).Tremolo(12, 0.8f).Gain(0.9f),
        Tone(1, 1320, Waveform.Saw).BandPass(1500, 3).Gain(0.12f), Tone(1, 110, Waveform.Triangle).Gain(0.25f));

    /// <summary>Slow beats of big leathery wings.</summary>
    public static Sound Wings => field ??= Sound.Loop("DragonWings", 0.5f,
        Whoosh(0.42f, (240, 520, 180), 0.35f).Repeat(2, 0.6f), Thump(0.2f, 55).Gain(0.8f).Repeat(2, 0.6f),
        Hiss(1.2f).LowPass(300).Gain(0.4f));

    /// <summary>A fat, fast buzz that wavers.</summary>
    public static Sound Buzz => field ??= Sound.Loop("MountBuzz", 0.35f,
        Tone(1, 150, Waveform.Saw, vibrato: 0.03f, vibratoHertz: 7).LowPass(1800).Tremolo(46, 0.35f),
        Tone(1, 300, Waveform.Square).LowPass(1200).Gain(0.25f), Hiss(1).BandPass(2600, 1).Gain(0.15f));

    /// <summary>A diesel's rumble, its exhaust popping, and the tracks' clank.</summary>
    public static Sound TankEngine => field ??= Sound.Loop("TankEngine", 0.5f,
        Tone(1, 42, Waveform.Saw).LowPass(260).Tremolo(9, 0.5f).Drive(2), Crackle(1, 18).LowPass(900).Gain(1.4f),
        Click(900).Repeat(6, 1 / 6f, 0.9f).Gain(0.5f), Tone(1, 84, Waveform.Square).LowPass(400).Gain(0.2f));

    /// <summary>Many feet skittering, over a low purr.</summary>
    public static Sound Skitter => field ??= Sound.Loop("SpiderSkitter", 0.4f,
        Click(2400, 0.03f).Repeat(16, 1 / 16f, 0.95f), Click(1500, 0.03f).At(1 / 32f).Repeat(15, 1 / 16f, 0.95f),
        Tone(1, 65, Waveform.Triangle).Tremolo(4, 0.5f).Gain(0.6f));

    /// <summary>Sand hissing past a long body, grit grinding under its rings, and a deep rumble.</summary>
    public static Sound Slither => field ??= Sound.Loop("WormSlither", 0.5f,
        Hiss(1).BandPass(700, 0.8f).Tremolo(3, 0.6f).Gain(1.2f), Crackle(1, 60).LowPass(1200).Gain(0.7f),
        Tone(1, 48, Waveform.Triangle).Tremolo(2, 0.4f).Gain(0.5f));

    public static Sound CannonBlast => field ??= new("CannonBlast", Thump(0.35f, 48).Drive(3).Gain(1.4f),
        Hiss(0.9f).BandPass((2800, 600), 0.8f).Decay(3).Gain(1.2f), Tone(0.6f, (90, 40), Waveform.Saw).LowPass(300).Decay(2).Reverb(0.8f))
    { Level = 0.9f };

    public static Sound Roar => field ??= Sound.Loop("FireBreath", 0.55f,
        Hiss(1.5f).LowPass(520).Gain(4).Tremolo(9, 0.35f), Crackle(1.5f, 90).BandPass(1500), Tone(1.5f, 75, Waveform.Saw).LowPass(300).Gain(0.3f));

    public static Sound Frost => field ??= Sound.Loop("IceBreath", 0.4f,
        Hiss(1.2f).HighPass(2500).Gain(0.8f).Tremolo(6, 0.3f), Hiss(1.2f, seed: 3).BandPass(900, 1).Gain(0.6f),
        Bell(0.3f, 2600).Gain(0.2f).Repeat(4, 0.3f));

    public static Sound Strike => field ??= new("SpiderStrike", Whoosh(0.25f, (500, 1400), 0.7f), Thump(0.2f, 90).At(0.18f), Click(3200).At(0.2f))
    { Level = 0.7f };
}
