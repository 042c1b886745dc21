/*
 * Builds the floors, blocks and bodies of the physics tests in the current scene, so a test starts
 * its EngineRun before calling in here. The shape helpers end in At, directly or by way of one
 * another, and hand back the collider or body that the test then reads. Steps moves time on, and
 * AssertNear compares positions by straight-line distance.
 */
namespace Wendlow.Engine.Tests.Physics;

/// <summary>Short ways to set a physics scene up.</summary>
internal static class Things
{
    public static BoxCollider Block(Vector3 centre, Vector3 size, Quaternion? rotation = null) =>
        At(centre, rotation).Add(new BoxCollider { Size = size });

    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Floor() => Block(new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f));

    public static RigidBody Crate(Vector3 position, float mass = 1f) => Body(position, new BoxCollider(), mass);

    public static RigidBody Ball(Vector3 position, float radius = 0.5f) => Body(position, new SphereCollider { Radius = radius });

    /// <summary>An upright, slippery capsule with its feet at the position.</summary>
    public static RigidBody Walker(Vector3 feet)
    {
        // The capsule's centre lies one unit above the object, so the body's Position reads as the
        // feet.
        RigidBody body = Body(feet, new CapsuleCollider { Centre = Vector3.Up, Friction = 0f });
        body.Locks = BodyLocks.Rotation;
        return body;
    }

    public static RigidBody Body(Vector3 position, Collider collider, float mass = 1f)
    {
        SceneObject thing = At(position);
        thing.Add(collider);
        return thing.Add(new RigidBody { Mass = mass });
    }

    public static SceneObject At(Vector3 position, Quaternion? rotation = null) =>
        Scenes.Add(new SceneObject { Position = position, Rotation = rotation ?? Quaternion.Identity });

    /// <summary>
    /// Counts fixed steps, not frames: a frame may bring no step, so frames run until StepCount has
    /// risen by the given number. Zero returns without running a frame.
    /// </summary>
    public static void Steps(this EngineRun run, int steps)
    {
        long end = Clock.StepCount + steps;
        while (Clock.StepCount < end)
            run.Step();
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
