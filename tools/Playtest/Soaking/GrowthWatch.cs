namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Takes stock in the main menu after each visit, where nothing of a room may be left.</summary>
internal sealed class GrowthWatch
{
    /// <summary>The banner and the notice are made on first use and then kept, so the count of objects may rise that often.</summary>
    private const int RisesAllowed = 3;

    /// <summary>Models and sounds are also made on first use, but a visit to a known room needs few new ones.</summary>
    private const double MegabytesAllowed = 16;

    private readonly HashSet<string> known = [];
    private readonly List<WeakReference> left = [];
    private string room = "";
    private (int Objects, int Bodies, double Megabytes)? before;
    private int rises;
    private double grownInKnownRooms;

    public string Summary => $"{before?.Objects} objects, {before?.Bodies} bodies, {before?.Megabytes:0.0} MB ({grownInKnownRooms:+0.0;-0.0} in known rooms)";

    /// <summary>Notes things of the room that is being played, all of which must be let go with it.</summary>
    public void Remember(IEnumerable<SceneObject> things)
    {
        room = Scenes.ActiveName;
        left.AddRange(things.Where(thing => !thing.SurvivesSceneLoads).Select(thing => new WeakReference(thing)));
    }

    public void TakeStock()
    {
        int objects = Scenes.Roots.Sum(root => root.Tree().Count);
        double megabytes = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        var (mostObjects, bodies, lastMegabytes) = before ?? (objects, PhysicsWorld.BodyCount, megabytes);
        before = (Math.Max(objects, mostObjects), bodies, megabytes);
        if (!known.Add(room))
            grownInKnownRooms += megabytes - lastMegabytes;

        if (PhysicsWorld.BodyCount > bodies)
            throw new SoakFault($"Bodies grew from {bodies} to {PhysicsWorld.BodyCount} over a visit to {room}.");
        if (objects > mostObjects && ++rises > RisesAllowed)
            throw new SoakFault($"Objects keep growing, now from {mostObjects} to {objects} over a visit to {room}.");
        if (left.Select(thing => thing.Target).OfType<object>().ToHashSet() is { Count: > 0 } kept)
            throw new SoakFault($"Memory grows: {kept.First()} of {room} is still held, by {Holders.PathTo(kept)}.");
        if (grownInKnownRooms > MegabytesAllowed)
            throw new SoakFault($"Memory has grown by {grownInKnownRooms:0} MB over visits to rooms that had been seen before.");
        left.Clear();
    }
}
