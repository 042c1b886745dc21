namespace Wendlow.Games.Zentrova.Runtime.Weapon.Crossbow;

/// <summary>Sits on a bone of a fighter that a bolt has thrown, and reports when the bone meets a wall nearby.</summary>
public sealed class CrossbowWallChecker : Component, ICollisionEnter
{
    private const float MaxDistanceFly = 12;

    // The nearest point of an upright wall is level with the bone only up to rounding.
    private const float LevelTolerance = 0.02f;

    private Vector3 _start;

    public event Action? OnWallHitEvent;

    public RigidBody Rigidbody { get; private set; } = null!;

    public void Construct(RigidBody rb) => (Rigidbody, _start) = (rb, Object.Position);

    public void OnCollisionEnter(in Collision collision)
    {
        var (other, position) = (collision.Other, Object.Position);
        if (other.Object.Name.Contains("Ground") || other.Object.Layer != Tags.RoomObjectsLayerNumber)
            return;
        if (other.ClosestPoint(position).Y >= position.Y - LevelTolerance && Vector3.Distance(_start, position) <= MaxDistanceFly)
            OnWallHitEvent?.Invoke();
    }
}
