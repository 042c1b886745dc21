namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>
/// Keeps a round's maze populated: a bot a second near the player while few enough fighters stand, the player's kills on the HUD, and a
/// fixed number of heal and ammunition pickups on free points of the grid, a taken one coming back elsewhere at once. At the round's end
/// it raises the map's best result and opens the final screen.
/// </summary>
public sealed class MazeBotSpawner : Component
{
    private const int MaxBotCount = 10;

    /// <summary>A tick spawns while no more than the cap stand, so one more than the cap can stand at once.</summary>
    public const int MostAlive = MaxBotCount + 1;
    private const float NearPlayer = 200;
    private const float HealAmount = 20;
    private const int AmmoAmount = 40;
    private const float GroundSearch = 60;

    public HealLoot healLoot = null!;
    public AmmoLoot ammoLoot = null!;
    public int maxLootCount = 4;
    public SceneObject[] points = [];
    public bool needSpawn = true;

    private readonly Wait _cooldown = Wait.Seconds(1);
    private readonly Dictionary<BaseLoot, SceneObject> _loot = [];
    private readonly List<SceneObject> _freePoints = [];
    private readonly List<SpawnableObject> _bots = [];
    private readonly HashSet<IDamageable> _standing = [];
    private SceneObject _lootParent = null!;
    private int _maxBotCount;
    private int _highScore;
    private bool _run = true;

    private SpawnableObjectsFactory _factory = null!;
    private SceneObject _player = null!;
    private MazeGameCanvasHolder _holder = null!;
    private FinalScreenController _finalScreen = null!;
    private MazeStatistic _statistic = null!;
    private MazeRoundController _roundController = null!;
    private MazeMatchBotsHandler _botsHandler = null!;

    /// <summary>Fighters counted alive: each is counted out once, by its death or by leaving, and a clear counts them all out.</summary>
    public int CurrentBotCount => _standing.Count;

    /// <summary>The player's kills this round.</summary>
    public int Kills { get; private set; }

    public IReadOnlyCollection<BaseLoot> Loot => _loot.Keys;

    private int MazeKillsHighScore
    {
        get => _statistic.GetBestScore();
        set => _statistic.SetBestScore(value);
    }

    [Injected]
    public void Construct(
        SpawnableObjectsFactory factory,
        ClearScene clearScene,
        [Named(Tags.Player)] SceneObject player,
        MazeGameCanvasHolder holder,
        FinalScreenController finalScreen,
        MazeStatistic statistic,
        MazeRoundController roundController,
        MazeMatchBotsHandler botsHandler)
    {
        (_factory, _player, _holder, _finalScreen, _statistic, _roundController, _botsHandler) =
            (factory, player, holder, finalScreen, statistic, roundController, botsHandler);
        factory.OnEnemyCreatedAction += Counted;
        factory.OnAllyCreatedAction += Counted;
        clearScene.OnSceneCleared += Cleared;
        roundController.OnRoundEnded += RoundEnded;

        _highScore = MazeKillsHighScore;
        _lootParent = Scenes.Create("LootParent");
        _holder.KillsCounter.Text = "0";
        _maxBotCount = MaxBotCount;
        RefreshKills();
        StartRoutine(Populate());
    }

    protected override void OnDestroyed()
    {
        _roundController?.OnRoundEnded -= RoundEnded;
        _factory?.OnEnemyCreatedAction -= Counted;
        _factory?.OnAllyCreatedAction -= Counted;
    }

    /// <summary>Once the room's ground takes casts, stands the grid on it and lays the pickups, then spawns while the round runs.</summary>
    private IEnumerator Populate()
    {
        yield return Wait.Step;
        // A point over nothing is left out of the grid.
        points = [.. points.Where(point => GroundedSpot.Drop(point, GroundSearch))];
        _freePoints.AddRange(points);
        for (int i = 0; i < maxLootCount; i++)
        {
            Place(healLoot);
            Place(ammoLoot);
        }

        if (!needSpawn)
            yield break;
        yield return Wait.Until(() => _botsHandler.Ready);
        _bots.AddRange(_botsHandler.GetBots());
        while (_run)
        {
            yield return _cooldown;
            // The list must not be empty; an empty one spawns nothing rather than failing every second.
            if (CurrentBotCount <= _maxBotCount && _bots.Count > 0 && points.Length > 0)
                SpawnOne();
        }
    }

    private void SpawnOne()
    {
        Vector3 player = _player.Position;
        SceneObject[] near = [.. points.Where(point => Vector3.Distance(point.Position, player) < NearPlayer)];
        SceneObject[] candidates = near.Length > 0 ? near : points;
        SceneObject point = candidates[Dice.Range(0, candidates.Length)];
        SpawnableObject template = _bots[Dice.Range(0, _bots.Count)];
        SpawnableObject bot = _factory.CreateSpawnableObject(template, point.Position, Quaternion.Identity);
        bot.Object.Get<FightTeam>()?.isEnemy = true;
        if (bot.Object.InChildren<MeleeBotAttack>() is { } melee)
            melee.attackDamage *= 2;
        if (bot.Object.InChildren<LaserBotAttack>() is { } laser)
            laser.attackDamage *= 2;
    }

    private void Counted(IDamageable fighter)
    {
        if (!_standing.Add(fighter))
            return;
        fighter.OnDiedFrom += cause => CountedOut(fighter, killed: cause == DeathFrom.Player);
        // A blade cuts a fighter apart without a death; that, or falling out of the room, must not keep its place among the living.
        if (fighter is Component { Object: var body })
            body.Add(new LeavingFighter()).Left += cutApart =>
            {
                if (IsRunning)
                    CountedOut(fighter, killed: cutApart);
            };
    }

    /// <summary>A fighter that a clear already counted out, such as a boss the clear keeps, still counts as the player's kill.</summary>
    private void CountedOut(IDamageable fighter, bool killed)
    {
        _standing.Remove(fighter);
        if (!killed)
            return;
        Kills++;
        RefreshKills();
    }

    private void Cleared()
    {
        _maxBotCount = MaxBotCount;
        _standing.Clear();
    }

    private void RoundEnded()
    {
        _run = false;
        if (Kills > _highScore)
        {
            _highScore = Kills;
            MazeKillsHighScore = Kills;
        }

        _finalScreen.Show(Kills);
    }

    private void RefreshKills() => _holder.KillsCounter.Text = Kills.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void Place(BaseLoot template)
    {
        // The grid holds more than twice the pickups, so a free point is always left.
        if (_freePoints.Count == 0)
            return;
        int index = Dice.Range(0, _freePoints.Count);
        SceneObject point = _freePoints[index];
        _freePoints.RemoveAt(index);
        BaseLoot loot = template.Object.Instantiate(point.Position, Quaternion.Identity, _lootParent).Require<BaseLoot>();
        loot.Object.Get<LootEffect>()?.StartEffect();
        _loot[loot] = point;
        switch (loot)
        {
            case HealLoot heal:
                heal.healAmount = HealAmount;
                heal.OnLootedHealEvent += Taken;
                break;
            case AmmoLoot ammo:
                ammo.ammoAmount = AmmoAmount;
                ammo.OnLootedAmmoEvent += Taken;
                break;
        }
    }

    private void Taken(BaseLoot taken)
    {
        Place(taken is HealLoot ? healLoot : ammoLoot);
        _freePoints.Add(_loot[taken]);
        _loot.Remove(taken);
    }
}
