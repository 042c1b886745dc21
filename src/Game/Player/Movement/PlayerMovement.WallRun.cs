/*
 * Lets the player run along a wall at either side. On each physics step StepWallRun casts a ray to
 * the left and to the right, then calls WallRun while the conditions hold and StopWallRun
 * otherwise. WallRun stores the wall's normal, which the stop impulse and JumpOffWall still need
 * after the rays have lost the wall. Look tilts the camera and Jump pushes off the wall for as
 * long as wallRunning is set.
 */
namespace skarvel;

public sealed partial class PlayerMovement
{
    private const float WallReach = 0.8f;
    private const float WallRunPush = 10;
    private const float WallHoldForce = 100;

    public bool canWallRun;
    public bool useGravity;
    public bool resetJumpsOnWallrun;
    public CancelWallRunMethod cancelWallRunMethod;
    public float wallRunDuration;
    public float wallrunCameraTiltAmount;
    public float cameraTiltTransationSpeed;
    public float wallrunGravityCounterForce;
    public float wallMinimumHeight;
    public float maxWallRunSpeed;
    public float stopWallRunningImpulse;
    public float upwardsWallJumpForce;
    public float normalWallJumpForce;
    public int whatIsWallRunWall;

    private RayHit wallLeftHit, wallRightHit;
    private Vector3 wallNormal, wallDirection;
    private float wallRunTimer;

    public enum CancelWallRunMethod { None, Timer }

    public bool wallRunning { get; set; }

    public bool wallLeft { get; set; }

    public bool wallRight { get; set; }

    private void StepWallRun()
    {
        if (!PlayerStats.Controllable || !canWallRun)
            return;
        CheckWalls();
        if (InputManager.yMovementActioned && (wallLeft || wallRight) && !OffExtraGravity && CheckHeight() && Speed > walkSpeed)
            WallRun();
        else
            StopWallRun();
    }

    private void CheckWalls()
    {
        wallLeft = Casts.Ray(Object.Position, -orientation.Right, out wallLeftHit, WallReach, whatIsWallRunWall);
        wallRight = Casts.Ray(Object.Position, orientation.Right, out wallRightHit, WallReach, whatIsWallRunWall);
    }

    /// <summary>
    /// The ray sees only the layers in whatIsWallRunWall, so a floor on another layer does not
    /// count as near. TryWallBounce relies on the same test.
    /// </summary>
    private bool CheckHeight() => !Casts.Ray(Object.Position, Vector3.Down, out _, wallMinimumHeight, whatIsWallRunWall);

    private void WallRun()
    {
        wallNormal = wallRight ? wallRightHit.Normal : wallLeftHit.Normal;
        // The cross product lies along the wall but may point either way: normal (1, 0, 0) with up
        // (0, 1, 0) gives (0, 0, 10), which is flipped for a player who looks towards -Z.
        wallDirection = Vector3.Cross(wallNormal, Object.Up).Normalised() * WallRunPush;
        if (Vector3.Dot(wallDirection, orientation.Forward) < 0)
            wallDirection = -wallDirection;

        if (cancelWallRunMethod == CancelWallRunMethod.Timer)
            CountDownWallRun();
        if (!wallRunning)
            StartWallRunning();

        // This switches only the physics gravity; the extra pull that OnStep adds goes on during
        // the run.
        rb.UsesGravity = useGravity;
        if (useGravity && rb.Velocity.Y < 0)
            rb.AddForce(Object.Up * wallrunGravityCounterForce, Push.Force);
        rb.Velocity = rb.Velocity.ClampLength(maxWallRunSpeed);

        // Steering away drops the force that holds the body to the wall, so that the player can
        // leave it.
        bool steersAway = (wallRight && InputManager.x < 0) || (wallLeft && InputManager.x > 0);
        if (!steersAway)
            rb.AddForce(-wallNormal * WallHoldForce, Push.Force);
        rb.AddForce(wallDirection, Push.Force);
    }

    private void CountDownWallRun()
    {
        wallRunTimer -= Clock.StepLength;
        if (wallRunTimer > 0)
            return;
        rb.AddForce(wallNormal * stopWallRunningImpulse, Push.Impulse);
        StopWallRun();
    }

    private void StartWallRunning()
    {
        wallRunning = true;
        wallRunTimer = wallRunDuration;
        events.OnStartWallRun.Raise();
        // Vertical speed is dropped, so that a jump or a fall against the wall turns into a level
        // run.
        rb.Velocity = rb.Velocity.Flat();
        rb.AddForce(wallDirection, Push.Impulse);
        if (resetJumpsOnWallrun)
            jumpCount = maxJumps;
    }

    /// <summary>
    /// Called on each step without a wall run too, so the event, the impulse and the jump refill
    /// are kept to the step that ends one, while gravity is restored every time.
    /// </summary>
    private void StopWallRun()
    {
        if (wallRunning)
        {
            events.OnStopWallRun.Raise();
            rb.AddForce(wallNormal * stopWallRunningImpulse, Push.Impulse);
            if (resetJumpsOnWallrun)
                jumpCount = maxJumps - 1;
        }
        wallRunning = false;
        RestoreGravity();
    }
}
