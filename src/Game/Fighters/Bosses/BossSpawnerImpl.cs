/*
 * Turns the holder's templates into live bosses through one shared step, which has the factory
 * create the object unrotated and returns its boss component. The caller places the teacher and
 * the cyborg, while the catfish and the shark use fixed points.
 */
namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>Creates bosses.</summary>
public interface BossSpawner
{
    BossFightObject CreateTeacher(Vector3 position);

    BossFightObject CreateCyborg(Vector3 position);

    BossFightObject CreateCatfish();

    /// <summary>None when the room has no shark.</summary>
    BossFightObject? CreateShark();
}

/// <inheritdoc cref="BossSpawner"/>
public sealed class BossSpawnerImpl(BossFightHolder holder, SpawnableObjectsFactory factory) : BossSpawner
{
    public BossFightObject CreateTeacher(Vector3 position) => Create(holder.Teacher, position);

    public BossFightObject CreateCyborg(Vector3 position) => Create(holder.Cyborg, position);

    public BossFightObject CreateCatfish()
    {
        BossFightObject catfish = Create(holder.Catfish, BossSpawnConfig.CatfishPosition);
        // SpawnSkeletons creates its skeletons through this factory, so the catfish must have it
        // before its first ring falls due.
        catfish.Require<CatfishFightObject>().Construct(factory);
        return catfish;
    }

    public BossFightObject? CreateShark() => holder.Shark is { } shark ? Create(shark, BossSpawnConfig.SharkPosition) : null;

    private BossFightObject Create(SpawnableObject template, Vector3 position) =>
        factory.CreateSpawnableObject(template, position, Quaternion.Identity).Require<BossFightObject>();
}
