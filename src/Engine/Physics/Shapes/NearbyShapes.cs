using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wendlow.Engine.Physics;

/// <summary>
/// The shapes of one kind around the places asked about, kept while none of that kind can come, go or move, so that many queries
/// close together walk the tree once. In a flying crowd the tree is full of limbs that such a query only skips.
/// </summary>
internal sealed class NearbyShapes(Predicate<RigidBodyShape> kind, int most)
{
    private const float Reach = 16f;

    private readonly List<RigidBodyShape> _shapes = [];
    private TreeBox _box;
    private bool _holds;
    private bool _knows;

    /// <summary>Set while the shapes of this kind stand still; cleared, the ones found are forgotten, and with them their scene.</summary>
    public bool Holds
    {
        set
        {
            (_holds, _knows) = (value, false);
            _shapes.Clear();
        }
    }

    /// <summary>Those of the kind whose boxes may meet this one; null while they are not held, or when walking the tree is quicker.</summary>
    public List<RigidBodyShape>? Around(in TreeBox box)
    {
        // Were there too many in a box, there would be too many in any box around it.
        if (!_holds || _knows && _shapes.Count > most)
            return null;
        if (!_knows || !Contains(_box, box))
        {
            // The box only grows, so that queries that take turns far apart do not gather again and again.
            var around = new TreeBox(box.Min - new JVector(Reach), box.Max + new JVector(Reach));
            _box = _knows ? new TreeBox(JVector.Min(_box.Min, around.Min), JVector.Max(_box.Max, around.Max)) : around;
            ShapeTree.Gather(Bounds.Between(_box.Min, _box.Max), _shapes, kind: kind);
            _knows = true;
        }

        return _shapes.Count <= most ? _shapes : null;
    }

    private static bool Contains(in TreeBox outer, in TreeBox inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Min.Z >= outer.Min.Z
        && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y && inner.Max.Z <= outer.Max.Z;
}
