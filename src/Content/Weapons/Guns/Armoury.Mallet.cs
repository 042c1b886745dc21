/*
 * Builds and caches the recipe for a melee weapon, with the swing clip made from the same held
 * position and turn as the resting pose. Dressing a gun adds the coloured streak at the head's
 * height. Damage comes from the melee values in Tuned, so there is no ammunition or reload.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>
    /// Sets both the clip's length and the trigger interval, so a held trigger repeats as a swing
    /// ends. The hit delay of 0.19 falls about a third of the way in.
    /// </summary>
    private const float MalletSwingSeconds = 0.55f;

    /// <summary>
    /// Used by Held and by the swing; separate values would make the mallet jump as a swing starts.
    /// </summary>
    private static Vector3 MalletHeldAt => new(0.25f, -0.24f, 0.5f);

    private static Vector3 MalletHeldTurn => new(14, -32, -4);

    /// <summary>Needs no ammunition, only a short way to the target.</summary>
    public static WeaponRecipe Mallet => field ??= new WeaponRecipe("Mallet")
        .Body(m => m
            .Paint(Palette.Wood).Cylinder(new(0, -0.07f, 0), new(0, 0.36f, 0), 0.015f, 0.004f)
            .Paint(Darker).Cylinder(new(0, -0.075f, 0), new(0, 0.08f, 0), 0.019f, 0.005f)
            .Paint(Palette.Purple, 0.5f).Pipe(0.29f, -0.085f, 0.085f, 0.056f, sides: 14)
            .Paint(Palette.Yellow, 0.5f).Pipe(0.29f, -0.115f, -0.075f, 0.064f, sides: 14).Pipe(0.29f, 0.075f, 0.115f, 0.064f, sides: 14)
            .Extrude(Outlines.Star(5, 0.036f, 0.017f), 0.118f, 0.002f, new(0, 0.29f, 0), new(0, 90, 0)))
        .Hands(Grasp.Handle())
        .Held(MalletHeldAt, MalletHeldTurn)
        .Muzzle(new(0, 0.29f, 0.12f))
        .Laid(new(70, 0, 0))
        .Fires(Swings.Across(MalletSwingSeconds, fromDegrees: 55, MalletHeldAt, MalletHeldTurn, Grasp.Handle()).Streaking())
        .Animated((graph, _) => graph.Find("shot")!.Interruptible())
        .Dressed((_, gun) => Swings.AddStreak(gun, 0.29f, 0.14f, Palette.Yellow.WithAlpha(0.6f)))
        .Trigger(ShootingMethod.PressAndHold, MalletSwingSeconds)
        .Tuned(w =>
        {
            (w.shootStyle, w.damagePerHit, w.hitDelay, w.attackRate, w.attackRange) = (ShootStyle.Melee, 34, 0.19f, 0.36f, 2.2f);
            (w.audioSFX.firing, w.camShakeAmount) = (Sounds.Swish, 0.14f);
        })
        .OnStands();
}
