/*
 * Chooses currentSpeed from the input, the weapon and the body's motion, and drives the speed line
 * particles. Crouching leaves the value as it was and aiming can impose the weapon's own;
 * otherwise HandleVelocities picks between walking, slowing down and running. StepStamina compares
 * the result with runSpeed to decide whether stamina drains or comes back.
 */
namespace skarvel;

public sealed partial class PlayerMovement
{
    private const float StillSpeedSquared = 0.0001f;
    private const float FastLinesRate = 200;
    private const float SlowLinesRate = 70;

    public bool canRunBackwards;
    public bool canRunWhileShooting;
    public float loseSpeedDeceleration;

    /// <summary>Tells the camera, the weapon and the stamina what the player is doing. It does not scale the velocity.</summary>
    public float currentSpeed = 20;
    public float walkSpeed;
    public bool useSpeedLines;
    public ParticleEmitter? speedLines;
    public float minSpeedToUseSpeedLines;
    public float speedLinesAmount = 1;

    public void HandleVelocities()
    {
        HandleSpeedLines();
        if (isCrouching)
            return;
        if (weapon is { isAiming: true, weapon: { setMovementSpeedWhileAiming: true } held })
        {
            currentSpeed = held.movementSpeedWhileAiming;
            return;
        }

        bool firingForbidsRun = !canRunWhileShooting && InputManager.shooting;
        // When none of the three cases fits, as when sprinting sideways without canRunBackwards,
        // currentSpeed keeps its value. The second case slows down gradually, while the other two
        // switch at once.
        if (!(InputManager.sprinting || autoRun) || !canRun)
            currentSpeed = walkSpeed;
        else if ((!canRunBackwards && InputManager.y < 0) || (firingForbidsRun && weapon.weapon is not null))
            currentSpeed = Maths.MoveTowards(currentSpeed, walkSpeed, loseSpeedDeceleration * Clock.Delta);
        else if ((canRunBackwards || Vector3.Dot(orientation.Forward, rb.Velocity) > 0) && !firingForbidsRun)
            currentSpeed = runSpeed;

        // Holding sprint without getting anywhere is not running: below a speed of 0.01 walkSpeed
        // wins over the choice above.
        if (rb.Velocity.LengthSquared() < StillSpeedSquared)
            currentSpeed = walkSpeed;
    }

    public void HandleSpeedLines()
    {
        if (speedLines is null)
            return;
        speedLines.RateMultiplier = speedLinesAmount * (Speed > runSpeed ? FastLinesRate : SlowLinesRate);
        bool isWanted = useSpeedLines && !PauseMenu.isPaused && Speed > minSpeedToUseSpeedLines;
        // Play and Stop are called only when the state has to change, not on each call.
        if (isWanted && !speedLines.IsEmitting)
            speedLines.Play();
        else if (!isWanted && speedLines.IsEmitting)
            speedLines.Stop();
    }
}
