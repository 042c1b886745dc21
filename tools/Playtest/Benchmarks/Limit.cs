namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The most that a figure should be, and the rule that says so where it is not a plain number.</summary>
internal sealed record Limit(double Most, string Rule = "")
{
    private static readonly Limit ThirtyPicturesASecond = new(1000d / 30, "30 pictures a second");

    /// <summary>Null for a figure that is only there to be watched, and when the one that it is compared with was not measured.</summary>
    public static Limit? Of(string key, Figures figures)
    {
        return key switch
        {
            "brawl100_ms" => new(5),
            "traps50_ms" => Tighter(new(5), Mode()),
            "maze_round11_ms" => new(5),
            "survive_wave14_ms" => new(5),
            "vehicles10_ms" => Tighter(new(5, "the budget of a hundred fighters"), Mode()),
            "survive15_ms" or "maze11_ms" => Mode(),
            "modes_bytes_per_frame" => new(32_768),
            "preset200_save_ms" or "preset200_load_ms" => Times(10, "draw_empty_ms"),
            "maze_menu_open_ms" => Times(12, "draw_empty_ms"),
            "brawl200_ms" => Times(12, "brawl25_ms"),
            "brawl100_p99_ms" => Times(3, "brawl100_ms"),
            "ragdolls100_engine_ms" => Times(1.5, "ragdolls100_bare_ms"),
            "idle_bytes_per_frame" => new(256),
            "brawl100_bytes_per_frame" => new(32_768),
            "draw_empty_ms" => ThirtyPicturesASecond,
            "draw_brawl30_ms" => Times(2, "draw_empty_ms") is { } ratio && ratio.Most < ThirtyPicturesASecond.Most ? ratio : ThirtyPicturesASecond,
            "draw_calls_brawl30" => new(200),
            "spawn_menu_reopen_ms" => Times(12, "draw_empty_ms"),
            "previews100_ms" => new(1000, "a hundred previews within a second"),
            "start_to_menu_ms" => new(3000),
            "slowest_room_load_ms" => new(1500),
            "peak_memory_mb" => new(700, "600 for the rooms and 100 for the modes"),
            _ when key.StartsWith("hitch_", StringComparison.Ordinal) => Hitch(),
            _ => null,
        };

        // A mode's frame is held to the brawl of a hundred fighters, measured in the same run.
        Limit? Mode() => Times(1.5, "brawl100_ms");

        // Where other work on the machine slows every picture, a first use is held to a multiple of an ordinary one.
        Limit Hitch() =>
            Times(FirstUseBenchmark.MostTypicalPictures, FirstUseBenchmark.TypicalKey) is { } busy && busy.Most > FirstUseBenchmark.MostMilliseconds
                ? busy
                : new(FirstUseBenchmark.MostMilliseconds, "20 pictures a second");

        static Limit Tighter(Limit own, Limit? other) => other is not null && other.Most < own.Most ? other : own;

        Limit? Times(double factor, string other) => figures[other] is { } value ? new(factor * value, $"{factor} x {other}") : null;
    }
}
