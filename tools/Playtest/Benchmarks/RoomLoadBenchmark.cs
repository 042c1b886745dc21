namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The wait from choosing a room to its first finished picture. The first room also pays for everything that is built once.</summary>
internal static class RoomLoadBenchmark
{
    [Benchmark]
    private static void RoomLoads(Figures figures)
    {
        using var window = GameWindow.OpenUnseen("Room loads");
        Quality.StartingLevel = window.Renderer.SuitableQuality;
        Display.Size = new Vector2(1280, 720);
        using TestGame game = TestGame.InMenu();
        game.Get<GameProperties>().TutorialCompleted = true;
        window.Renderer.DrawUnseen();

        var loads = RoomCatalogue.All.Select(room => Figures.Milliseconds(() =>
        {
            Scenes.Load(room.SceneName());
            game.Step(2);
            window.Renderer.DrawUnseen();
        })).ToList();

        figures.Add("first_room_load_ms", loads[0]);
        figures.Add("median_room_load_ms", Figures.Percentile(loads, 0.5));
        figures.Add("slowest_room_load_ms", loads.Max());
    }
}
