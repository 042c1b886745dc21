namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A spinning saw that runs to and fro along its rail, following the rail's length when it is resized.</summary>
public sealed class LinearSawTrap : Component, Trap
{
    private const float BladeTurn = 20;

    public float forceMagnitude = 10;
    public float boundary = 5;
    public RigidBody rb = null!;
    public SceneObject _rotationAnimation = null!;
    public SceneObject baseTransform = null!;
    public float startTime;

    private Vector3 _startPosition;

    protected override void OnFirstFrame() => (_startPosition, startTime) = (rb.Position, Clock.Time);

    protected override void OnStep()
    {
        float a = MathF.Sin((startTime + Clock.Time) * forceMagnitude);
        _rotationAnimation.LocalRotation *= Quaternion.Around(Vector3.UnitZ, BladeTurn);
        Vector3 run = baseTransform.Right * (boundary * a * baseTransform.WorldScale.X);
        rb.Move(baseTransform.Position + run, Quaternion.Look(baseTransform.Forward, baseTransform.Up));
    }
}
