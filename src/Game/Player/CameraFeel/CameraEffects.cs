/*
 * Layers three motions on the camera's pose, late in each frame and only while the player has
 * control. A lean follows the movement input, then either the pose settles to the one stored on
 * waking or the stride bobs it, and breathing comes last. All of them change the pose in place, so
 * each step starts from what the one before left.
 */
namespace skarvel;

/// <summary>Leans the camera into the movement, bobs it with the stride and lets it breathe.</summary>
public sealed class CameraEffects : Component
{
    private const float SettleSpeed = 2;

    public PlayerMovement player = null!;
    public float tiltSpeed;
    public float tiltAmount;
    public float headBobAmplitude = 0.2f;
    public float headBobFrequency = 2;
    public float breathingAmplitude = 0.2f;
    public float breathingFrequency = 2;
    public bool applyBreathingRotation;

    private Vector3 origPos;
    private Quaternion origRot;

    protected override void OnWake()
    {
        origPos = Object.LocalPosition;
        origRot = Object.LocalRotation;
    }

    protected override void OnLateFrame()
    {
        // Oscillate adds a step for each frame that is not scaled by time, so without the zero
        // check a stopped clock would still move the camera.
        if (!PlayerStats.Controllable || Clock.Delta == 0)
            return;
        if (player.currentSpeed != 0)
        {
            // Normalised, so that a diagonal leans as far as a straight direction.
            var lean = new Vector3(InputManager.y, 0, -InputManager.x).Normalised();
            Object.EaseRotation(Quaternion.Euler(lean * tiltAmount), Clock.Delta * tiltSpeed);
        }

        // Slow movement or a jump pulls the pose back, which also takes out what the oscillations
        // have added up.
        if (player.rb.Velocity.Length() < player.walkSpeed || InputManager.jumping)
        {
            Object.EasePosition(origPos, Clock.Delta * SettleSpeed);
            Object.EaseRotation(origRot, Clock.Delta * SettleSpeed);
        }
        else
        {
            Oscillate(headBobAmplitude, headBobFrequency, nods: true);
        }
        Oscillate(breathingAmplitude, breathingFrequency, applyBreathingRotation);
    }

    private void Oscillate(float amplitude, float frequency, bool nods)
    {
        float phase = Clock.TimeInScene * frequency;
        // A step on top of the present position, not an offset from a fixed one: an amplitude of
        // 0.2 moves it by at most 0.0005 a frame.
        Object.Position += Vector3.Up * (amplitude * MathF.Sin(phase) / 400);
        if (nods)
            Object.LocalRotation *= Quaternion.Euler(amplitude * MathF.Cos(phase) / 100, 0, 0);
    }
}
