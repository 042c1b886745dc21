/*
 * Builds the looks of freezing: the gun's jet, its hits, crystals on a body and the shattering of
 * ice. FrostJet emits by rate over a short time, about 130 x 0.22 = 29 puffs and 70 x 0.22 = 15
 * flakes, whereas FrostImpact and IceBurst release theirs at once. These three remove themselves;
 * BodyFrost streams and stays until its owner ends it. Snow is the common base of the flakes.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Effects
{
    /// <summary>The colours of a frozen body.</summary>
    public static Material Frost { get; } = new() { Name = "Frozen", Wash = Colour.Hex(0x55c8ff), Rim = Colour.Hex(0xb8f0ff) };

    /// <summary>One shot's worth of the ice gun's stream.</summary>
    public static SceneObject FrostJet => Once.Template(root => root.Bursts(
        Motes.Smoke.Forwards(2.5f) with
        {
            Rate = 130,
            Duration = 0.22f,
            Speed = (22, 36),
            Life = (0.35f, 0.5f),
            Size = (0.9f, 1.3f),
            Gravity = 0,
            Drag = 0.6f,
            Shade = (0.9f, 1.05f),
            Sizes = Curve.Linear((0, 0.05f), (1, 1)),
            Colours = ColourRamp.Even(Colour.White, Palette.Ice.WithAlpha(0.7f), Palette.Sky.WithAlpha(0)),
        },
        Snow.Forwards(6) with { Rate = 70, Duration = 0.22f, Speed = (10, 28), Drag = 1, Sizes = Curve.Linear((0, 0.15f), (0.5f, 1), (1, 0)) }));

    /// <summary>
    /// Six particles and no sound or light keep a single hit small. The dust leads, so its emitter
    /// destroys the object.
    /// </summary>
    public static SceneObject FrostImpact => Once.Template(root => root.Bursts(
        Motes.Dust.Tinted(Palette.Ice.WithAlpha(0.6f)) with { Burst = 2, Size = (0.5f, 0.8f) },
        Snow with { Burst = 4, Speed = (2, 4) }));

    /// <summary>Crystals that grow all over a body; the freeze's force scales the rate.</summary>
    public static ParticleEmitter BodyFrost => Once.Template(root => root.Emits(Motes.Chip.Streaming(26) with
    {
        Local = true,
        Life = (0.9f, 1.4f),
        Size = (0.16f, 0.34f),
        Speed = 0,
        Spin = 0,
        Gravity = 0,
        Shade = (0.9f, 1.1f),
        MostAlive = 60,
        Sizes = Motes.Pops,
        Colours = Motes.Solid(Palette.Ice.WithAlpha(0.9f)),
    })).Require<ParticleEmitter>();

    /// <summary>
    /// Chips and flakes both start within a radius of 0.6, so the ice seems to break throughout a
    /// body and not from one point. The ring faces the viewer and shows its full circle from any
    /// side.
    /// </summary>
    public static SceneObject IceBurst => Once.Template(root => root.Plays(Sounds.IceShatters, 12).Bursts(
        Motes.Chip with
        {
            Burst = 36,
            Radius = 0.6f,
            Size = (0.12f, 0.3f),
            Speed = (3, 8),
            Life = (0.6f, 1.1f),
            Colours = Motes.Solid(Palette.Ice)
        },
        Snow with { Burst = 14, Radius = 0.6f, Speed = (3, 6), Life = (0.7f, 1.3f) },
        Motes.Ring.Tinted(Palette.Ice) with { Burst = 1, Size = 5, Facing = ParticleFacing.View }));

    /// <summary>
    /// Users adjust it through with, which works on a copy, so one effect's changes don't reach
    /// another. Gravity is positive, so flakes sink, and the spin range around zero lets them turn
    /// either way.
    /// </summary>
    private static ParticleStyle Snow => Motes.Of(MoteShape.Flake) with
    {
        Life = (0.4f, 0.7f),
        Size = (0.2f, 0.38f),
        Spin = (-200, 200),
        Drag = 3,
        Gravity = 1.5f,
        Sizes = Motes.Pops,
        Colours = Motes.Solid(Colour.White),
    };
}
