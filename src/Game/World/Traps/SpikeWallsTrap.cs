namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Two spiked walls that slide in along their right axes, three metres and back, and crush whoever stands between.</summary>
public sealed class SpikeWallsTrap : Component
{
    private const float Travel = 3;

    public RigidBody leftTrap = null!;
    public RigidBody rightTrap = null!;
    public SceneObject backSideColliderLeft = null!;
    public SceneObject backSideColliderRight = null!;
    public float speed = 1;

    private float _time;
    private Vector3 _startPosLeft;
    private Vector3 _startPosRight;
    private Vector3 _moveVector;

    /// <summary>How far each wall has come in, 0 to 3 metres.</summary>
    public float Offset => _moveVector.X;

    protected override void OnFirstFrame() => (_startPosLeft, _startPosRight) = (leftTrap.Position, rightTrap.Position);

    protected override void OnStep()
    {
        _time += Clock.StepLength;
        _moveVector.X = Maths.PingPong(_time * speed, Travel);
        leftTrap.Move(_startPosLeft + leftTrap.Object.Right * _moveVector.X);
        rightTrap.Move(_startPosRight + rightTrap.Object.Right * _moveVector.X);
    }

    protected override void OnFrame()
    {
        backSideColliderLeft.Position = leftTrap.Object.Position;
        backSideColliderRight.Position = rightTrap.Object.Position;
    }
}
