/*
 * Composes faces for a sculpted head from separate features, each an Action<Sculpt>, and offers
 * ready-made expressions that join them with +. Eyes and lashes are drawn through Blinking and
 * mouths through Talking, which put them on the Rhythm bones so that they can move; brows, nose
 * and blush go on the head itself. Talking returns with a frame on the face still open, so a mouth
 * must end with a Pop for it.
 */
using static Wendlow.Games.Zentrova.Content.Detailing;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>Features for the standard head. Eyes blink and wince, and mouths open to shout.</summary>
public static partial class Faces
{
    private static readonly Colour Throat = Colour.Hex(0x4a1622);

    public static Action<Sculpt> Stern => Eyes(Palette.DarkWood, 19) + Brows(Palette.Ink, 20) + Nose() + Frown;
    public static Action<Sculpt> Cheery => Eyes(Palette.Blue, 22) + Brows(Palette.DarkWood, -8) + Nose() + Smile;
    public static Action<Sculpt> Furious => Eyes(Palette.Crimson, 20) + Brows(Palette.Ink, 28) + Nose(1.2f) + Gritted;

    /// <summary>
    /// Lashes are fixed at x 37 and y 8, the defaults of Eyes, so the eyes here must keep those
    /// defaults for the two to line up.
    /// </summary>
    public static Action<Sculpt> Sweet(Colour iris) => Eyes(iris, 27, pupil: 0.72f) + Lashes + Blush + Nose(0.5f) + Mouth(0.62f);

    /// <summary>
    /// The same y sets both the blink's pivot and the eyes' place, so moved eyes still close about
    /// their own height.
    /// </summary>
    public static Action<Sculpt> Eyes(Colour iris, float size = 21, float apart = 37, float y = 8, float pupil = 0.58f) => s =>
        Blinking(s, y).Mirrored(m => m.OnFace(apart, y).Eye(default, size, iris, pupil).Pop());

    public static Action<Sculpt> OneEye(Colour iris, float size = 42, float y = 14) => s =>
        Blinking(s, y).OnFace(0, y).Eye(new(0, 0, -6), size, iris).Pop();

    /// <summary>Two lights in dark sockets; a positive slant is angry.</summary>
    public static Action<Sculpt> GlowingEyes(Colour colour, float slant = 18, float size = 20, float y = 8, float proud = 0) => s =>
        Blinking(s, y).Mirrored(m => m.OnFace(38, y, slant)
            .Paint(Palette.Ink).Stud(new(0, 0, proud - 2), size * 1.35f, size, 9)
            .Glow(colour, 1.4f).Stud(new(0, 0, proud + 3), size, size * 0.62f, 8).Pop());

    /// <summary>A positive slant is angry and a negative one kind.</summary>
    public static Action<Sculpt> Brows(Colour colour, float slant, float weight = 1, float y = 37) => s =>
        s.Head.Paint(colour).Mirrored(m => m.OnFace(37, y - slant * 0.2f, slant)
            .Ellipsoid(new(0, 0, 6), new(28, 8 * weight, 10 * weight), sides: 6).Pop());

    /// <summary>
    /// The default tint keeps the skin's red and cuts its green and blue, for a slightly ruddier
    /// nose. Skin is read when the delegate runs, so it has to be set by then.
    /// </summary>
    public static Action<Sculpt> Nose(float size = 1, Colour? colour = null) => s =>
        s.Head.Paint(colour ?? s.Skin * new Colour(1, 0.9f, 0.86f)).Ellipsoid(new(0, -15, 95), new Vector3(14, 13, 16) * size, sides: 7);

    public static Action<Sculpt> Smile => Mouth(1);

    /// <summary>
    /// Two frames are open at the end: the first Pop closes the scaling Push and the second the one
    /// left by Talking.
    /// </summary>
    public static Action<Sculpt> Mouth(float size) => s => Talking(s).Push(default, default, size)
        .Paint(Throat).Extrude([.. Outlines.Arc(new(0, 9), 28, 185, 355, 6)], 12)
        .Paint(Palette.White).Strip(new(0, 3, 1), new(44, 7, 12))
        .Paint(Palette.Coral).Stud(new(0, -12, 5), 13, 6, 3, 6).Pop().Pop();

    public static Action<Sculpt> Frown => s =>
        Talking(s).Paint(Throat).Tube([new(-24, -6, -2), new(0, 3, 3), new(24, -6, -2)], 4.5f, sides: 4, smooth: 2).Pop();

    public static Action<Sculpt> Smirk => s =>
        Talking(s).Paint(Throat).Tube([new(-20, 0, 0), new(6, -4, 3), new(28, 8, -1)], 4, sides: 4, smooth: 2).Pop();

    /// <summary>
    /// The teeth are 16 high about y -1, from -9 to 7, inside a mouth that runs from -13 to 11,
    /// which leaves 4 of dark throat above and below.
    /// </summary>
    public static Action<Sculpt> Gritted => s => Talking(s)
        .Paint(Throat).Extrude([new(-34, -13), new(34, -13), new(27, 11), new(-27, 11)], 10)
        .Paint(Palette.White).Row(4, new(-19, -1, 1), new(19, -1, 1), (m, at) => m.Strip(at, new(11, 16, 11))).Pop();

    /// <summary>
    /// The z shift offsets the scaling: it is 0 at size 1, 1.5 at size 0.5 and -6 at size 2, so
    /// larger jaws sink further into the face. Both frames are popped at the end.
    /// </summary>
    public static Action<Sculpt> Fangs(float size = 1) => s => Talking(s).Push(new(0, 0, 2 - 2 * size * size), default, size)
        .Paint(Throat).Stud(new(0, 0, -3), 40, 21, 9, 10)
        .Teeth(5, new(-26, 15, 4), new(26, 15, 4), -19, 7).Teeth(4, new(-19, -17, 4), new(19, -17, 4), 14, 6).Pop().Pop();

    public static Action<Sculpt> Gape => s => Talking(s).Paint(Throat).Stud(new(0, -2, -1), 17, 20, 7)
        .Paint(Palette.Bone).Strip(new(-5, 11, 3), new(9, 11, 7)).Pop();

    public static Action<Sculpt> Blush => s =>
        s.Head.Paint(Colour.Lerp(s.Skin, Palette.Coral, 0.55f)).Mirrored(m => m.OnFace(58, -28).Stud(default, 15, 10, 5, 6).Pop());

    /// <summary>
    /// Uses the same bone and pivot height as the default eyes, so the lashes follow a blink.
    /// </summary>
    private static Action<Sculpt> Lashes => s => Blinking(s, 8).Paint(Palette.Ink)
        .Mirrored(m => m.OnFace(37, 8).Tube([new(-24, 17, 5), new(0, 29, 8), new(24, 20, 6), new(37, 27, 2)], 4.5f, 2, sides: 4).Pop());

    private static MeshBuilder Blinking(Sculpt s, float y)
    {
        // The head has to be chosen before Moving, which names only a bone and a pivot.
        s.ChooseHead();
        return s.Moving(Rhythm.Eyes, new(0, y, 90));
    }

    private static MeshBuilder Talking(Sculpt s)
    {
        // The mouth is centred at y -45 and its bone pivots 8 higher, at -37. OnFace opens the
        // frame that callers must pop.
        const float y = -45;
        s.ChooseHead();
        return s.Moving(Rhythm.Mouth, FacePoint(0, y + 8), new(24, 0, 0)).OnFace(0, y);
    }
}
