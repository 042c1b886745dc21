namespace Wendlow.Engine.UI;

/// <summary>Text in a rectangle. <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c> colour a stretch of it.</summary>
public sealed partial class UiText : UiGraphic, IUiFitter
{
    private const float ShrinkStep = 0.94f;

    private TextBlock? _block;
    private (string Text, Typeface Face, bool Tags) _read;
    private (float Size, float MinSize, Vector2 Room, bool Wraps)? _fitted;
    private float _shownSize;

    public string Text { get; set; } = "";
    public Typeface Face { get; set; } = Typeface.Bold;
    public float Size { get; set; } = 32f;

    /// <summary>When above 0, the text shrinks as far as this to fit its rectangle.</summary>
    public float MinSize { get; set; }

    /// <summary>Where the text sits in its rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }
    public bool ReadsTags { get; set; } = true;

    /// <summary>Makes the rectangle as wide as the text or, when it wraps, as high.</summary>
    public bool FitsRect { get; set; }

    /// <summary>
    /// When above 0, the widest that a fitted rectangle grows. A longer line shrinks, as far as <see cref="MinSize"/>; text that wraps
    /// breaks into lines no wider, and its rectangle takes the width of the longest.
    /// </summary>
    public float MaxWidth { get; set; }

    /// <summary>A line that is still too wide at its least size ends in an ellipsis at its rectangle's edge.</summary>
    public bool Ellipsis { get; set; }

    /// <summary>The outline's width, as a fraction of the size.</summary>
    public float Outline { get; set; }

    /// <summary>How far a copy of the outline is dropped below the text, as a fraction of the size.</summary>
    public float Drop { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Block().Size * _shownSize;

    /// <summary>The size at which it is shown, once shrunk to fit.</summary>
    public float ShownSize
    {
        get
        {
            Block();
            return _shownSize;
        }
    }

    internal float WidthOfFirst(int letters)
    {
        ReadOnlySpan<TextBlock.Letter> all = Block().Letters;
        float width = 0f;
        foreach (TextBlock.Letter letter in all[..Math.Min(letters, all.Length)])
            width += letter.Advance;
        return width * _shownSize;
    }

    void IUiFitter.Fit()
    {
        if (FitsRect)
            Rect.Resize(!Wraps ? Rect.Extent with { X = MaxWidth > 0f ? MathF.Min(TextSize.X, MaxWidth) : TextSize.X }
                : MaxWidth > 0f ? TextSize : Rect.Extent with { Y = TextSize.Y });
    }

    private TextBlock Block()
    {
        _block ??= new TextBlock();
        if (_read != (Text, Face, ReadsTags))
        {
            _read = (Text, Face, ReadsTags);
            _fitted = null;
            _block.Read(Text, Face, ReadsTags);
        }

        // Text that sets its rectangle's width is measured against its own limit, not against the width it set.
        bool setsWidth = FitsRect && (!Wraps || MaxWidth > 0f);
        Vector2 room = setsWidth ? new Vector2(MaxWidth > 0f ? MaxWidth : float.PositiveInfinity, float.PositiveInfinity) : Rect.Extent;
        if (_fitted != (Size, MinSize, room, Wraps))
        {
            // A cut line is read again, as the new room may hold more of it.
            if (_fitted is not null && Ellipsis)
                _block.Read(Text, Face, ReadsTags);
            _fitted = (Size, MinSize, room, Wraps);
            FitInto(_block, room);
            if (Ellipsis && !Wraps && _block.Size.X * _shownSize > room.X)
                _block.Cut(room.X / _shownSize, Face);
        }

        return _block;
    }

    private void FitInto(TextBlock block, Vector2 room)
    {
        float smallest = MinSize > 0f && (!FitsRect || (!Wraps && MaxWidth > 0f)) ? MathF.Min(MinSize, Size) : Size;
        for (_shownSize = Size; ; _shownSize = MathF.Max(smallest, _shownSize * ShrinkStep))
        {
            block.Break(Wraps ? room.X / _shownSize : float.PositiveInfinity);
            Vector2 taken = block.Size * _shownSize;
            if (_shownSize <= smallest || (taken.X <= room.X && taken.Y <= room.Y))
                return;
        }
    }
}
