/*
 * Moves the weapon along a sine wave whose phase advances with the player's speed. The original
 * method sways around the starting position, while the detailed one adds rotation, strafe and
 * vertical speed. Both ease towards a new target each frame, and in the air, off any wall, the
 * weapon keeps its last pose.
 */
namespace skarvel;

/// <summary>Bobs the weapon with the player's stride.</summary>
public sealed class WeaponBob : Component
{
    public BobMethod bobMethod;
    public PlayerMovement PlayerMovement = null!;
    public float distance = 1;
    public Vector3 midPointOffset;
    public Vector3 rotationMultiplier;
    public float translationSpeed;
    public float rotationSpeed;
    public Vector3 movementLimit;
    public Vector3 bobLimit;
    public float aimingMultiplier;

    private WeaponController _weapon = null!;
    private Vector3 midPoint;
    private float timer, movement, bobSpeed;

    public enum BobMethod { Original, Detailed }

    private Vector3 Velocity => PlayerMovement.rb.Velocity;

    protected override void OnFirstFrame()
    {
        _weapon = PlayerMovement.Require<WeaponController>();
        midPoint = Object.LocalPosition + midPointOffset;
    }

    protected override void OnFrame()
    {
        if (!PlayerMovement.grounded && !PlayerMovement.wallRunning)
            return;
        if (bobMethod == BobMethod.Detailed)
            DetailedBob(InputManager.x, InputManager.y);
        else
            OriginalBob(MathF.Min(MathF.Abs(InputManager.x) + MathF.Abs(InputManager.y), 1));
    }

    private void OriginalBob(float push)
    {
        if (push > 0)
        {
            movement = MathF.Sin(timer);
            // At speed 6 the phase advances by 4 a second, so one cycle takes about 1.6 seconds.
            // Wrapping at a full turn does not disturb the sine.
            timer = Maths.Repeat(timer + Velocity.Length() / 1.5f * Clock.Delta, MathF.Tau);
        }
        else
        {
            // Eases the phase back, so that the next stride starts near the middle.
            timer = Maths.Lerp(timer, 0, Clock.Delta);
        }
        Object.EasePosition(midPoint + new Vector3(2, 3, 2) * (movement * distance / 100 * push), Clock.Delta * 10);
    }

    private void DetailedBob(float x, float y)
    {
        // This is a running phase, not a speed: it grows even when standing still, which keeps a
        // slight idle bob.
        bobSpeed += Clock.Delta * (PlayerMovement.grounded ? Velocity.Length() * 0.5f : 1) + 0.01f;
        var (sin, cos) = MathF.SinCos(bobSpeed);
        float gain = _weapon.isAiming ? aimingMultiplier : 1;

        // Subtracting the input and the vertical speed makes the weapon trail behind the movement.
        var bobPos = bobLimit * new Vector3(cos, sin, 0) - movementLimit * new Vector3(x, Velocity.Y, y);
        Object.EasePosition(bobPos * gain, Clock.Delta * translationSpeed);

        // Twice the phase gives two nods for each sideways swing.
        float nod = MathF.Sin(2 * bobSpeed);
        var bobRot = rotationMultiplier * (x == 0 ? new Vector3(nod * 0.5f, 0, 0) : new Vector3(nod, cos, cos * x));
        Object.EaseRotation(Quaternion.Euler(bobRot * gain), Clock.Delta * rotationSpeed);
    }
}
