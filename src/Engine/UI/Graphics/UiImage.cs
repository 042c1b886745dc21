namespace Wendlow.Engine.UI;

/// <summary>The way in which an image is revealed as its fill grows.</summary>
public enum FillStyle
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite, a picture or plain colour in a rectangle, shown whole or in part.</summary>
public sealed class UiImage : UiGraphic
{
    private const int RadialSectors = 8;

    [Authored] private float _fill = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite when set.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Scrolls a repeating picture, in fractions of it.</summary>
    public Vector2 PictureOffset { get; set; }

    /// <summary>Shown in place of the sprite while a control's state asks for it.</summary>
    [Transient] public Sprite? StateSprite { get; set; }

    /// <summary>The shown width of a framed sprite's border; 0 for its own.</summary>
    public float Border { get; set; }

    /// <summary>Keeps the art's proportions, centred in the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Shows nothing, rather than plain colour, while there is neither sprite nor picture.</summary>
    public bool NeedsArt { get; set; }

    /// <summary>Not drawn while this other image shows art: the mark of an empty place, under what fills it.</summary>
    public UiImage? HiddenBy { get; set; }

    /// <summary>Fades the art out towards its left and right edges, over this fraction of the width at each.</summary>
    public float FadedEnds { get; set; }

    public FillStyle FillStyle { get; set; }

    /// <summary>Its art is opaque within a framed sprite's border, so that the scene behind that part need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>The part shown, from 0 to 1; NaN counts as 0.</summary>
    public float Fill
    {
        get => _fill;
        set => _fill = Maths.Clamp01(value);
    }

    internal override void Paint(in UiBrush brush)
    {
        Colour colour = Colour * Tint * Colour.White.WithAlpha(brush.Alpha);
        Sprite? sprite = Picture is null ? StateSprite ?? Sprite : null;
        Rect area = Rect.Area;
        if (colour.A <= 0f || _fill <= 0f || area.IsEmpty || (NeedsArt && sprite is null && Picture is null)
            || HiddenBy is { Sprite: not null } or { Picture: not null })
            return;

        if (sprite is { Border: > 0f })
        {
            PaintFramed(brush, sprite, Filled(area), colour);
            return;
        }

        if (KeepsAspect && (Picture is null ? sprite?.Size : new Vector2(Picture.Width, Picture.Height)) is { } art)
        {
            Vector2 half = art * MathF.Min(area.Width / art.X, area.Height / art.Y) / 2f;
            area = Engine.Rect.Between(area.Centre - half, area.Centre + half);
        }

        Tile tile = Picture is not null ? new Tile(Picture, new UvRect(PictureOffset.X, PictureOffset.Y, PictureOffset.X + 1f, PictureOffset.Y + 1f))
            : sprite is not null ? brush.Atlas.TileOf(sprite, area.Size * brush.Density)
            : brush.Atlas.Solid;
        if (FillStyle == FillStyle.Radial && _fill < 1f)
        {
            PaintSector(brush, tile, area, colour);
            return;
        }

        if (FadedEnds > 0f)
        {
            PaintFadedEnds(brush, tile, area, colour);
            return;
        }

        Rect shown = Filled(area);
        brush.Quad(Part(tile, (shown.Min - area.Min) / area.Size, (shown.Max - area.Min) / area.Size), shown.Min, shown.Max, colour);
    }

    private Rect Filled(Rect area) => FillStyle switch
    {
        FillStyle.Rightwards => area with { Width = area.Width * _fill },
        FillStyle.Leftwards => area with { X = area.Max.X - area.Width * _fill, Width = area.Width * _fill },
        FillStyle.Upwards => area with { Height = area.Height * _fill },
        FillStyle.Downwards => area with { Y = area.Max.Y - area.Height * _fill, Height = area.Height * _fill },
        _ => area,
    };

    // A framed bar shortens instead of being cut off, so that its end stays round.
    private void PaintFramed(in UiBrush brush, Sprite sprite, Rect area, Colour colour)
    {
        Vector2 whole = Rect.Extent;
        float border = MathF.Min(Border > 0f ? Border : sprite.Border, MathF.Min(whole.X, whole.Y) / 2f);
        border = MathF.Max(1f, MathF.Floor(border * brush.Density)) / brush.Density;
        Tile tile = brush.Atlas.TileOf(sprite, sprite.Size * (border / sprite.Border * brush.Density));
        Vector2 inset = Vector2.Min(new Vector2(border), area.Size / 2f);
        Vector2 artInset = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + inset, area.Max - inset, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, artInset, Vector2.One - artInset, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                Tile piece = Part(tile, new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                brush.Quad(piece, new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y), colour);
            }
        }

        if (IsOpaque && colour.A >= 1f && brush.Placement.M12 == 0f && brush.Placement.M21 == 0f)
        {
            Rect middle = UiRect.Enclose(Engine.Rect.Between(edges[1], edges[2]), brush.Placement);
            brush.List.Covers(middle.Min, middle.Max);
        }
    }

    private void PaintSector(in UiBrush brush, Tile tile, Rect area, Colour colour)
    {
        BatchVertex hub = Vertex(brush, tile, area, new Vector2(0.5f), colour);
        for (float turn = 0f; turn < _fill; turn += 1f / RadialSectors)
        {
            BatchVertex from = Vertex(brush, tile, area, OnRim(turn), colour);
            BatchVertex to = Vertex(brush, tile, area, OnRim(MathF.Min(_fill, turn + 1f / RadialSectors)), colour);
            brush.List.Triangle(tile.Picture, hub, from, to);
        }
    }

    private void PaintFadedEnds(in UiBrush brush, Tile tile, Rect area, Colour colour)
    {
        float edge = MathF.Min(FadedEnds, 0.5f);
        ReadOnlySpan<float> stops = [0f, edge, 1f - edge, 1f];
        Colour clear = colour.WithAlpha(0f);
        for (int i = 0; i < 3; i++)
        {
            Colour left = i == 0 ? clear : colour, right = i == 2 ? clear : colour;
            BatchVertex bottomLeft = Vertex(brush, tile, area, new Vector2(stops[i], 0f), left);
            BatchVertex topRight = Vertex(brush, tile, area, new Vector2(stops[i + 1], 1f), right);
            brush.List.Triangle(tile.Picture, bottomLeft, Vertex(brush, tile, area, new Vector2(stops[i], 1f), left), topRight);
            brush.List.Triangle(tile.Picture, bottomLeft, topRight, Vertex(brush, tile, area, new Vector2(stops[i + 1], 0f), right));
        }
    }

    private static Vector2 OnRim(float turn)
    {
        (float x, float y) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) * (0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private static BatchVertex Vertex(in UiBrush brush, Tile tile, Rect area, Vector2 at, Colour colour) =>
        DrawList.Corner(brush.ToPixels(area.Min + area.Size * at), UvAt(tile, at), colour);

    private static Vector2 UvAt(Tile tile, Vector2 at) => tile.Uv.BottomLeft + (tile.Uv.TopRight - tile.Uv.BottomLeft) * at;

    private static Tile Part(Tile tile, Vector2 from, Vector2 to)
    {
        Vector2 bottomLeft = UvAt(tile, from);
        Vector2 topRight = UvAt(tile, to);
        return tile with { Uv = new UvRect(bottomLeft.X, topRight.Y, topRight.X, bottomLeft.Y) };
    }
}
