/*
 * Places a second camera each late frame at the main camera's mirror image in reflectionPlane,
 * then captures its view into outputTexture if one is set. Validate must find both cameras before
 * isReady lets this run; it is called on waking and again on the first frame if needed.
 */
namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A camera that follows the main camera mirrored in a water plane, and draws what it sees into the water's picture.</summary>
public sealed class WaterReflection : Component
{
    public Camera? mainCamera;
    public Camera? reflectionCamera;
    public SceneObject reflectionPlane = null!;
    public Picture? outputTexture;
    public bool copyCameraParamerers;
    public float verticalOffset;

    [Transient]
    public bool isReady;

    private SceneObject? mainCamTransform;
    private SceneObject? reflectionCamTransform;

    protected override void OnWake()
    {
        mainCamera = Camera.Main;
        reflectionCamera = Get<Camera>();
        Validate();
    }

    // In a room being built the player's camera may not be running yet when the water wakes.
    protected override void OnFirstFrame()
    {
        if (isReady)
            return;
        mainCamera = Camera.Main;
        Validate();
    }

    public void Validate()
    {
        isReady = mainCamera is not null && reflectionCamera is not null;
        (mainCamTransform, reflectionCamTransform) = (mainCamera?.Object, reflectionCamera?.Object);
        if (!copyCameraParamerers || mainCamera is null || reflectionCamera is null)
            return;
        // The flag is cleared so the settings are copied once, and only after both cameras exist.
        // The copied mask leaves out the water layer, so this camera does not draw it.
        copyCameraParamerers = false;
        (reflectionCamera.FieldOfView, reflectionCamera.Near, reflectionCamera.Far) = (mainCamera.FieldOfView, mainCamera.Near, mainCamera.Far);
        (reflectionCamera.Mask, reflectionCamera.Background) = (mainCamera.Mask & ~(1 << Tags.WaterLayerNumber), mainCamera.Background);
        reflectionCamera.OnScreen = false;
    }

    protected override void OnLateFrame()
    {
        if (!isReady || mainCamTransform is null || reflectionCamTransform is null)
            return;
        // Mirroring is done in the plane's local space, where the surface is Y = 0, so the plane
        // may be tilted.
        Vector3 forward = Mirror(reflectionPlane.DirectionToLocal(mainCamTransform.Forward));
        Vector3 up = Mirror(reflectionPlane.DirectionToLocal(mainCamTransform.Up));
        // The offset is added before mirroring: on a level, unscaled plane, height 3 with offset
        // 0.5 becomes -3.5.
        Vector3 at = Mirror(reflectionPlane.PointToLocal(mainCamTransform.Position + Vector3.UnitY * verticalOffset));
        Vector3 position = reflectionPlane.PointToWorld(at);
        reflectionCamTransform.Position = position;
        reflectionCamTransform.LookAt(position + reflectionPlane.DirectionToWorld(forward), reflectionPlane.DirectionToWorld(up));
        if (outputTexture is not null && reflectionCamera is not null)
            reflectionCamera.CaptureInto(outputTexture);
    }

    private static Vector3 Mirror(Vector3 local) => local with { Y = -local.Y };
}
