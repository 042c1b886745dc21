namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The wait from pressing Tab to the finished picture of the fullest tab. The first opening also builds the models in view.</summary>
internal static class SpawnMenuBenchmark
{
    [Benchmark]
    private static void SpawnMenu(Figures figures)
    {
        using var window = GameWindow.OpenUnseen("Spawn menu");
        Quality.StartingLevel = window.Renderer.SuitableQuality;
        Display.Size = new Vector2(1280, 720);
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        double[] plain = [.. Enumerable.Range(0, 15).Select(_ => Figures.Milliseconds(window.Renderer.DrawUnseen))];

        figures.Add("spawn_menu_closed_draw_ms", Figures.Percentile(plain, 0.5));
        figures.Add("spawn_menu_first_open_ms", Open());
        figures.Add("spawn_menu_reopen_ms", Open());

        double Open()
        {
            double taken = Figures.Milliseconds(() =>
            {
                game.Press(HudKeys.SpawnMenu);
                window.Renderer.DrawUnseen();
            });
            game.CloseSpawnMenu();
            window.Renderer.DrawUnseen();
            return taken;
        }
    }
}
