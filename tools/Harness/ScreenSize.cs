namespace Wendlow.Games.Zentrova.Harness;

/// <summary>Gives the screen another size until it is disposed, for a test of how screens are laid out.</summary>
public sealed class ScreenSize : IDisposable
{
    private readonly Vector2 _before = Display.Size;

    public ScreenSize(int width, int height) => Display.Size = new(width, height);

    public void Dispose() => Display.Size = _before;
}
