/*
 * Builds shared materials whose pictures are computed by small functions of a point in the unit
 * square. Each function combines noise, rows of rectangles or irregular cells from Patterns into a
 * colour, and Tiling wraps it in a repeating picture scaled to a width in metres. For the edges to
 * meet, a function must give matching values at 0 and 1, so waves and cells come in whole numbers.
 * Where rows are shifted, rows times shift is whole too, as in Brick (12 × 0.5 = 6), so the last
 * row meets the first like any other pair.
 */
using static Wendlow.Games.Zentrova.Content.Patterns;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// Painted tiling materials for meshes of the mesh kit. Most are nearly white and take their colour from the mesh's paint,
/// so one material serves every wall or floor of its kind. Each is painted when it is first drawn.
/// </summary>
public static partial class Surfaces
{
    /// <summary>
    /// Speckle is called with 256 cells in many surfaces to get one speck per pixel; those numbers
    /// do not follow a change made here.
    /// </summary>
    private const int Pixels = 256;

    /// <summary>The pictures are a little darker than white on average; this gives a surface back the colour that it was painted.</summary>
    private const float Gain = 1.06f;

    public static readonly Material Grass = Tiling("Grass", 6, p =>
    {
        var tuft = Cells(p, 36);
        // Draws a slanted line through the middle of the tuft, leaning by its Id. The last factor
        // makes it lighter or darker: an Id of 0.95 brightens the line by 15%, an Id of 0.15
        // darkens it by 9%.
        float blade = Step(0.16f, 0.02f, MathF.Abs(tuft.Inside.X - 0.5f + (tuft.Inside.Y - 0.5f) * (tuft.Id - 0.5f))) * (tuft.Id - 0.45f);
        float patch = Mottle(p, 4, 3);
        // Patches move red most and blue not at all, so bright ones turn yellowish and dark ones
        // bluish.
        return new Colour(0.88f + patch * 0.3f, 0.9f + patch * 0.14f, 0.86f) * (1 + blade * 0.3f + Mottle(p, 48, 1) * 0.16f);
    });

    public static readonly Material Sand = Tiling("Sand", 8, p =>
    {
        // The whole factors 12 and 2 keep the slanted ripples seamless, and the noise bends them.
        float ripple = Maths.Repeat(p.Y * 12 + p.X * 2 + Mottle(p, 4) * 3, 1);
        // Each ripple climbs over three quarters of its length and drops over the last: 0.375 and
        // 0.875 both give half height.
        return Shade(0.89f + 0.1f * MathF.Min(ripple / 0.75f, (1 - ripple) * 4) + Speckle(p, 256) * 0.04f + Mottle(p, 3, 1, 4) * 0.06f);
    });

    public static readonly Material Snow = Tiling("Snow", 10, p =>
        Colour.Lerp(new(0.85f, 0.89f, 0.94f), Shade(0.96f), 0.6f + Mottle(p, 5, 4) * 2.2f + Speckle(p, 256) * 0.25f));

    public static readonly Material Dirt = Tiling("Dirt", 5, p =>
    {
        var pebble = Cells(p, 22);
        // Only cells with an Id above 0.72 hold a pebble, roughly one in four. It is brightest at
        // small Y, which gives it a lit top.
        float stone = pebble.Id > 0.72f ? Step(0.3f, 0.2f, Vector2.Distance(pebble.Inside, new(0.5f))) * (0.75f - pebble.Inside.Y) : 0;
        return Shade(0.88f + Mottle(p, 5, 3) * 0.22f + stone * 0.4f + Speckle(p, 128) * 0.04f);
    });

    public static readonly Material Rock = Tiling("Rock", 8, p =>
        Shade(Laid(Cells(p, 5), 0.003f, 0.76f, 0.1f) + Mottle(p, 8, 3) * 0.16f + Grain(p, 4, 32) * 0.08f));

    /// <summary>
    /// No joint is drawn; leaves stand apart because Id and Inside.Y jump from cell to cell.
    /// </summary>
    public static readonly Material Leaves = Tiling("Leaves", 4, p =>
    {
        var leaf = Cells(p, 12);
        return Shade(0.72f + leaf.Id * 0.14f + leaf.Inside.Y * 0.18f);
    });

