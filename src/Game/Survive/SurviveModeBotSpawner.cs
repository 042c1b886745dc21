namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>Creates one enemy of a wave, fighting at once and with a health bar over it.</summary>
public interface SurviveModeBotSpawner
{
    FightObject SpawnBot(Vector3 position, bool isMelee);
    FightObject SpawnNextBots(Vector3 position);
    FightObject SpawnBoss(int waveNumber, Vector3 position, float health);
}

/// <summary>
/// Takes the enemies of the spawn menu in turn: one template serves four spawns (ranged ones six) before the next in the list takes over.
/// </summary>
public sealed class SurviveModeBotSpawnerImpl(
    SpawnObjects spawnObjects,
    SpawnableObjectFactory spawnableObjectFactory,
    SurviveBotHealthBar.Factory surviveBotHealthBarFactory,
    HealthBarFactory healthBarFactory,
    SurviveModBossSpawner bossSpawner) : SurviveModeBotSpawner, IInitialiseHook
{
    private const int MeleeRun = 4;
    private const int RangedRun = 6;
    private const int NextbotRun = 4;

    private readonly List<FightObject> _meleeEnemies = [];
    private readonly List<FightObject> _distanceEnemies = [];
    private int _counter;

    public void Initialize()
    {
        foreach (FightObject template in spawnObjects.enemyObjects)
        {
            if (template.Object.Get<FightTeam>() is not { isEnemy: true })
                continue;
            bool ranged = template.Object.InChildren<RocketBotAttack>(includeInactive: true) is not null
                || template.Object.InChildren<LaserBotAttack>(includeInactive: true) is not null;
            (ranged ? _distanceEnemies : _meleeEnemies).Add(template);
        }
    }

    /// <summary>A room whose menu has no enemy of one kind sends one of the other kind instead.</summary>
    public FightObject SpawnBot(Vector3 position, bool isMelee)
    {
        bool melee = _distanceEnemies.Count == 0 || isMelee && _meleeEnemies.Count > 0;
        return Started(Create(melee ? _meleeEnemies[_counter / MeleeRun % _meleeEnemies.Count] : _distanceEnemies[_counter / RangedRun % _distanceEnemies.Count], position));
    }

    public FightObject SpawnNextBots(Vector3 position) => Started(Create(Nextbot, position));

    public FightObject SpawnBoss(int waveNumber, Vector3 position, float health) =>
        Started(bossSpawner.TryGetCreateBoss(out FightObject? boss, position, health) ? boss : Create(Nextbot, position));

    private SpawnableObject Nextbot => spawnObjects.nextbotsObjects[_counter / NextbotRun % spawnObjects.nextbotsObjects.Length];

    private FightObject Create(SpawnableObject template, Vector3 position) =>
        spawnableObjectFactory.CreateSpawnableObject(template, position, Quaternion.Identity).Object.Require<FightObject>();

    private FightObject Started(FightObject fighter)
    {
        fighter.StartFight();
        surviveBotHealthBarFactory.Create(healthBarFactory.CreateHealthBarForFighter(fighter), fighter.Damageable).Initialize();
        _counter++;
        return fighter;
    }
}
