using Jitter2.Dynamics.Constraints;

namespace Wendlow.Engine.Physics;

/// <summary>A joint that turns around one axis: a knee, a door, an axle.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the own object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>Degrees, in the sense of Quaternion.Around. From -180 to 180 the hinge turns freely.</summary>
    public float Min { get; set; } = -180f;

    public float Max { get; set; } = 180f;

    private protected override void Limit(Quaternion toWorld) =>
        Create<HingeAngle>().Initialize(toWorld * Axis.Normalised(), Max - Min >= 360f ? AngularLimit.Full : AngularLimit.FromDegree(Min, Max));
}
