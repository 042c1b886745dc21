using System.Diagnostics;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>All the memory of the process, the drawing's included, over a visit to every room and every mode, and where it goes in the fullest room.</summary>
internal static class MemoryBenchmark
{
    private const double SecondsInRoom = 0.3;
    private const double Megabyte = 1024d * 1024d;

    [Benchmark]
    private static void Memory(Figures figures)
    {
        using var drawn = new DrawnGame();
        List<double> loads = [];
        (long Own, Figures Parts) fullest = (0, new Figures());
        foreach (Rooms room in RoomCatalogue.All)
        {
            loads.Add(drawn.Load(room.SceneName()));
            drawn.PlayFor(SecondsInRoom);
            if (Resident() is { } resident && resident.Own > fullest.Own)
                fullest = (resident.Own, Break(drawn.Renderer.Memory, resident));
            drawn.Show(() => drawn.Game.Press(HudKeys.SpawnMenu));
            drawn.Load(RoomsExtensions.MenuScene);
        }
        figures.Add("slowest_later_room_load_ms", loads[1..].Max());
        EveryMode.Visit(drawn);
        figures.Add("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        figures.Add(fullest.Parts);
    }

    /// <summary>Where the memory goes, as the latest collection and the drawing count it.</summary>
    private static Figures Break(DrawingMemory drawing, (long Own, long Mapped) resident)
    {
        var figures = new Figures();
        GCMemoryInfo heap = GC.GetGCMemoryInfo(GCKind.Any);
        long live = heap.HeapSizeBytes - heap.FragmentedBytes;
        figures.Add("memory_heap_live_mb", live / Megabyte);
        figures.Add("memory_heap_unused_mb", (heap.TotalCommittedBytes - live) / Megabyte);
        figures.Add("memory_heap_sounds_mb", Sound.HeldBytes / Megabyte);
        figures.Add("memory_drawn_meshes_mb", drawing.Meshes / Megabyte);
        figures.Add("memory_drawn_pictures_mb", drawing.Pictures / Megabyte);
        figures.Add("memory_drawn_targets_mb", drawing.Targets / Megabyte);
        figures.Add("memory_native_other_mb", (resident.Own - heap.TotalCommittedBytes - drawing.Total) / Megabyte);
        figures.Add("memory_mapped_files_mb", resident.Mapped / Megabyte);
        return figures;
    }

    /// <summary>The resident bytes of the process's own memory and of the files that it maps, where the system tells them.</summary>
    private static (long Own, long Mapped)? Resident()
    {
        const string Status = "/proc/self/status";
        if (!File.Exists(Status))
            return null;
        Dictionary<string, long> kilobytes = File.ReadLines(Status).Select(line => line.Split(':', 2)).Where(pair => pair[0].StartsWith("Rss"))
            .ToDictionary(pair => pair[0], pair => long.Parse(pair[1].Trim().Split(' ')[0]));
        return (kilobytes["RssAnon"] * 1024, (kilobytes["RssFile"] + kilobytes["RssShmem"]) * 1024);
    }
}
