/*
 * Collects the colliders that overlap a ball or a box. Every public form builds a PlacedSolid and
 * passes it to Find, which takes candidates from the solver's tree by their bounds, tests each one
 * exactly, then goes through the trigger volumes if asked. The forms without a caller's list share
 * the static Found, so its contents last only until the next such query, and arrays are copied out
 * of it.
 */
using Jitter2.Collision.Shapes;

namespace Wendlow.Engine.Physics;

/// <summary>Finds the colliders in a volume. A mask holds a bit for each layer. The forms with a buffer allocate nothing.</summary>
public static class Overlaps
{
    private static readonly List<RigidBodyShape> Nearby = [];
    private static readonly List<Collider> Found = [];

    public static Collider[] Sphere(Vector3 centre, float radius, int mask = Layers.All, bool triggers = false) =>
        [.. Find(Ball(centre, radius), Found, mask, triggers)];

    public static int Sphere(Vector3 centre, float radius, List<Collider> buffer, int mask = Layers.All, bool triggers = false) =>
        Find(Ball(centre, radius), buffer, mask, triggers).Count;

    public static int Sphere(Vector3 centre, float radius, Collider[] buffer, int mask = Layers.All, bool triggers = false) =>
        Fill(buffer, Ball(centre, radius), mask, triggers);

    /// <summary>
    /// Stops at the first overlap, as the question needs no more than one.
    /// </summary>
    public static bool AnySphere(Vector3 centre, float radius, int mask = Layers.All, bool triggers = false) =>
        Find(Ball(centre, radius), Found, mask, triggers, most: 1).Count > 0;

    public static Collider[] Box(Vector3 centre, Vector3 halfSize, Quaternion rotation, int mask = Layers.All, bool triggers = false) =>
        [.. Find(new PlacedSolid(Solid.Box(halfSize), centre, rotation), Found, mask, triggers)];

    public static int Box(Vector3 centre, Vector3 halfSize, Quaternion rotation, List<Collider> buffer, int mask = Layers.All, bool triggers = false) =>
        Find(new PlacedSolid(Solid.Box(halfSize), centre, rotation), buffer, mask, triggers).Count;

    public static int Box(Vector3 centre, Vector3 halfSize, Quaternion rotation, Collider[] buffer, int mask = Layers.All, bool triggers = false) =>
        Fill(buffer, new PlacedSolid(Solid.Box(halfSize), centre, rotation), mask, triggers);

    public static bool AnyBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, int mask = Layers.All, bool triggers = false) =>
        Find(new PlacedSolid(Solid.Box(halfSize), centre, rotation), Found, mask, triggers, most: 1).Count > 0;

    /// <summary>
    /// Solid.Sphere has a zero Half, by which ShapeTree.Overlaps knows it and compares distances
    /// instead of running the general overlap test. A radius below Solid.LeastSize is raised to it.
    /// </summary>
    private static PlacedSolid Ball(Vector3 centre, float radius) => new(Solid.Sphere(radius), centre, Quaternion.Identity);

    private static int Fill(Collider[] buffer, in PlacedSolid volume, int mask, bool triggers)
    {
        // The search is capped at the buffer's length, so the copy always fits. Entries past the
        // returned count keep their old contents, and a full buffer may mean that more colliders
        // overlap.
        Find(volume, Found, mask, triggers, buffer.Length).CopyTo(buffer);
        return Found.Count;
    }

    private static List<Collider> Find(in PlacedSolid volume, List<Collider> found, int mask, bool triggers, int most = int.MaxValue)
    {
        found.Clear();
        if (!volume.Position.IsFinite())
            return found;
        PhysicsWorld.CatchUp();
        ShapeTree.Gather(volume.Bounds, Nearby, mask);
        for (int i = 0; i < Nearby.Count && found.Count < most; i++)
        {
            Collider collider = ShapeTree.OwnerOf(Nearby[i]);
            // A mesh has many triangles with one owner, so once it is found its other triangles
            // are skipped before the costly test. A SolidShape is added without that search, so
            // the list stays free of repeats only while a collider has one such shape.
            if ((Nearby[i] is SolidShape || !found.Contains(collider)) && ShapeTree.Overlaps(Nearby[i], volume))
                found.Add(collider);
        }

        for (int i = 0; triggers && i < TriggerVolume.All.Count && found.Count < most; i++)
        {
            Collider trigger = TriggerVolume.All[i].Collider;
            // Gather applied the mask to the tree's shapes only, so triggers are checked against
            // it here.
            if (IsIn(mask, trigger) && ShapeTree.Overlaps(trigger.InWorld, volume))
                found.Add(trigger);
        }

        return found;
    }

    private static bool IsIn(int mask, Collider collider) => (mask & (1 << collider.Object.Layer)) != 0;

    /// <summary>
    /// The static lists would otherwise keep the last query's colliders, and what they refer to, in
    /// memory.
    /// </summary>
    [RunReset(EachScene = true)]
    private static void ForgetLastQuery()
    {
        Nearby.Clear();
        Found.Clear();
    }
}
