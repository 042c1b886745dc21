/*
 * Drives the round from a single coroutine, started by Initialize and run on the waiting view,
 * which calls Tick once a second after the skin show. Tick uses up the countdown first and then
 * lowers Time, which is also the loop's condition, so raising Time makes the round longer. The
 * ad's callback does just that from outside the coroutine. Dispose stops the coroutine if the
 * round is left early and unhooks the button.
 */
namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The round's start and end.</summary>
public interface MazeRoundController
{
    event Action? OnRoundEnded;

    event Action? OnRoundStarted;
}

/// <summary>
/// Runs a round: the skin show, a five-tick countdown, four minutes of fight on a minutes-and-seconds timer that flashes in its last ten
/// seconds, then the end. A rewarded ad adds a minute, once.
/// </summary>
public sealed class MazeRoundControllerImpl(
    MazeGameCanvasHolder holder,
    WaitingView waitingView,
    ZentrovaAdsManager adsManager,
    MazeRoundSkinChanger skinChanger,
    DailyMissionsGameCounter dailyMissionsGameCounter) : MazeRoundController, IInitialiseHook, IDisposable
{
    public const int RoundTime = 240;
    public const int AdditionalTime = 60;
    public const string AddedTimePlacement = "ADDED_ROUND_TIME";
    private const int Countdown = 5;
    /// <summary>
    /// Compared with the ticks left after each decrement, so the panel appears on the second tick
    /// (5, 4, 3) and stays until the first tick of the fight.
    /// </summary>
    private const int PanelAt = 3;
    private const int FlashFrom = 10;

    private static readonly Colour FlashColour = new(1, 0, 0, 1);

    private readonly Wait _oneSecond = Wait.Seconds(1);
    /// <summary>
    /// Not null while a flash runs, which keeps Tick from starting another over it.
    /// </summary>
    private Tween? _timerEffect;
    private Routine? _round;
    private int _timeToStart = Countdown;
    private bool _used;
    private bool _started;

    public event Action? OnRoundEnded;

    public event Action? OnRoundStarted;

    /// <summary>Seconds of fight left.</summary>
    public int Time { get; set; }

    public bool HasStarted => _started;

    public bool HasEnded { get; private set; }

    public void Initialize()
    {
        Time = RoundTime;
        RefreshTimer();
        holder.AddTimeButton.Clicked.Listen(AddTime);
        _round = waitingView.StartCoroutine(Round());
    }

    public void Dispose()
    {
        if (_round is not null)
            waitingView.StopCoroutine(_round);
        holder.AddTimeButton.Clicked.Unlisten(AddTime);
    }

    private IEnumerator Round()
    {
        yield return skinChanger.StartAnimationWait();
        // Zero still counts: Time runs from 240 down to -1, so without an ad the fight takes 241
        // ticks and 00:00 stays up for a second.
        while (Time >= 0)
        {
            yield return _oneSecond;
            Tick();
        }

        FightStarter.Instance.isAlwaysFight = false;
        FightStarter.Instance.StopFight();
        dailyMissionsGameCounter.EndOfMatch();
        // Set before the event, so that its handlers already read HasEnded as true.
        HasEnded = true;
        OnRoundEnded?.Invoke();
    }

    private void Tick()
    {
        if (_timeToStart > 0)
        {
            if (--_timeToStart == PanelAt)
                holder.StartRoundTimer.Active = true;
            return;
        }

        FightStarter fight = FightStarter.Instance;
        // Tested on each tick after the countdown, so a fight that has stopped in the meantime is
        // started again.
        if (fight.GameState != GameState.Fight)
        {
            fight.OnFight();
            fight.isAlwaysFight = true;
        }

        // A shot fired in the countdown starts the room's fight before the round's; the countdown's panel must go all the same.
        holder.StartRoundTimer.Active = false;

        Time--;
        RefreshTimer();
        if (!_started)
        {
            _started = true;
            OnRoundStarted?.Invoke();
        }

        // A finished flash clears _timerEffect, so a later tick starts the next; a minute added at
        // 00:08 lifts Time above ten and no new flash begins.
        if (Time <= FlashFrom && _timerEffect is null)
            Flash();
    }

    private void Flash()
    {
        UiText timer = holder.Timer;
        // Read while no flash is running, so this is the resting colour and not a shade on the way
        // to red.
        Colour colour = timer.Colour;
        _timerEffect = Tween.Sequence()
            .Join(timer.TweenColour(FlashColour, 0.2f).Yoyo())
            .Join(timer.Object.TweenScale(0.4f, 0.2f).Yoyo())
            .Join(holder.AddTimeButton.Object.TweenScale(1.5f, 0.3f).Yoyo())
            .Then(() =>
            {
                timer.Colour = colour;
                _timerEffect = null;
            });
    }

    private void RefreshTimer()
    {
        // The last tick leaves Time at -1, which must not be drawn; 125 gives "02:05".
        if (Time >= 0)
            holder.Timer.Text = $"{Time / 60:00}:{Time % 60:00}";
    }

    private void AddTime()
    {
        // The grant sets _used, not the click, so an ad that ends without its reward leaves the
        // button usable.
        if (!_used)
            adsManager.ShowRewardedName(AddedTimePlacement, GrantTime);
    }

    private void GrantTime()
    {
        Time += AdditionalTime;
        holder.AddTimeButton.Object.Active = false;
        RefreshTimer();
        _used = true;
    }
}
