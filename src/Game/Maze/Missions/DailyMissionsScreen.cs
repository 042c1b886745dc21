using System.Globalization;

namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>One mission panel of the missions screen.</summary>
public sealed class DailyMissionsPanelMono : Component
{
    public UiText Description = null!;
    public UiText RewardCount = null!;
    public UiText Counter = null!;
    public UiButton CollectButton = null!;
    public UiButton SkipButton = null!;
    public SceneObject FinishedIcon = null!;
}

/// <summary>The missions screen of the maze menu.</summary>
public sealed class DailyMissionsScreenHolderMono : Component
{
    public SceneObject Screen = null!;
    public UiText Timer = null!;
    public UiButton RefreshButton = null!;
    public DailyMissionsPanelMono[] MissionsPanels = [];
    public UiButton MainButton = null!;
    public UiButton CloseButton = null!;
}

/// <summary>
/// The three current missions with their rewards, and the countdown to the next set. Every collection, tripling and new set is saved at
/// once, so a game that ends uncleanly neither pays a reward twice nor skips a set.
/// </summary>
public sealed class DailyMissionsControllerImpl(
    DailyMissionsDatabase database, DailyMissionsScreenHolderMono holder, ZentrovaAdsManager ads, MazeMainMenuController menu,
    FlyingCoinsController coins)
    : IInitialiseHook, ITickHook, IDisposable
{
    private DateTime _timeToRefresh;
    private float _secondsToTick;

    public event Action? OnShown;

    public event Action? OnHidden;

    public void Initialize()
    {
        holder.Screen.Active = false;
        holder.MainButton.Clicked.Listen(Show);
        holder.CloseButton.Clicked.Listen(Hide);
        holder.RefreshButton.Clicked.Listen(() => ads.ShowRewardedForRefreshDailyMissions(Refresh));
        for (int i = 0; i < holder.MissionsPanels.Length; i++)
        {
            int place = i;
            holder.MissionsPanels[i].CollectButton.Clicked.Listen(() => Collect(place));
            holder.MissionsPanels[i].SkipButton.Clicked.Listen(() => Triple(place));
        }
        if (database.Data is null)
            return;
        _timeToRefresh = DateTime.TryParseExact(database.Data.timeToRefresh, database.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time)
            ? time : DateTime.MinValue;
        Countdown();
    }

    public void Dispose() => PointerCapture.Release(this);

    /// <summary>Counts down once a second while the menu is open; the set is drawn anew when the time is up.</summary>
    public void Tick()
    {
        _secondsToTick -= Clock.UnscaledDelta;
        if (_secondsToTick <= 0f)
            Countdown();
    }

    public void Show()
    {
        holder.Screen.Active = true;
        UpdatePanels();
        PointerCapture.Claim(this, Hide);
        OnShown?.Invoke();
    }

    public void Hide()
    {
        holder.Screen.Active = false;
        PointerCapture.Release(this);
        OnHidden?.Invoke();
    }

    public void Refresh()
    {
        if (database.Data is null)
            return;
        database.GetNextSet();
        _timeToRefresh = Now + database.TimeToRefreshMissions;
        database.Data.timeToRefresh = _timeToRefresh.ToString(database.DateFormat, CultureInfo.InvariantCulture);
        database.SaveNow();
        UpdatePanels();
    }

    private static DateTime Now => Clock.UtcNow.ToLocalTime();

    private void Countdown()
    {
        _secondsToTick = 1f;
        if (database.Data is null)
            return;
        if (_timeToRefresh - Now <= TimeSpan.Zero)
            Refresh();
        TimeSpan left = _timeToRefresh - Now;
        holder.Timer.Text = string.Create(CultureInfo.InvariantCulture, $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    private void Collect(int place)
    {
        if (Mission(place) is not { } mission || mission.currentTargetValue < mission.targetValue || mission.rewardCollected)
            return;
        database.Collect(mission);
        menu.UpdateCounters();
        coins.FlyCoins(FlyingCoinsControllerImpl.CoinsFor(mission.rewardCount), holder.MissionsPanels[place].RewardCount.Rect);
        UpdatePanels();
    }

    private void Triple(int place)
    {
        if (Mission(place) is not { finished: true, rewardCollected: false, tripleReward: false } mission)
            return;
        ads.ShowRewardedForSkipDailyMission(mission.targetType.ToString(), () =>
        {
            if (mission.tripleReward)
                return;
            mission.tripleReward = true;
            mission.rewardCount *= 3;
            database.SaveNow();
            UpdatePanels();
        });
    }

    private DailyMission? Mission(int place) => database.Data?.missions is { } missions && place < missions.Length ? missions[place] : null;

    private void UpdatePanels()
    {
        for (int i = 0; i < holder.MissionsPanels.Length; i++)
        {
            DailyMissionsPanelMono panel = holder.MissionsPanels[i];
            DailyMission? mission = Mission(i);
            panel.Object.Active = mission is not null;
            if (mission is null)
                continue;
            if (mission.currentTargetValue >= mission.targetValue)
                mission.finished = true;
            panel.Description.Text = DailyMissionUtils.GetDescription(mission);
            panel.RewardCount.Text = mission.rewardCount.ToString(CultureInfo.InvariantCulture);
            panel.Counter.Text = string.Create(CultureInfo.InvariantCulture, $"{mission.currentTargetValue}/{mission.targetValue}");
            panel.FinishedIcon.Active = mission.rewardCollected;
            panel.CollectButton.Object.Active = panel.SkipButton.Object.Active = !mission.rewardCollected;
            panel.CollectButton.Interactable = mission.finished && !mission.rewardCollected;
            panel.SkipButton.Interactable = mission.finished && !mission.rewardCollected && !mission.tripleReward;
        }
    }
}

/// <summary>
/// Turns the menu's reports into mission progress. The maps played count towards "different maps" for as long as the set lasts, over
/// every visit of the menu.
/// </summary>
public sealed class DailyMissionsMenuCounterImpl(DailyMissionsDatabase database, ZentrovaAdsManager ads) : DailyMissionsMenuCounter, IInitialiseHook, IDisposable
{
    public void Initialize() => ads.OnRewardedShownEvent += WatchAds;

    public void Dispose() => ads.OnRewardedShownEvent -= WatchAds;

    public void OnNewMapOpened() => database.SetTargetValue(DailyMissionType.OpenNewMap, 1);

    public void GetNewRank(int count) => database.SetTargetValue(DailyMissionType.GetRank, count);

    public void BoughtWeapon() => database.SetTargetValue(DailyMissionType.BuyWeaponInStore, 1);

    public void TakePartInMatch(Rooms room)
    {
        database.SetTargetValue(DailyMissionType.TakePartInRound, 1);
        if (database is DailyMissionsDatabaseImpl { } kept && kept.PlayedMaps.Add(room))
            database.SetTargetValue(DailyMissionType.PlayInDifferentMapsInDay, 1);
        database.SaveData();
    }

    private void WatchAds(bool shown)
    {
        if (shown)
            database.SetTargetValue(DailyMissionType.WatchAds, 1);
    }
}
