namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Spins its object about its own axes.</summary>
public sealed class RandomRotator : Component
{
    /// <summary>Degrees a second for each unit of speed.</summary>
    public Vector3 angles = Vector3.UnitX;

    public float speed = 100f;
    public bool randomRotate;

    private Vector3 _angles;

    protected override void OnFirstFrame() => _angles = randomRotate ? Dice.OnSphere : angles;

    protected override void OnFrame() =>
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Quaternion.Euler(_angles * speed * Clock.Delta));
}
