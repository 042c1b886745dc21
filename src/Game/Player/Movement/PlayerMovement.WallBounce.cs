/*
 * Throws the player back off a wall faced at close range when jump is pressed high enough above
 * the ground. TryWallBounce runs each frame and refreshes wallOpposite even without a jump; JumpUp
 * reads it and leaves out its directional push in front of a wall.
 */
namespace skarvel;

public sealed partial class PlayerMovement
{
    public bool canWallBounce;
    public bool resetJumpsOnWallBounce;
    public float wallBounceForce;
    public float wallBounceUpwardsForce;
    public float oppositeWallDetectionDistance = 1;

    private RayHit wallOppositeHit;

    public bool wallOpposite { get; set; }

    private void TryWallBounce()
    {
        if (!canWallBounce)
            return;
        CheckOppositeWall();
        if (InputManager.jumping && wallOpposite && PlayerStats.Controllable && CheckHeight())
            WallBounce();
    }

    private void CheckOppositeWall() =>
        wallOpposite = Casts.Ray(Object.Position, orientation.Forward, out wallOppositeHit, oppositeWallDetectionDistance, whatIsWallRunWall);

    private void WallBounce()
    {
        // The bounce itself counts as one jump: with maxJumps 2, one is left.
        if (resetJumpsOnWallBounce)
            jumpCount = maxJumps - 1;
        events.OnWallBounce.Raise();
        // The look direction is mirrored, not the velocity: facing the wall squarely sends the
        // body straight back.
        rb.AddForce(Vector3.Reflect(orientation.Forward, wallOppositeHit.Normal) * wallBounceForce, Push.VelocityChange);
        rb.AddForce(Object.Up * wallBounceUpwardsForce, Push.Impulse);
    }
}
