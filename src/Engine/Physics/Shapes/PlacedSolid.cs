using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

/// <summary>A solid with a position and a rotation.</summary>
internal readonly record struct PlacedSolid(Solid Solid, Vector3 Position, Quaternion Rotation)
{
    public Bounds Bounds => new(Position, Solid.ExtentsWhenTurned(Rotation) * 2f);

    /// <summary>As <see cref="Bounds"/>, but slower and without the slack around a hull.</summary>
    public Bounds TightBounds => Solid.Points is null ? Bounds : Bounds.Between(
        new Vector3(Farthest(Vector3.Left).X, Farthest(Vector3.Down).Y, Farthest(Vector3.Back).Z),
        new Vector3(Farthest(Vector3.Right).X, Farthest(Vector3.Up).Y, Farthest(Vector3.Forward).Z));

    /// <summary>The hull of points that are turned, then scaled, placed at their mean.</summary>
    public static PlacedSolid HullOf(Vector3[] points, Quaternion turn, Vector3 scale)
    {
        Vector3[] placed = Array.ConvertAll(points, point => turn * point * scale);
        Vector3 mean = placed.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(placed.Length, 1);
        return new PlacedSolid(Solid.Hull(Array.ConvertAll(placed, point => point - mean)), mean, Quaternion.Identity);
    }

    public PlacedSolid Under(Vector3 position, Quaternion rotation) => new(Solid, position + rotation * Position, rotation * Rotation);

    public Vector3 Farthest(Vector3 direction) => Position + Rotation * Solid.Farthest(Rotation.Inverted() * direction);

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted() * (point - Position);

    public bool Overlaps<T>(in T shape, Vector3 position, Quaternion rotation) where T : ISupportMappable =>
        NarrowPhase.Overlap(Solid, shape, Rotation, rotation, Position, position);

    /// <summary>Whether the solid meets a shape on its way along <paramref name="travel"/>, and at what share of the way.</summary>
    public bool Sweeps<T>(Vector3 travel, in T shape, Vector3 position, Quaternion rotation, out float share) where T : ISupportMappable =>
        NarrowPhase.Sweep(Solid, shape, Rotation, rotation, Position, position, travel, JVector.Zero, out _, out _, out _, out share) && share <= 1f;

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 local = ToLocal(point);
        if (Solid.Points is not null)
        {
            bool outside = NarrowPhase.Distance(Solid, SupportPrimitives.CreatePoint(), JQuaternion.Identity, local, out JVector onHull, out _, out _, out _);
            return outside ? Position + Rotation * (Vector3)onHull : point;
        }

        Vector3 core = Vector3.Clamp(local, -Solid.Half, Solid.Half);
        bool inside = (local - core).LengthSquared() <= Solid.Radius * Solid.Radius;
        return inside ? point : Position + Rotation * (core + (local - core).ClampLength(Solid.Radius));
    }

    /// <summary>A ray that starts inside misses.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        bool hit = SolidRays.Cast(Solid, ToLocal(origin), Rotation.Inverted() * direction, out distance, out normal);
        normal = Rotation * normal;
        return hit;
    }
}
