/*
 * Defines the catfish boss: its stats, attacks, call and body. The recipe is built once, when the
 * class is initialised, while the colour, call and model are computed on request, so they do not
 * depend on the order of static initialisers. Boss joins them to a CatfishFightObject, whose
 * factory reads the skeleton template when it runs, not when the recipe is built.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Bosses
{
    /// <summary>
    /// Shared by the skin, the head's overlay and the tail, which would show seams if their colours
    /// differed.
    /// </summary>
    private static Colour CatfishBack => Palette.Teal.Darker(0.25f);

    /// <summary>A drowned captain of a fish that walks on its fins and swings an anchor.</summary>
    public static FighterRecipe Catfish { get; } =
        // One life is enough for a player with the city's own weapons: the crossbow from its stand, the grenades and the mechs.
        Boss("CatfishBossPrefab", CatfishModel, CatfishCall, () => new CatfishFightObject { skeletonPrefab = Roster.Skeleton.Template })
            .Health(600).Speed(5).Heft(10)
            .Melee(damage: 3, reach: 3).EnergyBall(Palette.Mint, damage: 2.5f, size: 2.5f);

    /// <summary>
    /// Each of the five notes is a 0.1 second tone in a 0.12 second step, gliding up to two and a
    /// half times its pitch: A3 goes from 220 to 550 hertz.
    /// </summary>
    private static Sound CatfishCall => new("CatfishCall",
        Voice(1.1f, (95, 55), "uoau").Drive(2).Reverb(),
        Notes("C3 G3 D3 A3 E3", 0.12f, (_, hertz) => Tone(0.1f, (hertz, hertz * 2.5f)).Decay()).Gain(0.5f))
    { Level = 0.9f };

    private static CharacterModel CatfishModel => new Humanoid(7f, Physique.Round with { Head = 1.55f, Arms = 1.15f, Hands = 1.5f }, CatfishBack)
        .Wear(Faces.Eyes(Palette.Amber, 20, apart: 58, y: 26), Faces.Brows(Palette.Ink, 22, y: 52), Hats.Tricorn(Palette.Navy))
        .Wear(Clothes.Belt(Palette.Leather), Clothes.Cape(Palette.Maroon), Armour.Pauldrons(Palette.Bronze, Palette.Gold),
            Gear.Tail(CatfishBack, Palette.Coral, 14))
        .Wear(f =>
        {
            // The thin maroon ellipsoid makes the mouth: it reaches z = 44 + 76 = 120, just past
            // the upper lip at 118 and the lower at 114. Mirrored repeats the two whiskers and the
            // fin on the other side.
            f.Head.Paint(CatfishBack).Ellipsoid(new(0, -30, 34), new(112, 46, 84))
                .Paint(Palette.Cream).Ellipsoid(new(0, -58, 32), new(104, 36, 82))
                .Paint(Palette.Maroon).Ellipsoid(new(0, -46, 44), new(100, 9, 76))
                .Teeth(6, new(-52, -48, 108), new(52, -48, 108), 20, 7)
                .Mirrored(m => m.Paint(Palette.Sand)
                    .Horn(new(74, -22, 86), new(170, -4, 104), new(226, -120, 84), 11)
                    .Horn(new(44, -78, 84), new(70, -128, 104), new(60, -190, 96), 7)
                    .Paint(Palette.Coral).Extrude([new(84, 24), new(160, 64), new(140, 14), new(164, -22), new(90, -24)], 9, at: new(0, 0, -30)));
            f.Torso.Paint(Palette.Cream).Ellipsoid(f.Front(0, 16, -9), new(21, 24, 12));
            // The webbed outline is symmetrical about x = 0, so one list of points fits both feet.
            f.Both(side => f.Foot(side).Paint(Palette.Coral)
                .Slab([new(-6, 0), new(-17, 34), new(-5, 28), new(0, 38), new(5, 28), new(17, 34), new(6, 0)], 4, at: new(0, -10, 0)));
        })
        .Hold(Carry.Blade, f => f.Grip().Metal(Palette.Iron).Rod(new(0, -16, 0), new(0, 74, 0), 4).Rod(new(0, 16, -15), new(0, 16, 15), 3)
            .Horn(new(0, 74, 0), new(0, 68, 24), new(0, 44, 34), 7).Horn(new(0, 74, 0), new(0, 68, -24), new(0, 44, -34), 7).Bead(new(0, 74, 0), 8))
        .Moves(Gait.Waddle);
}
