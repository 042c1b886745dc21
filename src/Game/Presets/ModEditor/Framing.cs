namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>How a photo sits behind the portrait frame, and which of its pixels the frame shows. Measures are UI units, y up.</summary>
public static class Framing
{
    public static readonly Vector2 Frame = new(428f, 462f);

    /// <summary>A wide photo fills the frame's height, a tall or square one its width.</summary>
    public static Vector2 FittedSize(int width, int height) => width > height
        ? new Vector2(Frame.Y * width / height, Frame.Y)
        : new Vector2(Frame.X, Frame.X * height / width);

    /// <summary>The nearest place to the one asked for at which the photo, at that zoom, still covers the frame.</summary>
    public static Vector2 Clamp(Vector2 position, Vector2 size, float zoom)
    {
        Vector2 half = Vector2.Max(Vector2.Zero, (size * zoom - Frame) / 2f);
        return Vector2.Clamp(position, -half, half);
    }

    /// <summary>The rectangle of the photo's pixels in the frame, counted from its bottom left corner.</summary>
    public static (int X, int Y, int Width, int Height) Crop(int width, int height, Vector2 size, float zoom, Vector2 position)
    {
        float perUnit = width / (zoom * size.X);
        int cropWidth = (int)MathF.Ceiling(perUnit * Frame.X);
        int cropHeight = (int)MathF.Ceiling(perUnit * Frame.Y);
        int x = (int)MathF.Ceiling(width / 2f - cropWidth / 2f - perUnit * position.X);
        int y = (int)MathF.Ceiling(height / 2f - cropHeight / 2f - perUnit * position.Y);
        return (x, y, cropWidth, cropHeight);
    }
}
