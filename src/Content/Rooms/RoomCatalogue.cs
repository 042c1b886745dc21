namespace Wendlow.Games.Zentrova.Content;

/// <summary>The one table from a room to its design.</summary>
public static class RoomCatalogue
{
    private static readonly SortedDictionary<Rooms, RoomDesign> Designs = new()
    {
        [Rooms.FlatgrassScene] = new FlatgrassRoom(),
    };

    /// <summary>The rooms that have a design, in the order of their numbers.</summary>
    public static IReadOnlyList<Rooms> All { get; } = [.. Designs.Keys];

    public static RoomDesign DesignOf(Rooms room) =>
        Designs.TryGetValue(room, out var design) ? design : throw new ArgumentOutOfRangeException(nameof(room), room, "This room has no design.");
}
