/*
 * Defines the grenade twice: as the weapon held in the hand, and as the live object that flies.
 * The recipe draws the mesh and the throwing motion, and its OnPlayer callback sets up a
 * ThrowingWeapon that receives LiveGrenade as its prefab. LiveGrenade in turn borrows the recipe's
 * finished mesh. That loop is harmless only because the recipe reads LiveGrenade inside a
 * callback, after its own backing field has been filled.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>Thrown with the free hand at any time, or from its own slot by letting go of the trigger.</summary>
    public static WeaponRecipe Grenade => field ??= new WeaponRecipe("Grenade")
        .Body(m => m.Push(new Vector3(0, 0.018f, 0))
            .Paint(Palette.Forest, 0.4f).Ellipsoid(default, new(0.036f, 0.048f, 0.036f))
            .Paint(Palette.Green, 0.45f).Around(8, rib => rib
                .Box(new(0, 0, 0.034f), new(0.023f, 0.019f, 0.012f), 0.004f)
                .Box(new(0, 0.022f, 0.029f), new(0.02f, 0.019f, 0.012f), 0.004f, new(-22, 0, 0))
                .Box(new(0, -0.022f, 0.029f), new(0.02f, 0.019f, 0.012f), 0.004f, new(22, 0, 0)))
            .Paint(Palette.Yellow, 0.4f).Cylinder(new(0, 0.036f, 0), new(0, 0.047f, 0), 0.023f, 0.003f)
            .Paint(Palette.Steel, 0.7f).Cylinder(new(0, 0.045f, 0), new(0, 0.072f, 0), 0.014f, 0.003f)
            .Paint(Palette.Red, 0.5f).Profile([new(-0.015f, 0.078f), new(0.018f, 0.078f), new(0.045f, 0.035f), new(0.05f, -0.02f),
                new(0.043f, -0.02f), new(0.038f, 0.032f), new(0.014f, 0.07f), new(-0.015f, 0.07f)], 0.017f, 0.002f)
            .Paint(Palette.Gold, 0.8f).Torus(new(-0.012f, 0.056f, -0.026f), 0.015f, 0.0028f, new(0, 25, 90), sides: 12)
            .Pop())
        .Hands(Grasp.Handle(new(0, -0.04f, 0), 0.028f))
        .Held(new(0.18f, -0.12f, 0.42f), new(0, 12, 8))
        .Muzzle(new(0, 0.05f, 0.05f))
        .Laid(new(20, 0, 0))
        .Fires(new MotionClip("shot", 0.7f)
            .Key(0.02f, Thrown.Move(Gun, -0.02f, 0.1f, 0.05f))
            .Key(0.16f, Thrown.Move(Gun, -0.1f, 0.04f, 0.24f).Turn(Gun, 35), Ease.OutQuad)
            .Key(0.5f, Thrown.Move(Gun, 0, -0.3f, 0).Turn(Gun, 40))
            .Key(0.55f, KeyPose.Rest.Move(Gun, 0, -0.3f, 0).Turn(Gun, 40))
            .Key(1, KeyPose.Rest, Ease.OutQuad))
        .Spends("Body")
        .Trigger(ShootingMethod.HoldAndRelease, 0.7f)
        .Ammo(5, 1)
        .Tuned(w =>
        {
            (w.weaponType, w.limitedMagazines, w.holdProgressSpeed, w.bulletRange) = (WeaponType.Throw, false, 10000, 32);
            (w.damagePerBullet, w.bulletDuration, w.explosionRadius, w.explosionForce, w.explosionVFX) = (35, 2.2f, 6.5f, 1000, Effects.Explosion);
            (w.audioSFX.unholster, w.audioSFX.firing) = (Sounds.GrenadePin, Sounds.Swish);
        })
        .OnPlayer((rig, w) =>
        {
            // Being a child of the camera, the point follows the player's view, 0.1 below it and
            // 0.75 ahead.
            var throwPoint = rig.Camera.Object.AddChild("ThrowPoint", new(0, -0.1f, 0.75f));
            // A negative turn about X tips forward upwards, so the throw starts 14 degrees above
            // the line of sight.
            throwPoint.LocalEuler = new Vector3(-14, 0, 0);
            var thrower = new ThrowingWeapon { weaponSO = w, grenadePrefab = LiveGrenade, throwPoint = throwPoint, camera = rig.Camera };
            rig.OnShot(w, rig.Player.Add(thrower).ThrowFromHand);
        });

    /// <summary>
    /// Assembles the object that is thrown and returns its Grenade component. In the body,
    /// Grenade.Whole reads the recipe property above, while new Grenade() and
    /// Require&lt;Grenade&gt; name the component type.
    /// </summary>
    public static Grenade LiveGrenade => Once.Template(root =>
    {
        root.Layer = Tags.ObjectLayerNumber;
        // Doubling the mesh also doubles its offset: the shell's centre at 0.018 lands at 2 *
        // 0.018 - 0.04 = -0.004, close to the root, around which the body turns.
        root.AddChild("Model", new(0, -0.04f, 0)).Add(new MeshRenderer { Mesh = Grenade.Whole }).Object.LocalScale = new Vector3(2);
        root.Add(new RigidBody { Mass = 1, Drag = 0.25f, AngularDrag = 12 });
        // Fits the doubled shell, about 0.144 wide and 0.192 high; the cap and lever stick out
        // above it.
        root.Add(new BoxCollider { Size = new(0.15f, 0.2f, 0.15f), Bounce = 0.3f, Friction = 1 });
        root.Add(new Grenade());
        root.Emits(Motes.Dust.Streaming(22) with { Size = (0.12f, 0.22f), Speed = 0.3f, Gravity = -2 },
            Motes.Spark.Streaming(25) with { Speed = (1, 3) });
    }).Require<Grenade>();

    /// <summary>
    /// Shrinks the body to nothing so the hand looks empty after the throw. The shot clip holds
    /// this until 0.5, then restores full size by 0.55 while the gun is 0.3 down, and raises it
    /// from there.
    /// </summary>
    private static KeyPose Thrown => KeyPose.Rest.Scale("Body", 0);
}
