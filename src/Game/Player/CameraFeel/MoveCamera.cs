namespace skarvel;

/// <summary>Keeps the camera rig at the body's head.</summary>
public sealed class MoveCamera : Component
{
    public SceneObject head = null!;

    protected override void OnLateFrame() => Object.Position = head.Position;
}
