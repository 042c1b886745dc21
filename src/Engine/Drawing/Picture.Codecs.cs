using SkiaSharp;

namespace Wendlow.Engine.Drawing;

public sealed partial class Picture
{
    /// <summary>The longest side of a decoded picture. Larger ones are scaled down, so that any graphics card can hold them; a caller may ask for less.</summary>
    public const int LongestSide = 2048;

    /// <summary>The most pixels that a file may hold to be decoded, so that a small file cannot ask for gigabytes.</summary>
    public const long MostPixelsToDecode = 100_000_000;

    /// <summary>Reads a PNG or JPEG, told apart by content. Gives null for anything else and for a damaged file.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> file, int longestSide = LongestSide) => Decode(file, out _, longestSide);

    /// <summary>As <see cref="Decode(ReadOnlySpan{byte}, int)"/>, telling whether a picture was refused for its size alone.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> file, out bool tooLarge, int longestSide = LongestSide)
    {
        tooLarge = false;
        if (file.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
            return null;
        if ((long)codec.Info.Width * codec.Info.Height > MostPixelsToDecode)
        {
            tooLarge = true;
            return null;
        }

        using var bitmap = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        var shrink = Math.Min(1, (float)Math.Min(longestSide, LongestSide) / Math.Max(bitmap.Width, bitmap.Height));
        if (shrink == 1)
            return new Picture(bitmap.Width, bitmap.Height, bitmap.Bytes);

        var layout = Layout(Math.Max(1, (int)(bitmap.Width * shrink)), Math.Max(1, (int)(bitmap.Height * shrink)));
        using var smaller = bitmap.Resize(layout, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new Picture(smaller.Width, smaller.Height, smaller.Bytes);
    }

    /// <summary>A deferred picture drawn on a transparent canvas, whose y runs down.</summary>
    public static Picture Painted(int width, int height, Action<SKCanvas> paint) => Deferred(width, height, () =>
    {
        using var surface = SKSurface.Create(Layout(width, height).WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        using var bitmap = new SKBitmap(Layout(width, height));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.Bytes;
    });

    /// <summary>
    /// A part of the picture, its top left corner at (x, y) with y counted down from the top, drawn to a new picture of the given size.
    /// What lies beyond the picture's edges is transparent.
    /// </summary>
    public Picture Cropped(int x, int y, int width, int height, int toWidth, int toHeight)
    {
        using var source = ToImage();
        using var surface = SKSurface.Create(Layout(toWidth, toHeight).WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(source, SKRect.Create(x, y, width, height), SKRect.Create(0, 0, toWidth, toHeight),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        using var bitmap = new SKBitmap(Layout(toWidth, toHeight));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return new Picture(toWidth, toHeight, bitmap.Bytes);
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public SKImage ToImage() => SKImage.FromPixelCopy(Layout(Width, Height), Pixels);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
