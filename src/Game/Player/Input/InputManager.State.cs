namespace skarvel;

public sealed partial class InputManager
{
    public static bool shooting, alternateShooting, aiming, reloading, melee, throwing, inspecting, toggleFlashLight;
    public static bool jumping, sprinting, crouching, crouchingDown, dashing, yMovementActioned;
    public static bool interacting, dropping, looking;
    public static bool secondFire, thirdFire, fourthFire, kick, restartCarOnTramplin, hookFire, shieldLift;

    /// <summary>The ridden vehicle asks to be set back on its wheels.</summary>
    public static bool restore;

    /// <summary>The player sits in a vehicle or drives a fighter.</summary>
    public static bool inTransport;

    public static bool invertedAxis;

    public static float x, y, scrolling, steering;

    /// <summary>The walk reads nothing until the movement keys and stick have been let go.</summary>
    public static bool walkHeldBack;

    /// <summary>Gas less brake, -1 to 1.</summary>
    public static float drive;
    public static float mousex, mousey, carMouseX, controllerx, controllery;

    public static float sensitivity_x = 50, sensitivity_y = 50;
    public static float controllerSensitivityX = 30, controllerSensitivityY = 30;
    public static float aimingSensitivityMultiplier = 0.5f;

    /// <summary>Look units per inch of a finger's or the mouse's travel.</summary>
    public static float sensitivity, editorSensitivity;

    public static InputManager? inputManager;
    public static PlayerActions? inputActions;

    private static void ReleaseEverything()
    {
        shooting = alternateShooting = aiming = reloading = melee = throwing = inspecting = toggleFlashLight = false;
        jumping = sprinting = crouching = crouchingDown = dashing = yMovementActioned = false;
        interacting = dropping = looking = inTransport = false;
        secondFire = thirdFire = fourthFire = kick = restartCarOnTramplin = hookFire = shieldLift = restore = false;
        x = y = scrolling = steering = drive = 0;
        walkHeldBack = false;
        mousex = mousey = carMouseX = controllerx = controllery = 0;
    }

    [RunReset]
    private static void Reset()
    {
        ReleaseEverything();
        invertedAxis = false;
        sensitivity_x = sensitivity_y = 50;
        controllerSensitivityX = controllerSensitivityY = 30;
        aimingSensitivityMultiplier = 0.5f;
        sensitivity = editorSensitivity = 0;
        inputManager = null;
        inputActions = null;
    }
}
