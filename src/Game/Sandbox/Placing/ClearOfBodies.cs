namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>
/// Moves a newly placed object out of the bodies that its box would start inside: a thing that falls goes onto the body whose
/// top the aim hit, and anything else is stood upright beside what it overlaps, on the ground there, on a side that leaves the
/// player room, or is set on its top where no side does. A spawned thing is kept clear of the whole of another's box, so that
/// legs, rotors and hulls do not pass through each other either.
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
    /// <param name="player">The player's body, which the object is not set over.</param>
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
            Vector3 away = aimedAt ? aim.Normal.Flat().Normalised() : (BoxOf(placed).Centre - theirs.Centre).Flat().Normalised();
            if (away == Vector3.Zero)
                away = towardsPlayer;
            if (!SetBeside(placed, spawned, theirs, away, towardsPlayer, player, falls, aim.Body, ground))
                LiftOnto(placed, theirs);
        }
    }

    /// <summary>
    /// Stands the object beside the box on the first side that leaves it clear of the player, trying the side asked for, then the
    /// others, those turned from the player first. A side with room to spare is taken before one that meets another body there.
    /// </summary>
    private static bool SetBeside(SpawnableObject placed, List<SpawnableObject> spawned, Bounds theirs, Vector3 away, Vector3 towardsPlayer,
        SceneObject player, bool falls, RigidBody? aimed, int ground)
    {
        Vector3 from = placed.Object.Position;
        Vector3? crowded = null;
        foreach (Vector3 side in Sides(away, towardsPlayer))
        {
            Bounds mine = BoxOf(placed);
            placed.Object.Position += side * (Reach(theirs, side) + Reach(mine, side) - Vector3.Dot(mine.Centre - theirs.Centre, side) + Gap);
            SetDown(placed.Object, player, ground);
            if (!TakesRoomOf(player, theirs, BoxOf(placed), side))
            {
                if (Overlapped(placed, spawned, player, falls, aimed, out _) is null)
                    return true;
                crowded ??= placed.Object.Position;
            }

            placed.Object.Position = from;
        }

        // Another body in the way there is moved out of on the next pass.
        placed.Object.Position = crowded ?? from;
        return crowded is not null;
    }

    private static IEnumerable<Vector3> Sides(Vector3 away, Vector3 towardsPlayer) =>
        ((Vector3[])[away, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
            .Distinct()
            .Select((side, order) => (side, order))
            .OrderBy(pair => pair.order == 0 ? float.MinValue : Vector3.Dot(pair.side, towardsPlayer))
            .Select(pair => pair.side);

    /// <summary>Sets the object on the top of the box, over its middle: beside it there was no room clear of the player.</summary>
    private static void LiftOnto(SpawnableObject placed, Bounds theirs)
    {
        Bounds mine = BoxOf(placed);
        placed.Object.Position += (theirs.Centre - mine.Centre).Flat() + Vector3.Up * (theirs.Max.Y - mine.Min.Y + Gap);
    }

    /// <summary>
    /// Whether the player is in the room the object takes on a side of the box: from the box's face out to the object's far side,
    /// so that the player is not passed over when the object is wider than the gap between them and the box.
    /// </summary>
    private static bool TakesRoomOf(SceneObject player, Bounds theirs, Bounds mine, Vector3 side)
    {
        float near = Reach(theirs, side), far = Vector3.Dot(mine.Centre - theirs.Centre, side) + Reach(mine, side);
        Vector3 across = Vector3.Cross(Vector3.Up, side);
        Vector3 centre = theirs.Centre.Flat() + side * ((near + far) / 2) + across * Vector3.Dot(mine.Centre - theirs.Centre, across);
        Vector3 half = new Vector3(Reach(mine, across), mine.Extents.Y, (far - near) / 2) + new Vector3(Gap);
        return Overlaps.Box(centre.WithY(mine.Centre.Y), half, Quaternion.Look(side)).Any(other => other.Object.IsWithin(player));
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
