namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Helpers for objects that may be gone.</summary>
public static class RuntimeGameObjectExtensions
{
    public static void SetLayerRecursively(this SceneObject? target, int layer)
    {
        if (target.Exists())
            target.SetLayerOfTree(layer);
    }
}
