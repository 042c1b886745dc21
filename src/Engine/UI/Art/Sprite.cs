using SkiaSharp;

namespace Wendlow.Engine.UI;

/// <summary>A piece of flat art. Vector art is drawn anew for each size at which it is shown, so it is always sharp.</summary>
public sealed class Sprite : Asset
{
    /// <summary>The SVG reader keeps caches of its own, and does not promise that two threads may share them.</summary>
    private static readonly Lock Reading = new();

    private readonly Lazy<SKPicture>? _drawing;

    private Sprite(Picture picture) => Picture = picture;

    private Sprite(Func<SKPicture> draw) => _drawing = new Lazy<SKPicture>(draw);

    /// <summary>The pixels of a sprite that is not vector art.</summary>
    public Picture? Picture { get; }

    /// <summary>The width of the frame that keeps its shape when the sprite is stretched, in the art's own units; 0 for none.</summary>
    public float Border { get; private init; }

    public Vector2 Size => Picture is null ? new Vector2(Bounds.Width, Bounds.Height) : new Vector2(Picture.Width, Picture.Height);

    private SKRect Bounds => _drawing!.Value.CullRect;

    public static Sprite Of(Picture picture) => new(picture) { Name = picture.Name };

    /// <summary>Vector art from an SVG document, which is read on first use.</summary>
    public static Sprite FromSvg(string name, Func<Stream> open, float border = 0f) => new(() => ReadSvg(name, open)) { Name = name, Border = border };

    /// <summary>Vector art drawn by code on a canvas of the given size, whose y runs down.</summary>
    public static Sprite Drawn(float width, float height, Action<SKCanvas> draw, float border = 0f) => new(() =>
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(width, height)));
        return recorder.EndRecording();
    })
    { Border = border };

    /// <summary>The art as a texture, painted on first use.</summary>
    public Picture ToPicture(int width, int height) => Picture ?? Picture.Painted(width, height, canvas => Draw(canvas, width, height));

    internal void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Bounds.Width, height / Bounds.Height);
        canvas.DrawPicture(_drawing!.Value, -Bounds.Left, -Bounds.Top);
    }

    private static SKPicture ReadSvg(string name, Func<Stream> open)
    {
        using Stream stream = open();
        using Lock.Scope alone = Reading.EnterScope();
        return new Svg.Skia.SKSvg().Load(stream) is { CullRect: { Width: > 0f, Height: > 0f } } drawing
            ? drawing
            : throw new InvalidDataException($"'{name}' is not an SVG drawing with a size.");
    }
}
