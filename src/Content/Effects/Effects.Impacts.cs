/*
 * Builds what is seen and heard where shots land, along with sparks, puffs and lasting marks. The
 * surface impacts expect the root's forward to point out of the surface: Forwards throws motes
 * that way, and a small forward offset lifts the flash clear of it. Splash instead works upwards,
 * with its foam rings raised 0.12 above the water and the second ring 0.25 seconds behind the
 * first. Burst effects remove themselves when played; the holes have no emitter and rely on the
 * timer that Mark adds.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Effects
{
    /// <summary>
    /// Mark uses this both for the object's removal and for the decal's own lifetime. If the
    /// object's time were shorter, the mark would vanish before its decal had run out.
    /// </summary>
    private const float HoleSeconds = 12;

    /// <summary>Off walls, floors and props.</summary>
    public static SceneObject WallImpact => Once.Template(root => root.Plays(Sounds.WallImpact, 4).Bursts(
        Motes.Dust.Forwards(35) with { Burst = 4, Size = (0.3f, 0.55f) },
        Motes.Chip.Forwards(50) with { Burst = 5, Colours = Motes.Solid(Palette.Tan) },
        Motes.Flash with { Burst = 1, Size = 0.3f, Offset = new(0, 0, 0.08f) }));

    /// <summary>
    /// Sparks take the place of the wall's dust and chips, in a wider spread of 65 against 35 and
    /// 50. They come first, so their emitter destroys the object.
    /// </summary>
    public static SceneObject MetalImpact => Once.Template(root => root.Plays(Sounds.MetalImpact, 4).Bursts(
        Motes.Spark.Forwards(65) with { Burst = 12 },
        Motes.Flash with { Burst = 1, Size = 0.4f, Offset = new(0, 0, 0.08f) }));

    /// <summary>
    /// The leaves are chips with another cell of the mote sheet: Cell changes the picture, while
    /// whatever is not named here still comes from Motes.Chip. The added drag slows them soon after
    /// they leave the ground.
    /// </summary>
    public static SceneObject GrassImpact => Once.Template(root => root.Plays(Sounds.SoftImpact, 4).Bursts(
        Motes.Dust.Forwards(25).Tinted(Palette.Earth.WithAlpha(0.8f)) with { Burst = 3, Size = (0.3f, 0.5f), Speed = (1, 4) },
        Motes.Chip.Forwards(35) with
        {
            Burst = 8,
            Cell = MoteSheet.Cell(MoteShape.Leaf),
            Size = (0.12f, 0.2f),
            Drag = 2,
            Colours = Motes.Solid(Palette.Lime)
        }));

    /// <summary>
    /// It shares its sound with GrassImpact and differs in its motes: more dust, narrower spreads,
    /// and small discs of 0.03 to 0.07 in place of leaves of 0.12 to 0.2.
    /// </summary>
    public static SceneObject MudImpact => Once.Template(root => root.Plays(Sounds.SoftImpact, 4).Bursts(
        Motes.Dust.Forwards(20).Tinted(Palette.Sand.WithAlpha(0.8f)) with { Burst = 5, Speed = (1, 4) },
        Motes.Chip.Forwards(30) with
        {
            Burst = 7,
            Cell = MoteSheet.Cell(MoteShape.Disc),
            Size = (0.03f, 0.07f),
            Colours = Motes.Solid(Palette.Earth)
        }));

    /// <summary>Off fighters: stars and sparks.</summary>
    public static SceneObject BodyImpact => Once.Template(root => root.Plays(Sounds.BodyImpact, 8).Bursts(
        Motes.Spark.Forwards(70) with { Burst = 6 },
        Motes.Flash with { Burst = 1, Size = 0.55f, Life = 0.08f, Offset = new(0, 0, 0.15f) },
        Motes.Star.Forwards(70) with { Burst = 4, Life = (0.25f, 0.45f), Speed = (2, 4), Colours = Motes.Solid(Palette.Yellow) }));

    /// <summary>Where a heavy shot comes down on the sea: a white column that falls back, spray, and a ring of foam.</summary>
    public static SceneObject Splash => Once.Template(root => root.Plays(Sounds.Splash, 14).Bursts(
        Motes.Smoke with
        {
            Burst = 14,
            Shape = EmitterShape.Cone,
            ConeAngle = 14,
            Radius = 0.5f,
            Size = (0.7f, 1.3f),
            Speed = (3, 9),
            Gravity = 7,
            Drag = 0.6f,
            Life = (0.8f, 1.3f),
            Shade = (0.95f, 1.05f),
            Colours = Motes.Fading(Colour.White.WithAlpha(0.9f)),
        },
        Motes.Chip with
        {
            Burst = 26,
            Shape = EmitterShape.Cone,
            ConeAngle = 40,
            Cell = MoteSheet.Cell(MoteShape.Disc),
            Size = (0.08f, 0.18f),
            Speed = (5, 12),
            Spin = 0,
            Life = (0.7f, 1.3f),
            Colours = Motes.Solid(Colour.Hex(0xe6f7ff)),
        },
        Motes.Ring with { Burst = 1, Size = 7, Life = 1.1f, Offset = new(0, 0.12f, 0), Colours = Motes.Fading(Colour.White.WithAlpha(0.75f)) },
        Motes.Ring with { Burst = 1, Size = 3.5f, Delay = 0.25f, Life = 0.9f, Offset = new(0, 0.12f, 0), Colours = Motes.Fading(Colour.White.WithAlpha(0.6f)) }));

    /// <summary>
    /// It uses the same picture as EarthHole, so size and colour alone tell the two apart.
    /// </summary>
    public static SceneObject BulletHole => Once.Template(root => Mark(root, MoteShape.Hole, 0.14f, Palette.Slate));

    /// <summary>
    /// At 0.22 the mark is a little over one and a half times as wide as BulletHole's 0.14.
    /// </summary>
    public static SceneObject EarthHole => Once.Template(root => Mark(root, MoteShape.Hole, 0.22f, Palette.Brown));

    /// <summary>Sparks for a blade or a beam to emit by hand.</summary>
    public static ParticleEmitter Sparks => Once.Template(root => root.EmitsOnCue(Motes.Spark with { Burst = 12 })).Require<ParticleEmitter>();

    /// <summary>A puff in which something the size of a fighter appears or vanishes.</summary>
    public static SceneObject Poof => Once.Template(root => root.Plays(Sounds.Poof).Bursts(
        Motes.Smoke with
        {
            Burst = 10,
            Radius = 0.5f,
            Speed = (2, 4),
            Drag = 5,
            Life = (0.5f, 0.9f),
            Shade = (0.92f, 1),
            Colours = Motes.Fading(Colour.White)
        },
        Motes.Star with { Burst = 8, Speed = (4, 7), Colours = Motes.Solid(Palette.Yellow) }));

    /// <summary>
    /// Lasts comes first because it returns the root, to which the decal is then added. Without it
    /// nothing here would remove the object, and marks would pile up with every shot. The one size
    /// gives both sides of a square.
    /// </summary>
    private static void Mark(SceneObject root, MoteShape shape, float size, Colour colour) => root.Lasts(HoleSeconds).Add(new Decal
    {
        Material = MoteSheet.Blended,
        Uv = MoteSheet.Cell(shape),
        Size = new Vector2(size),
        Colour = colour,
        Lifetime = HoleSeconds,
    });
}
