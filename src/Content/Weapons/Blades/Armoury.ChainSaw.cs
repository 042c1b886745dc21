/*
 * Builds a saw whose chain is a part of its own, so that it can move and carry its own material.
 * Instead of a fire clip, a looping Saw state is entered and left as ChainSawWeaponTool.Attack
 * changes, with manualAnimation set to match. The tool sits on the player and takes each shot,
 * while the ChainSawCutter sits on the weapon and shares the chain's material. BarHeight and
 * BarOutline keep bar, chain, teeth and muzzle in line.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>
    /// The centre line of the bar. Chain, teeth, tip roller and muzzle are all placed from it, but
    /// the housing is not and would need moving separately.
    /// </summary>
    private const float BarHeight = 0.03f;

    /// <summary>Wears a fighter down and saws it in two from head to foot.</summary>
    public static WeaponRecipe ChainSaw => field ??= new WeaponRecipe("ChainSaw")
        .Body(m => m
            .Paint(Darker).Tube([new(0, 0.075f, 0.09f), new(0, 0.062f, 0.012f), new(0, -0.055f, -0.012f), new(0, -0.06f, 0.1f)], 0.015f, smooth: 2)
            .Paint(Palette.Orange, 0.55f).Box(new(0, 0.02f, 0.18f), new(0.125f, 0.15f, 0.2f), 0.026f)
            .Paint(Palette.White, 0.5f).Taper(new(0, 0.105f, 0.165f), new(0.1f, 0.036f, 0.14f), new(0.8f, 0.8f), bevel: 0.01f)
            .Cylinder(new(-0.074f, 0.015f, 0.17f), new(-0.06f, 0.015f, 0.17f), 0.052f, 0.005f, 16)
            .Paint(Darker).Ribs(new(-0.074f, 0.015f, 0.143f), new(0.004f, 0.06f, 0.008f), 4, 0.018f)
            .Ribs(new(0, 0.122f, 0.125f), new(0.06f, 0.006f, 0.009f), 4, 0.02f)
            .Tube([new(-0.06f, -0.045f, 0.25f), new(-0.105f, 0.04f, 0.25f), new(-0.08f, 0.165f, 0.25f), new(0.04f, 0.165f, 0.25f),
                new(0.068f, 0.06f, 0.23f)], 0.012f, smooth: 3)
            .Paint(Palette.Red, 0.5f).Box(new(0, 0.125f, 0.305f), new(0.1f, 0.085f, 0.01f), 0.004f, new(18, 0, 0))
            .Paint(Palette.Silver, 0.85f).Profile([.. BarOutline(0.038f)], 0.012f, 0.002f)
            .Paint(Palette.Orange, 0.5f).Box(new(0, BarHeight, 0.5f), new(0.0135f, 0.018f, 0.26f), 0.002f)
            .Paint(Dark).Cylinder(new(-0.009f, BarHeight, 0.7f), new(0.009f, BarHeight, 0.7f), 0.012f))
        .Part("Chain", default, m =>
        {
            // The chain runs 0.005 outside the bar's edge of 0.038. Its links are 0.0075 thick
            // from their centre, so they still touch the bar.
            Vector2[] track = BarOutline(0.043f);
            // Outline points hold z first and height second, hence the swap.
            m.Paint(Colour.White, 0.7f).Tube([.. track.Select(point => new Vector3(0, point.Y, point.X))], 0.0075f, sides: 4);
            // Places 12 pairs of teeth, from z = 0.31 to 0.706.
            for (float z = 0.31f; z < 0.71f; z += 0.036f)
            {
                // Upper teeth have their steep side in front and lower teeth at the back, so they
                // all point the same way round the loop.
                m.Profile([new(z, BarHeight + 0.046f), new(z + 0.022f, BarHeight + 0.046f), new(z + 0.022f, BarHeight + 0.064f)], 0.008f)
                    .Profile([new(z, BarHeight - 0.046f), new(z, BarHeight - 0.064f), new(z + 0.022f, BarHeight - 0.046f)], 0.008f);
            }
        }, ChainLinks)
        .Hands(Grasp.Trigger(), Grasp.Upright(new(-0.104f, 0.04f, 0.25f), 0.013f) with { Elbowwards = new(-0.45f, -0.7f, -0.55f) })
        .Held(new(0.34f, -0.33f, 0.46f), new(-20, -27, 6))
        .Muzzle(new(0, BarHeight, 0.45f))
        .Idles(MotionClip.Loop("Idle", 0.5f, t => Judder(t) * 0.3f))
        .Animated((graph, idle) =>
        {
            // The pose held while sawing. The judder is added on top, so the saw shakes about this
            // pose and not about its rest.
            var thrust = KeyPose.Rest.Move(Gun, -0.1f, 0.05f, 0.1f).Turn(Gun, 3, 5, -6);
            var sawing = graph.State("Saw", MotionClip.Loop("Saw", 0.35f, t => thrust + Judder(t).Move("Chain", 0, 0, 0.012f * Wave(7 * t))));
            // Only these states lead to sawing, so a reload is not broken off by it. They are
            // picked by name, and a renamed state would drop out without an error.
            foreach (var state in graph.States.Where(state => state.Name is "Idle" or "Walk" or "Run"))
                state.To(sawing).If(ChainSawWeaponTool.Attack).Fade(0.12f);

            // Sawing ends in idle even when it began from Walk or Run.
            sawing.To(idle).Unless(ChainSawWeaponTool.Attack).Fade(0.2f);
        })
        .Dressed((instance, gun) =>
        {
            instance.customAudio = instance.AudioSource!.Loop = true;
            // Both reads of ChainLinks give one material, so what the cutter changes on it shows
            // on the chain.
            instance.Object.Add(new ChainSawCutter { chainMaterial = ChainLinks, cutVFX = Effects.Severing });
            gun.AddChild("Exhaust", new(0.07f, 0.06f, 0.26f)).Emits(
                Motes.Smoke.Streaming(7).Tinted(Palette.Grey.WithAlpha(0.4f)) with
                {
                    Size = (0.04f, 0.07f),
                    Speed = 0.08f,
                    Life = 0.6f,
                    Gravity = -0.5f,
                    Local = true,
                });
        })
        .Reloads(Rattle(1.6f, KeyPose.Rest.Move(LeftHand, -0.12f, 0.1f, -0.14f)))
        .Trigger(ShootingMethod.PressAndHold, 0.1f)
        .Ammo(200, 2)
        .Tuned(w => (w.manualAnimation, w.camShakeAmount, w.bulletRange) = (true, 0.025f, 5))
        .OnPlayer((rig, w) => rig.OnShot(w, rig.Player.Add(new ChainSawWeaponTool
        {
            camera = rig.Camera,
            vfx = Effects.SawSparks,
            hitLayer = Tags.ProjectileBulletLayerMask,
            idleAudio = Sounds.ChainSawIdle,
            attackAudio = Sounds.ChainSawRoar,
        }).Shoot))
        .TwoHanded()
        .OnStands();

    /// <summary>
    /// Kept after the first read because the chain and the cutter must hold the same instance. The
    /// picture is a two by two checkerboard: at (0.2, 0.7) the halves are 0 and 1, which differ, so
    /// the pixel is dark.
    /// </summary>
    private static Material ChainLinks => field ??= new Material
    {
        Name = "Chain",
        Picture = Picture.Shaded(16, 16, uv => (int)(uv.X * 2) == (int)(uv.Y * 2) ? Palette.Steel : Darker),
        Tiling = new(24),
    };

    /// <summary>
    /// Goes from the lower rear corner round the tip to the upper rear corner. Both ends lie at z =
    /// 0.27, inside the housing that reaches 0.28, which hides the open end of the chain.
    /// </summary>
    private static Vector2[] BarOutline(float halfWidth) =>
        [new(0.27f, BarHeight - halfWidth), .. Outlines.Arc(new(0.7f, BarHeight), halfWidth, -90, 90, 6), new(0.27f, BarHeight + halfWidth)];

    /// <summary>
    /// Shared by idling, at 0.3 of its strength, and by sawing at full strength. The multipliers of
    /// t are whole numbers so that the loops close without a jump.
    /// </summary>
    private static KeyPose Judder(float t) => KeyPose.Rest.Move(Gun, 0.003f * Wave(5 * t), 0.004f * Wave(7 * t), 0).Turn(Gun, 0.5f * Wave(6 * t));
}
