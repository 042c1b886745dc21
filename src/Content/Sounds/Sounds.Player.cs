/*
 * Mixes the player's footsteps, movement, injury and feedback sounds, built together when the
 * class is initialised. Footsteps come as one array per floor, which Strides fills by calling the
 * floor's layer recipe with a variant number. The remaining sounds are single fields, of which
 * PlayerJet is a loop whose layers share one length.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Sounds
{
    /// <summary>
    /// The variant number raises the click: 1100, 1270 and 1440.
    /// </summary>
    public static readonly Sound[] StepsOnStone = Strides("Stone", i => [Thump(0.07f, 80), Click(1100 + i * 170, 0.05f).Gain(0.5f)]);

    /// <summary>
    /// Pitch stays the same here; the variant number goes to Hiss as its seed, so the noise differs
    /// between steps.
    /// </summary>
    public static readonly Sound[] StepsOnGrass =
        Strides("Grass", i => [Thump(0.07f, 65).Gain(0.6f), Hiss(0.14f, i).BandPass((2600, 1300), 0.8f).Swell(0.15f).Gain(0.5f)]);

    public static readonly Sound[] StepsOnMetal = Strides("Metal", i => [Thump(0.06f, 95), Bell(0.16f, 330 + i * 45).Gain(0.3f), Click(2400)]);

    public static readonly Sound[] StepsOnMud = Strides("Mud", i => [Thump(0.09f, 55), Hiss(0.16f, i).BandPass((450, 1200), 3).Swell(0.3f)]);

    public static readonly Sound[] StepsOnWood = Strides("Wood", i => [Thump(0.09f, 120 + i * 12), Click(620 + i * 60, 0.07f)]);

    public static readonly Sound PlayerLand = new("PlayerLand", Thump(0.16f, 62), Hiss(0.12f).LowPass((1500, 300)).Decay()) { Level = 0.25f };

    public static readonly Sound PlayerDash = new("PlayerDash", Whoosh(0.32f, (500, 2400, 700), 0.2f), Thump(0.12f, 70).Gain(0.5f)) { Level = 0.35f };

    public static readonly Sound PlayerSlide = new("PlayerSlide", Hiss(0.4f).BandPass((1800, 600), 1).Swell(0.1f), Crackle(0.3f, 90)) { Level = 0.2f };

    public static readonly Sound PlayerJet = Sound.Loop("PlayerJet", 0.22f,
        Hiss(1.5f).LowPass(650).Gain(2), Hiss(1.5f, 3).BandPass(2600, 1).Gain(0.25f), Tone(1.5f, 72).Tremolo(24, 0.5f).Gain(0.2f));

    public static readonly Sound PlayerHurt = new("PlayerHurt", Thump(0.16f, 90).Drive(), Voice(0.16f, (170, 120), "ou").Gain(0.5f)) { Level = 0.35f };

    public static readonly Sound PlayerDeath = new("PlayerDeath", Thump(0.4f, 55), Notes("G3 Eb3 C3 - -", 0.2f).Reverb()) { Level = 0.4f };

    public static readonly Sound HitTick = new("HitTick", Click(3400, 0.03f), Tone(0.06f, (1500, 1100)).Decay()) { Level = 0.25f };

    public static readonly Sound PromptBlip = new("PromptBlip", Tone(0.07f, (700, 950)).Decay(3)) { Level = 0.1f };

    /// <summary>
    /// Calls the recipe with 0, 1 and 2 and names the results after floor and number, such as
    /// StepOnStone0 to StepOnStone2. The spread fills the array at once, so the recipes have run
    /// when this returns, and callers may index 0 to 2.
    /// </summary>
    private static Sound[] Strides(string floor, Func<int, SoundLayer[]> layers) =>
        [.. Enumerable.Range(0, 3).Select(i => new Sound($"StepOn{floor}{i}", layers(i)) { Level = 0.25f })];
}