    public static readonly Material Tile = Tiling("Tile", 4, p =>
        Shade(Laid(Bond(p, 4, 4), 0.005f, 0.7f, 0.06f) + Mottle(p, 8) * 0.03f), gloss: 0.3f);

    /// <summary>
    /// The comparison is true in two diagonally opposite quarters, which match the 2 by 2 squares
    /// of Bond. Variety is 0 so that squares of one shade look alike.
    /// </summary>
    public static readonly Material Checker = Tiling("Checker", 4, p =>
        Shade(Laid(Bond(p, 2, 2), 0.003f, 0.7f, 0) * (p.X < 0.5f == p.Y < 0.5f ? 1.03f : 0.8f) + Mottle(p, 8) * 0.04f), gloss: 0.2f);

    public static readonly Material Brick = Tiling("Brick", 4, p =>
        Shade(Laid(Bond(p, 5, 12, 0.5f), 0.006f, 0.66f, 0.16f) + Mottle(p, 24) * 0.1f));

    /// <summary>Large dressed blocks, for castles and temples.</summary>
    public static readonly Material Stone = Tiling("Stone", 8, p =>
        Shade(Laid(Bond(p, 4, 8, 0.375f), 0.005f + Mottle(p, 16, 1) * 0.005f, 0.6f, 0.17f) + Mottle(p, 12, 3) * 0.16f));

    public static readonly Material Cobble = Tiling("Cobble", 6, p =>
        Shade(Laid(Cells(p, 8), 0.007f, 0.64f, 0.17f) + Mottle(p, 24) * 0.08f));

    public static readonly Material Paving = Tiling("Paving", 8, p =>
        Shade(Laid(Bond(p, 4, 4, 0.5f), 0.004f, 0.72f, 0.09f) + Mottle(p, 8, 3) * 0.07f + Speckle(p, 256) * 0.03f));

    public static readonly Material Plank = Tiling("Plank", 4, p =>
    {
        var plank = Bond(p, 1, 10, 0.4f);
        // Adding the Id shifts the grain of each plank, so lines do not run on across neighbours;
        // the break falls on the joint.
        return Shade(Laid(plank, 0.004f, 0.58f, 0.15f) + Grain(p with { Y = p.Y + plank.Id }, 4, 110) * 0.13f);
    });

    public static readonly Material Asphalt = Tiling("Asphalt", 8, p =>
    {
        // Cracks follow the cell borders, and the second factor keeps them only where a slow noise
        // exceeds 0.05, so they break off instead of forming a closed net.
        float crack = Step(0.003f, 0, Cells(p, 3).Edge + Mottle(p, 24, 1) * 0.004f) * Step(0.05f, 0.2f, Mottle(p, 3, 1, 5));
        return Shade(0.9f + Mottle(p, 4, 3) * 0.12f + Speckle(p, 256) * 0.11f - crack * 0.16f);
    });

    public static readonly Material Concrete = Tiling("Concrete", 8, p =>
        Shade(Laid(Bond(p, 2, 2), 0.003f, 0.76f, 0.05f) + Mottle(p, 6, 4) * 0.12f + Speckle(p, 256) * 0.035f));

    public static readonly Material Plaster = Tiling("Plaster", 6, p => Shade(0.95f + Mottle(p, 5, 4) * 0.11f + Speckle(p, 256) * 0.02f));

    /// <summary>Riveted plates.</summary>
    public static readonly Material Metal = Tiling("Metal", 4, p =>
    {
        var plate = Bond(p, 2, 2);
        // Abs folds the four quarters of the plate onto one, so a single distance draws a rivet
        // near each corner, at 0.08 and 0.92.
        float rivet = Step(0.03f, 0.018f, Vector2.Distance(Vector2.Abs(plate.Inside - new Vector2(0.5f)), new(0.42f)));
        return Shade(Laid(plate, 0.005f, 0.6f, 0.08f) + Grain(p, 3, 120) * 0.05f + Mottle(p, 4) * 0.07f - rivet * 0.25f);
    }, gloss: 0.25f);

