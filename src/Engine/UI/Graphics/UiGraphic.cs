namespace Wendlow.Engine.UI;

/// <summary>Something drawn in a rectangle of a canvas.</summary>
public abstract class UiGraphic : UiElement
{
    private Colour _tintFrom = Colour.White;
    private Colour _tintTo = Colour.White;
    private float _fadeSeconds;
    private float _fadeLeft;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether pointers stop here. What they do goes to the nearest listener on this object or above it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>A second colour that multiplies the first; controls show their state with it.</summary>
    public Colour Tint => _fadeLeft > 0f ? Colour.Lerp(_tintTo, _tintFrom, _fadeLeft / _fadeSeconds) : _tintTo;

    /// <summary>Fades the tint in real time.</summary>
    public void FadeTint(Colour to, float seconds)
    {
        _tintFrom = Tint;
        _tintTo = to;
        _fadeLeft = _fadeSeconds = seconds;
    }

    internal void AdvanceFade() => _fadeLeft = MathF.Max(0f, _fadeLeft - Clock.UnscaledDelta);

    internal abstract void Paint(in UiBrush brush);

    /// <summary>Adds the letters that painting with this brush would draw and the atlas does not hold yet.</summary>
    internal virtual void ListNewLetters(in UiBrush brush, List<GlyphShape> missing) { }
}
