namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>Every template that a preset may name, found by name: the fighters apart from the rest.</summary>
public sealed class SpawnableObjectsSO
{
    public List<SpawnableObject> SpawnableObjectFight = [];
    public List<SpawnableObject> SpawnableObject = [];

    /// <summary>The template of a saved object's name, the other objects first; null for a name of another build or an edited file.</summary>
    public SpawnableObject? Find(string prefabId) =>
        SpawnableObject.Find(template => template.Object.Name == prefabId) ?? SpawnableObjectFight.Find(template => template.Object.Name == prefabId);
}
