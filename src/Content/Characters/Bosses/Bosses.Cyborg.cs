/*
 * Defines the cyborg boss, which uses the plain BossFightObject and so gets its character from its
 * stats, melee and rocket. The recipe is built once at class initialisation and asks for the model
 * and call as it is made. The model is dressed in layers, then given its arm cannon and gait.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Bosses
{
    /// <summary>A one-eyed hulk, half flesh and half foundry, with a cannon for an arm.</summary>
    public static FighterRecipe Cyborg { get; } = Boss("CyborgBossPrefab", CyborgModel, CyborgCall, () => new BossFightObject())
        .Health(1400).Speed(6).Heft(9)
        .Melee(damage: 3.5f, reach: 2.5f).Rocket(damage: 4, size: 1.6f);

    /// <summary>
    /// The second growl starts at 0.4 seconds, just after the first ends at 0.35, and runs to 1.1
    /// before its reverb. The falling tone sounds from the start.
    /// </summary>
    private static Sound CyborgCall => new("CyborgCall",
        Voice(0.35f, 70, "ie").Drive(5), Voice(0.7f, (78, 52), "oi").Drive(5).At(0.4f).Reverb(), Tone(0.3f, (1400, 300)).Decay().Gain(0.25f))
    { Level = 0.9f };

    private static CharacterModel CyborgModel => new Humanoid(6f, Physique.Brute with { Head = 0.95f, Legs = 1f }, Complexion.Ashen)
        .Wear(Faces.OneEye(Palette.Red), Faces.Gritted, Clothes.Vest(Palette.Charcoal),
            Clothes.Trousers(Palette.Gunmetal), Clothes.Belt(Palette.Orange))
        .Wear(Armour.Pauldrons(Palette.Orange, Palette.Steel), Armour.Greaves(Palette.Steel),
            Armour.Bracers(Palette.Steel), Armour.Core(Palette.NeonCyan))
        .Wear(f =>
        {
            // The ear discs are mirrored, but the aerial follows outside that call, so it stands
            // on one side.
            f.Head.Metal(Palette.Steel).Dome(new(0, 52, -4), new(92, 58, 92), sides: 12).Mirrored(m => m.Cylinder(new(84, 0, 0), new(116, 0, 0), 32))
                .Rod(new(104, 10, 0), new(120, 150, -20), 5).Glow(Palette.Red, 2).Bead(new(120, 154, -20), 13);
            // The glowing core is thinner than the exhaust pipe and ends at y = 67 against 66, so
            // it shows at the mouth.
            f.Torso.Mirrored(m => m.Metal(Palette.Iron).Cylinder(new(11, 14, -20), new(15, 66, -25), 5.5f)
                .Glow(Palette.NeonOrange, 1.5f).Cylinder(new(14.6f, 62, -24.6f), new(15.1f, 67, -25.1f), 4.2f)
                .Paint(Palette.Rubber).Tube([new(8, 44, 8), new(17, 36, 18), new(9, 26, 20)], 2, sides: 5, smooth: 2));
        })
        .Hold(Carry.Launcher, Firearms.ArmCannon(Palette.Orange, Palette.NeonCyan))
        .Moves(Gait.Lumber);
}
