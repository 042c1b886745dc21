/*
 * Builds the effects of cutting and hitting: each SceneObject property gives Once.Template a
 * function that furnishes the root. Severing, SawSparks and Wallop end in Bursts, which removes
 * the object after one play, while LaserTouch streams and stays for its owner to switch on and
 * off.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Effects
{
    /// <summary>Where something falls apart; forward is the normal of the cut.</summary>
    public static SceneObject Severing => Once.Template(root => root.Plays(Sounds.Sever, 8).Flashes(Palette.Amber, 4, 0.12f).Bursts(
        Motes.Ring with { Burst = 1, Direction = Vector3.Forward, Size = 2.6f, Life = 0.25f, Colours = Motes.Fading(Palette.Yellow) },
        Motes.Spark with { Burst = 24, Radius = 0.25f },
        Motes.Chip with { Burst = 8, Radius = 0.25f, Colours = Motes.Solid(Palette.Amber) }));

    public static SceneObject SawSparks => Once.Template(root => root.Bursts(
        Motes.Spark with { Burst = 12, Speed = (4, 9) },
        Motes.Chip with { Burst = 2, Colours = Motes.Solid(Palette.Amber) }));

    /// <summary>Switched on while a laser rests on something.</summary>
    public static SceneObject LaserTouch => Once.Template(root =>
    {
        // The object starts switched off. Emits marks its emitters to play on enable, so switching
        // the object on starts light and streams together.
        root.Active = false;
        root.Add(new PointLight { Colour = Palette.Red, Range = 3 });
        // Only the flash is set to Local here, so it keeps to the spot as the laser moves.
        root.Emits(
            Motes.Spark.Streaming(90) with { Speed = (2, 6), Colours = ColourRamp.Even(Colour.White, Palette.Orange, Palette.Red) },
            Motes.Flash.Streaming(40) with { Size = (0.25f, 0.5f), Local = true, Colours = Motes.Solid(Palette.Red.Lighter(0.4f)) },
            Motes.Smoke.Streaming(10) with { Size = (0.15f, 0.3f), Life = 0.6f });
    });

    /// <summary>Where a bat or a boot lands.</summary>
    public static SceneObject Wallop => Once.Template(root => root.Shakes(0.12f, 12).Bursts(WallopMotes));

    /// <summary>
    /// Each read builds a new array. The stars come first, so in Wallop their emitter is the one
    /// that Bursts tells to destroy the object.
    /// </summary>
    public static ParticleStyle[] WallopMotes =>
    [
        Motes.Star with { Burst = 9, Speed = (4, 8), Colours = Motes.Solid(Palette.Yellow) },
        Motes.Flash with { Burst = 1, Size = 1.1f, Life = 0.1f },
        Motes.Ring with { Burst = 1, Direction = Vector3.Forward, Size = 2, Life = 0.22f },
    ];
}
