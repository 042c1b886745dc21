namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Lays weapon pickups in the room while it is being played.</summary>
public interface PickeableSpawner
{
    WeaponPickeable Spawn(SceneObject template, Vector3 position);
}

/// <summary>Hands each new pickup the scene's services.</summary>
public sealed class PickeableSpawnerImpl(Container container) : PickeableSpawner
{
    public WeaponPickeable Spawn(SceneObject template, Vector3 position)
    {
        var pickup = template.Instantiate(position, Quaternion.Identity).Require<WeaponPickeable>();
        container.Inject(pickup);
        return pickup;
    }
}
