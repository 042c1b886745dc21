namespace Wendlow.Engine.UI;

/// <summary>Cuts everything below its object to its rectangle, for the eye and for pointers.</summary>
public sealed class UiMask : UiElement;
