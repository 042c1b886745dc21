using Jitter2.Collision;

namespace Wendlow.Engine.Physics;

/// <summary>Decides which colliders meet.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    /// <summary>Pairs that can never touch are not even kept as neighbours.</summary>
    public static bool MayEverMeet(IDynamicTreeProxy a, IDynamicTreeProxy b) => ShapeTree.OwnerOf(a).Carrier != ShapeTree.OwnerOf(b).Carrier;

    /// <summary>By layers and ignores, which hold for triggers too.</summary>
    public static bool Meet(Collider a, Collider b) => PhysicsWorld.LayersCollide(a.Object.Layer, b.Object.Layer) && !a.Ignores(b);

    public static bool Collide(Collider a, Collider b)
    {
        if (a.Carrier is { Intangible: true } || b.Carrier is { Intangible: true } || !Meet(a, b))
            return false;
        if (a.Carrier is not { } one || b.Carrier is not { } other)
            return true;
        foreach (Joint joint in one.Joints)
        {
            if (joint.Joins(other) || joint.BranchesBeside(one, other))
                return false;
        }

        return !Houses(one, other) && !Houses(other, one);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => Collide(ShapeTree.OwnerOf(proxyA), ShapeTree.OwnerOf(proxyB));

    // A character's own capsule lies over its bones, and a kinematic part that is carried along would drive its carrier away.
    private static bool Houses(RigidBody outer, RigidBody inner) =>
        inner.Outermost == outer && (inner.Kinematic || (inner.Joints.Count > 0 && outer.Joints.Count == 0));
}
