namespace Wendlow.Engine.UI;

/// <summary>A part of a picture that holds one sprite or glyph.</summary>
internal readonly record struct Tile(Picture Picture, UvRect Uv);

/// <summary>Keeps sprites and glyphs, at the sizes in use, on a few shared pictures so that a screen takes few draw calls.</summary>
internal sealed class Atlas(bool mipMapped)
{
    private const int PageSide = 1024;
    private const int LargestShared = 400;
    private const int LargestArt = 4096;
    private const long TexelBudget = 40_000_000;

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Tile> _sprites = [];
    private readonly Dictionary<GlyphShape, (Tile Tile, Rect Box)> _glyphs = [];
    private Tile? _solid;
    private long _texels;

    public static Atlas ForScreen { get; } = new(mipMapped: false);
    public static Atlas ForWorld { get; } = new(mipMapped: true);

    /// <summary>Plain white.</summary>
    public Tile Solid => _solid ??= MiddleOf(Store(Picture.Shaded(16, 16, _ => Colour.White)));

    public Tile TileOf(Sprite sprite, Vector2 pixels)
    {
        if (sprite.Picture is { } picture)
            return new Tile(picture, UvRect.Whole);

        var key = (sprite, Width: Side(pixels.X), Height: Side(pixels.Y));
        if (!_sprites.TryGetValue(key, out Tile tile))
            _sprites[key] = tile = Store(sprite.ToPicture(key.Width, key.Height));
        return tile;
    }

    public bool Holds(GlyphShape shape) => _glyphs.ContainsKey(shape);

    /// <summary>Paints new letters on all processors, where a screen that opens would otherwise paint hundreds one by one.</summary>
    public void PaintAhead(List<GlyphShape> shapes)
    {
        GlyphShape[] missing = [.. shapes.Distinct().Where(shape => !Holds(shape))];
        var painted = new (Picture Picture, Rect Box)[missing.Length];
        Parallel.For(0, missing.Length, i => painted[i] = (missing[i].Paint(out Rect box), box));
        for (int i = 0; i < missing.Length; i++)
            _glyphs[missing[i]] = (Store(painted[i].Picture), painted[i].Box);
    }

    /// <summary>The glyph's tile, and where it lies relative to the pen, in pixels.</summary>
    public (Tile Tile, Rect Box) TileOf(GlyphShape shape)
    {
        if (!_glyphs.TryGetValue(shape, out var glyph))
            _glyphs[shape] = glyph = (Store(shape.Paint(out Rect box)), box);
        return glyph;
    }

    /// <summary>Starts afresh once sizes that are no longer shown have piled up. Call it between pictures only.</summary>
    public void Trim()
    {
        if (_texels > TexelBudget)
            Clear();
    }

    /// <summary>Sends the shared pictures to the graphics card now, rather than in the picture that first draws them.</summary>
    public void SendAhead() => _pages.ForEach(static page => Display.SendAhead?.Invoke(page.Picture));

    public void Clear()
    {
        _pages.ForEach(static page => page.Clear());
        _sprites.Clear();
        _glyphs.Clear();
        _solid = null;
        _texels = 0;
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestArt);

    private static Tile MiddleOf(Tile tile)
    {
        Vector2 middle = (tile.Uv.TopLeft + tile.Uv.BottomRight) / 2f;
        return tile with { Uv = new UvRect(middle.X, middle.Y, middle.X, middle.Y) };
    }

    private Tile Store(Picture art)
    {
        _texels += art.Width * art.Height;
        if (Math.Max(art.Width, art.Height) > LargestShared)
        {
            art.MipMapped = mipMapped;
            return new Tile(art, UvRect.Whole);
        }

        for (int i = 0; ; i++)
        {
            if (i == _pages.Count)
                _pages.Add(new AtlasPage(PageSide, mipMapped));
            if (_pages[i].Add(art) is { } uv)
                return new Tile(_pages[i].Picture, uv);
        }
    }
}
