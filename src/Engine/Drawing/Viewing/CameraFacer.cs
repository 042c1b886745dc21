namespace Wendlow.Engine.Drawing;

/// <summary>Keeps its object upright, with its z axis towards the main camera.</summary>
public sealed class CameraFacer : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Object.Rotation = Quaternion.Look((camera.Object.Position - Object.Position).Flat());
    }
}
