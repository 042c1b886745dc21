namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>A spawnable prop, which may show a stand-in in the spawn menu.</summary>
public sealed class PropsObject : SpawnableObject
{
    /// <summary>A template with a box collider round it. Without one, the prop itself is shown.</summary>
    public SceneObject? previewObject;
}
