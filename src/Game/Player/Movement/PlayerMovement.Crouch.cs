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

    /// <summary>Seconds over which a slide's push fades. Every step sets the ground speed anew, so one push alone is gone at once.</summary>
    public float slideDuration;

    private Vector3 _slideDirection;
    private float _slideLeft;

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
        _slideDirection = rb.Velocity.Flat().Normalised();
        _slideLeft = slideDuration;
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
        float height = Object.LocalScale.Y;
        ScaleTowards(crouchScale, step);
        KeepFeetDown(lostShare: 1 - Object.LocalScale.Y / height);
        if (crouchCancelMethod == CrouchCancelMethod.Smooth)
            currentSpeed = Maths.MoveTowards(currentSpeed, crouchSpeed, step);
    }

    /// <summary>One frame of standing up.</summary>
    public void StopCrouch()
    {
        isCrouching = false;
        ScaleTowards(PlayerScale, Clock.Delta * crouchTransitionSpeed);
    }

    // The body shrinks about its middle. Left alone it would hang in the air, and every crouch would end in a landing.
    private void KeepFeetDown(float lostShare)
    {
        if (lostShare <= 0 || !grounded)
            return;

        float lift = Require<Collider>().Bounds.Extents.Y * lostShare;
        rb.Velocity = rb.Velocity.WithY(MathF.Min(rb.Velocity.Y, -lift / Clock.Delta));
        _stepsOffFloor = 0;
    }

    private void StepSlide()
    {
        bool hasBegun = _slideLeft < slideDuration;
        if (hasBegun && !isCrouching)
            _slideLeft = 0;
        if (_slideLeft <= 0)
            return;

        // The first step has the push that started the slide.
        if (hasBegun && grounded)
            rb.AddForce(_slideDirection * (slideForce * _slideLeft / slideDuration), Push.Force);
        _slideLeft -= Clock.StepLength;
    }

    private void ScaleTowards(Vector3 scale, float step)
    {
        if (Object.LocalScale != scale)
            Object.LocalScale = Vector3.MoveTowards(Object.LocalScale, scale, step);
    }
}
