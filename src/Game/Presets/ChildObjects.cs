namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>The spawned objects that are attached to this body. Destroyed ones stay listed.</summary>
public sealed class ChildObjects : Component
{
    public List<SpawnableObject> childrenObjects = [];
}
