namespace Wendlow.Games.Zentrova.Runtime.Pirates;

/// <summary>Keeps one enemy brig for each spawn point on the sea.</summary>
public interface ShipBotSpawner;

/// <summary>Puts a brig at every point when the room starts, and a new one at a random point whenever one sinks.</summary>
public sealed class ShipBotSpawnerImpl(ShipBotHolder shipHolder) : ShipBotSpawner, IInitialiseHook
{
    private Container _container = null!;

    [Injected]
    public void Construct(Container container) => _container = container;

    public void Initialize()
    {
        foreach (SceneObject point in shipHolder.Points)
            SpawnShip(point.Position);
    }

    public SceneObject SpawnShip(Vector3 position)
    {
        SceneObject brig = shipHolder.ShipPrefab.Copy();
        brig.Active = true;
        brig.SetLocalPose(position, Quaternion.Identity);
        Scenes.Add(brig);
        brig.InChildren<ShipBotDamageable>()!.OnDied += () => SpawnShip();
        foreach (IConstructable constructable in brig.GetAll<IConstructable>())
            constructable.Construct(_container);
        return brig;
    }

    public SceneObject SpawnShip() => SpawnShip(shipHolder.Points[Dice.Range(0, shipHolder.Points.Length)].Position);
}
