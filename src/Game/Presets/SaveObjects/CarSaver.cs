namespace Wendlow.Games.Zentrova.Runtime.Presets.SaveObjects;

/// <summary>
/// Records a vehicle by the pose of its body, which drives away from where the vehicle was placed, and puts it back there, with
/// its further bodies, such as a trailer, where they were. A record without them brings those back as the template hangs them.
/// </summary>
public sealed class CarSaver : Component, SaveObject
{
    private RigidBody _rigidbody = null!;

    public SpawnableObjectState Save() => new()
    {
        position = _rigidbody.Position.ToVector3int(),
        rotation = _rigidbody.Rotation.ToPositiveEuler(),
        bodies = [.. FurtherBodies().Select(body => new SpawnableBodyState { position = body.Position.ToVector3int(), rotation = body.Rotation.ToPositiveEuler() })],
    };

    public void ApplySave(SpawnableObjectState state)
    {
        (Vector3 position, Quaternion rotation) = (state.position.ToVector3(), state.rotation.ToRotation());
        List<RigidBody> further = FurtherBodies();
        bool kept = state.bodies.Count == further.Count;

        // Without their poses the further bodies hang as in the template, level, behind the first body's heading.
        Vector3 heading = (rotation * Vector3.Forward).Flat();
        Quaternion level = Quaternion.Look(heading == Vector3.Zero ? Vector3.Forward : heading, Vector3.Up);
        Quaternion turn = level * Quaternion.Inverse(Object.Rotation);
        Vector3 from = _rigidbody.Position;
        List<(RigidBody Body, Vector3 Position, Quaternion Rotation)> moves = [(_rigidbody, position, rotation)];
        for (int i = 0; i < further.Count; i++)
        {
            RigidBody body = further[i];
            moves.Add(kept
                ? (body, state.bodies[i].position.ToVector3(), state.bodies[i].rotation.ToRotation())
                : (body, position + turn * (body.Position - from), Quaternion.Normalize(turn * body.Rotation)));
        }

        foreach (var (body, at, facing) in moves)
        {
            body.Move(at, facing);
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }
    }

    protected override void OnWake() => _rigidbody = Object.InChildren<RigidBody>(includeInactive: true)!;

    /// <summary>The vehicle's bodies after the first, in the order of its record's <see cref="SpawnableObjectState.bodies"/>.</summary>
    public List<RigidBody> FurtherBodies() => [.. OwnBodies(Object).Where(body => body != _rigidbody)];

    /// <summary>The bodies of the vehicle itself, leaving out the objects attached to it and the rider's hidden body.</summary>
    private static IEnumerable<RigidBody> OwnBodies(SceneObject part)
    {
        if (part.Get<RigidBody>() is { } body)
            yield return body;
        foreach (SceneObject child in part.Children)
        {
            if (!child.Active || child.Get<SpawnableObject>() is not null)
                continue;
            foreach (RigidBody inner in OwnBodies(child))
                yield return inner;
        }
    }
}
