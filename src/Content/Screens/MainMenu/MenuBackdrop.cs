namespace Wendlow.Games.Zentrova.Content;

/// <summary>The live scene behind the main menu.</summary>
public static class MenuBackdrop
{
    public static void Build(SceneObject root)
    {
        root.AddChild("Sky").Add(new Atmosphere());
        root.AddChild("Camera").Add(new Camera());
    }
}
