/*
 * Makes the dance gun and its pickeable twin from one model, each cached on first read. The ball
 * on the gun is drawn by the same DiscoBall.Mirrors that draws the flying one, and the bullet
 * itself is DiscoBall.Template. The shot clip hides the model's ball from its first key, holds it
 * at zero scale until 0.7 of 1.4 seconds, which is 0.98 seconds, and then lets it pop back.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>A loudspeaker with a trigger, which fires a disco ball.</summary>
    public static WeaponRecipe DanceGun => field ??= DanceGunModel("DanceGun")
        .AsSpecial(DanceWeapon.FullCharges, rig => Loaded(rig.IsInMaze ? new MazeDanceWeapon() : new DanceWeapon()));

    /// <summary>
    /// Needs the DanceGun recipe as an argument, so reading this builds that one too if necessary.
    /// </summary>
    public static WeaponRecipe DanceGunPickeable => field ??= DanceGunModel("DanceGunPickeable")
        .AsPickeable(DanceGun, DanceWeapon.FullCharges, () => Loaded(new DanceWeaponPickeable()));

    /// <summary>
    /// Pivot and centre of the ball as well as the muzzle. The shot clip therefore shrinks the ball
    /// onto the very point the shot leaves from.
    /// </summary>
    private static Vector3 DiscoSeat => new(0, 0.1f, 0.31f);

    /// <summary>
    /// Gives the normal, maze and pickeable weapons the same ball and music. A new kind of weapon
    /// has to pass through here as well.
    /// </summary>
    private static DanceWeapon Loaded(DanceWeapon weapon)
    {
        (weapon.bulletPrefab, weapon.audioClips) = (DiscoBall.Template, DanceMusic.Loops);
        return weapon;
    }

    /// <summary>
    /// The names "Record" and "Ball" tie the parts to the spinner, the clip and Spends, so rename
    /// them together.
    /// </summary>
    private static WeaponRecipe DanceGunModel(string name) => new WeaponRecipe(name)
        .Body(m =>
        {
            // The speakers start at x 0.035, just under the box's side at 0.036, and end at 0.039,
            // so they stand 0.003 proud of it.
            m.PistolGrip(Palette.Purple)
                .Paint(Palette.Magenta, 0.6f).Box(new(0, 0.095f, 0.06f), new(0.072f, 0.095f, 0.22f), 0.018f)
                .Paint(Palette.Gold, 0.85f)
                .Lathe([new(0.026f, 0.16f), new(0.032f, 0.22f), new(0.048f, 0.255f), new(0.046f, 0.26f), new(0, 0.25f)], new(0, 0.1f, 0),
                    new(90, 0, 0))
                .Mirrored(side => side.Row(2, new(0.035f, 0.095f, 0.005f), new(0.035f, 0.095f, 0.11f), (speaker, at) => speaker
                    .Paint(Darker).Cylinder(at, at + new Vector3(0.004f, 0, 0), 0.033f).Paint(Palette.Silver, 0.8f).Sphere(at, 0.014f, 8)
                    .Glow(Palette.NeonCyan).Torus(at + new Vector3(0.003f, 0, 0), 0.034f, 0.004f, new(0, 0, 90))))
                .Paint(Darker).Box(new(0, 0.098f, -0.05f), new(0.054f, 0.06f, 0.006f), 0.002f);
            // Four level bars on the back panel. Adding half the height keeps their feet on 0.074:
            // a bar of 0.046 is centred at 0.097. The index also picks the colour, so there can be
            // no more bars than DiscoBall.Colours has entries.
            foreach (var (bar, height) in ((float[])[0.026f, 0.046f, 0.018f, 0.036f]).Index())
                m.Glow(DiscoBall.Colours[bar]).Strip(new(0.012f * bar - 0.018f, 0.074f + height / 2, -0.053f), new(0.009f, height, 0.003f));
        })
        .Part("Record", new(0, 0.146f, 0.03f), m => m.Push(new Vector3(0, 0.146f, 0.03f))
            .Paint(Palette.Black, 0.9f).Hoop(0, 0.055f, 0.005f, 18).Paint(Palette.Yellow).Hoop(0.001f, 0.02f, 0.006f)
            .Paint(Palette.White).Strip(new(0.036f, 0.001f, 0), new(0.022f, 0.005f, 0.004f)).Pop())
        .Part("Ball", DiscoSeat, m => DiscoBall.Mirrors(m, DiscoSeat, 0.068f))
        .Hands(Grasp.Trigger())
        .Held(new(0.21f, -0.225f, 0.47f), new(0, -8, 0))
        .Muzzle(DiscoSeat)
        .Idles(MotionClip.Loop("Idle", 1, t => KeyPose.Rest.Move(Gun, 0, 0.003f * Wave(2 * t), 0).Turn(Gun, 0, 0, 1.2f * Wave(t))))
        .Fires(new MotionClip("shot", 1.4f)
            .Key(0, KeyPose.Rest.Scale("Ball", 0))
            .Key(0.06f, KeyPose.Rest.Scale("Ball", 0).Move(Gun, 0, 0.01f, -0.07f).Turn(Gun, -14), Ease.OutQuad)
            .Key(0.4f, KeyPose.Rest.Scale("Ball", 0))
            .Key(0.7f, KeyPose.Rest.Scale("Ball", 0))
            .Key(1, KeyPose.Rest, Ease.OutBack))
        .Dressed((_, gun) => gun.Child("Record")!.Add(new Spinner { turn = new(0, 200, 0) }))
        .Spends("Ball")
        .Reports(Sounds.DiscoShot, () => Effects.HeldSparkle);
}
