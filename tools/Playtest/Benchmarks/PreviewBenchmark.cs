namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>A hundred spawn-menu previews of 256 by 256, taken one after another inside one frame as the menu takes them.</summary>
internal static class PreviewBenchmark
{
    private const int Previews = 100;
    private const int Rounds = 5;

    [Benchmark]
    private static void Previewing(Figures figures)
    {
        using var drawn = new DrawnGame();
        TestGame game = drawn.Game;
        game.EnterRoom(Rooms.FlatgrassScene);
        var menu = game.Get<SpawnObjects>();
        SpawnableObject[] templates = [.. Enum.GetValues<TabsName>().SelectMany(menu.TemplatesOf).Take(Previews)];
        if (templates.Length < Previews)
            templates = [.. Enumerable.Range(0, Previews).Select(i => templates[i % templates.Length])];

        // The first round builds the models and pictures that every later one finds ready.
        List<double> rounds = [];
        for (int round = 0; round <= Rounds; round++)
        {
            double taken = Figures.Milliseconds(() => Array.ForEach(templates, template => menu.GetRenderTexture(template)));
            if (round > 0)
                rounds.Add(taken);
            drawn.Show(() => game.Step());
        }
        figures.Add("previews100_ms", Figures.Percentile(rounds, 0.5));
    }
}
