/*
 * Keeps a box as its centre and full size and derives the corners when asked; the methods that
 * enclose more points or boxes work on corners and come back through Between. Faces count as part
 * of the box, so touching is containing or overlapping.
 */
namespace Wendlow.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 Extents => Size * 0.5f;
    public Vector3 Min => Centre - Extents;
    public Vector3 Max => Centre + Extents;

    /// <summary>
    /// Abs keeps the size positive even when the corners are swapped on some axis.
    /// </summary>
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) * 0.5f, Vector3.Abs(max - min));

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // The default is a box of no size at the origin, and Including would stretch from there.
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (Vector3 point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }

    public Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Centre, Size + new Vector3(margin * 2f));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Centre), Extents);

    /// <summary>
    /// Boxes 2 and 4 wide overlap on an axis while their centres are at most 1 + 2 = 3 apart.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(other.Centre - Centre), Extents + other.Extents);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The axis-aligned box around this box after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Centre, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z);
}
