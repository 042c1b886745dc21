namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>A late survive wave coming in over a trap on every spot, with the loot of the waves before it on the ground.</summary>
internal static class SurviveBenchmark
{
    private const int LateWave = 14;
    private const int WarmUpFrames = 300;

    [Benchmark]
    private static void Survive(Figures figures)
    {
        using var game = TestGame.InRoom(Rooms.WaveMode);
        game.Stats.isInvulnerability = true;
        game.PlayWavesTo(LateWave);
        var cards = game.Get<TrapsSettings>().TrapsDataSO.traps;
        var spots = game.Get<TrapPlaceholderImpl.Factory>();
        foreach (var (i, holder) in game.Get<TrapsSettings>().TrapPlaceHolderReferenceHolders.Index())
            game.Get<TrapFactory>().CreateTrap(spots.Create(holder), cards[i % cards.Count]);

        game.Step(WarmUpFrames);
        figures.Add("survive_wave14_ms", BrawlBenchmark.Measure(() => game.Step()).Times.Average());
        figures.Add("survive_wave14_enemies", game.Factory.EnemyFightObject.Count(enemy => enemy.Exists() && enemy.Damageable.IsAlive));
    }
}
