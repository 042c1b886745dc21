/*
 * Draws and animates the dragons' figure. One Shape method serves both, and a Hide record supplies
 * the colours and says whether spines and wings carry crystals. FireLook and IceLook each tie a
 * hide to that shape and to the same Flight graph, which switches between a perched and a flapping
 * clip. Clips move the parts that Shape creates, such as neck, jaw, wings and legs, so a part
 * removed there leaves its motion without effect.
 */
using static Wendlow.Games.Zentrova.Content.Organs;
using static Wendlow.Games.Zentrova.Content.Rhythm;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The two rideable dragons: round, saddled and friendly, one breathing fire and one frost.</summary>
public static partial class Dragons
{
    private const float Size = 2.6f;
    /// <summary>
    /// In the drawing's units. Both the saddle in Shape and the rider's seat in Mount are measured
    /// from it.
    /// </summary>
    private const float SaddleHeight = 118;

    // The wing is drawn upright, outwards and up, and laid back towards the tail.
    private const float WingTilt = -70;

    /// <summary>
    /// The flag picks the branch in Spine and the extra row in Wing; the other values are only
    /// colours.
    /// </summary>
    private sealed record Hide(Colour Scales, Colour Belly, Colour Membrane, Colour Horn, Colour Glow, Colour Saddle, bool Crystals);

    private static readonly Hide Ember = new(Palette.Red, Palette.Amber, Palette.Orange, Palette.Gold, Palette.Flame, Palette.Leather, false);
    private static readonly Hide Rime = new(Palette.Ice, Palette.White, Palette.Sky, Palette.Silver, Palette.NeonCyan, Palette.Navy, true);

    /// <summary>
    /// The lambda binds the hide, since the model expects a drawing method that takes the anatomy
    /// alone.
    /// </summary>
    private static readonly MountModel FireLook = new(Size, a => Shape(a, Ember), () => Flight);
    private static readonly MountModel IceLook = new(Size, a => Shape(a, Rime), () => Flight);

    private static AnimationGraph Flight => MountModel.Toggle(DragonInteractableAnimation.Fly, Perched, Flapping);

    /// <summary>
    /// The wings are held up, between 48 and 56, and the jaw opens only from 0.05 to 0.25, as in
    /// slow breathing.
    /// </summary>
    private static MotionClip Perched => MotionClip.Loop("Perched", 3, t => KeyPose.Rest
        .Heave(0.015f * Sin(t * 2), 0, 1.5f * Sin(t * 2)).Wings(52 + 4 * Sin(t)).Crane(5 * Sin(t), 12 * Sin(t * 0.5f))
        .Gape(0.15f + 0.1f * Sin(t * 2)).Wag(t, 12));

    /// <summary>
    /// The wings sweep from -38 to 62. The body's heave has the opposite sign, so it sinks as they
    /// rise and lifts as they come down, and the neck follows 0.2 later. Front legs (pair 0) fold
    /// one way and hind legs the other.
    /// </summary>
    private static MotionClip Flapping => MotionClip.Loop("Flapping", 0.9f, t => KeyPose.Rest
        .Heave(-0.06f * Sin(t), 0, -3 + 3 * Cos(t)).Wings(50 * Sin(t) + 12).Crane(-8 + 4 * Sin(t - 0.2f)).Gape(0.35f).Wag(t, 10)
        .EachLeg((pair, side) => KeyPose.Rest.Turn(Leg(pair, side), pair == 0 ? -40 : 50).Turn(Knee(pair, side), pair == 0 ? 60 : 30)));

