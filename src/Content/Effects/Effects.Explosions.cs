/*
 * Builds explosions and a smoke column. Both explosions go through Explode, which adds light and
 * motes for a given size and returns the root, so that the caller can chain its own sound and
 * tremor. Smoke streams without end and is handed out as its emitter.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Effects
{
    /// <summary>About five metres across; scale it for other sizes.</summary>
    public static SceneObject Explosion => Once.Template(root => Explode(root, 1).Plays(Sounds.Explosion, 20).Shakes(0.45f));

    /// <summary>
    /// At half size the light reaches 8 instead of 16 and the ring measures 6 instead of 12. The
    /// sound and the tremor's strength and reach are not derived from the size, so they are set
    /// here by hand.
    /// </summary>
    public static SceneObject SmallExplosion => Once.Template(root => Explode(root, 0.5f).Plays(Sounds.SmallExplosion, 12).Shakes(0.2f, 16));

    /// <summary>A column of smoke that rises while it plays.</summary>
    public static ParticleEmitter Smoke => Once.Template(root => root.Emits(
        Motes.Smoke.Streaming(7).Tinted(Palette.Iron.WithAlpha(0.6f)) with { Radius = 0.2f, Gravity = -2.5f })).Require<ParticleEmitter>();

    /// <summary>
    /// Size scales lengths, speeds and the smoke's lift, but not counts, delays or lives: a small
    /// blast takes as long as a large one and spreads less far. The smoke is listed first, so its
    /// emitter carries the order to destroy the object; it is also the longest here, ending by 0.12
    /// + 2.1 = 2.22 seconds.
    /// </summary>
    private static SceneObject Explode(SceneObject root, float size) => root.Flashes(Palette.Orange, 16 * size, 0.4f, 1.3f).Bursts(
        Motes.Smoke with
        {
            Burst = 9,
            Delay = 0.12f,
            Radius = size,
            Size = new Between(2.2f, 3.4f) * size,
            Speed = new Between(1, 4) * size,
            Drag = 2.6f,
            Gravity = -3.5f * size,
            Life = (1.2f, 2.1f),
            Colours = new((0, Palette.Rust.WithAlpha(0)), (0.12f, Palette.Iron.WithAlpha(0.9f)),
                (0.55f, Palette.Grey.WithAlpha(0.6f)), (1, Palette.Silver.WithAlpha(0))),
        },
        Motes.Fireball with
        {
            Burst = 16,
            Shape = EmitterShape.Cone,
            ConeAngle = 100,
            Radius = 0.5f * size,
            Size = new Between(1.5f, 2.8f) * size,
            Speed = new Between(3, 13) * size,
            Life = (0.25f, 0.8f),
            Shade = (0.9f, 1.1f),
        },
        Motes.Glow with { Burst = 1, Size = 8 * size, Life = 0.35f, Nearer = 0.4f, Offset = Vector3.Up * (0.6f * size) },
        Motes.Flash with { Burst = 1, Size = 6.5f * size, Life = 0.09f, Nearer = 0.4f, Sizes = Motes.Grows },
        Motes.Ring with { Burst = 1, Size = 12 * size, Life = 0.35f, Offset = new(0, 0.15f, 0), Colours = Motes.Fading(Palette.Cream) },
        Motes.Spark with { Burst = 26, Size = new Between(0.07f, 0.14f) * size, Speed = new Between(10, 22) * size, Life = (0.35f, 0.9f), Drag = 2 },
        Motes.Chip with
        {
            Burst = 14,
            Size = new Between(0.14f, 0.3f) * size,
            Speed = new Between(6, 13) * size,
            Life = (0.8f, 1.4f),
            Colours = Motes.Solid(Palette.Charcoal),
        });
}
