/*
 * Runs the shield from button to expiry: a press asks for a rewarded ad, and the ad's callback
 * makes the player invulnerable and starts a coroutine that lifts this when its count reaches
 * zero. The coroutine runs on the waiting view, since the class is no component itself.
 */
namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The round's shield; it has no operations.</summary>
public interface MazeDefenseController;

/// <summary>Once a round, for a rewarded ad, keeps all harm off the player for thirty seconds, counted down on a slider.</summary>
public sealed class MazeDefenseControllerImpl(MazeGameCanvasHolder holder, ZentrovaAdsManager adsManager, WaitingView waitingView, PlayerStats playerStats)
    : MazeDefenseController, IInitialiseHook, IDisposable
{
    public const int Time = 30;
    public const string Placement = "PLAYER_SHIELD_ENABLED";

    private readonly Wait _oneSecond = Wait.Seconds(1);
    /// <summary>
    /// Set only while a countdown runs, which tells Dispose whether there is one to stop.
    /// </summary>
    private Routine? _countdown;
    private int _currentTime;
    /// <summary>
    /// Set by the reward, not by the press, so an ad that never calls back leaves the shield
    /// available.
    /// </summary>
    private bool _used;

    public void Initialize()
    {
        holder.DefenseButton.Clicked.Listen(Pressed);
        holder.DefensePanel.Active = false;
    }

    public void Dispose()
    {
        holder.DefenseButton.Clicked.Unlisten(Pressed);
        if (_countdown is not null)
            waitingView.StopCoroutine(_countdown);
    }

    private void Pressed()
    {
        if (!_used)
            adsManager.ShowRewardedName(Placement, Grant);
    }

    private void Grant()
    {
        holder.DefensePanel.Active = true;
        _currentTime = Time;
        holder.DefenseSlider.Max = Time;
        holder.DefenseSlider.Value = Time;
        _countdown = waitingView.StartCoroutine(Countdown());
        holder.DefenseButton.Object.Active = false;
        playerStats.isInvulnerability = true;
        _used = true;
    }

    private IEnumerator Countdown()
    {
        // Each pass waits before it counts: from 30, the slider shows 29 after the first second
        // and 0 after the thirtieth, when the loop ends.
        while (_currentTime > 0)
        {
            yield return _oneSecond;
            _currentTime--;
            holder.DefenseSlider.Value = _currentTime;
        }

        holder.DefensePanel.Active = false;
        playerStats.isInvulnerability = false;
        _countdown = null;
    }
}
