/*
 * Listens for the deaths of fighters and spawns a skeleton with effects where each one fell.
 * Construct subscribes to those already present and to the factory, which reports later arrivals;
 * StopResurrection ends the listening when the owner dies or is destroyed.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Raises every fighter that dies, of either team, as a skeleton. Those that came while it lived rise even after its death.</summary>
public sealed class ResurrectorController : Component, IConstructable
{
    private static readonly string[] NeverRaised = ["Skeleton", "Wizard"];

    public SpawnableObject skeletonPrefab = null!;
    public SceneObject? resurrectionVFX;
    public SceneObject resurrectionVFXPrefab = null!;

    private List<FightObject> _fightObjects = [];
    private SpawnableObjectsFactory? _factory;

    public void Construct(Container container)
    {
        _factory = container.Get<SpawnableObjectsFactory>();
        _factory.OnBotCreatedAction += Created;
        Require<BotDamageable>().OnDied += StopResurrection;
        // Keeps the fighters present now, so that the same ones can be unsubscribed later. Those
        // added by Created are not in this list and so keep their handler.
        _fightObjects = [.. _factory.AliasFightObject.Concat(_factory.EnemyFightObject).Where(fighter => fighter.Exists())];
        foreach (FightObject fighter in _fightObjects)
            fighter.OnDied += Resurrect;
    }

    protected override void OnDestroyed() => StopResurrection();

    private void Created(FightObject fighter)
    {
        // The test looks for the word anywhere in the name and minds its case, so "Skeleton 2" is
        // left out.
        if (!NeverRaised.Any(fighter.Object.Name.Contains))
            fighter.OnDied += Resurrect;
    }

    private void Resurrect(FightObject fighter)
    {
        Vector3 position = fighter.Object.Position;
        _factory!.CreateSpawnableObject(skeletonPrefab, position, Quaternion.Identity);
        if (resurrectionVFX.Exists())
            resurrectionVFX.Active = true;
        resurrectionVFXPrefab.Instantiate(position + fighter.center, Quaternion.Identity);
    }

    /// <summary>
    /// Usually runs twice, at death and at destruction; removing a handler that is already gone
    /// does nothing. The factory is null if destruction comes before Construct.
    /// </summary>
    private void StopResurrection()
    {
        _factory?.OnBotCreatedAction -= Created;
        foreach (FightObject fighter in _fightObjects)
            fighter.OnDied -= Resurrect;
    }
}
