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

    /// <summary>The player's clear: the next one asks for an ad.</summary>
    public void Clear()
    {
        IsRewarded = true;
        rewardIcon.Active = true;
        Empty();
    }

    /// <summary>Empties the room for a preset. This is not the player's clear, so the pacing of theirs stays as it was.</summary>
    public void ClearForPreset() => Empty();

    private void Empty()
    {
        fightStarter.GameState = GameState.Sandbox;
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
