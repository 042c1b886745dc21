namespace Wendlow.Games.Zentrova.Runtime.Desert;

/// <summary>A ball of dry brush that the wind gives a shove now and then, so that it rolls about the sand; never about its upright.</summary>
public sealed class Tumbleweed : Component
{
    public float _lowBoundTimer = 1.5f;
    public float _highBoundTimer = 4f;
    public float _lowBoundTorque = -60f;
    public float _highBoundTorque = 60f;

    private RigidBody _rb = null!;
    private float _timer;
    private Vector3 _torque;

    /// <summary>The push that the next gust gives.</summary>
    public Vector3 NextTorque => _torque;

    protected override void OnWake() => _rb = Require<RigidBody>();

    protected override void OnFirstFrame()
    {
        Object.Position += Vector3.Up;
        Draw();
        _rb.AddTorque(_torque);
    }

    protected override void OnFrame()
    {
        _timer -= Clock.Delta;
        if (_timer > 0)
            return;
        _rb.AddTorque(_torque);
        Draw();
    }

    private void Draw()
    {
        _timer = Dice.Range(_lowBoundTimer, _highBoundTimer);
        _torque = new Vector3(Dice.Range(_lowBoundTorque, _highBoundTorque), 0, Dice.Range(_lowBoundTorque, _highBoundTorque));
    }
}
