/*
 * Assembles the bat as an upright mesh, a two-handed hold, one sweeping clip for the shot and a
 * BaseballBatWeapon on the player that answers each shot. The held pose and both grasps go to the
 * recipe and to Swings.Across alike, since the swing is worked out as an offset from that rest.
 * The swing's length also serves as the trigger's interval, so animation and rate of fire change
 * together.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>Its sweep crosses the middle of the view just as the hit lands.</summary>
    private const float BatSwingSeconds = 0.66f;

    /// <summary>
    /// Across subtracts this from the hand's path, so a different value in Held would shift the
    /// whole swing.
    /// </summary>
    private static readonly Vector3 BatHeldAt = new(0.3f, -0.22f, 0.58f);
    private static readonly Vector3 BatHeldTurn = new(16, -20, -10);

    /// <summary>
    /// A radius of 0.019 closes the fingers just outside the white grip, whose radius is 0.0185.
    /// </summary>
    private static Grasp BatRightHand => Grasp.Handle(radius: 0.019f);

    /// <summary>
    /// The left hand sits 0.088 below the right, still on the white grip, which runs from -0.14 to
    /// 0.09.
    /// </summary>
    private static Grasp BatLeftHand => Grasp.Upright(new(0, -0.088f, 0), 0.019f);

    /// <summary>Sends fighters and props flying.</summary>
    public static WeaponRecipe BaseballBat => field ??= new WeaponRecipe("BaseballBat")
        .Body(m => m
            .Paint(Palette.Tan, 0.5f).Lathe([new(0, 0.05f), new(0.017f, 0.05f), new(0.02f, 0.17f), new(0.036f, 0.34f), new(0.043f, 0.52f),
                new(0.036f, 0.555f), new(0, 0.565f)], sides: 16)
            .Lathe([new(0, -0.165f), new(0.026f, -0.16f), new(0.028f, -0.148f), new(0.016f, -0.135f)])
            .Paint(Palette.White).Cylinder(new(0, -0.14f, 0), new(0, 0.09f, 0), 0.0185f)
            .Paint(Palette.Red, 0.5f).Cone(new(0, 0.3f, 0), new(0, 0.325f, 0), 0.0335f, 0.036f, 16)
            .Cone(new(0, 0.47f, 0), new(0, 0.5f, 0), 0.042f, 0.0432f, 16)
            .Paint(Palette.Navy, 0.5f).Cone(new(0, 0.272f, 0), new(0, 0.286f, 0), 0.0308f, 0.032f, 16)
            .Extrude(Outlines.Star(5, 0.022f, 0.01f), 0.081f, 0, new(0, 0.4f, 0), new(0, 20, 0))
            .Extrude(Outlines.Star(5, 0.022f, 0.01f), 0.081f, 0, new(0, 0.4f, 0), new(0, 110, 0)))
        .Hands(BatRightHand, BatLeftHand)
        .Held(BatHeldAt, BatHeldTurn)
        .Muzzle(new(0, 0.5f, 0))
        .Laid(new(68, 0, 0))
        .Fires(Swings.Across(BatSwingSeconds, fromDegrees: 8, BatHeldAt, BatHeldTurn, BatRightHand, BatLeftHand).Streaking())
        .Animated((graph, _) => graph.Find("shot")!.Interruptible())
        .Dressed((instance, gun) =>
        {
            instance.AudioSource!.Clip = Sounds.BatCrack;
            // Streaking's events look for this trail and do nothing without it. Over 0.66 seconds
            // it is drawn from about 0.145 to 0.356.
            Swings.AddStreak(gun, 0.42f, 0.2f, Colour.White.WithAlpha(0.55f));
        })
        .Trigger(ShootingMethod.PressAndHold, BatSwingSeconds)
        .Ammo(50, spareMagazines: 0)
        .Tuned(w => (w.audioSFX.firing, w.camShakeAmount, w.bulletRange) = (Sounds.HeavySwish, 0.08f, 5))
        .OnPlayer((rig, w) => rig.OnShot(w, rig.Player.Add(new BaseballBatWeapon { camera = rig.Camera, hitVFX = Effects.Wallop }).Shoot))
        .TwoHanded()
        .OnStands();
}
