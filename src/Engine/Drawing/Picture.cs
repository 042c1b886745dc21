namespace Wendlow.Engine.Drawing;

/// <summary>An image: rows from the top, four bytes a pixel (red, green, blue, straight alpha).</summary>
public sealed partial class Picture : Asset
{
    private readonly Lazy<byte[]> _pixels;

    public Picture(int width, int height, byte[]? pixels = null) : this(width, height, () => pixels ?? new byte[width * height * 4])
    {
    }

    private Picture(int width, int height, Func<byte[]> paint)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = new(() => paint() is var pixels && pixels.Length == width * height * 4
            ? pixels
            : throw new InvalidOperationException($"The pixels of picture '{Name}' do not fill {width} by {height}."));
    }

    /// <summary>A picture that is painted when something first looks at its pixels.</summary>
    public static Picture Deferred(int width, int height, Func<byte[]> paint) => new(width, height, paint);

    /// <summary>A deferred picture whose colour is a function of the pixel's centre, (0, 0) top left to (1, 1).</summary>
    public static Picture Shaded(int width, int height, Func<Vector2, Colour> shade) => Deferred(width, height, () =>
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
            Write(pixels, i * 4, shade(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)));
        return pixels;
    });

    public static Picture White { get; } = new(1, 1, [255, 255, 255, 255]) { Name = "White" };

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it tiles; otherwise its edges stretch.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether smaller copies are kept, so that it stays calm when seen from afar.</summary>
    public bool MipMapped { get; set; } = true;

    /// <summary>After writing to these, call <see cref="Changed"/>.</summary>
    public byte[] Pixels => _pixels.Value;

    public int Version { get; private set; }

    public Colour this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
            return new Colour(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
        set
        {
            Write(Pixels, (y * Width + x) * 4, value);
            Changed();
        }
    }

    public void Changed() => Version++;

    private static void Write(byte[] pixels, int at, Colour colour)
    {
        pixels[at] = ToByte(colour.R);
        pixels[at + 1] = ToByte(colour.G);
        pixels[at + 2] = ToByte(colour.B);
        pixels[at + 3] = ToByte(colour.A);
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
