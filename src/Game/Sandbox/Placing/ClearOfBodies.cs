namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>
/// Moves a newly placed object out of the bodies that its box would start inside: a thing that falls goes onto the body whose
/// top the aim hit, and anything else is stood upright beside what it overlaps, on the ground there. A spawned thing is kept
/// clear of the whole of another's box, so that legs, rotors and hulls do not pass through each other either.
/// </summary>
internal static class ClearOfBodies
{
    private const int MostMoves = 4;
    private const float Gap = 0.05f;
    private const float Upright = 0.7f;
    private const float GroundBelow = 30f;

    private static readonly List<RayHit> Below = [];

    /// <param name="placed">The object just made, not attached to anything.</param>
    /// <param name="aim">Where the placing ray hit.</param>
    /// <param name="standing">How the object stands on level ground.</param>
    /// <param name="player">The player's body, which the spawn gun pushes out of the object itself.</param>
    /// <param name="ground">What the object may be set down on.</param>
    public static void Clear(SpawnableObject placed, List<SpawnableObject> spawned, in RayHit aim, Quaternion standing, SceneObject player, int ground)
    {
        bool falls = placed.Object.InChildren<RigidBody>() is { Kinematic: false };
        Vector3 towardsPlayer = (player.Position - aim.Point).Flat().Normalised();
        for (int move = 0; move < MostMoves && Overlapped(placed, spawned, player, falls, aim.Body, out bool aimedAt) is { } theirs; move++)
        {
            if (falls && aimedAt && aim.Normal.Y > Upright)
            {
                placed.Object.Position += Vector3.Up * (theirs.Max.Y - BoxOf(placed).Min.Y + Gap);
                continue;
            }

            placed.Object.Rotation = standing;
            Bounds mine = BoxOf(placed);
            Vector3 away = aimedAt ? aim.Normal.Flat().Normalised() : (mine.Centre - theirs.Centre).Flat().Normalised();
            if (away == Vector3.Zero)
                away = towardsPlayer;
            placed.Object.Position += away * (Reach(theirs, away) + Reach(mine, away) - Vector3.Dot(mine.Centre - theirs.Centre, away) + Gap);
            SetDown(placed.Object, player, ground);
        }
    }

    /// <summary>The box round the object as it stands in the world.</summary>
    private static Bounds BoxOf(SpawnableObject thing) => new Bounds(thing.center, thing.size).Transformed(thing.Object.WorldMatrix);

    /// <summary>The box round everything in the way of the object's box, and whether the aim hit one of them.</summary>
    private static Bounds? Overlapped(SpawnableObject placed, List<SpawnableObject> spawned, SceneObject player, bool falls, RigidBody? aimed, out bool aimedAt)
    {
        aimedAt = false;
        SceneObject root = placed.Object;
        // Only a true overlap counts: a thing set down on another touches it.
        Vector3 half = Vector3.Max(Vector3.Abs(placed.size * root.WorldScale) / 2 - new Vector3(Gap), Vector3.Zero);
        Bounds whole = BoxOf(placed), mine = whole with { Size = Vector3.Max(whole.Size - new Vector3(Gap * 2), Vector3.Zero) };
        Bounds? theirs = null;
        foreach (Collider other in Overlaps.Box(root.PointToWorld(placed.center), half, root.Rotation))
        {
            if (other.Body is not { } body || other.Object.IsWithin(root) || other.Object.IsWithin(player) || !InTheWay(body, falls))
                continue;
            aimedAt |= body == aimed;
            Add(other.Object.InParents<SpawnableObject>() is { } owner ? BoxOf(owner) : other.Bounds);
        }

        foreach (SpawnableObject other in spawned)
        {
            if (other == placed || !other.Exists() || other.Object.InChildren<RigidBody>() is not { } body || !InTheWay(body, falls)
                || !BoxOf(other).Overlaps(mine))
                continue;
            aimedAt |= aimed is not null && aimed.Object.IsWithin(other.Object);
            Add(BoxOf(other));
        }

        return theirs;

        void Add(Bounds box) => theirs = theirs?.Including(box) ?? box;
    }

    // What does not give way leaves others that do not either as they are, as builders of walls and floors want, and sets
    // fighters on top of it instead.
    private static bool InTheWay(RigidBody body, bool falls) => falls || (!body.Kinematic && body.Object.InParents<FightObject>() is null);

    /// <summary>How far a box reaches from its centre along a level direction.</summary>
    private static float Reach(Bounds box, Vector3 along) => MathF.Abs(along.X) * box.Extents.X + MathF.Abs(along.Z) * box.Extents.Z;

    private static void SetDown(SceneObject root, SceneObject player, int ground)
    {
        Casts.RayAll(root.Position + Vector3.Up * Gap, Vector3.Down, Below, GroundBelow, ground);
        foreach (RayHit hit in Below)
        {
            if (hit.Collider.Object.IsWithin(root) || hit.Collider.Object.IsWithin(player))
                continue;
            root.Position = hit.Point;
            break;
        }

        // The hits point into the room, which must be free to go when it unloads.
        Below.Clear();
    }
}
