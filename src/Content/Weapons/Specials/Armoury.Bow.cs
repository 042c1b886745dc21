/*
 * Makes two weapons from one bow model: the special, and a variant to pick up that is tied to it
 * and has the same number of charges. The string and the arrows are parts of their own, apart from
 * the body, so that the clips can flatten the one and move the other. The resting pose is the
 * drawn bow; shooting leaves it loosed, and reloading draws it again.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    private const float BowTip = 0.4f;
    private const float BowTipZ = -0.13f;
    /// <summary>
    /// Where the drawn string holds the arrows, 0.21 behind the bow's tips.
    /// </summary>
    private const float NockZ = -0.34f;

    /// <summary>A lacquered bow with three arrows on the string. Its origin is the left hand's grip.</summary>
    public static WeaponRecipe Bow => field ??= BowModel("Bow")
        .AsSpecial(BowWeapon.FullCharges, _ => new BowWeapon { bulletPrefab = Missiles.ArrowPrefab });

    /// <summary>
    /// Reading this also creates Bow, if nothing has read it before.
    /// </summary>
    public static WeaponRecipe BowPickeable => field ??= BowModel("BowPickeable")
        .AsPickeable(Bow, BowWeapon.FullCharges, () => new BowWeaponPickeable { bulletPrefab = Missiles.ArrowPrefab });

    /// <summary>
    /// Squeezing the string's depth to 0.04 turns its 0.21 deep V into one of about 0.008, which
    /// looks straight.
    /// </summary>
    private static KeyPose Loosed => KeyPose.Rest.Scale("String", 1, 1, 0.04f).Move("RightHand", 0.08f, -0.12f, -0.1f);

    /// <summary>
    /// The clips and Dressed find "String" and "Arrow" by name, so a renamed part must be renamed
    /// there too. The reload brings hand and arrows forward to the slack string by 0.4 * 1.2 = 0.48
    /// seconds, then pulls all three back together.
    /// </summary>
    private static WeaponRecipe BowModel(string name) => new WeaponRecipe(name)
        .Body(m =>
        {
            m.Paint(Palette.Ink).Cylinder(new(0, -0.08f, 0), new(0, 0.04f, 0), 0.02f, 0.004f);
            // The sign mirrors one limb into the upper and the lower half.
            foreach (int end in (int[])[1, -1])
            {
                m.Paint(Palette.Crimson, 0.7f)
                    .Tube([default, new(0, end * 0.13f, 0.015f), new(0, end * 0.27f, -0.05f), new(0, end * 0.37f, BowTipZ),
                        new(0, end * 0.43f, -0.105f)], 0.019f, 0.008f, smooth: 3)
                    .Paint(Palette.Gold, 0.85f).Sphere(new(0, end * 0.43f, -0.105f), 0.015f, 8)
                    .Torus(new(0, end * 0.11f, 0.015f), 0.018f, 0.006f, sides: 10)
                    .Horn(new(0, end * 0.14f, 0.02f), new(0, end * 0.17f, 0.05f), new(0, end * 0.24f, 0.05f), 0.012f);
            }
        })
        .Part("String", new(0, 0, BowTipZ), m => m.Glow(Palette.Lamplight, 0.6f)
            .Rod(new(0, BowTip - 0.03f, BowTipZ), new(0, 0.03f, NockZ), 0.002f)
            .Rod(new(0, 0.03f - BowTip, BowTipZ), new(0, 0.03f, NockZ), 0.002f))
        .Part("Arrow", default, m =>
        {
            // Tilts of -10, -5 and 0 degrees fan the arrows out from one nock. The two pops undo
            // the two pushes, or each arrow would be placed relative to the one before.
            foreach (int fan in (int[])[-1, 0, 1])
                Missiles.ArrowShape(m.Push(new(0, 0.03f, NockZ), new(-5 + fan * 5, -3, 0), 0.62f).Push(Vector3.Forward)).Pop().Pop();
        })
        .Hands(new Grasp(new(0.012f, 0, NockZ - 0.01f), Vector3.Up, new(-0.3f, 0, 1), new(0.7f, -0.3f, -0.65f), 0.008f),
            Grasp.Upright(new(0, -0.02f, 0)) with { Elbowwards = new(-0.05f, -0.85f, -0.5f) })
        .Held(new(0.14f, -0.16f, 0.76f), new(-4, -10, -32))
        .Muzzle(new(0, 0.06f, 0.2f))
        .Laid(new(50, 0, 0))
        .Fires(new MotionClip("shot", 0.6f).Key(0.08f, Loosed.Move(Gun, 0, 0, 0.06f).Turn(Gun, 8), Ease.OutQuad).Key(1, Loosed))
        .Reloads(new MotionClip("Reload", 1.2f)
            .Key(0, Loosed.Move("Arrow", 0.15f, -0.4f, 0))
            .Key(0.4f, KeyPose.Rest.Scale("String", 1, 1, 0.04f).Move("RightHand", 0, 0, 0.2f).Move("Arrow", 0, 0, 0.2f).Turn(Gun, 6, 0, 8))
            .Key(1, KeyPose.Rest))
        .Dressed((instance, gun) => instance.weaponObject!.Add(new BowWeaponHolder { arrow = gun.Child("Arrow")! }))
        .Tuned(w => w.bulletRange = 100)
        .Reports(Sounds.BowShot)
        .TwoHanded();
}
