/*
 * Casts rays, lines and balls against the solver's tree, then against the trigger volumes one by
 * one if asked. Begin comes first: it stores the cast in static fields and refuses input that
 * cannot hit. Trace, TraceAmong or Sphere then searches, while the filters read those fields from
 * inside the tree's walk. As the fields are shared, one cast must end before the next begins, and
 * whoever sets _only, _traveller or _collected must set it back to null, or later casts are
 * filtered by it too.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

/// <summary>Finds what lies along a line. A mask holds a bit for each layer. A cast ignores every collider that it starts inside.</summary>
public static class Casts
{
    private const float Furthest = 100_000f;

    // The tree's filters take no argument, so the current cast is kept here.
    private static int _mask;
    private static Collider? _only;
    /// <summary>
    /// While this is set, Wants leaves _mask and _only aside and lets the pair filter decide.
    /// </summary>
    private static Collider? _traveller;
    private static List<RayHit>? _collected;
    private static Ray _ray;
    /// <summary>
    /// Shrinks to the distance of the nearest hit so far, so that later candidates must be at least
    /// as near. It keeps its full length while hits are collected.
    /// </summary>
    private static float _reach;

    /// <summary>
    /// Gives the box some thickness where a line runs along an axis: from (0, 1, 0) to (5, 1, 0) it
    /// spans 0.99 to 1.01 in Y.
    /// </summary>
    private const float LineMargin = 0.01f;

    private static readonly DynamicTree.RayCastFilterPre RayWants = Wants;
    private static readonly DynamicTree.SweepCastFilterPre SphereWants = Wants;
    private static readonly DynamicTree.RayCastFilterPost RayKeeps = Keeps;
    private static readonly DynamicTree.SweepCastFilterPost SphereKeeps = result => result.Lambda > 0f && result.Normal != JVector.Zero;

    public static bool Ray(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = Furthest, int mask = Layers.All, bool triggers = false) =>
        Ray(new Ray(origin, direction), out hit, maxDistance, mask, triggers);

    public static bool Ray(Ray ray, out RayHit hit, float maxDistance = Furthest, int mask = Layers.All, bool triggers = false) =>
        Begin(ray, maxDistance, mask, out hit) && Trace(triggers, ref hit);

    public static bool Line(Vector3 from, Vector3 to, out RayHit hit, int mask = Layers.All, bool triggers = false) =>
        Ray(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    /// <summary>Fills the list with the first hit on every collider along the ray, the nearest first.</summary>
    public static int RayAll(Vector3 origin, Vector3 direction, List<RayHit> hits, float maxDistance = Furthest, int mask = Layers.All, bool triggers = false)
    {
        // Cleared before Begin, so that a refused cast leaves an empty list and not the hits of an
        // earlier one.
        hits.Clear();
        if (!Begin(new Ray(origin, direction), maxDistance, mask, out RayHit none))
            return 0;
        // From here on Keeps refuses every hit after noting it, so the tree never settles on a
        // nearest one and _reach is not cut short. Set only once Begin has agreed, since the early
        // return would leave it set.
        _collected = hits;
        Trace(triggers, ref none);
        _collected = null;
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count;
    }

    /// <summary>Rolls a ball along a ray. The hit's distance is how far its centre got.</summary>
    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance = Furthest, int mask = Layers.All, bool triggers = false)
    {
        if (!Begin(new Ray(origin, direction), maxDistance, mask, out hit))
            return false;
        var ball = SupportPrimitives.CreateSphere(MathF.Max(radius, Solid.LeastSize));
        if (PhysicsWorld.Solver.DynamicTree.SweepCast(
            ball, JQuaternion.Identity, origin, _ray.Direction, _reach, SphereWants, SphereKeeps,
            out IDynamicTreeProxy? shape, out _, out JVector point, out JVector inwards, out float distance))
        {
            // The sweep's normal points from the ball into the shape, so it is turned round.
            // Shortening _reach leaves the triggers only the way up to this hit.
            hit = new RayHit(ShapeTree.OwnerOf(shape!), point, -inwards, _reach = distance);
        }

        for (int i = 0; triggers && i < TriggerVolume.All.Count; i++)
        {
            Collider trigger = TriggerVolume.All[i].Collider;
            if (!Wants(trigger))
                continue;
            PlacedSolid solid = trigger.InWorld;
            // The trigger is swept backwards against a resting ball, which meets it at the same
            // share of the way. With a reach of 10, a share of 0.4 cuts the reach to 4, and the
            // next trigger's share is then a share of 4. A share of zero means that they overlap
            // at the start.
            if (!solid.Sweeps(-_ray.Direction * _reach, ball, origin, Quaternion.Identity, out float share) || share <= 0f)
                continue;
            Vector3 centre = _ray.At(_reach *= share);
            Vector3 touch = solid.ClosestPoint(centre);
            hit = new RayHit(trigger, touch, (centre - touch).Normalised(), _reach);
        }

        return hit.Collider is not null;
    }

    internal static bool RayAt(Collider collider, Ray ray, float maxDistance, out RayHit hit)
    {
        if (!Begin(ray, maxDistance, ~0, out hit))
            return false;
        // The mask of all ones lets any layer through, so this field alone picks the collider.
        _only = collider;
        bool found = Trace(collider.IsTrigger, ref hit);
        _only = null;
        return found;
    }

    /// <summary>The first fixed collider on a line that would stop the traveller.</summary>
    internal static bool FixedBetween(Vector3 from, Vector3 to, Collider traveller, out RayHit hit)
    {
        _traveller = traveller;
        // Without a list of nearby shapes the whole tree is searched. Both ways go through Wants
        // and Keeps, so they accept the same colliders. Equal ends give a distance of zero, which
        // Begin refuses.
        bool found = Begin(new Ray(from, to - from), Vector3.Distance(from, to), Layers.All, out hit)
            && (FixedScenery.Around(LineBox(from, to)) is { } nearby ? TraceAmong(nearby, ref hit) : Trace(false, ref hit));
        _traveller = null;
        return found;
    }

    /// <summary>
    /// The fixed shapes near the lines cast while the solved bodies are set down, when no fixed collider can come, go or move.
    /// Only those are tried, and the nearest hit is kept as in the tree.
    /// </summary>
    internal static NearbyShapes FixedScenery { get; } = new(static shape => ShapeTree.OwnerOf(shape).Carrier is null, most: 64);

    private static TreeBox LineBox(Vector3 from, Vector3 to) =>
        new(Vector3.Min(from, to) - new Vector3(LineMargin), Vector3.Max(from, to) + new Vector3(LineMargin));

    private static bool TraceAmong(List<RigidBodyShape> shapes, ref RayHit hit)
    {
        (JVector origin, JVector direction) = (_ray.Origin, _ray.Direction);
        TreeBox line = LineBox(_ray.Origin, _ray.At(_reach));
        // The comparison below is strict, so the limit starts one step above the reach and a hit
        // at exactly _reach still counts.
        var nearest = new DynamicTree.RayCastResult { Lambda = MathF.BitIncrement(_reach) };
        foreach (RigidBodyShape shape in shapes)
        {
            if (TreeBox.Disjoint(new TreeBox(shape.WorldBoundingBox), line) || !Wants(shape)
                || !shape.RayCast(origin, direction, out JVector normal, out float lambda) || !(lambda < nearest.Lambda))
            {
                continue;
            }

            var found = new DynamicTree.RayCastResult { Entity = shape, Lambda = lambda, Normal = normal };
            // Only a kept hit lowers the limit. A back face that Keeps refuses must not hide a
            // front face behind it.
            if (Keeps(found))
                nearest = found;
        }

        if (nearest.Entity is { } first)
            hit = new RayHit(ShapeTree.OwnerOf(first), _ray.At(nearest.Lambda), nearest.Normal, _reach = nearest.Lambda);
        return hit.Collider is not null;
    }

    private static bool Begin(Ray ray, float maxDistance, int mask, out RayHit hit)
    {
        PhysicsWorld.CatchUp();
        (_ray, _reach, _mask, hit) = (ray, MathF.Min(maxDistance, Furthest), mask, default);
        // The comparison is also false when maxDistance is not a number. An infinite one passes,
        // as the reach was already capped at Furthest.
        return ray.Direction != Vector3.Zero && ray.Origin.IsFinite() && ray.Direction.IsFinite() && maxDistance > 0f;
    }

    private static bool Trace(bool triggers, ref RayHit hit)
    {
        if (PhysicsWorld.Solver.DynamicTree.RayCast(
            _ray.Origin, _ray.Direction, MathF.BitIncrement(_reach), RayWants, RayKeeps, out IDynamicTreeProxy? shape, out JVector normal, out float distance))
        {
            hit = new RayHit(ShapeTree.OwnerOf(shape!), _ray.At(distance), normal, _reach = distance);
        }

        for (int i = 0; triggers && i < TriggerVolume.All.Count; i++)
        {
            Collider trigger = TriggerVolume.All[i].Collider;
            if (!Wants(trigger) || !trigger.InWorld.Cast(_ray.Origin, _ray.Direction, out distance, out Vector3 outwards) || distance > _reach)
                continue;
            var found = new RayHit(trigger, _ray.At(distance), outwards, distance);
            // A trigger exactly as far as the hit so far replaces it, since only greater distances
            // were skipped above. When collecting, hit stays as it was and the reach stays whole.
            if (!Collect(found))
                (hit, _reach) = (found, distance);
        }

        return hit.Collider is not null;
    }

    private static bool Wants(IDynamicTreeProxy shape) => Wants(ShapeTree.OwnerOf(shape));

    /// <summary>
    /// Layer 3 is bit 8, so a mask of 9 accepts layers 0 and 3. For a traveller, colliders with a
    /// carrier are refused, which leaves the fixed ones.
    /// </summary>
    private static bool Wants(Collider collider) => _traveller is null
        ? (_mask & (1 << collider.Object.Layer)) != 0 && (_only is null || _only == collider)
        : collider.Carrier is null && PairFilter.Collide(_traveller, collider);

    /// <summary>
    /// The normal must point against the ray, which rules out back faces and the zero normal.
    /// Collect comes last because it writes to the list, so a hit refused by the other tests must
    /// not reach it.
    /// </summary>
    private static bool Keeps(DynamicTree.RayCastResult result) =>
        result.Lambda <= _reach && Vector3.Dot(result.Normal, _ray.Direction) < 0f
        && (_collected is null || !Collect(new RayHit(ShapeTree.OwnerOf(result.Entity!), _ray.At(result.Lambda), result.Normal, result.Lambda)));

    /// <summary>Whether all hits are being collected, so that the cast goes on.</summary>
    private static bool Collect(in RayHit hit)
    {
        if (_collected is null)
            return false;
        int index = 0;
        // The triangles of one mesh arrive as separate hits on the same collider, in no order of
        // distance. After hits at 7 and then 4, its single entry holds 4.
        while (index < _collected.Count && _collected[index].Collider != hit.Collider)
            index++;
        if (index == _collected.Count)
            _collected.Add(hit);
        else if (hit.Distance < _collected[index].Distance)
            _collected[index] = hit;
        return true;
    }
}
