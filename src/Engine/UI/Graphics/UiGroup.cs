namespace Wendlow.Engine.UI;

/// <summary>Fades its object and everything below it, or lets pointers pass through them.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set; } = 1f;
    public bool CatchesPointer { get; set; } = true;
}
