/*
 * Mixes the sounds of pickups, doors, chests and captured points. These are static readonly
 * fields, built together when the class is initialised, which is no later than the first use of a
 * lazy property's backing field. C# leaves the order of static initialisers between the files of a
 * partial class open, so an initialiser here must not read a field declared in another one; these
 * call just Synth methods.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Sounds
{
    public static readonly Sound PickupTaken = new("PickupTaken", Click(1500), Click(2600).At(0.07f), Thump(0.1f, 130).At(0.07f)) { Level = 0.35f };

    public static readonly Sound CoinTaken = new("CoinTaken", Bell(0.12f, 1480), Bell(0.4f, 2217).At(0.06f), Click(4200)) { Level = 0.22f };

    public static readonly Sound ShardTaken = new("ShardTaken", Bell(0.5f, 1175), Tone(0.25f, (600, 1800)).Swell(0.3f).Gain(0.4f)) { Level = 0.22f };

    public static readonly Sound Healed = new("Healed", Notes("D5 F#5 A5 -", 0.07f).Reverb(), Whoosh(0.3f, (900, 2600)).Gain(0.2f)) { Level = 0.3f };

    public static readonly Sound PoweredUp =
        new("PoweredUp", Tone(0.45f, (140, 620), vibrato: 0.05f, vibratoHertz: 22).Drive().Swell(0.7f), Bell(0.6f, 880).At(0.35f)) { Level = 0.3f };

    public static readonly Sound Refuelled = new("Refuelled", Click(900), Hiss(0.5f).BandPass((1500, 5000)).Swell(0.2f), Bell(0.3f, 990).At(0.4f)) { Level = 0.3f };

    public static readonly Sound DoorOpens =
        new("DoorOpens", Click(1300), Tone(0.45f, (190, 300, 250)).Tremolo(38).Drive(6).BandPass(900).Swell().Gain(0.25f).At(0.05f)) { Level = 0.3f };

    /// <summary>
    /// The thump starts at 0.25, exactly when the whoosh ends, and the latch click follows at 0.27;
    /// a new whoosh length means moving both.
    /// </summary>
    public static readonly Sound DoorShuts = new("DoorShuts", Whoosh(0.25f, (500, 250)).Gain(0.3f), Thump(0.2f, 75).At(0.25f), Click(1100).At(0.27f)) { Level = 0.35f };

    /// <summary>
    /// Together makes click and thump one layer, so Repeat strikes them as a pair at 0, 0.08 and
    /// 0.16.
    /// </summary>
    public static readonly Sound DoorRattles = new("DoorRattles", Together(Click(950), Thump(0.05f, 120)).Repeat(3, 0.08f)) { Level = 0.3f };

    public static readonly Sound ChestOpens = new("ChestOpens", Click(800), Thump(0.12f, 110), Notes("G4 B4 D5 G5 -", 0.08f).Reverb().At(0.1f)) { Level = 0.35f };

    public static readonly Sound PointCaptured = new("PointCaptured", Notes("A4 A4 D5+F#5 - -", 0.11f).Reverb()) { Level = 0.35f };
}
