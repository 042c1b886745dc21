namespace Wendlow.Games.Zentrova.Content;

public static partial class Effects
{
    /// <summary>The bubble of a body that has lost its weight. It is the same for every body, and holds a standing fighter.</summary>
    public static SceneObject Weightless => Once.Template(root =>
    {
        root.Add(new Billboard
        {
            Material = MoteSheet.Blended, Uv = MoteSheet.Cell(MoteShape.Bubble), Size = new(2.8f),
            Colour = Palette.Ice.WithAlpha(0.8f)
        });
        root.Plays(Sounds.Chime, 10).Emits(Motes.Of(MoteShape.Bubble).Streaming(9) with
        {
            Radius = 1f,
            Life = (1, 1.8f),
            Size = (0.08f, 0.2f),
            Roll = 0,
            Speed = 0.1f,
            Gravity = -0.3f,
            Sizes = Motes.Pops,
            Colours = Motes.Solid(Palette.Ice),
        });
    });

    public static SceneObject TurnsEnemy => Once.Template(root => TeamBurst(root, Palette.Red));

    public static SceneObject TurnsAlly => Once.Template(root => TeamBurst(root, Palette.NeonGreen));

    /// <summary>The ring at the feet of a fighter that has changed sides; it takes its colour and size from the emitter.</summary>
    public static ParticleEmitter TeamRing => Once.Template(root => root.Emits(Motes.Ring.Streaming(2) with
    {
        Life = 1.2f,
        Local = true,
        Prewarm = true,
        Offset = new(0, 0.06f, 0),
        Sizes = Curve.Linear((0, 0.7f), (1, 1.1f)),
        Colours = ColourRamp.Even(Colour.White.WithAlpha(0), Colour.White, Colour.White.WithAlpha(0)),
    })).Require<ParticleEmitter>();

    /// <summary>A room's holder of effect templates.</summary>
    public static EffectsSettings Settings() => new()
    {
        FlameHandlerPrefab = FirePatch,
        FireStatusVFX = BodyFire,
        FireStatusMaterial = Burn,
        GravityDisabledParticles = Weightless,
        EnemyTeamParticles = TurnsEnemy,
        AllyTeamParticles = TurnsAlly,
        TeamColorParticles = TeamRing,
    };

    private static void TeamBurst(SceneObject root, Colour colour) => root.Plays(Sounds.Chime).Bursts(
        Motes.Star with { Burst = 18, Size = (0.3f, 0.55f), Speed = (3, 6), Life = (0.6f, 1), Gravity = 4, Colours = Motes.Solid(colour) },
        Motes.Ring.Tinted(colour) with { Burst = 1, Size = 3.5f, Facing = ParticleFacing.View });
}
