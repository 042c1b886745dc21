namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The boss map's boss; it has no operations.</summary>
public interface MazeBossSpawner;

/// <summary>Creates the cyborg boss as the boss map's round scene starts, and lets it fight when the round starts.</summary>
public sealed class MazeBossSpawnerMono : Component, MazeBossSpawner
{
    private MazeRoundController? _roundController;
    private BossController _bossController = null!;

    [Injected]
    public void Construct(MazeRoundController roundController, BossController bossController)
    {
        _roundController = roundController;
        _bossController = bossController;
        bossController.CreateCyborgBoss();
        roundController.OnRoundStarted += StartFight;
    }

    protected override void OnDestroyed() => _roundController?.OnRoundStarted -= StartFight;

    private void StartFight() => _bossController.StartFight();
}
