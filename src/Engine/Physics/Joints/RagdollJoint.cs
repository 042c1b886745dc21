using Jitter2.Dynamics.Constraints;

namespace Wendlow.Engine.Physics;

/// <summary>A ball joint whose limb swings within a cone and twists a little: a shoulder, a hip, a neck.</summary>
public sealed class RagdollJoint : Joint
{
    /// <summary>Along the limb, in its object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>The middle of the cone, where that is not the limb's direction at rest: a hip swings further forwards than back.</summary>
    public Vector3? SwingCentre { get; set; }

    /// <summary>Degrees each way.</summary>
    public float Swing { get; set; } = 45f;

    /// <summary>Degrees each way.</summary>
    public float Twist { get; set; } = 20f;

    private protected override void Limit(Quaternion toWorld)
    {
        Vector3 axis = toWorld * Axis.Normalised();
        Create<ConeLimit>().Initialize(toWorld * (SwingCentre ?? Axis).Normalised(), axis, AngularLimit.FromDegree(0f, Swing));
        Create<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
