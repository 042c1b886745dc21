using System.Diagnostics;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The waits of a player who has just started the game: for the menu, and then for the first picture of a room.</summary>
internal static class RoomLoadBenchmark
{
    /// <summary>Two quick clicks: PLAY and a tile.</summary>
    public const double SecondsInMenu = 1;

    private const string StartKey = "start_to_menu_ms";
    private const string LoadKey = "room_load_ms";
    private const string SceneryKey = "scenery_draw_calls";

    /// <summary>Must be the first thing that its process does.</summary>
    public static void Load(Rooms room, Figures figures)
    {
        using var drawn = new DrawnGame();
        figures.Add(StartKey, (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        drawn.PlayFor(SecondsInMenu);
        figures.Add(LoadKey, drawn.Load(room.SceneName()));

        var scenery = new StaticScenery();
        scenery.Refresh();
        figures.Add(SceneryKey, scenery.Patches.Count);
    }

    // Other work on the machine now and then stretches one launch by half, and the slowest of so many rooms would be that launch
    // rather than the slowest room: each room's load is the median of a few fresh launches.
    private const int LaunchesPerRoom = 3;

    // Each room is the first of its process, so it also pays for everything that is built or compiled only once.
    [Benchmark]
    private static void RoomLoads(Figures figures)
    {
        Figures[][] rooms = [.. RoomCatalogue.All.Select(room =>
            Enumerable.Range(0, LaunchesPerRoom).Select(_ => NewProcess.Bench("--room", $"{room}")).ToArray())];
        Figures[] launches = [.. rooms.SelectMany(room => room)];
        double[] loads = [.. rooms.Select(room => Figures.Percentile([.. room.Select(launch => launch[LoadKey]!.Value)], 0.5))];
        figures.Add(StartKey, Figures.Percentile([.. launches.Select(launch => launch[StartKey]!.Value)], 0.5));
        figures.Add("median_room_load_ms", Figures.Percentile(loads, 0.5));
        figures.Add("slowest_room_load_ms", loads.Max());
        figures.Add("slowest_room_launch_ms", launches.Max(launch => launch[LoadKey]!.Value));
        figures.Add("most_scenery_draw_calls", launches.Max(launch => launch[SceneryKey]!.Value));
    }
}
