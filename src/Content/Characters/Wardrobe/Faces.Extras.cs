/*
 * Adds facial hair, eyewear, coverings, ears and horns to a sculpted head, as delegates that can
 * be joined to a face with +. Pairs are drawn once and reflected with Mirrored. These pieces go
 * straight on the head and not through Blinking or Talking, so they are not put on the eye or
 * mouth bones.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Faces
{
    /// <summary>
    /// Curl lifts only the tip: 20 raises it from y -44 to -24, just above the root at -27.
    /// </summary>
    public static Action<Sculpt> Moustache(Colour colour, float curl = 0) => s =>
        s.Head.Paint(colour).Mirrored(m => m.Horn(new(2, -27, 98), new(30, -34, 92), new(60, -44 + curl, 78), 12));

    /// <summary>
    /// Only the two lowest sections move with length. At 60 they lie at y -140 and -111, and at
    /// zero at -80 and -75, still in rising order below the fixed one at -72.
    /// </summary>
    public static Action<Sculpt> Beard(Colour colour, float length = 60) => s => s.Head.Paint(colour)
        .Loft([new(-80 - length, 8, 8, 82), new(-75 - length * 0.6f, 52, 36, 66), new(-72, 82, 52, 42), new(-50, 92, 56, 18),
            new(-14, 101, 30, 12)], 10);

    /// <summary>
    /// Size changes the rims alone. The bridge and side arms are fixed to suit rims of about 30, so
    /// a much smaller size would part them.
    /// </summary>
    public static Action<Sculpt> Glasses(Colour rim, float size = 30) => s => s.Head.Metal(rim).Strip(new(0, 12, 104), new(22, 7, 6))
        .Mirrored(m => m.Torus(new(38, 8, 100), size, 5, new(90, 12, 0), sides: 10).Beam(new(66, 12, 94), new(100, 12, 8), 6, 7, 0));

    public static Action<Sculpt> Shades => s => s.Head.Paint(Palette.Ink, 0.9f).Strip(new(0, 22, 100), new(40, 8, 8))
        .Mirrored(m => m.Extrude([new(-28, 18), new(32, 20), new(26, -14), new(0, -22), new(-22, -12)], 12, 3, new(37, 8, 94),
            new(0, 16, 0))
            .Beam(new(66, 22, 86), new(99, 16, 8), 6, 8, 0));

    /// <summary>A bright band across the eyes.</summary>
    public static Action<Sculpt> Visor(Colour colour, float proud = 0) => s => s.Head
        .Paint(Palette.Ink, 0.8f).Push(new(0, 8, 0), default, new Vector3(1, 2, 1)).Torus(default, 92 + proud, 15, arc: 170, sides: 16)
        .Pop()
        .Glow(colour, 1.4f).Torus(new(0, 8, 0), 101 + proud, 9, arc: 120, sides: 16);

    /// <summary>
    /// The strap's radius is that of a sphere of 104 + proud cut at height y: y 8 gives about 103.7
    /// and y 50 about 91.2. A y beyond that sphere makes the root NaN. The lens starts at proud +
    /// 22, the depth of its brass cup.
    /// </summary>
    public static Action<Sculpt> Goggles(Colour lens, float y = 8, float proud = 0) => s => s.Head
        .Paint(Palette.Leather).Hoop(y, MathF.Sqrt(MathF.Pow(104 + proud, 2) - y * y), 22, 14)
        .Mirrored(m => m.OnFace(36, y).Metal(Palette.Brass).Puck(new(0, 0, proud), 31, 22, 10)
            .Paint(lens, 0.9f, 0.5f).Stud(new(0, 0, proud + 22), 24, 24, 7, 10).Pop());

    public static Action<Sculpt> EyePatch => s => s.Head.Paint(Palette.Ink)
        .Torus(new(0, 22, 0), 97, 5, new(0, 0, 22), sides: 14).OnFace(-37, 8).Stud(new(0, 0, 4), 28, 28, 16).Pop();

    /// <summary>A cloth over the nose and the mouth.</summary>
    public static Action<Sculpt> Kerchief(Colour colour) => s =>
        s.Head.Paint(colour).Loft([new(-128, 6, 6, 78), new(-88, 72, 70, 14), new(-50, 98, 100, 4), new(-16, 104, 108, 2)], 12);

    /// <summary>Upright pointed ears.</summary>
    public static Action<Sculpt> Ears(Colour outside, Colour inside, float length = 80, float splay = 25) => s => s.Head.Mirrored(m => m
        .Push(new(52, 68, -5), new(0, 0, -splay))
        .Paint(outside).Loft([new(-10, 30, 18), new(length * 0.4f, 34, 16), new(length, 2, 2)], 6)
        .Paint(inside).Loft([new(10, 16, 8, 11), new(length * 0.4f, 21, 8, 10), new(length * 0.82f, 1, 1, 6)], 6).Pop());

    /// <summary>
    /// Length is a multiplier, not a distance: 1 puts the tip at (117, 173) and 2 at (172, 288),
    /// while the thickness of 24 stays the same.
    /// </summary>
    public static Action<Sculpt> Horns(Colour colour, float length = 1) => s => s.Head.Paint(colour, 0.4f)
        .Mirrored(m => m.Horn(new(62, 58, 10), new(62 + 60 * length, 58 + 35 * length, 14), new(62 + 55 * length, 58
            + 115 * length, 30), 24));
}
