/*
 * Produces fighters at a steady pace from the templates of one menu tab. The spawnables factory
 * hands a placed spawner the container, which injects the services. The first frame then loads the
 * templates and starts the routine that calls SpawnBot. SpawnBot shares its place in the list with
 * NextUnlocked, so a call from elsewhere also moves the turn on.
 */
namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>A prop that sends out the spawn menu's fighters of one side, each in turn.</summary>
public sealed class BotSpawner : Component, IConstructable
{
    private const float Interval = 5f;

    /// <summary>
    /// Set this before the first frame: the templates are read once, while Tab is worked out afresh
    /// at each reward check.
    /// </summary>
    public bool isEnemy;
    public Signal Produced = new();

    private SpawnObjects _spawnObjects = null!;
    private SpawnableObjectsFactory _spawnableObjects = null!;
    private SpawnableObject[] _fightObjects = [];
    private int _currentIndex;
    private bool _isConstructed;

    private TabsName Tab => isEnemy ? TabsName.Enemy : TabsName.Alias;

    void IConstructable.Construct(Container container) => container.Inject(this);

    [Injected]
    public void Construct(SpawnObjects spawnObjects, SpawnableObjectsFactory factory)
    {
        if (_isConstructed)
            return;
        _isConstructed = true;
        _spawnObjects = spawnObjects;
        _spawnableObjects = factory;
    }

    public void SpawnBot()
    {
        // With nothing unlocked the turn passes without raising Produced, and the routine tries
        // again after the next interval.
        if (NextUnlocked() is not { } template)
            return;

        SpawnableObject spawned =
            _spawnableObjects.CreateSpawnableObject(template, Object.Position + Object.Forward, Quaternion.Look(Object.Forward), null);
        spawned.Object.Add<BotMove>().MoveToPoint(Object.Forward * BotMove.FarAway);
        if (FightStarter.Instance.GameState == GameState.Fight)
            spawned.Require<FightObject>().StartFight();
        spawned.Object.Layer = isEnemy ? Tags.FighterEnemyLayerNumber : Tags.FighterLayerNumber;
        Produced.Raise();
    }

    protected override void OnFirstFrame()
    {
        _fightObjects = _spawnObjects.TemplatesOf(Tab);
        StartRoutine(Produce());
    }

    private IEnumerator Produce()
    {
        while (true)
        {
            SpawnBot();
            yield return Wait.Seconds(Interval);
        }
    }

    /// <summary>
    /// Moves the index on before testing, so the next call starts after the returned template. With
    /// three templates, index 1 and template 1 locked, it returns template 2 and leaves index 0.
    /// One full round without success, or an empty list, gives null.
    /// </summary>
    private SpawnableObject? NextUnlocked()
    {
        for (int tried = 0; tried < _fightObjects.Length; tried++)
        {
            int index = _currentIndex;
            _currentIndex = (index + 1) % _fightObjects.Length;
            if (!_fightObjects[index].isReward || !_spawnObjects.CheckReward(index, (int)Tab))
                return _fightObjects[index];
        }

        return null;
    }
}
