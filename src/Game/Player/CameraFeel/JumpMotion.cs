/*
 * Moves its object along one curve in the air and another on the ground. Each branch of OnFrame
 * advances its own timer and zeroes the other's, so either curve starts from its beginning when
 * the state changes.
 */
namespace skarvel;

/// <summary>Dips and pitches its object through a jump and a landing.</summary>
public sealed class JumpMotion : Component
{
    public PlayerMovement player = null!;
    public Curve jumpMotion = Curve.Constant(0);
    public Curve groundedMotion = Curve.Constant(0);
    public float distance;
    public float rotationAmount;
    public float evaluationSpeed;

    /// <summary>Seconds for which the airborne motion runs even on the ground.</summary>
    public float jetpackMotion = 10;

    private float motion, motion2;

    protected override void OnFrame()
    {
        if ((player.grounded && jetpackMotion <= 0) || player.wallRunning)
        {
            motion = 0;
            motion2 += Clock.Delta * evaluationSpeed;
            // The timer is also the easing fraction: the pull is weak just after a landing and
            // grows with the time on the ground.
            Object.EasePosition(Vector3.Up * (groundedMotion.At(motion2) * distance), motion2);
            Object.EaseRotation(Quaternion.Identity, motion2);
        }
        else
        {
            // Counts down only in this branch, so time spent wall running does not use it up.
            jetpackMotion -= Clock.Delta;
            motion2 = 0;
            motion += Clock.Delta * evaluationSpeed;
            Object.EasePosition(Vector3.Up * (jumpMotion.At(motion) * distance), motion);
            Object.EaseRotation(Quaternion.Euler(jumpMotion.At(motion) * rotationAmount, 0, 0), motion);
        }
    }
}
