/*
 * Carries out a jump and keeps the short time after leaving the floor in which one still counts as
 * from it. Jump spends one of jumpCount, pushes the body off the running wall or off the floor,
 * and books ResetJump for the end of the cooldown. Landing, in StandOn, refills jumpCount and
 * clears hasJumped. StepGrounded starts coyoteTimer when the floor is lost, and HandleCoyoteJump
 * counts it down.
 */
namespace skarvel;

public sealed partial class PlayerMovement
{
    private const float UpwardShare = 1.5f;
    private const float FloorNormalShare = 0.5f;
    private const float RisingSpeed = 0.5f;

    public bool allowJump;
    public bool canJump = true;
    public int maxJumps;
    public int jumpCount = 20;
    public bool doubleJumpResetsFallDamage;
    public float jumpCooldown = 0.25f;
    public float coyoteJumpTime;
    public float jumpForce = 550;
    public DirectionalJumpMethod directionalJumpMethod;
    public float directionalJumpForce;

    private bool readyToJump = true;
    private bool hasJumped;
    private float coyoteTimer;
    private Action _resetJump = null!;

    public enum DirectionalJumpMethod { None, InputBased, ForwardMovement }

    /// <summary>The body has only just left the floor, so a jump still counts as from it.</summary>
    public bool canCoyote { get; private set; }

    public bool CanJump
    {
        get => canJump;
        set => canJump = value;
    }

    public bool ReadyToJump => true;

    public bool HasAirJump => jumpCount > 0 && canJump && maxJumps > 1;

    /// <summary>
    /// Asks only for allowJump: canJump and jumpCount are not looked at here, so the caller has to
    /// check them first.
    /// </summary>
    public void Jump()
    {
        if (!allowJump)
            return;
        readyToJump = false;
        jumpCount--;
        hasJumped = true;
        if (doubleJumpResetsFallDamage)
            stats.height = Object.Position.Y;

        if (wallRunning)
            JumpOffWall();
        else
            JumpUp();

        // This can take stamina below zero; StepStamina sets it back to 0.
        if (usesStamina)
            stamina -= staminaLossOnJump;
        After(jumpCooldown, _resetJump);
    }

    public void HandleCoyoteJump()
    {
        coyoteTimer = grounded ? 0 : coyoteTimer - Clock.Delta;
        if (!hasJumped)
            canCoyote = coyoteTimer > 0 && readyToJump;
    }

    private void ResetJump() => readyToJump = true;

    private void JumpOffWall()
    {
        rb.Velocity = rb.Velocity.Flat();
        rb.AddForce(Object.Up * upwardsWallJumpForce, Push.Force);
        rb.AddForce(wallNormal * normalWallJumpForce, Push.Impulse);
    }

    private void JumpUp()
    {
        // On a flat floor the sum is 1.5 + 0.5 = 2 times jumpForce straight up; on a slope a part
        // of it leans with the floor's normal.
        rb.AddForce((Vector3.Up * UpwardShare + normalVector * FloorNormalShare) * jumpForce, Push.Force);
        if (!grounded && maxJumps > 1 && !wallOpposite)
        {
            if (directionalJumpMethod == DirectionalJumpMethod.InputBased)
                rb.AddForce((orientation.Right * InputManager.x + orientation.Forward * InputManager.y) * directionalJumpForce, Push.Impulse);
            else if (directionalJumpMethod == DirectionalJumpMethod.ForwardMovement)
                rb.AddForce(orientation.Forward * (MathF.Abs(InputManager.y) * directionalJumpForce), Push.VelocityChange);
        }

        // A falling or barely rising body loses its vertical speed, so that a jump in the air does
        // not have to cancel the fall first.
        if (rb.Velocity.Y < RisingSpeed)
            rb.Velocity = rb.Velocity.Flat();
    }
}