    private static void Shape(Anatomy a, Hide hide)
    {
        // The two rows of spines leave the saddle free: its gear ends at z -26 and 25.5, while the
        // spines begin at -34 behind and 32 in front.
        a.Body(62).Paint(hide.Scales, 0.35f).Capsule(new(0, 78, 36), new(0, 72, -38), 44, 38, sides: 14)
            .Paint(hide.Belly, 0.3f).Capsule(new(0, 60, 32), new(0, 58, -30), 35, 30, sides: 12)
            .Paint(hide.Saddle, 0.35f).Taper(new(0, SaddleHeight - 4, 0), new(58, 14, 50), new(0.8f, 0.8f), bevel: 6)
            .Metal(Palette.Gold).Box(new(0, SaddleHeight + 4, -22), new(46, 14, 8), 4).Box(new(0, SaddleHeight + 2, 22), new(30, 10, 7), 3)
            .Mirrored(m => m.Paint(hide.Saddle, 0.35f).Box(new(42, 84, 0), new(6, 50, 16), 3).Metal(Palette.Gold).Puck(new(46, 62, 0), 9, 4))
            .Row(4, new(0, 116, -34), new(0, 96, -66), (m, at) => Spine(m, at, 22, hide))
            .Row(2, new(0, 120, 32), new(0, 116, 46), (m, at) => Spine(m, at, 16, hide));
        a.Part(Neck, new(0, 92, 58)).Paint(hide.Scales, 0.35f).Tube([default, new(0, 28, 22), new(0, 50, 34)], 28, 22, 10, smooth: 2)
            .Paint(hide.Belly, 0.3f).Tube([new(0, -8, 16), new(0, 20, 38), new(0, 40, 50)], 20, 15, 8, smooth: 2);
        // The skull hangs on the neck, so it follows when the neck cranes. Its place (146, 96)
        // lies close to the neck's end, at 92 + 50 = 142 and 58 + 34 = 92; move the neck and it
        // must go too.
        a.Skull(new(0, 146, 96), new(0, 12, 10), new(40), Neck).Paint(hide.Scales, 0.35f).Sphere(default, 100, 16)
            .Taper(new(0, -22, 95), new(110, 90, 90), new(0.82f, 0.8f), bevel: 26)
            .Paint(hide.Belly, 0.3f).Box(new(0, -52, 92), new(96, 26, 80), 12)
            .Paint(Palette.Ink, 0.6f).Mirrored(m => m.Bead(new(24, -10, 140), 8).Eye(new(42, 30, 78), 24, hide.Glow, 0.55f)
                .Paint(hide.Horn, 0.6f).Horn(new(40, 78, -20), new(70, 120, -70), new(72, 150, -130), 20)
                .Paint(hide.Membrane, 0.4f).Cone(new(88, 40, -10), new(140, 70, -40), 14, sides: 5));
        // The lower jaw is a part of its own, with its teeth attached, so that Gape can open it
        // without the skull.
        a.Moving(Jaw, new(0, -62, 36)).Paint(hide.Scales.Darker(0.15f), 0.35f).Box(new(0, -80, 96), new(84, 26, 110), 12)
            .Paint(Palette.Cream).Mirrored(m => m.Teeth(3, new(30, -66, 70), new(24, -66, 140), 16, 7));
        // Marks the point that Mount finds and the breath leaves from. It lies ahead of the snout,
        // whose front is at z 140.
        a.Muzzle(new(0, -50, 160));
        a.Wings(new(34, 112, 10), m => Wing(m, hide));
        BeastParts.Paws(a, new(30, 58, 34), 17, hide.Scales, hide.Horn);
        BeastParts.Paws(a, new(32, 58, -36), 21, hide.Scales, hide.Horn);
        // The tail runs through four points towards the back, and the membrane fin is drawn about
        // the last of them.
        a.Tail(hide.Scales, 30, 8, new(0, 70, -70), new(0, 56, -128), new(0, 46, -186), new(0, 52, -240))
            .Paint(hide.Membrane, 0.4f).Slab([new(0, -40), new(26, -62), new(0, -104), new(-26, -62)], 8, 2, new(0, 10, 0));
    }

    /// <summary>
    /// Draws one spine leaning to the tail. For a height of 22 a crystal rises 28.6 and leans 11,
    /// while a horn rises 22 and leans 13.2. Faceted is switched off again because the caller goes
    /// on drawing with the same builder.
    /// </summary>
    private static void Spine(MeshBuilder m, Vector3 at, float height, Hide hide)
    {
        if (hide.Crystals)
            m.Glow(hide.Glow, 0.6f).Faceted().Cone(at, at + new Vector3(0, height * 1.3f, -height * 0.5f), height * 0.45f, sides: 5).Faceted(false);
        else
            m.Paint(hide.Horn, 0.6f).Cone(at, at + new Vector3(0, height, -height * 0.6f), height * 0.5f, sides: 5);
    }

    private static void Wing(MeshBuilder m, Hide hide)
    {
        // The membrane's outline passes through the ends of the bones, (60, 40), (176, 30), (140,
        // -18) and (84, -30). Change a bone and the matching corner must change as well.
        m.Push(default, new(WingTilt, 0, 0))
            .Paint(hide.Scales, 0.35f).Tube([default, new(60, 40, 0), new(176, 30, 0)], 12, 4, 6, smooth: 2)
            .Rod(new(60, 40, 0), new(140, -18, 0), 4).Rod(new(60, 40, 0), new(84, -30, 0), 4)
            .Paint(hide.Horn, 0.6f).Spike(new(60, 42, 0), new(66, 70, 0), 7)
            .Paint(hide.Membrane, 0.35f).Extrude([new(-4, 0), new(60, 40), new(176, 30), new(148, 0), new(140, -18), new(104, -14), new(84, -30),
                new(44, -14), new(-2, -30)], 3, 1);
        // The crystals are drawn before the pop, so they take the wing's tilt and stand along its
        // leading edge.
        if (hide.Crystals)
            m.Glow(hide.Glow, 0.8f).Faceted().Row(3, new(80, 36, 0), new(160, 30, 0), (c, at) => c.Cone(at, at + new Vector3(8, 22, 0), 7, sides: 4))
                .Faceted(false);
        m.Pop();
    }
}
