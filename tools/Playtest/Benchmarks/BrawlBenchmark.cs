namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The game's frame without drawing: at rest, and with ever more fighters.</summary>
internal static class BrawlBenchmark
{
    private const int CompilerWarmUpFrames = 1800;
    private const int WarmUpFrames = 300;
    private const int TimedFrames = 1200;

    [Benchmark]
    private static void Brawls(Figures figures)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        new EndlessBrawl(game, 100).Step(CompilerWarmUpFrames);

        game.EnterRoom(Rooms.FlatgrassScene);
        game.Step(WarmUpFrames);
        figures.Add("idle_bytes_per_frame", Measure(() => game.Step()).Bytes);

        foreach (int fighters in new[] { 25, 100, 200 })
        {
            game.EnterRoom(Rooms.FlatgrassScene);
            var brawl = new EndlessBrawl(game, fighters);
            brawl.Step(WarmUpFrames);
            var (times, bytes) = Measure(() => brawl.Step());
            brawl.CheckNumberHeld();
            figures.Add($"brawl{fighters}_ms", times.Average());
            if (fighters != 100)
                continue;
            figures.Add("brawl100_p99_ms", Figures.Percentile(times, 0.99));

            // A pause that the mean and the percentile both hide, such as a collection, still shows to the player.
            figures.Add("brawl100_slowest_ms", times.Max());
            figures.Add("brawl100_bytes_per_frame", bytes);
        }

        game.EnterRoom(Rooms.FlatgrassScene);
        var trapped = new EndlessBrawl(game, 50);
        TrapField.Lay(game, 50, game.Ahead(30));
        trapped.Step(WarmUpFrames);
        figures.Add("traps50_ms", Measure(() => trapped.Step()).Times.Average());

        // Traps may blow a fighter off the field or shatter one, so the number is only watched.
        figures.Add("traps50_fighters_left", trapped.Fighters.Count(fighter => fighter.Exists() && fighter.isFighting));

        // A timed round in the big maze at its full strength: eleven bots hunting the player through the corridors.
        game.PlayMaze(Rooms.BigMaze);
        game.Stats.isInvulnerability = true;
        game.RunToMazeFight();
        game.RunUntil(() => game.MazeSpawner.CurrentBotCount == MazeBotSpawner.MostAlive, 30, "the maze is full");
        game.Step(WarmUpFrames);
        figures.Add("maze_round11_ms", Measure(() => game.Step()).Times.Average());
    }

    /// <summary>Ten vehicles among fifty fighters: half of them chase the player by themselves, the other half stand parked.</summary>
    [Benchmark]
    private static void Vehicles(Figures figures)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        new EndlessBrawl(game, 50).Step(CompilerWarmUpFrames);

        game.EnterRoom(Rooms.FlatgrassScene);
        string[] kinds = [.. game.Get<SpawnObjects>().carsObjects.Select(car => car.Object.Name)];
        for (int i = 0; i < 10; i++)
        {
            TransportBase vehicle = game.SpawnVehicle(kinds[i % kinds.Length], ahead: -12 - i / 5 * 14, aside: (i % 5 - 2) * 9);
            if (i % 2 == 0 && vehicle is EvilCarBehaviour chaser)
                chaser.SetTarget(game.Player.Object);
        }

        var brawl = new EndlessBrawl(game, 50);
        brawl.Step(WarmUpFrames);
        var (times, _) = Measure(() => brawl.Step());
        brawl.CheckNumberHeld();
        figures.Add("vehicles10_ms", times.Average());
    }

    internal static (double[] Times, double Bytes) Measure(Action frame)
    {
        double[] times = new double[TimedFrames];
        long before = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < TimedFrames; i++)
            times[i] = Figures.Milliseconds(frame);
        return (times, (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)TimedFrames);
    }
}
