/*
 * Makes the sounds of guns and other gear from Synth layers. A property keeps the sound from its
 * first read, while Gunshot, Reload and Loading build a new one at each call. Gunshot and the
 * shotgun share Report for the blast, and Rack is the bolt or pump action. Reload and Loading
 * place their parts at fractions of the seconds given, so they fit a reload of any length: at 2
 * seconds, Reload's bolt comes at 1.44.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The game's sounds, each synthesised when it is first heard.</summary>
public static partial class Sounds
{
    /// <summary>
    /// The numbers are pitch, seconds, brightness and level. The revolver, next, is lower than the
    /// pistol and about twice as long.
    /// </summary>
    public static Sound PistolShot => field ??= Gunshot("PistolShot", 150, 0.16f, 7000, 0.6f);
    public static Sound RevolverShot => field ??= Gunshot("RevolverShot", 95, 0.34f, 6000, 0.85f);
    public static Sound SmgShot => field ??= Gunshot("SmgShot", 190, 0.09f, 8000, 0.45f);
    public static Sound RifleShot => field ??= Gunshot("RifleShot", 125, 0.14f, 9000, 0.55f);
    public static Sound MiniGunShot => field ??= Gunshot("MiniGunShot", 105, 0.08f, 5000, 0.42f);

    /// <summary>
    /// The blast lasts 0.38 seconds, so the rack at 0.36 is heard as it dies away.
    /// </summary>
    public static Sound ShotgunShot => field ??= new("ShotgunShot", Report(72, 0.38f, 5000), Rack().Gain(0.45f).At(0.36f)) { Level = 0.9f };

    public static Sound SuppressedShot => field ??= new("SuppressedShot",
        Click(2600).Gain(0.6f), Hiss(0.09f).BandPass((2400, 600)).Decay(), Thump(0.07f, 170).Gain(0.5f))
    { Level = 0.35f };

    public static Sound RocketLaunch => field ??= new("RocketLaunch",
        Thump(0.3f, 70).Drive(), Hiss(0.8f).BandPass((500, 2200, 900), 1).Decay(2).Gain(1.4f).Reverb())
    { Level = 0.8f };

    public static Sound RocketFlight => field ??= Sound.Loop("RocketFlight", 0.3f, Hiss(1).BandPass(1100, 1), Crackle(1, 300).LowPass(1500));

    /// <summary>
    /// A seed of its own gives the second hiss different noise, so the low roar and the high hiss
    /// do not move as one.
    /// </summary>
    public static Sound FlameJet => field ??= Sound.Loop("FlameJet", 0.5f,
        Hiss(1.5f).LowPass(420).Gain(4).Tremolo(14, 0.3f), Hiss(1.5f, seed: 1).BandPass(2200, 0.8f).Gain(0.25f), Crackle(1.5f, 70).BandPass(1800));

    /// <summary>
    /// In 1.1 seconds the tones make 198 and 792 whole cycles and the tremolo 33, so the loop's end
    /// meets its start.
    /// </summary>
    public static Sound Rotor => field ??= Sound.Loop("Rotor", 0.18f, Tone(1.1f, 180, Waveform.Saw).LowPass(1400)
        .Tremolo(30, 0.5f), Tone(1.1f, 720).Gain(0.2f));

    public static Sound Zap => field ??= new("Zap",
        Tone(0.18f, (1900, 260), Waveform.Saw).LowPass(4000).Decay(), Thump(0.1f, 160).Gain(0.6f))
    { Level = 0.35f };

    public static Sound Conjure => field ??= new("Conjure", Tone(0.14f, (260, 1100), Waveform.Triangle).Decay(1), Bell(0.25f, 1320)
        .Gain(0.4f).At(0.08f))
    { Level = 0.35f };
    /// <summary>
    /// The first click falls within the whoosh, which lasts 0.16 seconds, and the second just after
    /// it.
    /// </summary>
    public static Sound Draw => field ??= new("Draw", Whoosh(0.16f, (500, 1600)).Gain(0.3f), Click(1900).At(0.13f), Click(3100)
        .At(0.19f))
    { Level = 0.25f };
    public static Sound DryFire => field ??= new("DryFire", Click(3200, 0.02f), Click(1500).At(0.025f)) { Level = 0.3f };
    public static Sound Switch => field ??= new("Switch", Click(4200, 0.015f), Click(2600, 0.02f).At(0.05f)) { Level = 0.25f };
    public static Sound Swish => field ??= new("Swish", Whoosh(0.26f, (350, 1500, 500))) { Level = 0.4f };
    public static Sound GrenadePin => field ??= new("GrenadePin", Click(3000), Bell(0.25f, 2900).Gain(0.35f).At(0.03f)) { Level = 0.25f };
    public static Sound Steam => field ??= new("Steam", Click(900), Hiss(1.2f).HighPass((2500, 5000)).Swell(0.08f)) { Level = 0.35f };

    /// <summary>A crack, a thump and a tail. A low <paramref name="pitch"/> and a long blast make a big gun.</summary>
    public static Sound Gunshot(string name, float pitch, float seconds, float brightness, float level) =>
        new(name, Report(pitch, seconds, brightness)) { Level = level };

    /// <summary>A magazine out, a magazine in and the bolt, spread over a reload. Heavier weapons have a lower <paramref name="pitch"/>.</summary>
    public static Sound Reload(float seconds, float pitch = 1) => new("Reload",
        Together(Click(2400 * pitch), Whoosh(0.12f, (1800 * pitch, 700)).Gain(0.25f)).At(seconds * 0.1f),
        Together(Click(1100 * pitch, 0.06f), Thump(0.06f, 210 * pitch).Gain(0.5f), Click(2900 * pitch).At(0.03f)).At(seconds * 0.58f),
        Rack(pitch).At(seconds * 0.72f))
    { Level = 0.35f };

    /// <summary>Rounds pushed in one by one, then the action closed.</summary>
    public static Sound Loading(float seconds, int rounds) => new("Loading",
        Click(1700),
        Together(Click(1300, 0.05f), Thump(0.04f, 260).Gain(0.4f)).Repeat(rounds, seconds * 0.55f / rounds).At(seconds * 0.2f),
        Rack().At(seconds * 0.74f))
    { Level = 0.35f };

    /// <summary>
    /// The pistol, at 150, 0.16 and 7000, gets a thump of 0.128 seconds, a hiss whose cutoff falls
    /// from 7000 through about 1167 to 250 hertz, and a reverb of 0.4 seconds. The whole part of
    /// the pitch seeds the hiss, so guns of different pitch get different noise.
    /// </summary>
    private static SoundLayer Report(float pitch, float seconds, float brightness) => Together(
        Hiss(0.012f).HighPass(2000).Decay(2),
        Thump(seconds * 0.8f, pitch),
        Hiss(seconds, (int)pitch).LowPass((brightness, brightness / 6, 250)).Decay(3).Gain(1.8f)).Drive(2).Reverb(seconds * 2.5f, 0.2f);

    /// <summary>
    /// The second click and the thump land together at 0.13 seconds, as the action shuts. The pitch
    /// scales the clicks and the whoosh, but the thump stays at 240 hertz.
    /// </summary>
    private static SoundLayer Rack(float pitch = 1) => Together(
        Click(1500 * pitch, 0.05f), Whoosh(0.08f, 2500 * pitch).Gain(0.25f), Click(2300 * pitch, 0.05f).At(0.13f), Thump(0.05f, 240)
            .Gain(0.4f).At(0.13f));
}
