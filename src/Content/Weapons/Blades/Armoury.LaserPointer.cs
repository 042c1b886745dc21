/*
 * Builds a pistol-shaped weapon whose work is split between two components. LaserPointerWeapon
 * sits on the player, takes each shot and holds the beam and touch effect, while
 * LaserPointerCutter sits on the weapon with the severing effect. The touch effect is created
 * under the player's parent, so it does not ride along with the player. The looping hum is set up
 * as custom audio on the weapon's source, in place of a firing sound.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>
    /// The axis of the barrel. Body, rings, crystal and muzzle all use it, so the beam leaves
    /// through the crystal, whose tip is at z = 0.29, just past the muzzle at 0.285.
    /// </summary>
    private const float LensHeight = 0.085f;

    /// <summary>A boss's prize: a small thing whose beam slices whatever it sweeps over.</summary>
    public static WeaponRecipe LaserPointer => field ??= new WeaponRecipe("LaserPointer")
        .Body(m => m.PistolGrip(Palette.Maroon)
            .Paint(Palette.Silver, 0.9f).Lathe(
                [new(0, -0.075f), new(0.024f, -0.065f), new(0.036f, -0.02f), new(0.034f, 0.06f), new(0.018f, 0.11f), new(0.01f, 0.25f)],
                    new(0, LensHeight, 0), new(90, 0, 0), 14)
            .Paint(Palette.Red, 0.7f).Profile([new(-0.05f, 0.11f), new(-0.085f, 0.16f), new(-0.045f, 0.155f), new(0.05f, 0.115f)], 0.008f, 0.002f)
            .Paint(Palette.Gold, 0.9f).Pipe(LensHeight, 0.125f, 0.133f, 0.044f, sides: 16).Pipe(LensHeight, 0.16f, 0.168f, 0.035f, sides: 16)
            .Pipe(LensHeight, 0.195f, 0.203f, 0.026f, sides: 16)
            .Glow(Palette.Red, 1.5f).Pipe(LensHeight, 0.005f, 0.017f, 0.0375f, sides: 14).Pipe(LensHeight, 0.028f, 0.04f, 0.037f, sides: 14)
            .Faceted().Ellipsoid(new(0, LensHeight, 0.262f), new(0.017f, 0.017f, 0.028f), sides: 6).Faceted(false))
        .Hands(Grasp.Trigger())
        .Held(new(0.17f, -0.19f, 0.44f), new(0, -4, 0))
        .Muzzle(new(0, LensHeight, 0.285f))
        .Fires(Kick(0.06f, 0.1f))
        .Reloads(Rattle(1.4f))
        .Dressed((instance, _) =>
        {
            instance.Object.Name = "LaserPointerWeapon";
            instance.Object.Add(new LaserPointerCutter { cutVFX = Effects.Severing });
            (instance.customAudio, instance.AudioSource!.Loop, instance.AudioSource.Clip) = (true, true, Sounds.LaserHum);
        })
        .Trigger(ShootingMethod.PressAndHold, 0.1f)
        .Ammo(150, 3)
        .Tuned(w => w.bulletRange = 100)
        .OnPlayer((rig, w) => rig.OnShot(w, rig.Player.Add(new LaserPointerWeapon
        {
            camera = rig.Camera,
            laserPrefab = LaserBeam,
            touchVFX = Effects.LaserTouch.Instantiate(rig.Player.Parent),
            hitLayer = Tags.ProjectileBulletLayerMask,
        }).Shoot));

    /// <summary>
    /// Sets only colour and width. The ends stay at their defaults, unlike the laser sight's beam,
    /// which has fixed ones.
    /// </summary>
    private static SceneObject LaserBeam => Once.Template(root => root.Add(new GlowBeam { Colour = Palette.Red, Width = 0.05f }));
}
