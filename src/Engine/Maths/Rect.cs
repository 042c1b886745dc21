/*
 * Describes an upright rectangle that owns its lower and left edges but not its upper and right
 * ones, and builds its overlap test on Intersection and IsEmpty.
 */
namespace Wendlow.Engine;

/// <summary>A rectangle given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size * 0.5f;
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>
    /// Rectangles that lie apart give a negative size: spans 0..2 and 5..6 become 5..2, a width of
    /// -3, which IsEmpty reports.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + margin * 2f, Height + margin * 2f);
}
