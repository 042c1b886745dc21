namespace skarvel;

public sealed partial class PlayerMovement
{
    private const float HeadRoom = 5.5f;
    private const float DuckingFactor = 1.5f;

    public bool allowCrouch;
    public bool canJumpWhileCrouching;
    public bool allowCrouchWhileJumping;
    public CrouchCancelMethod crouchCancelMethod;
    public float crouchSpeed;
    public float crouchTransitionSpeed;
    public bool allowSliding;
    public float slideForce = 400;

    public enum CrouchCancelMethod { Smooth, FullStop }

    public bool isCrouching { get; private set; }

    public Vector3 crouchScale { get; } = new(1, 0.5f, 1);

    public Vector3 PlayerScale { get; private set; }

    public bool IsAtFullHeight => Vector3.DistanceSquared(Object.LocalScale, PlayerScale) < 1e-10f;

    public bool HasHeadRoom => !Casts.Ray(Object.Position, Object.Up, out _, HeadRoom, weapon.hitLayer);

    public void StartCrouch()
    {
        if (!allowCrouch)
            return;
        isCrouching = true;
        if (crouchCancelMethod == CrouchCancelMethod.FullStop)
            currentSpeed = crouchSpeed;
        if (Speed < walkSpeed || !grounded || !allowSliding || hasJumped)
            return;

        events.OnSlide.Raise();
        rb.AddForce(orientation.Forward * slideForce, Push.Force);
        if (usesStamina)
            stamina -= staminaLossOnSlide;
    }

    /// <summary>One frame of being crouched.</summary>
    public void KeepCrouching()
    {
        isCrouching = true;
        if (!InputManager.crouching)
            return;
        float step = Clock.Delta * crouchTransitionSpeed * DuckingFactor;
        ScaleTowards(crouchScale, step);
        if (crouchCancelMethod == CrouchCancelMethod.Smooth)
            currentSpeed = Maths.MoveTowards(currentSpeed, crouchSpeed, step);
    }

    /// <summary>One frame of standing up.</summary>
    public void StopCrouch()
    {
        isCrouching = false;
        ScaleTowards(PlayerScale, Clock.Delta * crouchTransitionSpeed);
    }

    private void ScaleTowards(Vector3 scale, float step)
    {
        if (Object.LocalScale != scale)
            Object.LocalScale = Vector3.MoveTowards(Object.LocalScale, scale, step);
    }
}