    /// <summary>
    /// Doubling the sine and clamping it flattens crests and troughs and leaves short slopes
    /// between.
    /// </summary>
    public static readonly Material Corrugated = Tiling("Corrugated", 4, p =>
        Shade(0.88f + 0.1f * Math.Clamp(MathF.Sin(p.X * MathF.Tau * 8) * 2, -1, 1) + Mottle(p, 4, 3) * 0.1f), gloss: 0.15f);

    /// <summary>
    /// Swapping x and y in alternate squares turns their grain by a right angle.
    /// </summary>
    public static readonly Material Carpet = Tiling("Carpet", 4, p =>
        Shade((p.X < 0.5f == p.Y < 0.5f ? 0.94f + Grain(p, 16, 128) * 0.12f
            : 0.88f + Grain(new(p.Y, p.X), 16, 128) * 0.12f) + Speckle(p, 256) * 0.07f));

    /// <summary>Rows of rounded roof tiles.</summary>
    public static readonly Material Roof = Tiling("Roof", 4, p =>
    {
        var tile = Bond(p, 6, 6, 0.5f);
        // The squared term rounds the lower edge: the dark rim starts at Y = 0.92 in the middle of
        // a tile but near 0.7 at its sides.
        float rim = tile.Inside.Y + 0.9f * (tile.Inside.X - 0.5f) * (tile.Inside.X - 0.5f);
        return Shade(float.Lerp(0.78f + rim * 0.24f - tile.Id * 0.1f, 0.6f, Step(0.92f, 1.02f, rim)));
    });

    /// <summary>Yellow and black warning stripes; paint the mesh white.</summary>
    public static readonly Material Hazard = Tiling("Hazard", 2, p =>
        Colour.Lerp(Palette.Yellow, Palette.Charcoal,
            Step(-0.1f, 0.1f, MathF.Sin((p.X + p.Y) * MathF.Tau * 2))) * (0.95f + Mottle(p, 6) * 0.15f));

    /// <summary>Rows of spectators, for the risers of a stand; paint the mesh white.</summary>
    public static readonly Material Crowd = Tiling("Crowd", 12, p =>
    {
        var seat = Bond(p, 12, 8, 0.5f);
        // The offset from the centre of the head, whose height varies with the Id.
        var from = seat.Inside - new Vector2(0.5f, 0.28f + seat.Id * 0.12f);
        // The head is tested first, so it covers the body where they overlap. Seats are 1 m wide
        // and 1.5 m tall, so scaling Y by 1.5 keeps heads round. Multiplying the Id and keeping
        // the fraction draws two different values from it: 0.4 gives 0.8 for the head and 0.2 for
        // the clothes.
        return (from * new Vector2(1, 1.5f)).Length() < 0.23f ? Colour.Lerp(Colour.Hex(0xffd9b3), Palette.Brown, seat.Id * 7 % 1)
            : Vector2.Distance(from, new(0, 0.5f)) < 0.4f ? Colour.Hsv(seat.Id * 3 % 1, 0.65f, 0.95f)
            : Palette.Navy;
    });

    /// <summary>The same picture drawn larger, for giant things. Keep the result: each copy is a draw call of its own.</summary>
    public static Material Enlarged(this Material surface, float times)
    {
        // Works on a copy, because the surface is shared by everything that uses it.
        var copy = surface.Copy();
        // Brick repeats every 4 m, so times = 3 makes it repeat every 12 m. Times must not be 0.
        copy.Tiling /= times;
        return copy;
    }

    /// <summary>
    /// The shade function receives points of the unit square; metres is the size of one repeat and
    /// must not be 0.
    /// </summary>
    private static Material Tiling(string name, float metres, Func<Vector2, Colour> shade, float gloss = 0)
    {
        var picture = Picture.Shaded(Pixels, Pixels, shade);
        picture.Name = name;
        // Needed because texture coordinates pass 1 on any mesh larger than one repeat.
        picture.Repeats = true;
        return new Material { Name = name, Picture = picture, Tiling = new Vector2(1 / metres), Gloss = gloss, Brightness = Gain };
    }
}
