namespace Wendlow.Engine.Drawing;

/// <summary>What is laid over the scene, at the screen's full resolution.</summary>
public static class Overlay
{
    /// <summary>Called once for each picture, with an empty list.</summary>
    public static Action<DrawList>? Painter { get; set; }
}
