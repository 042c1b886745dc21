/*
 * Replaces the fighter that the ray hits with a sheep made from a template at the same position.
 * The sheep's controller is given the fighter it stands for. Construct must run before the first
 * shot, since Act uses what it stores.
 */
namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>Turns an enemy into a sheep for a while, even through a wall.</summary>
public sealed class PolymorphicTool : RayTool
{
    private Container _container = null!;
    private SpawnableObjectFactory _spawnableObjectFactory = null!;
    private SpawnableObject _prefab = null!;

    protected override int Mask => Tags.FighterEnemyLayerMask;

    public PolymorphicTool Construct(Container container, SpawnableObject sheepPrefab)
    {
        _container = container;
        _spawnableObjectFactory = container.Get<SpawnableObjectsFactory>();
        _prefab = sheepPrefab;
        return this;
    }

    protected override void Act(in RayHit hit)
    {
        if (hit.Body?.Get<FightObject>() is not { } fighter)
            return;

        SpawnableObject sheep = _spawnableObjectFactory.CreateSpawnableObject(_prefab, fighter.Object.Position, Quaternion.Identity, null);
        sheep.Get<IConstructable>()?.Construct(_container);
        sheep.Require<SheepController>().Construct(fighter);
        // Deactivated rather than destroyed, so the reference just given to the sheep's controller
        // still points to a live object.
        fighter.Object.Active = false;
    }
}
