namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>A component on a spawned object's first rigid body, which is handed the scene's container right after instantiation.</summary>
public interface IConstructable
{
    void Construct(Container container);
}
