namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Removes everything that the player has spawned. The first clear of a scene is free; later ones ask for an ad.</summary>
public sealed class ClearScene : Component
{
    public UiButton clearButton = null!;
    public SceneObject rewardIcon = null!;
    public FightStarter fightStarter = null!;

    private readonly List<SceneObject> _otherGameObjects = [];
    private GameAnalytics _gameAnalytics = null!;
    private SpawnableObjectsFactory _spawnableObjectsFactory = null!;
    private ZentrovaAdsManager _adsManager = null!;

    public event Action? OnSceneCleared;

    public bool IsRewarded { get; set; }

    [Injected]
    public void Construct(GameAnalytics gameAnalytics, SpawnableObjectsFactory factory, ZentrovaAdsManager adsManager)
    {
        _gameAnalytics = gameAnalytics;
        _spawnableObjectsFactory = factory;
        _adsManager = adsManager;
    }

    public void AddToClear(SceneObject extra) => _otherGameObjects.Add(extra);

    public void ClickButton()
    {
        _gameAnalytics.SceneClearClicked(IsRewarded);
        if (IsRewarded)
            _adsManager.ShowRewardedForClearingScene(Clear);
        else
            Clear();
    }

    /// <summary>Clears at once, also for a preset that is loaded; the next clear with the button asks for an ad.</summary>
    public void Clear()
    {
        fightStarter.GameState = GameState.Sandbox;
        IsRewarded = true;
        rewardIcon.Active = true;
        foreach (SpawnableObject spawned in _spawnableObjectsFactory.spawnables)
        {
            if (spawned.Exists() && spawned is not BossFightObject)
                spawned.Object.Destroy();
        }

        _otherGameObjects.ForEach(static extra => extra.Destroy());
        _otherGameObjects.Clear();
        _spawnableObjectsFactory.EnemyFightObject.Clear();
        _spawnableObjectsFactory.AliasFightObject.Clear();
        _spawnableObjectsFactory.spawnables.Clear();
        _gameAnalytics.LevelRestart(IsRewarded);
        OnSceneCleared?.Invoke();
    }

    protected override void OnWake() => clearButton.Clicked.Listen(ClickButton);
}
