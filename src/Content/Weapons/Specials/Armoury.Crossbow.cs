/*
 * Makes two recipes from one model: the crossbow used as a special weapon, and a pickeable one
 * that refers to it. Each is cached on first read, and CrossbowModel supplies the shape, grip and
 * shot clip for both. The factories choose the weapon component, by maze or not for the special
 * one, and pass it through Loaded for its pencil and winding sound.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>
    /// Shared by the bow's tips, the band, the pencil and the muzzle, so that the string and the
    /// shot stay in line.
    /// </summary>
    private const float RailHeight = 0.088f;

    /// <summary>Made of a school desk's contents: a ruler, a rubber band and a very large pencil.</summary>
    public static WeaponRecipe Crossbow => field ??= CrossbowModel("Crossbow")
        .AsSpecial(CrossbowWeapon.FullCharges, rig => Loaded(rig.IsInMaze ? new MazeCrossbowWeapon() : new CrossbowWeapon()));

    /// <summary>
    /// Reading this also builds Crossbow if it has not been read yet, because that recipe is an
    /// argument here.
    /// </summary>
    public static WeaponRecipe CrossbowPickeable => field ??= CrossbowModel("CrossbowPickeable")
        .AsPickeable(Crossbow, CrossbowWeapon.FullCharges, () => Loaded(new CrossbowWeaponPickeable()));

    /// <summary>
    /// Both winding keys start from this pose, so the gun stays tilted while the left hand travels
    /// from z 0.04 to -0.17.
    /// </summary>
    private static KeyPose Winding => KeyPose.Rest.Move(Gun, 0.04f, 0, 0.06f).Turn(Gun, 2, -14, -12);

    /// <summary>
    /// At rest the band is drawn, 0.25 deep. Scaled to 0.05 about its front it is 0.0125 deep,
    /// nearly straight across the bow.
    /// </summary>
    private static KeyPose BandSlack => KeyPose.Rest.Scale("Band", 1, 1, 0.05f);

    /// <summary>
    /// Fills in the given weapon and returns the same object, so it can wrap a constructor call.
    /// </summary>
    private static CrossbowWeapon Loaded(CrossbowWeapon weapon)
    {
        (weapon.bulletPrefab, weapon.reloadClip) = (Missiles.Pencil, Sounds.CrossbowWinding);
        return weapon;
    }

    /// <summary>
    /// The pencil part is named by CrossbowWeapon.Pencil, and the graph looks up its state by the
    /// name "shot", so the clip must keep that name.
    /// </summary>
    private static WeaponRecipe CrossbowModel(string name) => new WeaponRecipe(name)
        .Body(m => m.PistolGrip(Palette.DarkWood)
            .Paint(Palette.Wood).Box(new(0, 0.06f, 0.15f), new(0.046f, 0.034f, 0.44f), 0.007f)
            .Paint(Palette.Ink).Ribs(new(0, 0.068f, -0.03f), new(0.047f, 0.014f, 0.002f), 17, 0.022f)
            .Paint(Palette.Steel, 0.7f).Box(new(0, 0.062f, 0.345f), new(0.07f, 0.042f, 0.04f), 0.006f)
            .Box(new(0, 0.086f, -0.012f), new(0.03f, 0.028f, 0.026f), 0.005f)
            .Mirrored(side => side
                .Paint(Palette.Teal, 0.5f)
                .Tube([new(0, 0.065f, 0.35f), new(0.1f, 0.072f, 0.335f), new(0.19f, RailHeight, 0.26f)], 0.017f, 0.009f, smooth: 3)
                .Paint(Palette.Pink).Box(new(0.195f, RailHeight, 0.255f), new(0.026f, 0.036f, 0.03f), 0.006f, new(0, 40, 0))))
        .Part("Band", new(0, RailHeight, 0.255f), m => m.Paint(Palette.Red)
            .Mirrored(side => side.Rod(new(0.19f, RailHeight, 0.255f), new(0, RailHeight, 0.005f), 0.004f)))
        .Part(CrossbowWeapon.Pencil, default, m => Missiles.PencilShape(m.Push(new(0, RailHeight + 0.004f, 0.46f), default, 0.45f)).Pop())
        .Hands(Grasp.Trigger(), Grasp.Under(new(0, 0.045f, 0.2f), 0.024f))
        .Held(new(0.2f, -0.235f, 0.46f), new(-2, -5, 0))
        .Muzzle(new(0, RailHeight, 0.46f))
        .Laid(new(0, 0, 50))
        .Fires(new MotionClip("shot", 2.1f)
            .Key(0.03f, BandSlack.Move(Gun, 0, 0.008f, -0.06f).Turn(Gun, -9), Ease.OutQuad)
            .Key(0.2f, BandSlack)
            .Key(0.36f, BandSlack + Winding.Move(LeftHand, 0, 0.05f, 0.04f))
            .Key(0.76f, Winding.Move(LeftHand, 0, 0.05f, -0.17f))
            .Key(1, KeyPose.Rest))
        .Animated((graph, _) => graph.FromAny(graph.Find("shot")!).OnTrigger(CrossbowWeapon.Shot).Fade(0.02f))
        .Reports(Sounds.CrossbowShot)
        .TwoHanded();
}
