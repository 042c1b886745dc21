namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The slowest picture as a new player does each thing for the first time, when its code, shaders and assets may not be ready.</summary>
internal static class FirstUseBenchmark
{
    /// <summary>The most that any first use may hold up the picture: twenty pictures a second.</summary>
    public const double MostMilliseconds = 50;

    /// <summary>On a machine so busy that even ordinary pictures are slow, a first use may take this many of them.</summary>
    public const double MostTypicalPictures = 2;

    /// <summary>The median picture of the same launches, which tells how busy the machine was.</summary>
    public const string TypicalKey = "picture_median_ms";

    private const double SecondsBetween = 1.5;

    // Other work on the machine now and then stretches one picture, so each figure is the median of fresh launches.
    private const int Launches = 3;

    [Benchmark]
    private static void FirstUses(Figures figures)
    {
        Figures[] launches = [.. Enumerable.Range(0, Launches).Select(_ => NewProcess.Bench("--first-uses"))];
        foreach (string key in launches[0].Keys)
            figures.Add(key, Figures.Percentile([.. launches.Select(launch => launch[key]!.Value)], 0.5));
    }

    /// <summary>Must be the first thing that its process does.</summary>
    public static void Once(Figures figures)
    {
        using var drawn = new DrawnGame();
        TestGame game = drawn.Game;
        figures.Add("hitch_main_menu_ms", drawn.PlayFor(RoomLoadBenchmark.SecondsInMenu));
        drawn.Load(Rooms.FlatgrassScene.SceneName());
        game.Stats.isInvulnerability = true;

        Measure("arrival", () => { });
        Measure("spawn_menu", () => game.Press(HudKeys.SpawnMenu));
        game.CloseSpawnMenu();
        game.LookAt(game.Ahead(12f));
        Measure("spawn", () => game.Press(MouseButton.Left));
        game.Wield(Armoury.Pistol);
        Measure("shot", () => game.Press(MouseButton.Left));
        game.Wield(Armoury.RocketLauncher);
        Measure("explosion", () => game.Press(MouseButton.Left));
        game.Muster(10, game.Ahead(20f), apart: 6f);
        drawn.PlayFor(SecondsBetween);
        Measure("fight", game.StartFight);
        figures.Add(TypicalKey, Figures.Percentile(drawn.Pictures, 0.5));

        void Measure(string what, Action first) => figures.Add($"hitch_{what}_ms", Math.Max(drawn.Show(first), drawn.PlayFor(SecondsBetween)));
    }
}
