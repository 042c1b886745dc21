using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

/// <summary>A convex volume around its own origin, in metres: a box, a sphere, an upright capsule or the hull of some points.</summary>
internal readonly record struct Solid(Vector3 Half, float Radius, Vector3[]? Points) : ISupportMappable
{
    /// <summary>Things scaled to nothing keep this much size, which the solver needs.</summary>
    public const float LeastSize = 0.001f;

    public bool IsBox => Radius == 0f && Points is null;
    public Vector3 Extents => Half + new Vector3(Radius);
    public float Thinnest => MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) + Radius;
    public float Volume => 8f * Extents.X * Extents.Y * Extents.Z * (IsBox ? 1f : 0.6f);

    /// <summary>The moments of inertia of one kilogram; rounded forms count as a somewhat smaller box.</summary>
    public Vector3 Inertia
    {
        get
        {
            Vector3 squares = Extents * Extents;
            return new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) * (IsBox ? 1f / 3f : 0.2f);
        }
    }

    public static Solid Box(Vector3 half) => new(Vector3.Max(Vector3.Abs(half), new Vector3(LeastSize)), 0f, null);

    public static Solid Sphere(float radius) => Capsule(radius, 0f);

    public static Solid Capsule(float radius, float halfLength) =>
        new(new Vector3(0f, MathF.Max(halfLength, 0f), 0f), MathF.Max(radius, LeastSize), null);

    public static Solid Hull(Vector3[] points)
    {
        Vector3 half = Vector3.Zero;
        foreach (Vector3 point in points)
            half = Vector3.Max(half, Vector3.Abs(point));
        return half.Largest() < LeastSize ? Sphere(LeastSize) : new Solid(Vector3.Max(half, new Vector3(LeastSize)), 0f, points);
    }

    public Vector3 Farthest(Vector3 direction)
    {
        if (Points is not null)
            return Points[HullPoints.Farthest(Points, direction)];
        Vector3 corner = Vector3.CopySign(Half, direction);
        float lengthSquared = direction.LengthSquared();
        return Radius > 0f && lengthSquared > 0f ? corner + direction * (Radius / MathF.Sqrt(lengthSquared)) : corner;
    }

    /// <summary>Half the size of the axis-aligned box around the turned solid.</summary>
    public Vector3 ExtentsWhenTurned(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Half.Z
            + new Vector3(Radius);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
