namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The slowest picture as a new player does each thing for the first time, when its code, shaders and assets may not be ready.</summary>
internal static class FirstUseBenchmark
{
    private const double SecondsBetween = 1.5;

    [Benchmark]
    private static void FirstUses(Figures figures)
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

        void Measure(string what, Action first) => figures.Add($"hitch_{what}_ms", Math.Max(drawn.Show(first), drawn.PlayFor(SecondsBetween)));
    }
}
