namespace Wendlow.Games.Zentrova.Harness;

public sealed partial class TestGame
{
    private const float LongestWave = 180;

    public SurviveLoopControllerImpl SurviveLoop => (SurviveLoopControllerImpl)Get<SurviveLoopController>();

    /// <summary>Plays the waves of a survive room, striking down every enemy as it comes, until the given wave has begun.</summary>
    public void PlayWavesTo(int wave)
    {
        while (true)
        {
            RunUntil(() => SurviveLoop.State == SurviveModeState.Wave, 31, "a wave begins");
            if (SurviveLoop.WaveNumber >= wave)
                return;
            RunUntil(() =>
            {
                foreach (FightObject enemy in Factory.EnemyFightObject.Where(enemy => enemy.Exists() && enemy.Damageable.IsAlive))
                    enemy.Damageable.Damage(1e6f, DeathFrom.Player);
                return SurviveLoop.State == SurviveModeState.PrepareWave;
            }, LongestWave, $"wave {SurviveLoop.WaveNumber} ends");
        }
    }
}
