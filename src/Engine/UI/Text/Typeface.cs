using SkiaSharp;

namespace Wendlow.Engine.UI;

/// <summary>One weight of the game's type. Measures are in ems.</summary>
public sealed class Typeface : Asset
{
    /// <summary>The height of a capital letter.</summary>
    internal const float CapHeight = 0.727f;

    private const float UnitsPerEm = 256f;

    private readonly Lazy<SKFont> _font;
    private readonly Dictionary<char, float> _advances = [];
    private readonly Dictionary<char, SKPath> _outlines = [];

    private Typeface(string file, float thickening)
    {
        Name = file;
        Thickening = thickening;
        _font = new Lazy<SKFont>(() => new SKFont(SKTypeface.FromData(SKData.CreateCopy(FontPack.Read(file))), UnitsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        });
    }

    public static Typeface Medium { get; } = new("Inter-Medium.ttf", 0f);
    public static Typeface Bold { get; } = new("Inter-Bold.ttf", 0f);

    /// <summary>Bold, fattened and with rounded corners.</summary>
    public static Typeface Heavy { get; } = new("Inter-Bold.ttf", 0.02f);

    internal float Thickening { get; }

    internal float Advance(char letter)
    {
        if (!_advances.TryGetValue(letter, out float advance))
            _advances[letter] = advance = _font.Value.MeasureText([_font.Value.GetGlyph(letter)]) / UnitsPerEm + Thickening;
        return advance;
    }

    /// <summary>The letter's contour with the pen at the origin and y running down.</summary>
    internal SKPath Contour(char letter, float size)
    {
        // Each letter is shown at several sizes, offsets and outlines, all from the one outline that the font gives.
        // Letters are painted on several threads at once, and the font and its outlines are shared.
        var path = new SKPath();
        lock (_outlines)
        {
            if (!_outlines.TryGetValue(letter, out SKPath? outline))
                _outlines[letter] = outline = _font.Value.GetGlyphPath(_font.Value.GetGlyph(letter)) ?? new SKPath();
            outline.Transform(SKMatrix.CreateScale(size / UnitsPerEm, size / UnitsPerEm), path);
        }

        return path;
    }
}
