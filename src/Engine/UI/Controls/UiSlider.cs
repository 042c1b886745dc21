namespace Wendlow.Engine.UI;

/// <summary>A number in a range, set by dragging or shown as a bar. It runs from left to right.</summary>
public sealed class UiSlider : UiControl, IPointerDrag, IUiFitter
{
    public Signal<float> Changed = new();

    [Authored] private float _value;

    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public UiImage? Bar { get; set; }

    /// <summary>Travels the width of its parent's rectangle.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Setting it raises <see cref="Changed"/> only when the clamped value differs.</summary>
    public float Value
    {
        get => Allowed(_value);
        set
        {
            float before = Value;
            SetQuietly(value);
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    public void SetQuietly(float value) => _value = Allowed(value);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        OnPointerDrag(e);
    }

    public void OnPointerDrag(PointerEvent e)
    {
        UiRect track = Handle?.Object.Parent?.Rect ?? Rect;
        if (Interactable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Area.X, track.Area.Max.X, track.ScreenToLocal(e.Position).X));
    }

    void IUiFitter.Fit()
    {
        Bar?.Fill = Fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }

    private float Allowed(float value) => float.IsNaN(value) ? Min : Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
}
