/*
 * Builds the cannon's recipe on first read and hands back the same one afterwards. The body is
 * fixed, while the barrel is a part of its own that poses can move and scale. The shot clip is a
 * looping tremble; the launch is a separate state of the animation graph, entered by a trigger
 * that shares its name. The CannonWeapon added to the player receives the camera, the ball and the
 * shot sound, and dressing the gun gives the instance its FirePoint at the mouth.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>
    /// Height of the bore. The barrel's pivot and mesh, the bore, the muzzle and the mouth read it,
    /// but the fuse, the wheels and the stock have heights of their own and must be moved by hand
    /// with it.
    /// </summary>
    private const float CannonAxis = 0.12f;

    /// <summary>A ship's gun for one hand and a half. Hold the trigger and the ball grows.</summary>
    public static WeaponRecipe CannonGun => field ??= new WeaponRecipe(CannonWeapon.CannonGunName)
        .Body(m => m.PistolGrip(Palette.DarkWood)
            .Paint(Palette.Wood).Box(new(0, 0.058f, 0.12f), new(0.1f, 0.036f, 0.36f), 0.01f)
            .Mirrored(side => side
                .Paint(Palette.Crimson, 0.3f).Cylinder(new(0.078f, 0.075f, 0.1f), new(0.094f, 0.075f, 0.1f), 0.052f, 0.004f)
                .Paint(Palette.Gold, 0.8f).Torus(new(0.087f, 0.075f, 0.1f), 0.054f, 0.008f, new(0, 0, 90))
                .Sphere(new(0.094f, 0.075f, 0.1f), 0.015f, 8))
            .Paint(Palette.DarkWood).Cylinder(new(0, -0.055f, 0.26f), new(0, 0.05f, 0.26f), 0.019f, 0.005f))
        .Part("Barrel", new(0, CannonAxis, 0.1f), m => m.Push(new(0, CannonAxis, 0), new(90, 0, 0))
            .Paint(Palette.Navy, 0.7f)
            .Lathe([new(0, -0.09f), new(0.05f, -0.075f), new(0.074f, -0.03f), new(0.076f, 0.05f), new(0.058f, 0.34f), new(0.082f, 0.42f)],
                sides: 16)
            .Paint(Palette.Gold, 0.85f).Sphere(new(0, -0.1f, 0), 0.022f)
            .Torus(new(0, 0.02f, 0), 0.076f, 0.009f).Torus(new(0, 0.19f, 0), 0.067f, 0.009f).Torus(new(0, 0.31f, 0), 0.06f, 0.007f)
            .Torus(new(0, 0.42f, 0), 0.078f, 0.016f)
            .Pop().Bore(CannonAxis, 0.422f, 0.066f)
            .Paint(Palette.Gold, 0.85f).Cylinder(new(0, 0.18f, -0.02f), new(0, 0.205f, -0.025f), 0.014f)
            .Paint(Palette.Sand).Tube([new(0, 0.2f, -0.025f), new(0, 0.23f, -0.025f), new(0.012f, 0.245f, 0)], 0.005f, smooth: 3))
        .Hands(Grasp.Trigger(), Grasp.Upright(new(0, -0.01f, 0.26f)))
        .Held(new(0.3f, -0.31f, 0.62f), new(-2, -6, 0))
        .Muzzle(new(0, CannonAxis, 0.43f))
        .Fires(MotionClip.Loop("shot", 0.12f, t => KeyPose.Rest.Move(Gun, 0.002f * Wave(t), 0.002f * Wave(2 * t), -0.02f)))
        .Reloads(Dip(1.6f), Sounds.Loading(1.6f, 3))
        .Animated((graph, idle) =>
        {
            // The pose handed to Kick slides the barrel back by 0.06 and swells it to 1.15 about
            // its pivot.
            var launch = graph.State(CannonWeapon.Launch, Kick(4, 0.6f, KeyPose.Rest.Move("Barrel", 0, 0, -0.06f).Scale("Barrel", 1.15f)));
            // Entered from any state, so a launch can cut into the trembling shot loop.
            graph.FromAny(launch).OnTrigger(CannonWeapon.Launch).Fade(0.02f);
            // FromAny leads in only; this is the way back to rest once the kick has played out.
            launch.To(idle).AtEnd();
        })
        .Dressed((instance, gun) =>
        {
            // Matches the last point of the cord drawn on the barrel, so the two must change
            // together.
            gun.AddChild("Fuse", new(0.012f, 0.245f, 0)).Emits(Motes.Spark.Streaming(60) with
            {
                Local = true,
                Size = 0.008f,
                Speed = (0.2f, 0.5f),
                Life = (0.08f, 0.16f),
                Gravity = 1,
            });

            // A growing ball sinks along its parent's y, which here leads out of the barrel.
            var mouth = gun.AddChild("Mouth", new(0, CannonAxis, 0.43f));
            (mouth.LocalEuler, mouth.LocalScale) = (new Vector3(-90, 0, 0), new Vector3(0.42f));
            // The seat inherits the mouth's turn and its scale of 0.42: a ball of radius 0.075
            // placed here at scale 1 measures 0.0315, well inside the barrel's lip of 0.082.
            instance.FirePoint = [mouth.AddChild("Seat")];
        })
        .Trigger(ShootingMethod.PressAndHold, 0.1f)
        .Ammo(3, 6)
        .Tuned(w => (w.continuousFire, w.manualControl, w.manualAnimation, w.muzzleVFX) = (true, true, true, Effects.CannonSmoke))
        .OnPlayer((rig, _) => rig.Player.Add(new CannonWeapon
        {
            camera = rig.Camera, bulletPrefab = Missiles.CannonBall,
            shootSound = Sounds.CannonShot
        }))
        .TwoHanded()
        .OnStands();
}
