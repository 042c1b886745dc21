namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A spiked roller that keeps turning about its own axle.</summary>
public sealed class RotationSpikesTrap : Component, Trap
{
    private const float TurnPerStep = 10;

    public RigidBody rb = null!;

    protected override void OnStep() => rb.Turn(rb.Rotation * Quaternion.Around(Vector3.UnitY, TurnPerStep));
}
