/*
 * Mixes the sounds of weapons, spells, ice and big arrivals. A property builds its Sound on first
 * read and keeps it in the backing field. Heavy hits start from the shared Boom and add their own
 * colour, while both bow shots take their string from Twang. Several sounds are small timelines in
 * which At delays a layer, so a changed length or step can break the fit with the layers after it.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Sounds
{
    public static Sound CannonShot => field ??= new("CannonShot", Report(55, 0.5f, 3500), Boom(0.7f, 45).Gain(0.6f)) { Level = 1 };

    public static Sound Ignition => field ??= new("Ignition", Whoosh(0.8f, (200, 1100, 300), 0.2f), Crackle(0.8f, 120).BandPass(2000)
        .Decay(2))
    { Level = 0.5f };

    public static Sound FrostJet => field ??= new("FrostJet",
        Hiss(0.4f).BandPass((5200, 3400), 1).Swell(0.35f), Crackle(0.35f, 90).BandPass(7000).Gain(0.5f), Bell(0.25f, 2640).Gain(0.08f))
    { Level = 0.25f };

    public static Sound IceShatters => field ??= new("IceShatters",
        Thump(0.1f, 190), Crackle(0.5f, 900).HighPass(2500).Decay(3),
        Notes("E7 B6 G7 D7 A7 F#7", 0.05f, (_, hertz) => Bell(0.25f, hertz)).Gain(0.6f).Reverb())
    { Level = 0.7f };

    /// <summary>
    /// Bell and click share the delay of 0.18, so the shield locks in just before the whoosh of
    /// 0.25 has run out.
    /// </summary>
    public static Sound ShieldUp => field ??= new("ShieldUp",
        Whoosh(0.25f, (400, 1400)).Gain(0.5f), Bell(0.5f, 440).At(0.18f), Click(1200).At(0.18f), Tone(0.4f, (220, 440)).Swell().Gain(0.3f))
    { Level = 0.4f };

    public static Sound BeaconShot => field ??= new("BeaconShot", Thump(0.18f, 130).Drive(2), Tone(0.45f, (700, 2200)).Decay(2)
        .Gain(0.35f))
    { Level = 0.6f };

    /// <summary>
    /// Eight tokens at 0.22 come to 1.76, which leaves a pause before the falling tone enters at
    /// 2.5; that tone lasts 3.5 and ends at 6.
    /// </summary>
    public static Sound DropAlarm => field ??= new("DropAlarm",
        Notes("A5 E5 . A5 E5 . A5 E5", 0.22f, (seconds, hertz) => Tone(seconds, hertz, Waveform.Square).LowPass(2200).Fade(0.01f, 0.05f))
            .Gain(0.4f),
        Tone(3.5f, (2100, 500)).Swell(0.96f).Gain(0.4f).At(2.5f))
    { Level = 0.45f };

    /// <summary>
    /// The high hiss runs from 0.5 to 1.4 and so outlasts the 0.9 of the boom's main hiss and of
    /// the bell.
    /// </summary>
    public static Sound MechLands => field ??= new("MechLands", Boom(0.9f, 40), Bell(0.9f, 130).Drive(2).Gain(0.6f), Hiss(0.9f)
        .HighPass(3000).Swell(0.1f).Gain(0.2f).At(0.5f))
    { Level = 1 };

    public static Sound SpellCast => field ??= new("SpellCast",
        Whoosh(0.4f, (300, 2000)), Notes("D5 F5 A5 C#6 E6", 0.05f, (_, hertz) => Bell(0.5f, hertz)).Reverb())
    { Level = 0.5f };

    /// <summary>
    /// Together lets one Reverb and one At serve both voices and the whoosh. The sound opens with
    /// 0.95 of silence, which whoever times it against a spell must count in, and the voices end at
    /// 2.25 before the reverb.
    /// </summary>
    public static Sound SpellRises => field ??= new("SpellRises",
        Together(Voice(1.3f, (147, 294), "uoa"), Voice(1.3f, (220, 440), "uoa"), Whoosh(1.3f, (200, 2400), 0.9f)).Reverb().At(0.95f))
    { Level = 0.55f };

    public static Sound SpellSlam => field ??= new("SpellSlam", Boom(0.7f, 55), Bell(1.2f, 294)
        .Gain(0.5f), Tone(0.4f, (1500, 90), Waveform.Saw).Decay().Gain(0.3f))
    { Level = 0.9f };

    public static Sound DiscoShot => field ??= new("DiscoShot",
        Thump(0.15f, 120), Tone(0.3f, (300, 1200, 250), Waveform.Saw).BandPass(1200).Decay(1).Gain(0.6f))
    { Level = 0.5f };

    public static Sound DiscoLands => field ??= new("DiscoLands",
        Thump(0.2f, 90), Notes("C5 E5 G5 B5 C6 E6 G6 B6", 0.09f, (_, hertz) => Bell(0.3f, hertz)), Whoosh(1, (400, 6000), 0.9f).Gain(0.4f))
    { Level = 0.5f };

    public static Sound CrossbowShot => field ??= new("CrossbowShot", Click(1500), Twang(110), Whoosh(0.2f, (2400, 700), 0.1f)
        .Gain(0.5f))
    { Level = 0.6f };

    /// <summary>
    /// Silent up to 0.65; the ninth click falls at 0.65 + 8 × 0.09 = 1.37, before the rack at 1.55.
    /// More clicks or a wider step would run into it.
    /// </summary>
    public static Sound CrossbowWinding => field ??= new("CrossbowWinding", Click(2300, 0.03f).Repeat(9, 0.09f).At(0.65f), Rack(0.8f)
        .At(1.55f))
    { Level = 0.3f };

    public static Sound BowShot => field ??= new("BowShot", Twang(165), Whoosh(0.22f, (3200, 1100), 0.15f).Repeat(3, 0.04f)
        .Gain(0.4f))
    { Level = 0.55f };

    public static Sound Thunk => field ??= new("Thunk", Thump(0.1f, 150).Drive(2), Click(700, 0.06f), Tone(0.35f, 95, Waveform.Triangle)
        .Tremolo(28).Decay(3).Gain(0.6f))
    { Level = 0.6f };

    /// <summary>
    /// The pitch starts 30 percent sharp and drops to the given note, where the repeated last point
    /// holds it: 110 gives 143, 110, 110. The low-pass closes meanwhile, so the string dulls as it
    /// fades.
    /// </summary>
    private static SoundLayer Twang(float hertz) => Tone(0.35f, (hertz * 1.3f, hertz, hertz), Waveform.Saw).LowPass((3000, 300), 2).Decay(3);
}
