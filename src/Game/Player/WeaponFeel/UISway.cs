/*
 * Eases the element towards a point opposite the mouse's offset from the screen centre.
 */
namespace skarvel;

/// <summary>Drifts a piece of UI against the mouse.</summary>
public sealed class UISway : UiElement
{
    public float amount;
    public float speed;

    protected override void OnFrame()
    {
        if (!Mouse.IsPresent)
            return;
        // With amount 5, a mouse 200 right of the centre gives -10.
        var target = (new Vector2(Display.Width / 2, Display.Height / 2) - Mouse.Position) * amount / 100;
        Rect.Position = Vector2.Lerp(Rect.Position, target, Maths.Clamp01(Clock.Delta * speed));
    }
}
