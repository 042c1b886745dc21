/*
 * Draws Flatgrass over several rounds, each going from the empty room through reopening the spawn
 * menu to a brawl, and pools the samples of all rounds before taking medians. Time and
 * OpenFullestTab are lazy: their frames are played only while AddRange reads them, so each phase
 * ends before the next begins.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>One finished picture of Flatgrass with the HUD and a weapon: empty, with a brawl in view, and with the spawn menu opening.</summary>
internal static class DrawBenchmark
{
    private const int Fighters = 30;
    private const int Rounds = 4;
    private const int WarmUpFrames = 240;
    private const int WarmUpPictures = 20;
    private const int TimedPictures = 50;
    private const int FramesToPicture = 2;
    private const int Openings = 3;

    [Benchmark]
    private static void Drawing(Figures figures)
    {
        using var drawn = new DrawnGame();
        TestGame game = drawn.Game;
        List<double> empty = [], crowded = [], calls = [], inView = [], reopenings = [];

        // Turn about, so that whatever else the machine is doing weighs on all alike.
        for (int round = 0; round < Rounds; round++)
        {
            game.EnterRoom(Rooms.FlatgrassScene);
            empty.AddRange(Time(drawn, () => game.Step(FramesToPicture)));
            reopenings.AddRange(OpenFullestTab(drawn));

            var brawl = new EndlessBrawl(game, Fighters);
            brawl.Step(WarmUpFrames);
            crowded.AddRange(Time(drawn, () =>
            {
                // Runs before this picture is drawn, so it reads what the renderer's counts hold
                // at that point. Warm-up pictures are counted here as well, though their times are
                // dropped.
                calls.Add(drawn.Renderer.Counts.Calls);
                inView.Add(brawl.Fighters.Count(IsInView));
                brawl.Step(FramesToPicture);
            }));
            brawl.CheckNumberHeld();
        }

        figures.Add("draw_empty_ms", Figures.Percentile(empty, 0.5));
        figures.Add("draw_brawl30_ms", Figures.Percentile(crowded, 0.5));
        // The highest count is held to the limit, while the number in view is averaged to show how
        // full the picture was.
        figures.Add("draw_calls_brawl30", calls.Max());
        figures.Add("brawl30_fighters_in_view", inView.Average());
        figures.Add("spawn_menu_reopen_ms", Figures.Percentile(reopenings, 0.5));
    }

    private static IEnumerable<double> Time(DrawnGame drawn, Action play)
    {
        // Counts from -20 to 49: pictures below zero are played and drawn but not returned, which
        // leaves 50 times a round. The play itself is outside the timing.
        for (int picture = -WarmUpPictures; picture < TimedPictures; picture++)
        {
            play();
            double taken = Figures.Milliseconds(drawn.Draw);
            if (picture >= 0)
                yield return taken;
        }
    }

    private static IEnumerable<double> OpenFullestTab(DrawnGame drawn)
    {
        TestGame game = drawn.Game;
        // The first opening and closing go untimed, so the samples hold reopenings only.
        drawn.Show(() => game.OpenSpawnMenu(Enum.GetValues<TabsName>().MaxBy(tab => game.Get<SpawnObjects>().TemplatesOf(tab).Length)));
        drawn.Show(game.CloseSpawnMenu);
        for (int i = 0; i < Openings; i++)
        {
            yield return drawn.Show(() => game.Press(HudKeys.SpawnMenu));
            // Runs when the caller asks for the next item. The caller must read to the end, or the
            // menu stays open into the next phase.
            drawn.Show(game.CloseSpawnMenu);
        }
    }

    /// <summary>
    /// Only the centre of the collider counts: one at X 0.5 and Y 1.2 is out of view even if part
    /// of the fighter shows.
    /// </summary>
    private static bool IsInView(FightObject fighter) =>
        Camera.Main!.WorldToViewport(fighter.Collider.Bounds.Centre) is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f, Z: > 0f };
}
