/*
 * Holds the tuning of the player's movement, which the PlayerRig constructor puts on the body
 * before it builds the camera, because BuildCamera reads normalFOV from it. Forces are written as
 * multiples of Mass or MetrePerSecond, so that a heavier or lighter body still moves the same way.
 * The ground and wall masks include LooseLayers, so things on those layers can be stood on and run
 * along.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class PlayerRig
{
    /// <summary>The force that changes the body's speed by 1 m/s in one physics step.</summary>
    private const float MetrePerSecond = Mass / Clock.StepLength;

    /// <summary>
    /// Gives a new component on each call. A factor of MetrePerSecond reads as a change of speed if
    /// the force acts for one step: slideForce is worth 11 m/s. A factor of Mass alone reads as an
    /// acceleration for a lasting force: 27 * Mass against gravity is 27 m/s², whatever the body
    /// weighs. Confusing the two is wrong by a factor of 1 / StepLength.
    /// </summary>
    private static PlayerMovement TunedMovement() => new()
    {
        runSpeed = 9,
        walkSpeed = 4.5f,
        maxSpeedAllowed = 11.5f,
        canRunBackwards = true,
        canRunWhileShooting = true,
        loseSpeedDeceleration = 12,
        whatIsGround = Tags.ProjectileBulletLayerMask | LooseLayers,
        maxSlopeAngle = 50,

        xRotation = 2,
        controllerSensitivityX = 150,
        controllerSensitivityY = 105,
        aimingSensitivityMultiplier = 0.55f,
        normalFOV = 64,
        runningFOV = 67,
        wallrunningFOV = 73,
        fadeInFOVAmount = 7,

        // A held jump pushes with twice this in every frame, and each of those frames counts as a jump.
        allowJump = true,
        jumpForce = 1.6f * MetrePerSecond,
        maxJumps = 5000,
        coyoteJumpTime = 0.12f,

        allowCrouch = true,
        canJumpWhileCrouching = true,
        crouchSpeed = 2.5f,
        crouchTransitionSpeed = 3,
        allowSliding = true,
        slideForce = 11 * MetrePerSecond,
        slideDuration = 0.7f,

        canDash = true,
        dashMethod = PlayerMovement.DashMethod.InputBased,
        dashForce = 520 * Mass,
        dashDuration = 0.18f,
        dashCooldown = 2.5f,
        fovToAddOnDash = 9,
        canShootWhileDashing = true,
        damageProtectionWhileDashing = true,

        canWallRun = true,
        whatIsWallRunWall = Tags.WallLayerMask | LooseLayers,
        wallMinimumHeight = 1.7f,
        maxWallRunSpeed = 11.5f,
        useGravity = true,
        wallrunGravityCounterForce = 27 * Mass,
        wallrunCameraTiltAmount = 7,
        cameraTiltTransationSpeed = 8,
        stopWallRunningImpulse = 1.5f * Mass,
        upwardsWallJumpForce = 6 * MetrePerSecond,
        normalWallJumpForce = 4 * Mass,

        maxStamina = 14,
        minStaminaRequiredToRun = 3,
        staminaRegenMultiplier = 5,
        staminaLossOnJump = 0.02f,
        staminaLossOnSlide = 1,

        useSpeedLines = true,
        minSpeedToUseSpeedLines = 18,
        speedLinesAmount = 0.8f,

        footstepVolume = 0.55f,
        footstepSpeed = 0.81f,
        sounds = { landSFX = Sounds.PlayerLand },
        footsteps =
        {
            defaultStep = Sounds.StepsOnStone,
            grassStep = Sounds.StepsOnGrass,
            metalStep = Sounds.StepsOnMetal,
            mudStep = Sounds.StepsOnMud,
            woodStep = Sounds.StepsOnWood,
        },
    };
}
