using SkiaSharp;

namespace Wendlow.Desktop.Gpu;

/// <summary>Converts between the straight alpha of pictures and the premultiplied alpha of drawing.</summary>
internal static unsafe class Alpha
{
    public static void Premultiply(Picture picture, byte[] into) => Convert(picture, picture.Pixels, SKAlphaType.Unpremul, into, SKAlphaType.Premul);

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
