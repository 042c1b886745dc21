namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>Turns a wave start into a stream of enemies, and counts them off until none is left.</summary>
public interface SurviveModeBotWaveSpawner
{
    int WaveNumber { get; }
    int WavePassed { get; }
    bool BossSpawned { get; }

    event Action? OnWaveFinished;

    /// <summary>Enemies left, and enemies in the wave.</summary>
    event Action<int, int>? OnWaveStatusUpdated;

    /// <summary>Where an enemy of the wave was when it was gone.</summary>
    event Action<Vector3>? OnBotDiedEvent;

    void CreateWave(int waveNumber);
    void CreateNextbotWave(int waveNumber);
    void CreateBossWave(int waveNumber);
}

/// <summary>
/// Spawns a wave's enemies one a second on an arc at the far side of the arena's centre from the player, measured across the
/// ground, so that they always come in from the edge of the fighting ground however high the player stands. An enemy counts off
/// once when it is gone for good, whether it was killed or removed some other way, so that every wave can end.
/// </summary>
public sealed class SurviveModeBotWaveSpawnerImpl : SurviveModeBotWaveSpawner, IInitialiseHook
{
    private const float Distance = 50;
    private const int HalfArc = 30;
    private const float SecondsBetween = 1;
    private const float BossHealthPerEnemy = 10;
    private const float BossMeleeShare = 0.7f * 0.5f;
    private const float BossRangedShare = 0.3f * 0.5f;

    /// <summary>Within this of the centre, across the ground, the player has no far side to speak of.</summary>
    private const float NoFarSide = 1.5f;

    private readonly SurviveModeBotSpawner _surviveModeBotSpawner;
    private readonly WaitingView _waitingView;
    private readonly PlayerMovement _playerMovement;
    private readonly Vector3 _startHeight;
    private int _botCount;
    private int _botCountLeft;
    private Vector3? _waveSide;

    public SurviveModeBotWaveSpawnerImpl(SurviveModeBotSpawner surviveModeBotSpawner, WaitingView waitingView, PlayerMovement playerMovement)
    {
        (_surviveModeBotSpawner, _waitingView, _playerMovement) = (surviveModeBotSpawner, waitingView, playerMovement);
        _startHeight = Vector3.Up * playerMovement.Object.Position.Y;
    }

    public event Action? OnWaveFinished;

    public event Action<int, int>? OnWaveStatusUpdated;

    public event Action<Vector3>? OnBotDiedEvent;

    public int WaveNumber { get; private set; }
    public int WavePassed { get; private set; }
    public bool BossSpawned { get; private set; }

    /// <summary>The enemies of the wave still alive or yet to come.</summary>
    public int Left => _botCountLeft;

    public void Initialize() { }

    public static int MeleeOf(int wave) => 2 * wave + 3;

    public static int RangedOf(int wave) => (int)MathF.Floor(1.1f * wave - 1);

    public static (int Melee, int Ranged, float BossHealth) BossWaveOf(int wave)
    {
        int all = MeleeOf(wave) + RangedOf(wave);
        return ((int)MathF.Round(all * BossMeleeShare, MidpointRounding.ToEven), (int)MathF.Round(all * BossRangedShare, MidpointRounding.ToEven),
            all * BossHealthPerEnemy);
    }

    public void CreateWave(int waveNumber) => Begin(waveNumber, boss: false, Normal(waveNumber));

    public void CreateNextbotWave(int waveNumber) => Begin(waveNumber, boss: false, Nextbots(waveNumber + 2));

    public void CreateBossWave(int waveNumber) => Begin(waveNumber, boss: true, Boss(waveNumber));

    private void Begin(int waveNumber, bool boss, IEnumerator spawning)
    {
        WaveNumber = waveNumber;
        WavePassed++;
        BossSpawned = boss;
        _waveSide = null;
        _waitingView.StartCoroutine(spawning);
    }

    private IEnumerator Normal(int n)
    {
        Count(MeleeOf(n) + RangedOf(n));
        yield return Spawn(MeleeOf(n), () => _surviveModeBotSpawner.SpawnBot(SpawnPoint(), true));
        yield return Spawn(RangedOf(n), () => _surviveModeBotSpawner.SpawnBot(SpawnPoint(), false));
    }

    private IEnumerator Nextbots(int count)
    {
        Count(count);
        yield return Spawn(count, () => _surviveModeBotSpawner.SpawnNextBots(SpawnPoint()));
    }

    private IEnumerator Boss(int n)
    {
        var (melee, ranged, health) = BossWaveOf(n);
        Count(melee + ranged + 1);
        Follow(_surviveModeBotSpawner.SpawnBoss(n, SpawnPoint(), health));
        yield return Spawn(melee, () => _surviveModeBotSpawner.SpawnBot(SpawnPoint(), true));
        yield return Spawn(ranged, () => _surviveModeBotSpawner.SpawnBot(SpawnPoint(), false));
    }

    private void Count(int enemies) => _botCount = _botCountLeft = enemies;

    private IEnumerator Spawn(int count, Func<FightObject> spawn)
    {
        for (int i = 0; i < count; i++)
        {
            Follow(spawn());
            yield return Wait.Seconds(SecondsBetween);
        }
    }

    private void Follow(FightObject fighter) => fighter.Object.GetOrAdd<WaveEnemy>().Gone += Counted;

    private Vector3 SpawnPoint()
    {
        Quaternion turn = Quaternion.Euler(0, Dice.Range(-HalfArc, HalfArc), 0);
        Vector3 away = -Distance * FromCentre();
        return turn * new Vector3(away.X, _startHeight.Y, away.Z);
    }

    /// <summary>
    /// The way across the ground from the centre to the player; for a player on the centre, a way drawn once for the wave, so that
    /// its enemies still come in on one arc.
    /// </summary>
    private Vector3 FromCentre()
    {
        Vector3 ground = _playerMovement.Object.Position.Flat();
        if (ground.Length() > NoFarSide)
            return ground.Normalised();
        return _waveSide ??= Drawn(Dice.OnCircle);

        static Vector3 Drawn(Vector2 way) => new(way.X, 0, way.Y);
    }

    private void Counted(Vector3 position)
    {
        // A scene that is being unloaded takes its enemies with it, and that ends no wave.
        if (!_waitingView.IsRunning)
            return;
        _botCountLeft--;
        OnBotDiedEvent?.Invoke(position);
        OnWaveStatusUpdated?.Invoke(_botCountLeft, _botCount);
        if (_botCountLeft == 0)
            OnWaveFinished?.Invoke();
    }
}
