using System.Runtime.InteropServices;

namespace Wendlow.Engine.Drawing;

/// <summary>An image: rows from the top, four bytes a pixel (red, green, blue, straight alpha).</summary>
public sealed partial class Picture : Asset
{
    // Set for art that is painted from a recipe, which can paint it again once its pixels have been let go.
    private readonly Func<byte[]>? repaint;
    private Lazy<byte[]> content;
    private bool isLetGo;
    private (int Left, int Top, int Right, int Bottom)? changedArea;

    public Picture(int width, int height, byte[]? pixels = null) : this(width, height, () => pixels ?? new byte[width * height * 4], repaints: false)
    {
    }

    private Picture(int width, int height, Func<byte[]> paint, bool repaints)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        repaint = repaints ? paint : null;
        content = Painting(paint);
    }

    /// <summary>A picture that is painted when something first looks at its pixels. The painting must give the same pixels each time.</summary>
    public static Picture Deferred(int width, int height, Func<byte[]> paint) => new(width, height, paint, repaints: true);

    /// <summary>A deferred picture whose colour is a pure function of the pixel's centre, (0, 0) top left to (1, 1).</summary>
    public static Picture Shaded(int width, int height, Func<Vector2, Colour> shade) =>
        new(width, height, () => Shade(width, height, shade), repaints: true) { IsShaded = true };

    public static Picture White { get; } = new(1, 1, [255, 255, 255, 255]) { Name = "White" };

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it tiles; otherwise its edges stretch.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether smaller copies are kept, so that it stays calm when seen from afar.</summary>
    public bool MipMapped { get; set; } = true;

    /// <summary>After writing to these, call <see cref="Changed"/>.</summary>
    public byte[] Pixels => content.Value;

    public int Version { get; private set; }

    /// <summary>Whether its pixels come from a function of each pixel, which takes long to paint.</summary>
    public bool IsShaded { get; private init; }

    public Colour this[int x, int y]
    {
        get => Colour.Unpack(MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[y * Width + x]);
        set
        {
            MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[y * Width + x] = value.Pack();
            Changed(x, y, 1, 1);
        }
    }

    public void Changed() => Changed(0, 0, Width, Height);

    /// <summary>As <see cref="Changed()"/> when only a rectangle was written, so that only that part need be sent again.</summary>
    public void Changed(int left, int top, int width, int height)
    {
        Version++;
        (int Left, int Top, int Right, int Bottom) area = (left, top, left + width, top + height);
        changedArea = changedArea is var (l, t, r, b) ? (Math.Min(l, area.Left), Math.Min(t, area.Top), Math.Max(r, area.Right), Math.Max(b, area.Bottom)) : area;
    }

    /// <summary>The rectangle around all that was written since the last call, or null if nothing was.</summary>
    public (int Left, int Top, int Width, int Height)? TakeChangedArea()
    {
        if (changedArea is not var (left, top, right, bottom))
            return null;
        changedArea = null;
        return (left, top, right - left, bottom - top);
    }

    /// <summary>
    /// Whether it is art that has never changed and can be painted again, so that once the graphics card holds a copy its pixels
    /// need not stay in memory.
    /// </summary>
    public bool IsRepaintable => repaint is not null && Version == 0;

    /// <summary>Lets go of the pixels of repaintable art; the rare reader after that has them painted again.</summary>
    public void LetGoOfPixels()
    {
        if (IsRepaintable && content.IsValueCreated)
        {
            content = Painting(repaint!);
            isLetGo = true;
        }
    }

    /// <summary>Paints it now, unless it has been painted before: art whose pixels were let go is not wanted again soon.</summary>
    public void PaintAhead()
    {
        if (!isLetGo)
            _ = Pixels;
    }

    /// <summary>Paints the <see cref="Shaded"/> ones among these pictures now, on all processors.</summary>
    public static void PaintAhead(IEnumerable<Picture?> pictures) =>
        Parallel.ForEach(pictures.Where(picture => picture is { IsShaded: true, content.IsValueCreated: false }).Distinct(), picture => picture!.PaintAhead());

    private Lazy<byte[]> Painting(Func<byte[]> paint) => new(() => paint() is var pixels && pixels.Length == Width * Height * 4
        ? pixels
        : throw new InvalidOperationException($"The pixels of picture '{Name}' do not fill {Width} by {Height}."));

    private static byte[] Shade(int width, int height, Func<Vector2, Colour> shade)
    {
        var pixels = new byte[width * height * 4];
        var packed = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (var i = 0; i < packed.Length; i++)
            packed[i] = shade(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Pack();
        return pixels;
    }
}
