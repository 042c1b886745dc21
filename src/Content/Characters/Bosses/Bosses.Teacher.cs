/*
 * Defines the teacher boss, who fights at close range, by laser and by shouting, on the plain
 * BossFightObject. The recipe is built once at class initialisation, and takes its model and call
 * from properties that make them on request. The bell is worn as part of the body, while the
 * pencil is held as the weapon and carries the muzzle.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Bosses
{
    /// <summary>A towering old headmistress with a marking pencil for a sword and a hand bell.</summary>
    public static FighterRecipe Teacher { get; } = Boss("TeacherBossPrefab", TeacherModel, TeacherCall, () => new BossFightObject())
        .Health(900).Speed(7).Heft(6)
        .Melee(damage: 2.5f, reach: 2.5f).Laser(3.6f, Palette.Red).ClosesIn(14).Shouts(damage: 1.5f, radius: 11);

    /// <summary>
    /// The bell is struck every 0.13 seconds and each stroke rings for 0.5, so they overlap. The
    /// second voice starts at 0.7 + 0.45 = 1.15, just as the first ends.
    /// </summary>
    private static Sound TeacherCall => new("TeacherCall",
        Notes("E6 E6 E6 E6", 0.13f, (_, hertz) => Bell(0.5f, hertz)).Gain(0.5f),
        Voice(0.45f, (330, 420), "uai").At(0.7f), Voice(0.6f, (400, 230), "ie").At(1.15f).Reverb())
    { Level = 0.8f };

    private static CharacterModel TeacherModel => new Humanoid(6.5f, Physique.Lanky with { Head = 1.1f, Chest = 1.05f, Hunch = 9 }, Complexion.Pale)
        .Wear(Faces.Eyes(Palette.Crimson, 19), Faces.Brows(Palette.Grey, 30, 1.2f), Faces.Nose(1.5f), Faces.Frown, Faces.Glasses(Palette.Gold))
        .Wear(Hair.Bob(Palette.Silver), Hats.Mortarboard, Clothes.Shirt(Palette.Purple, Palette.White), Clothes.Collar(Palette.White))
        .Wear(Clothes.Skirt(Palette.Forest, 42, Palette.Gold), Clothes.Buttons(Palette.Gold),
            Clothes.Cape(Palette.Ink), Clothes.Boots(Palette.Maroon))
        .Wear(f =>
        {
            // The lathe's points are radius and height: the bell widens to 14 at its rim, and the
            // clapper bead at 34 peeps out.
            f.Grip(Limbs.Left).Paint(Palette.DarkWood).Rod(new(0, -8, 0), new(0, 14, 0), 2.6f)
                .Metal(Palette.Gold).Lathe([new(3, 13), new(8, 17), new(10, 27), new(14, 33), new(0, 31)]).Bead(new(0, 34, 0), 3.5f);
        })
        .Hold(Carry.Blade, f =>
        {
            // The pieces meet end to end along y: shaft to 78, wood to 94, glowing lead to 102,
            // with the ferrule and rubber below the grip.
            f.Grip().Paint(Palette.Red, 0.45f).Rod(new(0, -14, 0), new(0, 78, 0), 6).Paint(Palette.Sand)
                .Cone(new(0, 78, 0), new(0, 94, 0), 6, 2.2f, sides: 6)
                .Glow(Palette.Red, 1.5f).Spike(new(0, 93, 0), new(0, 102, 0), 2.6f)
                .Metal(Palette.Silver).Hoop(-17, 6.4f, 7).Paint(Palette.Pink).Hoop(-24, 5.8f, 8);
            // Near the lead's tip, so it must move if the pencil's length changes.
            f.Muzzle(new(0, 100, 0), new(-45, 0, 0));
        })
        .Moves(Gait.March);
}
