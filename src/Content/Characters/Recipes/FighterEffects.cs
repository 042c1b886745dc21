/*
 * Assembles the scene objects that fighters' attacks use. Effects with a fixed look are properties
 * that hand their build step to Once.Template, while those that depend on a colour, sound or
 * radius go through Make, which yields a new object on each call. The build steps chain sound,
 * light and particles onto a root and adapt shared Motes styles by copying them, so the shared
 * style stays as it was. FighterRecipe's attack methods fetch several of these while a fighter is
 * being built.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The shots, beams, jets and spells of fighters.</summary>
public static class FighterEffects
{
    /// <summary>
    /// One mesh of radius 1 serves each lamp, and Lamp scales it to the size asked for.
    /// </summary>
    private static readonly Mesh Bulb = MeshBuilder.Deferred("Bulb", m => m.Glow(Colour.White, 2f).Sphere(default, 1f, sides: 8));

    private static Sound JetRoar => field ??= Sound.Loop("JetRoar", 0.3f, Hiss(1).BandPass(700, 1), Crackle(1, 400).LowPass(1500));
    /// <summary>
    /// Both tones complete whole cycles in the one-second loop, so its end meets its start. 223 Hz
    /// lies 3 Hz above the octave of 110.
    /// </summary>
    private static Sound BeamHum =>
        field ??= Sound.Loop("BeamHum", 0.3f, Tone(1, 110).Drive(4), Tone(1, 223).Gain(0.5f), Hiss(1).BandPass(4200, 6).Gain(0.4f));
    private static Sound Bellow => field ??= new("Bellow", Voice(0.8f, (190, 70), "ao").Drive(3).Reverb(), Thump(0.5f, 60)) { Level = 0.8f };
    private static Sound Dirge => field ??= new("Dirge", Notes("A3 C4 D#4 A4", 0.09f, (_, hertz) => Bell(0.7f, hertz)).Reverb()) { Level = 0.45f };

    public static SceneObject Jet => Once.Template(root => root.Plays(JetRoar, 4, loop: true).Emits(
        Motes.Fireball.Forwards(8).Streaming(50) with { Size = (0.25f, 0.4f), Life = (0.1f, 0.2f), Speed = 7, Sizes = Motes.Shrinks },
        Motes.Smoke.Forwards(15).Streaming(12) with { Size = (0.4f, 0.7f), Life = (0.4f, 0.7f), Speed = 3 }));

    public static SceneObject SawSparks => Once.Template(root => root.Plays(Sounds.MetalImpact).Replays(Motes.Spark with { Burst = 24 }));

    /// <summary>
    /// Handed out as the emitter itself because LaserBotAttack takes it as hitVFX. It emits on cue,
    /// with at most 80 sparks alive.
    /// </summary>
    public static ParticleEmitter BeamSparks =>
        Once.Template(root => root.EmitsOnCue(Motes.Spark with { Life = (0.08f, 0.25f), MostAlive = 80 })).Require<ParticleEmitter>();

    public static SceneObject FireBreath => Once.Template(root =>
    {
        GlowBeam beam = root.Plays(Sounds.FlameJet, 10, loop: true).Add(new GlowBeam { Colour = Palette.Orange, Width = 0.5f });
        ParticleEmitter flames = root.AddChild("Flames").Emits(Motes.Fireball.Forwards(12).Streaming(1) with
        {
            Shape = EmitterShape.Box,
            Box = new Vector3(0.2f, 0.2f, 2f),
            Size = (0.9f, 1.6f),
            Life = (0.2f, 0.4f),
            Speed = 6,
        });
        // Added last because it needs both the beam and the flames made above.
        root.Add(new DragonFlame { laser = beam, fire = flames });
    });

    public static SceneObject Conjuring => Once.Template(root => root.Replays(
        Motes.Ring.Tinted(Palette.NeonGreen) with { Burst = 1, Size = 5, Life = 0.7f, Offset = Vector3.Up * 0.1f },
        Spirits with { Radius = 1f }));

    public static SceneObject Rising => Once.Template(root => root.Plays(Dirge, 8).Flashes(Palette.NeonGreen, 7, 0.5f).Bursts(
        Motes.Smoke.Tinted(Palette.NeonGreen.Darker(0.4f)) with { Burst = 9, Radius = 0.6f, Size = (0.9f, 1.5f) },
        Spirits));

    /// <summary>
    /// Shared by Conjuring and Rising; Conjuring changes only the radius, from 0.6 to 1.
    /// </summary>
    private static ParticleStyle Spirits => Motes.Star with
    {
        Burst = 16,
        Shape = EmitterShape.Cone,
        Radius = 0.6f,
        ConeAngle = 8,
        Speed = (2, 5),
        Gravity = 0,
        Colours = Motes.Solid(Palette.NeonGreen),
    };

    public static SceneObject Tracer(Colour colour) => Make("Tracer", root => Projectiles.Bolt(root, colour, 0.16f));

    public static SceneObject Muzzle(Colour colour, Sound report) => Make("Muzzle", root => Effects.Flash(root, 2.4f, colour).Plays(report, 4));

    public static SceneObject Orb(Colour colour) => Make("Orb", root =>
    {
        Projectiles.Bolt(root, colour, 0.7f);
        // Stars are shed by distance, so their spacing does not depend on the orb's speed. At the
        // 26 that EnergyBall sets, two per metre come to 52 a second.
        root.Emits(Motes.Star with
        {
            RatePerMetre = 2,
            Loop = true,
            Radius = 0.3f,
            Life = (0.2f, 0.5f),
            Colours = Motes.Solid(colour.Lighter(0.5f)),
        });
    });

    public static SceneObject OrbBurst(Colour colour) => Make("OrbBurst", root => root
        .Plays(Sounds.SmallExplosion, 10).Flashes(colour, 10, 0.3f).Bursts(
        Motes.Glow.Tinted(colour) with { Burst = 1, Size = 3, Life = 0.2f },
        Motes.Ring.Tinted(colour) with { Burst = 1, Size = 6, Life = 0.4f },
        Motes.Star with { Burst = 18, Speed = (4, 9), Colours = Motes.Solid(colour.Lighter(0.4f)) }));

    public static SceneObject Laser(Colour colour) =>
        Make("Laser", root => root.Plays(BeamHum, 8, loop: true).Add(new GlowBeam { Colour = colour, Width = 0.35f }));

    /// <summary>
    /// The ring's size is twice the radius because it measures the full width: a radius of 5 gives
    /// 10. Dust at a speed of 10 covers those 5 in the 0.5 s that a ring lives.
    /// </summary>
    public static SceneObject Shout(float radius) => Make("Shout", root => root.Plays(Bellow, 12).Shakes(0.3f).Replays(
        Motes.Ring.Tinted(Palette.Ice) with { Burst = 1, Rate = 8, Duration = 0.3f, Size = radius * 2f, Life = 0.5f },
        Motes.Dust with { Burst = 18, Shape = EmitterShape.Ring, Radius = 1f, Speed = radius * 2f, Size = (0.8f, 1.4f) }));

    /// <summary>
    /// The lamp comes back switched off, for the caller to light by activating its object. Its
    /// material is new on each call, so recolouring one lamp leaves the others alone.
    /// </summary>
    public static MeshRenderer Lamp(SceneObject socket, Vector3 at, float radius, Colour colour)
    {
        SceneObject lamp = socket.AddChild("Lamp", at);
        (lamp.LocalScale, lamp.Active) = (new Vector3(radius), false);
        lamp.Add(new PointLight { Colour = colour, Range = 5f });
        var glow = new Material { Colour = colour, Blend = Blend.Additive, Unlit = true };
        return lamp.Add(new MeshRenderer { Mesh = Bulb, CastsShadows = false, Material = glow });
    }

    private static SceneObject Make(string name, Action<SceneObject> build)
    {
        var root = new SceneObject(name);
        build(root);
        return root;
    }
}
