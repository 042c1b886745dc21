namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>
/// A frame of each mode at its fullest, without drawing: ten vehicles and fifty traps among fighters, a late survive wave over
/// traps and loot, and a maze round with every bot out. One process plays them all, so that their allocations compare.
/// </summary>
internal static class ModeBenchmark
{
    private const int WarmUpFrames = 300;
    private const int Fighters = 50;
    private const int Vehicles = 10;
    private const int Traps = 50;
    private const int LateWave = 14;

    [Benchmark]
    private static void Modes(Figures figures)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        new EndlessBrawl(game, Fighters).Step(BrawlBenchmark.CompilerWarmUpFrames);
        double[] bytes = [DrivenVehicles(game, figures), TrapField(game, figures), Survive(game, figures), Maze(game, figures)];
        figures.Add("modes_bytes_per_frame", bytes.Max());
    }

    /// <summary>
    /// Ten vehicles among fifty fighters: the player drives one of them in a circle, those that can chase by themselves chase
    /// the player, and the rest stand with their engines running.
    /// </summary>
    private static double DrivenVehicles(TestGame game, Figures figures)
    {
        game.EnterRoom(Rooms.FlatgrassScene);
        string[] kinds = [.. game.Get<SpawnObjects>().carsObjects.Select(car => car.Object.Name)];
        List<TransportBase> vehicles = [];
        for (int i = 0; i < Vehicles; i++)
            vehicles.Add(game.SpawnVehicle(kinds[i % kinds.Length], ahead: -12 - i / 5 * 14, aside: (i % 5 - 2) * 9));

        TransportBase driven = vehicles.First(vehicle => vehicle is EvilCarBehaviour);
        game.Board(driven);
        if (!InputManager.inTransport)
            throw new InvalidOperationException($"The player could not get into {driven.Object.Name}.");
        foreach (TransportBase vehicle in vehicles)
        {
            if (vehicle != driven && vehicle is EvilCarBehaviour chaser)
                chaser.SetTarget(game.Player.Object);
        }
        game.Hold(Key.W);
        game.Hold(Key.D);

        var brawl = new EndlessBrawl(game, Fighters);
        brawl.Step(WarmUpFrames);
        Vector3 before = driven.Object.Position;
        var (times, bytes) = BrawlBenchmark.Measure(() => brawl.Step());
        brawl.CheckNumberHeld();
        if (Vector3.Distance(before, driven.Object.Position) < 1f)
            throw new InvalidOperationException($"{driven.Object.Name} did not move while it was driven.");
        game.Release(Key.W);
        game.Release(Key.D);
        game.Leave();

        figures.Add("vehicles10_ms", times.Average());
        figures.Add("vehicles10_bytes_per_frame", bytes);
        return bytes;
    }

    private static double TrapField(TestGame game, Figures figures)
    {
        game.EnterRoom(Rooms.FlatgrassScene);
        var trapped = new EndlessBrawl(game, Fighters);
        Playtest.TrapField.Lay(game, Traps, game.Ahead(30));
        trapped.Step(WarmUpFrames);
        var (times, bytes) = BrawlBenchmark.Measure(() => trapped.Step());
        figures.Add("traps50_ms", times.Average());
        figures.Add("traps50_bytes_per_frame", bytes);

        // Traps may blow a fighter off the field or shatter one, so the number is only watched.
        figures.Add("traps50_fighters_left", trapped.Fighters.Count(fighter => fighter.Exists() && fighter.isFighting));
        return bytes;
    }

    /// <summary>Late survive waves coming in over a trap on every spot, with the loot of the waves before them on the ground.</summary>
    private static double Survive(TestGame game, Figures figures)
    {
        game.EnterRoom(Rooms.WaveMode);
        game.Stats.isInvulnerability = true;
        game.PlayWavesTo(LateWave);
        var cards = game.Get<TrapsSettings>().TrapsDataSO.traps;
        var spots = game.Get<TrapPlaceholderImpl.Factory>();
        foreach (var (i, holder) in game.Get<TrapsSettings>().TrapPlaceHolderReferenceHolders.Index())
            game.Get<TrapFactory>().CreateTrap(spots.Create(holder), cards[i % cards.Count]);

        game.Step(WarmUpFrames);
        figures.Add("survive_wave14_ms", BrawlBenchmark.Measure(() => game.Step()).Times.Average());
        figures.Add("survive_wave14_enemies", LiveEnemies(game));

        game.PlayWavesTo(LateWave + 1);
        game.Step(WarmUpFrames);
        var (times, bytes) = BrawlBenchmark.Measure(() => game.Step());
        figures.Add("survive15_ms", times.Average());
        figures.Add("survive15_bytes_per_frame", bytes);
        figures.Add("survive15_enemies", LiveEnemies(game));
        figures.Add("survive15_loot", Scenes.FindAll<BaseLoot>().Count);
        return bytes;
    }

    /// <summary>A timed round in the big maze at its full strength: eleven bots hunting the player through the corridors.</summary>
    private static double Maze(TestGame game, Figures figures)
    {
        game.PlayMaze(Rooms.BigMaze);
        game.Stats.isInvulnerability = true;
        game.RunToMazeFight();
        game.RunUntil(() => game.MazeSpawner.CurrentBotCount == MazeBotSpawner.MostAlive, 30, "the maze is full");
        game.Step(WarmUpFrames);
        var (times, bytes) = BrawlBenchmark.Measure(() => game.Step());
        if (game.MazeRound.Time <= 0 || !game.MazeRound.HasStarted)
            throw new InvalidOperationException("The maze round ended while it was measured.");

        // The same figure under the name that it has always had, so that older runs still compare.
        figures.Add("maze_round11_ms", times.Average());
        figures.Add("maze11_ms", times.Average());
        figures.Add("maze11_bytes_per_frame", bytes);
        return bytes;
    }

    private static int LiveEnemies(TestGame game) => game.Factory.EnemyFightObject.Count(enemy => enemy.Exists() && enemy.Damageable.IsAlive);
}
