namespace skarvel;

/// <summary>The first-person body. The player's current state decides which of its moves run, and when.</summary>
public sealed partial class PlayerMovement : Component
{
    private const float ExtraGravity = 20;
    private const float FallSpeedFactor = 10;
    private const float AirControl = 1 / 8f;
    private const float AutoRunDeflection = 0.75f;

    /// <summary>The camera holder, which takes pitch, yaw and roll.</summary>

    /// <summary>Takes only the yaw; its axes are the directions of movement.</summary>
    public SceneObject orientation = null!;
    public float runSpeed;
    public bool autoRun;
    public bool alternateSprint;
    public bool alternateCrouch;
    public float maxSpeedAllowed = 40;
    public Events events = new();

    private PlayerStats stats = null!;
    private WeaponController weapon = null!;

    public RigidBody rb { get; private set; } = null!;

    public Camera playerCamera => weapon.mainCamera;

    /// <summary>Set while flying freely: no move may switch any gravity back on.</summary>
    public bool OffExtraGravity { get; set; }

    /// <summary>The aim input toggles instead of being held.</summary>
    public bool TogglesAim => weapon.alternateAiming && weapon.weapon is not null;

    private static bool HasMoveInput => InputManager.x != 0 || InputManager.y != 0;

    private float Speed => rb.Velocity.Length();

    public void Movement(bool move)
    {
        var stick = new Vector2(InputManager.x, InputManager.y);
        autoRun = stick.Length() > AutoRunDeflection;

        if (!move)
        {
            if (grounded || IsSwimming)
                rb.Velocity = Vector3.Zero;
            return;
        }

        var desired = (orientation.Right * stick.X + orientation.Forward * stick.Y).Flat() * (IsSwimming ? swimSpeed : runSpeed);
        if (grounded || IsSwimming)
        {
            rb.Velocity = desired.WithY(rb.Velocity.Y);
        }
        else
        {
            rb.Velocity += desired * AirControl;
            ClampSpeed();
        }
    }

    public void ClampSpeed()
    {
        float vertical = Maths.Clamp(rb.Velocity.Y, -FallSpeedFactor * maxSpeedAllowed, maxSpeedAllowed);
        rb.Velocity = rb.Velocity.Flat().ClampLength(maxSpeedAllowed).WithY(vertical);
    }

    /// <summary>Switches the body's gravity back on, unless it is flying freely.</summary>
    public void RestoreGravity() => rb.UsesGravity = !OffExtraGravity;

    protected override void OnWake()
    {
        if (!InputManager.inputManager.Exists())
            Scenes.Create("InputManager").Add<InputManager>();
        rb = Object.Require<RigidBody>();
        _audio = Object.Require<SoundSource>();
        weapon = Object.Require<WeaponController>();
        stats = Object.Require<PlayerStats>();
        _resetJump = ResetJump;
    }

    protected override void OnFirstFrame()
    {
        PlayerScale = Object.LocalScale;
        canRun = true;
        canJump = true;
        jumpCount = maxJumps;
        if (canDash && !infiniteDashes)
        {
            UIEvents.onInitializeDashUI?.Invoke(amountOfDashes);
            currentDashes = amountOfDashes;
        }
        ResetStamina();
        events.OnSpawn.Raise();
    }

    protected override void OnStep()
    {
        if (rb.Kinematic)
            return;
        StepGrounded();
        if (!StepSwim() && !OffExtraGravity)
            rb.Velocity += Vector3.Down * (ExtraGravity * Clock.StepLength);
        ClampSpeed();
        StepStamina();
        StepWallRun();
        StepSlide();

        // The body has no friction, so that walls never hold it; this keeps it from sliding down a slope.
        if (grounded && !OffExtraGravity)
            rb.Velocity -= (PhysicsWorld.Gravity + Vector3.Down * ExtraGravity).ProjectOnPlane(normalVector) * Clock.StepLength;
    }

    protected override void OnFrame() => TryWallBounce();

    public sealed class Events
    {
        public Signal OnMove = new(), OnJump = new(), OnLand = new(), OnSpawn = new();
        public Signal OnCrouch = new(), OnStopCrouch = new(), OnSlide = new();
        public Signal OnStartWallRun = new(), OnStopWallRun = new(), OnWallBounce = new();
        public Signal OnStartDash = new(), OnDashing = new(), OnEndDash = new();
    }
}
