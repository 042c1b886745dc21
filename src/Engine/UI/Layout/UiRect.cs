namespace Wendlow.Engine.UI;

/// <summary>
/// An object's rectangle on a canvas. It spans two anchors in its parent's rectangle, plus its own size.
/// The object's local scale and roll apply about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How much larger it is than the span of its anchors.</summary>
    public Vector2 Size { get; set; } = new(100f);

    /// <summary>Its share of the room left over in a stack; 0 keeps its own size.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps its own place inside a stack or a grid.</summary>
    public bool Floats { get; set; }

    /// <summary>The bottom left corner's distance from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => Position + Size * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Its real width and height.</summary>
    public Vector2 Extent => Object.Get<UiCanvas>() is { } canvas ? canvas.Extent : AnchorMin == AnchorMax ? Size : Size + Span;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Area => AreaOf(Extent);

    /// <summary>The upright box round it, in pixels.</summary>
    public Rect ScreenArea => Enclose(Area, ToScreen);

    /// <summary>Where its pivot is, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => Position += Parent is { } parent ? parent.ScreenToLocal(value) - parent.ScreenToLocal(ScreenPosition) : Vector2.Zero;
    }

    /// <summary>How far it has to move to the side, in its parent's units, to leave the screen from anywhere on it.</summary>
    public float OutOfSight
    {
        get
        {
            float perUnit = Parent is { } parent ? Vector2.Distance(parent.LocalToScreen(Vector2.UnitX), parent.LocalToScreen(Vector2.Zero)) : 1f;
            return (Display.Width + ScreenArea.Width) / MathF.Max(perUnit, 1e-6f);
        }
    }

    /// <summary>A scale on top of the object's own, with which controls answer the pointer.</summary>
    internal float Swell { get; set; } = 1f;

    private UiRect? Parent
    {
        get
        {
            for (SceneObject? above = Object.Parent; above is not null; above = above.Parent)
            {
                if (above.Get<UiRect>() is { } rect)
                    return rect;
            }

            return null;
        }
    }

    private Vector2 Span => (Parent?.Extent ?? Vector2.Zero) * (AnchorMax - AnchorMin);

    private Matrix3x2 ToScreen => Object.Get<UiCanvas>() is { } canvas ? canvas.ToScreen
        : Parent is { } parent ? ToParent(parent.Area) * parent.ToScreen
        : Matrix3x2.Identity;

    /// <summary>Sets the real width and height, whatever the anchors.</summary>
    public void Resize(Vector2 extent) => Size = extent - Span;

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ToScreen);

    public Vector2 ScreenToLocal(Vector2 pixels) => Matrix3x2.Invert(ToScreen, out Matrix3x2 back) ? Vector2.Transform(pixels, back) : Vector2.Zero;

    internal static Rect Enclose(Rect area, Matrix3x2 placement)
    {
        Vector2 centre = Vector2.Transform(area.Centre, placement);
        Vector2 half = Vector2.Abs(placement.X * area.Width / 2f) + Vector2.Abs(placement.Y * area.Height / 2f);
        return Rect.Between(centre - half, centre + half);
    }

    internal Matrix3x2 ToParent(Rect parentArea)
    {
        Vector3 scale = Object.LocalScale * Swell;
        Matrix3x2 placement = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (!Object.LocalRotation.IsIdentity)
            placement *= Matrix3x2.CreateRotation(Object.LocalEuler.Z * Maths.ToRadians);
        placement.Translation = parentArea.Min + parentArea.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot) + Position;
        return placement;
    }

    /// <summary>Puts it at a distance right of and below its parent's top left corner.</summary>
    internal void Lay(Vector2 corner, Vector2 extent)
    {
        AnchorMin = AnchorMax = Anchor.TopLeft;
        Size = extent;
        Position = new Vector2(corner.X, -corner.Y - extent.Y) + extent * Pivot;
    }

    private Rect AreaOf(Vector2 extent) => new(-extent.X * Pivot.X, -extent.Y * Pivot.Y, extent.X, extent.Y);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }
}
