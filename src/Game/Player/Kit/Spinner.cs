namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>Turns and bobs a model, so that it is seen to be something to take.</summary>
public sealed class Spinner : Component
{
    private const float BobSpeed = 2.2f;

    /// <summary>Degrees a second.</summary>
    public Vector3 turn;
    public float bobHeight;

    private Vector3 _rest;

    protected override void OnWake() => _rest = Object.LocalPosition;

    protected override void OnFrame()
    {
        Object.Rotate(turn * Clock.Delta);
        Object.LocalPosition = _rest + Vector3.Up * (MathF.Sin(Clock.Time * BobSpeed) * bobHeight);
    }
}
