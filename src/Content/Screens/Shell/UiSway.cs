namespace Wendlow.Games.Zentrova.Content;

/// <summary>Keeps a part of a screen turning or bobbing, in real time.</summary>
public sealed class UiSway : Component
{
    /// <summary>Degrees a second.</summary>
    public float Spin;

    public Vector2 Bob;
    public float BobSeconds = 3f;

    private Vector2 rest;

    protected override void OnWake() => rest = Object.Rect.Position;

    protected override void OnFrame()
    {
        if (Spin != 0f)
            Object.LocalEuler = new Vector3(0f, 0f, Spin * Clock.UnscaledTime % 360f);
        if (Bob != Vector2.Zero)
            Object.Rect.Position = rest + Bob * MathF.Sin(Clock.UnscaledTime * MathF.Tau / BobSeconds);
    }
}
