/*
 * Builds one panel for each stored mission and keeps the refresh time in memory, while the
 * database owns the missions and their saving. Tick leads to Countdown, which redraws the timer
 * and calls Refresh when the time has passed; a rewarded ad reaches the same Refresh early. A
 * collected reward travels from the panel's event to MissionFinished, which has the database pay
 * it and then updates the menu. The database must have loaded its data before Initialize, or no
 * panels are made.
 */
using System.Globalization;

namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Runs the missions screen of the maze menu.</summary>
public interface DailyMissionsController;

/// <summary>
/// The three current missions with their rewards, and the countdown to the next set. Every collection, tripling and new set is saved at
/// once, so a game that ends uncleanly neither pays a reward twice nor skips a set.
/// </summary>
public sealed class DailyMissionsControllerImpl(
    DailyMissionsDatabase database, DailyMissionsScreenHolder holder, DailyMissionsScreen screen, DailyMissionPanelImpl.Factory panelFactory,
    ZentrovaAdsManager ads, MazeMainMenuController menu, FlyingCoinsController coins)
    : DailyMissionsController, IInitialiseHook, ITickHook, IDisposable
{
    private readonly List<DailyMissionPanel> _missionPanels = [];
    private DateTime _timeToRefresh;
    private float _secondsToTick;

    public void Initialize()
    {
        holder.RefreshButton.Clicked.Listen(RefreshForReward);
        screen.OnScreenShow += UpdateMissions;
        foreach (DailyMissionsPanelHolder panel in holder.MissionsPanels)
            panel.Object.Active = false;
        if (database.Data is null)
            return;
        for (int place = 0; place < database.Data.missions.Length; place++)
            _missionPanels.Add(MakePanel(place));
        // A time that cannot be parsed becomes MinValue, which lies in the past, so the Countdown
        // below draws a new set at once.
        _timeToRefresh = DateTime.TryParseExact(database.Data.timeToRefresh, database.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time)
            ? time : DateTime.MinValue;
        // Comes after the panels are made, because it may call Refresh, which replaces only the
        // panels already in the list.
        Countdown();
    }

    public void Dispose()
    {
        holder.RefreshButton.Clicked.Unlisten(RefreshForReward);
        screen.OnScreenShow -= UpdateMissions;
        foreach (DailyMissionPanel panel in _missionPanels)
            Drop(panel);
    }

    /// <summary>Counts down once a second while the menu is open; the set is drawn anew when the time is up.</summary>
    public void Tick()
    {
        _secondsToTick -= Clock.UnscaledDelta;
        if (_secondsToTick <= 0f)
            Countdown();
    }

    /// <summary>
    /// Starts a full new span from now, even when an ad brings it on early. Rewards not yet
    /// collected are lost with the old set.
    /// </summary>
    public void Refresh()
    {
        if (database.Data is null)
            return;
        database.GetNextSet();
        for (int place = 0; place < _missionPanels.Count; place++)
        {
            // The old panel must let go first, as both panels share one holder: a button still
            // hooked to it would act on the replaced mission.
            Drop(_missionPanels[place]);
            _missionPanels[place] = MakePanel(place);
        }
        _timeToRefresh = Now + database.TimeToRefreshMissions;
        database.Data.timeToRefresh = _timeToRefresh.ToString(database.DateFormat, CultureInfo.InvariantCulture);
        // GetNextSet has already saved the new missions, but with the old refresh time; this save
        // adds the new one and waits for the write.
        database.SaveNow();
    }

    private static DateTime Now => Clock.UtcNow.ToLocalTime();

    private void RefreshForReward() => ads.ShowRewardedForRefreshDailyMissions(Refresh);

    /// <summary>
    /// Progress changes in the mission objects without telling the panels, so they are redrawn each
    /// time the screen is shown.
    /// </summary>
    private void UpdateMissions()
    {
        foreach (DailyMissionPanel panel in _missionPanels)
            panel.Update();
    }

    private DailyMissionPanel MakePanel(int place)
    {
        DailyMissionPanel panel = panelFactory.Create(holder.MissionsPanels[place], database.Data!.missions[place], place);
        panel.OnMissionFinishedEvent += MissionFinished;
        return panel;
    }

    private void Drop(DailyMissionPanel panel)
    {
        panel.OnMissionFinishedEvent -= MissionFinished;
        panel.Dispose();
    }

    /// <summary>
    /// The text is worked out from the clock each time, so late ticks cause no drift. After a
    /// Refresh the remaining time is read again and shows about 12 hours.
    /// </summary>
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

    private void MissionFinished(DailyMissionPanel panel)
    {
        // Unhooks the buttons before paying, so that no further click reaches this panel; it stays
        // in the list and is still redrawn. Collect then settles the coins before the counters are
        // updated, and rewardCount already includes any tripling.
        Drop(panel);
        database.Collect(panel.Mission);
        menu.UpdateCounters();
        coins.FlyCoins(FlyingCoinsControllerImpl.CoinsFor(panel.Mission.rewardCount), panel.RewardPoint);
    }
}
