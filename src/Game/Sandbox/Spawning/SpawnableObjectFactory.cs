namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>Creates a spawnable from a template.</summary>
public interface SpawnableObjectFactory
{
    SpawnableObject CreateSpawnableObject(SpawnableObject template, Vector3 position, Quaternion rotation, SceneObject? parent = null);
}
