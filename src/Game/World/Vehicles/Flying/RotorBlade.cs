namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A part that whirls about one of its own axes at the speed its vehicle gives it.</summary>
public sealed class RotorBlade : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    public Vector3 axis = Vector3.Up;

    /// <summary>Shown in place of the blades' shape while they whirl too fast to be seen.</summary>
    public SceneObject? blur;

    /// <summary>Degrees a second above which the blur shows.</summary>
    public float blurAbove = 900f;

    protected override void OnFrame()
    {
        blur?.Active = rotationSpeed > blurAbove;
        if (rotationSpeed != 0)
            Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Quaternion.Around(axis, rotationSpeed * Clock.Delta));
    }
}
