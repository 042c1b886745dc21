/*
 * Draws a text's letters through one path that serves two calls. UiSheet first calls
 * ListNewLetters, which gathers the glyph shapes that the atlas lacks, and later Paint, which
 * draws. Both lay down the dropped edge, then the outline, then the letters, so that each covers
 * the one before. As both round sizes and places in the same code, the shapes listed match the
 * shapes that the drawing asks for.
 */
namespace Wendlow.Engine.UI;

public sealed partial class UiText
{
    /// <summary>Below this many pixels, letters are placed in thirds of a pixel, or their spacing would look ragged.</summary>
    private const float SmallType = 28f;

    /// <summary>
    /// Null until the first listing, which therefore runs whatever the text is.
    /// </summary>
    private (string Text, float Size, float Density)? _listed;

    internal override void Paint(in UiBrush brush) => PaintLetters(brush, missing: null);

    // Only text that is new, or newly sized, is gone through twice.
    internal override void ListNewLetters(in UiBrush brush, List<GlyphShape> missing)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        // Brings _shownSize up to date, which the comparison below reads.
        Block();
        if (_listed == (Text, _shownSize, brush.Density))
            return;
        _listed = (Text, _shownSize, brush.Density);
        PaintLetters(brush, missing);
    }

    /// <summary>Paints the letters or, given a list, only adds to it those that the atlas lacks.</summary>
    private void PaintLetters(in UiBrush brush, List<GlyphShape>? missing)
    {
        if (string.IsNullOrEmpty(Text))
            return;

        TextBlock block = Block();
        if (Drop > 0f)
            PaintLetters(brush, block, isEdge: true, Drop, missing);
        if (Outline > 0f)
            PaintLetters(brush, block, isEdge: true, 0f, missing);
        PaintLetters(brush, block, isEdge: false, 0f, missing);
    }

    private void PaintLetters(in UiBrush brush, TextBlock block, bool isEdge, float drop, List<GlyphShape>? missing)
    {
        Rect area = Rect.Area;
        // Rounded to quarter pixels, so that nearly equal sizes share glyph shapes: 20.3 becomes
        // 20.25. Never below 1.
        float pixels = MathF.Max(1f, MathF.Round(_shownSize * brush.Density * 4f) / 4f);
        // Y grows upwards. With 60 units of spare height, an Align.Y of 1 leaves none above the
        // text, 0.5 leaves 30 and 0 leaves all 60.
        float top = area.Max.Y - (area.Height - block.Size.Y * _shownSize) * (1f - Align.Y);
        // Half of line height plus capital height below the top centres the capitals in their
        // line.
        float baseline = top - ((TextBlock.LineHeight + Typeface.CapHeight) / 2f + drop) * _shownSize;
        foreach (TextBlock.Line line in block.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width * _shownSize) * Align.X, baseline);
            foreach (TextBlock.Letter letter in block.Letters[line.Start..line.End])
            {
                // Skipped letters draw nothing, but the pen still advances past them below.
                if (!char.IsWhiteSpace(letter.Character) && letter.Advance > 0f)
                {
                    // Edges overlap their neighbours, so they fade faster than the letters do.
                    float alpha = Colour.A * Tint.A * brush.Alpha;
                    // The alpha is squared for edges: at 0.5 the letter shows half and its edge a
                    // quarter.
                    Colour colour = isEdge ? OutlineColour.WithAlpha(OutlineColour.A * alpha * alpha) : ColourOf(letter, brush.Alpha);
                    PaintLetter(brush, new GlyphShape(Face, letter.Character, pixels, isEdge ? Outline * pixels : 0f, 0f), pen, colour, missing);
                }

                pen.X += letter.Advance * _shownSize;
            }

            baseline -= TextBlock.LineHeight * _shownSize;
        }
    }

    private Colour ColourOf(TextBlock.Letter letter, float alpha)
    {
        // A tag replaces the text's colour but keeps its alpha as a factor, so tagged stretches
        // fade with the rest.
        Colour colour = (letter.Colour is { } tagged ? tagged.WithAlpha(tagged.A * Colour.A) : Colour) * Tint;
        return colour.WithAlpha(colour.A * alpha);
    }

    private static void PaintLetter(in UiBrush brush, GlyphShape shape, Vector2 pen, Colour colour, List<GlyphShape>? missing)
    {
        Vector2 corner = default;
        if (brush.IsPixelExact)
        {
            Vector2 exact = brush.ToPixels(pen);
            float x = shape.Size < SmallType ? MathF.Round(exact.X * 3f) / 3f : MathF.Round(exact.X);
            corner = new Vector2(MathF.Floor(x), MathF.Round(exact.Y));
            // The whole pixels go into the corner and the thirds into the shape: a small letter at
            // 10.4 gets corner 10 and shift 1/3. Rounding again removes the noise of the
            // subtraction, which would make equal shifts count as different shapes.
            shape = shape with { Shift = MathF.Round((x - corner.X) * 3f) / 3f };
        }

        if (missing is not null)
        {
            // Repeated letters are not filtered here, so the list can hold a shape more than once.
            if (!brush.Atlas.Holds(shape))
                missing.Add(shape);
            return;
        }

        (Tile tile, Rect box) = brush.Atlas.TileOf(shape);
        // The box is in pixels. The exact path adds it to a pixel corner; the other divides it by
        // the density to get the pen's units.
        if (brush.IsPixelExact)
            brush.List.Rectangle(tile.Picture, corner + box.Min, corner + box.Max, tile.Uv, colour);
        else
            brush.Quad(tile, pen + box.Min / brush.Density, pen + box.Max / brush.Density, colour);
    }
}
