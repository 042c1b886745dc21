namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Shows in an image what a camera off the screen sees, in the screen's shape, a new picture each frame.</summary>
public sealed class LiveShot : Component
{
    public Camera camera = null!;
    public UiImage image = null!;

    /// <summary>The picture's pixels for each of the screen's, in each direction.</summary>
    public float resolution = 0.75f;

    private Picture? _shot;

    protected override void OnLateFrame()
    {
        Vector2 size = Vector2.Max(Vector2.Round(Display.Size * resolution), Vector2.One);
        if (_shot is null || _shot.Width != (int)size.X || _shot.Height != (int)size.Y)
            image.Picture = _shot = new Picture((int)size.X, (int)size.Y) { MipMapped = false };
        camera.CaptureInto(_shot);
    }
}

/// <summary>Turns its object in real time, so that it keeps moving on a card shown while the game is paused.</summary>
public sealed class Turntable : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 turn;

    protected override void OnFrame() => Object.Rotate(turn * Clock.UnscaledDelta);
}
