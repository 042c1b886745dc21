/*
 * Puts a double of the player where the tool's ray lands. Construct must run before the first
 * shot, because Act uses the factory, container and template that it stores.
 */
namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>Stands a fighting double of the player on the ground.</summary>
public sealed class PlayerCloneTool : RayTool
{
    private SpawnableObjectFactory _spawnableObjectFactory = null!;
    private Container _diContainer = null!;
    private SpawnableObject _playerClonePrefab = null!;

    protected override int Mask => Tags.ProjectileBulletLayerMask;

    public PlayerCloneTool Construct(Container diContainer, SpawnableObject playerClonePrefab)
    {
        _spawnableObjectFactory = diContainer.Get<SpawnableObjectsFactory>();
        _diContainer = diContainer;
        _playerClonePrefab = playerClonePrefab;
        return this;
    }

    protected override void Act(in RayHit hit)
    {
        // A hit is refused only when all three tests fail, so one match is enough: an object named
        // "Ground_02" is accepted on any layer that the ray reaches, even without a terrain
        // collider.
        if (hit.Collider is not TerrainCollider && !hit.Object.Name.Contains("Ground") && hit.Object.Layer != Tags.RoomObjectsLayerNumber)
            return;

        SpawnableObject clone = _spawnableObjectFactory.CreateSpawnableObject(_playerClonePrefab, hit.Point, Quaternion.Identity, null);
        clone.Get<IConstructable>()?.Construct(_diContainer);
    }
}
