namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>The endless round of preparation and wave.</summary>
public interface SurviveLoopController
{
    SurviveModeState State { get; }

    event Action<SurviveModeState>? OnStateChanged;
}

/// <summary>
/// Numbers the waves, decides which kind comes next, opens a trap spot before every odd wave, and drives the wave text.
/// Every fifth wave is special: a boss wave each third time, a wave of nextbots otherwise.
/// </summary>
public sealed class SurviveLoopControllerImpl(
    SurviveUiController surviveUiController,
    SurviveWaveController surviveWaveController,
    WaitingView waitingView,
    GameAnalytics gameAnalytics,
    DeathRestart deathRestart,
    GameInterstitialPacing gameInterstitialPacing,
    TrapsPlaceholder trapsPlaceholder) : SurviveLoopController, IInitialiseHook, IDisposable
{
    public const string AfterWave = "AFTER_WAVE";
    public const string AfterRestart = "AFTER_RESTART";
    private const int FirstPreparation = 30;
    private const int LaterPreparation = 20;
    private const int SpecialWaveGap = 5;
    private const int BossTurn = 3;

    private SurviveModeState _state = SurviveModeState.PrepareWave;
    private int _waveNumber;
    private int _bossWaveNumber;

    public event Action<SurviveModeState>? OnStateChanged;

    public SurviveModeState State
    {
        get => _state;
        private set
        {
            _state = value;
            OnStateChanged?.Invoke(value);
        }
    }

    /// <summary>The number of the wave being fought, or of the one being prepared for.</summary>
    public int WaveNumber => _waveNumber;

    public void Initialize()
    {
        deathRestart.OnRestarted += Restarted;
        gameAnalytics.StartSurvive();
        surviveWaveController.OnWaveFinished += StartSurviveLoop;
        surviveWaveController.OnWaveStatusUpdated += surviveUiController.UpdateWaveStatus;
        StartSurviveLoop();
    }

    public void Dispose()
    {
        deathRestart.OnRestarted -= Restarted;
        surviveWaveController.OnWaveFinished -= StartSurviveLoop;
        surviveWaveController.OnWaveStatusUpdated -= surviveUiController.UpdateWaveStatus;
    }

    private void StartSurviveLoop() => waitingView.StartCoroutine(StartSurviveLoopWait());

    private IEnumerator StartSurviveLoopWait()
    {
        int finished = _waveNumber;
        if (finished >= 2)
            gameInterstitialPacing.TryShowInterstitial(AfterWave);
        if (finished % 2 == 0)
            trapsPlaceholder.CreateTrapsPlaceholder();
        _waveNumber = finished + 1;
        yield return StartSandboxLoop();
        StartWave();
    }

    private IEnumerator StartSandboxLoop()
    {
        gameAnalytics.StartPrepareWave(_waveNumber);
        State = SurviveModeState.PrepareWave;
        int seconds = _waveNumber <= 1 ? FirstPreparation : LaterPreparation;

        // The room's first pictures can take long to come: the countdown starts once the player sees the room.
        if (!Scenes.IsOnScreen)
        {
            surviveUiController.SetSandBoxTimer(seconds);
            yield return Wait.Until(() => Scenes.IsOnScreen);
        }

        for (int i = 0; i < seconds; i++)
        {
            surviveUiController.SetSandBoxTimer(seconds - i);
            yield return Wait.Seconds(1);
        }
    }

    private void StartWave()
    {
        State = SurviveModeState.Wave;
        surviveUiController.UpdateWaveStatus(1, 1);
        gameAnalytics.StartWave(_waveNumber);
        int n = _waveNumber;
        if (n % SpecialWaveGap != 0)
        {
            surviveWaveController.StartWave(n);
            surviveUiController.SetWaveText(n);
            return;
        }

        _bossWaveNumber++;
        if (_bossWaveNumber % BossTurn == 0)
            surviveWaveController.StartBossWave(n);
        else
            surviveWaveController.StartNextbotWave(n / SpecialWaveGap);
        surviveUiController.SetBossWaveText(n / SpecialWaveGap);
    }

    private void Restarted()
    {
        if (_waveNumber > 1)
            gameInterstitialPacing.TryShowInterstitial(AfterRestart);
    }
}
