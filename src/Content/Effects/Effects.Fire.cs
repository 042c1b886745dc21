/*
 * Builds fires on bodies, on the ground and in flight. FirePatch joins the pieces: its
 * FlameHandler receives its own flames and sound, BodyFire as a prefab and Burn as a material.
 * FlamePuff finds its targets through a layer mask made from the same layer number that FirePatch
 * puts on its root. Require at the end of a template hands out the component instead of the
 * object.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Effects
{
    /// <summary>The soot that a burnt body keeps.</summary>
    public static Material Burn { get; } = new() { Name = "Burnt", Wash = Colour.Hex(0x1a1413) };

    /// <summary>Flames that rise from a body. A fire's force scales the rate, and most fires are weak, so the rate is high.</summary>
    public static ParticleEmitter BodyFire => Once.Template(root => root.Plays(Sounds.Fire, 2, loop: true).Emits(
        Motes.Flame.Streaming(260) with { Radius = 0.3f, Size = (0.45f, 0.8f), MostAlive = 36 })).Require<ParticleEmitter>();

    /// <summary>A camp fire's worth of flames, smoke and light, for scenery and wrecks.</summary>
    public static ParticleEmitter Fire => Once.Template(root =>
    {
        root.Plays(Sounds.Fire, 2, loop: true).Emits(
            Motes.Flame.Streaming(26) with { Radius = 0.25f, Size = (0.45f, 0.8f), Prewarm = true },
            Motes.Smoke.Streaming(3).Tinted(Palette.Iron.WithAlpha(0.45f)) with { Offset = new(0, 0.9f, 0), Gravity = -2 });
        root.Add(new PointLight { Colour = Palette.Flame, Range = 6, Intensity = 0.7f });
    }).Require<ParticleEmitter>();

    public static FlameHandler FirePatch => Once.Template(root =>
    {
        // FlamePuff's mask is built from this number, so a change of layer here must be made there
        // too.
        root.Layer = Tags.FireLayerNumber;
        root.Add(new SphereCollider { Radius = 0.45f, IsTrigger = true });
        var scorch = MoteSheet.Cell(MoteShape.Scorch);
        root.Add(new Decal { Material = MoteSheet.Blended, Uv = scorch, Size = new(1.2f), Colour = Palette.Black.WithAlpha(0.7f) });
        var flames = Motes.Flame.Streaming(110).Forwards(30);
        // Plays runs before the initializer is evaluated, so Require finds the sound source it has
        // just added. The lifetime curve holds near full strength, then drops: 0.9 at 0.7 of the
        // time, 0.45 at 0.85, 0 at the end.
        root.Plays(Sounds.Fire, 2, loop: true).Add(new FlameHandler
        {
            flameVFX = root.Emits(flames with { Radius = 0.38f, Offset = new(0, 0, 0.1f), Size = (0.25f, 0.45f), Gravity = -2.5f, MostAlive = 16 }),
            particlesPrefab = BodyFire,
            effectMaterial = Burn,
            audioSource = root.Require<SoundSource>(),
            lifeTimeValue = Curve.Linear((0, 1), (0.7f, 0.9f), (1, 0)),
        });
    }).Require<FlameHandler>();

    public static FlameBullet FlamePuff => Once.Template(root =>
    {
        // The shift turns a layer number into a mask with one bit set; number 3, for example,
        // would give 8.
        root.Add(new FlameBullet { effectsLayers = 1 << Tags.FireLayerNumber, _damage = 24 });
        // One local ball travels with the bullet. It swells from a tenth of its size to 0.62 at
        // 0.4 of its life, and fades out in the last step of the ramp.
        root.Emits(Motes.Fireball with
        {
            Burst = 1,
            Local = true,
            Life = (0.6f, 0.85f),
            Size = (1.2f, 1.7f),
            Speed = (0.2f, 0.9f),
            Drag = 0,
            Gravity = -1.2f,
            Sizes = Curve.Linear((0, 0.1f), (0.4f, 0.62f), (1, 1)),
            Colours = ColourRamp.Even(Palette.Cream, Palette.Yellow, Palette.Amber, Palette.Flame, Palette.Flame.WithAlpha(0)),
        });
    }).Require<FlameBullet>();
}
