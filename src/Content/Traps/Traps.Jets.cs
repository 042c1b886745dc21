/*
 * Assembles the fire and frost nozzles from one shared builder. Jet creates the body, the
 * particles, the trigger column, the light and the sound, and returns the three pieces that the
 * trap component has to switch. FireJet and IceJet then add their own component with its own
 * effects for the body that is caught. The particle styles and the trigger column are tuned
 * separately, so what is seen and what hits have to be kept in step by hand.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Nozzles in the floor that blow fire or frost for a second, rest a second, and blow again.</summary>
public static partial class Traps
{
    /// <summary>
    /// Sets the height of the trigger column and where the smoke starts, but not how far the
    /// particles fly; those follow from Speed and Life below.
    /// </summary>
    private const float JetHeight = 3.2f;

    public static SceneObject FireJet => Once.Template(root =>
    {
        var jet = Jet(root, Palette.Orange, FireJetMesh, Sounds.FlameJet, Flames);
        root.Add(new FireTrap
        {
            particleSystem = jet.particles, collider = jet.stream, jetSound = jet.sound,
            fireMaterial = Effects.Burn, fireParticles = Effects.BodyFire,
        });
        root.Boxed();
    }, "FireJetPrefab");

    public static SceneObject IceJet => Once.Template(root =>
    {
        var jet = Jet(root, Palette.Cyan, IceJetMesh, Sounds.FrostBlast, Frost);
        root.Add(new IceTrap
        {
            particleSystem = jet.particles, collider = jet.stream, jetSound = jet.sound,
            iceMaterial = Effects.Frost, iceParticles = Effects.BodyFrost, shatterVFX = Effects.IceBurst,
        });
        root.Boxed();
    }, "IceJetPrefab");

    private static ParticleStyle[] Flames =>
    [
        Motes.Flame.Streaming(110).Upwards(9) with { Speed = (6, 9), Life = (0.3f, 0.5f), Size = (0.6f, 1.1f), Gravity = -2, Radius = 0.15f },
        Motes.Fireball.Streaming(24).Upwards(12) with { Speed = (5, 8), Life = (0.35f, 0.55f), Size = (0.5f, 0.9f), Drag = 1.5f },
        Motes.Smoke.Streaming(6).Tinted(Palette.Iron.WithAlpha(0.5f)) with { Offset = new(0, JetHeight, 0), Gravity = -2 },
    ];

    private static ParticleStyle[] Frost =>
    [
        Motes.Smoke.Streaming(80).Upwards(9) with
        {
            Speed = (6, 9), Life = (0.35f, 0.55f), Size = (0.5f, 1), Gravity = 0, Drag = 1, Radius = 0.15f,
            Shade = (1, 1.15f), Colours = ColourRamp.Even(Colour.White, Palette.Ice.WithAlpha(0.8f), Palette.Cyan.WithAlpha(0)),
        },
        Motes.Of(MoteShape.Flake).Streaming(40).Upwards(15) with
        {
            Speed = (4, 8), Life = (0.4f, 0.7f), Size = (0.15f, 0.3f), Spin = (-200, 200), Drag = 1, Sizes = Motes.Pops,
            Colours = Motes.Solid(Colour.White),
        },
    ];

    private static (ParticleEmitter particles, Collider stream, SoundSource sound) Jet(
        SceneObject root, Colour glow, Mesh nozzle, Sound roar, ParticleStyle[] styles)
    {
        root.AsTrap().Shows("Nozzle", nozzle);
        root.Add(new CapsuleCollider { Centre = new(0, 0.3f, 0), Radius = 0.45f, Height = 0.6f });
        var mouth = root.Part("Jet", new(0, 0.55f, 0));
        var particles = mouth.Emits(styles);
        // Spans y = 0.6 to 3.8, from the nozzle's rim upwards. As a trigger it reports bodies
        // without blocking them.
        var stream = root.Part("Stream").Add(new BoxCollider { Centre = new(0, 0.6f + JetHeight / 2, 0), Size = new(1.1f, JetHeight, 1.1f), IsTrigger = true });
        mouth.Add(new PointLight { Colour = glow, Range = 4, Intensity = 0.6f });
        // Unlike the hums of other traps, this loop is not told to play on enable; the component
        // that receives it has to start it.
        return (particles, stream, mouth.Voice(roar, 6, loop: true));
    }

    private static Mesh FireJetMesh => field ??= JetMesh("FireJet", Palette.Orange, Palette.Red, Palette.Yellow);

    private static Mesh IceJetMesh => field ??= JetMesh("IceJet", Palette.Sky, Palette.Blue, Palette.Ice);

    /// <summary>
    /// Keeps nothing itself: the two properties above cache one mesh each. Neighbouring sections
    /// overlap by 0.02, such as the band ending at 0.5 and the nozzle starting at 0.48, so no seam
    /// opens between them.
    /// </summary>
    private static Mesh JetMesh(string name, Colour band, Colour nozzle, Colour glow) => MeshBuilder.Deferred(name, m => m
        .Paint(TrapParts.Dark, 0.45f).Lathe([new(0, 0), new(0.5f, 0), new(0.52f, 0.06f), new(0.46f, 0.16f), new(0.3f, 0.22f), new(0, 0.22f)], sides: 20)
        .HazardRing(0.04f, 0.505f, 0.06f, 12)
        .Paint(band, 0.45f).Lathe([new(0.26f, 0.2f), new(0.28f, 0.3f), new(0.22f, 0.42f), new(0.2f, 0.5f)], sides: 16)
        .Paint(nozzle, 0.6f).Lathe([new(0.2f, 0.48f), new(0.24f, 0.56f), new(0.24f, 0.6f), new(0.16f, 0.6f), new(0.14f, 0.52f)], sides: 16)
        .Glow(glow, 1.5f).Cylinder(new(0, 0.55f, 0), new(0, 0.585f, 0), 0.15f, sides: 14)
        .Paint(Palette.Steel, 0.8f).Around(4, pipe => pipe.Tube([new(0, 0.08f, 0.46f), new(0, 0.2f, 0.42f), new(0, 0.34f, 0.27f)], 0.04f, sides: 6)));
}
