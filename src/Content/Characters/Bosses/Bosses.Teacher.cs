using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Bosses
{
    /// <summary>A towering old headmistress with a ruler for a sword and a hand bell.</summary>
    public static FighterRecipe Teacher { get; } = Boss("TeacherBossPrefab", TeacherModel, TeacherCall, () => new BossFightObject())
        .Health(1500).Speed(7).Heft(6)
        .Melee(damage: 2.5f, reach: 2.5f).Laser(2.2f, Palette.Red).Shouts(damage: 1.5f, radius: 11);

    private static Sound TeacherCall => new("TeacherCall",
        Notes("E6 E6 E6 E6", 0.13f, (_, hertz) => Bell(0.5f, hertz)).Gain(0.5f),
        Voice(0.45f, (330, 420), "uai").At(0.7f), Voice(0.6f, (400, 230), "ie").At(1.15f).Reverb()) { Level = 0.8f };

    private static CharacterModel TeacherModel => new Humanoid(6.5f, Physique.Lanky with { Head = 1.1f, Chest = 1.05f, Hunch = 9 }, Complexion.Pale)
        .Wear(Faces.Eyes(Palette.Crimson, 19), Faces.Brows(Palette.Grey, 30, 1.2f), Faces.Nose(1.5f), Faces.Frown, Faces.Glasses(Palette.Gold))
        .Wear(Hair.Bob(Palette.Silver), Hats.Mortarboard, Clothes.Shirt(Palette.Purple, Palette.White), Clothes.Collar(Palette.White))
        .Wear(Clothes.Skirt(Palette.Forest, 42, Palette.Gold), Clothes.Buttons(Palette.Gold), Clothes.Cape(Palette.Ink), Clothes.Boots(Palette.Maroon))
        .Wear(f =>
        {
            f.Grip(Limbs.Left).Paint(Palette.DarkWood).Rod(new(0, -8, 0), new(0, 14, 0), 2.6f)
                .Metal(Palette.Gold).Lathe([new(3, 13), new(8, 17), new(10, 27), new(14, 33), new(0, 31)]).Bead(new(0, 34, 0), 3.5f);
        })
        .Hold(Carry.Blade, f =>
        {
            f.Grip().Paint(Palette.Yellow, 0.35f).Box(new(0, 42, 0), new(2.6f, 116, 13), 1)
                .Paint(Palette.Ink).Row(11, new(0, 16, 3.6f), new(0, 94, 3.6f), (m, at) => m.Strip(at, new(3, 1.4f, 6)));
            f.Muzzle(new(0, 100, 0), new(-45, 0, 0));
        })
        .Moves(Gait.March);
}
