/*
 * Locks turning with a FixedAngle, as Joint's BallSocket holds only the anchor point.
 */
using Jitter2.Dynamics.Constraints;

namespace Wendlow.Engine.Physics;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void Limit(Quaternion toWorld) => Create<FixedAngle>().Initialize();
}
