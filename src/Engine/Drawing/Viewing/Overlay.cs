namespace Wendlow.Engine.Drawing;

/// <summary>What is laid over the scene, at the screen's full resolution.</summary>
public static class Overlay
{
    /// <summary>Called once for each picture, with an empty list.</summary>
    public static Action<DrawList>? Painter { get; set; }

    /// <summary>Fills the list anew. Should the painter throw, that is logged and what it had painted stays.</summary>
    public static void Paint(DrawList list)
    {
        list.Clear();
        try
        {
            Painter?.Invoke(list);
        }
        catch (Exception error)
        {
            Log.Error("The overlay cannot be painted", error);
        }
    }
}
