namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A part that whirls about one of its own axes at the speed its vehicle gives it.</summary>
public sealed class RotorBlade : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    public Vector3 axis = Vector3.Up;

    protected override void OnFrame()
    {
        if (rotationSpeed != 0)
            Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Quaternion.Around(axis, rotationSpeed * Clock.Delta));
    }
}
