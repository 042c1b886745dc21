/*
 * Builds the ring, dust and stars of a placed object, and fits out the tool weapon. ToolBeam adds
 * two emitters below the muzzle, which wait for the weapon to play them, and returns a weapon that
 * refers to them.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Effects
{
    /// <summary>At the feet of what the spawn gun has just placed.</summary>
    public static SceneObject Arrival => Once.Template(root => root.Plays(Sounds.Placed, 20).Bursts(
        Motes.Ring.Tinted(Palette.NeonCyan) with { Burst = 1, Size = 4.5f, Offset = new(0, 0.08f, 0), Life = 0.5f },
        Motes.Dust with { Burst = 12, Shape = EmitterShape.Ring, Radius = 0.5f, Size = (0.5f, 0.9f), Speed = (3, 5), Colours = Motes.Fading(Colour.White) },
        Motes.Star with { Burst = 12, Shape = EmitterShape.Cone, Radius = 0.7f, Speed = (3, 8), Size = (0.2f, 0.45f), Colours = Motes.Solid(Palette.Yellow) }));

    /// <summary>Gives the tool weapon its beam, and its screen the job of showing the chosen tool.</summary>
    public static ToolWeapon ToolBeam(SceneObject muzzle, Billboard screen)
    {
        SceneObject beam = muzzle.AddChild("Beam");
        ParticleEmitter flash = beam.EmitsOnCue(Motes.Star with { Burst = 6, Local = true, Size = (0.03f, 0.06f), Speed = (0.4f, 1), Life = (0.15f, 0.3f) });
        // Zero spread keeps the rings in one line. A shot gives about 90 x 0.1 = 9 rings besides
        // the first, and each can travel 9 x 0.35 = 3.15 before it ends.
        ParticleEmitter rings = beam.AddChild("Rings").EmitsOnCue(Motes.Ring.Forwards(0) with
        {
            Rate = 90,
            Burst = 1,
            Duration = 0.1f,
            Local = true,
            Speed = 9,
            Life = 0.35f,
            Size = 0.3f,
            Facing = ParticleFacing.View,
        });
        // Each call makes its own material, so a change to one weapon's glow leaves other weapons
        // alone.
        var glow = new Material { Name = "LightingMaterial", Blend = Blend.Alpha, Sides = Sides.Back, Unlit = true, Wash = Colour.White, Swell = 0.05f };
        // The weapon is not added to any object here; the caller has to do that.
        return new ToolWeapon { particleSystem = flash, particleSystemLazer = rings, spriteRenderer = screen, lightingMaterial = glow, removalEffect = Poof };
    }
}
