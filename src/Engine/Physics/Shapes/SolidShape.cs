/*
 * Answers the solver's questions about one placed solid: farthest point, centre, bounds and ray
 * hits. Setting the placement also records whether it is turned, and the support and bounds
 * queries skip that rotation when it is not.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

/// <summary>A collider's solid as the solver sees it, placed relative to the centre of mass of the solver's body.</summary>
internal sealed class SolidShape(Collider owner) : RigidBodyShape
{
    private PlacedSolid _local;
    private bool _isTurned;

    public Collider Owner { get; } = owner;

    public PlacedSolid Local
    {
        get => _local;
        // For a unit quaternion W is the cosine of half the angle: 1 or -1 means no turn, about
        // 0.71 a quarter turn. Both values must change together, or the queries would take the
        // wrong branch.
        set => (_local, _isTurned) = (value, MathF.Abs(value.Rotation.W) < 1f);
    }

    public PlacedSolid InWorld => _local.Under(RigidBody.Data.Position, RigidBody.Data.Orientation);

    public override void SupportMap(in JVector direction, out JVector result) => result =
        _isTurned ? _local.Farthest(direction) : _local.Position + _local.Solid.Farthest(direction);

    public override void GetCenter(out JVector point) => point = _local.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        // The offset turns with the body before the body's position is added.
        Vector3 centre = (Vector3)position + rotation * _local.Position;
        Vector3 extents = _local.Solid.ExtentsWhenTurned(_isTurned ? rotation * _local.Rotation : rotation);
        box = new JBoundingBox(centre - extents, centre + extents);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool hit = _local.Cast(origin, direction, out lambda, out Vector3 outwards);
        normal = outwards;
        return hit;
    }
}
