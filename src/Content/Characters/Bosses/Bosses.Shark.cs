/*
 * Defines the shark boss as a Creature rather than a Humanoid, so it moves by the shared Slither
 * clips. The recipe is built once at class initialisation. The model's drawing steps are passed as
 * a function, which Creature runs on a new Anatomy when it shapes the model.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Bosses
{
    private static Colour SharkBack => Colour.Hex(0x5f7f99);

    /// <summary>A huge, grinning shark with a scarred fin and a captain's earring, which cruises just under the waves.</summary>
    public static FighterRecipe Shark { get; } =
        Boss("SharkBossPrefab", SharkModel, SharkCall, () => new SharkFightObject())
            .Health(900).Speed(9).Heft(8).Melee<SharkMeleeAttack>(damage: 18, delay: 1.2f, reach: 4);

    /// <summary>
    /// The voice and the hiss both last 1.3 seconds, so they end together.
    /// </summary>
    private static Sound SharkCall => new("SharkCall",
        Voice(1.3f, (70, 40), "ouo").Drive(3).Reverb(),
        Hiss(1.3f).LowPass(500).Tremolo(2, 0.6f).Gain(0.3f))
    { Level = 0.8f };

    private static CharacterModel SharkModel => new Creature(Locomotion.Slither, 6f, a =>
    {
        a.Skin = SharkBack;
        // The body is made first because the later parts hang from its bone, and Creature reads
        // its height back. It is drawn in the model's space, hence the 40 again in the centre.
        a.Body(40).Paint(SharkBack, 0.5f).Fade(Palette.White, 40, 10).Ellipsoid(new(0, 40, 0), new(42, 36, 120), sides: 14)
            .Paint(SharkBack.Darker(0.15f), 0.5f).Cone(new(0, 68, 0), new(0, 118, -28), 24, 1, 4)
            .Mirrored(m => m.Paint(SharkBack, 0.5f).Extrude([new(30, 28), new(95, 4), new(100, -6), new(34, 16)], 8, at: new(0, 0, 30), turn: new(0, 0, -10)))
            .Paint(Palette.Gold, 0.8f).Torus(new(-12, 108, -36), 6, 2, new(90, 0, 0), sides: 10);
        // Points here are about the skull's pivot: the teeth at z = 70 are at 170 in the model.
        a.Skull(new(0, 40, 100), new(0, 0, 30), new(40)).Paint(SharkBack, 0.5f).Fade(Palette.White, 10, -20)
            .Ellipsoid(new(0, 0, 30), new(38, 30, 62), sides: 12)
            .Teeth(7, new(-26, -12, 70), new(26, -12, 70), 16, 6)
            .Mirrored(m => m.Paint(Palette.Ink).Sphere(new(30, 10, 48), 6, 8).Paint(Palette.White).Sphere(new(32, 12, 50), 2, 6));
        a.Moving(Organs.Jaw, new(0, -14, 20)).Paint(Palette.White, 0.4f).Taper(new(0, -22, 50), new(60, 12, 60), new(0.8f, 0.8f), bevel: 5)
            .Paint(Palette.Crimson).Box(new(0, -16, 52), new(44, 3, 48), 1);
        // Three points make two links, whose girth falls from 26 through 16 to 6.
        a.Tail(SharkBack, 26, 6, new(0, 40, -110), new(0, 44, -160), new(0, 48, -200));
        // The pivot repeats the tail's last point, so the two must change together.
        a.Part("Fluke", new(0, 48, -200)).Paint(SharkBack.Darker(0.1f), 0.5f)
            .Cone(default, new(0, 42, -30), 14, 1, 4).Cone(default, new(0, -30, -24), 12, 1, 4);
    });
}
