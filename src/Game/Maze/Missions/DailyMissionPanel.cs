/*
 * Ties one mission object to the widgets of one holder: the constructor hooks up both buttons and
 * draws, and Update redraws from the mission's current state. Collecting is only announced,
 * through OnMissionFinishedEvent, and the listener does the paying and marking. Tripling is done
 * here, in the callback of a rewarded ad. Since the mission is the same object that the database
 * saves, changes made here reach the file with the next save.
 */
using System.Globalization;

namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>One mission on the missions screen, with its progress, its reward and the buttons that collect and triple it.</summary>
public interface DailyMissionPanel : IDisposable
{
    int PanelId { get; }

    bool IsMissionFinished { get; }

    /// <summary>Raised when the player collects the reward; whoever listens pays it.</summary>
    event Action<DailyMissionPanel>? OnMissionFinishedEvent;

    DailyMission Mission { get; }

    UiRect RewardPoint { get; }

    void Update();
}

/// <summary>Shows its mission and writes into it. A tripled reward is saved at once, so that a game ended uncleanly keeps it.</summary>
public sealed class DailyMissionPanelImpl : DailyMissionPanel
{
    private readonly DailyMissionsPanelHolder _holder;
    private readonly ZentrovaAdsManager _adsManager;
    private readonly DailyMissionsDatabase _database;

    private DailyMissionPanelImpl(DailyMissionsPanelHolder holder, DailyMission mission, ZentrovaAdsManager adsManager, DailyMissionsDatabase database, int panelId)
    {
        (_holder, Mission, _adsManager, _database, PanelId) = (holder, mission, adsManager, database, panelId);
        holder.SkipButton.Clicked.Listen(TripleReward);
        holder.CollectButton.Clicked.Listen(Collect);
        holder.Object.Active = true;
        Update();
    }

    public int PanelId { get; }

    public bool IsMissionFinished => Mission.currentTargetValue >= Mission.targetValue;

    public event Action<DailyMissionPanel>? OnMissionFinishedEvent;

    public DailyMission Mission { get; }

    public UiRect RewardPoint => _holder.RewardRt;

    public void Update()
    {
        if (IsMissionFinished)
            Mission.finished = true;
        _holder.Description.Text = DailyMissionUtils.GetDescription(Mission);
        _holder.RewardCount.Text = Mission.rewardCount.ToString(CultureInfo.InvariantCulture);
        _holder.Counter.Text = string.Create(CultureInfo.InvariantCulture, $"{Mission.currentTargetValue}/{Mission.targetValue}");
        _holder.FinishedIcon.Active = Mission.rewardCollected;
        // Until the reward is collected both buttons stay visible, but they can be used only once
        // the mission is finished: at 12/20 both are gray, at 20/20 both are live, and after
        // tripling only the collect button is.
        _holder.CollectButton.Object.Active = _holder.SkipButton.Object.Active = !Mission.rewardCollected;
        _holder.CollectButton.Interactable = Mission.finished && !Mission.rewardCollected;
        _holder.SkipButton.Interactable = Mission.finished && !Mission.rewardCollected && !Mission.tripleReward;
        Paint();
    }

    /// <summary>
    /// Can run twice on one panel: when its reward is collected, and again when the controller
    /// replaces it or shuts down. Only the buttons are unhooked; the widgets stay visible and
    /// Update still works, so a collected mission keeps its icon.
    /// </summary>
    public void Dispose()
    {
        _holder.SkipButton.Clicked.Unlisten(TripleReward);
        _holder.CollectButton.Clicked.Unlisten(Collect);
    }

    /// <summary>A button that cannot be used yet is gray, so that it does not offer itself.</summary>
    private void Paint()
    {
        _holder.CollectButtonImage.Colour = _holder.CollectButton.Interactable ? _holder.CollectColour : _holder.GrayColour;
        _holder.SkipButtonImage.Colour = _holder.SkipButton.Interactable ? _holder.SkipColour : _holder.GrayColour;
    }

    private void Collect()
    {
        if (!IsMissionFinished || Mission.rewardCollected)
            return;
        // The controller's handler sets rewardCollected through the database before it returns, so
        // the Update below already hides the buttons and shows the finished icon.
        OnMissionFinishedEvent?.Invoke(this);
        Update();
    }

    private void TripleReward()
    {
        if (Mission is not { finished: true, rewardCollected: false, tripleReward: false })
            return;
        _adsManager.ShowRewardedForSkipDailyMission(Mission.targetType.ToString(), () =>
        {
            // The check above was made before the ad, so the flag is tested again here; otherwise
            // two completed ads would multiply the reward by nine.
            if (Mission.tripleReward)
                return;
            // Flag and count must change together before the save, because DailyMissionDataCheck
            // accepts a tripled count only with the flag set: a row that pays 140 must then hold
            // 420.
            Mission.tripleReward = true;
            Mission.rewardCount *= DailyMissionTable.TripleFactor;
            _database.SaveNow();
            Update();
        });
    }

    public sealed class Factory(ZentrovaAdsManager adsManager, DailyMissionsDatabase database)
    {
        public DailyMissionPanel Create(DailyMissionsPanelHolder holder, DailyMission mission, int panelId) =>
            new DailyMissionPanelImpl(holder, mission, adsManager, database, panelId);
    }
}
