/*
 * Rebuilds ragdolls, in the pose they have at construction, as bodies and constraints made
 * directly in Jitter, so that the same fall can run without the engine around it. The constructor
 * copies the floor and then each bone, joining it to its parent's twin. From then on the copies
 * move only through SetVelocity and Step, and the source bones are left alone.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using BareBody = Jitter2.Dynamics.RigidBody;
using HingeJoint = Wendlow.Engine.Physics.HingeJoint;
using Joint = Wendlow.Engine.Physics.Joint;
using RigidBody = Wendlow.Engine.Physics.RigidBody;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Copies of some ragdolls in a world of the physics library alone, with its own shapes and the engine's solver settings.</summary>
internal sealed class BareRagdolls : IBroadPhaseFilter, IDisposable
{
    private readonly Jitter2.World world = new() { SubstepCount = PhysicsWorld.Substeps, SolverIterations = PhysicsWorld.Iterations };
    private readonly Dictionary<RigidBody, BareBody> twins = [];

    public BareRagdolls(BoxCollider floor, IEnumerable<RagdollSwitcher> ragdolls)
    {
        world.BroadPhaseFilter = this;
        Copy(floor).MotionType = MotionType.Static;
        foreach (RigidBody bone in ragdolls.SelectMany(ragdoll => ragdoll.Bones))
        {
            // Bones must come parent first: the joint below looks up the parent's twin, and the
            // lookup throws if it has not been copied yet.
            BareBody twin = twins[bone] = Copy(bone.Require<Collider>());
            twin.SetMassInertia(bone.Mass);
            // The line above derives the inertia from shape and mass. Dividing its inverse by the
            // factor multiplies the inertia by it, while the mass stays the same.
            twin.SetMassInertia(twin.InverseInertia * (1f / RigidBody.JointedInertiaFactor), 1f / bone.Mass, setAsInverse: true);
            twin.Damping = (bone.Drag * Clock.StepLength, bone.AngularDrag * Clock.StepLength);
            if (bone.Get<Joint>() is { } joint)
                Join(joint, twins[joint.Connected!], twin);
        }
    }

    public void Step() => world.Step(Clock.StepLength, multiThread: false);

    public void SetVelocity(RigidBody bone, Vector3 velocity) => twins[bone].Velocity = velocity;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        (BareBody a, BareBody b) = (((RigidBodyShape)proxyA).RigidBody, ((RigidBodyShape)proxyB).RigidBody);
        // Tag holds the parent body, so this drops pairs of parent and child and of siblings under
        // one parent. The floor and root bones have no Tag; the null check keeps two of them from
        // passing for siblings.
        return a.Tag != b && b.Tag != a && (a.Tag is null || a.Tag != b.Tag);
    }

    public void Dispose() => world.Dispose();

    private BareBody Copy(Collider collider)
    {
        BareBody body = world.CreateRigidBody();
        // Jitter's capsule length leaves out the round caps: radius 0.1 and height 0.5 give 0.3.
        // The minimum keeps it above zero when the caps take up the whole height.
        body.AddShape(collider is CapsuleCollider capsule
            ? new CapsuleShape(capsule.Radius, MathF.Max(capsule.Height - 2f * capsule.Radius, 0.001f))
            : new BoxShape(((BoxCollider)collider).Size));
        (body.Position, body.Orientation, body.Friction) = (collider.Bounds.Centre, collider.Object.Rotation, collider.Friction);
        return body;
    }

    private void Join(Joint joint, BareBody above, BareBody own)
    {
        own.Tag = above;
        // Anchor and axes are given in world space, and limits count from the current pose, so
        // both bodies must already be placed.
        world.CreateConstraint<BallSocket>(above, own).Initialize(joint.Object.PointToWorld(joint.Anchor));
        if (joint is HingeJoint hinge)
            world.CreateConstraint<HingeAngle>(above, own).Initialize(joint.Object.Rotation * hinge.Axis, AngularLimit.FromDegree(hinge.Min, hinge.Max));
        if (joint is not RagdollJoint ball)
            return;
        JVector axis = joint.Object.Rotation * ball.Axis;
        world.CreateConstraint<ConeLimit>(above, own).Initialize(axis, AngularLimit.FromDegree(0f, ball.Swing));
        world.CreateConstraint<TwistAngle>(above, own).Initialize(axis, axis, AngularLimit.FromDegree(-ball.Twist, ball.Twist));
    }
}
