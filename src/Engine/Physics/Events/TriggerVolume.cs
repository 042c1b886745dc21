using Jitter2.Collision.Shapes;

namespace Wendlow.Engine.Physics;

/// <summary>A trigger while it is switched on: where it was a step ago, and what is inside it.</summary>
internal sealed partial class TriggerVolume(Collider collider)
{
    /// <summary>A trigger that goes further in one step was put there, and has passed through nothing.</summary>
    private const float LongestSweep = 10f;

    private const float DegreesPerStage = 5f;

    private static readonly List<RigidBodyShape> Nearby = [];

    private List<(Collider Other, float When)> _inside = [];
    private List<(Collider Other, float When)> _earlier = [];
    private BodyPose? _lastPose;
    private BodyPose _pose;
    private PlacedSolid _solid;
    private Bounds _swept;
    private bool _isHeard;
    private int _foundInTree;

    public Collider Collider => collider;

    private void Locate()
    {
        _lastPose ??= BodyPose.Of(collider.Object);
        _pose = BodyPose.Of(collider.Object);
        _solid = collider.InWorld;
        _swept = _solid.Bounds;
        _isHeard = TriggerEvents.IsHeard(collider);
        if (Vector3.Distance(_lastPose.Value.Position, _pose.Position) > LongestSweep)
            _lastPose = _pose;
        for (int stage = 0, stages = Stages; stage < stages; stage++)
            _swept = _swept.Including(At((float)stage / stages).Bounds);
    }

    /// <summary>A sweep goes straight, so a turn is followed in several.</summary>
    private int Stages => _lastPose == _pose ? 0 : 1 + (int)(Quaternion.Angle(_lastPose!.Value.Rotation, _pose.Rotation) / DegreesPerStage);

    private PlacedSolid At(float share)
    {
        BodyPose pose = _lastPose!.Value.Towards(_pose, share);
        return collider.Form.Under(pose.Position, pose.Rotation);
    }

    private void FindInside()
    {
        (_inside, _earlier) = (_earlier, _inside);
        _inside.Clear();
        GatherNearby();
        foreach (RigidBodyShape shape in Nearby)
        {
            Collider other = ShapeTree.OwnerOf(shape);
            if (!Concerns(other) || !(_isHeard || TriggerEvents.IsHeard(other)) || Holds(_inside, other))
                continue;
            bool isInside = ShapeTree.Overlaps(shape, _solid);
            if (!Holds(_earlier, other) && Passed(shape, shape.RigidBody.Position, shape.RigidBody.Orientation, out float when))
                Insert(other, when);
            else if (isInside)
                Insert(other, 1f);
        }

        if (_isHeard)
            FindTriggersInside();
        _lastPose = _pose;
    }

    // A trigger of the scenery only ever meets what bodies carry. Where it holds more shapes of the scenery than there are bodies,
    // as the bounds of a room that run along its ground do, going through the bodies is the shorter way to the same shapes.
    private void GatherNearby()
    {
        if (collider.Body is null && _lastPose == _pose && _foundInTree > PhysicsWorld.SolvedBodies.Count)
        {
            ShapeTree.GatherCarried(_swept, PhysicsWorld.SolvedBodies, Nearby);
            return;
        }

        ShapeTree.Gather(_swept, Nearby);
        _foundInTree = Nearby.Count;
    }

    private void FindTriggersInside()
    {
        foreach (TriggerVolume other in All)
        {
            if (other == this || !_swept.Overlaps(other._swept) || !Concerns(other.Collider))
                continue;
            PlacedSolid solid = other._solid;
            if (ShapeTree.Overlaps(_solid, solid) || (!Holds(_earlier, other.Collider) && Passed(solid.Solid, solid.Position, solid.Rotation, out _)))
                Insert(other.Collider, 1f);
        }
    }

    private bool Concerns(Collider other) => other.Body != collider.Body && PairFilter.Meet(collider, other);

    private bool Passed<T>(in T shape, Vector3 position, Quaternion rotation, out float when) where T : Jitter2.Collision.ISupportMappable
    {
        for (int stage = 0, stages = Stages; stage < stages; stage++)
        {
            PlacedSolid from = At((float)stage / stages);
            Vector3 travel = At((stage + 1f) / stages).Position - from.Position;
            if (from.Sweeps(travel, shape, position, rotation, out float share))
            {
                when = (stage + share) / stages;
                return true;
            }
        }

        when = 1f;
        return false;
    }

    // In the order met, so that a projectile hits the nearer thing first.
    private void Insert(Collider other, float when)
    {
        int index = _inside.Count;
        while (index > 0 && _inside[index - 1].When > when)
            index--;
        _inside.Insert(index, (other, when));
    }

    private static bool Holds(List<(Collider Other, float When)> list, Collider other)
    {
        foreach (var entry in list)
        {
            if (entry.Other == other)
                return true;
        }

        return false;
    }

    [RunReset(EachScene = true)]
    private static void ForgetNearby() => Nearby.Clear();
}
