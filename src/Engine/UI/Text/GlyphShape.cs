using SkiaSharp;

namespace Wendlow.Engine.UI;

/// <summary>A letter as it is drawn: its size, how far its edge is pushed outwards, and its offset within a pixel, all in pixels.</summary>
internal readonly record struct GlyphShape(Typeface Face, char Letter, float Size, float Swell, float Shift)
{
    /// <summary>A screen's first picture paints hundreds of letters, so each thread draws them all on one canvas with one brush.</summary>
    [ThreadStatic] private static Easel? easel;

    /// <summary>Paints it in white. The box is the picture's place relative to the pen, with y up.</summary>
    public Picture Paint(out Rect box)
    {
        using SKPath contour = Face.Contour(Letter, Size);
        float swell = Swell + Face.Thickening * Size;
        SKRectI edges = SKRectI.Ceiling(SKRect.Inflate(contour.Bounds, swell + 1.5f, swell + 1f), outwards: true);
        box = new Rect(edges.Left, -edges.Bottom, edges.Width, edges.Height);

        Easel drawn = easel is { } known && known.Fits(edges.Width, edges.Height) ? known : easel = new Easel(edges.Width, edges.Height);
        SKPaint brush = drawn.Brush;
        brush.StrokeWidth = swell * 2f;
        brush.Style = swell > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        SKCanvas canvas = drawn.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(edges.Width, edges.Height));
        canvas.Translate(Shift - edges.Left, -edges.Top);
        canvas.DrawPath(contour, brush);
        canvas.Restore();
        return new Picture(edges.Width, edges.Height, drawn.TakeWhite(edges.Width, edges.Height));
    }

    private sealed class Easel
    {
        private readonly SKBitmap sheet;
        private readonly int side;

        public Easel(int width, int height)
        {
            // Grown in steps, so that a few large letters do not make a new one each.
            side = Math.Max(256, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(width, height)));
            sheet = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
            sheet.Erase(SKColors.Transparent);
            Canvas = new SKCanvas(sheet);
        }

        public SKCanvas Canvas { get; }
        public SKPaint Brush { get; } = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        public bool Fits(int width, int height) => width <= side && height <= side;

        /// <summary>The coverage of the sheet's top left corner as the alpha of white pixels. The corner is left clear for the next.</summary>
        public byte[] TakeWhite(int width, int height)
        {
            Span<byte> from = sheet.GetPixelSpan();
            var pixels = new byte[width * height * 4];
            pixels.AsSpan().Fill(byte.MaxValue);
            for (int y = 0; y < height; y++)
            {
                Span<byte> row = from.Slice(y * side * 4, width * 4);
                for (int x = 0; x < width; x++)
                    pixels[(y * width + x) * 4 + 3] = row[x * 4 + 3];
                row.Clear();
            }

            return pixels;
        }
    }
}
