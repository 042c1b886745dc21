namespace Wendlow.Engine.Physics;

/// <summary>Tells listeners of their collisions after each step. Bodies that nobody listens to cost nothing here.</summary>
internal static class CollisionEvents
{
    private static readonly List<CollisionWatch> Watches = [];

    public static void Add(Component listener)
    {
        if (!Watches.Exists(watch => watch.Listener == listener))
            Watches.Add(new CollisionWatch(listener));
    }

    // All are read before any is told, since a listener may change the scene.
    public static void Raise()
    {
        Watches.RemoveAll(static watch => !watch.Listener.IsRunning);
        int count = Watches.Count;
        for (int i = 0; i < count; i++)
            Watches[i].Read();
        for (int i = 0; i < count; i++)
            Watches[i].Tell();
    }

    [RunReset]
    private static void Reset() => Watches.Clear();
}
