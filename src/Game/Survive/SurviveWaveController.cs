/*
 * Passes wave starts down to the bot wave spawner and hands that spawner's events on to its own
 * listeners, who need not know the spawner. Initialize must run before the first wave, or the
 * events go unheard.
 */
namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>Starts waves of the three kinds and tells how the current one goes.</summary>
public interface SurviveWaveController
{
    event Action? OnWaveFinished;

    /// <summary>Enemies left, and enemies in the wave.</summary>
    event Action<int, int>? OnWaveStatusUpdated;

    void StartWave(int waveNumber);
    void StartNextbotWave(int waveNumber);
    void StartBossWave(int waveNumber);
}

/// <inheritdoc cref="SurviveWaveController"/>
public sealed class SurviveWaveControllerImpl(SurviveModeBotWaveSpawner spawner) : SurviveWaveController, IInitialiseHook, IDisposable
{
    public event Action? OnWaveFinished;

    public event Action<int, int>? OnWaveStatusUpdated;

    /// <summary>
    /// To be called once: a second call would subscribe again and pass each event on twice.
    /// </summary>
    public void Initialize()
    {
        spawner.OnWaveFinished += WaveFinished;
        spawner.OnWaveStatusUpdated += WaveStatusUpdated;
    }

    public void Dispose()
    {
        spawner.OnWaveFinished -= WaveFinished;
        spawner.OnWaveStatusUpdated -= WaveStatusUpdated;
    }

    public void StartWave(int waveNumber) => spawner.CreateWave(waveNumber);

    public void StartNextbotWave(int waveNumber) => spawner.CreateNextbotWave(waveNumber);

    public void StartBossWave(int waveNumber) => spawner.CreateBossWave(waveNumber);

    private void WaveFinished() => OnWaveFinished?.Invoke();

    /// <summary>
    /// Wave 1 has five enemies, so the first call brings 4 and 5, and the last brings 0 and 5 just
    /// before WaveFinished.
    /// </summary>
    private void WaveStatusUpdated(int left, int total) => OnWaveStatusUpdated?.Invoke(left, total);
}
