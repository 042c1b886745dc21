/*
 * Times frames of the game in Flatgrass without drawing them, first with no fight and then with
 * 25, 100 and 200 fighters. Each case enters the room anew and plays untimed frames before Measure
 * takes its samples. Measure serves other benchmarks too, so that their figures are taken the same
 * way.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The game's frame without drawing: at rest, and with ever more fighters.</summary>
internal static class BrawlBenchmark
{
    public const int CompilerWarmUpFrames = 1800;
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
            // Of 1200 sorted times this takes index (int)(1199 x 0.99) = 1187, which leaves the
            // twelve slowest above it.
            figures.Add("brawl100_p99_ms", Figures.Percentile(times, 0.99));

            // A pause that the mean and the percentile both hide, such as a collection, still shows to the player.
            figures.Add("brawl100_slowest_ms", times.Max());
            figures.Add("brawl100_bytes_per_frame", bytes);
        }
    }

    internal static (double[] Times, double Bytes) Measure(Action frame)
    {
        double[] times = new double[TimedFrames];
        // Counted after the array is made, so the array does not weigh on the result. The count
        // covers all threads of the process, not only this one.
        long before = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < TimedFrames; i++)
            times[i] = Figures.Milliseconds(frame);
        return (times, (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)TimedFrames);
    }
}
