namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>The two pickups that fallen enemies drop.</summary>
public interface LootSettings
{
    SceneObject HealLoot { get; }
    SceneObject AmmoLoot { get; }
}

/// <inheritdoc cref="LootSettings"/>
public sealed class LootSettingsMono : Component, LootSettings
{
    public SceneObject healLoot = null!;
    public SceneObject ammoLoot = null!;

    public SceneObject HealLoot => healLoot;
    public SceneObject AmmoLoot => ammoLoot;
}

/// <summary>Rolls and throws the loot of one death.</summary>
public interface LootDropController
{
    void DropLoot(Vector3 startPosition);
}

/// <summary>
/// Throws a heal or an ammunition pickup out of a fallen enemy, one death in three leaving nothing; in a boss wave every death drops.
/// The pickup hops to a spot near by, short of any wall in the way, and pops in there.
/// </summary>
public sealed class LootDropControllerImpl(LootSettings lootSettings, SurviveModeBotWaveSpawner surviveModeBotWaveSpawner)
    : LootDropController, IInitialiseHook, IDisposable
{
    private const float Scatter = 3;
    private const float JumpHeight = 2;
    private const float JumpSeconds = 0.5f;
    private const float WallGap = 1;
    private const int Obstacles = Tags.WallLayerMask;

    public void Initialize() => surviveModeBotWaveSpawner.OnBotDiedEvent += DropLoot;

    public void Dispose() => surviveModeBotWaveSpawner.OnBotDiedEvent -= DropLoot;

    public void DropLoot(Vector3 startPosition)
    {
        SceneObject? template = Dice.Range(0, surviveModeBotWaveSpawner.BossSpawned ? 2 : 3) switch
        {
            0 => lootSettings.HealLoot,
            1 => lootSettings.AmmoLoot,
            _ => null,
        };
        if (template is null)
            return;
        SceneObject loot = template.Instantiate(startPosition, Quaternion.Identity);
        loot.TweenJump(Landing(startPosition), JumpHeight, 1, JumpSeconds).Then(() =>
        {
            if (loot.Exists())
                loot.Require<LootEffect>().StartEffect();
        });
    }

    private static Vector3 Landing(Vector3 from)
    {
        Vector3 offset = new(Dice.Range(-Scatter, Scatter), 0, Dice.Range(-Scatter, Scatter));
        float length = offset.Length();
        if (length > 0 && Casts.Ray(from + Vector3.Up * WallGap / 2, offset, out RayHit hit, length + WallGap, Obstacles))
            return from + offset / length * MathF.Max(0, hit.Distance - WallGap);
        return from + offset;
    }
}
