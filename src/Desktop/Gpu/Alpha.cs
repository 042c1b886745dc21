/*
 * Has SkiaSharp convert RGBA pixels between straight and premultiplied alpha by reading them
 * through a pixmap whose layout differs only in alpha type. Pixels are four bytes each and arrays
 * are pinned for the length of the call.
 */
using SkiaSharp;

namespace Wendlow.Desktop.Gpu;

/// <summary>Converts between the straight alpha of pictures and the premultiplied alpha of drawing.</summary>
internal static unsafe class Alpha
{
    public static void Premultiply(Picture picture, byte[] into) => Convert(picture, picture.Pixels, SKAlphaType.Unpremul, into, SKAlphaType.Premul);

    /// <summary>Premultiplies a rectangle of the picture into a tight run of rows.</summary>
    public static void Premultiply(Picture picture, (int Left, int Top, int Width, int Height) area, byte[] into)
    {
        var layout = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* source = picture.Pixels, target = into)
        {
            // The start is moved to the area's first pixel while the row length stays the whole
            // picture's: in a picture 256 wide, left 10 and top 2 start at byte (2 * 256 + 10) * 4
            // = 2088.
            using var part = new SKPixmap(layout, (nint)(source + (area.Top * picture.Width + area.Left) * 4), picture.Width * 4);
            part.ReadPixels(layout.WithAlphaType(SKAlphaType.Premul), (nint)target, layout.RowBytes);
        }
    }

    /// <summary>
    /// Source and target are the same array, so the straight pixels replace the premultiplied ones.
    /// </summary>
    public static void Straighten(Picture drawn) => Convert(drawn, drawn.Pixels, SKAlphaType.Premul, drawn.Pixels, SKAlphaType.Unpremul);

    private static void Convert(Picture size, byte[] from, SKAlphaType fromType, byte[] to, SKAlphaType toType)
    {
        var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, fromType);
        fixed (byte* source = from, target = to)
        {
            using var pixels = new SKPixmap(layout, (nint)source);
            pixels.ReadPixels(layout.WithAlphaType(toType), (nint)target, layout.RowBytes);
        }
    }
}
