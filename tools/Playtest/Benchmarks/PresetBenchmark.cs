/*
 * Times preset saving and loading on one drawn game whose data lives in a temporary folder.
 * Measure fills the room through Fill, lets it settle, saves the crowd several times and then
 * loads the first of those files as often. Both loops check the object count, so a save or load
 * that loses objects throws instead of giving a flattering figure. The medians go to the caller's
 * Figures.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Saving a scene of two hundred objects as a preset, with its preview, and loading it back until its first picture is drawn.</summary>
internal static class PresetBenchmark
{
    private const int Objects = 200;
    private const int Columns = 20;
    private const float Spacing = 6f;
    private const int Rounds = 5;
    private const int SettleFrames = 120;

    // Fighters, vehicles and props, as a player fills a room; buildings would stand in each other and spawners never stop adding.
    private static readonly TabsName[] Tabs = [TabsName.Enemy, TabsName.Alias, TabsName.Cars, TabsName.Interactable];

    [Benchmark]
    private static void Presets(Figures figures)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("bench-presets-");
        try
        {
            using var drawn = new DrawnGame(data.FullName);
            Measure(drawn, figures);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void Measure(DrawnGame drawn, Figures figures)
    {
        TestGame game = drawn.Game;
        drawn.Load(Rooms.FlatgrassScene.SceneName());
        game.Stats.isInvulnerability = true;
        Fill(game);
        game.Step(SettleFrames);
        drawn.Draw();

        var (saver, loader, applyer) = (game.Get<PresetSaver>(), game.Get<PresetLoader>(), game.Get<PresetApplyer>());
        List<double> saves = [], loads = [];
        string file = "";

        // The first round of each compiles and builds what every later one finds ready.
        for (int round = 0; round <= Rounds; round++)
        {
            PresetState? saved = null;
            double taken = Figures.Milliseconds(() => saved = saver.SavePreset($"crowd {round}"));
            if (saved is null)
                throw new IOException("The preset was not written.");
            if (saved.spawnableObjects.Count != Objects)
                throw new InvalidOperationException($"The preset holds {saved.spawnableObjects.Count} objects, not {Objects}.");
            // Round 0 gives no time but supplies the file that all the loads read; rounds 1 to 5
            // supply the five save times.
            if (round == 0)
                file = PresetsRecorderImpl.GetFileName(saved);
            else
                saves.Add(taken);
        }

        for (int round = 0; round <= Rounds; round++)
        {
            double taken = drawn.Show(() =>
            {
                PresetState state = loader.LoadPresetFromJson(file) ?? throw new IOException($"{file} could not be read back.");
                applyer.ApplyPreset(state);
                game.Step();
            });
            int back = game.Factory.spawnables.Count(spawned => spawned.Exists());
            if (back != Objects)
                throw new InvalidOperationException($"The loaded preset brought back {back} objects, not {Objects}.");
            if (round > 0)
                loads.Add(taken);
            // The new objects settle outside the timing, so that the next load replaces a crowd at
            // rest.
            game.Step(SettleFrames);
        }

        figures.Add("preset200_save_ms", Figures.Percentile(saves, 0.5));
        figures.Add("preset200_load_ms", Figures.Percentile(loads, 0.5));
    }

    private static void Fill(TestGame game)
    {
        var menu = game.Get<SpawnObjects>();
        SpawnableObject[][] kinds = [.. Tabs.Select(tab => menu.TemplatesOf(tab)).Where(templates => templates.Length > 0)];
        for (int i = 0; i < Objects; i++)
        {
            // Neighbours come from different tabs: with four kinds, object 5 takes tab 1 and its
            // template 1, and a short tab starts over.
            SpawnableObject[] tab = kinds[i % kinds.Length];
            // The integer division picks the row before Spacing scales it: object 45 is in row 2,
            // column 5, so 22 ahead and 27 to the negative side.
            game.Spawn(tab[i / kinds.Length % tab.Length], ahead: 10 + i / Columns * Spacing, aside: (i % Columns - (Columns - 1) / 2f) * Spacing);
        }
    }
}
