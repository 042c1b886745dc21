namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>
/// Holds a hull at the water line. Its speed is otherwise set flat, so whatever lifts it or presses it down (a blast under it, a
/// ram, a hull that rides up on another) would leave it hovering over the waves or drive it through them to the sea floor.
/// </summary>
public static class Afloat
{
    /// <summary>The rise, in metres a second, for each metre that the keel lies off the water line.</summary>
    private const float Lift = 4f;
    private const float MostLift = 6f;

    /// <summary>A keel this deep under the surface is driven under, past what the lift can bring back through the water.</summary>
    private const float Sunk = 0.6f;

    /// <summary>How far over the hull the water is looked for: deeper than this under the surface, a hull is lost.</summary>
    private const float LookAbove = 8f;

    /// <summary>What lies over a hull's origin by more than this, such as a pier, does not stand between it and the water.</summary>
    private const float Overhead = 1f;

    /// <summary>How far under a hull the water is looked for: one thrown up by a blast or riding up on another comes back down.</summary>
    private const float LookBelow = 60f;

    /// <summary>The water a hull keeps under its keel where it sails, so that its sides clear a shelving bottom as it turns.</summary>
    private const float UnderKeel = 1.5f;

    private static readonly List<RayHit> Hits = [];

    /// <summary>The bottom of a body's own solid boxes, below its origin: the part that rests on the water.</summary>
    public static float Keel(SceneObject body)
    {
        float keel = 0;
        foreach (BoxCollider box in body.GetAll<BoxCollider>())
        {
            if (!box.IsTrigger)
                keel = MathF.Min(keel, box.Centre.Y - box.Size.Y / 2);
        }
        return keel;
    }

    /// <summary>
    /// The upward speed that brings a hull back to float with its keel on the water; negative when it rides too high. None when
    /// there is no water under it: land, a shore or a room without a sea. A hull driven well under is put back on the surface at
    /// once, before the water's underside can hold it down.
    /// </summary>
    /// <param name="keel">Where the bottom of the hull lies below its origin, as <see cref="Keel"/> tells.</param>
    public static float? Rise(RigidBody hull, float keel)
    {
        Vector3 origin = hull.Object.Position;
        if (Surface(origin) is not { } surface)
            return null;
        float depth = surface - (origin.Y + keel);
        if (depth > Sunk)
        {
            hull.Move(origin with { Y = surface - keel }, hull.Rotation);
            return 0;
        }

        return Maths.Clamp(depth * Lift, -MostLift, MostLift);
    }

    /// <summary>
    /// Whether a hull whose origin stood at a point would float there: water under it, deep enough for its keel, and no shore
    /// or rock standing out of it.
    /// </summary>
    public static bool Navigable(Vector3 point, float keel) =>
        Below(point) is (Water: { } water, var ground) && (ground is not { } bottom || bottom < water + keel - UnderKeel);

    private static float? Surface(Vector3 origin) => Below(origin) is (Water: { } water, var ground) && !(ground > water) ? water : null;

    /// <summary>The water's surface and the first solid ground under a point, leaving out what hangs over it, such as a pier.</summary>
    private static (float? Water, float? Ground) Below(Vector3 point)
    {
        Casts.RayAll(point + Vector3.Up * LookAbove, Vector3.Down, Hits, LookAbove + LookBelow, Tags.WaterAndRoomObjectsLayerMask);
        (float? water, float? ground) = (null, null);
        foreach (RayHit hit in Hits)
        {
            if (hit.Object.Layer == Tags.WaterLayerNumber)
                water ??= hit.Point.Y;
            else if (hit.Point.Y <= point.Y + Overhead)
            {
                ground = hit.Point.Y;
                break;
            }
        }

        // Kept, the hits would hold on to the room's colliders after it is left.
        Hits.Clear();
        return (water, ground);
    }
}
