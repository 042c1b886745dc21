using SkiaSharp;

namespace Wendlow.Engine.UI;

/// <summary>A letter as it is drawn: its size, how far its edge is pushed outwards, and its offset within a pixel, all in pixels.</summary>
internal readonly record struct GlyphShape(Typeface Face, char Letter, float Size, float Swell, float Shift)
{
    /// <summary>Paints it in white. The box is the picture's place relative to the pen, with y up.</summary>
    public Picture Paint(out Rect box)
    {
        using SKPath contour = Face.Contour(Letter, Size);
        float swell = Swell + Face.Thickening * Size;
        SKRectI edges = SKRectI.Ceiling(SKRect.Inflate(contour.Bounds, swell + 1.5f, swell + 1f), outwards: true);
        box = new Rect(edges.Left, -edges.Bottom, edges.Width, edges.Height);

        using var bitmap = new SKBitmap(edges.Width, edges.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = swell * 2f };
        paint.Style = swell > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.Translate(Shift - edges.Left, -edges.Top);
        canvas.DrawPath(contour, paint);

        byte[] pixels = bitmap.Bytes;
        for (int i = 0; i < pixels.Length; i += 4)
            pixels.AsSpan(i, 3).Fill(byte.MaxValue);
        return new Picture(edges.Width, edges.Height, pixels);
    }
}
