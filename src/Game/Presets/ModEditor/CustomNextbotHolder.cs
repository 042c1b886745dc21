namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>On the custom nextbot: the picture it wears, by name, and the renderer that shows it.</summary>
public sealed class CustomNextbotHolder : Component
{
    public MeshRenderer? Renderer;
    public string iconName = "";
}
