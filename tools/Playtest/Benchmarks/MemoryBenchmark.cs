using System.Diagnostics;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>All the memory of the process, the drawing's included, over a visit to every room.</summary>
internal static class MemoryBenchmark
{
    private const double SecondsInRoom = 0.3;

    [Benchmark]
    private static void Memory(Figures figures)
    {
        using var drawn = new DrawnGame();
        List<double> loads = [];
        foreach (Rooms room in RoomCatalogue.All)
        {
            loads.Add(drawn.Load(room.SceneName()));
            drawn.PlayFor(SecondsInRoom);
            drawn.Show(() => drawn.Game.Press(HudKeys.SpawnMenu));
            drawn.Load(RoomsExtensions.MenuScene);
        }
        figures.Add("slowest_later_room_load_ms", loads[1..].Max());
        figures.Add("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024d * 1024d));
    }
}
