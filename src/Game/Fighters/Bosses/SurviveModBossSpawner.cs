using System.Diagnostics.CodeAnalysis;

namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>Gives a survive room's boss wave its boss, where the room has one of its own.</summary>
public interface SurviveModBossSpawner
{
    bool TryGetCreateBoss([NotNullWhen(true)] out FightObject? fightObject, Vector3 position, float health);
}

/// <summary>Brings the teacher into the school's survive room, fighting at once and with the health asked for.</summary>
public sealed class SurviveModBossSpawnerImpl(BossFightHolder holder, SpawnableObjectFactory spawnableObjectsFactory) : SurviveModBossSpawner
{
    public bool TryGetCreateBoss([NotNullWhen(true)] out FightObject? fightObject, Vector3 position, float health)
    {
        var boss = spawnableObjectsFactory.CreateSpawnableObject(holder.Teacher, position, Quaternion.Identity).Object.Require<BossFightObject>();
        boss.Damageable.Damage(boss.Damageable.CurrentHealth - health, DeathFrom.Default);
        boss.isFighting = true;
        fightObject = boss;
        return true;
    }
}

/// <summary>The survive rooms without a boss of their own.</summary>
public sealed class SurviveModBossSpawnerEmpty : SurviveModBossSpawner
{
    public bool TryGetCreateBoss([NotNullWhen(true)] out FightObject? fightObject, Vector3 position, float health)
    {
        fightObject = null;
        return false;
    }
}

/// <summary>Chooses the boss spawner by the room.</summary>
public sealed class SurviveModBossSpawnerFactory(BossFightHolder holder, SpawnableObjectFactory spawnableObjectsFactory)
{
    public SurviveModBossSpawner Create() =>
        RoomsExtensions.HasSurviveBoss(Scenes.ActiveName) ? new SurviveModBossSpawnerImpl(holder, spawnableObjectsFactory) : new SurviveModBossSpawnerEmpty();
}
